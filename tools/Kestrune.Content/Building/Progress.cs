namespace Kestrune.Content;

/// <summary>
/// Tells how far the build is, in one line: rewritten in place on a terminal, else written anew at each step and
/// at each tenth of a long one, so that a first build of some minutes is seen to move.
/// </summary>
public static class Progress
{
    private static readonly Lock Gate = new();
    private static readonly TextWriter? Terminal = OpenTerminal();
    private static string _step = "";
    private static int _done, _total, _lastTenth;

    /// <summary>Starts a step that makes <paramref name="total"/> things, or an unknown number when 0.</summary>
    public static void Begin(string step, int total = 0)
    {
        lock (Gate)
        {
            (_step, _done, _total, _lastTenth) = (step, 0, total, 0);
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
            if (Terminal is not null || tenth > _lastTenth)
            {
                _lastTenth = tenth;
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

    private static void Show(bool isNewLine)
    {
        string line = _total > 0 ? $"Building the content: {_step}, {_done} of {_total}" : $"Building the content: {_step}";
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
