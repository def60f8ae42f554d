namespace Kestrune.Game;

/// <summary>Writes to the engine's log, which the debug console shows while there is one.</summary>
public static class DLog
{
    public static void Log(string logStr) => Engine.Log.Info(logStr);

    public static void LogWarn(string logStr) => Engine.Log.Warning(logStr);

    public static void LogError(string logStr) => Engine.Log.Error(logStr);
}
