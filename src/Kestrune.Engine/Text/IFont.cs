namespace Kestrune.Engine;

/// <summary>The host's typeface.</summary>
public interface IFont
{
    /// <summary>Chooses the shapes of Han characters: "tw", "cn", "jp" or "en".</summary>
    void SetLanguage(string language);

    /// <summary>The pen's advance, as a share of the font size.</summary>
    float Advance(int codePoint);

    /// <summary>The glyph at a size in pixels, fattened by <paramref name="outline"/> pixels on every side.</summary>
    GlyphBitmap Rasterize(int codePoint, float size, float outline);
}
