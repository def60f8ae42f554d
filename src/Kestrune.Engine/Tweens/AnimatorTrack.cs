namespace Kestrune.Engine;

/// <summary>The curves, over seconds, that move one object of a clip. A missing curve leaves its value alone.</summary>
public sealed class AnimatorTrack
{
    /// <summary>A descendant's name; empty for the animator's own object.</summary>
    public string Target { get; set; } = "";

    public Curve? X { get; set; }

    public Curve? Y { get; set; }

    public Curve? Scale { get; set; }

    public Curve? Rotation { get; set; }

    public Curve? Alpha { get; set; }

    internal void Apply(SceneObject root, float time)
    {
        if ((Target == "" ? root : root.Find(Target)) is not { } target)
        {
            return;
        }

        var at = target.LocalPosition;
        target.LocalPosition = new Vector3(X?.Evaluate(time) ?? at.X, Y?.Evaluate(time) ?? at.Y, at.Z);
        target.LocalScale = Scale is null ? target.LocalScale : new Vector3(Scale.Evaluate(time));
        target.LocalRotation = Rotation?.Evaluate(time) ?? target.LocalRotation;
        if (Alpha != null)
        {
            TweenAlpha.SetAlpha(target, Alpha.Evaluate(time));
        }
    }
}
