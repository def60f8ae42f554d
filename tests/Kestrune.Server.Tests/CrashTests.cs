/*
 * Checks what reaches the database: that draws survive the killing of the server, and that only
 * calls which changed something are reported as commits. The first test runs the server as a
 * separate process three times over one data folder, and each life begins by comparing the stored
 * record with the draws confirmed before the kill. The second uses the server of the base class
 * and its Commits list.
 */
using System.Diagnostics;

namespace Kestrune.Server.Tests;

public class CrashTests : ServerTest
{
    [Fact]
    public async Task AKilledServerKeepsEveryConfirmedDrawAndNoHalfOfOne()
    {
        const int Koban = 1_000_000;
        HttpClient http = null!;
        // The client asks for http at each call, so one player with its login goes on across the
        // restarts while the variable is replaced.
        var player = new Client(() => http, "guest");
        var confirmed = 0;
        for (var life = 0; life < 3; life++)
        {
            using var server = StartProgram();
            try
            {
                // Reading the greeting waits for the server to be up and yields the port, the last
                // word without its full stop.
                var greeting = await server.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken);
                http = new HttpClient
                {
                    BaseAddress =
                    new($"http://127.0.0.1:{greeting!.Split(' ')[^1].TrimEnd('.')}")
                };
                if (life == 0)
                {
                    await player.Begin();
                    // With both spirits owned beforehand every draw pays amulets, which makes the
                    // total below a plain sum.
                    await player.Give(
                        Fixture.Koban(Koban), Fixture.Spirit(Fixture.CommonSpirit), Fixture.Spirit(Fixture.TopSpirit));
                }

                // Every draw is a duplicate, worth 3 amulets or, each 70th, 50.
                var draws = (int)(Koban - (await player.Basic()).game_point) / 10;
                // The koban spent, at 10 a draw, tell how many draws were stored. One more than
                // confirmed is allowed, as a draw may be committed and its reply lost in the kill.
                Assert.InRange(draws, confirmed, confirmed + 1);
                // Coins and amulets must tell of the same number of draws. For 140 draws that is
                // 420 + 2 * 47 = 514, the same as 138 * 3 + 2 * 50.
                Assert.Equal(draws * 3 + draws / 70 * 47, (await player.Slot()).resources![2]);
                confirmed = draws + await DrawUntilKilled(player, server);
            }
            finally
            {
                server.Kill();
                // Kill does not wait for the process to end, and the next life opens the same data
                // folder.
                await server.WaitForExitAsync(TestContext.Current.CancellationToken);
                http?.Dispose();
            }
        }
    }

    [Fact]
    public async Task OnlyACallThatChangedTheDatabaseIsToldAsCommitted()
    {
        var player = await NewPlayer();
        await player.Do(ApiPath.Sync, Client.Progress(level: 3));
        await player.Basic();
        // The list is emptied after the set-up, so it holds only what the four calls below commit:
        // a read, a repeated upload, a refusal and one real change.
        Commits.Clear();

        await player.Basic();
        await player.Do(ApiPath.Sync, Client.Progress(level: 3));
        await player.Refused(ApiPath.Gacha, new TDrawRequest { id = 1, times = -10 });
        await player.Do(ApiPath.Sync, Client.Progress(level: 4));

        Assert.Equal(["/" + ApiPath.Sync], Commits);
    }

    /// <summary>
    /// Draws without end and returns the number of draws that were answered. The call that fails is
    /// not counted, though the server may have stored it.
    /// </summary>
    private static async Task<int> DrawUntilKilled(Client player, Process server)
    {
        for (var draws = 0; ; draws++)
        {
            if (draws == 10)
            {
                // The kill is not awaited, so it lands at an arbitrary point among the draws that
                // go on meanwhile.
                _ = Task.Delay(20).ContinueWith(_ => server.Kill());
            }

            try
            {
                await player.Ask<TGetGacha>(ApiPath.Gacha, new TDrawRequest { id = 1, times = 1 });
            }
            catch (HttpRequestException)
            {
                return draws;
            }
        }
    }

    private Process StartProgram()
    {
        // Port 0 lets the system pick a free port. The data folder is the same at each start,
        // which is what carries the record from one life to the next.
        string[] arguments =
        [
            typeof(LocalServer).Assembly.Location, "--urls", "http://127.0.0.1:0",
            "--data-dir", Path.Combine(Folder, "alone"), "--tables-dir", TablesFolder,
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["KESTRUNE_ACCESS_CODE"] = AccessCode;
        return Process.Start(start)!;
    }
}
