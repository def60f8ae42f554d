namespace Kestrune.Content;

/// <summary>
/// Tells how far the build is, in one line: rewritten in place on a terminal, else written anew at each step and,
/// once a step has run for <see cref="LongStep"/>, at once and then at each of its tenths, so that a first build of
/// some minutes is seen to move and one that the cache serves says no more than its steps.
/// </summary>
public static class Progress
{
    /// <summary>A step that the cache serves is over within seconds; one that draws takes minutes.</summary>
    private static readonly TimeSpan LongStep = TimeSpan.FromSeconds(10);

    private static readonly Lock Gate = new();
    private static readonly TextWriter? Terminal = OpenTerminal();
    private static string _step = "";
    private static int _done, _total, _lastTenth;
    private static long _begun;
    private static bool _isToldLong;

    /// <summary>Starts a step that makes <paramref name="total"/> things, or an unknown number when 0.</summary>
    public static void Begin(string step, int total = 0)
    {
        lock (Gate)
        {
            (_step, _done, _total, _lastTenth) = (step, 0, total, 0);
            (_begun, _isToldLong) = (Environment.TickCount64, false);
            Show(isNewLine: Terminal is null);
        }
    }

    /// <summary>One more of the step's things is made; safe from any thread.</summary>
    public static void Advance()
    {
        lock (Gate)
        {
            _done++;
            int tenth = _total > 0 ? _done * 10 / _total : 0;
            bool isLong = Environment.TickCount64 - _begun >= LongStep.TotalMilliseconds;
            if (Terminal is not null || (isLong && (tenth > _lastTenth || !_isToldLong)))
            {
                (_lastTenth, _isToldLong) = (tenth, isLong);
                Show(isNewLine: Terminal is null);
            }
        }
    }

    /// <summary>Ends the line on a terminal.</summary>
    public static void End()
    {
        lock (Gate)
        {
            Terminal?.Write("\r\u001b[K");
            Terminal?.Flush();
        }
    }

    /// <summary>What is told of a step that has made <paramref name="done"/> of its <paramref name="total"/> things.</summary>
    public static string Line(string step, int done, int total) =>
        total > 0 ? $"Building the content: {step}, {done} of {total}" : $"Building the content: {step}";

    private static void Show(bool isNewLine)
    {
        string line = Line(_step, _done, _total);
        if (isNewLine)
        {
            Console.WriteLine(line);
        }
        else
        {
            Terminal!.Write($"\r\u001b[K{line}");
            Terminal.Flush();
        }
    }

    // A build runs it with its output captured, so the line goes to the terminal itself where there is one.
    private static TextWriter? OpenTerminal()
    {
        if (!Console.IsErrorRedirected)
        {
            return Console.Error;
        }

        try
        {
            return OperatingSystem.IsWindows() ? null : new StreamWriter(File.OpenWrite("/dev/tty"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
