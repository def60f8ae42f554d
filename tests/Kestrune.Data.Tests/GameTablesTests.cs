/*
 * Checks the game tables by writing rows with TableWriter and passing the bytes through a
 * PacketData into GameTables.Load. The tests cover row sizes, the indexes built while loading,
 * what a second load replaces and how damaged bytes are met. The last test needs no tables: it
 * checks the level curves on data objects directly.
 */
using static Kestrune.Data.GConst.EFileName;

namespace Kestrune.Data.Tests;

public class GameTablesTests
{
    // Readers and writers share their layouts, so a round trip alone would not notice a wrong one.
    [Fact]
    public void RowsHaveTheSizesOfTheFormat()
    {
        // One default row goes in, and a second list stays empty where the table takes one, so
        // characters come to 4 + 83 + 4 = 91 bytes.
        Assert.Equal(4 + 83 + 4, TableWriter.Characters([new()], []).Length);
        Assert.Equal(46 + 4 + 13, TableWriter.Stages([new() { chapterDataAy = [new()] }]).Length);
        Assert.Equal(4 + 2 + 39 * 8 + 4, TableWriter.EquipmentGroups([new()], []).Length);
        Assert.Equal(4 + 7 + 12 + 1 + 4, TableWriter.Achievements([new()]).Length);
        Assert.Equal(4 + 3 + 6 + 36 + 4 + 4, TableWriter.Wuxing([new()], []).Length);
        Assert.Equal(4 + 11 + 50 + 24 + 2, TableWriter.PayBags([new()]).Length);
        Assert.Equal(4 + 11 + 24 + 10 + 300 + 4, TableWriter.Eggs([new()], []).Length);
        Assert.Equal(4 + 12 + 20, TableWriter.Rows([new TAdRewardData()]).Length);
    }

    [Fact]
    public void LoadingBuildsTheIndexes()
    {
        var tables = new GameTables();
        Load(tables, MonsterGroup_C,
            TableWriter.EnemyGroups([new() { grpID = 1, enemyRateAy = [10, 20, 30, 0, 0, 0] }]));
        Load(tables, AdReward, TableWriter.Rows<TAdRewardData>(
            [new() { adKind = 1, chkRate = 20 }, new() { adKind = 2, chkRate = 5 },
                new() { adKind = 1, chkRate = 30 }]));
        Load(tables, Mission, TableWriter.Rows<TMissionData>([new() { missionID = 30 }, new() { missionID = 10 }]));
        Load(tables, Wuxing_C, TableWriter.Wuxing(
            [new() { id = 1, Board = new(1) { after = [2, 3] } }, new() { id = 2, lvUpNeed = 100 }], []));

        // The rates become running totals: 10, 10 + 20 = 30, 30 + 30 = 60, and the zeros repeat
        // 60, which is also the randomRate.
        Assert.True(tables.GetEnemyGroupData(1) is { enemyRateAy: [10, 30, 60, 60, 60, 60], randomRate: 60 });
        // Totals run within one adKind: 20, then 20 + 30 = 50. The row of kind 2 between them adds
        // nothing.
        Assert.Equal([20, 50], tables.mAdRewardDic[1].Select(ad => ad.chkRate));
        // Mission 99 does not exist, and the lookup falls back to mission 10 rather than to 30,
        // the first row.
        Assert.Equal((30, 10), (tables.GetMissionData(30).missionID, tables.GetMissionData(99).missionID));
        // Only the after lists are written; before is derived from them. Board 1 names 3 as
        // following it, so board 3 points back to 1 although no row has that id.
        Assert.Equal([1], tables.GetWuxingBoardData(3).before);
        Assert.Equal((false, 600.0), (tables.GetWuxingData(1).IsCanLvUp, tables.GetWuxingData(2).GetTotalNeedVal(3)));
    }

