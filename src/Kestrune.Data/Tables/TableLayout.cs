/*
 * Tells the byte layout of table rows whose file form differs from their record. Each row method
 * hands its fields to a TableCursor, which reads or writes them according to its mode, so the
 * order of calls is the order in the file and one method serves both directions. The methods fit
 * RowLayout, and the cursor's block and to-end methods call them once per row. Lists that take a
 * fixed number of slots are padded into arrays first and stripped of empty slots afterwards.
 */
namespace Kestrune.Data;

/// <summary>The rows whose bytes are not simply their record's fields as declared.</summary>
internal static class TableLayout
{
    /// <summary>
    /// TableWriter.Memories writes one filled and two empty blocks without using this constant, so
    /// both must change together.
    /// </summary>
    public const int MemoryBlocks = 3;

    /// <summary>
    /// Slots in the file, not entries in use: a group of 5 entries still takes 39 pairs.
    /// </summary>
    private const int EquipGroupSize = 39;
    private const int MaxSuccessors = 3;
    private const int MaxRankRewards = 4;
    /// <summary>
    /// Multiplier that packs group and rank into one number, so a rank must stay below 100 to come
    /// back unchanged.
    /// </summary>
    private const ushort RanksPerGroup = 100;

    public static void Stage(TableCursor cursor, ref TStageData row)
    {
        // Written as zero and dropped on reading. It also gives the row the leading int32 that
        // ReadToEnd relies on to tell a row from stray bytes.
        cursor.Filler<int>();
        cursor.Field(ref row.stageID);
        cursor.Field(ref row.battleBG);
        cursor.Field(ref row.battleBGM);
        cursor.Field(ref row.startAvgID);
        cursor.Field(ref row.bossAvgID);
        cursor.Field(ref row.doneAvgID);
        cursor.Field(ref row.joinNpcID);
        cursor.Field(ref row.chapterMonsterNum);
        cursor.Field(ref row.monsterHPPra);
        cursor.Field(ref row.monsterHpPow);
        cursor.Field(ref row.soulDropPow);
        cursor.Field(ref row.summonExpNum);
        cursor.Field(ref row.bossID);
        cursor.Field(ref row.bossHPPra);
        cursor.Field(ref row.bossSoulDropNum);
        cursor.Field(ref row.dropGroup);
        cursor.Field(ref row.dropGroupBonus);
        cursor.Field(ref row.icon_X);
        cursor.Field(ref row.icon_Y);
        cursor.Block(ref row.chapterDataAy);
        // Block replaces the array when reading, so the count can be taken only after it.
        row.chapterNum = row.chapterDataAy.Length;
    }

    public static void Memories(TableCursor cursor, ref TChaMemData row)
    {
        cursor.Field(ref row.chaID);
        cursor.Block(ref row.memAvgAy);
    }

    public static void EnemyGroup(TableCursor cursor, ref TEnemyGroupData row)
    {
        cursor.Field(ref row.grpID);
        // The file holds no count here, so the length of enemyIDAy decides how many pairs pass.
        Pairs(cursor, row.enemyIDAy, row.enemyRateAy);
    }

    public static void NumberedValue(TableCursor cursor, ref (byte Key, ushort Value) row)
    {
        cursor.Field(ref row.Key);
        cursor.Field(ref row.Value);
    }

    public static void EquipGroup(TableCursor cursor, ref TEquipGrpData row)
    {
        // When reading, these arrays only supply 39 slots for Pairs to overwrite; when writing,
        // they carry the row's entries followed by zeros.
        var ids = Padded(row.equipIdList, EquipGroupSize);
        var weights = Padded(row.equipProbList, EquipGroupSize);
        cursor.Field(ref row.grpID);
        Pairs(cursor, ids, weights);
        // An id of 0 marks an empty slot. Weights are kept by the id at their index, not by their
        // own value: ids 5, 0, 7 with weights 10, 0, 0 become 5, 7 and 10, 0.
        row.equipIdList = [.. ids.Where(id => id != 0)];
        row.equipProbList = [.. weights.Where((_, i) => ids[i] != 0)];
    }

    public static void Achievement(TableCursor cursor, ref TAchieveData row)
    {
        cursor.Field(ref row.achID);
        cursor.Field(ref row.iconID);
        cursor.Field(ref row.grpID);
        cursor.Field(ref row.sortID);
        cursor.Field(ref row.achKind);
        cursor.Fields(row.parms);
        cursor.Field(ref row.reward);
        cursor.Field(ref row.appleID);
        cursor.Field(ref row.googleID);
    }

