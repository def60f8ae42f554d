/*
 * Moves the server's clock back and forth across midnight and checks that rewards limited by the
 * day are paid once for each day. A table names each rule, the way to take all it gives at the
 * moment, and the total expected over three days. Every move is followed by a login and a round of
 * all the rules, whose takings add up in one array.
 */
namespace Kestrune.Server.Tests;

public class ClockTests : ServerTest
{
    [Fact]
    public async Task DayRulesPayOnceADayHoweverOftenTheClockGoesBackAndForth()
    {
        var player = await NewPlayer();
        var videos = 0;
        // Watches until the first refusal and returns how many videos paid. The counter is shared
        // by all calls, so no hash repeats and a refusal comes from the limit, not from a video
        // seen before.
        async Task<int> WatchAll(int rewardId)
        {
            var paid = 0;
            while ((await player.Send(ApiPath.AdReward, new TAdRewardServerAuth
            {
                hash = $"video {videos++}",
                reward_id = rewardId,
            })).Code == 0)
            {
                paid++;
            }

            return paid;
        }

        // Add is true only for a value not seen before, so asking again on the same day, or on a
        // day returned to, counts as nothing.
        HashSet<int> serials = [];
        HashSet<string> offers = [];
        var rules = new (string Rule, Func<Task<int>> TakeAll, int Total)[]
        {
            ("store videos", () => WatchAll(201), 3 * GConst.ADPLAY_NUM),
            ("auto-battle videos", () => WatchAll(401), 3 * GConst.AUTO_AD_DAY_LIMIT),
            ("login card", async () => serials.Add((await player.Ask<TLoginDay>(ApiPath.LoginReward)).sn) ? 1 : 0, 3),
            ("spirit offers", async () =>
                offers.Add(string.Join(" ", (await player.Ask<TUserRandSummon>(ApiPath.SpiritOffers)).id!)) ? 1 : 0, 3),

            // Nothing has gathered on the first day.
            ("idle reward", async () => (await player.Send(ApiPath.TimeReward)).Status == 200 ? 1 : 0, 2),
        };

        // Wednesday 23:00, then eight moves between it and Thursday 01:00, then Friday 01:00.
        var taken = new int[rules.Length];
        for (var move = 0; move <= 9; move++)
        {
            // Odd moves go forward two hours and even ones back, so move 8 ends at the start again
            // and move 9 adds 26 hours to reach the third day.
            Wait(TimeSpan.FromHours(move switch { 0 => 0, 9 => 26, _ when move % 2 == 1 => 2, _ => -2 }));
            await player.LogIn();
            for (var i = 0; i < rules.Length; i++)
            {
                taken[i] += await rules[i].TakeAll();
            }
        }

        // The name goes with the number, so a failure tells which rule paid too much or too
        // little.
        Assert.Equal(
            rules.Select(rule => (rule.Rule, rule.Total)), rules.Select((rule, i) => (rule.Rule, taken[i])));
        // Store videos pay 2 koban each, and nothing else taken here may add to the balance.
        Assert.Equal(3u * GConst.ADPLAY_NUM * 2, (await player.Basic()).game_point);
    }
}
