/*
 * Keeps the id of the scheduled reminder in GPlayerPrefs, where CancelNotify finds it again.
 */
namespace Kestrune.Game;

/// <summary>The one reminder to come back: scheduled on pause, cancelled on resume.</summary>
public static class NotificationFacade
{
    private const int None = -1;

    public static void Init() => CancelNotify();

    public static void ScheduleNotification(int secondsFromNow, string titleStr, string contentStr)
    {
        if (GPlayerPrefs.NotifyOn && secondsFromNow > 0 && contentStr != ""
            && PhoneServices.Current.Notifications is { } service)
        {
            // Replaces the stored id, so a reminder still pending has to be cancelled first or its
            // id is lost.
            GPlayerPrefs.AndroidNotifyID = service.Schedule(TimeSpan.FromSeconds(secondsFromNow), titleStr, contentStr);
        }
    }

    public static void CancelNotify()
    {
        if (GPlayerPrefs.AndroidNotifyID != None)
        {
            PhoneServices.Current.Notifications?.Cancel(GPlayerPrefs.AndroidNotifyID);
        }

        // Forgotten even without a service, so the next call has nothing to cancel.
        GPlayerPrefs.AndroidNotifyID = None;
    }
}
