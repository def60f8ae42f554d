/*
 * Keeps running totals and best values in static fields, and judges from them which achievements
 * are reached. Play code raises the values through the Add, Chk and Set methods or writes the
 * fields directly; IsAchieveClear compares them with an achievement's table row, and
 * AddClearGetList records the claim, saves it and reports it to the platform. Being reached is
 * worked out anew at each call, while being claimed is stored in mClearGetList. Endings, summons
 * and rebirths are read from GData instead of being held here.
 */
namespace Kestrune.Game;

/// <summary>The current protagonist's lifetime counters, and the achievements that they clear.</summary>
public static class GAchieve
{
    private const ushort TotalKey = 0;

    /// <summary>The claimed achievements, in the order of claiming.</summary>
    public static readonly List<ushort> mClearGetList = [];

    // By id, with the total under 0.
    public static readonly Dictionary<ushort, int> mEnemyKillCount = [];
    public static readonly Dictionary<ushort, int> mBossKillCount = [];
    public static readonly Dictionary<ushort, int> mSkillUseCount = [];

    public static double mTotalPlayTime;

    /// <summary>The best place in a ranking event; 0 for none.</summary>
    public static int mSpiralGateRank;
    public static uint mDailyMissionCount;
    public static uint mMaxRoleLv = 1;

    // All that was ever gained of each currency.
    public static double mMaxSoul;
    public static double mMaxCrystal;
    public static double mMaxAmulet;
    public static double mMaxYingYangStone;

    public static uint mClickCount;
    public static double mMaxDamage;
    public static ushort mMaxChapter;

    /// <summary>
    /// Each protagonist owns a run of CHAR_ENDING_COUNT bits in partnerEnd, picked by CharSelect.
    /// Were the count 5, protagonist 2 would own bits 10 to 14. HasEnding reads the flags as 16
    /// bits, so only bits 0 to 15 can be seen.
    /// </summary>
    private static int FirstEndingBit => GConst.CHAR_ENDING_COUNT * GPlayerPrefs.CharSelect;

    /// <summary>
    /// Empties the collections in place, since they are readonly and may be held elsewhere. The
    /// level restarts at 1, not 0. The ending flags in partnerEnd are left as they are, and nothing
    /// is saved here.
    /// </summary>
    public static void ClearAchieveData()
    {
        mTotalPlayTime = mMaxSoul = mMaxCrystal = mMaxAmulet = mMaxYingYangStone = mMaxDamage = 0;
        (mSpiralGateRank, mDailyMissionCount, mMaxRoleLv, mClickCount, mMaxChapter) = (0, 0, 1, 0, 0);
        mClearGetList.Clear();
        mEnemyKillCount.Clear();
        mBossKillCount.Clear();
        mSkillUseCount.Clear();
    }

    public static void AddEnemyKill(ushort monsterID) => Count(mEnemyKillCount, monsterID, GData.mMonsterDic);

    public static void AddBossKill(ushort bossID) => Count(mBossKillCount, bossID, GData.mMonsterDic);

    public static void AddSkillUse(ushort skillID) => Count(mSkillUseCount, skillID, GData.mSkillStrDic);

    public static int GetEnemyKillCount(ushort id) => mEnemyKillCount.GetValueOrDefault(id);

    public static int GetBossKillCount(ushort id) => mBossKillCount.GetValueOrDefault(id);

    public static int GetSkillUseCount(ushort id) => mSkillUseCount.GetValueOrDefault(id);

    /// <summary>
    /// Only ever raises the record, so it stands even if the current stage data falls back to a
    /// lower chapter.
    /// </summary>
    public static void ChkMaxChapter() => mMaxChapter = Math.Max(mMaxChapter, GData.mRoleStageData.maxChapter);

    public static void ChkMaxDamage(double damage)
    {
        if (damage > mMaxDamage)
        {
            mMaxDamage = damage;
        }
    }

    /// <summary>
    /// A lower rank is better, and 0 means none yet: with 5 stored, 3 replaces it, while 8 and 0
    /// are ignored. Only an improvement causes a save.
    /// </summary>
    public static void ChkSpiralGateRank(int rank)
    {
        if (rank >= 1 && (mSpiralGateRank == 0 || rank < mSpiralGateRank))
        {
            mSpiralGateRank = rank;
            GSaveManager.SaveGameData();
        }
    }

    /// <summary>Records a partner's ending, or for a protagonist's id the protagonist's own.</summary>
    public static void SetEndingFlag(ushort charID)
    {
        // Bit 0 of the run is the protagonist's own ending and partners start at 1:
        // SUPPORT_ID_OFFSET itself gives 1, the next id 2, and any lower id is clamped to 0. Ids
        // past the run are dropped, or they would set a bit of the next protagonist.
        var index = Math.Max(0, charID - GConst.SUPPORT_ID_OFFSET + 1);
        if (index < GConst.CHAR_ENDING_COUNT)
        {
            GData.mRoleData.partnerEnd |= 1 << (FirstEndingBit + index);
            GSaveManager.SaveGameData();
        }
    }

