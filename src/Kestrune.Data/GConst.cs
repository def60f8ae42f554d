/*
 * Gathers fixed values in groups, from timings and name patterns to ids, battle numbers and
 * colours, and ends with the names of the tables. Nothing is computed here, yet some values repeat
 * or depend on others, such as an array's length and the count beside it, and these must change
 * together. A const is copied into each assembly that uses it at compile time, so a change needs
 * all of them rebuilt. The static readonly arrays are shared and their elements can still be
 * written, so callers should only read them.
 */
using System.Numerics;

namespace Kestrune.Data;

/// <summary>The numbers, ids and name patterns that several parts of the game share.</summary>
public static class GConst
{
    // Versions and timings
    public const int ENTRY_VERSION = 104;
    /// <summary>
    /// Has the digits of ENTRY_VERSION, but neither is derived from the other, so a change to one
    /// leaves the other behind.
    /// </summary>
    public const string BUNDLE_VERSION = "1.0.4";
    public const string GAME_SERVER_IP_FILE = "ServerIP.txt";
    /// <summary>
    /// Three hours in seconds.
    /// </summary>
    public const int SEC_TO_NOTIFY = 10800;
    /// <summary>
    /// Six hours in seconds.
    /// </summary>
    public const double SEC_REFRESH_TOKEN_OFFSET = 21600.0;
    /// <summary>
    /// 30 days of 86400 seconds.
    /// </summary>
    public const uint DAYS_30_SEC = 2592000;
    public const byte TRY_CONNECT_COUNT = 3;
    public const byte SEC_HTTP_TIMEOUT = 10;
    public const int MAIN_BGM_ID = 2;
    public const string RELEASE_DATA_SERVER_STR = "Release";

    // Accounts
    public const string FB_ACCOUNT_STR = "@fb";
    public const string GOOGLE_ACCOUNT_STR = "@goo";
    public const string APPLE_ACCOUNT_STR = "@apl";
    public const int ACC_LEN = 40;
    public const int PW_LEN = 20;

    // Paths and resource names
    public const string DATA_FILE_PATH = "Resources/data/";
    public const string DATA_SAVE_EXT = ".bytes";
    /// <summary>
    /// In these patterns D4 pads with zeros to four digits and does not cut longer numbers: 7 gives
    /// bg0007 and 12345 gives bg12345. The width must match the names of the resources.
    /// </summary>
    public const string BGPIC_NAME = "bg{0:D4}";
    public const string BGM_NAME = "bgm{0:D3}";
    public const string SE_NAME = "se";
    public const string EFF_NAME = "ef{0:D5}";
    public const string AVG_CHAR_NAME = "cbpng";
    public const string AVG_FILE_NAME = "savg{0:D5}";
    public const string AVG_ITEM_NAME = "aitem{0:D3}";
    public const string BATTLE_CHAR_MODEL = "cm{0:D5}";
    public const string CHAR_PICS_NAME = "cs{0:D5}";
    public const string CG_PICS_NAME = "cg{0:D5}";
    /// <summary>
    /// The name from CG_PICS_NAME with an s after it: 12 gives cg00012s.
    /// </summary>
    public const string MEM_CG_PICS_NAME = "cg{0:D5}s";
    public const string SUMM_PICS_NAME = "sg{0:D5}";
    public const string STAGE_ICON_NAME = "map_area{0:D2}";
    public const string EQUIP_ICON_NAME = "UIe_{0:D3}";
    public const string CHAR_SK_ANIMATOR = "skani{0:D5}";
    public const string BATTLE_BG_NAME = "battlebg{0:D3}";
    public const string TAVIK_LOGO_VIDEO = "video/tavik.mp4";
    public const string EMO_CHAR_NAME = "Face_{0:D2}";
    public const int EMO_NUM = 10;
    public const string SNAME_UNKNOWN_PEOPLE = "UIword_055";
    public const string DRAG_EFT_FILENAME = "EF00018";
    public const string TOUCH_EFT_FILENAME = "EF00017";
    public const string EFFECT_PATH = "TouchEffect/";
    public const byte TOUCH_EFT_NUM = 4;

