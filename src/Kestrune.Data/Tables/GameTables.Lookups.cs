namespace Kestrune.Data;

// A lookup never fails: an id that a table lacks gives a default record, or 0.
public sealed partial class GameTables
{
    private const int AdIdsPerKind = 100;

    /// <summary>How many spirits the tables hold: their first forms, numbered on from the first spirit's id.</summary>
    public int SpiritCount
    {
        get
        {
            var count = 0;
            while (mMonsterDic.ContainsKey((ushort)(GConst.SUMMON_ID_OFFSET + count)))
            {
                count++;
            }

            return count;
        }
    }

    public TCharData GetCharData(ushort id) => Find(mCharDic, id);

    public TMonsterData GetMonsterData(ushort id) => Find(mMonsterDic, id);

    public TSkillData GetSkillData(ushort id) => Find(mSkillDic, id);

    public TEquipData GetEquipData(uint id) => Find(mEquipDic, id);

    public TEnemyGroupData GetEnemyGroupData(byte id) => Find(mEnemyGroupDic, id);

    public TStageData GetStageData(ushort id) => Find(mStageDataDic, id);

    public TEquipGrpData GetEquipGrpData(ushort id) => Find(mEquipGrpDic, id);

    public TAchieveData GetAchieveData(ushort id) => Find(mAchieveDic, id);

    public TWuxingData GetWuxingData(ushort id) => Find(mWuxingDic, id);

    public TWuxingSkillData GetWuxingSkillData(ushort id) => Find(mWuxingSkillDic, id);

    public TRankBoardData GetRankBoardData(ushort id) => Find(mRankBoardDic, id);

    public TNoviceData GetNoviceData(ushort id) => Find(mNoviceDataDic, id);

    public TWuxingBoardData GetWuxingBoardData(ushort id) =>
        mWuxingBoardDic.TryGetValue(id, out var links) ? links : new(0);

    public float GetSkillTime(ushort skillID) => GetSkillData(skillID).skillTime * GConst.DIV_1000;

    public float GetSkillCDTime(ushort skillID) => GetSkillData(skillID).freezeTime * GConst.DIV_1000;

    /// <summary>The amulets that a spirit's next level costs; 0 at the highest level.</summary>
    public ushort GetExpMaxVal(uint level) => mExpDataList.ElementAtOrDefault((int)level - 1);

    public ushort GetSummonToAmuletVal(byte rarity) => mSummToAmuletList.ElementAtOrDefault(rarity - 1);

    /// <summary>An unknown id gives the first mission.</summary>
    public TMissionData GetMissionData(ushort missionID) =>
        mMissionDataList.Count > 0 ? mMissionDataList[mMissionIdxDic.GetValueOrDefault(missionID)] : new();

    public string GetMissionStr(ushort missionID, int textKind) =>
        textKind == 1 ? Find(mMissionStrDic, missionID).textStr1 : Find(mMissionStrDic, missionID).textStr2;

    public TAdRewardData GetAdRewardData(int adRewardID)
    {
        var ad = mAdRewardDic.GetValueOrDefault(adRewardID / AdIdsPerKind + 1, [])
            .ElementAtOrDefault(adRewardID % AdIdsPerKind - 1);
        return ad.dataID == adRewardID && adRewardID != 0 ? ad : new();
    }

    /// <summary>A group's prize rows, best places first.</summary>
    public List<TRankBoardReward> GetRankBoardRewardList(ushort rewardID, long group) =>
        [.. mRankBoardRewardDic.GetValueOrDefault(rewardID, [])
            .Where(row => row.grp == group).OrderBy(row => row.rank)];

    /// <summary>The number of chapters from the very first up to this one.</summary>
    public long GetTotalChapterNum(long chapterID)
    {
        var (stageNumber, chapterNumber) = Math.DivRem(chapterID, GConst.CHAPTER_OFFSET);
        return chapterNumber + mStageDataDic.Values
            .Where(stage => stage.stageID / GConst.CHAPTER_OFFSET < stageNumber).Sum(stage => stage.chapterNum);
    }

    /// <summary>
    /// The highest equipment rank that a best chapter has reached; the first when it has reached none.
    /// </summary>
    public TEquipRankData GetEquipRankAt(ushort bestChapter) => mEquipRankDic.Values
        .Where(rank => rank.stage <= bestChapter)
        .DefaultIfEmpty(Find(mEquipRankDic, (byte)1) with { rank = 1 })
        .MaxBy(rank => rank.rank);

    public static T Find<TKey, T>(Dictionary<TKey, T> table, TKey id) where TKey : notnull where T : new() =>
        table.TryGetValue(id, out var row) ? row : new();
}
