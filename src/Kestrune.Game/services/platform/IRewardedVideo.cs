namespace Kestrune.Game;

/// <summary>Plays one video at a time, with the application paused around it. Events come on the main thread.</summary>
public interface IRewardedVideo
{
    event Action? Loaded;

    event Action? FailedToLoad;

    /// <summary>The video was watched to its end.</summary>
    event Action? Rewarded;

    bool IsLoaded { get; }

    void Initialize(string appId);

    void Load(string unitId, string[] testDevices, string userId);

    void Show();
}
