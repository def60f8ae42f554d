namespace Kestrune.Engine;

/// <summary>While active, blurs everything drawn before it into <see cref="Texture.Blurred"/>.</summary>
public sealed class BlurCamera : Visual
{
    /// <summary>
    /// A camera was switched on and has not been drawn since: frames go undrawn while nobody watches, and the blur of
    /// a camera that has already been switched off again is then taken where its picture is drawn.
    /// </summary>
    internal static bool IsCaptureOwed { get; set; }

    public override void Draw(DrawList list)
    {
        list.CaptureBlur();
        IsCaptureOwed = false;
    }

    protected override void OnEnable() => IsCaptureOwed = true;
}
