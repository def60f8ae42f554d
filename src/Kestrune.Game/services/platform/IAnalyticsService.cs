/*
 * Passes a user id and named events to an outside analytics service.
 */
namespace Kestrune.Game;

public interface IAnalyticsService
{
    void SetUser(string id);

    void Send(string eventName, IReadOnlyDictionary<string, object>? parameters);
}
