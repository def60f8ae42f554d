/*
 * Plays a five-second countdown where the game expects a rewarded video. Load decides whether the
 * overlay's template exists and raises Loaded or FailedToLoad; Show stops the game and lets the
 * overlay's real-time ticks drive the countdown.
 */
using Kestrune.Game;

namespace Kestrune.Desktop;

/// <summary>A picture of our own with a countdown, in place of an advertisement.</summary>
internal sealed class IntermissionVideo : IRewardedVideo
{
    private const int Seconds = 5;

    public event Action? Loaded;

    public event Action? FailedToLoad;

    public event Action? Rewarded;

    public bool IsLoaded { get; private set; }

    public void Initialize(string appId)
    {
    }

    public void Load(string unitId, string[] testDevices, string userId) => Runtime.Post(() =>
    {
        IsLoaded = Resources.Paths.Contains("ui/" + nameof(IntermissionVideo));
        Log.Info(IsLoaded
            ? "A local intermission stands in for the ad video; nothing is asked of the internet."
            : "There is no local intermission to stand in for an ad video.");
        (IsLoaded ? Loaded : FailedToLoad)?.Invoke();
    });

    public void Show()
    {
        IsLoaded = false;
        Runtime.Pause(true);
        Time.Scale = 0;
        var overlay = Overlay.Open(nameof(IntermissionVideo));
        var (count, bar) = (overlay.Object.Child<Label>("L_Count"), overlay.Object.Child<Sprite>("Foreground"));
        // At 1.2 seconds the label shows 4, from 3.8 rounded up, and the bar is 0.24 full.
        overlay.Ticked = elapsed =>
        {
            (count.Text, bar.FillAmount) = ($"{(int)Math.Ceiling(Seconds - elapsed)}", (float)elapsed / Seconds);
            if (elapsed >= Seconds)
            {
                // The reward comes before the overlay is destroyed; closing it early skips this
                // but still runs Closed, which lets the game go on.
                Rewarded?.Invoke();
                overlay.Object.Destroy();
            }
        };
        overlay.Closed = () =>
        {
            Time.Scale = 1;
            Runtime.Pause(false);
        };
    }
}
