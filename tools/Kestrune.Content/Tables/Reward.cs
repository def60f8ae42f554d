/*
 * Reads rewards written as a name and an amount into the item records that missions, ads, logins
 * and rankings share, and describes them in words. Kinds maps a name to the item's kind and first
 * parameter; the amount becomes the second.
 */
using Kestrune.Data;
using static Kestrune.Data.ECommItmKind;

namespace Kestrune.Content;

/// <summary>A reward, written like <c>Crystal 40</c> or <c>AutoBattle forever</c>.</summary>
public sealed record Reward(string Name, TCommItemData Item)
{
    private static readonly Dictionary<string, (ECommItmKind Kind, int Which)> Kinds = new()
    {
        ["Soul"] = (GamePoint, (int)ECommGamePoint.Soul),
        ["Crystal"] = (GamePoint, (int)ECommGamePoint.Crystal),
        ["Amulet"] = (GamePoint, (int)ECommGamePoint.Amulet),
        ["Stone"] = (GamePoint, (int)ECommGamePoint.YingYangStone),
        ["Koban"] = (RealMoney, 0),
        ["SkipAds"] = (VipStat, 1),
        ["AutoBattle"] = (VipStat, 2),
        ["AutoTap"] = (VipStat, 3),
        ["Spirit"] = (Summon, 0),
        ["SpiritDraw"] = (SummonEgg, 1),
        ["EquipmentDraw"] = (EquipmentEgg, 0),
    };

    public static Reward Read(Yaml source)
    {
        // Split keeps empty parts, so a doubled space gives three parts and faults.
        if (source.Text.Split(' ') is not [var name, var word] || !Kinds.TryGetValue(name, out var what))
            throw source.Fault($"A reward is one of {string.Join(", ", Kinds.Keys)} and an amount.");

        // An amount of 0 stands for "forever", which Describe recognizes by pra2 being 0.
        var amount = what.Kind == VipStat && word == "forever" ? 0 : source.As<int>(word);
        // For a spirit the number says which one, not how many: "Spirit 3" gives the id of spirit
        // 3 with a count of 1.
        return new(name, what.Kind == Summon
            ? new() { kind = (byte)Summon, pra1 = Ids.Spirit(amount), pra2 = 1 }
            : new() { kind = (byte)what.Kind, pra1 = what.Which, pra2 = amount });
    }

    /// <summary>A list of rewards, filled up with empty items to the size that its record has.</summary>
    public static TCommItemData[] Slots(Yaml list, int size)
    {
        list.Check(list.Items.Count <= size, $"There is room for {size} rewards only.");
        return [.. list.Items.Select(reward => Read(reward).Item), .. new TCommItemData[size - list.Items.Count]];
    }

    /// <summary>
    /// Timed rewards count in seconds: 90 is offered to the template as 1.5 minutes.
    /// </summary>
    public Localized Describe(TableSet set) => set.Texts("store").Get(
        Item.pra2 == 0 ? $"item.{Name}.forever" : $"item.{Name}",
        ("amount", (decimal)Item.pra2),
        ("minutes", Item.pra2 / 60m),
        ("spirit", Item.kind == (byte)Summon ? set.SpiritName(Item.pra1) : ""));
}
