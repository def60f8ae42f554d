namespace Kestrune.Game;

public interface IFacebookClient
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    string? UserId { get; }

    /// <param name="gameShown">Told false while the service's own screen covers the game, and true afterwards.</param>
    void Initialize(Action initialized, Action<bool> gameShown);

    void ActivateApp();

    void LogIn(string[] permissions, Action finished);

    void LogOut();

    void ShareLink(string url, string title, string description);
}