    public static void WuxingNode(TableCursor cursor, ref TWuxingData row)
    {
        var successors = Padded(row.Board.after, MaxSuccessors);
        cursor.Field(ref row.id);
        cursor.Field(ref row.property);
        cursor.Fields(successors);
        cursor.Fields(row.effAry);
        cursor.Field(ref row.lvUpNeed);
        // Built last because row.id is known only once it has been read. Successors 12, 0, 15
        // become 12, 15.
        row.Board = new(row.id) { after = [.. successors.Where(id => id != 0)] };
    }

    public static void PayBag(TableCursor cursor, ref TShopData row)
    {
        cursor.Field(ref row.payID);
        cursor.Field(ref row.paySort);
        cursor.Field(ref row.payBanner);
        cursor.Field(ref row.payNum);
        cursor.Field(ref row.payBagID);
        cursor.Field(ref row.needRate);
        cursor.Field(ref row.rateID);
        cursor.Items(row.reward);
        cursor.Field(ref row.payStart);
        cursor.Field(ref row.payEnd);
        cursor.Field(ref row.payInfo);
    }

    public static void Box(TableCursor cursor, ref TShopData row)
    {
        // The file keeps a box's id in one byte. A payID of 300 throws an OverflowException here
        // instead of being written as 44.
        var id = checked((byte)row.payID);
        cursor.Field(ref id);
        row.payID = id;
        cursor.Field(ref row.paySort);
        cursor.Field(ref row.payBanner);
        cursor.Field(ref row.payCost);
        cursor.Items(row.reward);
        cursor.Field(ref row.payInfo);
    }

    public static void Egg(TableCursor cursor, ref TEggData row)
    {
        cursor.Field(ref row.eggName);
        cursor.Field(ref row.eggSort);
        cursor.Field(ref row.eggID);
        cursor.Field(ref row.eggBanner);
        cursor.Field(ref row.eggCost);
        cursor.Field(ref row.eggInfo);
        cursor.Field(ref row.eggStart);
        cursor.Field(ref row.eggEnd);
        cursor.Fields(row.rarity);
        Pairs(cursor, row.card, row.cardRate);
    }

    public static void RankRewards(TableCursor cursor, ref (ushort RewardID, TRankBoardReward[] Rows) row)
    {
        // A tuple made by new() has null Rows, and Block takes their length even when reading.
        row.Rows ??= [];
        cursor.Filler<int>();
        cursor.Field(ref row.RewardID);
        cursor.Block(ref row.Rows, RankReward);
    }

    public static void Tutorial(TableCursor cursor, ref TNoviceData row)
    {
        cursor.Filler<int>();
        cursor.Field(ref row.noviceID);
        cursor.Block(ref row.stepsAy);
    }

    private static void RankReward(TableCursor cursor, ref TRankBoardReward row)
    {
        // Group 3, rank 7 is stored as 307, and DivRem splits it into 3 and 7 again. A code above
        // 65535 throws.
        var code = checked((ushort)(row.grp * RanksPerGroup + row.rank));
        var items = Padded(row.rewards, MaxRankRewards);
        cursor.Field(ref code);
        cursor.Items(items);
        (row.grp, row.rank) = Math.DivRem(code, RanksPerGroup);
        // Items of kind 0 are padding, so a real reward needs another kind.
        row.rewards = [.. items.Where(item => item.kind != 0)];
    }

    private static void Pairs<TFirst, TSecond>(TableCursor cursor, TFirst[] firsts, TSecond[] seconds)
    {
        // Pairs are interleaved as first, second, first, second. The second array must be at least
        // as long as the first, whose length sets the count.
        for (var i = 0; i < firsts.Length; i++)
        {
            cursor.Field(ref firsts[i]);
            cursor.Field(ref seconds[i]);
        }
    }

    /// <summary>
    /// Gives a new array, so filling it leaves the list untouched. Too many entries throw rather
    /// than being cut off.
    /// </summary>
    private static T[] Padded<T>(List<T> values, int length) => values.Count <= length
        ? [.. values, .. new T[length - values.Count]]
        : throw new ArgumentException($"The row holds {values.Count} entries, and the table has room for {length}.");
}
