/*
 * Compiles the store's packs, boxes, summoning machines and single spirit offers. Packs and boxes
 * both go through Goods and are written once per language, while machines and offers share one
 * table for all languages. Goods and Machine also register the titles to be drawn as captions or
 * words while they build their rows. The spirits' monster rows are read from set.Loaded on
 * construction, so the roster must have been written by then.
 */
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>What the store offers: packs, boxes, summoning machines and single spirits.</summary>
public sealed class StoreTables(TableSet set)
{
    private const int RewardSlots = 5;
    private const int Rarities = 5;
    private const int Featured = 3;
    /// <summary>
    /// The whole of a machine's card rates, so one percent is 10,000.
    /// </summary>
    private const int AllRates = 1_000_000;
    private const byte MachineRates = 1;
    private const byte EquipmentRates = 2;
    private const string TitleStyle = "boss";

    private readonly Yaml _source = set.Source("store");
    private readonly TextFile _texts = set.Texts("store");
    /// <summary>
    /// In order of their numbers and in their first form; this order also decides between equal
    /// cards in Machine.
    /// </summary>
    private readonly List<TMonsterData> _spirits =
        [.. Enumerable.Range(1, set.SpiritCount).Select(number => set.Loaded.GetMonsterData(Ids.Spirit(number)))];

    public void Compile()
    {
        foreach (var table in (EFileName[])[EFileName.NewPaybag_C, EFileName.NewPaybagfalse_C])
            set.Add(table, language => TableWriter.PayBags(Packs(language)));
        set.Add(EFileName.magicalbox_C, language => TableWriter.Boxes(Boxes(language)));

        // The query is lazy and Machine adds words to the set, so enumerating it a second time
        // would add the same words again.
        var machines = _source.Require("machines").Pairs.Select(entry => Machine(entry.Key.As<byte>(), entry.Value));
        set.Add(EFileName.Egg_C, TableWriter.Eggs(machines, _spirits.Select(Offer)));
    }

    private IEnumerable<TShopData> Packs(string language) => _source.Require("packs").Pairs.Select(pack =>
        Goods("pack", pack.Key.As<byte>(), pack.Value, language) with { payNum = pack.Value.Get<byte>("limit") });

    private IEnumerable<TShopData> Boxes(string language) => _source.Require("boxes").Pairs.Select(box =>
        Goods("box", box.Key.As<byte>(), box.Value, language) with { payCost = box.Value.Get<ushort>("cost") });

    private TShopData Goods(string noun, byte id, Yaml source, string language)
    {
        var rewards = Reward.Slots(source.Require("rewards"), RewardSlots);
        // 0 stands for no machine. Goods with both a machine and equipment are marked with the
        // machine's rates, as needRate tests that first.
        var machine = rewards.FirstOrDefault(item => item.kind == (byte)ECommItmKind.SummonEgg).pra1;
        var hasEquipment = rewards.Any(item => item.kind == (byte)ECommItmKind.EquipmentEgg);
        var (banner, title) = ($"{noun}_{id:D2}", _texts.Get($"{noun}.{id}.title")[language]);
        // The packs are built twice per language, for two tables with the same rows, so a caption
        // is added only if that banner has none in this language yet.
        if (!set.Captions.Exists(caption => caption.On == banner && caption.Language == language))
            set.Captions.Add(
                new Word(Word.Localize(banner, language), language, title, TitleStyle, source) { On = banner });
        return new()
        {
            payID = id,
            paySort = id,
            payBanner = banner,
            payBagID = banner,
            needRate = machine != 0 ? MachineRates : hasEquipment ? EquipmentRates : default,
            rateID = (ushort)machine,
            reward = rewards,
            payInfo = Describe($"{noun}.{id}", source)[language],
        };
    }

    private Localized Describe(string key, Yaml source)
    {
        var items = source.Require("rewards").Items.Select(item => Reward.Read(item).Describe(set));
        var text = _texts.Get(
            "contents",
            ("title", _texts.Get($"{key}.title")),
            ("about", _texts.Get(key)),
            ("items", Localized.Join(_texts.Get("comma"), items)));
        // Only goods with a limit get the sentence about it, wrapped around the finished
        // description.
        return source["limit"] is { } limit ? _texts.Get("limit", ("about", text), ("limit", limit.Text)) : text;
    }

    private TEggData Machine(byte id, Yaml source)
    {
        var odds = source.Require("odds").Exactly(Rarities).Select(percent => percent.As<ushort>()).ToArray();
        // The card rates below are shares of these percentages, one per rarity from the lowest up.
        source.Check(odds.Sum(percent => percent) == 100, "The odds must add up to 100.");
        // Machine 1 features no spirits, so its source needs no such list.
        List<ushort> featured = id == 1
            ? []
            : [.. source.Require("featured").Exactly(Featured).Select(spirit => set.Spirit(spirit))];
        // This table is not made per language, so eggName takes the first language; the title in
        // all languages goes out through AddWord.
        var machine = new TEggData
        {
            eggID = id,
            eggSort = id,
            eggCost = source.Get<ushort>("cost"),
            eggName = _texts.Get($"machine.{id}.title")[Word.Languages[0]],
            eggBanner = $"egg_{id:D2}",
            rarity = odds,
        };

        set.AddWord(machine.eggBanner, _texts.Get($"machine.{id}.title"), TitleStyle, source);

        // The store takes the first three cards for the featured ones.
        var cards = _spirits.OrderByDescending(spirit => (featured.Contains(spirit.monsterID), spirit.rarityVal));
        foreach (var (index, spirit) in cards.Index())
        {
            // Counts the featured and the other spirits of this rarity. The rarity's odds are
            // split evenly between the groups that exist, then within each. At 3 percent, or
            // 30,000, with one featured and five others, the featured one gets 15,000 and the
            // others 3,000 each; with none featured, all six get 5,000.
            var shares = _spirits.Where(other => other.rarityVal == spirit.rarityVal)
                .CountBy(other => featured.Contains(other.monsterID)).ToDictionary();
            machine.card[index] = spirit.monsterID;
            machine.cardRate[index] = AllRates / 100 * odds[spirit.rarityVal - 1]
                / shares.Count / shares[featured.Contains(spirit.monsterID)];
        }

        // Whole-number division drops remainders, and a rarity without spirits hands out nothing;
        // the last card takes up the difference so that the rates add up to AllRates.
        machine.cardRate[_spirits.Count - 1] += AllRates - machine.cardRate.Sum();
        return machine;
    }

    private TRandomSum Offer(TMonsterData spirit)
    {
        // Rarities count from 1, the list from 0.
        var rarity = set.Source("spirits").Require("rarities").Items[spirit.rarityVal - 1];
        return new()
        {
            sumID = spirit.monsterID,
            sumCost = rarity.Get<int>("offerCost"),
            sumRate = rarity.Get<int>("offerWeight"),
        };
    }
}