    // Text markup
    public const string COLOR_ORIGIN = "[c]";
    public const string COLOR_END = "[-]";
    /// <summary>
    /// A colour is known here only by its position, 0 to 14, so inserting one shifts all that
    /// follow it.
    /// </summary>
    public static readonly string[] COLOR_AY =
    [
        "[FFFFFF]", "[FF0000]", "[0000FF]", "[00FF00]", "[FFFF00]", "[505050]", "[FF7C00]", "[0A5A0A]", "[0142FD]",
        "[FFC015]", "[1BA31D]", "[85FF85]", "[FFF568]", "[D2FEFE]", "[FF5858]",
    ];
    public static readonly string[] NICO_COLOR_AY = ["[FF91AF]", "[F5B330]", "[00FFFF]", "[FF00FF]", "[000000]"];
    /// <summary>
    /// Matches a tag such as &lt;a/&gt;: at least one character, none of them a slash or a closing
    /// bracket, before the end. Neither &lt;/&gt; nor &lt;a/b/&gt; matches.
    /// </summary>
    public const string TAG_MATCH_PATTERN = "<[^/>]+/>";
    public const char POS_SPLIT_STR = '_';
    public const string ENDL = "\n";
    public const float HIDE_MSGBOX_X = 800.0f;

    // Numbers and ids
    public const float DIV_100 = 0.01f;
    public const float DIV_1000 = 0.001f;
    /// <summary>
    /// Multiplying by this undoes RATE_BASE: a rate of 2500 becomes 0.25.
    /// </summary>
    public const float DIV_10000 = 0.0001f;
    public const int RATE_BASE = 10000;
    public const int RARE_EFF = 5;
    public const ushort ROLE_ID_F = 10001;
    public const ushort ROLE_ID_M = 10002;
    /// <summary>
    /// Repeats ROLE_ID_F and ROLE_ID_M in that order; change them together.
    /// </summary>
    public static readonly ushort[] PLAYER_NPCID = [10001, 10002];
    /// <summary>
    /// Follows directly on the two role ids. Adding 0 to 5, for the SUPPORT_NUM of 6, gives 10003
    /// to 10008.
    /// </summary>
    public const ushort SUPPORT_ID_OFFSET = 10003;
    public const ushort SUMMON_ID_OFFSET = 20001;
    public const int SUPPORT_NUM = 6;

    /// <summary>
    /// The spirits of the first content, as many as a save file of version 2 holds. The game counts the spirits of its
    /// tables (<see cref="GameTables.SpiritCount"/>), so that a spirit is added in the content alone.
    /// </summary>
    public const int SUMMON_NUM = 41;
    public const int ROLE_SUPPORT_NUM = 3;
    public const int ROLE_SUMMON_NUM = 2;
    /// <summary>
    /// One more than ROLE_SUPPORT_NUM, just as ESkillTarget has a Leader and three Stand places.
    /// </summary>
    public const int TEAM_NUM = 4;
    public const ushort SUMMON_STATE_ID_ADD = 1000;
    public const int SHOP_SUMMON = 6;
    public const ushort WOOD_EXTRA_SUMM_ID = 10101;
    public const ushort FATAL_EXTRA_SUMM_ID = 10102;
    public const int MAIL_MAX = 90;
    public const int CHAR_ENDING_COUNT = 7;
    public const int MISSION_COND_STR_OFFSET = 11000;

    // A protagonist's skill or piece that Toma names otherwise has his text under its id plus these, above every other
    // id, and the box's rates that name such a piece are his under their rank plus the last.
    public const int SKILL_STR_CHAR_OFFSET = 50000;
    /// <summary>
    /// Piece 11101 has his text under 111101. The highest piece listed in this class is 75001, so
    /// the shifted ids stay clear of those.
    /// </summary>
    public const uint EQUIP_STR_CHAR_OFFSET = 100000;
    /// <summary>
    /// A rank of 3 becomes 13, so the ranks themselves must stay below 10 for the two sets not to
    /// meet.
    /// </summary>
    public const int EQUIP_RATE_CHAR_OFFSET = 10;

    // Stories
    public const int AVG_CHAR_OFFSET = 10000;
    public const int MAX_ACTOR_NUM = 20;
    public const int MAX_EVT_NUM = 2000;
    public const int ID_ASIDE_NAME = 0;
    public const int ID_ROLE_NAME = 1;
    public const int ID_SELECT_NAME = 2;
    public const int ID_UNKNOWN_PEOPLE = 3;
    public const int AVG_END_OFFSET = 19001;
    public const int MAX_SELECT_NUM = 3;
    public const int IDX_ACTOR_SHIFT = 10;
    public const int TALK_STR_PER_SECOND = 10;
    public const int BEGIN_VOICE_ID = 1000000;

