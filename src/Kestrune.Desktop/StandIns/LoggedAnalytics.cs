using Kestrune.Game;

namespace Kestrune.Desktop;

internal sealed class LoggedAnalytics : IAnalyticsService
{
    public void SetUser(string id) => Log.Info("Analytics: the user was set.");

    public void Send(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
        Log.Info(
            $"Analytics: {eventName} {string.Join(' ', parameters?.Select(pair => $"{pair.Key}={pair.Value}") ?? [])}");
}
