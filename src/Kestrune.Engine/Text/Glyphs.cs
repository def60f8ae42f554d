/*
 * Packs glyph bitmaps in rows onto one shared texture and remembers where each went. On a miss,
 * Get has the host's font raster the glyph and Place copies it to the free spot that _x, _y and
 * _rowHeight describe. Once the page is full or Reset has run, _full stops further placing until
 * BeginFrame wipes the page, so BeginFrame has to run between frames.
 */
namespace Kestrune.Engine;

/// <summary>Keeps the glyphs in use on one texture, rastered at the size at which the host shows them.</summary>
public static class Glyphs
{
    private const int PageSize = 2048;

    private static readonly Dictionary<(int CodePoint, float Size, float Outline), (Rect Pixels, Rect Uv)> Placed = [];
    /// <summary>
    /// Keyed by code point alone, because the font gives an advance without regard to size.
    /// </summary>
    private static readonly Dictionary<int, float> Advances = [];
    private static int _x, _y, _rowHeight;
    private static bool _full;

    internal static Texture Page => field ??= Texture.FromPixels(PageSize, PageSize, new byte[PageSize * PageSize * 4]);

    /// <inheritdoc cref="IFont.SetLanguage"/>
    public static void SetLanguage(string language)
    {
        Runtime.Host.Font.SetLanguage(language);
        Reset();
    }

    internal static void Reset()
    {
        Advances.Clear();
        // Placed stays as it is until BeginFrame, since quads of the current frame may still use
        // its glyphs.
        _full = true;
    }

    /// <summary>A full page starts afresh between frames, never under quads that already point into it.</summary>
    internal static void BeginFrame()
    {
        if (_full)
        {
            // Clears only the rows in use: with _y at 1 and _rowHeight at 20, that is 22 of 2048.
            Page.Pixels.AsSpan(0, Math.Min(_y + _rowHeight + 1, PageSize) * PageSize * 4).Clear();
            Page.MarkDirty(0, Math.Min(_y + _rowHeight + 1, PageSize));
            Placed.Clear();
            (_x, _y, _rowHeight, _full) = (1, 1, 0, false);
        }
    }

    internal static float Advance(int codePoint)
    {
        if (!Advances.TryGetValue(codePoint, out float advance))
        {
            Advances[codePoint] = advance = Runtime.Host.Font.Advance(codePoint);
        }

        return advance;
    }

    /// <summary>The glyph's box around the pen, in pixels with y up, and its place on the page.</summary>
    internal static (Rect Pixels, Rect Uv) Get(int codePoint, float size, float outline)
    {
        // While the page is full, known glyphs still come back. New ones get an empty box that is
        // not stored, so they are tried again after the wipe.
        if (!Placed.TryGetValue((codePoint, size, outline), out var glyph) && !_full)
        {
            Placed[(codePoint, size, outline)] = glyph = Place(Runtime.Host.Font.Rasterize(codePoint, size, outline));
        }

        return glyph;
    }

    private static (Rect, Rect) Place(GlyphBitmap bitmap)
    {
        if (_x + bitmap.Width >= PageSize)
        {
            (_x, _y, _rowHeight) = (1, _y + _rowHeight + 1, 0);
        }

        _full = _y + bitmap.Height >= PageSize;
        // Get stores this empty box as well, so a blank glyph is not rastered again.
        if (_full || bitmap.Width == 0)
        {
            return default;
        }

        for (int i = 0; i < bitmap.Coverage.Length; i++)
        {
            // For a width of 10, byte 25 lands in row 2, column 5.
            var (row, column) = Math.DivRem(i, bitmap.Width);
            Page.Pixels.AsSpan(((_y + row) * PageSize + _x + column) * 4, 4).Fill(bitmap.Coverage[i]);
        }

        Page.MarkDirty(_y, _y + bitmap.Height);
        var uv = Rect.Between(
            new Vector2(_x, _y) / PageSize, new Vector2(_x + bitmap.Width, _y + bitmap.Height) / PageSize);
        (_x, _rowHeight) = (_x + bitmap.Width + 1, Math.Max(_rowHeight, bitmap.Height));
        // Flips y: a Top of -15 and a Height of 20 put the lower edge at 15 - 20 = -5.
        return (new Rect(bitmap.Left, -bitmap.Top - bitmap.Height, bitmap.Width, bitmap.Height), uv);
    }
}