    // Stages and battle
    public const int CHAPTER_OFFSET = 100;
    public const ushort DEFAULT_STAGE = 100;
    public const ushort DEFAULT_CHAPTER = 101;
    public const ushort FINAL_STAGE = 1100;
    /// <summary>
    /// The highest multiple of CHAPTER_OFFSET that a ushort can hold.
    /// </summary>
    public const ushort ALL_CLEAR_STAGE = 65500;
    /// <summary>
    /// The largest ushort, so no chapter number of that type can exceed it.
    /// </summary>
    public const ushort ALL_CLEAR_CHAPTER = 65535;
    public const int STAGE_NUM = 22;
    public const float MOB_BASE_HP_ADD = 180.0f;
    public const float MOB_BASE_HP = 9.2f;
    /// <summary>
    /// With the next value this forms a range centred on 1, so an even draw between them leaves the
    /// average unchanged.
    /// </summary>
    public const float MOB_HP_RANDOM_LOW = 0.8f;
    public const float MOB_HP_RANDOM_HIGH = 1.2f;
    /// <summary>
    /// The values are neither sorted nor a low and high pair like those above: index 0 holds the
    /// largest, 8.
    /// </summary>
    public static readonly float[] MINI_BOSS_HP_RANDOM = [8, 2, 3, 4, 5];
    public const float SOUL_DROP_BASE = 2.0f;
    public const float SOUL_DROP_PRA = 1.09f;
    public const float SOUL_DROP_RANDOM_LOW = 0.5f;
    public const float SOUL_DROP_RANDOM_HIGH = 1.5f;
    public const float SOUL_DROP_RARE_BONUS = 15.0f;
    public const int BOSS_CD_TIME = 6;
    public const float PLAYER_NORMAL_ATK_TIME = 0.2f;
    public const float PLAYER_VIP_ATK_TIME = 0.125f;
    public const int BATTLE_BOX_MAX = 999;
    /// <summary>
    /// Twelve hours in seconds.
    /// </summary>
    public const uint PLACE_SEC_MAX = 43200;

    // Equipment, skills and growth
    public const int EQUIP_NUM = 5;
    public const int ROLE_WP_NUM = 5;
    public const int ROLE_ARMOR_NUM = 4;
    public const int EQUIP_MAX_LV = 10;
    /// <summary>
    /// One id for each of the ROLE_WP_NUM weapons, 100 apart.
    /// </summary>
    public static readonly uint[] PLAYER_FIRST_WP = [11101, 11201, 11301, 11401, 11501];
    /// <summary>
    /// One id for each of the ROLE_ARMOR_NUM pieces, 1000 apart.
    /// </summary>
    public static readonly uint[] PLAYER_FIRST_ARMOR = [12001, 13001, 14001, 15001];
    /// <summary>
    /// SUPPORT_NUM rows of EQUIP_NUM ids. Counting from zero, row r and column c hold 10000 * (r +
    /// 2) + 1000 * (c + 1) + 1: row 0, column 0 is 21001 and row 5, column 4 is 75001. Raising
    /// either count needs entries added here.
    /// </summary>
    public static readonly uint[][] SUPPORT_FIRST_EQUIP =
    [
        [21001, 22001, 23001, 24001, 25001],
        [31001, 32001, 33001, 34001, 35001],
        [41001, 42001, 43001, 44001, 45001],
        [51001, 52001, 53001, 54001, 55001],
        [61001, 62001, 63001, 64001, 65001],
        [71001, 72001, 73001, 74001, 75001],
    ];
    public const int ROLE_SKILL_NUM = 5;
    public const int ABILITY_NUM = 10;
    public const int KIZUNASK_NUM = 5;
    public const int SKILL_MAX_LV = 100;
    /// <summary>
    /// Has KIZUNASK_NUM entries in rising order. The element type ends at 65535, so a step to
    /// 100000 would need a wider one.
    /// </summary>
    public static readonly ushort[] KIZUNA_LV = [500, 1000, 5000, 10000, 50000];
    /// <summary>
    /// Rising levels, the first being 1: level 30 has passed the second entry but not the third.
    /// </summary>
    public static readonly byte[] SUMM_STATE_LV = [1, 21, 45];
    public const int RESET_WUXING_COST = 200;
    public const int REBORN_CHAPTER_NEED = 310;
    public const double PLAYER_EXP_MULTI = 0.25;

    // Ads and store
    public const int ADPLAY_NUM = 20;
    public const int ADKIND_COMMON = 1;
    public const int ADKIND_RETURN = 2;
    public const int ADKIND_SHOP = 3;
    public const int ADKIND_BOSS = 4;
    public const int ADKIND_NORMALAUTO = 5;
    /// <summary>
    /// Counted in minutes, unlike the SEC values above: 600 seconds.
    /// </summary>
    public const double SHOP_AD_TIME_MINUTE = 10.0;
    public const int AUTO_AD_DAY_LIMIT = 24;
    public const int STORE_BOSS_CONTINUE_KIND = 1;
    public const int STORE_BOSS_CONTINUE_MONEY = 10;

