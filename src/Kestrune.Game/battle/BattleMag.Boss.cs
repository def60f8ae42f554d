/*
 * Runs the boss fight, from its call to the return to ordinary monsters. DoGoBoss and
 * MapBossTeamGoIn lead to the Boss step; NextBoss sets health, clock and drops, and two timed
 * calls bring the boss in and open the fight. UpdateBossCountDown drains mBossCountDownTick: the
 * first time-out offers extra time, the second ends in BossFail1. A win goes through BossBeaten,
 * which stamps BossPass and leads to ChkStageDone or, off the frontier, to ChkBossDown. Between
 * these phases mIsBattlePause makes DoAttack drop hits.
 */
namespace Kestrune.Game;

public sealed partial class BattleMag
{
    public const float TIME_BOSS_CONTINUE_CD = 10f;

    private const float TIME_BOSS_CD = 30f;
    private const float TIME_BOSS_BORN = 1.2f;
    /// <summary>
    /// Counted from the same moment as TIME_BOSS_BORN: the boss appears at 1.2 s, its landing shake
    /// ends at 1.65 s and the fight opens at 2 s, so these times must be changed together.
    /// </summary>
    private const float TIME_BOSS_FIGHT = 2f;
    private const float TIME_BOSS_LANDING = 0.45f;
    private const float SHAKE_UI = 0.005f;
    private const float SHAKE_LANDING = 0.045f;
    private const int BOSS_TIME_OUT_MAX = 2;
    private const int SE_BOSS_BORN = 209;
    private const string EFF_BOSS_BORN = "ef32002";
    private const int STR_BOSS_CONTINUE_OFFER = 60002;
    private const int STR_BOSS_CONTINUED = 60012;
    private const int STR_BOSS_LOST = 60013;

    private float mBossCountDownTick;
    private int mBossContinueCount;

    /// <summary>The time since the current stage's boss was last beaten.</summary>
    private TimeSpan mBossTime;

    /// <summary>Once the boss has been met in this visit, the last wave no longer calls it by itself.</summary>
    private bool mHasEnterBoss;

    public bool IsCanBoss
    {
        get
        {
            if (IsNowBoss)
            {
                return false;
            }

            if (GFunction.ChkStageID(mStageData.stageID) && Progress.NextStage < Progress.NowChapter)
            {
                return Progress.nowStageWave >= StageWaveNum && mNextStep != EStageStep.StageDone;
            }

            // Here the stage needs an entry in BossPass that is more than BOSS_CD_TIME hours old.
            // The count is tested too, because mBossTime keeps its old value when UpdateBossTime
            // finds no entry.
            return Progress.BossPass.Count >= StageNumber
                && mBossTime.TotalHours > GConst.BOSS_CD_TIME
                && mNextStep != EStageStep.BossDown;
        }
    }

    /// <summary>
    /// Integer division drops the chapter's place within the stage. Stages count from 1, so stage 3
    /// keeps its time in BossPass at index 2.
    /// </summary>
    private static int StageNumber => Progress.NowChapter / GConst.CHAPTER_OFFSET;

    public void DoGoBoss(int[]? praAy = null)
    {
        if (!IsCanBoss)
        {
            return;
        }

        // Paused before the monster leaves, so that a hit still in flight cannot kill it on its
        // way out.
        mIsBattlePause = true;
        HideNowMonster(isInstant: false);
        if (IsOnFrontierChapter && IsAvgDue(mStageData.bossAvgID))
        {
            (mNextStep, mNextStepTick) = (EStageStep.Boss, 0);
            // RunToBoss is left to the scene's callback, but PrepareBossFight below runs at once
            // in both branches. The music is not started here; StartKillBoss plays it when the
            // fight opens.
            PlayOwnAvg(mStageData.bossAvgID, RunToBoss);
        }
        else
        {
            RunToBoss();
            AudioSys.Inst.PlayMusic(mStageData.bossID);
        }

        PrepareBossFight();
    }