    [Fact]
    public void StagesAreReplacedOnReloadAndStrayBytesEndTheTable()
    {
        // The chapter ID is one above the stage ID, so stage 200 brings chapter 201.
        static TStageData Stage(ushort id, byte music) =>
            new() { stageID = id, battleBGM = music, chapterDataAy = [new() { chapterID = (ushort)(id + 1) }] };
        var tables = new GameTables();
        Load(tables, Stage_C, TableWriter.Stages([Stage(900, 1)]));
        // Two rows share the ID 100, and the three bytes at the end are too few for another row.
        Load(tables, Stage_C, [.. TableWriter.Stages([Stage(100, 1), Stage(200, 2), Stage(100, 3)]), 1, 2, 3]);

        // Stage 900 is gone and the two rows for 100 count once. The last chapter is the highest
        // of this load, neither 901 from the first nor 101 from the last row.
        Assert.Equal((2, 201), (tables.mStageDataDic.Count, tables.mLastChapterID));
        // The later row for 100 wins with music 3. The 101 for the missing stage 900 is a default,
        // as no row holds that music.
        Assert.Equal((3, 101), (tables.GetStageData(100).battleBGM, tables.GetStageData(900).battleBGM));
        Assert.Equal(2 + 10, tables.GetTotalChapterNum(310));
    }

    [Fact]
    public void BonusesAndRanksAreReplacedOnReload()
    {
        var tables = new GameTables();
        foreach (byte id in (byte[])[1, 2])
        {
            Load(tables, Wuxing_C, TableWriter.Wuxing([], [new() { id = id }]));
            Load(tables, EquipmentGroup_C, TableWriter.EquipmentGroups([], [new() { rank = id }]));
        }

        // Had the second load added to the first, both 1 and 2 would be here.
        Assert.Equal([2], tables.mWuxingSkillList);
        Assert.Equal(2, Assert.Single(tables.mEquipRankDic).Key);
    }

    /// <summary>
    /// The damaged tables are an empty one, one starting with four bytes that read as -1, and one
    /// starting with int.MaxValue followed by only eight bytes. A loader that believed such a count
    /// would fail or run for a very long time.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("FFFFFFFF01")]
    [InlineData("FFFFFF7F0102030405060708")]
    public void NoLoaderThrowsOrHangsOnADamagedTable(string hex)
    {
        // Each table gets fresh GameTables, so no load leans on an earlier one. There is no
        // assertion because an exception already fails the test.
        foreach (var table in Enum.GetValues<GConst.EFileName>())
        {
            Load(new GameTables(), table, Convert.FromHexString(hex));
        }
    }

    [Fact]
    public void CostsAndAttacksFollowTheirCurves()
    {
        var hero = new TCharData
        {
            baseAtk = 100,
            baseExpNeed =
            1000,
            atkMultiAy = [new() { lv = 10, multi = 50 }, new(), new()]
        };

        // Level 20 lies past the only filled step, level 10 with a multi of 50, and gives 50
        // percent of the base 100.
        Assert.Equal((11f, 50f), (hero.GetAtk(1), hero.GetAtk(20)));
        // Going from level 1 to 3 adds the cost of two levels, the second 5 percent above the
        // first: 10.5 × 1.05 = 11.025.
        Assert.Equal(10.5 + 11.025, hero.GetLvUpExpNeed(1, 3), 4);
        // The two calls sit on either side of a step: 20 levels up still give 1, and 21 give 2.
        Assert.Equal((1u, 2u), (hero.GetLvPlus(1, 21), hero.GetLvPlus(1, 22)));
        Assert.Equal(1.2f, new TEquipData { rarity = 3, atkVal = 100 }.GetAtk(3), 1e-6f);
        Assert.Equal(1.1f, new TEquipData { rarity = 4, atkVal = 100 }.GetAtk(3), 1e-6f);
    }

    private static void Load(GameTables tables, GConst.EFileName table, byte[] bytes)
    {
        var packet = new PacketData();
        packet.PushBytes(bytes);
        tables.Load(table, packet);
    }
}
