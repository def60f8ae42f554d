/*
 * Covers what koban buy, from draws, spirit offers and boxes to packs, along with the free
 * newcomer box. Players get an amount chosen so that the balance left shows the price and, in
 * places, that a refusal is not for want of money. Purchases are checked in the reply and again in
 * the stored record, and packs in the mail they send.
 */
using static Kestrune.Server.Tests.Fixture;

namespace Kestrune.Server.Tests;

public class StoreTests : ServerTest
{
    [Fact]
    public async Task TheSeventiethDrawIsOfTopRarityAndDuplicatesBecomeAmulets()
    {
        // Seven times ten draws cost 700, and the 15 left pay for one more draw but not for ten.
        var player = await NewPlayer("guest", Koban(715));
        var tenDraws = new TDrawRequest { id = 1, times = 10 };
        List<ushort> drawn = [];
        for (var i = 0; i < 7; i++)
        {
            drawn.AddRange((await player.Ask<TGetGacha>(ApiPath.Gacha, tenDraws)).shikigamis!);
        }

        await player.Refused(ApiPath.Gacha, tenDraws);

        Assert.Equal([.. Enumerable.Repeat(CommonSpirit, 69), TopSpirit], drawn);
        // The top spirit set the count back, so the next draw is the first without one.
        Assert.True(
            (await player.Ask<TGetGacha>(ApiPath.Gacha, tenDraws with { times = 1 })).rec is [{ id: 1, nossr: 1 }]);
        Assert.Equal(5u, (await player.Basic()).game_point);
        // The 71 draws hold 70 common spirits. The first of them was new and pays nothing, which
        // leaves 69 duplicates at 3 amulets.
        Assert.Equal(69 * 3, (await player.Slot()).resources![2]);
    }

    [Fact]
    public async Task CallsAtOnceCannotSpendTheSameCoin()
    {
        var player = await NewPlayer("guest", Koban(35));

        // The 1 is joined to the path as text. At 10 koban a call only three of the twenty can be
        // paid from 35.
        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => player.Send(ApiPath.Store + 1)));

        // The replies arrive in any order, so the balances are sorted. Two calls spending the same
        // coin would show as an equal balance or a fourth success.
        Assert.Equal(
            [5, 15, 25],
            replies.Where(reply => !reply.IsRefusal).Select(reply => reply.Read<TResourceReply>().resource).Order());
    }

    [Fact]
    public async Task AnOfferIsBoughtOnceAtItsDiscountUntilTheOffersAreRenewed()
    {
        var player = await NewPlayer("guest", Koban(200));
        var offers = await player.Ask<TUserRandSummon>(ApiPath.SpiritOffers);
        // The flag has one bit for each place, and the lowest set bit gives the place on sale:
        // 0b0100 gives 2.
        var place = byte.TrailingZeroCount(offers.sale_flag);
        Assert.Equal(6, offers.id!.Distinct().Count());

        await player.Do(ApiPath.SpiritOffers, new TIdRequest<ushort> { id = offers.id![place] });

        // 121 koban are left and the offer cost 79, so money is not the reason for the refusal.
        await player.Refused(ApiPath.SpiritOffers, new TIdRequest<ushort> { id = offers.id[place] });
        var basic = await player.Basic();
        Assert.Equal((121u, 1 << place), (basic.game_point, basic.random_shikigami.buy_flag));
        // Spirits are stored by position, counted from the id of CommonSpirit.
        Assert.Equal(1u, basic.shikigami![offers.id[place] - CommonSpirit].lv);

        // One hour passes midnight, which renews the offers for a full day and clears the marks of
        // what was bought.
        Wait(TimeSpan.FromHours(1));
        var renewed = await player.Ask<TUserRandSummon>(ApiPath.SpiritOffers);
        Assert.Equal((0, Now + 24 * 3600), (renewed.buy_flag, renewed.end_unix));
    }

    [Fact]
    public async Task TheNewcomerBoxRepeatsItsAnswerAndPaysOnce()
    {
        var player = await NewPlayer();

        var first = await player.Do(ApiPath.NewcomerBox, new TNewcomerRequest { kind = 1 });

        // The whole reply has to be the same, so a player whose first reply was lost still learns
        // what the box held.
        Assert.Equal(first, await player.Do(ApiPath.NewcomerBox, new TNewcomerRequest { kind = 1 }));
        Assert.True(
            first.As<TSMagicReward>() is { game_pt: 0, prizes: [{ pra2: 100 }], extra_shikigami: [CommonSpirit] });
        // The balance is 100 and not 200, although the box was opened twice.
        Assert.Equal(100u, (await player.Basic()).game_point);
        Assert.Equal(1, (await player.Slot()).newhand_flag);
    }

    [Fact]
    public async Task ABoxHoldsOnlyWhatTheTeamCanWear()
    {
        var player = await NewPlayer("guest", Koban(50));
        await player.Refused(ApiPath.MagicBox, new TIdRequest<ushort> { id = 0 });

        var box = await player.Ask<TSMagicReward>(ApiPath.MagicBox, new TIdRequest<ushort> { id = 1 });

        Assert.True(box is
        { game_pt: 10, extra_shikigami: null, prizes: [{ pra2: 5 }, { pra1: RareSword }, { pra1: RareSword }] });
        // 10 of the 50 koban are left after the first box.
        await player.Refused(ApiPath.MagicBox, new TIdRequest<ushort> { id = 1 });
    }

    [Fact]
    public async Task PacksArriveAsMailWithinTheirLimits()
    {
        var player = await NewPlayer();
        await player.Do(ApiPath.BuyPack, new TIdRequest<ushort> { id = 1 });
        Assert.Equal([Koban(50), Piece(Sword)], (await player.Mail()).Select(mail => mail.prize));

        // Used up, excluded by the first, and out of date.
        foreach (var id in new ushort[] { 1, 2, 8 })
        {
            await player.Refused(ApiPath.BuyPack, new TIdRequest<ushort> { id = id });
        }

        // Pack 2 is still listed though it can no longer be bought, while pack 8 is not listed at
        // all.
        Assert.True(await player.Ask<TMall>(ApiPath.Mall) is
        {
            newpaybag: [{ id: 1, buy_times: 1 }],
            nownpbact: [{ id: 1 }, { id: 2 }, { id: 9 }], machines: [{ id: 1 }]
        });

        // 17 purchases are the limit of pack 9, so the next one is refused.
        for (var i = 0; i < 17; i++)
        {
            await player.Do(ApiPath.BuyPack, new TIdRequest<ushort> { id = 9 });
        }

        await player.Refused(ApiPath.BuyPack, new TIdRequest<ushort> { id = 9 });
        // The first pack sent 2 mails and each of the 17 others 5, so 2 + 85 = 87.
        Assert.Equal(87, (await player.Mail()).Length);
    }
}
