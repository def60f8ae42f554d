using static Kestrune.Data.ENoviceNextStepKind;

namespace Kestrune.Game;

/// <summary>Runs one tutorial at a time, step by step, and asks for the review.</summary>
public static class GNoviceManager
{
    /// <summary>Missions with smaller ids are forced.</summary>
    public const int MISSION_FORCE_OFFSET = 200;
    public const int MISSION_FORCE_DONE_NOVICE = 1;
    public const int NOVICE_START_GET_MISSION_REWARD = 1;
    public const int NOVICE_PARTY = 102;
    public const int NOVICE_BOSS = 103;
    public const int NOVICE_GIFT = 104;
    public const int NOVICE_BATTLEAUTO = 105;
    public const int NOVICE_PARTY_CHAPTER = 111;
    public const int NOVICE_GIFT_CHAPTER = 201;

    private const int AskReviewText = 10105;
    private const int ThankReviewText = 10106;

    private static TNoviceData mNowData = new();
    private static int mNowStep;
    private static bool mIsAskReview;

    public static bool IsNovice => mNowData.noviceID != 0 && UI_NoviceTeaching.ExistAndVisible;

    public static bool HoldsBattle => IsNovice && !UI_NoviceTeaching.Inst.NeedsBattle;

    /// <summary>The running lesson keeps the player's taps from the fight, even where the fight goes on.</summary>
    public static bool HoldsTaps => IsNovice && UI_NoviceTeaching.Inst.TakesTaps;

    /// <summary>0 without a forced mission, 1 while it is in progress, 2 once it is done.</summary>
    public static int ForceMissionKind =>
        GData.mRoleData.nowMissionID is 0 or >= MISSION_FORCE_OFFSET ? 0 : GMissionManager.ChkMissionDone() ? 2 : 1;

    /// <summary>The newcomer's gift has not been taken yet.</summary>
    public static bool IsNeedForceNovice => GData.mRoleData.newHandFlag == 0;

    public static bool CheckForceNoviceDone(ushort noviceID) => noviceID switch
    {
        NOVICE_BATTLEAUTO => GPlayerPrefs.ChkAutoBattleNoviceLog(),
        >= NOVICE_PARTY and <= NOVICE_GIFT => !IsNeedForceNovice,
        _ => false,
    };

    public static void StartNovice(ushort noviceID)
    {
        if (GData.GetNoviceData(noviceID) is { noviceID: not 0 } tutorial)
        {
            (mNowData, mNowStep) = (tutorial, 0);
            NextStep();
        }
        else
        {
            DropEmptyOverlay();
        }
    }

    public static void NextStep()
    {
        if (mNowData.noviceID == 0)
        {
            return;
        }

        var steps = mNowData.stepsAy;
        bool isLessonStart = mNowStep == 0;
        while (mNowStep < steps.Length && steps[mNowStep].nextStepKind == (byte)MissionDone)
        {
            mNowStep++;
            ReportFinished();
        }

        if (mNowStep >= steps.Length || (mNowStep == 0 && IsAskedForDone()))
        {
            ReportFinished();
            StopNovice();
            return;
        }

        // A step before it may have failed, as a level-up without the soul for it after a crash took the soul back.
        // The claim could then never be made, and the tutorial steps aside instead of holding the fight.
        if (IsClaimStep(steps[mNowStep]) && !GMissionManager.ChkMissionDone())
        {
            StopNovice();
            return;
        }

        BattleMag.Inst.DoPause(true, false);
        UI_NoviceTeaching.Inst.OpenUI(steps[mNowStep++], isLessonStart);
    }

    public static void StopNovice()
    {
        bool isReplay = UI_Option.IsExist;
        if (!isReplay && mNowData.noviceID == NOVICE_BATTLEAUTO)
        {
            GPlayerPrefs.SetAutoBattleNoviceLog();
        }

        if (isReplay)
        {
            ReturnToOptions();
        }

        mNowData.noviceID = 0;
        UI_NoviceTeaching.Inst.Show(false);
        if (!isReplay)
        {
            BattleMag.Inst.DoPause(false, false);
            BattleMag.Inst.ChkLogOut();
        }
    }

    /// <summary>
    /// A lesson whose first step is still on screen passes by itself once the player has done what it asks for in
    /// another way, and would otherwise hold the fight for a button that has nothing left to do.
    /// </summary>
    public static void PassIfDone()
    {
        if (IsNovice && mNowStep == 1 && IsAskedForDone())
        {
            ReportFinished();
            StopNovice();
        }
    }

