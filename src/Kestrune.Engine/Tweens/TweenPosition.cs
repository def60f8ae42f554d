/*
 * Sets the local position from Tweener's amount; a curve beyond 1 overshoots To.
 */
namespace Kestrune.Engine;

public sealed class TweenPosition : Tweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float amount) => Object.LocalPosition = Vector3.Lerp(From, To, amount);
}
