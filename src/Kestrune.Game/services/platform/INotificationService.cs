namespace Kestrune.Game;

public interface INotificationService
{
    /// <summary>Returns an id to cancel it by.</summary>
    int Schedule(TimeSpan delay, string title, string text);

    void Cancel(int id);
}
