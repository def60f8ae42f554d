/*
 * Brings a stage or chapter on screen and takes it off again. EnterStage, a coroutine started by
 * StartMag, GoNextStage and the Chapter step, sets the stage's record, loads what is missing and
 * hands over to BeginStage, BeginChapter or MapBossTeamGoIn. The first two schedule the step, at
 * once or after a story, with which NextStep carries the battle on. mIsReady is false from the
 * start of an entry until FinishEntry. ReleaseMag empties the record, so the next entry loads the
 * stage afresh.
 */
namespace Kestrune.Game;

// Entering and leaving: the stage's record, music, background and monsters.
public sealed partial class BattleMag
{
    /// <summary>
    /// Checked only as a chapter loads: at 9 nothing is dropped and the new group may take the
    /// count past 10; at 10 up to 5 go first.
    /// </summary>
    private const int MONSTER_CACHE_MAX = 10;
    private const int MONSTER_CACHE_TRIM = 5;

    private int mBgmMonster = 101;

    /// <summary>
    /// Once a monster is counted the wave leaves 0, so coming back to the first chapter no longer
    /// tells the story.
    /// </summary>
    private bool IsStartAvgDue => IsAvgDue(mStageData.startAvgID) && IsOnFrontierChapter
        && GFunction.GetChapterDataIdx(Progress.NowChapter) == 1 && Progress.NowStageWave == 0;

    public IEnumerator InitMag()
    {
        Array.Clear(mSkillCDTime);
        Array.Clear(mSkillCDTime_MAX);
        mFatalCDTime = mFatalCDTime_MAX = 0;
        yield return Inline(LoadTeam());

        // With every actor cached, the team is there before the screen that must show its buttons.
        while (MainScreen is { IsLoaded: false })
        {
            yield return null;
        }

        // The party has no stage to fight on yet; the Monster step lifts this pause later.
        mIsBattlePause = true;
        mIsInited = true;
        MainScreen?.UpdateCharBtn();
        RefreshBattleAuto();
    }

    public void StartMag(bool isMapBoss)
    {
        // The party may be called away in mid-stride; left running, the road would never let it fight again.
        DropScheduledSteps();
        mBattleBg?.IsRun = false;

        HideTeam(NOBODY);
        HideNowMonster(isInstant: true);
        MainScreen?.SetStageName("");

        // A rebirth or the ending may come out of a boss fight.
        MainScreen?.ShowCountDown(false);
        mIsBattlePause = true;
        mHasEnterBoss = false;
        Run(EnterStage(Progress.NowStage, isStart: true, isMapBoss));
    }

    /// <summary>The effect pools and the cool-downs stay.</summary>
    public void ReleaseMag()
    {
        mIsInited = mIsReady = mIsBattlePause = mIsPause = false;
        DropScheduledSteps();
        (mStageData, mEnemyGrpData) = (new(), new());
        foreach (ref var slot in mPlayerTeamAy.AsSpan())
        {
            Vacate(ref slot);
        }

        foreach (ref var slot in mSummonAy.AsSpan())
        {
            Vacate(ref slot);
        }

        ReleaseMonsters(mMonsterDic.Keys);
        ReleaseBackground();
    }

    /// <summary>Starts a stage, or with <paramref name="isStart"/> false the next chapter of the current one.</summary>
    public IEnumerator EnterStage(ushort stageID, bool isStart, bool map_boss)
    {
        mIsReady = false;
        // Read before SetStage fills the record, whose ID is 0 only while no stage is held;
        // SetStart then spends the flag through ChkLogOut.
        mChkLogout = mStageData.stageID == 0;

        // A rebirth or another protagonist moves the frontier even when the stage on show stays the same.
        mNextStageData = GData.GetStageData(Progress.NextStage);
        // Both must match, because ChkStageDone may move Progress.NowStage on ahead: going from
        // stage 100 to 200, NowStage is already 200 while the record still says 100, so the stage
        // is loaded. A new chapter of the same stage keeps background and boss.
        var isLoaded = Progress.NowStage == stageID && mStageData.stageID == stageID;
        if (!isLoaded)
        {
            SetStage(stageID);
        }

        if (map_boss)
        {
            AudioSys.Inst.PlayMusic(mStageData.bossID);
        }
        else if (isStart && !IsStartAvgDue)
        {
            AudioSys.Inst.PlayMusic(mBgmMonster);
        }

        if (!isLoaded)
        {
            yield return Inline(LoadBackground());
            yield return Inline(LoadIfNeeded(mStageData.bossID, EBattleCharType.Boss, 0));
        }

        // Needed even when the stage is kept, since another chapter can have another enemy group.
        yield return Inline(LoadChapterMonsters());

        if (!isStart)
        {
            BeginChapter();
        }
        else if (map_boss)
        {
            MapBossTeamGoIn();
        }
        else
        {
            BeginStage();
        }

        // A story started above runs in its own coroutine, and IsCanAvgNext stays false for it
        // until mIsReady is set here.
        FinishEntry();
    }

