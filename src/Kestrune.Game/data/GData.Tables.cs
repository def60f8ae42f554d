/*
 * Gives static access to one shared GameTables: the properties forward to its collections and the
 * getters to its lookups, with nothing cached in between. What they return therefore depends on
 * which tables start-up has loaded so far. GetAdRewardID adds logic of its own, a weighted draw
 * over the ad rewards. The two load methods leave the tables alone and pass a packet to a file
 * reader, together with the caller's object to fill.
 */
namespace Kestrune.Game;

public static partial class GData
{
    /// <summary>The game's own set of tables. Start-up fills it, one <see cref="GameTables.Load"/> at a time.</summary>
    public static GameTables Tables { get; } = new();

    /// <summary>
    /// These properties ask Tables on every read instead of keeping the collection in a field, so
    /// one that Tables replaces is picked up at the next read. Code that stores the result gives
    /// that up.
    /// </summary>
    public static Dictionary<ushort, TCharData> mCharDic => Tables.mCharDic;
    public static Dictionary<ushort, TMonsterData> mMonsterDic => Tables.mMonsterDic;
    public static Dictionary<ushort, TSkillData> mSkillDic => Tables.mSkillDic;
    public static Dictionary<ushort, TStageData> mStageDataDic => Tables.mStageDataDic;
    public static List<TChaMemData> mMemChaList => Tables.mMemChaList;
    /// <summary>
    /// The byte key limits group ids to 0 to 255; a wider id cast to byte would silently wrap to
    /// another group.
    /// </summary>
    public static Dictionary<byte, TEnemyGroupData> mEnemyGroupDic => Tables.mEnemyGroupDic;
    /// <summary>
    /// Equipment ids are uint, unlike the ushort keys of most tables here. Casting one to ushort
    /// would turn 65537 into 1.
    /// </summary>
    public static Dictionary<uint, TEquipData> mEquipDic => Tables.mEquipDic;
    public static Dictionary<ushort, TEquipGrpData> mEquipGrpDic => Tables.mEquipGrpDic;
    public static Dictionary<byte, TEquipRankData> mEquipRankDic => Tables.mEquipRankDic;
    public static List<ushort> mExpDataList => Tables.mExpDataList;
    public static List<ushort> mSummToAmuletList => Tables.mSummToAmuletList;
    public static Dictionary<byte, ushort> mSummAtkBonusDic => Tables.mSummAtkBonusDic;
    public static List<TEggData> mEggList => Tables.mEggList;
    public static List<TRandomSum> mRandomSumList => Tables.mRandomSumList;
    public static Dictionary<ushort, TAchieveData> mAchieveDic => Tables.mAchieveDic;
    public static Dictionary<ushort, TWuxingData> mWuxingDic => Tables.mWuxingDic;
    public static Dictionary<ushort, TWuxingBoardData> mWuxingBoardDic => Tables.mWuxingBoardDic;
    public static Dictionary<ushort, TWuxingSkillData> mWuxingSkillDic => Tables.mWuxingSkillDic;
    public static List<ushort> mWuxingSkillList => Tables.mWuxingSkillList;
    /// <summary>
    /// Maps an ad kind to its candidate rewards. GetAdRewardID takes the first match, so the order
    /// within a list is part of the data.
    /// </summary>
    public static Dictionary<int, List<TAdRewardData>> mAdRewardDic => Tables.mAdRewardDic;
    public static Dictionary<ushort, TRankBoardData> mRankBoardDic => Tables.mRankBoardDic;
    /// <summary>
    /// The id alone leads to a whole list; GetRankBoardRewardList takes a group as well.
    /// </summary>
    public static Dictionary<ushort, List<TRankBoardReward>> mRankBoardRewardDic => Tables.mRankBoardRewardDic;
    public static Dictionary<byte, TStaff> mStaffData => Tables.mStaffData;
    public static List<TMissionData> mMissionDataList => Tables.mMissionDataList;
    public static Dictionary<ushort, ushort> mMissionIdxDic => Tables.mMissionIdxDic;
    public static Dictionary<ushort, TNoviceData> mNoviceDataDic => Tables.mNoviceDataDic;
    public static List<TNoviceReviewData> mNoviceReviewList => Tables.mNoviceReviewList;
    public static List<TLoginReward> m7_LoginRewardList => Tables.m7_LoginRewardList;
    public static List<TLoginReward> m10_LoginRewardList => Tables.m10_LoginRewardList;
    public static List<TShopData> mPayBagList => Tables.mPayBagList;
    public static List<TShopData> mPayBagList_Test => Tables.mPayBagList_Test;
    public static List<TShopData> mBoxList => Tables.mBoxList;
    public static Dictionary<int, TTextData> mTextDataDic => Tables.mTextDataDic;
    public static Dictionary<int, TTextData> mCommonStrDic => Tables.mCommonStrDic;
    public static Dictionary<ushort, TCharStrData> mCharStrDic => Tables.mCharStrDic;
    public static Dictionary<ushort, TSkillStrData> mSkillStrDic => Tables.mSkillStrDic;
    public static Dictionary<ushort, TUshortTextData> mStageStrDic => Tables.mStageStrDic;
    public static Dictionary<ushort, TUshortTextData> mMemStrDic => Tables.mMemStrDic;
    public static Dictionary<uint, TEquipStrData> mEquipStrDic => Tables.mEquipStrDic;
    public static List<TEquipRate> mEquipRateList => Tables.mEquipRateList;
    public static Dictionary<ushort, TUshortTwoTextData> mAchieveStrDic => Tables.mAchieveStrDic;
    public static Dictionary<ushort, TWuxingStrData> mWuxingStrDic => Tables.mWuxingStrDic;
    public static Dictionary<ushort, TUshortTwoTextData> mMissionStrDic => Tables.mMissionStrDic;
    public static List<string> mDirtyStrList => Tables.mDirtyStrList;
    public static ushort mLastChapterID => Tables.mLastChapterID;

