/*
 * Keeps one set of tables in memory and loads it from compiled files. LoadFolder makes an
 * instance, reads one packet for each entry of GameplayTables and LanguageTables and hands it to
 * Load, whose switch picks the loader. The loaders fill the containers declared here, and the
 * lookups read them. A container is emptied and refilled, not exchanged, so whoever holds one sees
 * the new rows after a reload. A new table needs an entry in one of the two lists and a case in
 * Load.
 */
using static Kestrune.Data.GConst.EFileName;

namespace Kestrune.Data;

/// <summary>One loaded set of the game's tables. The game and the server each keep their own.</summary>
public sealed partial class GameTables
{
    public readonly Dictionary<ushort, TCharData> mCharDic = [];
    public readonly Dictionary<ushort, TMonsterData> mMonsterDic = [];
    public readonly Dictionary<ushort, TSkillData> mSkillDic = [];
    public readonly Dictionary<ushort, TStageData> mStageDataDic = [];
    public readonly List<TChaMemData> mMemChaList = [];
    /// <summary>
    /// The rates in these groups are running sums, and randomRate holds their total.
    /// </summary>
    public readonly Dictionary<byte, TEnemyGroupData> mEnemyGroupDic = [];
    public readonly Dictionary<uint, TEquipData> mEquipDic = [];
    public readonly Dictionary<ushort, TEquipGrpData> mEquipGrpDic = [];
    public readonly Dictionary<byte, TEquipRankData> mEquipRankDic = [];
    /// <summary>
    /// Index 0 holds level 1; GetExpMaxVal subtracts 1 from the level.
    /// </summary>
    public readonly List<ushort> mExpDataList = [];
    /// <summary>
    /// Index 0 holds rarity 1.
    /// </summary>
    public readonly List<ushort> mSummToAmuletList = [];
    /// <summary>
    /// Keyed by level, unlike the two lists above, so its rows need no fixed order.
    /// </summary>
    public readonly Dictionary<byte, ushort> mSummAtkBonusDic = [];
    public readonly List<TEggData> mEggList = [];
    public readonly List<TRandomSum> mRandomSumList = [];
    public readonly Dictionary<ushort, TAchieveData> mAchieveDic = [];
    /// <summary>
    /// Each node's Board uses the same lists as its entry in mWuxingBoardDic, so a link added to
    /// one shows in the other.
    /// </summary>
    public readonly Dictionary<ushort, TWuxingData> mWuxingDic = [];
    /// <summary>
    /// Also has entries for successors that have no row of their own.
    /// </summary>
    public readonly Dictionary<ushort, TWuxingBoardData> mWuxingBoardDic = [];
    public readonly Dictionary<ushort, TWuxingSkillData> mWuxingSkillDic = [];
    /// <summary>
    /// The keys of mWuxingSkillDic, refilled together with it.
    /// </summary>
    public readonly List<ushort> mWuxingSkillList = [];
    /// <summary>
    /// Keyed by ad kind. The place in the list matters, because GetAdRewardData computes it: id 203
    /// is kind 3, index 2, so the rows of a kind must be stored in id order without gaps.
    /// </summary>
    public readonly Dictionary<int, List<TAdRewardData>> mAdRewardDic = [];
    public readonly Dictionary<ushort, TRankBoardData> mRankBoardDic = [];
    public readonly Dictionary<ushort, List<TRankBoardReward>> mRankBoardRewardDic = [];
    public readonly Dictionary<byte, TStaff> mStaffData = [];
    public readonly List<TMissionData> mMissionDataList = [];
    /// <summary>
    /// Maps a mission id to its index in mMissionDataList; it holds only while that list stays as
    /// loaded, sorted by id.
    /// </summary>
    public readonly Dictionary<ushort, ushort> mMissionIdxDic = [];
    public readonly Dictionary<ushort, TNoviceData> mNoviceDataDic = [];
    public readonly List<TNoviceReviewData> mNoviceReviewList = [];

    // These exist once per language.
    public readonly List<TLoginReward> m7_LoginRewardList = [];
    public readonly List<TLoginReward> m10_LoginRewardList = [];
    public readonly List<TShopData> mPayBagList = [];
    public readonly List<TShopData> mPayBagList_Test = [];
    public readonly List<TShopData> mBoxList = [];
    public readonly Dictionary<int, TTextData> mTextDataDic = [];
    public readonly Dictionary<int, TTextData> mCommonStrDic = [];
    public readonly Dictionary<ushort, TCharStrData> mCharStrDic = [];
    public readonly Dictionary<ushort, TSkillStrData> mSkillStrDic = [];
    public readonly Dictionary<ushort, TUshortTextData> mStageStrDic = [];
    public readonly Dictionary<ushort, TUshortTextData> mMemStrDic = [];
    public readonly Dictionary<uint, TEquipStrData> mEquipStrDic = [];
    public readonly List<TEquipRate> mEquipRateList = [];
    public readonly Dictionary<ushort, TUshortTwoTextData> mAchieveStrDic = [];
    public readonly Dictionary<ushort, TWuxingStrData> mWuxingStrDic = [];
    public readonly Dictionary<ushort, TUshortTwoTextData> mMissionStrDic = [];
    public readonly List<string> mDirtyStrList = [];

