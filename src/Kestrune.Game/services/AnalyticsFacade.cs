/*
 * Passes game events and the device id on to the platform's analytics service, and does nothing
 * where there is no such service.
 */
namespace Kestrune.Game;

public static class AnalyticsFacade
{
    private static IAnalyticsService? Service => PhoneServices.Current.Analytics;

    public static void SendFacebookEvent(
        string eventName, string contentID, string contentType, string descriptionStr) =>
        Service?.Send(eventName, new Dictionary<string, object>
        {
            ["fb_content_id"] = contentID,
            ["fb_content_type"] = contentType,
            ["fb_description"] = descriptionStr,
        });

    public static void SetUserID() => Service?.SetUser(App.DeviceId);

    /// <summary>
    /// An empty dictionary goes out as null, so the service sees one form for an event without
    /// parameters.
    /// </summary>
    public static void SendCustomEvent(string eventName, Dictionary<string, object>? parameterDic) =>
        Service?.Send(eventName, parameterDic is { Count: > 0 } ? parameterDic : null);
}
