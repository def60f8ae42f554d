namespace Kestrune.Game;

public static partial class GFunction
{
    private const int RebornText = 60025;
    private const double PlayerLevelGrowth = 1.05;

    public static long GetTotalChapterNum(long chapterID) => GData.Tables.GetTotalChapterNum(chapterID);

    public static bool ChkStageID(ushort stageID) => GData.mStageDataDic.ContainsKey(stageID);

    public static int GetChapterDataIdx(ushort chapterID) => chapterID % GConst.CHAPTER_OFFSET;

    /// <summary>How the protagonist's level scales the soul of ads and idle time.</summary>
    public static double GetPlayerLvParam() =>
        GConst.PLAYER_EXP_MULTI * Math.Pow(PlayerLevelGrowth, GData.mRoleData.RoleLv);

    /// <summary>What a rebirth would pay now.</summary>
    public static double GetRebornYingYangStone() => GFormula.GetRebornStones(
        GData.mRoleStageData.TotalChapterNum,
            GData.mRoleData.RoleLv + GData.mRoleSupportDataAy.Sum(partner => partner.charLV));

    /// <summary>The whole stones that the question of a rebirth promises now.</summary>
    public static ulong GetRebornStoneCount() => (ulong)GetRebornYingYangStone();

    /// <summary>
    /// Starts over at level 1 in the first stage, with the total of stones that the server has named.
    /// </summary>
    public static void DoReborn(double nowStone)
    {
        BattleMag.Inst.DoPause(true, false);
        GData.mRoleData.DoReborn();
        foreach (var partner in GData.mRoleSupportDataAy)
        {
            partner.DoReborn();
        }

        GData.SetSummonValChanged(-1);
        GData.mRoleStageData = new();
        GData.mRoleData.NowYinYangStone = nowStone;
        GSaveManager.SaveGameData();
        GSaveManager.SaveStageData();

        if (UI_Menu.ExistAndVisible)
        {
            UI_Menu.Inst.ForceCloseUI();
        }

        BattleMag.Inst.StartMag(false);
        BattleMag.Inst.DoPause(false, false);
        UI_MsgBox.Inst.ShowOneBtnMsg(RebornText);
    }
}
