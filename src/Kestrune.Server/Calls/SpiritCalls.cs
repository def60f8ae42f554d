/*
 * Sells spirits for koban, either as 1 or 10 draws from an open machine or singly from a timed set
 * of offers. Draw and BuyOffer check the request, spend, then grant through Payout. BuyOffer works
 * on the offers stored on the player and never draws new ones; CurrentOffers does that.
 */
namespace Kestrune.Server;

/// <summary>The gacha machines and the day's spirit offers.</summary>
internal static class SpiritCalls
{
    private const double DiscountFactor = 0.8;

    public static IEnumerable<TEggData> OpenMachines(Call call) =>
        call.Tables.mEggList.Where(machine => Calendar.IsOpen(machine.eggStart, machine.eggEnd, call.UnixNow));

    /// <summary>
    /// Covers closed machines too, with 0 for one that has no count yet.
    /// </summary>
    public static GachaRec[] GuaranteeCounts(Call call) => [.. call.Tables.mEggList.Select(machine =>
        new GachaRec { id = machine.eggID, nossr = call.Player.DrawsSinceTopRarity.GetValueOrDefault(machine.eggID) })];

    public static TGetGacha Draw(Call call, TDrawRequest request)
    {
        var (id, times) = request;
        if (times is not (1 or 10)
            || OpenMachines(call).Where(open => open.eggID == id).ToList() is not [var machine, ..])
        {
            throw Refusal.Invalid("There is no such draw.");
        }

        call.Player.SpendKoban(machine.eggCost * times);
        var lottery = new Lottery(call);
        // The array fixes the result, so that the grant and the reply use the same draws.
        ushort[] spirits = [.. Enumerable.Range(0, times).Select(_ => lottery.DrawCounted(machine))];
        new Payout(call).Grant(spirits.Select(Items.Spirit));
        return new TGetGacha { shikigamis = spirits, rec = GuaranteeCounts(call) };
    }

    /// <summary>Draws new offers when the last ones have run out.</summary>
    public static TUserRandSummon CurrentOffers(Call call)
    {
        if (call.Player.Offers.end_unix <= call.UnixNow)
        {
            call.Player.Offers = new Lottery(call).DrawOffers();
        }

        return call.Player.Offers;
    }

    public static TCodeReply BuyOffer(Call call, TIdRequest<ushort> request)
    {
        var id = request.id;
        var offers = call.Player.Offers;
        var place = Array.IndexOf(offers.id ?? [], id);
        var offer = call.Tables.mRandomSumList.Find(offer => offer.sumID == id);
        // Bit number place of each flag belongs to the id at that index: buy_flag 4 marks index 2
        // as bought. A negative place is caught first, so no shift uses it. An id missing from the
        // table shows as sumID 0.
        if (place < 0 || offer.sumID == 0 || offers.end_unix <= call.UnixNow || (offers.buy_flag >> place & 1) != 0)
        {
            throw Refusal.NotNow("That spirit is not on offer.");
        }

        var isDiscounted = (offers.sale_flag >> place & 1) != 0;
        call.Player.SpendKoban(OfferPrice(offer.sumCost, isDiscounted));
        // Buying index 2 when buy_flag is 1 gives 1 | 4 = 5.
        call.Player.Offers = offers with { buy_flag = (byte)(offers.buy_flag | 1 << place) };
        new Payout(call).Grant(Items.Spirit(id));
        return Call.Done;
    }

    /// <summary>The price that the store's offer card shows, whole koban rounded down.</summary>
    public static int OfferPrice(int cost, bool isDiscounted) =>
        isDiscounted ? (int)Math.Floor(cost * DiscountFactor) : cost;
}
