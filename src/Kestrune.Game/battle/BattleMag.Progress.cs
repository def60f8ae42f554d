namespace Kestrune.Game;

// The start of a stage, the change of chapter, the stage clear, and the stories at each of them.
public sealed partial class BattleMag
{
    private const float TIME_FADE = 1f;
    private const int STR_FINAL_STAGE_OPEN = 90004;

    /// <summary>The offline reward is still to be offered for this entry into the game.</summary>
    public static bool mChkLogout;

    /// <summary>Chapters that the player has been beyond, before a rebirth, tell no stories.</summary>
    private static bool IsAvgGateOpen => Progress.NowChapter >= GAchieve.mMaxChapter;

    private static bool IsFinalStage => Progress.NowStage == GConst.FINAL_STAGE;

    public void ChkLogOut()
    {
        if (!mChkLogout)
        {
            return;
        }

        GLogoutReward.ChkLogoutReward();
        mChkLogout = false;
    }

    public void PlayAvg(int avgID, Action? endCallBack, Action? loadCallBack) =>
        UI_AvgCutIn.Inst.OpenUI(() => Run(UI_Avg.Inst.PlayAvg(avgID, true, endCallBack, loadCallBack)), AreaOfAvg(avgID));

    /// <summary>The name of the area whose story this is: story 305 and 10305 are told in the area of stage 300.</summary>
    private static string AreaOfAvg(int avgID)
    {
        int stageID = avgID % GConst.AVG_CHAR_OFFSET / 100 * 100;
        return stageID is > 0 and <= GConst.FINAL_STAGE ? GFunction.GetStageName((ushort)stageID) : "";
    }

    private static bool IsAvgDue(int avgID) => GFunction.ChkAvgID(avgID) && IsAvgGateOpen;

    private static void GetCharacter(ushort charID)
    {
        if (charID != 0 && GFunction.AddCharacter(charID))
        {
            GSaveManager.SaveGameData();
        }
    }

    private static void Fade(ENewCamEffect kind, Action? then) =>
        CameraEff.Inst.StartEff(kind, TIME_FADE, then is null ? null : _ => then(), []);

    private void PlayOwnAvg(int avgID, Action then) => PlayAvg(GFunction.GetAvgIDByCharSelect(avgID), then, null);

    private void SetStart() => SetStart(EStageStep.Start);

    private void SetStart(EStageStep first)
    {
        Schedule(first, TIME_RUN_NEXT);
        RunToStage();
        if (GNoviceManager.ChkForceMissionNovice())
        {
            return;
        }

        if (GNoviceManager.IsNeedForceNovice && Progress.NowChapter >= GNoviceManager.NOVICE_GIFT_CHAPTER)
        {
            GNoviceManager.StartNovice(GNoviceManager.NOVICE_GIFT);
        }
        else
        {
            ChkLogOut();
        }

        GNoviceManager.DropEmptyOverlay();
    }

    /// <summary>The chapter's partner joins whether or not the story is told again.</summary>
    private void PlayChapterEndAvg(Action then)
    {
        var chapter = NowChapterData;
        if (IsAvgDue(chapter.endAvgID))
        {
            PlayOwnAvg(chapter.endAvgID, JoinThen(chapter.joinNpcID, then));
        }
        else
        {
            JoinThen(GFunction.ChkAvgID(chapter.endAvgID) ? chapter.joinNpcID : (ushort)0, then)();
        }
    }

    /// <summary>
    /// A partner whose story is told joins as it ends: a game closed before then tells it again first, and does not
    /// show the partner in the party before the story that brings them.
    /// </summary>
    private static Action JoinThen(ushort partnerID, Action then) => () =>
    {
        GetCharacter(partnerID);
        then();
    };

    private void ChkNextChapter()
    {
        if (!PostponeForSkill(EStageStep.ChkEnterChapter))
        {
            NextChapter();
        }
    }

    private void NextChapter()
    {
        Schedule(EStageStep.Chapter, TIME_NEXT);
        RunOnStage();
        if (!IsChapterEndPending)
        {
            AddStageWave();
        }

        Progress.NowChapter = Progress.NextChapter;
        GSaveManager.SaveStageData();
    }

    private void ChkStageDone()
    {
        if (PostponeForSkill(EStageStep.ChkStageDone))
        {
            return;
        }

        Schedule(EStageStep.StageDone, TIME_NEXT);
        AddStageWave();
        Progress.NowChapter = Progress.NextChapter;
        if (Progress.NextStage is not (GConst.ALL_CLEAR_STAGE or GConst.FINAL_STAGE))
        {
            Progress.NowStageWave = 0;
        }

        // A game closed during the stage's story goes on ahead; the final stage ends, and the map leads into it.
        if (!IsFinalStage && Progress.NextStage is not (GConst.ALL_CLEAR_STAGE or GConst.FINAL_STAGE))
        {
            Progress.NowStage = Progress.NextStage;
        }

        GSaveManager.SaveStageData();
        RunOutStage();
    }

    private void PlayStageDoneAvg()
    {
        if (!IsAvgDue(mStageData.doneAvgID))
        {
            AudioSys.Inst.FadeStopMusic();
            JoinThen(GFunction.ChkAvgID(mStageData.doneAvgID) ? mStageData.joinNpcID : (ushort)0, StageDone)();
            return;
        }

        if (IsFinalStage)
        {
            GPlayerPrefs.EndingPhase = true;
        }

        PlayOwnAvg(mStageData.doneAvgID, JoinThen(mStageData.joinNpcID, StageDone));
    }

    private void StageDone() => LeaveStage(goOn: GoNextStage, showEnding: () =>
    {
        if (IsAvgGateOpen)
        {
            UI_Staff.Inst.Show(true);
        }
        else
        {
            UI_EndingList.Inst.Show(true);
        }
    });

    /// <summary>Fades out after a boss. On the final stage the battle then gives way to the ending.</summary>
    private void LeaveStage(Action showEnding, Action goOn)
    {
        var isEnding = IsFinalStage;
        if (isEnding)
        {
            GPlayerPrefs.EndingPhase = true;
        }

        Fade(ENewCamEffect.FadeOut, () =>
        {
            if (!isEnding)
            {
                HideTeam(NOBODY);
                goOn();
                return;
            }

            UI_Main.Inst.Show(false);
            if (UI_Menu.ExistAndVisible)
            {
                UI_Menu.Inst.ForceCloseUI();
            }

            ReleaseMag();
            showEnding();
        });
    }

    /// <summary>The final stage is never walked into: the player chooses it on the map.</summary>
    private void GoNextStage()
    {
        MainScreen?.ShowCountDown(false);
        mHasEnterBoss = false;
        if (Progress.NextStage == GConst.FINAL_STAGE)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(STR_FINAL_STAGE_OPEN);
        }

        var stays = Progress.NextStage is GConst.ALL_CLEAR_STAGE or GConst.FINAL_STAGE;
        Run(EnterStage(stays ? Progress.NowStage : Progress.NextStage, isStart: true, map_boss: false));
    }
}
