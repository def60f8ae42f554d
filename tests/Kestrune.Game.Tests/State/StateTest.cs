/*
 * Gives each test a fresh engine: the constructor starts Runtime on a temporary folder, loads
 * empty tables, adds a few rows and resets the state. That state is static, which is why the tests
 * share one collection that does not run in parallel. Dispose removes the folder and fails a test
 * that left a logged error in Errors.
 */
namespace Kestrune.Game.Tests;

/// <summary>
/// Starts the engine on an empty data folder and a still clock, with a new player and a few table rows.
/// </summary>
[Collection(nameof(StateTest))]
[CollectionDefinition(nameof(StateTest), DisableParallelization = true)]
public abstract class StateTest : IDisposable
{
    protected const uint PlainSword = 1, RareSword = 2, PartnerBlade = 3;

    /// <summary>As many spirits as the game's content holds.</summary>
    protected const int Spirits = 41;

    protected StateTest()
    {
        Settings = new() { ["PW_DESCRYPT_KEY"] = "test-key", ["PW_DESCRYPT_IV"] = "test-vec" };
        // Property initialisers have already run, so Folder, Watch and Errors exist. Settings is
        // looked up at each call, so a test may change it later; lines of other levels go into a
        // list that is dropped.
        Runtime.Start(new Host
        {
            Clock = Watch,
            DataFolder = Folder,
            Setting = name => Settings.GetValueOrDefault(name, ""),
            Log = (level, line) => (level == LogLevel.Error ? Errors : []).Add(line),
        });
        GData.InitData();
        (GData.mUseServerData, GData.mToken, GData.mServerClientTimeGap, GData.mServerData) =
            (false, "", default, new());
        GPlayerPrefs.IsAccountRecovered = false;
        Array.ForEach(Enum.GetValues<GConst.EFileName>(), table => GData.Tables.Load(table, new PacketData()));
        AddRows();
        // Repeated because the number of spirits follows from the monster rows just added.
        GData.InitData();
    }

    protected static TRoleData Role => GData.mRoleData;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("kestrune-state").FullName;

    protected StillClock Watch { get; } = new();

    protected Dictionary<string, string> Settings { get; }

    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        // Deleted before the assertion, so a failing test leaves no folder behind.
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Errors);
    }

    private static void AddRows()
    {
        GData.mCharDic[GConst.ROLE_ID_F] = new() { baseAtk = 1000 };
        GData.mMonsterDic[20001] = new() { baseAtk = 200, rarityVal = 1 };
        GData.mMonsterDic[20002] = new() { baseAtk = 100, rarityVal = 1 };
        for (var spirit = 20003; spirit < GConst.SUMMON_ID_OFFSET + Spirits; spirit++)
        {
            GData.mMonsterDic[(ushort)spirit] = new();
        }

        GData.mSummToAmuletList.Add(7);
        GData.mEquipDic[PlainSword] = new() { kind = 1, property = 1, rarity = 2, atkVal = 100 };
        GData.mEquipDic[RareSword] = new() { kind = 1, property = 1, rarity = 3, atkVal = 200 };
        GData.mEquipDic[PartnerBlade] = new() { kind = 1, rarity = 3, getCharID = GConst.SUPPORT_ID_OFFSET };
        GData.mStageDataDic[100] = new() { stageID = 100, chapterNum = 10 };
        GData.mStageDataDic[200] = new() { stageID = 200, chapterNum = 10 };
    }

    protected sealed class StillClock : TimeProvider
    {
        /// <summary>
        /// Time stands still until a test sets this.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2030, 5, 22, 12, 0, 0, TimeSpan.Zero);

        /// <summary>
        /// Noon UTC is 08:30 here, so mixing up local time and UTC shows.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-3.5), null, null);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
