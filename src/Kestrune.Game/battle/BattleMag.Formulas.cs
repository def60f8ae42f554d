namespace Kestrune.Game;

// The constants are single precision and are widened where they meet a double; the tables are balanced on that.
public sealed partial class BattleMag
{
    private const float MONSTER_RECOVER_FREQ = 1f;

    private float mMonsterHealTick;

    /// <summary>The monster on stage is a mini boss or a boss.</summary>
    private bool mIsDropEquip;

    private TChapterData LastChapterData => GetChapterData(mStageData.chapterNum - 1);

    /// <summary>
    /// The soul for a kill, shown as it drops; or, as the base, what offline and video rewards count in.
    /// </summary>
    public double GetBaseSoul(EBattleCharType charType, bool isReturnBase)
    {
        var chapter = charType == EBattleCharType.Boss ? LastChapterData : NowChapterData;
        var soul = GConst.SOUL_DROP_BASE * Math.Pow(GConst.SOUL_DROP_PRA, chapter.chapterPra + mStageData.soulDropPow);
        if (isReturnBase)
        {
            return Math.Floor(soul);
        }

        var luck = Rng.Range(GConst.SOUL_DROP_RANDOM_LOW, GConst.SOUL_DROP_RANDOM_HIGH);
        ShowSoulDrop(charType, luck);
        return charType switch
        {
            EBattleCharType.Boss => soul * mStageData.bossSoulDropNum,
            EBattleCharType.Monster => soul * luck,
            EBattleCharType.RareMonster => soul * luck * GConst.SOUL_DROP_RARE_BONUS,
            _ => 0,
        };
    }

    private static float GetMonsterHPRandomPra() => Rng.Range(GConst.MOB_HP_RANDOM_LOW, GConst.MOB_HP_RANDOM_HIGH);

    private double GetBaseHP(TChapterData chapter) =>
        Math.Pow(mStageData.monsterHPPra * (double)GConst.DIV_10000, chapter.chapterPra + mStageData.monsterHpPow)
        * GConst.MOB_BASE_HP + GConst.MOB_BASE_HP_ADD;

    private double GetMonsterHP() => Math.Max(1,
        GetBaseHP(NowChapterData) * GetMonsterHPRandomPra() * GetMiniBossPra()
        * (1 - GetTeamBonus(ESkillValueKind.MonsterHpDown)));

    private double GetBossHP() => Math.Max(1,
        GetBaseHP(LastChapterData) * mStageData.bossHPPra * GConst.DIV_10000
        * (1 - GetTeamBonus(ESkillValueKind.MonsterHpDown))
        * (1 - GetTeamBonus(ESkillValueKind.BossHpDown)));

    /// <summary>The last monster of a frontier chapter is a mini boss: tougher, and it may drop equipment.</summary>
    private float GetMiniBossPra()
    {
        if (mStageData.stageID == 0)
        {
            return 1;
        }

        mIsDropEquip = IsOnFrontierChapter && Progress.nowStageWave > 0 && IsChapterEnd(Progress.nowStageWave + 1);
        return mIsDropEquip
            ? GConst.MINI_BOSS_HP_RANDOM[NowChapterData.chapterPra % GConst.MINI_BOSS_HP_RANDOM.Length]
            : 1;
    }

    private void UpdateMonsterHeal(float deltaTime)
    {
        if (nowMonsterHP <= 0 || monsterHeal <= 0 || mMonsterHealTick <= 0)
        {
            return;
        }

        mMonsterHealTick -= deltaTime;
        if (mMonsterHealTick > 0)
        {
            return;
        }

        var missing = Math.Max(maxMonsterHP - nowMonsterHP, 0);
        nowMonsterHP = Math.Min(nowMonsterHP + missing * monsterHeal, maxMonsterHP);
        MainScreen?.UpdateNowHP(false);
        mMonsterHealTick = MONSTER_RECOVER_FREQ;
    }
}
