namespace Kestrune.Engine;

/// <summary>
/// A smooth line through keys of time (x) and value (y), level at its turning points and beyond its ends.
/// </summary>
public sealed class Curve(params Vector2[] keys)
{
    public float Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].X <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys.Length == 0 ? 0 : keys[Math.Max(next - 1, 0)].Y;
        }

        var (from, span) = (keys[next - 1], keys[next] - keys[next - 1]);
        float t = (time - from.X) / span.X;
        float lean = Slope(next - 1) * (1 - t) - Slope(next) * t;
        return from.Y + span.Y * t * t * (3 - 2 * t) + span.X * t * (1 - t) * lean;
    }

    // The harmonic mean of the slopes on both sides never overshoots a key.
    private float Slope(int key)
    {
        float before = Secant(Math.Max(key - 1, 0)), after = Secant(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Secant(int from) => (keys[from + 1].Y - keys[from].Y) / (keys[from + 1].X - keys[from].X);
}
