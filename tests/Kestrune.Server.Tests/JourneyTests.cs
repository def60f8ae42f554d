/*
 * Plays one account from its creation to the prize of a ranking event, each step living on what
 * the one before it gave. The newcomer box pays for the draw, the uploaded chapter opens the
 * leaderboard, and the clock is then moved past the end of the event to claim the prize.
 */
namespace Kestrune.Server.Tests;

public class JourneyTests : ServerTest
{
    /// <summary>Only the game's own calls, and no content type: no debug path helps along.</summary>
    [Fact]
    public async Task AStrangerGetsFromANewAccountToADrawAndARankingPrize()
    {
        var player = Stranger();
        await player.Begin();
        Assert.True(await player.Ask<TSMagicReward>(ApiPath.NewcomerBox, new TNewcomerRequest { kind = 1 }) is
        { prizes: [{ pra2: 100 }] });

        var draw = await player.Ask<TGetGacha>(ApiPath.Gacha, new TDrawRequest { id = 1, times = 1 });

        Assert.True(draw is { shikigamis: [Fixture.CommonSpirit], rec: [{ id: 1, nossr: 1 }] });
        // Chapter 310 is what joining asks for; RankingTests shows the refusal without it.
        await player.Do(ApiPath.Sync, Client.Progress(level: 50, chapter: 310));
        // The stones in the reply are those of the rebirth that joining brings.
        Assert.True(await player.Ask<TRankJoin>(ApiPath.JoinLeaderboard, new TJoinRequest { char_idx = 0 }) is
        { leaderboard.id: not 0, resource: > 0 });
        await player.Do(ApiPath.Leaderboard, new TScoreRequest { score = 310 });

        var end = (await player.Ask<TRankEvent>(ApiPath.RankEvent)).leaderboard_end_unix!.Value;
        // One second past the end, since the prize is refused while the event runs.
        Wait(TimeSpan.FromSeconds(end + 1 - Now));
        Assert.Equal(200, (await player.LogIn()).Code);
        var prize = await player.Ask<TRankPrize>(ApiPath.LeaderboardPrize);

        Assert.True(prize is { rank: 1, prizes: [{ pra2: 900 }] });
        // The box gave 100 koban, the draw took 10 and first place paid 900, so 990 remain.
        Assert.True(await player.Basic() is { game_point: 100 - 10 + 900, leaderboard.get_prize: true });
    }
}