    // Colours, as red, green, blue and alpha
    public static readonly Vector4 CLR_BAKER_MILLER_PINK = new(1, 0.57f, 0.69f, 1);
    public static readonly Vector4 TO_PLAYER_MSG_COLOR = new(1, 0.95f, 0.36f, 1);
    public static readonly Vector4 CLR_CYAN = new(0.5f, 0.9f, 0.9f, 1);
    public static readonly Vector4 LIFE_1_CLR = new(1, 0.08f, 0.11f, 1);
    public static readonly Vector4 CLR_GRAY = new(0.5f, 0.5f, 0.5f, 1);
    /// <summary>
    /// The darker partner of LIFE_1_CLR. The NOTFULL and FULL colours are paired in the same way,
    /// with other fields between them.
    /// </summary>
    public static readonly Vector4 LIFE_1_EFFCLR = new(0.36f, 0, 0, 1);
    public static readonly Vector4 CLR_DARK = new(0.18f, 0.18f, 0.18f, 1);
    public static readonly Vector4 LIFE_NOTFULL_CLR = new(1, 0.71f, 0.34f, 1);
    public static readonly Vector4 CLR_BASIC_CONTENT = new(0.82f, 0.99f, 0.99f, 1);
    public static readonly Vector4 LIFE_NOTFULL_EFFCLR = new(0.62f, 0.25f, 0.05f, 1);
    public static readonly Vector4 CLR_BASIC_CONTENT_OUTLINE = new(0, 0.16f, 0.22f, 1);
    public static readonly Vector4 LIFE_FULL_CLR = new(0.53f, 1, 0.53f, 1);
    public static readonly Vector4 CLR_SP_CONTENT = new(1, 1, 0.57f, 1);
    public static readonly Vector4 LIFE_FULL_EFFCLR = new(0, 0.44f, 0.21f, 1);
    public static readonly Vector4 CLR_SP_CONTENT_OUTLINE = new(0.59f, 0.29f, 0.13f, 1);
    public static readonly Vector4 CLR_RUNOUT = new(1, 0.1f, 0.1f, 1);
    public static readonly Vector4 DISABLE_COLOR_1 = new(0.7f, 0.7f, 0.7f, 1);
    public static readonly Vector4 CLR_INUSE = new(1, 0.96f, 0.36f, 1);
    public static readonly Vector4 DISABLE_COLOR_2 = new(0.33f, 0.4f, 0.4f, 1);
    public static readonly Vector4 CLR_RESFULL = new(0, 1, 1, 1);
    public static readonly Vector4 SYSTEM_MSG_COLOR = new(0, 1, 1, 1);
    /// <summary>
    /// Equal to CLR_BASIC_CONTENT but not tied to it, so a new shade must be set in both if they
    /// are to stay alike.
    /// </summary>
    public static readonly Vector4 CLR_TAB_TEXT = new(0.82f, 0.99f, 0.99f, 1);
    public static readonly Vector4 ENABLE_COLOR = new(1, 1, 1, 1);
    public static readonly Vector4 CLR_NOSELTAB_TEXT = new(0.31f, 0.31f, 0.31f, 1);
    public static readonly Vector4 PLAYER_MSG_COLOR = new(1, 0.73f, 0.8f, 1);
    public static readonly Vector4 CLR_RANK_SELFNORMAL = new(1, 0.98f, 0.53f, 1);
    public static readonly Vector4 CLR_RANK_SELFS2 = new(1, 0.92f, 0.32f, 1);

    /// <summary>The resource names of the tables.</summary>
    public enum EFileName
    {
        /// <summary>
        /// The spelling of a member is itself the resource name, so renaming one, or tidying the
        /// case of magicalbox_C, breaks the match with its table.
        /// </summary>
        Character_C = 0,
        MonsterGroup_C = 1,
        Skill = 2,
        Stage_C = 3,
        Equipment_C = 4,
        ShikigamiExperience = 5,
        EquipmentGroup_C = 6,
        Memory = 7,
        Achievement_C = 8,
        Wuxing_C = 9,
        NewPaybag_C = 10,
        Egg_C = 11,
        magicalbox_C = 12,
        AdReward = 13,
        Leaderboard_C = 14,
        Mission = 15,
        Guide = 16,
        Cast = 17,
        Novice = 18,
        EquipmentStr = 19,
        CharacterStr = 20,
        CommonStr = 21,
        SkillStr = 22,
        TextData = 23,
        MemoryStr = 24,
        StageStr = 25,
        AchievementStr = 26,
        WuxingStr = 27,
        MissionStr = 28,
        /// <summary>
        /// The numbers are explicit and 29 is left out; those after it keep their own values.
        /// </summary>
        EquipmentProbabilityStr = 30,
        DirtyStr = 31,
        NewPaybagfalse_C = 32,
        LoginReward_C = 33,
    }
}
