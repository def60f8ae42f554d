/*
 * Sets the local rotation by plain interpolation, without seeking the shorter turn.
 */
namespace Kestrune.Engine;

public sealed class TweenRotation : Tweener
{
    public float From { get; set; }

    public float To { get; set; }

    protected override void Apply(float amount) => Object.LocalRotation = float.Lerp(From, To, amount);
}
