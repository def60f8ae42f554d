namespace Kestrune.Engine;

public static class PivotExtensions
{
    /// <summary>(0, 0) at the bottom left, (1, 1) at the top right.</summary>
    public static Vector2 Fraction(this Pivot pivot) => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);
}
