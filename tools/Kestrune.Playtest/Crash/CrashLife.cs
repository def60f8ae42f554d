using System.Diagnostics;
using System.Text.Json;

namespace Kestrune.Playtest;

/// <summary>
/// One life of the desktop program in a crash run: it enters the game, tells what it restored, finds its way to the
/// fight and plays on until it is killed. Its lines that begin with <see cref="Mark"/> are what the run hears, each
/// stamped by the machine's steady clock when it was told, which the run's own clock reads alike.
/// </summary>
internal sealed class CrashLife
{
    public const string Mark = "@crash ";

    private const float EnteringSeconds = 150;
    private const float WayBackSeconds = 90;
    private const float ProgressSeconds = 1;
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(15);

    private readonly Player _player;
    private readonly IReadOnlyList<TSyncCharData> _recorded;
    private Holdings? _holdings;
    private double _soul;
    private double _nextProgress;

    private CrashLife(Player player, IReadOnlyList<TSyncCharData> recorded) =>
        (_player, _recorded) = (player, recorded);

    public static bool Run(string dataFolder, int protagonist)
    {
        // A life ends with the run that watches it, and in any case after a while.
        var watch = new Thread(() =>
        {
            while (Console.In.ReadLine() != null)
            {
            }

            Environment.Exit(2);
        })
        { IsBackground = true };
        watch.Start();
        _ = Task.Delay(LongestLife).ContinueWith(_ => Environment.Exit(3));

        // What the server held before this start, which the levels restored are priced against.
        var recorded = ServerRecord.Read(dataFolder).Characters;
        var frames = new LiveFrames();
        var life = new CrashLife(new Player(frames), recorded);
        frames.Start(() => life.Live(frames, protagonist));
        Launcher.Run(
            new LaunchOptions { DataFolder = dataFolder, Language = "en" },
            frames.BeforeFrame,
            path => Tell("committed", path));
        return true;
    }

    public static void Tell<T>(string kind, T what) =>
        Console.WriteLine($"{Mark}{kind} {Stopwatch.GetTimestamp()} {JsonSerializer.Serialize(what)}");

    private void Live(LiveFrames frames, int protagonist)
    {
        var campaign = new Campaign(_player) { SkipsStories = true, IsHasty = true };
        string phase = "entering";
        try
        {
            Enter(protagonist);

            Tell("restored", new Restored(
                Holdings.OfGame(), Milestones.OfGame(), GData.mRoleData.NowSoul, LevelPrices.SoulAbove(_recorded)));
            (phase, _holdings, _soul) = ("finding the fight", Holdings.OfGame(), GData.mRoleData.NowSoul);
            frames.AfterEachFrame = Observe;
            for (double end = Time.Real + WayBackSeconds; !_player.CanFight(); campaign.Continue())
            {
                _player.Check(
                    Time.Real < end, Invariant($"a tap on the battlefield to hurt a monster within {WayBackSeconds} s"));
            }

            Tell("fighting", "");
            phase = "playing";
            while (true)
            {
                campaign.Continue();
            }
        }
        catch (PlaytestFailure failure)
        {
            Tell(phase == "playing" ? "failed" : "stuck", $"{phase}: {failure.Message}");
        }
    }

    /// <summary>From the title to the battle, whether the account is new or not.</summary>
    private void Enter(int protagonist)
    {
        _player.WaitFor("UI_Login", seconds: 60);
        for (double end = Time.Real + EnteringSeconds; !IsInBattle;)
        {
            _player.Check(Time.Real < end, Invariant($"the battle within {EnteringSeconds} s"));
            if (_player.Reach("UI_Login/InputUserName") != null)
            {
                _player.GiveName("Wren");
            }
            else if (_player.TryClick("UI_Login/TouchObject"))
            {
                _player.Wait(1);
            }
            else if (_player.Sees("UI_Avg/B_Skip"))
            {
                _player.SkipStory();
            }
            else if (_player.Reach("UI_CharacterSelect/B_Ok") != null)
            {
                _player.Click($"UI_CharacterSelect/{protagonist}");
                _player.Click("UI_CharacterSelect/B_Ok");
            }
            else if (UI_MsgBox.ExistAndVisible)
            {
                _player.Confirm();
            }

            _player.Wait(0.2f);
        }
    }

    private static bool IsInBattle => BattleMag.IsReady && UI_Main.ExistAndVisible && !UI_Loading.ExistAndVisible;

    /// <summary>Tells of every change to what the server decides as it shows, and of the battle's earnings.</summary>
    private void Observe()
    {
        var (now, soul) = (Holdings.OfGame(), GData.mRoleData.NowSoul);
        if (_holdings != null && now != _holdings)
        {
            Tell("changed", new Change(string.Join("; ", now.ChangesSince(_holdings)), Math.Max(0, soul - _soul)));
        }

        (_holdings, _soul) = (now, soul);
        if (Time.Real >= _nextProgress)
        {
            _nextProgress = Time.Real + ProgressSeconds;
            Tell("progress", Milestones.OfGame());
        }
    }

    /// <summary>What the game restored, and the most soul its levels above the server's record can have cost.</summary>
    public sealed record Restored(Holdings Holdings, Milestones Milestones, double Soul, double SoulOnLevels);

    /// <summary>A change that a reply made, with the soul that came with it.</summary>
    public sealed record Change(string What, double Soul);
}
