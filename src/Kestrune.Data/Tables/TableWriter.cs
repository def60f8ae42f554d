/*
 * Builds each table file by sending rows through a fresh writing TableCursor and returning its
 * bytes. The order of the chained calls is the order of the blocks in the file, so it has to match
 * what the loader expects. WriteBlock puts a count before its rows, while WriteToEnd puts none and
 * so can only come last. Rows without a layout go out as their record's declared fields; the
 * others go through TableLayout.
 */
namespace Kestrune.Data;

/// <summary>
/// Makes the files that <see cref="GameTables"/> loads. Weights are given singly, not as running sums.
/// </summary>
public static class TableWriter
{
    /// <summary>
    /// Any table that is one block of plain records: skills, equipment, ads, missions, credits, texts.
    /// </summary>
    public static byte[] Rows<T>(IEnumerable<T> rows) where T : new() => Writer().WriteBlock(rows).ToBytes();

    /// <summary>
    /// Each block has its own count, so an empty sequence still leaves a zero count that keeps the
    /// other block in place.
    /// </summary>
    public static byte[] Characters(IEnumerable<TCharData> characters, IEnumerable<TMonsterData> monsters) =>
        Writer().WriteBlock(characters).WriteBlock(monsters).ToBytes();

    /// <summary>
    /// No count is written: the end of the file ends the rows.
    /// </summary>
    public static byte[] Stages(IEnumerable<TStageData> stages) =>
        Writer().WriteToEnd(stages, TableLayout.Stage).ToBytes();

    /// <summary>The loader joins the file's three blocks, so everything goes into the first.</summary>
    public static byte[] Memories(IEnumerable<TChaMemData> characters) => Writer()
        .WriteBlock(characters, TableLayout.Memories).WriteBlock<TChaMemData>([]).WriteBlock<TChaMemData>([]).ToBytes();

    public static byte[] EnemyGroups(IEnumerable<TEnemyGroupData> groups) =>
        Writer().WriteBlock(groups, TableLayout.EnemyGroup).ToBytes();

    /// <summary>
    /// The first two sequences get their keys from their position, so their order matters;
    /// bonusByLevel brings its own keys. Level costs 50, 80 are written as (1, 50), (2, 80).
    /// </summary>
    public static byte[] SpiritExperience(
        IEnumerable<ushort> levelCosts,
        IEnumerable<ushort> amuletsByRarity,
        IEnumerable<(byte, ushort)> bonusByLevel) =>
        Writer()
            .WriteBlock(Numbered(levelCosts), TableLayout.NumberedValue)
            .WriteBlock(Numbered(amuletsByRarity), TableLayout.NumberedValue)
            .WriteBlock(bonusByLevel, TableLayout.NumberedValue)
            .ToBytes();

    /// <summary>
    /// A group with more than 39 entries throws an ArgumentException from the layout.
    /// </summary>
    public static byte[] EquipmentGroups(IEnumerable<TEquipGrpData> groups, IEnumerable<TEquipRankData> ranks) =>
        Writer().WriteBlock(groups, TableLayout.EquipGroup).WriteBlock(ranks).ToBytes();

    public static byte[] Achievements(IEnumerable<TAchieveData> achievements) =>
        Writer().WriteBlock(achievements, TableLayout.Achievement).ToBytes();

    /// <summary>A node's successors are taken from its <c>Board.after</c>.</summary>
    public static byte[] Wuxing(IEnumerable<TWuxingData> nodes, IEnumerable<TWuxingSkillData> bonuses) =>
        Writer().WriteBlock(nodes, TableLayout.WuxingNode).WriteBlock(bonuses).ToBytes();

    public static byte[] PayBags(IEnumerable<TShopData> packs) =>
        Writer().WriteBlock(packs, TableLayout.PayBag).ToBytes();

    /// <summary>
    /// Shares its record with PayBags but not its layout: the id takes one byte, so a payID above
    /// 255 throws.
    /// </summary>
    public static byte[] Boxes(IEnumerable<TShopData> boxes) => Writer().WriteBlock(boxes, TableLayout.Box).ToBytes();

    public static byte[] Eggs(IEnumerable<TEggData> machines, IEnumerable<TRandomSum> offers) =>
        Writer().WriteBlock(machines, TableLayout.Egg).WriteBlock(offers).ToBytes();

    public static byte[] LoginRewards(IEnumerable<TLoginReward> newcomerDays, IEnumerable<TLoginReward> regularDays) =>
        Writer().WriteBlock(newcomerDays).WriteBlock(regularDays).ToBytes();

    /// <summary>
    /// The rewards must follow the events, since they run to the end of the file; each reward row
    /// still counts its own inner rows.
    /// </summary>
    public static byte[] Leaderboards(
        IEnumerable<TRankBoardData> events, IEnumerable<(ushort RewardID, TRankBoardReward[] Rows)> rewards) =>
        Writer().WriteBlock(events).WriteToEnd(rewards, TableLayout.RankRewards).ToBytes();

    public static byte[] Tutorials(IEnumerable<TNoviceData> tutorials) =>
        Writer().WriteToEnd(tutorials, TableLayout.Tutorial).ToBytes();

    /// <summary>
    /// Only textStr is set, so the record's other fields keep the values that it starts with.
    /// </summary>
    public static byte[] DirtyWords(IEnumerable<string> words) =>
        Rows(words.Select(word => new TUshortTextData { textStr = word }));

    private static TableCursor Writer() => new(new PacketData(), isWriting: true);

    /// <summary>
    /// Keys start at 1, not 0, and are bytes, so they number up to 255 values.
    /// </summary>
    private static IEnumerable<(byte, ushort)> Numbered(IEnumerable<ushort> values) =>
        values.Select((value, index) => ((byte)(index + 1), value));
}
