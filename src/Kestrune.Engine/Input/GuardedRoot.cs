namespace Kestrune.Engine;

/// <summary>A part of the scene that takes no touch until <see cref="Until"/>, which refused touches push on.</summary>
internal readonly record struct GuardedRoot(SceneObject Root, float Hold, double Until, double Latest)
{
    public GuardedRoot HeldBy(double now) => this with { Until = Math.Min(Math.Max(Until, now + Hold), Latest) };
}
