using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Kestrune.Playtest;

/// <summary>
/// Kills the desktop program (SIGKILL) at random moments of a game, again and again on one data folder. After each
/// restart the game must show what the server's database held at the kill, must have kept what the battle earned
/// but for the last half minute, and must find its way back to a fight that moves.
/// </summary>
public sealed class CrashRun
{
    /// <summary>What the battle earned this long before a kill must be kept; a margin for slow frames included.</summary>
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(35);

    private static readonly TimeSpan EarlyKill = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan AfterChange = TimeSpan.FromSeconds(1.5);

    /// <summary>Between the server's commit and the game's save of what the reply brought.</summary>
    private static readonly TimeSpan AfterCommit = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(200);
    private const int LogLines = 30;

    private readonly Random _random;
    private readonly int _protagonist;
    private readonly string _name;
    private readonly List<string> _failures = [];
    private readonly List<string> _keptFolders = [];
    private string _folder = "";
    private Milestones? _floor;
    private double _battleSoul;
    private string _lastKill = "";
    private int _checked, _changesChecked, _unchecked, _aimedAtCommits, _landedByCommits, _pricedSoulChecks;

    private CrashRun(int seed) => (_random, _protagonist, _name) = (new Random(seed), seed % 2, $"crash {seed}");

    private enum Moment
    {
        Starting,
        AfterChange,
        AfterCommit,
        Playing,
    }

    /// <summary>Runs a number of accounts side by side, each on seeds of its own, sharing the kills.</summary>
    public static bool Run(int seed, int kills, int minutes, int together)
    {
        var runs = Enumerable.Range(seed, together).Select(each => new CrashRun(each)).ToArray();
        int share = (kills + together - 1) / together;
        var passed = Task.WhenAll(runs.Select(run => Task.Run(() => run.Play(share, minutes)))).Result;
        Console.WriteLine($"{runs.Sum(run => run._landedByCommits)} of {runs.Sum(run => run._aimedAtCommits)} kills "
            + $"aimed within {AfterCommit.Milliseconds} ms of a server's commit landed within it");
        return passed.All(each => each);
    }

    /// <summary>After a failure the run begins again with a new account, and the failed folder is kept.</summary>
    private bool Play(int kills, int minutes)
    {
        var clock = Stopwatch.StartNew();
        int life = 0;
        while (life < kills && clock.Elapsed.TotalMinutes < minutes)
        {
            BeginAccount();
            int failures = _failures.Count;
            for (; life < kills && clock.Elapsed.TotalMinutes < minutes && _failures.Count == failures; life++)
            {
                Live(life);
            }

            // The last restart is checked too, and left to go on playing only until it is.
            if (_failures.Count == failures)
            {
                Live(life, lastOne: true);
            }

            EndAccount(failed: _failures.Count > failures);
        }

        bool passed = _failures.Count == 0;
        Console.WriteLine(string.Join('\n', [
            Invariant($"{_name}: {life} kills in {clock.Elapsed.TotalMinutes:F1} min; {_checked} restarts checked, ")
                + $"{_changesChecked} confirmed changes before a kill, {_unchecked} kills before a restart was "
                + $"checked, {_landedByCommits} of {_aimedAtCommits} kills after a commit within "
                + $"{AfterCommit.Milliseconds} ms of it, {_pricedSoulChecks} soul checks against levels bought since "
                + $"the last upload, {_failures.Count} failures",
            .. _failures,
            .. _keptFolders.Select(folder => $"The data folder of a failure is kept in {folder}."),
            $"{_name}: {(passed ? "passed" : "FAILED")}",
        ]));
        return passed;
    }

    private void BeginAccount()
    {
        _folder = Directory.CreateTempSubdirectory("kestrune-crash-").FullName;
        (_floor, _battleSoul, _lastKill) = (null, 0, "none yet");
    }

