using System.Collections.Concurrent;
using Kestrune.Server;

namespace Kestrune.Playtest;

/// <summary>
/// Runs the real game against the real server on a manual clock. The game's state is static, so a process has one.
/// An error in the log, or a warning of something missing, fails the run.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1f / 45;

    /// <summary>Opens the server's debug paths, with which a run prepares its account.</summary>
    public const string AccessCode = "playtest";

    private readonly DirectoryInfo? _folder;
    private readonly DataFolder? _data;
    private readonly LocalServerHandler? _server;
    private readonly FaultyNetwork? _network;
    private readonly LiveFrames? _live;
    private readonly ConcurrentDictionary<string, bool> _complaints = [];
    private int _answersSeen;
    private bool _wasHolding;

    public Player(string language = "en", int seed = 1)
    {
        _folder = Directory.CreateTempSubdirectory("kestrune-");
        _data = new DataFolder(_folder.FullName);

        // The server starts beside the game, as in the desktop program; the first requests wait until it is up.
        _server = new LocalServerHandler(new ServerOptions
        {
            DataFolder = _data.Combine(DataFolder.ServerFolder),
            Clock = Clock,
            Random = new Random(seed),
            AccessCode = AccessCode,
            LogError = Complain,
        });
        _network = new FaultyNetwork(_server);
        Environment.SetEnvironmentVariable("KESTRUNE_ACCESS_CODE", AccessCode);
        Launcher.StartGame(_data, new LaunchOptions { Language = language }, new Host
        {
            Clock = Clock,
            Random = new Random(seed),
            Web = _network,
            Log = Heed,
            Audio = Sounds,
        });
    }

    /// <summary>Plays the real program, already started, whose own loop hands over its frames in real time.</summary>
    internal Player(LiveFrames frames) => _live = frames;

    public ManualClock Clock { get; } = new();

    public HeldSounds Sounds { get; } = new();

    public FaultyNetwork Network => _network ?? throw new InvalidOperationException("The program has its own network.");

    public ConcurrentQueue<string> LogLines { get; } = [];

    /// <summary>What went wrong without stopping the run, each once.</summary>
    public IEnumerable<string> Complaints => _complaints.Keys.Order();

    public void Complain(string complaint) => _complaints[complaint] = true;

    public void Check(bool holds, string expected)
    {
        if (!holds)
        {
            throw new PlaytestFailure($"Expected: {expected}. On screen: {string.Join(", ", ShownWindows)}.");
        }
    }

    /// <summary>
    /// One frame: the program's next, or on the manual clock one in which the clock stands still while a request is
    /// out, unless its reply is being made late. A frame on the manual clock that hands the game its replies must end
    /// with them saved.
    /// </summary>
    public void Step()
    {
        if (_live != null)
        {
            _live.Next();
            return;
        }

        while (!WebRequest.WaitForAll(TimeSpan.FromMilliseconds(5)) && !Network.IsHolding)
        {
        }

        // A reply held back may arrive in the middle of a frame, and is then handed over in the next one.
        bool isExact = !Network.IsHolding && !_wasHolding;
        (int answered, _wasHolding) = (Network.Answered, Network.IsHolding);
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Runtime.Step(FrameSeconds);
        if (answered != _answersSeen && isExact)
        {
            CheckSaved();
        }

        _answersSeen = answered;
    }

    /// <summary>
    /// For a run that steps the game itself and changes it by hand: the replies so far are not held against the saves.
    /// </summary>
    public void PassOverReplies() => (_answersSeen, _wasHolding) = (Network.Answered, Network.IsHolding);

    public void Wait(float seconds)
    {
        for (double end = Time.Real + seconds; Time.Real < end;)
        {
            Step();
        }
    }

    public void WaitUntil(Func<bool> holds, string expected, float seconds = 15)
    {
        for (double end = Time.Real + seconds; !holds(); Step())
        {
            Check(Time.Real < end, Invariant($"{expected} within {seconds} s"));
        }
    }

    /// <summary>Puts the game in the background for a while.</summary>
    public void StayAway(TimeSpan time)
    {
        Runtime.Pause(true);
        Clock.Advance(time);
        Runtime.Pause(false);
        Step();
    }

    public void Dispose()
    {
        _window?.Dispose();
        _server?.Dispose();
        _data?.Dispose();
        _folder?.Delete(recursive: true);
    }

    private void Heed(LogLevel level, string line)
    {
        LogLines.Enqueue(line);
        if (level != LogLevel.Info)
        {
            Complain($"{level}: {line}");
        }
    }
}
