/*
 * Supplies the game data that the test server runs on, and the item builders and ids that tests
 * share with it. ServerTest calls WriteTo before it starts the server, which is handed the same
 * folder. WriteTo joins the tables of Battle, Rewards and Store and writes one file for each. The
 * tables refer to each other by id, so a changed number may have to change in several of them and
 * in the tests.
 */
using static Kestrune.Data.GConst.EFileName;

namespace Kestrune.Server.Tests;

/// <summary>A small world, compiled with the real table writers.</summary>
internal static class Fixture
{
    public const ushort Girl = 10001, Boy = 10002, Partner = 10003;
    /// <summary>
    /// Spirits counts eight ids up from CommonSpirit, 20001 to 20008, so TopSpirit has to stay
    /// within that range to get its row, the one with rarity 5.
    /// </summary>
    public const ushort CommonSpirit = 20001, TopSpirit = 20008;
    public const int Sword = 11101, RareSword = 11102, BossSword = 11103, PartnerBlade = 21002;

    public static TCommItemData Koban(int amount) => Item(ECommItmKind.RealMoney, 0, amount);

    /// <summary>
    /// The GamePoint currencies share one kind and differ only in pra1, from 1 for soul to 4 for
    /// stones; the amount is in pra2.
    /// </summary>
    public static TCommItemData Soul(int amount) => Item(ECommItmKind.GamePoint, 1, amount);

    public static TCommItemData Crystal(int amount) => Item(ECommItmKind.GamePoint, 2, amount);

    public static TCommItemData Amulets(int amount) => Item(ECommItmKind.GamePoint, 3, amount);

    public static TCommItemData Stones(int amount) => Item(ECommItmKind.GamePoint, 4, amount);

    /// <summary>
    /// For equipment and spirits pra1 holds the id and pra2 stays 0, whereas for currencies pra2
    /// holds the amount.
    /// </summary>
    public static TCommItemData Piece(int id) => Item(ECommItmKind.Equipment, id, 0);

    public static TCommItemData Spirit(int id) => Item(ECommItmKind.Summon, id, 0);

    public static TCommItemData Item(ECommItmKind kind, int pra1, int pra2) =>
        new() { kind = (byte)kind, pra1 = pra1, pra2 = pra2 };