    /// <summary>
    /// This and the getters below leave the lookup, and the answer for an unknown id, to
    /// GameTables. Code that has to know whether an id exists can ask the dictionary with
    /// ContainsKey, as the learned-node check in TableExtensions does.
    /// </summary>
    public static TCharData GetCharData(ushort id) => Tables.GetCharData(id);

    public static TMonsterData GetMonsterData(ushort id) => Tables.GetMonsterData(id);

    public static TSkillData GetSkillData(ushort id) => Tables.GetSkillData(id);

    public static TEquipData GetEquipData(uint id) => Tables.GetEquipData(id);

    public static TEnemyGroupData GetEnemyGroupData(byte id) => Tables.GetEnemyGroupData(id);

    public static TStageData GetStageData(ushort id) => Tables.GetStageData(id);

    public static TEquipGrpData GetEquipGrpData(ushort id) => Tables.GetEquipGrpData(id);

    public static TAchieveData GetAchieveData(ushort id) => Tables.GetAchieveData(id);

    public static TWuxingData GetWuxingData(ushort id) => Tables.GetWuxingData(id);

    public static TWuxingSkillData GetWuxingSkillData(ushort id) => Tables.GetWuxingSkillData(id);

    public static TRankBoardData GetRankBoardData(ushort id) => Tables.GetRankBoardData(id);

    public static TNoviceData GetNoviceData(ushort id) => Tables.GetNoviceData(id);

    public static TWuxingBoardData GetWuxingBoardData(ushort id) => Tables.GetWuxingBoardData(id);

    public static float GetSkillTime(ushort skillID) => Tables.GetSkillTime(skillID);

    public static float GetSkillCDTime(ushort skillID) => Tables.GetSkillCDTime(skillID);

    /// <summary>
    /// The level is a uint but the result a ushort, so no level can ask for more than 65535.
    /// </summary>
    public static ushort GetExpMaxVal(uint level) => Tables.GetExpMaxVal(level);

    public static ushort GetSummonToAmuletVal(byte rarity) => Tables.GetSummonToAmuletVal(rarity);

    public static TMissionData GetMissionData(ushort missionID) => Tables.GetMissionData(missionID);

    public static string GetMissionStr(ushort missionID, int textKind) => Tables.GetMissionStr(missionID, textKind);

    /// <summary>
    /// Takes the kind of id that GetAdRewardID draws. That method gives 0 for no reward, so test
    /// for 0 before looking it up.
    /// </summary>
    public static TAdRewardData GetAdRewardData(int adRewardID) => Tables.GetAdRewardData(adRewardID);

    public static List<TRankBoardReward> GetRankBoardRewardList(ushort rewardID, long group) =>
        Tables.GetRankBoardRewardList(rewardID, group);

    /// <summary>Draws the reward of an ad of a kind; 0 for none.</summary>
    public static int GetAdRewardID(int adKind)
    {
        // A kind without rewards gives 0 before any random number is used.
        if (!mAdRewardDic.TryGetValue(adKind, out var rewards))
        {
            return 0;
        }

        // One roll serves the whole list, so the rates act as cumulative thresholds and must rise
        // from record to record. With rates 30 and 100 the thresholds are 3000 and 10000: a roll
        // of 2999 takes the first reward and 3000 the second. A record whose rate is no higher
        // than an earlier one can never be drawn.
        var roll = Rng.Range(0, GConst.RATE_BASE);
        // When no threshold lies above the roll, Find returns a default record, whose dataID of 0
        // means no reward.
        return rewards.Find(reward => reward.chkRate * 100L > roll).dataID;
    }

    /// <summary>
    /// The object is passed without ref, so the reader can fill the caller's instance but not put
    /// another in its place.
    /// </summary>
    public static void LoadAvgData(PacketData? packData, TAvgData? avgData) => StoryFile.Read(packData, avgData);

    /// <summary>
    /// Passed by ref, so what the reader assigns lands in the caller's own variable.
    /// </summary>
    public static void LoadCharSkillAnimatorData(PacketData? packData, ref TCharSkillAnimatorData data) =>
        SkillAnimationFile.Read(packData, ref data);
}
