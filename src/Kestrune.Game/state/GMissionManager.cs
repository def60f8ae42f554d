/*
 * Moves the player along the mission list using three values in the role data: the last claimed ID
 * in missionFlag, the current ID, and its progress. ChkGetMission starts a mission, UpdateMission
 * records progress, and MissionClear asks the server for the reward once it is done. The reply
 * reaches Finish, which grants the items, marks the mission as claimed and looks for the next one.
 * A mission is active while its ID is above missionFlag, so the order of those writes matters.
 */
namespace Kestrune.Game;

/// <summary>The chain of guided missions: which is current, how far it is, and its claim.</summary>
public static partial class GMissionManager
{
    /// <summary>Missions below this id are the forced ones of the opening.</summary>
    public const int FirstFreeMission = 200;

    private const int AutoBattleTutorial = 105;

    /// <summary>The last claim granted an auto-battle right that the player lacked.</summary>
    public static bool mNeedAutoNovice;

    private static TRoleData Role => GData.mRoleData;

    private static TMissionData Current => GData.GetMissionData(Role.nowMissionID);

    public static bool ChkHasMission() => Role.missionFlag < Role.nowMissionID;

    public static bool ChkMissionDone() => ChkHasMission() && Role.nowMissionVal >= Current.needVal;

    /// <summary>Makes the next mission current if none is active and its chapter is reached.</summary>
    public static bool ChkGetMission()
    {
        if (ChkHasMission())
        {
            return false;
        }

        var missions = GData.mMissionDataList;
        // The search starts just behind the claimed mission, or at 0 when none was claimed. After
        // the last of 10 rows start is 10, and the guard below gives -1 without a search.
        var start = Role.missionFlag == 0 ? 0 : GData.mMissionIdxDic.GetValueOrDefault(Role.missionFlag) + 1;
        var index = start < missions.Count
            ? missions.FindIndex(start, static row => row.missionID > Role.missionFlag)
            : -1;
        if (index < 0 || GData.mRoleStageData.MaxChapter < missions[index].trigCond)
        {
            return false;
        }

        var mission = missions[index];
        // The ID must be set before UpdateMission is called, which returns 0 while no mission is
        // active.
        Role.nowMissionID = mission.missionID;
        Role.nowMissionVal = 0;
        // What the player has already reached counts at once, so a mission can be done the moment
        // it starts. The 1 is ignored for these kinds.
        if (ChkSpecialCond((EMissionCondKind)mission.condKind))
        {
            UpdateMission((EMissionCondKind)mission.condKind, mission.condPra, 1);
        }

        return true;
    }

    /// <summary>
    /// The result of ChkGetMission is not needed, because the hint depends on whether a mission is
    /// active, not on whether it is new.
    /// </summary>
    public static void ChkGetMissionAndUI()
    {
        ChkGetMission();
        if (!UI_Main.ExistAndVisible)
        {
            return;
        }

        if (ChkHasMission())
        {
            UI_Main.Inst.PopUpMissionHint();
        }
        else
        {
            UI_Main.Inst.HideMissionHint();
        }
    }

    /// <summary>Reports an event: 0 when nothing changed, 1 for progress, 2 when the mission is done by it.</summary>
    public static int UpdateMission(EMissionCondKind kind, uint condPra, uint addVal)
    {
        if (!ChkHasMission() || ChkMissionDone())
        {
            return 0;
        }

        var mission = Current;
        // A mission with parameter 0 accepts a report for any parameter; otherwise the two must
        // match.
        if (mission.condKind != (byte)kind || (mission.condPra != 0 && mission.condPra != condPra))
        {
            return 0;
        }

        // The mission's own parameter is measured, not the reported one, so 0 still takes the
        // highest. The cap keeps the shown progress from passing the goal.
        Role.nowMissionVal = Math.Min(GetNowMissionVal(kind, mission.condPra, addVal), mission.needVal);
        UpdateUI(mission);
        if (Role.nowMissionVal < mission.needVal)
        {
            return 1;
        }

        GNoviceManager.ChkCallNext(ENoviceNextStepKind.WaitMissionDone);
        return 2;
    }

