/*
 * Makes the weighted draws of spirits, equipment and shop offers, with call.Random as the source
 * of chance. Callers filter the table entries first and hand the rest to Pick, so what is left out
 * gives its share to the others. Hatch expands eggs through Draw or DrawEquipment and does not
 * touch the guarantee; DrawCounted wraps Draw and keeps a count per machine on the player.
 */
namespace Kestrune.Server;

/// <summary>Every random choice of the server.</summary>
internal sealed class Lottery(Call call)
{
    private const int GuaranteeDraws = 70;
    private const int TopRarity = 5;
    private const int DiscountedOffers = 2;

    /// <summary>Draws once and counts towards the guarantee: no run of 70 draws lacks a top-rarity spirit.</summary>
    public ushort DrawCounted(TEggData machine)
    {
        var counts = call.Player.DrawsSinceTopRarity;
        // Counts this draw too: a stored 69 makes it the 70th, which is guaranteed.
        var draws = counts.GetValueOrDefault(machine.eggID) + 1;
        // In a machine without a top-rarity card the filter would leave nothing to pick, so the
        // guarantee is waived.
        var isGuaranteed = draws >= GuaranteeDraws && machine.card.Any(IsTopRarity);
        var spirit = Draw(machine, card => !isGuaranteed || IsTopRarity(card));
        // The cap at 69 fits the byte and keeps the guarantee due on the next draw.
        counts[machine.eggID] = (byte)(IsTopRarity(spirit) ? 0 : Math.Min(draws, GuaranteeDraws - 1));
        return spirit;
    }

    /// <summary>Drops the empty items, and turns each egg into as many spirits or pieces as it holds.</summary>
    public List<TCommItemData> Hatch(IEnumerable<TCommItemData> items) => [.. items.SelectMany(Hatch)];

    /// <summary>Draws pieces that the team can wear from a group; group 0 is that of the player's rank.</summary>
    public IEnumerable<uint> DrawEquipment(int group, int count)
    {
        var groupId = group != 0 ? (ushort)group : call.Tables.GetEquipRankAt(call.Slot.Progress.max_stage).group;
        if (!call.Tables.mEquipGrpDic.TryGetValue(groupId, out var pieces))
        {
            return [];
        }

        var wearable = pieces.equipIdList.Zip(pieces.equipProbList, (id, weight) => (id, weight: (long)weight))
            .Where(piece => piece.weight > 0 && IsWearable(piece.id)).ToList();
        // Draws with replacement, so a piece can come twice. The empty case returns early because
        // Pick would refuse it.
        return wearable.Count == 0 ? [] : [.. Enumerable.Range(0, count).Select(_ => Pick(wearable))];
    }

    public TUserRandSummon DrawOffers()
    {
        var left = call.Tables.mRandomSumList.Where(offer => offer.sumRate > 0)
            .Select(offer => (id: offer.sumID, weight: (long)offer.sumRate)).ToList();
        List<ushort> ids = [];
        while (ids.Count < GConst.SHOP_SUMMON && left.Count > 0)
        {
            ids.Add(Pick(left));
            // Removing the drawn id keeps the offers distinct; a short table gives fewer of them.
            left.RemoveAll(offer => offer.id == ids[^1]);
        }

        var places = Enumerable.Range(0, ids.Count).ToArray();
        call.Random.Shuffle(places);
        // The shuffled places differ, so the sum sets separate bits: places 0 and 2 give 1 + 4 =
        // 5.
        var discounts = places.Take(DiscountedOffers).Sum(place => 1 << place);
        return new() { id = [.. ids], sale_flag = (byte)discounts, end_unix = Calendar.NextMidnight(call.UnixNow) };
    }

    private IEnumerable<TCommItemData> Hatch(TCommItemData item)
    {
        // An egg with a count of 0 or less still yields one draw.
        var count = Math.Max(1, item.pra2);
        // The mEquipDic lookup finds its id because IsWearable let through known pieces only. An
        // egg id that no machine has yields nothing.
        return (ECommItmKind)item.kind switch
        {
            ECommItmKind.None => [],
            ECommItmKind.EquipmentEgg =>
                DrawEquipment(item.pra1, count).Select(id => Items.Equipment(call.Tables.mEquipDic[id])),
            ECommItmKind.SummonEgg => call.Tables.mEggList.Where(machine => machine.eggID == item.pra1)
                .SelectMany(machine => Enumerable.Range(0, count).Select(_ => Items.Spirit(Draw(machine, _ => true)))),
            _ => [item],
        };
    }

    private ushort Draw(TEggData machine, Func<ushort, bool> allows) => Pick([
        .. machine.card.Zip(machine.cardRate, (id, weight) => (id, weight: (long)weight))
            .Where(card => card.id != 0 && allows(card.id))]);

    private T Pick<T>(List<(T Value, long Weight)> choices)
    {
        // With weights 3 and 5 the roll is 0 to 7: 0 to 2 takes the first, 3 to 7 the second. An
        // empty list rolls 0, skips the loop and is refused.
        var roll = call.Random.NextInt64(choices.Sum(choice => choice.Weight));
        foreach (var (value, weight) in choices)
        {
            roll -= weight;
            if (roll < 0)
            {
                return value;
            }
        }

        throw Refusal.NotNow("There is nothing to draw.");
    }

    private bool IsTopRarity(ushort spirit) =>
        call.Tables.mMonsterDic.TryGetValue(spirit, out var monster) && monster.rarityVal >= TopRarity;

    private bool IsWearable(uint id) => call.Tables.mEquipDic.TryGetValue(id, out var piece)
        && (piece.getCharID == 0 || call.Slot.Partners.Contains(piece.getCharID));
}