    /// <summary>
    /// Takes down the overlay that entering the game put up empty for a lesson that did not come, as when the server
    /// had already taken the claim of the mission that the save still held.
    /// </summary>
    public static void DropEmptyOverlay()
    {
        if (mNowData.noviceID == 0 && UI_NoviceTeaching.ExistAndVisible)
        {
            UI_NoviceTeaching.Inst.Show(false);
        }
    }

    public static void UIShowCallNext(string uiName) => CallNext(WaitUIShow, uiName);

    public static void UILoadCallNext(string uiName) => CallNext(WaitUILoad, uiName);

    public static void ChkCallNext(ENoviceNextStepKind nextKind) => CallNext(nextKind, null);

    /// <summary>Starts or schedules the tutorial that a forced mission needs now; false when none does.</summary>
    public static bool ChkForceMissionNovice()
    {
        var mission = GData.GetMissionData(GData.mRoleData.nowMissionID);
        switch (ForceMissionKind)
        {
            case 1 when mission.missionID == GData.mRoleData.nowMissionID:
                StartNovice(mission.noviceID);
                return true;
            case 2:
                CoroutineManager.StartCoroutineEx(WaitStartMissionDoneNovice());
                return true;
            default:
                return false;
        }
    }

    /// <summary>Asks for a review where there is a page to leave it on, and would otherwise thank for none.</summary>
    public static void AskForReview()
    {
        if (GFunction.AppStorePage != "")
        {
            UI_MsgBox.Inst.ShowTwoBtnMsg(AskReviewText, AskForReviewCallback);
        }
    }

    public static void AskForReviewCallback(int[] praAy)
    {
        mIsAskReview = true;
        GFunction.GoToAppStore();
    }

    /// <summary>Thanks a player who is back from the review page; false for anyone else.</summary>
    public static bool CheckAskReview()
    {
        bool isBack = mIsAskReview;
        mIsAskReview = false;
        if (isBack)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(ThankReviewText);
        }

        return isBack;
    }

    private static IEnumerator WaitStartMissionDoneNovice()
    {
        yield return new WaitForSeconds(2);

        // A quick player has claimed it by now, and would be led to a button that is gone.
        if (ForceMissionKind == 2)
        {
            StartNovice(MISSION_FORCE_DONE_NOVICE);
        }

        DropEmptyOverlay();
    }

    private static void CallNext(ENoviceNextStepKind kind, string? uiName)
    {
        if (IsNovice && UI_NoviceTeaching.Inst.mNowStep is var step
            && step.nextStepKind == (byte)kind && (uiName is null || uiName == step.waitUIName))
        {
            NextStep();
        }
    }

    /// <summary>
    /// What the running lesson asks the player to do is done already: auto battle is on, or no partner waits outside a
    /// party with room for them. A lesson replayed from the options is shown whatever the player has done.
    /// </summary>
    private static bool IsAskedForDone() => !UI_Option.IsExist && mNowData.noviceID switch
    {
        NOVICE_BATTLEAUTO => BattleMag.mBattleAuto != BattleMag.AUTO_OFF,
        NOVICE_PARTY => IsPartyFormed,
        _ => false,
    };

    private static bool IsPartyFormed =>
        GData.mRoleData.nowSupportAy.Count(place => place != TRoleData.EmptyPlace)
        >= Math.Min(GData.mRoleSupportDataAy.Count(partner => partner.charLV != 0), GConst.ROLE_SUPPORT_NUM);

    /// <summary>The mission panel's steps are there to claim the mission's reward.</summary>
    private static bool IsClaimStep(TNoviceStep step) =>
        step.waitUIName == nameof(UI_Guide)
        || step.clickObjPathAy.Any(path => path.StartsWith($"{nameof(UI_Guide)}/", StringComparison.Ordinal));

    private static void ReportFinished() =>
        GMissionManager.UpdateMission(EMissionCondKind.FinishGuide, mNowData.noviceID, 1);

    private static void ReturnToOptions()
    {
        UI_Party.IfVisible?.ClickedEsc();
        UI_Menu.IfVisible?.ForceCloseUI();
        if (UI_map.ExistAndVisible)
        {
            UI_map.CloseAndDestroy();
        }

        UI_MsgBox.IfVisible?.Show(false);
        UI_Option.Inst.Show(true);

        // Closing those windows has resumed the battle.
        BattleMag.Inst.DoPause(true, false);
    }
}
