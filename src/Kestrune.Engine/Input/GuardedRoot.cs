namespace Kestrune.Engine;

/// <summary>
/// A part of the scene that takes no touch until <see cref="Until"/>, which refused touches push on: by
/// <see cref="Hold"/>, or by <see cref="AfterBurst"/> where the touch belongs to a burst of taps.
/// </summary>
internal readonly record struct GuardedRoot(SceneObject Root, float Hold, float AfterBurst, double Until, double Latest)
{
    public GuardedRoot HeldBy(double now, bool isInBurst) =>
        this with { Until = Math.Min(Math.Max(Until, now + (isInBurst ? AfterBurst : Hold)), Latest) };
}