    private void EndAccount(bool failed)
    {
        if (failed)
        {
            _keptFolders.Add(_folder);
        }
        else
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private void Live(int life, bool lastOne = false)
    {
        var atKill = ServerRecord.Read(_folder);
        var moment = lastOne ? Moment.Playing : Pick();
        var changesWanted = _random.Next(1, 4);
        var killAfter = moment switch
        {
            Moment.Starting => EarlyKill * _random.NextDouble(),
            Moment.AfterChange => AfterChange * _random.NextDouble(),
            Moment.AfterCommit => AfterCommit * _random.NextDouble(),
            _ => LongestPlay * _random.NextDouble(),
        };

        using var program = RunningProgram.Start(_folder, _protagonist,
            moment == Moment.AfterCommit && !lastOne ? (changesWanted, killAfter) : null);
        TimeSpan? killAt = moment == Moment.Starting ? killAfter : null;
        List<(TimeSpan At, CrashLife.Change Change)> changes = [];
        List<(TimeSpan At, string Path)> commits = [];
        CrashLife.Restored? restored = null;
        TimeSpan? restoredAt = null, fightingAt = null, aimedAt = null;
        List<(TimeSpan At, Milestones Milestones)> progress = [];
        void Fail(string what)
        {
            Console.WriteLine($"{_name}, life {life}: FAILED: {what}");
            _failures.Add($"life {life}, after a kill {_lastKill}: {what}\n  its log ends:\n    "
                + string.Join("\n    ", program.Log));
        }

        void Take((TimeSpan At, string Kind, string Json) line)
        {
            switch (line.Kind)
            {
                case "restored":
                    (restored, restoredAt) = (JsonSerializer.Deserialize<CrashLife.Restored>(line.Json)!, line.At);
                    CheckRestored(atKill, restored).ToList().ForEach(Fail);
                    break;
                case "fighting":
                    fightingAt = line.At;
                    killAt = lastOne ? program.Elapsed
                        : moment == Moment.Playing ? program.Elapsed + killAfter
                        : killAt ?? program.Elapsed + LongestPlay;
                    break;
                case "changed":
                    changes.Add((line.At, JsonSerializer.Deserialize<CrashLife.Change>(line.Json)!));
                    if (moment == Moment.AfterChange && changes.Count == changesWanted && !lastOne)
                    {
                        killAt = program.Elapsed + killAfter;
                    }

                    break;
                case "committed":
                    // The program kills on the commit that it aims at as soon as it hears it, from its own stamp.
                    commits.Add((line.At, JsonSerializer.Deserialize<string>(line.Json)!));
                    if (program.AimedAt is { } aimed && aimedAt == null)
                    {
                        (aimedAt, killAt) = (aimed, aimed + killAfter);
                    }

                    break;
                case "progress":
                    progress.Add((line.At, JsonSerializer.Deserialize<Milestones>(line.Json)));
                    break;
                case "stuck" or "failed":
                    Fail(JsonSerializer.Deserialize<string>(line.Json)!);
                    killAt = program.Elapsed;
                    break;
                case "ended":
                    Fail("the program ended by itself");
                    killAt = program.Elapsed;
                    break;
            }
        }

        while (program.KilledAt == null && (killAt is not { } due || program.Elapsed < due))
        {
            var wait = (killAt ?? LongestWait) - program.Elapsed;
            if (program.Lines.TryTake(out var line, wait > TimeSpan.Zero ? wait : TimeSpan.Zero))
            {
                Take(line);
            }
            else if (killAt == null)
            {
                Fail(Invariant($"no fight within {LongestWait.TotalSeconds} s of the start"));
                break;
            }
        }

        // What it told before it died is heard too.
        var killed = program.Kill();
        while (program.Lines.TryTake(out var line))
        {
            Take(line);
        }

        var seen = string.Join(", ", new[] { ("restored", restoredAt), ("fighting", fightingAt) }
            .Where(step => step.Item2 != null)
            .Select(step => Invariant($"{step.Item1} at {step.Item2!.Value.TotalSeconds:F1} s")));
        _checked += restored != null ? 1 : 0;
        _unchecked += restored == null ? 1 : 0;
        _changesChecked += changes.Count;
        if (aimedAt is { } commitAt)
        {
            _aimedAtCommits++;
            _landedByCommits += killed - commitAt <= AfterCommit ? 1 : 0;
        }

        _lastKill = (moment, changes, commits) switch
        {
            (Moment.Starting, _, _) when restored == null =>
                Invariant($"{killed.TotalSeconds:F1} s into the start of life {life}"),
            (Moment.AfterCommit, _, [.., var (at, path)]) =>
                Invariant($"{(killed - at).TotalSeconds * 1000:F0} ms after the server committed {path} in life {life}, ")
                + Invariant($"{killed.TotalSeconds:F1} s into it"),
            (_, [.., var (at, change)], _) =>
                Invariant($"{(killed - at).TotalSeconds:F2} s after a change in life {life} ({change.What}), ")
                + Invariant($"{killed.TotalSeconds:F1} s into it"),
            _ => Invariant($"{killed.TotalSeconds:F1} s into life {life}"),
        };

        Console.WriteLine($"{_name}, life {life}: {(seen == "" ? "" : seen + ", ")}killed {_lastKill}");

        // What was on disk at the start stays the least that may be restored, and so do earnings long enough ago.
        var safe = progress.LastOrDefault(entry => entry.At <= killed - MostLost);
        _floor = safe != default ? safe.Milestones : restored?.Milestones ?? _floor;

        // The soul that the battle alone won since then may be lost too, but none that a reply paid.
        if (progress.Count > 0)
        {
            var since = safe != default ? safe.Milestones.GainedSoul : restored?.Milestones.GainedSoul ?? 0;
            var paid = changes.Where(change => change.At > killed - MostLost).Sum(change => change.Change.Soul);
            _battleSoul = Math.Max(0, progress[^1].Milestones.GainedSoul - since - paid);
        }
    }

    private IEnumerable<string> CheckRestored(ServerRecord atKill, CrashLife.Restored restored)
    {
        if (atKill.Accounts > 1)
        {
            yield return $"the server holds {atKill.Accounts} accounts from one data folder";
        }

        if (atKill.First is { } server)
        {
            foreach (var difference in restored.Holdings.DifferencesFrom(server))
            {
                yield return difference;
            }
        }

        // Soul spent on levels since the last upload, or since the start before the first, is no loss: up to their
        // prices.
        _pricedSoulChecks += atKill.First != null && restored.SoulOnLevels > 0 ? 1 : 0;
        if (atKill.First != null && restored.Soul + restored.SoulOnLevels + _battleSoul + 1 < atKill.Soul)
        {
            yield return Invariant($"soul: the game shows {restored.Soul:F0}, the server holds {atKill.Soul:F0}, ")
                + Invariant($"of which the battle's last half minute won {_battleSoul:F0} ")
                + Invariant($"and levels bought since the last upload cost at most {restored.SoulOnLevels:F0}");
        }

        if (_floor is { } floor && !restored.Milestones.Includes(floor))
        {
            yield return $"the battle's earnings went back from {floor} to {restored.Milestones}";
        }
    }

    private Moment Pick() => _random.Next(20) switch
    {
        < 3 => Moment.Starting,
        < 8 => Moment.AfterChange,
        < 13 => Moment.AfterCommit,
        _ => Moment.Playing,
    };

    /// <summary>
    /// One start of the desktop program, whose lines are read as they come by a thread of their own. A kill aimed at
    /// a commit is made there, as soon as the commit's line is heard: on a busy machine the run may read it late.
    /// </summary>
    private sealed class RunningProgram : IDisposable
    {
        private readonly Process _process;
        private readonly long _started = Stopwatch.GetTimestamp();
        private readonly ConcurrentQueue<string> _log = [];
        private readonly Lock _killing = new();
        private readonly (int Wanted, TimeSpan After)? _aim;
        private Thread? _reader;
        private int _commitsSinceRestored = -1;

        private RunningProgram(Process process, (int Wanted, TimeSpan After)? aim) => (_process, _aim) = (process, aim);

        public BlockingCollection<(TimeSpan At, string Kind, string Json)> Lines { get; } = [];

        /// <summary>The stamp of the commit that the kill is aimed at, once it is heard.</summary>
        public TimeSpan? AimedAt { get; private set; }

        public TimeSpan? KilledAt { get; private set; }

        public IEnumerable<string> Log => _log;

        /// <summary>The time since the start, by the steady clock that stamps its lines and its kill.</summary>
        public TimeSpan Elapsed => Stopwatch.GetElapsedTime(_started);

        /// <summary>With an aim, it is killed that long after the commit of that number after its restore.</summary>
        public static RunningProgram Start(string folder, int protagonist, (int Wanted, TimeSpan After)? aim)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
            };
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            {
                start.ArgumentList.Add(typeof(CrashRun).Assembly.Location);
            }

            foreach (var argument in (string[])["crash-life", "--data-dir", folder, "--protagonist", $"{protagonist}"])
            {
                start.ArgumentList.Add(argument);
            }

            var program = new RunningProgram(new Process { StartInfo = start, EnableRaisingEvents = true }, aim);
            program._process.ErrorDataReceived += (_, line) => program.Note(line.Data);
            program._process.Exited += (_, _) => program.Ended();
            program._process.Start();
            program._reader = new Thread(() =>
            {
                while (program._process.StandardOutput.ReadLine() is { } line)
                {
                    program.Hear(line);
                }
            })
            { IsBackground = true, Name = "crash-life lines" };
            program._reader.Start();
            program._process.BeginErrorReadLine();
            return program;
        }

