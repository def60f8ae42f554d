/*
 * Writes analytics events to the log, with parameters as key=value pairs and null parameters as
 * nothing; SetUser leaves the id out.
 */
using Kestrune.Game;

namespace Kestrune.Desktop;

internal sealed class LoggedAnalytics : IAnalyticsService
{
    public void SetUser(string id) => Log.Info("Analytics, kept on this machine: the user was set.");

    public void Send(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
        Log.Info(
            $"Analytics, kept on this machine: {eventName} {string.Join(' ', parameters?.Select(pair => $"{pair.Key}={pair.Value}") ?? [])}");
}