    public void PlayStageBgm()
    {
        if (mNextStep != EStageStep.StageDone)
        {
            AudioSys.Inst.PlayMusic(IsNowBoss ? mStageData.bossID : mBgmMonster);
        }
    }

    private void SetStage(ushort stageID)
    {
        // An unknown ID gets the default stage's record, while Progress.NowStage keeps the ID that
        // was asked for.
        mStageData = GData.GetStageData(GFunction.ChkStageID(stageID) ? stageID : GConst.DEFAULT_STAGE);
        Progress.NowStage = stageID;
        mBgmMonster = mStageData.battleBGM;
    }

    private IEnumerator LoadBackground()
    {
        var (name, holder) = (GFunction.GetBattleBgName(mStageData.battleBG), new ResObj());
        yield return RMS.Inst.LoadEx(name, holder);
        if (holder.loadedObj is SceneObject template)
        {
            // The old background goes only once the new one has loaded; after a failed load it
            // stays in place.
            ReleaseBackground();
            mBattleBg = template.Copy().GetOrAdd<BattleBackground>();
        }
        else
        {
            MissingAsset.Report($"the background {name}");
        }

        holder.DelObj();
    }

    private void ReleaseBackground()
    {
        mBattleBg?.Release();
        mBattleBg?.Object.Destroy();
        mBattleBg = null;
    }

    private IEnumerator LoadChapterMonsters()
    {
        if (mMonsterDic.Count >= MONSTER_CACHE_MAX)
        {
            // The boss is spared because EnterStage has loaded it just before.
            ReleaseMonsters(mMonsterDic.Keys.Where(id => id != mStageData.bossID).Take(MONSTER_CACHE_TRIM));
            RMS.Inst.DoClearUnusedObj();
        }

        // GetChapterDataIdx counts from 1: the stage's third chapter has index 2. Outside the
        // array, the enemy group stays as it was.
        mNowChapterDataIdx = GFunction.GetChapterDataIdx(Progress.NowChapter) - 1;
        if (!StringUtil.ChkIdxInAyRange(mStageData.chapterDataAy, mNowChapterDataIdx))
        {
            yield break;
        }

        mEnemyGrpData = GData.GetEnemyGroupData(NowChapterData.enemyGroup);
        var ids = mEnemyGrpData.enemyIDAy;
        for (var i = 0; i < ids.Length; i++)
        {
            // The last ID is the rare monster: of four, indexes 0 to 2 are common and 3 is rare; a
            // single ID is rare.
            var type = i < ids.Length - 1 ? EBattleCharType.Monster : EBattleCharType.RareMonster;
            yield return LoadIfNeeded(ids[i], type, 0);
        }
    }

    private void ReleaseMonsters(IEnumerable<ushort> ids)
    {
        // Copied first, because the IDs may be a live view of the dictionary that the loop removes
        // from.
        foreach (var id in ids.ToList())
        {
            mMonsterDic[id].Release();
            mMonsterDic.Remove(id);
        }
    }

    private void BeginChapter()
    {
        Schedule(EStageStep.Monster, TIME_CHAPTER_MONSTER);
        if (GNoviceManager.IsNeedForceNovice && Progress.NowChapter == GNoviceManager.NOVICE_PARTY_CHAPTER)
        {
            GNoviceManager.StartNovice(GNoviceManager.NOVICE_PARTY);
        }
    }

    /// <summary>
    /// A game closed during a chapter's end story tells it again, and the chapter then changes as it would have.
    /// </summary>
    private void BeginStage()
    {
        // Never due together with the start story, which needs wave 0 where this needs more. The
        // last monster is already counted, so NextChapter does not count it again.
        if (IsChapterEndPending)
        {
            PlayChapterEndAvg(() => SetStart(EStageStep.ChkEnterChapter));
        }
        else if (IsStartAvgDue)
        {
            PlayOwnAvg(mStageData.startAvgID, SetStart);
        }
        else
        {
            SetStart();
        }

        if (CameraEff.Inst.IsEffing)
        {
            Fade(ENewCamEffect.FadeIn, null);
        }

        UI_Loading.Inst.CloseUI(true);
    }

    private void FinishEntry()
    {
        if (MainScreen is { } screen)
        {
            SetStageName();
            // May repair the wave counter, so it comes before the save below.
            SetStageEnemyNum();
            UpdateBossTime();
            screen.UpdateFuncBtn(false);
            if (Progress.MaxChapter == GConst.REBORN_CHAPTER_NEED)
            {
                screen.OpenWuxingHint();
            }
        }

        GSaveManager.SaveStageData();
        mIsReady = true;
        GFunction.SendRankEventScore();
        GMissionManager.ChkGetMissionAndUI();
    }
}
