namespace Kestrune.Game;

/// <summary>Fits its object's camera to a 9:16 frame, once.</summary>
public sealed class Com_CameraAdjust : Behaviour
{
    public const float TARGET_RATIO = 16f / 9;

    /// <summary>The largest 9:16 frame in the middle of a screen, in fractions of it.</summary>
    public static Rect ViewportFor(float width, float height)
    {
        float tallness = height / width / TARGET_RATIO;
        return Rect.Around(new Vector2(0.5f), tallness > 1 ? new Vector2(1, 1 / tallness) : new Vector2(tallness, 1));
    }

    protected override void Start()
    {
        Object.Get<Camera>()?.Viewport = ViewportFor(Screen.Width, Screen.Height);
        Destroy();
    }
}
