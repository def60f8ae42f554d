using System.Diagnostics;
using Kestrune.Game;

namespace Kestrune.Desktop;

/// <summary>Stands in for a phone's services. Nothing leaves the machine.</summary>
internal static class DesktopServices
{
    public static PhoneServices Create(DataFolder data) => new()
    {
        Video = new IntermissionVideo(),
        Google = new LocalGoogleAccounts(data),
        Facebook = new LocalFacebookClient(),
        Achievements = new LocalAchievements(data),
        Notifications = new DesktopNotifications(),
        Analytics = new LoggedAnalytics(),
    };

    /// <summary>
    /// On a phone the browser covers the game, which counts on the pause and resume that go with that.
    /// </summary>
    public static void Visit(string url, Action<string> openBrowser)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            openBrowser(address.AbsoluteUri);
        }

        Runtime.Post(() =>
        {
            Runtime.Pause(true);
            Runtime.Pause(false);
        });
    }

    public static void OpenBrowser(string url) => TryStart(new ProcessStartInfo(url) { UseShellExecute = true });

    public static void TryStart(ProcessStartInfo program)
    {
        try
        {
            Process.Start(program)?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Info($"{program.FileName} did not start: {exception.Message}");
        }
    }
}
