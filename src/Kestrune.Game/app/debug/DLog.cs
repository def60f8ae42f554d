namespace Kestrune.Game;

/// <summary>Writes to the engine's log and, when there is one, to the debug console.</summary>
public static class DLog
{
    public static void Log(string logStr) => Write(Engine.Log.Info, logStr, logStr);

    public static void LogWarn(string logStr) => Write(Engine.Log.Warning, logStr, $"<color=orange>{logStr}</color>");

    public static void LogError(string logStr) => Write(Engine.Log.Error, logStr, $"<color=red>{logStr}</color>");

    private static void Write(Action<string> engineLog, string plain, string tagged)
    {
        engineLog(plain);
        DebugGUI.Inst?.Log(tagged);
    }
}
