namespace Kestrune.Game;

public static partial class GData
{
    private const float SharedSpiritBonus = 0.05f;

    public static TRoleSupportData[] mRoleSupportDataAy = [.. NewPartners()];
    /// <summary>One for each spirit of the tables, from the first reset after they are loaded.</summary>
    public static TRoleSummonData[] mRoleSummonDataAy = [];

    /// <summary>The battle's prizes, until the server has confirmed them.</summary>
    public static readonly List<TBattleReward> mBattleRewardList = [];
    public static readonly List<TMailData> mMailList = [];

    public static TRoleData mRoleData = new();
    public static TRoleStageData mRoleStageData = new();
    public static TRankEventData mNowRankEvent = new();
    public static TRoleRankData mRoleRankData = new();
    public static TRankBoard mNowRankBoard = new();
    public static int mMailCount;
    public static string mWarPrizeSn = "";

    /// <summary>The server day of the last login reward, and its day number.</summary>
    public static DateTime loginReward;
    public static int loginRewardDay;

    /// <summary>
    /// The local state is not to be trusted: nothing is saved until the server's record has replaced it.
    /// </summary>
    public static bool mUseServerData;

    /// <summary>
    /// The game file just loaded says what the server's record held when it was written: the next record is compared.
    /// </summary>
    public static bool mSaveStampToCheck;

    /// <summary>A save of the account was not there at start: a record that names a protagonist tells so.</summary>
    public static bool mSavesMissing;

    /// <summary>Puts the player's state back to a new game.</summary>
    public static void InitData()
    {
        InitProtagonist();
        mRoleSummonDataAy = [.. NewSpirits()];
        mRoleData = new();
        mMailList.Clear();
        mNowRankEvent = new();
        mRoleRankData = new();
        loginReward = default;
        loginRewardDay = 0;
    }

    /// <summary>Forgets what belongs to one protagonist. The slot number, the endings and the spirits stay.</summary>
    public static void InitProtagonist()
    {
        GAchieve.ClearAchieveData();
        mRoleSupportDataAy = [.. NewPartners()];
        mRoleData = new() { bagIdx = mRoleData.bagIdx, partnerEnd = mRoleData.partnerEnd };
        mRoleStageData = new();
        mBattleRewardList.Clear();
        (mSaveStampToCheck, mSavesMissing) = (false, false);
    }

    /// <summary>The partner at an index, or null outside the six.</summary>
    public static TRoleSupportData? GetPartner(int index) => mRoleSupportDataAy.ElementAtOrDefault(index);

    /// <summary>The spirit at an index, or null outside the 41.</summary>
    public static TRoleSummonData? GetSpirit(int index) => mRoleSummonDataAy.ElementAtOrDefault(index);

    public static double GetSummonAtk(int index)
    {
        if (GetSpirit(index) is not { } spirit)
        {
            return 0;
        }

        var roleAtk = mRoleData.GetAtk();
        if (spirit.valChanged != 0 || spirit.tempRoleAtk != roleAtk)
        {
            spirit.valChanged = 0;
            spirit.tempRoleAtk = roleAtk;
            spirit.tempAtk = roleAtk * (GetSummonAtkPlus(index) + OwnFactorOf(spirit));
        }

        return spirit.tempAtk;
    }

    /// <summary>The bonus levels that a spirit's level has earned.</summary>
    public static int GetSummonBreakRate(uint lv) =>
        mSummAtkBonusDic.Where(step => step.Key <= lv).DefaultIfEmpty().MaxBy(step => step.Key).Value;

    /// <summary>What all the other owned spirits lend to this one.</summary>
    public static double GetSummonAtkPlus(int index) => SharedSpiritBonus
        * mRoleSummonDataAy.Where((spirit, i) => i != index && spirit.nowLV != 0)
            .Sum(spirit => (double)OwnFactorOf(spirit));

    /// <summary>The attack that a form would have at a level, without what the others lend.</summary>
    public static double GetSummonAtkView(ushort monsterID, uint lv) =>
        mRoleData.GetAtk() * (GetMonsterData(monsterID).baseAtk * GConst.DIV_100) * ((int)lv + GetSummonBreakRate(lv));

    /// <summary>Marks one spirit's attack as stale, or for an index such as -1 all of them.</summary>
    public static void SetSummonValChanged(int index)
    {
        foreach (var spirit in GetSpirit(index) is { } one ? [one] : mRoleSummonDataAy)
        {
            spirit.valChanged = 1;
        }
    }

    private static float OwnFactorOf(TRoleSummonData spirit) =>
        spirit.MonsterData.baseAtk * GConst.DIV_100 * (spirit.nowLV + GetSummonBreakRate(spirit.nowLV));

    private static IEnumerable<TRoleSupportData> NewPartners() =>
        Enumerable.Range(0, GConst.SUPPORT_NUM).Select(index => new TRoleSupportData(index));

    private static IEnumerable<TRoleSummonData> NewSpirits() =>
        Enumerable.Range(0, Tables.SpiritCount).Select(index => new TRoleSummonData(index));
}
