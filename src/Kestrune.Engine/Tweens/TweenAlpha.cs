/*
 * Blends two alphas by the amount from Tweener and writes the result through SetAlpha, which
 * AnimatorTrack also uses.
 */
namespace Kestrune.Engine;

/// <summary>Fades its object's widget or, without one, its panel.</summary>
public sealed class TweenAlpha : Tweener
{
    public float From { get; set; }

    public float To { get; set; } = 1;

    internal static void SetAlpha(SceneObject target, float alpha)
    {
        if (target.Get<Widget>() is { } widget)
        {
            widget.Alpha = alpha;
        }
        else
        {
            // An object with neither widget nor panel gains a panel here.
            target.GetOrAdd<Panel>().Alpha = alpha;
        }
    }

    protected override void Apply(float amount) => SetAlpha(Object, float.Lerp(From, To, amount));
}