    /// <summary>
    /// These tables have one file for all languages: LoadFolder adds no suffix to their names.
    /// </summary>
    public static IReadOnlyList<GConst.EFileName> GameplayTables { get; } =
    [
        Character_C, Skill, Stage_C, Memory, MonsterGroup_C, Equipment_C, EquipmentGroup_C, ShikigamiExperience, Egg_C,
        Achievement_C, Wuxing_C, AdReward, Leaderboard_C, Cast, Mission, Guide, Novice,
    ];

    /// <summary>The tables whose resource name ends in the language's suffix.</summary>
    public static IReadOnlyList<GConst.EFileName> LanguageTables { get; } =
    [
        LoginReward_C, NewPaybag_C, NewPaybagfalse_C, magicalbox_C, TextData, CommonStr, CharacterStr, SkillStr,
        StageStr, MemoryStr, EquipmentStr, EquipmentProbabilityStr, AchievementStr, WuxingStr, MissionStr, DirtyStr,
    ];

    /// <summary>
    /// The highest chapter id met in the stage table; 0 until LoadStageData has run.
    /// </summary>
    public ushort mLastChapterID { get; private set; }

    /// <summary>Loads compiled tables from a folder. As in the game, a table without a file is empty.</summary>
    public static GameTables LoadFolder(string folder, string languageSuffix = "")
    {
        // Without this check a wrong path would give a full set of empty tables and no error.
        if (!Directory.Exists(folder))
        {
            throw new DirectoryNotFoundException($"There are no tables in {folder}.");
        }

        var tables = new GameTables();
        foreach (var table in GameplayTables.Concat(LanguageTables))
        {
            // With the suffix _EN, TextData becomes TextData_EN while Skill stays Skill. The name
            // comes from the enum member, so renaming a member changes the file that is looked
            // for.
            var suffix = LanguageTables.Contains(table) ? languageSuffix : "";
            // Each table gets its own packet, so no bytes or read position carry over.
            var packet = new PacketData();
            packet.ReadFromFile(Path.Combine(folder, $"{table}{suffix}{GConst.DATA_SAVE_EXT}"), isXor: false);
            tables.Load(table, packet);
        }

        return tables;
    }

    /// <summary>Replaces one table by what the packet holds.</summary>
    public void Load(GConst.EFileName table, PacketData packData)
    {
        // A table without a case is passed over without an error, and its packet stays unread.
        switch (table)
        {
            case Character_C: LoadCharData(packData); break;
            case Skill: LoadSkillData(packData); break;
            case Stage_C: LoadStageData(packData); break;
            case Memory: LoadMemData(packData); break;
            case MonsterGroup_C: LoadEnemyGroupData(packData); break;
            case Equipment_C: LoadEquipData(packData); break;
            case EquipmentGroup_C: LoadEquipGroupData(packData); break;
            case ShikigamiExperience: LoadExpData(packData); break;
            case Egg_C: LoadEggData(packData); break;
            case Achievement_C: LoadAchieveData(packData); break;
            case Wuxing_C: LoadWuxingData(packData); break;
            case AdReward: LoadAdRewardData(packData); break;
            case Leaderboard_C: LoadRankBoardData(packData); break;
            case Mission: LoadMissionData(packData); break;
            case Guide: LoadNoviceData(packData); break;
            case LoginReward_C: LoadLoginRewardData(packData); break;
            case NewPaybag_C: LoadPayBagData(packData); break;
            case NewPaybagfalse_C: LoadPayBagData_Test(packData); break;
            case magicalbox_C: LoadBoxData(packData); break;
            case EquipmentProbabilityStr: LoadEquipmentRate(packData); break;
            case DirtyStr: LoadDirtyStrData(packData); break;
            // The size argument selects the overload that fills a list from several blocks; the
            // calls below fill a map from a single block.
            case Novice: LoadStructData(packData, TNoviceReviewData.DataSize, mNoviceReviewList); break;
            case Cast: LoadStructData(packData, mStaffData, row => row.id); break;
            case TextData: LoadStructData(packData, mTextDataDic, row => row.textID); break;
            case CommonStr: LoadStructData(packData, mCommonStrDic, row => row.textID); break;
            case CharacterStr: LoadStructData(packData, mCharStrDic, row => row.charID); break;
            case SkillStr: LoadStructData(packData, mSkillStrDic, row => row.skillID); break;
            case StageStr: LoadStructData(packData, mStageStrDic, row => row.textID); break;
            case MemoryStr: LoadStructData(packData, mMemStrDic, row => row.textID); break;
            case EquipmentStr: LoadStructData(packData, mEquipStrDic, row => row.equipID); break;
            case AchievementStr: LoadStructData(packData, mAchieveStrDic, row => row.textID); break;
            case WuxingStr: LoadStructData(packData, mWuxingStrDic, row => row.id); break;
            case MissionStr: LoadStructData(packData, mMissionStrDic, row => row.textID); break;
        }
    }
}
