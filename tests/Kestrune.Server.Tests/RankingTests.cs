/*
 * Follows the weekly ranking event through joining, scoring, its end and the prize, including
 * replayed calls and a clock turned back. Entrant brings a player to the point of having joined.
 * The tests then move the clock by the length of the event or past its end, and log in again
 * before they go on.
 */
namespace Kestrune.Server.Tests;

public class RankingTests : ServerTest
{
    [Fact]
    public async Task AWeeksEventRanksItsGroupAndPaysByPlace()
    {
        // The names tell the order of joining, not of scoring: "late" joins second but scores
        // first, and so wins the tie.
        var (early, late) = (await Entrant("early"), await Entrant("late"));
        await late.Do(ApiPath.Leaderboard, new TScoreRequest { score = 105 });
        Wait(TimeSpan.FromMinutes(1));
        await early.Do(ApiPath.Leaderboard, new TScoreRequest { score = 105 });
        // A lower score does not replace the best one, so the board still shows 105.
        await late.Do(ApiPath.Leaderboard, new TScoreRequest { score = 101 });
        Assert.True((await early.Ask<TRankBoard>(ApiPath.Leaderboard)).ranks is
            [{ name: "late", rank: 1, score: 105 }, { name: "early", rank: 2 }]);
        // The prize is refused while the event is running.
        await late.Refused(ApiPath.LeaderboardPrize);

        var running = await early.Ask<TRankEvent>(ApiPath.RankEvent);
        Wait(TimeSpan.FromSeconds(running.leaderboard_end_unix!.Value + 1 - Now));
        await early.LogIn();
        await late.LogIn();

        Assert.NotEqual(running.leaderboard_id, (await early.Ask<TRankEvent>(ApiPath.RankEvent)).leaderboard_id);
        // The entry belongs to the event that ended, so it cannot score in the next one.
        await early.Refused(ApiPath.Leaderboard, new TScoreRequest { score = 330 });
        // The second place claims first, which must not change the places or what they pay.
        Assert.True(await early.Ask<TRankPrize>(ApiPath.LeaderboardPrize) is { rank: 2, prizes: [{ pra2: 10 }] });
        Assert.True(await late.Ask<TRankPrize>(ApiPath.LeaderboardPrize) is { rank: 1, prizes: [{ pra2: 900 }] });
        await late.Refused(ApiPath.LeaderboardPrize);
        // After the claim the entry's id is 0, with get_prize left as the mark that it was paid.
        Assert.True(await late.Basic() is { game_point: 900, leaderboard: { id: 0, get_prize: true } });
    }

    [Fact]
    public async Task JoiningAgainAfterALostReplyIsNoSecondRebirth()
    {
        var player = await Entrant("guest");
        // Joining has set the chapter back, so it is uploaded again. Without that the repeat could
        // not show whether a second rebirth takes place.
        await player.Do(ApiPath.Sync, Client.Progress(chapter: 310));

        var again = await player.Ask<TRankJoin>(ApiPath.JoinLeaderboard, new TJoinRequest { char_idx = 0 });

        // The reply repeats the 9 stones of the first join; a second rebirth would have added to
        // them.
        Assert.True(again is { resource: 9, leaderboard: { id: not 0, group: 1, get_prize: false } });
    }

    [Fact]
    public async Task AnOldEntryDoesNotPassForTheEventThatReusesItsId()
    {
        var player = await Entrant("guest");
        // Two weeks and not one: the event after a single week has another id anyway, so it would
        // not show the case of a reused one.
        Wait(TimeSpan.FromDays(14));
        await player.LogIn();

        Assert.NotEqual(
            (await player.Ask<TRankEvent>(ApiPath.RankEvent)).leaderboard_id, (await player.Basic()).leaderboard.id);
    }

    [Fact]
    public async Task AWeekThatPaidItsPrizeCannotBeEnteredAgainByTurningTheClockBack()
    {
        var player = await Entrant("guest");
        await player.Do(ApiPath.Leaderboard, new TScoreRequest { score = 105 });
        var week = TimeSpan.FromDays(7);
        Wait(week);
        await player.LogIn();
        await player.Ask<TRankPrize>(ApiPath.LeaderboardPrize);

        Wait(-week);
        await player.LogIn();
        // The chapter is high enough again, so the refusal can only come from the prize already
        // paid for this week.
        await player.Do(ApiPath.Sync, Client.Progress(chapter: 310));
        await player.Refused(ApiPath.JoinLeaderboard, new TJoinRequest { char_idx = 0 });

        Wait(week);
        await player.LogIn();
        // In the following week the same progress is accepted, and the balance still holds one
        // prize of 900.
        await player.Ask<TRankJoin>(ApiPath.JoinLeaderboard, new TJoinRequest { char_idx = 0 });
        Assert.Equal(900u, (await player.Basic()).game_point);
    }

    private async Task<Client> Entrant(string name)
    {
        var player = await NewPlayer(name);
        // A new player lacks the chapter, so the same request is first refused and then, after the
        // upload, accepted.
        await player.Refused(ApiPath.JoinLeaderboard, new TJoinRequest { char_idx = 0 });
        await player.Do(ApiPath.Sync, Client.Progress(chapter: 310));
        await player.Ask<TRankJoin>(ApiPath.JoinLeaderboard, new TJoinRequest { char_idx = 0 });
        return player;
    }
}
