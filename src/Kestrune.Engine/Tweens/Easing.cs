/*
 * Turns linear progress into eased progress for Tween and Tweener. Apply splits a curve into
 * family and direction, and derives the Out and InOut forms from the family's In formula.
 */
namespace Kestrune.Engine;

public static class Easing
{
    /// <summary>
    /// Maps progress from 0 to 1 along the curve. An unset or unknown curve is <see cref="Ease.OutQuad"/>.
    /// </summary>
    public static float Apply(this Ease ease, float t)
    {
        // The ends are exact, which the formulas alone would not give: InExpo at 0 is 2^-10.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        ease = ease is >= Ease.InSine and <= Ease.InOutBounce ? ease : Ease.OutQuad;
        // OutCubic lies 7 after InSine: 7 % 3 is direction 1, and one step back is InCubic. At 0.5
        // it gives 1 - 0.125 = 0.875.
        int direction = (ease - Ease.InSine) % 3;
        var family = ease - direction;
        return direction switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Four parabolas that meet at 1; at 0.5, 1.375 falls in the second, giving 0.0156 + 0.75.
    /// </summary>
    private static float Bounce(float t)
    {
        var (middle, height) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - middle, 2) + height;
    }
}
