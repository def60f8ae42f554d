namespace Kestrune.Playtest;

// Shortcuts to a game well under way. Only these reach past the pointer.
public sealed partial class Player
{
    /// <summary>
    /// Enters the battle as a player past the tutorials who has cleared a chapter, with four partners, six spirits, a
    /// full party and a full purse, on the server as in the game. Today's stamp is taken and lies in the mailbox.
    /// </summary>
    public void StartPrepared(
        ushort clearedChapter = 312, uint level = 120, int protagonist = 0, Action<string>? giveName = null)
    {
        StartNewGame(protagonist, giveName: giveName);
        Wait(3);
        var (role, progress) = (GData.mRoleData, GData.mRoleStageData);
        Ask(Api.NewcomerBox, new() { kind = 1 });
        Ask(Api.LoginReward, default);
        var forced = GData.mMissionDataList.Where(mission => mission.missionID < GNoviceManager.MISSION_FORCE_OFFSET);
        foreach (var mission in forced)
        {
            var claim = new TIdRequest<ushort> { id = role.missionFlag = mission.missionID };
            Ask(Api.Mission, claim);
        }

        (role.nowMissionID, role.nowMissionVal) = (GNoviceManager.MISSION_FORCE_OFFSET, 0);
        (role.RoleLv, role.NowSoul) = (level, 1e7);
        (progress.maxChapter, progress.NowStageWave) = (clearedChapter, 0);
        progress.NowStage = progress.NextStage;
        progress.BossPass.AddRange(Enumerable.Repeat(DateTime.MinValue, clearedChapter / GConst.CHAPTER_OFFSET - 1));
        GPlayerPrefs.SetAutoBattleNoviceLog();
        FillParty(level);
        Grant(ECommItmKind.RealMoney, 0, 5000);
        Grant(ECommItmKind.GamePoint, (int)ECommGamePoint.Crystal, 20000);
        Grant(ECommItmKind.GamePoint, (int)ECommGamePoint.Amulet, 20000);
        Grant(ECommItmKind.GamePoint, (int)ECommGamePoint.YingYangStone, 200);
        GFunction.SendSyncData();
        Wait(0.2f);
        GNoviceManager.StopNovice();
        Reenter();
    }

    /// <summary>Goes back to the title and in again.</summary>
    public void Reenter()
    {
        Main.mInst.Restart([]);
        WaitGone("UI_Main");
        TapTitle();
        WaitUntil(() => BattleMag.IsReady && Sees("UI_Main") && !Sees("UI_Loading"), "the battle to be ready");
        Wait(3);
    }

    /// <summary>Gives an item on the server, through its debug path, and in the game.</summary>
    public void Grant(ECommItmKind kind, int pra1, int pra2)
    {
        var item = new TCommItemData { kind = (byte)kind, pra1 = pra1, pra2 = pra2 };
        Ask(Api.AddPrize, item, "goldfingerkey", AccessCode);
        GFunction.AddReward(item, isDecompose: false);
    }

    /// <summary>Makes a call as the game would, and returns the reply.</summary>
    public string Ask<TRequest, TReply>(ApiCall<TRequest, TReply> api, TRequest request, params string[] headers)
        where TRequest : struct
        where TReply : struct
    {
        (int Result, string Text)? reply = null;
        CoroutineManager.StartCoroutineEx(
            GSMsgManager.Request(api, request, (result, text) => reply = (result, text), headers));
        WaitUntil(() => reply != null, $"a reply to {api}");
        Check(reply!.Value.Result == GSMsgManager.Succeeded, $"{api} to succeed, not {reply.Value.Text}");
        return reply.Value.Text;
    }

    /// <summary>Checks that the server holds the same koban, crystal, amulets and stones as the game.</summary>
    public void CheckTotals()
    {
        var role = GData.mRoleData;
        WireJson.TryDecode(Ask(Api.UserStatus, default), out TUserStatus status);
        double[] server = [status.basic!.Value.game_point, .. status.subs![role.bagIdx - 1].resources![1..4]];
        double[] game = [role.NowMoney, role.NowCrystal, role.NowAmulet, role.NowYinYangStone];
        Check(
            server.SequenceEqual(game),
            $"the game's totals {string.Join('/', game)} to be the server's {string.Join('/', server)}");
    }

    /// <summary>
    /// Checks that the save files hold what the game holds, as they must once a reply has been handled: a crash then
    /// takes back nothing that the server has confirmed.
    /// </summary>
    public void CheckSaved()
    {
        string before = SavedContent();
        GSaveManager.TotalSave();
        Check(SavedContent() == before, "the saves to hold what the last reply changed");
    }

    private static string SavedContent()
    {
        byte slot = GPlayerPrefs.CharSelect;
        string[] paths =
            [GSaveManager.GetGameSavePath(slot), GSaveManager.GetStageSavePath(slot), GSaveManager.GetCommonSavePath()];
        return string.Join('\n', paths.Select(path => File.Exists(path) ? File.ReadAllBytes(path) : [])
            .Select(file => Convert.ToHexString([.. file.Skip(1).Select(value => (byte)(value ^ file[0]))])));
    }

    private void FillParty(uint level)
    {
        for (int i = 0; i < 4; i++)
        {
            GFunction.AddCharacter((ushort)(GConst.SUPPORT_ID_OFFSET + i));
            GData.mRoleSupportDataAy[i].charLV = level;
        }

        foreach (int spirit in (int[])[20001, 20002, 20003, 20004, 20023, 20031])
        {
            Grant(ECommItmKind.Summon, spirit, 1);
        }

        ((short[])[0, 1, 2]).CopyTo(GData.mRoleData.nowSupportAy, 0);
        ((short[])[0, 22]).CopyTo(GData.mRoleData.nowSummonAy, 0);
    }
}
