namespace Kestrune.Engine;

/// <summary>Frame time, in seconds. It moves only in <see cref="Runtime.Step"/>.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A stalled frame counts as no more than this, so that a stall cannot skip part of the game.</summary>
    public const float MaxDelta = 0.1f;

    public static float Scale { get; set; } = 1;

    /// <summary>This frame's time, capped and scaled.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>The sum of <see cref="Delta"/>.</summary>
    public static double Now { get; private set; }

    /// <summary>Time since the start, neither capped nor scaled.</summary>
    public static double Real { get; private set; }

    public static long Frame { get; private set; }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Now, Real, Frame) = (1, 0, 0, 0, 0, 0);

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, MaxDelta);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        Real += seconds;
        Frame++;
    }
}