    public static void UpdateUI(TMissionData mission)
    {
        if (UI_Main.ExistAndVisible)
        {
            UI_Main.Inst.PopUpMissionHint();
        }

        if (UI_Guide.ExistAndVisible)
        {
            UI_Guide.Inst.UpdateMissionVal(mission);
            UI_Guide.Inst.UpdateBtn();
        }
    }

    /// <summary>Claims the finished mission's reward. The caller has opened the loading overlay.</summary>
    public static void MissionClear()
    {
        if (!ChkMissionDone())
        {
            return;
        }

        mNeedAutoNovice = false;
        GSMsgManager.Post(Api.Mission, new() { id = Role.nowMissionID }, GetMissionReward);
    }

    private static void GetMissionReward(TAchieveReward? reply)
    {
        // On failure missionFlag stays as it was, so the mission can be claimed again. The overlay
        // is closed either way.
        if (reply.HasValue)
        {
            Finish(reply.Value);
        }
        else
        {
            GSMsgManager.ShowFailure();
        }

        UI_Loading.Inst.CloseUI(true);
    }

    /// <summary>A code other than 0 means that the server paid before, so the table says what it paid.</summary>
    private static void Finish(TAchieveReward reply)
    {
        var isPaidNow = reply.code == 0;
        // Current must be read before the next mission is looked for below, since that changes the
        // ID behind it.
        var rewards = isPaidNow ? reply.prizes ?? [] : Current.rewardAy;
        Array.ForEach(rewards, Grant);
        if (isPaidNow)
        {
            Role.SetServerResources(reply.resources);
        }

        // The lambda reads mNeedAutoNovice when it runs, not here.
        UI_RewardBox.Inst.OpenUI(() => AfterRewards(mayTeachAutoBattle: isPaidNow || mNeedAutoNovice), rewards);
        if (!isPaidNow)
        {
            BattleMag.Inst.DoPause(false, false);
        }

        // Marking the claim ends the active mission; without it ChkGetMission would return at once
        // and the chain would stand still.
        Role.missionFlag = Role.nowMissionID;
        ChkGetMissionAndUI();
        // True when the claimed mission was a forced one and no forced one follows. Claiming 199
        // with 200 next gives true, 110 with 111 next gives false, and a next mission whose
        // chapter is not reached also gives true.
        var forcedChainEnded = Role.missionFlag < FirstFreeMission
            && (!ChkHasMission() || Role.nowMissionID >= FirstFreeMission);
        if (forcedChainEnded && UI_Main.ExistAndVisible)
        {
            UI_Main.Inst.UpdateBtnAuto();
        }

        UI_Guide.CloseAndDestroy();
    }

    private static void Grant(TCommItemData item)
    {
        var isRight = item.kind == (byte)ECommItmKind.VipStat;
        // Must run before AddReward, which would supply the right and hide that it was lacking.
        // The |= keeps a hit from an earlier item of the same claim.
        mNeedAutoNovice |= isRight && (EVipTimer)item.pra1 is EVipTimer.AutoBattle or EVipTimer.NormalAutoBattle
            && (Role.AutoBattle == 0 || !Role.NormalAutoBattle);
        GFunction.AddReward(item, isDecompose: true);
        if (isRight)
        {
            GFunction.RefreshAutoBattle();
        }
    }

    private static void AfterRewards(bool mayTeachAutoBattle)
    {
        BattleMag.Inst.DoPause(false, false);
        // The tutorial gives way to a forced mission's one, and is skipped if it was logged before
        // or the right is not held.
        if (!GNoviceManager.ChkForceMissionNovice()
            && mayTeachAutoBattle && !GPlayerPrefs.ChkAutoBattleNoviceLog() && Role.AutoBattle != 0)
        {
            GNoviceManager.StartNovice(AutoBattleTutorial);
        }
    }
}
