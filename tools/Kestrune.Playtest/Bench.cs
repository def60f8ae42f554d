using System.Diagnostics;

namespace Kestrune.Playtest;

/// <summary>
/// Measures the game as the player pays for it: the program's own turns, drawn and presented in a window of the
/// screen's full size with no display, in a battle of four people and two spirits at 15 taps a second, with the party
/// window open over that battle, and on a page of a story. CPU figures count the whole process, every thread of it.
/// </summary>
public sealed class Bench(Player player, bool isShort, bool isScreensOnly = false)
{
    private const int FramesPerSecond = 45;
    private const int FramesPerTap = 3;
    private const int Repeats = 3;

    // A title still fading in is darker by more than what moves on it changes.
    private const double TitleWholeShare = 0.97;

    private static readonly string[] Buttons = ["B_Option", "B_Mail", "B_Story", "B_Team", "B_Main"];
    private static readonly TimeSpan LongPlay = TimeSpan.FromMinutes(10);

    private readonly Stopwatch _clock = Stopwatch.StartNew();

    /// <param name="isShort">Leaves out the figures that take minutes of real time.</param>
    /// <param name="isScreensOnly">
    /// Measures only the pixels drawn, and shows on the error stream what draws them.
    /// </param>
    public static bool Run(bool isShort, bool isScreensOnly = false)
    {
        using var player = new Player { WindowHeight = Screen.Height };
        return Report.Run("bench", player, new Bench(player, isShort, isScreensOnly).Measure);
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    /// <summary>The middle of repeated measures, with all of them on the error stream to show their spread.</summary>
    private static void PrintMedian(string name, IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        string runs = string.Join(", ", sorted.Select(value => FormattableString.Invariant($"{value:0.###}")));
        Console.Error.WriteLine($"{name} runs: {runs}");
        Print(name, sorted[sorted.Length / 2]);
    }

    private static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)(share * (sorted.Length - 1))];
    }

    private static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static TimeSpan ProcessCpu()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    private void Measure()
    {
        using var process = Process.GetCurrentProcess();
        var launched = process.StartTime;
        var start = new FrameLoop(player.Window);
        player.Window.SendFocus(true);
        start.Turn(_clock.Elapsed);
        player.Renderer.Finish();
        double firstFrame = (DateTime.Now - launched).TotalSeconds;
        PlayPaced(start, TimeSpan.FromSeconds(30), isTapping: false, until: IsTitleWhole);
        double title = (DateTime.Now - launched).TotalSeconds;
        CheckTitleWhole();

        // Nothing must stop the fight: the stories count as seen, and the party is too strong for any boss.
        player.StartPrepared(clearedChapter: 312, level: 400);
        GAchieve.mMaxChapter = GData.mLastChapterID;
        Record(seconds: 120, isTapping: true);
        if (isScreensOnly)
        {
            MeasureScreens();
            return;
        }

        var battle = Record(seconds: 120, isTapping: true);
        var journey = VisitWindowsAndStages();
        Print("frame_cpu_ms", Percentile(battle.Select(frame => frame.Milliseconds), 0.5));
        Print("frame_cpu_p99_ms", Percentile(battle.Concat(journey).Select(frame => frame.Milliseconds), 0.99));
        Print("frame_vs_replay", CompareWithReplay());
        Print("draw_calls", battle.Average(frame => frame.DrawCalls));
        Print("quiet_frame_bytes", Percentile(RecordQuiet().Select(frame => (double)frame.Bytes), 0.5));
        Print("battle_frame_bytes", battle.Average(frame => frame.Bytes));
        Print("headless_speed", MeasureHeadless());
        Print("first_frame_s", firstFrame);
        Print("title_s", title);

        PrintMedian("battle_process_ms", Repeat(() => Play(seconds: 10, isTapping: true).CpuMillisecondsPerDrawing));
        OverParty(() => PrintMedian(
            "window_process_ms", Repeat(() => Play(seconds: 10, isTapping: false).CpuMillisecondsPerDrawing)));
        Print("battle_screens", Play(seconds: 2, isTapping: true, countsPixels: true).Screens);
        PrintMedian("unfocused_cpu_ratio", Repeat(CompareUnfocused));
        ReadStory(() =>
        {
            PrintMedian(
                "story_process_ms", Repeat(() => Play(seconds: 10, isTapping: false).CpuMillisecondsPerDrawing));
            Print("story_screens", Play(seconds: 2, isTapping: false, countsPixels: true).Screens);
        });

        process.Refresh();
        Print("peak_rss_mb", process.PeakWorkingSet64 >> 20);
        if (!isShort)
        {
            PlayLong();
            process.Refresh();
            Print("rss_10min_mb", process.WorkingSet64 >> 20);
        }
    }

    /// <summary>Complains of a drawing that leaving out what is hidden changed.</summary>
    private void CheckPlan(PixelLedger ledger, DrawList list, string name)
    {
        if (ledger.CompareWithWhole(player.Renderer, list, player.PictureFolder, $"plan-{name}") is { } fault)
        {
            player.Complain(fault);
        }
    }

    private void MeasureScreens()
    {
        // Where the whole bench measures them: the first place, after a visit to every other.
        VisitWindowsAndStages();
        Print("battle_screens", Play(seconds: 2, isTapping: true, countsPixels: true, showsSources: true).Screens);
        ReadStory(() => Print(
            "story_screens", Play(seconds: 2, isTapping: false, countsPixels: true, showsSources: true).Screens));
    }

    private static double[] Repeat(Func<double> measure) => [.. Enumerable.Range(0, Repeats).Select(_ => measure())];

    /// <summary>
    /// The title is drawn with all its pictures and nothing loading over it, the screen's fade-in and the logo's over.
    /// </summary>
    private bool IsTitleWhole(FrameLoop loop) =>
        loop.HasDrawn && player.Find("UI_Login") is { } title && !player.Sees("UI_Loading")
        && !CameraEff.Inst.IsEffing
        && !title.GetAllInChildren<TweenAlpha>().Any(fade =>
            fade is { Enabled: true, Style: TweenStyle.Once, Factor: < 1 });

    /// <summary>
    /// Complains when the title, as drawn when it was taken to be whole, is darker than a second later: something
    /// still covered it.
    /// </summary>
    private void CheckTitleWhole()
    {
        double then = Brightness();
        PlayPaced(new FrameLoop(player.Window), TimeSpan.FromSeconds(1), isTapping: false);
        double later = Brightness();
        if (then < TitleWholeShare * later)
        {
            player.Complain(FormattableString.Invariant(
                $"title_s: the title was {then / later:0.00} as bright as a second later, not yet whole"));
        }

        double Brightness()
        {
            player.Renderer.Draw(Runtime.Draw());
            using var picture = player.Renderer.ReadPixels();
            var pixels = picture.GetPixelSpan();
            long sum = 0;
            for (int i = 0; i < pixels.Length; i += 4)
            {
                sum += pixels[i] + pixels[i + 1] + pixels[i + 2];
            }

            return sum;
        }
    }

    /// <summary>The process's CPU a second unfocused over the same focused, in the battle, in real time.</summary>
    private double CompareUnfocused()
    {
        var focused = PlayPaced(new FrameLoop(player.Window), TimeSpan.FromSeconds(8), isTapping: true);
        player.Window.SendFocus(false);
        var unfocused = PlayPaced(new FrameLoop(player.Window), TimeSpan.FromSeconds(8), isTapping: true);
        player.Window.SendFocus(true);
        player.Check(unfocused.Steps > 0.95 * focused.Steps, "the game to step as often unfocused");

        // A busy machine may not let the focused window keep its rate, which makes it look cheaper.
        double Rate(Cost cost) => cost.Drawings / cost.Wall.TotalSeconds;
        Console.Error.WriteLine(FormattableString.Invariant(
            $"frames drawn a second: focused {Rate(focused):0.#}, unfocused {Rate(unfocused):0.#}"));
        return unfocused.CpuPerSecond / focused.CpuPerSecond;
    }

    /// <summary>
    /// Opens the party window from the main screen, over the battle and its live blurred picture, measures, and closes
    /// it again.
    /// </summary>
    private void OverParty(Action measure)
    {
        var point = player.Aim("UI_Main/B_Team");
        Input.Press(point);
        Input.Release(point);
        Record(seconds: 2, isTapping: false);
        player.Check(player.Sees("UI_Party") && player.Sees("UI_BlurMask"), "the party window over the blurred battle");
        measure();
        for (int presses = 0; presses < 4 && BattleMag.Inst.IsPause && !BattleMag.Inst.IsBattlePause; presses++)
        {
            player.Back();
        }
    }

    /// <summary>Opens the first story, finishes its first line, and measures the page while it stands still.</summary>
    private void ReadStory(Action measure)
    {
        int story = GData.mTextDataDic.Keys.Min() / 1000;
        CoroutineManager.StartCoroutineEx(UI_Avg.Inst.PlayAvg(story, true, null));
        player.WaitFor("UI_Avg/S_TalkBg/L_TalkText");
        player.WaitUntil(() => player.Find("UI_Avg/S_Next")?.Get<Sprite>()?.Alpha > 0, "the first line to be whole");
        player.Wait(1);
        measure();
        player.SkipStory();
    }

    /// <summary>
    /// Ten minutes of battle in real time, with the main screen's windows and a new place a minute. How the memory
    /// grows goes to the error stream, a line a minute.
    /// </summary>
    private void PlayLong()
    {
        var stages = GData.mStageDataDic.Keys.Order().ToArray();
        for (int minute = 0; minute < LongPlay.TotalMinutes; minute++)
        {
            GData.mRoleStageData.NowStage = stages[minute * 7 % stages.Length];
            BattleMag.Inst.StartMag(isMapBoss: false);
            PlayPaced(new FrameLoop(player.Window), TimeSpan.FromSeconds(40), isTapping: true);
            foreach (string button in Buttons)
            {
                var point = player.Aim($"UI_Main/{button}");
                Input.Press(point);
                Input.Release(point);
                PlayPaced(new FrameLoop(player.Window), TimeSpan.FromSeconds(3), isTapping: false);
                for (int presses = 0; presses < 4 && BattleMag.Inst.IsPause && !BattleMag.Inst.IsBattlePause; presses++)
                {
                    player.Back();
                }
            }

            PlayPaced(new FrameLoop(player.Window), TimeSpan.FromSeconds(5), isTapping: true);
            ShowMemory(minute + 1);
        }
    }

    /// <summary>The resident memory, and how much of it the managed heap holds: the rest is native.</summary>
    private static void ShowMemory(int minute)
    {
        using var process = Process.GetCurrentProcess();
        var heap = GC.GetGCMemoryInfo();
        Console.Error.WriteLine(FormattableString.Invariant(
            $"rss after {minute} min: {process.WorkingSet64 >> 20} MB, managed {heap.TotalCommittedBytes >> 20} MB"));
    }

    /// <summary>Turns of the program as fast as they go, each a frame of the bench's clock, all drawn.</summary>
    private Cost Play(float seconds, bool isTapping, bool countsPixels = false, bool showsSources = false)
    {
        var loop = new FrameLoop(player.Window);
        player.Renderer.CountsPixels = countsPixels;
        var (ledger, frame) = (new PixelLedger(), Runtime.Draw());
        PixelLedger.Begin(player.Renderer, frame, keeps: showsSources);
        var (cpu, start, screens) = (ProcessCpu(), Stopwatch.GetTimestamp(), 0.0);
        int frames = (int)(seconds * FramesPerSecond), drawings = 0;
        for (int i = 0; i < frames; i++)
        {
            Prepare(isTapping);
            loop.Turn(TimeSpan.FromSeconds(i * (double)Player.FrameSeconds));
            if (loop.HasDrawn)
            {
                player.Renderer.Finish();
                (drawings, screens) = (drawings + 1, screens + player.Renderer.DrawnScreens);
                if (showsSources)
                {
                    ledger.Add(player.Renderer, frame);
                    CheckPlan(ledger, frame, $"{(isTapping ? "battle" : "story")}-{i}");
                }
            }
        }

        player.Renderer.CountsPixels = false;
        if (showsSources)
        {
            ledger.Print();
            PixelLedger.Begin(player.Renderer, frame, keeps: false);
        }

        return new Cost(frames, drawings, ProcessCpu() - cpu, Stopwatch.GetElapsedTime(start), screens / drawings);
    }

    /// <summary>Turns of the program at its own pace in real time, the game's clock with them.</summary>
    private Cost PlayPaced(FrameLoop loop, TimeSpan length, bool isTapping, Func<FrameLoop, bool>? until = null)
    {
        var (cpu, begun) = (ProcessCpu(), _clock.Elapsed);
        var last = begun;
        int steps = 0, drawings = 0;
        while (_clock.Elapsed - begun < length && until?.Invoke(loop) != true)
        {
            var now = _clock.Elapsed;
            player.Clock.Advance(now - last);
            player.PassOverReplies();
            last = now;
            if (isTapping && Time.Frame % FramesPerTap == 0)
            {
                Input.Press(Player.Battlefield);
                Input.Release(Player.Battlefield);
            }

            var due = loop.Turn(now - begun) + begun;
            steps++;
            if (loop.HasDrawn)
            {
                player.Renderer.Finish();
                drawings++;
            }

            Thread.Sleep(Math.Max(0, (int)(due - _clock.Elapsed).TotalMilliseconds));
        }

        return new Cost(steps, drawings, ProcessCpu() - cpu, _clock.Elapsed - begun, 0);
    }

    private List<Frame> Record(float seconds, bool isTapping)
    {
        var frames = new List<Frame>((int)(seconds * FramesPerSecond));
        while (frames.Count < frames.Capacity)
        {
            Prepare(isTapping);
            long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            Runtime.Step(Player.FrameSeconds);
            int drawCalls = Runtime.Draw().Batches.Length;
            var time = Stopwatch.GetElapsedTime(start);
            frames.Add(new Frame(time.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, drawCalls));
        }

        return frames;
    }

    /// <summary>
    /// What comes before a frame and is not the game's own time: the server's replies, the clock, the finger.
    /// </summary>
    private void Prepare(bool isTapping)
    {
        WebRequest.WaitForAll(TimeSpan.FromSeconds(5));
        player.PassOverReplies();
        player.Clock.Advance(TimeSpan.FromSeconds(Player.FrameSeconds));
        if (isTapping && Time.Frame % FramesPerTap == 0)
        {
            Input.Press(Player.Battlefield);
            Input.Release(Player.Battlefield);
        }
    }

    /// <summary>Opens and closes the main screen's windows, then enters every place, and paints each once.</summary>
    private List<Frame> VisitWindowsAndStages()
    {
        var (frames, ledger) = (new List<Frame>(), new PixelLedger());
        Travel(GConst.DEFAULT_STAGE);
        foreach (string button in Buttons)
        {
            var point = player.Aim($"UI_Main/{button}");
            Input.Press(point);
            Input.Release(point);
            Watch();
            for (int presses = 0; presses < 4 && BattleMag.Inst.IsPause && !BattleMag.Inst.IsBattlePause; presses++)
            {
                player.Back();
            }
        }

        GData.mRoleStageData.maxChapter = GData.mLastChapterID;
        foreach (ushort stage in GData.mStageDataDic.Keys.OrderDescending())
        {
            Travel(stage);
        }

        if (isScreensOnly)
        {
            Console.Error.WriteLine("windows and places:");
            ledger.Print();
        }

        return frames;

        void Travel(ushort stage)
        {
            GData.mRoleStageData.NowStage = stage;
            BattleMag.Inst.StartMag(isMapBoss: false);
            Watch();
        }

        void Watch()
        {
            frames.AddRange(Record(seconds: 3, isTapping: false));
            var list = Runtime.Draw();
            Paint(list);
            if (isScreensOnly)
            {
                CheckPlan(ledger, list, $"journey-{frames.Count}");
            }
        }
    }

    private double CompareWithReplay()
    {
        List<double> whole = [], replay = [];
        for (int i = 0; i < 5 * FramesPerSecond; i++)
        {
            Prepare(isTapping: true);
            DrawList list = null!;
            whole.Add(Milliseconds(() =>
            {
                Runtime.Step(Player.FrameSeconds);
                Paint(list = Runtime.Draw());
            }));
            replay.Add(Milliseconds(() => Paint(list)));
        }

        return whole.Sum() / replay.Sum();
    }

    /// <summary>The monster stands and everybody breathes, but nobody attacks.</summary>
    private List<Frame> RecordQuiet()
    {
        BattleMag.Inst.DoPause(isPause: true, isForce: true);
        Record(seconds: 10, isTapping: false);
        var frames = Record(seconds: 5, isTapping: false);
        BattleMag.Inst.DoPause(isPause: false, isForce: true);
        return frames;
    }

    private double MeasureHeadless()
    {
        const int Seconds = 600;
        return Seconds * 1000 / Milliseconds(() =>
        {
            for (int i = 0; i < Seconds * FramesPerSecond; i++)
            {
                Prepare(isTapping: true);
                Runtime.Step(Player.FrameSeconds);
            }
        });
    }

    private void Paint(DrawList list)
    {
        player.Renderer.Draw(list);
        player.Renderer.Present();
        player.Renderer.Finish();
    }

    private readonly record struct Frame(double Milliseconds, long Bytes, int DrawCalls);

    private readonly record struct Cost(int Steps, int Drawings, TimeSpan Cpu, TimeSpan Wall, double Screens)
    {
        public double CpuMillisecondsPerDrawing => Cpu.TotalMilliseconds / Drawings;

        public double CpuPerSecond => Cpu / Wall;
    }
}
