namespace Kestrune.Server;

/// <summary>The rewards of watched videos.</summary>
internal static class AdCalls
{
    private const int DailyLimitReached = 4;
    private const int AlreadyPaid = 5;
    private const int MaxHashLength = 128;

    public static TAdServerCallback Claim(Call call, TAdRewardServerAuth request)
    {
        var ad = call.Tables.GetAdRewardData(request.reward_id);
        if (ad.dataID == 0 || request.hash.Length is 0 or > MaxHashLength || request.reward_pra < 0)
        {
            throw Refusal.Invalid("There is no such ad reward.");
        }

        if (!call.Receipts.TryAdd($"ad {ad.adKind} {request.hash}"))
        {
            throw Refusal.Coded(AlreadyPaid, "This video has been paid already.");
        }

        var player = call.Player;
        if (ad.adKind == GConst.ADKIND_SHOP)
        {
            player.StoreAds = CountOneMore(call, player.StoreAds, GConst.ADPLAY_NUM);
        }

        if (ad.adKind == GConst.ADKIND_NORMALAUTO)
        {
            player.AutoBattleAds = CountOneMore(call, player.AutoBattleAds, GConst.AUTO_AD_DAY_LIMIT);
        }

        return new TAdServerCallback
        {
            // The soul depends on the battle, so the game works it out and grants it.
            prizes = new Payout(call).Grant(RewardsOf(ad).Where(item => !item.Is(ECommGamePoint.Soul))),
            resources = call.Slot.Resources(),
            autoad_sn = ad.adKind == GConst.ADKIND_NORMALAUTO ? player.AutoBattleAds.ToSerial() : 0,
        };
    }

    /// <summary>
    /// Today's store ads. The game would take an older day's count for today's, so that reads as none.
    /// </summary>
    public static int StoreSerial(Call call) =>
        call.Player.StoreAds.Covers(Calendar.DayOf(call.Now)) ? call.Player.StoreAds.ToSerial() : 0;

    private static TCommItemData[] RewardsOf(TAdRewardData ad) => ad.adKind switch
    {
        // The first item is what the player gets without a video.
        GConst.ADKIND_COMMON or GConst.ADKIND_RETURN => ad.adRewardAy[1..],

        // The battle grants the continue and never reads the reply.
        GConst.ADKIND_BOSS => [],
        _ => ad.adRewardAy,
    };

    private static DayCount CountOneMore(Call call, DayCount watched, int limit)
    {
        var today = Calendar.DayOf(call.Now);
        return watched.CountOn(today) < limit
            ? watched.OneMoreOn(today)
            : throw Refusal.Coded(DailyLimitReached, "Today's ads of this kind are used up.");
    }
}
