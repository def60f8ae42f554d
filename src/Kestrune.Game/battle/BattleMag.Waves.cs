namespace Kestrune.Game;

// The wave counter counts the monsters beaten on the frontier stage over all its chapters. It stands at the stage's
// full count while the boss is due, and one higher once anything has been beaten after that.
public sealed partial class BattleMag
{
    private const int SE_MONSTER_BORN = 201;

    public static double maxMonsterHP;
    public static double nowMonsterHP;
    public static EProperty mNowMonsterProp = EProperty.None;

    /// <summary>The effects of the monster on stage.</summary>
    public static readonly List<TSkillEff> monsterSkill = [];

    /// <summary>The share of its missing HP that the monster regains at each heal.</summary>
    private static double monsterHeal;

    /// <summary>How often the monster's HP must still be emptied.</summary>
    private static int monsterHPCount;

    private int StageWaveNum => mStageData.chapterMonsterNum * mStageData.chapterNum;

    private bool IsWaveCounted => IsOnFrontierStage && Progress.nowStageWave <= StageWaveNum;

    private bool IsChapterEnd(int wave) => mStageData.chapterMonsterNum > 0 && wave % mStageData.chapterMonsterNum == 0;

    /// <summary>
    /// The frontier chapter's last monster is beaten and counted but the chapter has not changed yet, as during its
    /// end story. On the stage's last chapter that count means the boss is due instead.
    /// </summary>
    private bool IsChapterEndPending
    {
        get
        {
            var chapter = GFunction.GetChapterDataIdx(Progress.NowChapter);
            return IsOnFrontierStage && IsOnFrontierChapter && chapter < mStageData.chapterNum
                && Progress.nowStageWave == chapter * mStageData.chapterMonsterNum && Progress.nowStageWave > 0;
        }
    }

    private void AddStageWave()
    {
        if (IsWaveCounted)
        {
            Progress.NowStageWave++;
        }

        SetStageEnemyNum();
        if (IsOnFrontierChapter && Progress.nowStageWave == StageWaveNum)
        {
            MainScreen?.UpdateFuncBtn(false);
        }
    }

    private void NextWave()
    {
        var wave = Progress.nowStageWave + (IsWaveCounted ? 1 : 0);
        if (IsNowBoss)
        {
            BossBeaten();
        }
        else if (!IsOnFrontierChapter || wave > StageWaveNum || !IsChapterEnd(wave))
        {
            NextMonsterStep();
        }
        else if (wave < StageWaveNum)
        {
            // Kept with its soul before the story, so that a game closed during it does not fight this monster again.
            AddStageWave();
            GSaveManager.TotalSave();
            PlayChapterEndAvg(ChkNextChapter);
        }
        else if (NowChapterData.endAvgID == 0 && GNoviceManager.IsNeedForceNovice)
        {
            TeachBossButton();
        }
        else
        {
            PlayChapterEndAvg(ChkGoBoss);
        }

        mIsBattlePause = true;
    }

    private void TeachBossButton()
    {
        GNoviceManager.StartNovice(GNoviceManager.NOVICE_BOSS);
        NextMonsterStep();
    }

    private void NextMonsterStep()
    {
        Schedule(EStageStep.Monster, TIME_MONSTER_BORN);
        AddStageWave();
    }

    private void NextMonster()
    {
        NowMonster?.Hide(isInstant: true);
        nowMonsterHP = maxMonsterHP = GetMonsterHP();
        mNowMonsterID = GetRandomMonsterID();
        GetMonsterSkill(mNowMonsterID);
        NowMonster?.Born();
        AudioSys.Inst.PlaySound(SE_MONSTER_BORN);
        mEffMonsterBorn.PlayEft(MonsterPos);
        ShowEnemy(isBoss: false);

        // Even at the same element: the cached tap has the last monster's defences in it.
        ClearTempClickVal();
        mNowMonsterProp = GData.GetMonsterData(mNowMonsterID).Property;
    }

    /// <summary>The last entry of a group is its rare monster, which gets the party's whole bonus.</summary>
    private ushort GetRandomMonsterID()
    {
        var (ids, limits) = (mEnemyGrpData.enemyIDAy, mEnemyGrpData.enemyRateAy);
        var bonus = (int)GetTeamBonus(ESkillValueKind.MonsterAppear);
        var roll = Rng.Range(0, mEnemyGrpData.randomRate + bonus);
        for (var i = 0; i < limits.Length; i++)
        {
            if (roll < limits[i] + (i == limits.Length - 1 ? bonus : 0) && mMonsterDic.ContainsKey(ids[i]))
            {
                return ids[i];
            }
        }

        return ids[0];
    }

    private void GetMonsterSkill(ushort monsterID)
    {
        monsterSkill.Clear();
        monsterSkill.AddRange(GData.GetMonsterData(monsterID).enemySkIDAy
            .SelectMany(skillID => GData.GetSkillData(skillID).skillEff)
            .Where(eff => eff.effID != 0));
        monsterHeal = GSkill.GetEnemyValue(monsterSkill, ESkillValueKind.EnemyRecover);
        mMonsterHealTick = monsterHeal > 0 ? MONSTER_RECOVER_FREQ : 0;
        monsterHPCount = (int)GSkill.GetEnemyValue(monsterSkill, ESkillValueKind.EnemyShadow);
        GSkill.SetDisableList(monsterSkill);
    }

    private void ShowEnemy(bool isBoss)
    {
        MainScreen?.SetEnemyInfo(mNowMonsterID, isBoss);
        MainScreen?.UpdateNowHP(false);
    }

    private void SetStageName()
    {
        var chapter = GFunction.GetChapterDataIdx(Progress.NowChapter);
        MainScreen?.SetStageName($"{GFunction.GetStageName(mStageData.stageID)}({chapter}/{mStageData.chapterNum})");
    }

    private void SetStageEnemyNum()
    {
        if (MainScreen is not { } screen)
        {
            return;
        }

        var beforeChapter = mNextStageData.chapterMonsterNum * (Progress.NextChapter % GConst.CHAPTER_OFFSET - 1);
        RepairStageWave(beforeChapter);
        int total = mStageData.chapterMonsterNum;
        var shown = IsOnFrontierStage ? Math.Min(Progress.nowStageWave + 1 - beforeChapter, total) : total;
        screen.SetEnemyNum($"{shown}/{total}");
    }

    /// <summary>A counter that lies outside the frontier chapter goes back to that chapter's start.</summary>
    private void RepairStageWave(int beforeChapter)
    {
        int wave = Progress.nowStageWave, perChapter = mNextStageData.chapterMonsterNum;
        var isPastLastWave = Progress.NextChapter >= mNextStageData.stageID + mNextStageData.chapterNum
            && wave == perChapter * mNextStageData.chapterNum + 1;
        if (!isPastLastWave && (wave < beforeChapter || wave > beforeChapter + perChapter))
        {
            Progress.nowStageWave = (ushort)beforeChapter;
        }
    }
}
