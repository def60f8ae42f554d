using System.Diagnostics;
using Kestrune.Game;

namespace Kestrune.Desktop;

/// <summary>
/// Hands a reminder to the desktop's notification service, where there is one, if the game still runs by then.
/// </summary>
internal sealed class DesktopNotifications : INotificationService
{
    private Timer? _pending;
    private int _lastId;

    public int Schedule(TimeSpan delay, string title, string text)
    {
        _pending?.Dispose();
        _pending = new Timer(_ => Notify(title, text), null, delay, Timeout.InfiniteTimeSpan);
        return ++_lastId;
    }

    public void Cancel(int id)
    {
        if (id == _lastId)
        {
            _pending?.Dispose();
        }
    }

    private static void Notify(string title, string text) => DesktopServices.TryStart(OperatingSystem.IsMacOS()
        ? new ProcessStartInfo("osascript",
            [
                "-e", "on run argv",
                "-e", "display notification (item 2 of argv) with title (item 1 of argv)",
                "-e", "end run",
                title, text,
            ])
        : new ProcessStartInfo("notify-send", ["--", title, text]));
}
