namespace Kestrune.Game;

public interface IAchievementService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> finished);

    void SignOut();

    /// <summary>Gives, by achievement id, whether it is completed.</summary>
    void Load(Action<IReadOnlyDictionary<string, bool>?> loaded);

    void ReportProgress(string id, double percent, Action<bool> confirmed);

    void ShowList();
}
