using Kestrune.Game;

namespace Kestrune.Desktop;

/// <summary>A screen of the host's own, over the game. Its close button and the back key both close it.</summary>
internal sealed class Overlay : Behaviour
{
    public Action? Closed { get; set; }

    /// <summary>
    /// Every frame, with the real seconds since it opened; the game's own time may be standing still.
    /// </summary>
    public Action<double>? Ticked { get; set; }

    private double OpenedAt { get; } = Time.Real;

    public static Overlay Open(string template)
    {
        var screen = Resources.Load<SceneObject>("ui/" + template)!.Copy(UIRootUtil.CameraFor2DUI!.Object);
        screen.Name = template;
        UIRootUtil.AutoTranslate(screen);
        UIRootUtil.AutoTranslateSprite(screen);
        EventListener.Of(screen.Child("B_Close")).Clicked = _ => screen.Destroy();
        Input.BackKeyTaker = screen.Destroy;
        return screen.Add<Overlay>();
    }

    protected override void Update() => Ticked?.Invoke(Time.Real - OpenedAt);

    protected override void OnDestroy()
    {
        Input.BackKeyTaker = null;
        Closed?.Invoke();
    }
}