    /// <summary>The extra time does not wait for the server's answer about the video.</summary>
    public void DoBossContinue(int adRewardID)
    {
        if (adRewardID > 0)
        {
            GAdManager.Inst.SendGetAdRewardServer(adRewardID, new TCommItemDataEX(), false, null);
        }

        UI_MsgBox.Inst.ShowOneBtnMsg(STR_BOSS_CONTINUED, okEvt: BossContinue);
    }

    public void DoBossFail(int unUse = 0) => BossFail1([]);

    private void ChkGoBoss()
    {
        if (mHasEnterBoss)
        {
            NextMonsterStep();
            GSaveManager.SaveStageData();
            return;
        }

        // IsCanBoss compares nowStageWave with StageWaveNum, so the wave is added before DoGoBoss
        // asks.
        AddStageWave();
        GSaveManager.SaveStageData();
        DoGoBoss();
    }

    private void RunToBoss()
    {
        Schedule(EStageStep.Boss, TIME_NEXT);
        RunOnStage();
    }

    private void MapBossTeamGoIn()
    {
        RunToStage();
        Schedule(EStageStep.Boss, TIME_RUN_NEXT);
        PrepareBossFight();
    }

    private void PrepareBossFight()
    {
        mHasEnterBoss = true;

        // A continue may be paid for with a video.
        GAdManager.Inst.LoadAd(null);
        UI_AdFairy.Inst.StopAdFairy();
        MainScreen?.UpdateFuncBtn(false);
    }

    private void NextBoss()
    {
        NowMonster?.Hide(isInstant: true);
        mIsBattlePause = true;
        mIsDropEquip = true;
        nowMonsterHP = maxMonsterHP = GetBossHP();
        mBossContinueCount = 0;
        mBossCountDownTick = (float)GetTeamBonus(ESkillValueKind.BossTimeBonus) + TIME_BOSS_CD;
        mNowMonsterID = mStageData.bossID;
        GetMonsterSkill(mNowMonsterID);
        Invoke(nameof(BossBorn), TIME_BOSS_BORN);
        Invoke(nameof(StartKillBoss), TIME_BOSS_FIGHT);

        AudioSys.Inst.PlaySound(SE_BOSS_BORN);
        EffectManager.PlayEft(EFF_BOSS_BORN, mMonsterContainer, MonsterPos, Vector3.Zero, sortOrder: 0);
        UIRootUtil.UIVibrate?.SetParamsForPosition();
        UIRootUtil.UIVibrate?.SetShakeDuration(TIME_BOSS_FIGHT, SHAKE_UI);
        ShowEnemy(isBoss: true);
        MainScreen?.ShowCountDown(true);
        ShowBossCountDown();
        ClearTempClickVal();
    }

    private void BossBorn()
    {
        NowMonster?.Born();
        mOtherContainer.Get<VibrateEff>()?.SetShakeDuration(TIME_BOSS_LANDING, SHAKE_LANDING);
    }

    private void StartKillBoss()
    {
        // The boss's time would begin where the player cannot see it.
        if (IsCovered)
        {
            // Asks again after each TIME_CHK_SKILL_FATAL_END until the view is free; the pause set
            // by NextBoss is not lifted here meanwhile.
            Invoke(nameof(StartKillBoss), TIME_CHK_SKILL_FATAL_END);
            return;
        }

        DoBattlePause(false);
        AudioSys.Inst.PlayMusic(mStageData.bossID);
    }

    /// <summary>The time waits while another screen hides the fight, or a window stands over it.</summary>
    private void UpdateBossCountDown(float deltaTime)
    {
        if (!IsNowBoss || mBossCountDownTick <= 0 || !UI_Main.ExistAndVisible || IsHeld)
        {
            return;
        }

        // Stopping at exactly 0 closes the guard above, so a time-out is counted once, however
        // many frames follow. BossContinue or NextBoss refills the clock.
        mBossCountDownTick = Math.Max(0, mBossCountDownTick - deltaTime);
        ShowBossCountDown();
        if (mBossCountDownTick > 0)
        {
            return;
        }

        mBossContinueCount++;
        ChkBossFail();
    }

