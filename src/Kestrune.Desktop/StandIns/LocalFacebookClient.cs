/*
 * Answers the game's Facebook calls locally: LogIn asks for a name through LocalProfile, and
 * sharing and activation only reach the log.
 */
using Kestrune.Game;

namespace Kestrune.Desktop;

internal sealed class LocalFacebookClient : IFacebookClient
{
    private Action<bool>? _gameShown;

    public bool IsInitialized => _gameShown != null;

    public string? UserId { get; private set; }

    public void Initialize(Action initialized, Action<bool> gameShown)
    {
        _gameShown = gameShown;
        initialized();
    }

    public void ActivateApp() => Log.Info("Analytics, kept on this machine: the application was started.");

    public void LogIn(string[] permissions, Action finished)
    {
        // The game is told that it is hidden while the box is open. UserId is set before the
        // callbacks, so they can read it; cancelling leaves it null.
        _gameShown?.Invoke(false);
        LocalProfile.Ask(id =>
        {
            UserId = id;
            _gameShown?.Invoke(true);
            finished();
        });
    }

    public void LogOut() => UserId = null;

    public void ShareLink(string url, string title, string description) =>
        Log.Info($"Sharing, kept on this machine: {url}: {title}. {description}");
}