    public static int GetEndingCount() => Enumerable.Range(0, GConst.CHAR_ENDING_COUNT).Count(HasEnding);

    public static int GetSummonCount() => GData.mRoleSummonDataAy.Count(spirit => spirit.nowLV != 0);

    public static bool IsStageComplete(ushort chapterID) => mMaxChapter >= chapterID;

    public static long GetTotalChapterNum() => GFunction.GetTotalChapterNum(mMaxChapter);

    /// <summary>
    /// For the kill and skill kinds the first parameter is an id, where 0 stands for the total, and
    /// the second is the count needed; elsewhere the first alone is the id or threshold. Both are
    /// read up front, so each row needs two. An unlisted kind is never clear.
    /// </summary>
    public static bool IsAchieveClear(ushort achID)
    {
        var achievement = GData.GetAchieveData(achID);
        var (first, second) = (achievement.parms[0], achievement.parms[1]);
        return (EAchieveKind)achievement.achKind switch
        {
            EAchieveKind.ClearStage => IsStageComplete((ushort)first),
            EAchieveKind.EndingGet => HasEnding(first),
            EAchieveKind.KillEnemy => GetEnemyKillCount((ushort)first) >= second,
            EAchieveKind.KillBoss => GetBossKillCount((ushort)first) >= second,
            EAchieveKind.GetSummon => GetSummonCount() >= first,
            EAchieveKind.MaxLv => mMaxRoleLv >= first,
            EAchieveKind.MaxChapter => GetTotalChapterNum() >= first,
            EAchieveKind.RebornCount => GData.mRoleData.rebornCount >= first,
            EAchieveKind.SkillUse => GetSkillUseCount((ushort)first) >= second,
            EAchieveKind.GetWuxingBonus => !GData.GetWuxingSkillData((ushort)first).IsLock,
            EAchieveKind.GetSoul => mMaxSoul >= first,
            EAchieveKind.GetCrystal => mMaxCrystal >= first,
            EAchieveKind.GetYingYangStone => mMaxYingYangStone >= first,
            EAchieveKind.GetAmulet => mMaxAmulet >= first,
            EAchieveKind.ClickCount => mClickCount >= first,
            EAchieveKind.MaxDamage => mMaxDamage >= first,
            EAchieveKind.PlayTime => mTotalPlayTime >= first,
            EAchieveKind.SpiralGateRank => mSpiralGateRank >= 1 && mSpiralGateRank <= first,
            EAchieveKind.DailyMission => mDailyMissionCount >= first,
            EAchieveKind.EndingCount => GetEndingCount() >= first,
            _ => false,
        };
    }

    /// <summary>
    /// GetAchieveShowList sorts by this: unclaimed rows take the lowest sortID, and a fully claimed
    /// group falls to its highest.
    /// </summary>
    public static bool IsAchieveGet(ushort achID) =>
        GData.mAchieveDic.ContainsKey(achID) && mClearGetList.Contains(achID);

    /// <summary>
    /// Does not test IsAchieveClear, so the caller must. An unknown or already claimed id returns
    /// early, which keeps a claim from being saved or reported twice.
    /// </summary>
    public static void AddClearGetList(ushort achID)
    {
        if (!GData.mAchieveDic.TryGetValue(achID, out var achievement) || mClearGetList.Contains(achID))
        {
            return;
        }

        mClearGetList.Add(achID);
        GSaveManager.SaveGameData();
        SocialFacade.UnlockAchievement(achievement.googleID);
    }

    /// <summary>Reports claimed achievements to the platform's own list.</summary>
    public static void CheckAchieveForPhone(ushort[]? claimedIDs)
    {
        foreach (var id in claimedIDs ?? [])
        {
            SocialFacade.UnlockAchievement(GData.GetAchieveData(id).googleID);
        }
    }

    /// <summary>
    /// Each group's next achievement, or its last once all are claimed; those ready to claim come first.
    /// </summary>
    public static List<ushort> GetAchieveShowList() =>
    [
        .. GData.mAchieveDic.Values.GroupBy(row => row.grpID)
            .Select(group => group.MinBy(row => IsAchieveGet(row.achID) ? (1, -row.sortID) : (0, row.sortID)))
            .OrderBy(row => (IsAchieveGet(row.achID), !IsAchieveClear(row.achID), row.grpID))
            .Select(row => row.achID),
    ];

    private static bool HasEnding(int index) =>
        GFunction.GetBit0_15((ushort)GData.mRoleData.partnerEnd, FirstEndingBit + index);

    /// <summary>
    /// Ids missing from the table count nowhere, not even in the total. Known ids 7, 7 and 9 leave
    /// 2 under 7, 1 under 9 and 3 under 0.
    /// </summary>
    private static void Count<T>(Dictionary<ushort, int> counts, ushort id, Dictionary<ushort, T> known)
    {
        if (!known.ContainsKey(id))
        {
            return;
        }

        counts[TotalKey] = counts.GetValueOrDefault(TotalKey) + 1;
        counts[id] = counts.GetValueOrDefault(id) + 1;
    }
}
