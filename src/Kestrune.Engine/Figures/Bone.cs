using System.Globalization;

namespace Kestrune.Engine;

/// <summary>
/// A joint of a figure, in the drawing's coordinates. Sway, bob and pulse are each an amount and a period.
/// </summary>
public sealed record Bone(
    string Name, int Parent, Vector2 Joint, Vector2 Sway, Vector2 Bob, Vector2 Pulse, bool IsAnchor)
{
    /// <summary>Its number if it is an expression, else 0.</summary>
    public int Face => FaceNumber(Name);

    public static int FaceNumber(string name) =>
        name.StartsWith("Face_", StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(5), CultureInfo.InvariantCulture, out int number) ? number : 0;
}