    /// <summary>
    /// Each file is named after its enum member, such as Stage_C.bytes. A table listed in two of
    /// the dictionaries would be written twice, and the later one would win.
    /// </summary>
    public static void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (table, bytes) in Battle().Concat(Rewards()).Concat(Store()))
        {
            File.WriteAllBytes(Path.Combine(folder, $"{table}.bytes"), bytes);
        }
    }

    /// <summary>
    /// Ids tie these rows together: Sword names RareSword as its nextID, PartnerBlade carries
    /// Partner's id, and enemyGroup 1 in Stage is the monster group made here. Stage 201 in the
    /// last equipment row is the first chapter of Stage(200).
    /// </summary>
    private static Dictionary<GConst.EFileName, byte[]> Battle() => new()
    {
        [Character_C] = TableWriter.Characters([], Spirits().Select(id =>
            new TMonsterData { monsterID = id, rarityVal = (byte)(id == TopSpirit ? 5 : 1) })),
        [Stage_C] = TableWriter.Stages([Stage(100), Stage(200), Stage(300)]),
        [MonsterGroup_C] = TableWriter.EnemyGroups([new() { grpID = 1, enemyIDAy = [CommonSpirit, 0, 0, 0, 0, 0] }]),
        [Equipment_C] = TableWriter.Rows<TEquipData>(
        [
            new() { equipID = Sword, kind = 1, property = 1, rarity = 2, nextID = RareSword },
            new() { equipID = RareSword, kind = 1, property = 1, rarity = 3 },
            new() { equipID = BossSword, kind = 1, property = 1, rarity = 4 },
            new() { equipID = PartnerBlade, kind = 1, rarity = 3, getCharID = Partner },
        ]),
        [EquipmentGroup_C] = TableWriter.EquipmentGroups(
            [
                new() { grpID = 1, equipIdList = [RareSword, PartnerBlade], equipProbList = [1, 1000] },
                new() { grpID = 2, equipIdList = [BossSword], equipProbList = [1] },
            ],
            [new() { rank = 1, group = 1 }, new() { rank = 2, group = 2, stage = 201 }]),
        [ShikigamiExperience] = TableWriter.SpiritExperience([10, 20], [3, 0, 0, 0, 50], []),
        [Wuxing_C] = TableWriter.Wuxing(
            [new() { id = 1, lvUpNeed = 5, Board = new(1) { after = [2] } }, new() { id = 2, lvUpNeed = 10 }], []),
    };

    /// <summary>
    /// Login rewards pay 1 to 7 koban in the first list and 101 to 110 in the second, so the amount
    /// alone tells which list and which day was paid. Chapter 310, which the boards need, lies in
    /// Stage(300), whose chapters run from 301 to 330.
    /// </summary>
    private static Dictionary<GConst.EFileName, byte[]> Rewards() => new()
    {
        [Mission] = TableWriter.Rows<TMissionData>(
            [new() { missionID = 101, rewardAy = [Koban(30), Crystal(7)] }, new() { missionID = 102 }]),
        [Achievement_C] = TableWriter.Achievements(
            [new() { achID = 1, achKind = (byte)EAchieveKind.KillEnemy, parms = [0, 10, 0], reward = Soul(500) }]),
        [LoginReward_C] = TableWriter.LoginRewards(Days(first: 1, count: 7), Days(first: 101, count: 10)),
        [AdReward] = TableWriter.Rows<TAdRewardData>(
        [
            new() { dataID = 1, adKind = 1, adRewardAy = [Soul(1), Soul(5)] },
            new() { dataID = 201, adKind = 3, adRewardAy = [Koban(2), default] },
            new() { dataID = 401, adKind = 5, adRewardAy = [Item(ECommItmKind.VipStat, 3, 600), default] },
        ]),
        [Leaderboard_C] = TableWriter.Leaderboards(
            [new() { id = 1, rewardID = 9, needChapter = 310 }, new() { id = 2, rewardID = 9, needChapter = 310 }],
            [(9, [new() { grp = 1, rank = 50, rewards = [Koban(10)] },
                new() { grp = 1, rank = 1, rewards = [Koban(900)] }])]),
    };

    /// <summary>
    /// Bag 8 ends on the first day of 2020, long before the 2030 at which ServerTest's clock
    /// starts. Bag 9 fills all five reward places, while the others leave some empty.
    /// </summary>
    private static Dictionary<GConst.EFileName, byte[]> Store() => new()
    {
        [DirtyStr] = TableWriter.DirtyWords(["curse"]),
        [Egg_C] = TableWriter.Eggs(
            [
                new()
                {
                    // Both arrays are filled up to 50 entries, 2 real and 48 zero, and must stay
                    // aligned, since a card and its rate share an index. The rates add up to
                    // 1,000,000.
                    eggID = 1,
                    eggCost = 10,
                    card = [CommonSpirit, TopSpirit, .. new ushort[48]],
                    cardRate = [999_999, 1, .. new int[48]],
                },
            ],
            Spirits().Select(id => new TRandomSum { sumID = id, sumCost = 99, sumRate = 1 })),
        [magicalbox_C] = TableWriter.Boxes(
        [
            new() { payID = 0, reward = Five(Koban(100), Item(ECommItmKind.SummonEgg, 1, 1)) },
            new() { payID = 1, payCost = 40, reward = Five(Koban(5), Item(ECommItmKind.EquipmentEgg, 0, 2)) },
        ]),
        [NewPaybag_C] = TableWriter.PayBags(
        [
            new() { payID = 1, payNum = 1, reward = Five(Koban(50), Piece(Sword)) },
            new() { payID = 2, payNum = 1, reward = Five(Koban(1)) },
            new() { payID = 8, payEnd = new() { dYear = 2020, dMonth = 1, dDay = 1 } },
            new() { payID = 9, reward = Five(Koban(1), Koban(1), Koban(1), Koban(1), Koban(1)) },
        ]),
    };

    private static IEnumerable<ushort> Spirits() => Enumerable.Range(CommonSpirit, 8).Select(id => (ushort)id);

    /// <summary>
    /// Pads with default items up to five: two items get three empty ones. More than five would ask
    /// for an array of negative length and throw.
    /// </summary>
    private static TCommItemData[] Five(params TCommItemData[] items) =>
        [.. items, .. new TCommItemData[5 - items.Length]];

    private static IEnumerable<TLoginReward> Days(int first, int count) =>
        Enumerable.Range(first, count).Select(amount => new TLoginReward { prizes = Koban(amount) });

    /// <summary>
    /// The chapters are numbered from id + 1, so Stage(100) holds 101 to 130. Stage ids closer
    /// together than 31 would make chapter ids overlap or collide with a stage id.
    /// </summary>
    private static TStageData Stage(ushort id) => new()
    {
        stageID = id,
        summonExpNum = 4,
        dropGroup = 2,
        bossID = TopSpirit,
        chapterDataAy = [.. Enumerable.Range(id + 1, 30).Select(chapter =>
            new TChapterData { chapterID = (ushort)chapter, enemyGroup = 1, dropGroup = 1 })],
    };
}
