namespace Kestrune.Engine;

/// <summary>
/// While active, blurs everything drawn before it into <see cref="Texture.Blurred"/>: in the first two drawings after
/// it is switched on, and then, while it stays on, about 15 times a second.
/// </summary>
public sealed class BlurCamera : Visual
{
    // Blurred, what lies beneath a window moves too softly for more to show, and each blur costs a drawing of it. A
    // frame that comes a little early still takes its turn.
    private const double LiveBlurSeconds = 1.0 / 15 - 0.005;

    private const int FirstBlurs = 2;

    private int _blurs;
    private double _lastBlur;

    /// <summary>
    /// A camera was switched on and has not been drawn since: frames go undrawn while nobody watches, and the blur of
    /// a camera that has already been switched off again is then taken where its picture is drawn.
    /// </summary>
    internal static bool IsCaptureOwed { get; set; }

    public override void Draw(DrawList list)
    {
        if (_blurs < FirstBlurs || IsCaptureOwed || Time.Real - _lastBlur >= LiveBlurSeconds)
        {
            list.CaptureBlur();
            (_blurs, _lastBlur) = (_blurs + 1, Time.Real);
        }

        IsCaptureOwed = false;
    }

    protected override void OnEnable()
    {
        IsCaptureOwed = true;
        _blurs = 0;
    }
}
