namespace Kestrune.Engine;

/// <summary>The game's random numbers. The host's seed repeats them.</summary>
public static class Rng
{
    /// <summary>From <paramref name="min"/> up to but never <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max > min ? Runtime.Host.Random.Next(min, max) : min;

    /// <summary>Both ends can come up.</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)Runtime.Host.Random.NextDouble();
}
