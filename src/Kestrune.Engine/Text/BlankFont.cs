namespace Kestrune.Engine;

/// <summary>Plausible widths and no shapes, for runs that nobody watches.</summary>
public sealed class BlankFont : IFont
{
    public void SetLanguage(string language) { }

    public float Advance(int codePoint) => LineBreaks.IsWide(codePoint) ? 1 : 0.5f;

    public GlyphBitmap Rasterize(int codePoint, float size, float outline) => new(0, 0, 0, 0, []);
}