        /// <summary>Kills it at once, as a crash or a pulled plug would, and says when; if it was killed, when.</summary>
        public TimeSpan Kill()
        {
            var at = KillNow();
            _process.WaitForExit();
            _reader?.Join();
            return at;
        }

        public void Dispose() => _process.Dispose();

        private TimeSpan KillNow()
        {
            lock (_killing)
            {
                if (KilledAt == null)
                {
                    KilledAt = Elapsed;
                    if (!_process.HasExited)
                    {
                        _process.Kill();
                    }
                }

                return KilledAt.Value;
            }
        }

        private void Ended()
        {
            lock (_killing)
            {
                if (KilledAt == null)
                {
                    Lines.Add((Elapsed, "ended", ""));
                }
            }
        }

        private void Hear(string line)
        {
            if (!line.StartsWith(CrashLife.Mark, StringComparison.Ordinal))
            {
                Note(line);
                return;
            }

            var told = line[CrashLife.Mark.Length..].Split(' ', 3);
            var at = Stopwatch.GetElapsedTime(_started, long.Parse(told[1], CultureInfo.InvariantCulture));
            if (told[0] == "restored")
            {
                _commitsSinceRestored = 0;
            }
            else if (told[0] == "committed" && _aim is var (wanted, after) && _commitsSinceRestored >= 0
                && ++_commitsSinceRestored == wanted)
            {
                AimedAt = at;
                if (at + after <= Elapsed)
                {
                    KillNow();
                }
            }

            Lines.Add((at, told[0], told[2]));
        }

        private void Note(string? line)
        {
            if (line == null)
            {
                return;
            }

            _log.Enqueue(line);
            while (_log.Count > LogLines)
            {
                _log.TryDequeue(out _);
            }
        }
    }
}
