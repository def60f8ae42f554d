namespace Kestrune.Engine;

public static class Log
{
    public static void Info(string line) => Runtime.Host.Log(LogLevel.Info, line);

    public static void Warning(string line) => Runtime.Host.Log(LogLevel.Warning, line);

    public static void Error(string line) => Runtime.Host.Log(LogLevel.Error, line);

    public static void Exception(Exception exception) => Error(exception.ToString());
}
