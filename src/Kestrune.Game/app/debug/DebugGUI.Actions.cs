using System.Globalization;

namespace Kestrune.Game;

// The test operations, which read the four parameter fields. The public ones are on no button.
public sealed partial class DebugGUI
{
    private const string ACCESS_CODE = "ACCESS_CODE";

    private int PraId => StringUtil.ToInt(mPraIdStr);

    private int Pra1 => StringUtil.ToInt(mPra1Str);

    private int Pra2 => StringUtil.ToInt(mPra2Str);

    private int Pra3 => StringUtil.ToInt(mPra3Str);

    public static void BtnSkipShop() =>
        GData.mRoleData.adReset = MinutesBefore(GData.mRoleData.adReset, GConst.SHOP_AD_TIME_MINUTE);

    public static void BtnMapBossGo()
    {
        var passes = GData.mRoleStageData.BossPass;
        for (int i = 0; i < passes.Count; i++)
        {
            passes[i] = GFunction.GetFixedServerUtcTime().AddHours(-GConst.BOSS_CD_TIME);
        }
    }

    public void BtnAddMail()
    {
        var mail = new TSendMail
        {
            user_id = GData.mRoleData.playerID,
            target = (sbyte)PraId,
            text = "TestMail",
            prize = new() { kind = (byte)Pra1, pra1 = Pra2, pra2 = Pra3 },
        };
        Send(Api.AddMail, mail, "commkey", () => GFunction.AskMail());
    }

    public void BtnAddCommItem()
    {
        var item = new TCommItemData { kind = (byte)PraId, rarity = (byte)Pra1, pra1 = Pra2, pra2 = Pra3 };
        GFunction.SendSyncData(() => Send(Api.AddPrize, item, "goldfingerkey", () =>
        {
            GFunction.AddReward(item, isDecompose: true);
            GSaveManager.SaveGameData();
            if (item.kind == (byte)ECommItmKind.VipStat)
            {
                GFunction.RefreshAutoBattle();
            }
        }));
    }

    public void BtnGoToChapter()
    {
        int number = PraId % GConst.CHAPTER_OFFSET;
        ushort stageID = ushort.CreateSaturating(PraId - number);
        var stage = GData.GetStageData(stageID);
        if (!BattleMag.IsInsted || number < 1 || number > stage.chapterNum)
        {
            return;
        }

        var progress = GData.mRoleStageData;
        var before = GData.GetStageData((ushort)(stageID - GConst.CHAPTER_OFFSET));
        progress.nowStage = stageID;
        progress.nowChapter = (ushort)(number > 1 ? PraId - 1 : before.stageID + before.chapterNum);
        progress.nowStageWave = (ushort)((number - 1) * stage.chapterMonsterNum);
        progress.maxChapter = Math.Max(progress.maxChapter, progress.nowChapter);
        BattleMag.Inst.StartMag(isMapBoss: false);
    }

    public void BtnSetMonsterHp()
    {
        if (int.TryParse(mPraIdStr, CultureInfo.InvariantCulture, out int hp) && hp >= 0)
        {
            BattleMag.nowMonsterHP = Math.Min(hp, BattleMag.maxMonsterHP);
        }
    }

    public void BtnSetKizunaClick() =>
        GData.GetPartner(PraId - GConst.SUPPORT_ID_OFFSET)?.kizunaExp = uint.CreateSaturating(Pra1);

    public void BtnLVUp()
    {
        uint levels = uint.CreateSaturating(PraId);
        GData.mRoleData.roleLV += levels;
        GData.mRoleData.valChanged = TFighterData.AllChanged;
        foreach (var partner in GData.mRoleSupportDataAy)
        {
            partner.charLV += levels;
            partner.valChanged = TFighterData.AllChanged;
        }
    }

    private static DateTime MinutesBefore(DateTime time, double minutes) =>
        time > DateTime.MinValue.AddMinutes(minutes) ? time.AddMinutes(-minutes) : time;

    public static void ClearSaveData()
    {
        GSaveManager.ClearAllSave();
        GPlayerPrefs.DeleteAll();
        GData.InitData();
        Main.mInst.Restart();
    }

    /// <summary>Sends a debug call with the access code in the header that the call names.</summary>
    private static void Send<TRequest>(
        ApiCall<TRequest, Done> api, TRequest request, string codeHeader, Action succeeded)
        where TRequest : struct
    {
        CoroutineManager.StartCoroutineEx(
            GSMsgManager.Request(api, request, OnReply, codeHeader, App.Setting(ACCESS_CODE)));

        void OnReply(int msgCode, string resMsg) =>
            (msgCode == GSMsgManager.Succeeded ? succeeded : GSMsgManager.ShowFailure)();
    }
}
