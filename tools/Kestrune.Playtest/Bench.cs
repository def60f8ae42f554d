using System.Diagnostics;

namespace Kestrune.Playtest;

/// <summary>Measures a battle of four people and two spirits at 15 taps a second.</summary>
public sealed class Bench(Player player)
{
    private const int FramesPerSecond = 45;
    private const int FramesPerTap = 3;

    private static readonly string[] Buttons = ["B_Option", "B_Mail", "B_Story", "B_Team", "B_Main"];

    public static bool Run()
    {
        using var player = new Player();
        return Report.Run("bench", player, new Bench(player).Measure);
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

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

    private void Measure()
    {
        player.Renderer.Fit();
        player.Step();
        Paint(Runtime.Draw());
        using var process = Process.GetCurrentProcess();
        double firstFrame = (DateTime.Now - process.StartTime).TotalSeconds;

        // Nothing must stop the fight: the stories count as seen, and the party is too strong for any boss.
        player.StartPrepared(clearedChapter: 312, level: 400);
        GAchieve.mMaxChapter = GData.mLastChapterID;
        Record(seconds: 120, isTapping: true);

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
        process.Refresh();
        Print("peak_rss_mb", process.PeakWorkingSet64 >> 20);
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
        var frames = new List<Frame>();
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
            Paint(Runtime.Draw());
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

    /// <summary>Reading the pixels back is what makes an unseen window finish its drawing.</summary>
    private void Paint(DrawList list)
    {
        player.Renderer.Draw(list);
        player.Renderer.ReadPixels().Dispose();
    }

    private readonly record struct Frame(double Milliseconds, long Bytes, int DrawCalls);
}
