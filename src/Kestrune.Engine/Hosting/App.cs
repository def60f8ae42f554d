namespace Kestrune.Engine;

/// <summary>The running application as the game sees it.</summary>
public static class App
{
    public static string DataFolder => Runtime.Host.DataFolder;

    public static string ContentFolder => Runtime.Host.ContentFolder;

    /// <summary>Shipped files that are read by path, not as resources.</summary>
    public static string StreamingFolder => Path.Combine(ContentFolder, "streaming");

    public static string DeviceId => Runtime.Host.DeviceId;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool KeepScreenAwake { get; set; }

    /// <summary>Set by <see cref="Quit"/>; the host then calls <see cref="Runtime.Quit"/>.</summary>
    public static bool IsQuitRequested { get; set; }

    public static string Setting(string name) => Runtime.Host.Setting(name);

    public static void Quit() => IsQuitRequested = true;

    public static void OpenUrl(string url) => Runtime.Host.OpenUrl(url);
}
