namespace Kestrune.Engine;

/// <summary>
/// The view on the world. It always shows the whole <see cref="Screen"/>, wherever its object stands.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Its share of the screen, in fractions. The host does the letter-boxing, so this only informs.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);
}
