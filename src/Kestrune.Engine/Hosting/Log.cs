/*
 * Passes each line to the host's Log and then to the subscribers of Written, synchronously on the
 * calling thread.
 */
namespace Kestrune.Engine;

public static class Log
{
    /// <summary>Each line after the host has it, on whichever thread wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Exception(Exception exception) => Error(exception.ToString());

    private static void Write(LogLevel level, string line)
    {
        // The host is looked up per line, so output follows the one Runtime.Start last installed.
        Runtime.Host.Log(level, line);
        Written?.Invoke(level, line);
    }
}
