/*
 * Sets the local scale from Tweener's amount, each axis on its own.
 */
namespace Kestrune.Engine;

public sealed class TweenScale : Tweener
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float amount) => Object.LocalScale = Vector3.Lerp(From, To, amount);
}
