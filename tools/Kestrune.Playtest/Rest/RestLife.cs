using System.Diagnostics;

namespace Kestrune.Playtest;

/// <summary>
/// The desktop program in its own window, played into a busy battle and then left alone there, as by a player who has
/// gone to other work. Once a second it tells how far the game has gone, in lines that begin with <see cref="Mark"/>:
/// the wall seconds since the battle, the game's steps, its clock, the monsters killed and the soul held.
/// </summary>
internal static class RestLife
{
    public const string Mark = "@rest ";

    private static readonly TimeSpan TellEvery = TimeSpan.FromSeconds(1);

    public static bool Run(string dataFolder)
    {
        Environment.SetEnvironmentVariable("KESTRUNE_ACCESS_CODE", Player.AccessCode);
        var frames = new LiveFrames();
        var player = new Player(frames);
        frames.Start(() => Live(player));
        Launcher.Run(new LaunchOptions { DataFolder = dataFolder, Language = "en" }, frames.BeforeFrame);
        return true;
    }

    private static void Live(Player player)
    {
        try
        {
            // Nothing must stop the fight: the party is too strong for any boss, and the stories count as seen.
            player.StartPrepared(level: 400);
            GAchieve.mMaxChapter = GData.mLastChapterID;
            Console.WriteLine($"{Mark}fighting");
            var clock = Stopwatch.StartNew();
            for (var next = TimeSpan.Zero; ; player.Step())
            {
                if (clock.Elapsed >= next)
                {
                    next += TellEvery;
                    Tell(clock.Elapsed);
                }
            }
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"{Mark}stuck {failure.Message}");
        }
    }

    private static void Tell(TimeSpan since)
    {
        int kills = GAchieve.mEnemyKillCount.Values.Sum() + GAchieve.mBossKillCount.Values.Sum();
        Console.WriteLine(FormattableString.Invariant($"{Mark}at {since.TotalSeconds:0.00} steps {Time.Frame} ")
            + FormattableString.Invariant($"clock {GData.mGameSec:0.00} kills {kills} soul {GData.mRoleData.NowSoul:0}"));
    }
}
