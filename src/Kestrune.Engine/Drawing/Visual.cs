namespace Kestrune.Engine;

/// <summary>A behaviour that has a place in the <see cref="DrawOrder"/>.</summary>
public abstract class Visual : Behaviour
{
    /// <summary>
    /// Within one panel, higher is drawn later and equals are drawn in tree order. A depth other than 0 also holds for
    /// the object's descendants, until one has its own.
    /// </summary>
    public int Depth { get; set; }

    /// <summary>
    /// Adds quads in the object's own space. It is not called in a headless run, so it must change nothing.
    /// </summary>
    public virtual void Draw(DrawList list) { }

    /// <summary>The picture that <see cref="Draw"/> would take its pixels from, where that is one known beforehand.</summary>
    internal virtual Texture? ExpectedTexture => null;
}