    /// <summary>
    /// Rounded up: 9.2 seconds left shows as 10, and 0 appears when the time is really out.
    /// </summary>
    private void ShowBossCountDown() => MainScreen?.UpdateCountDown((int)MathF.Ceiling(mBossCountDownTick));

    private void ChkBossFail()
    {
        mIsBattlePause = true;
        // The count is of time-outs, not of accepted offers: after the first it is 1 and the offer
        // appears, after the second it is 2 and the fight is lost.
        if (mBossContinueCount >= BOSS_TIME_OUT_MAX)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(STR_BOSS_LOST, okEvt: BossFail1);
        }
        else
        {
            MainScreen?.ShowBossContinueMsgBox(
                GFunction.GetFormatCommStr(STR_BOSS_CONTINUE_OFFER, TIME_BOSS_CONTINUE_CD));
        }
    }

    private void BossContinue(int[]? unUse)
    {
        // Replaces the spent time rather than adding to it. The boss's health and
        // mBossContinueCount are left as they are, so the next time-out is final.
        mBossCountDownTick = TIME_BOSS_CONTINUE_CD;
        DoBattlePause(false);
    }

    private void BossFail1(int[]? unUse)
    {
        ClearTempClickVal();
        Fade(ENewCamEffect.FadeOut, () =>
        {
            Schedule(EStageStep.BossFail, TIME_MONSTER_BORN);
            HideNowMonster(isInstant: false);
            MainScreen?.ShowCountDown(false);
        });
    }

    private void BossFail2() => Fade(ENewCamEffect.FadeIn, () =>
    {
        Schedule(EStageStep.Monster, TIME_MONSTER_BORN);
        MainScreen?.UpdateFuncBtn(false);
        UI_AdFairy.Inst.SetAdTime(0);
        PlayStageBgm();
    });

    private void BossBeaten()
    {
        mBossCountDownTick = 0;
        var (now, passes) = (GFunction.GetFixedServerUtcTime(), Progress.BossPass);
        // Gaps are filled with the present time: at stage 3 with one entry, two are added. The
        // assignment after the loop also renews an entry that was there before, which restarts the
        // cool-down.
        while (passes.Count < StageNumber)
        {
            passes.Add(now);
        }

        passes[StageNumber - 1] = now;

        if (IsOnFrontierChapter)
        {
            ChkStageDone();
        }
        else
        {
            ChkBossDown();
        }
    }

    private void UpdateBossTime()
    {
        if (Progress.BossPass.Count >= StageNumber)
        {
            mBossTime = GFunction.GetFixedServerUtcTime() - Progress.BossPass[StageNumber - 1];
        }
    }

    // The boss of a stage that was already cleared: the party leaves and comes back to the same place.
    private void ChkBossDown()
    {
        if (PostponeForSkill(EStageStep.ChkBossDown))
        {
            return;
        }

        Schedule(EStageStep.BossDown, TIME_NEXT);
        AddStageWave();
        RunOutStage();
    }

    private void BossDown1()
    {
        ClearTempClickVal();
        LeaveStage(showEnding: () => UI_EndingList.Inst.Show(true), goOn: () =>
        {
            MainScreen?.ShowCountDown(false);
            BossDown2();
        });
    }

    private void BossDown2() => Fade(ENewCamEffect.FadeIn, () =>
    {
        // The party comes in through RunToStage, so the delay is TIME_RUN_NEXT, as in
        // MapBossTeamGoIn, and not the TIME_MONSTER_BORN of BossFail2.
        Schedule(EStageStep.Monster, TIME_RUN_NEXT);
        PlayStageBgm();
        RunToStage();
        UI_AdFairy.Inst.SetAdTime(0);
    });
}
