/*
 * Measures single code points and rasterizes them into coverage bitmaps, using one face of a font
 * collection at a time. The font is opened on first use and kept until the face changes; measuring
 * and rasterizing each set its size first, so calls must not overlap.
 */
using SkiaSharp;

namespace Kestrune.Desktop;

/// <summary>The game's one font file, which holds a face for each script.</summary>
public sealed class SkiaFont(string contentFolder) : IFont
{
    private const float MeasureSize = 256;

    private readonly string _path = Path.Combine(contentFolder, "fonts", "NotoSerifCJK-Bold.ttc");
    private int _faceIndex;

    private SKFont Font
    {
        get => field ??= new SKFont(SKTypeface.FromFile(_path, _faceIndex))
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        set;
    }

    public void SetLanguage(string language)
    {
        int index = CompiledContent.FontFace(language);
        // Clearing the font makes the next use open the new face.
        if (index != _faceIndex)
        {
            (_faceIndex, Font) = (index, null!);
        }
    }

    public float Advance(int codePoint)
    {
        Font.Size = MeasureSize;
        // Advance per unit of size: 128 wide at 256 gives 0.5.
        return Font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasureSize;
    }

    public GlyphBitmap Rasterize(int codePoint, float size, float outline)
    {
        Font.Size = size;
        using var path = Font.GetGlyphPath(Font.GetGlyph(codePoint));
        if (path is null || path.IsEmpty)
        {
            return new GlyphBitmap(0, 0, 0, 0, []);
        }

        // Bounds from 0.3 to 9.6 with outline 2 become -3 to 13, so 16 pixels. Rows are exactly
        // that wide, leaving the bytes unpadded.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), box.Width);
        using var canvas = new SKCanvas(bitmap);
        // A stroke is centred on the path, so only half its width falls outside.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }

        return new GlyphBitmap(box.Left, box.Top, box.Width, box.Height, bitmap.Bytes);
    }
}
