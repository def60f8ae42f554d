/*
 * Writes the tables for ad rewards, login calendars and ranking prizes, all from the rewards
 * source. Reward parses the items, while the methods here add the numbering and the rules of each
 * table. The login table is built per language because its records hold their description, whereas
 * the other two hold no text.
 */
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>What videos, daily visits and ranking events pay.</summary>
public sealed class RewardTables(TableSet set)
{
    private const int NewcomerDays = 7;
    private const int RegularDays = 10;
    private const int PrizeSlots = 4;

    // In the order of the ad kinds, which count from 1.
    private static readonly string[] AdKinds = ["Fairy", "Return", "Store", "Boss", "AutoBattle"];

    private readonly Yaml _source = set.Source("rewards");

    public void Compile()
    {
        // The position in AdKinds plus 1 becomes the ad kind, so reordering the names would assign
        // rewards to the wrong kind.
        var ads = AdKinds.SelectMany((name, index) => Ads(index + 1, _source.Require("ads").Require(name)));
        set.Add(EFileName.AdReward, TableWriter.Rows(ads));
        set.Add(EFileName.LoginReward_C, language => TableWriter.LoginRewards(
            Calendar(_source.Require("login").Require("newcomer").Exactly(NewcomerDays), language),
            Calendar(_source.Require("login").Require("regular").Exactly(RegularDays), language)));

        var events = _source.Require("rankings").Pairs
            .Select(entry => (Id: entry.Key.As<ushort>(), Source: entry.Value)).ToList();
        // Board and prizes share one id, and rewardID links them.
        set.Add(EFileName.Leaderboard_C, TableWriter.Leaderboards(
            events.Select(each => new TRankBoardData
            {
                id = each.Id,
                rewardID = each.Id,
                needChapter = set.Chapter(each.Source.Require("from")),
            }),
            events.Select(each => (each.Id, Prizes(each.Source.Require("prizes"))))));
    }

    private static IEnumerable<TAdRewardData> Ads(int kind, Yaml source)
    {
        // The chances are percentages of one draw within a kind, so each kind is summed on its
        // own.
        source.Check(source.Items.Sum(ad => ad.Get<int>("chance")) == 100, "The chances must add up to 100.");
        foreach (var (index, ad) in source.Items.Index())
        {
            // These two kinds must have a plain reward; for the others it may be left out.
            if (kind is ADKIND_COMMON or ADKIND_RETURN)
                ad.Check(Reward.Read(ad.Require("plain")).Name == "Soul", "Only soul is granted without the server.");

            TCommItemData Item(string key) => ad[key] is { } reward ? Reward.Read(reward).Item : default;
            // Each kind has a block of 100 ids: the second reward of kind 2 is 102. More than 100
            // rewards would run into the next block.
            yield return new()
            {
                dataID = (kind - 1) * 100 + index + 1,
                adKind = kind,
                chkRate = ad.Get<int>("chance"),
                adRewardAy = [Item("plain"), Item("video")],
            };
        }
    }

    /// <summary>
    /// Days keep their source order, and the last one is marked rare.
    /// </summary>
    private IEnumerable<TLoginReward> Calendar(IReadOnlyList<Yaml> days, string language) =>
        days.Select(Reward.Read).Select((reward, day) => new TLoginReward
        {
            prizes = reward.Item,
            rare = Convert.ToByte(day == days.Count - 1),
            info = reward.Describe(set)[language],
        });

    /// <summary>
    /// Slots is used for its limit of four; the empty items it pads with are dropped again, so a
    /// row holds just its real prizes.
    /// </summary>
    private static TRankBoardReward[] Prizes(Yaml source) => [.. source.Pairs.Select(row => new TRankBoardReward
    {
        grp = 1,
        rank = row.Key.As<ushort>(),
        rewards = [.. Reward.Slots(row.Value, PrizeSlots).Where(item => item.kind != 0)],
    })];
}
