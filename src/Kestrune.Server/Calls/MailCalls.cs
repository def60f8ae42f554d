namespace Kestrune.Server;

/// <summary>The mailbox, and the login rewards that arrive in it.</summary>
internal static class MailCalls
{
    // The newcomer's card has the days 1 to 6 and then 30; the regular card repeats 31 to 40.
    private const int LastPlainNewcomerDay = 6;
    private const int FinalNewcomerDay = 30;
    private const int FirstRegularDay = 31;
    private const int LastRegularDay = 40;

    public static TMailList List(Call call) => new TMailList { mails = [.. call.Player.Mail] };

    /// <summary>
    /// No upload precedes this call, and totals in the reply would set the game's soul back to the last one. So there
    /// are none, and what duplicates were worth is listed among the prizes.
    /// </summary>
    public static TMailBox Claim(Call call, TGetMail request)
    {
        var wanted = (request.sn ?? []).ToHashSet();
        var player = call.Player;
        bool IsClaimed(TMailData mail) =>
            wanted.Contains(mail.sn) && (mail.target == Player.AnySlot || mail.target == player.CurrentSlot);

        var claimed = player.Mail.FindAll(IsClaimed);
        player.Mail.RemoveAll(IsClaimed);
        var payout = new Payout(call);
        var prizes = payout.Grant(claimed.Select(mail => mail.prize));
        TCommItemData[] surplus =
        [
            Items.Currency(ECommGamePoint.Crystal, payout.SurplusCrystal),
            Items.Currency(ECommGamePoint.Amulet, payout.SurplusAmulets),
        ];
        return new TMailBox
        {
            prizes = [.. prizes, .. surplus.Where(item => item.pra2 > 0)],
            game_pt = (uint)player.Koban,
            sn = [.. claimed.Select(mail => mail.sn)],
        };
    }

    public static TLoginDay ClaimLoginDay(Call call)
    {
        var player = call.Player;
        var today = Calendar.DayOf(call.Now);
        if (!player.LoginDay.Covers(today))
        {
            player.LoginDay = new DayCount(today, DayAfter(player.LoginDay.Count));
            Send(call, MailText.LoginReward, RewardOf(call.Tables, player.LoginDay.Count).prizes);
        }

        return new TLoginDay { sn = player.LoginDay.ToSerial() };
    }

    /// <summary>Sends one mail per item, for either protagonist to claim.</summary>
    public static void Send(Call call, MailText text, params IEnumerable<TCommItemData> items)
    {
        foreach (var item in items.Where(item => !item.Is(ECommItmKind.None)))
        {
            call.Player.Deliver(
                new() { target = Player.AnySlot, text_id = (ushort)text, ts = call.UnixNow, prize = item });
        }
    }

    private static int DayAfter(int day) => day switch
    {
        LastPlainNewcomerDay => FinalNewcomerDay,
        LastRegularDay => FirstRegularDay,
        _ => day + 1,
    };

    private static TLoginReward RewardOf(GameTables tables, int day) => day >= FirstRegularDay
        ? tables.m10_LoginRewardList.ElementAtOrDefault(day - FirstRegularDay)
        : tables.m7_LoginRewardList.ElementAtOrDefault(Math.Min(day - 1, LastPlainNewcomerDay));
}
