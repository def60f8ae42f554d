/*
 * Couples a bitmap with the rectangle of a drawing that it covers, so that callers can work in
 * drawing coordinates. Paint makes the bitmap and sets up the canvas; Crop goes through it and
 * gives a new raster, leaving this one to its owner. InkedArea and Encode read the bytes directly
 * and rely on the four bytes per pixel that Paint chooses.
 */
using SkiaSharp;

namespace Kestrune.Content;

/// <summary>Pixels, and the area of the drawing that they cover.</summary>
public sealed record Raster(SKBitmap Bitmap, Rect Area) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// Can differ a little from the density asked for, since sizes are rounded: 10.1 units at 1.5
    /// give 15 pixels, or about 1.485.
    /// </summary>
    public float Density => Bitmap.Width / Area.Width;

    /// <param name="paint">Draws in the coordinates of <paramref name="area"/>.</param>
    public static Raster Paint(Rect area, float density, Action<SKCanvas> paint)
    {
        // At least one pixel each way, so a sliver still gets a bitmap.
        var size = Vector2.Max(Vector2.Round(area.Size * density), Vector2.One);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis has its own factor, so the area fills the rounded bitmap exactly. The canvas
        // applies the later call first: points are moved to the origin, then scaled.
        canvas.Scale(size.X / area.Width, size.Y / area.Height);
        canvas.Translate(-area.X, -area.Y);
        paint(canvas);
        return new Raster(bitmap, area);
    }

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public void DrawOn(SKCanvas canvas, SKPaint? paint = null) => DrawOn(canvas, Area, paint);

    public void DrawOn(SKCanvas canvas, Rect area, SKPaint? paint = null)
    {
        // The image shares the bitmap's memory, so the bitmap must outlive it.
        using var image = SKImage.FromPixels(Bitmap.PeekPixels());
        canvas.DrawImage(image, ToSkia(area), Smooth, paint);
    }

    /// <summary>The part of <see cref="Area"/> that is not clear, on whole pixels; empty when all is.</summary>
    public Rect InkedArea()
    {
        var pixels = Bitmap.GetPixelSpan();
        // The edges start crossed, so the first inked row sets them. Right and bottom lie one past
        // the last inked pixel.
        int left = Bitmap.Width, right = 0, top = Bitmap.Height, bottom = 0;
        for (int y = 0; y < Bitmap.Height; y++)
        {
            var row = pixels.Slice(y * Bitmap.RowBytes, Bitmap.RowBytes);
            // A clear premultiplied pixel is four zero bytes. If the first other byte is 42 and
            // the last 83, the ink runs from pixel 10 to 21.
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first / 4), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4 + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        var unit = Area.Size / new Vector2(Bitmap.Width, Bitmap.Height);
        return Rect.Between(Area.Min + new Vector2(left, top) * unit, Area.Min + new Vector2(right, bottom) * unit);
    }

    /// <summary>
    /// The area may reach beyond this raster, which leaves a clear margin; CutFigure uses that to
    /// make room for shadows.
    /// </summary>
    public Raster Crop(Rect area, SKPaint? paint = null) => Paint(area, Density, canvas => DrawOn(canvas, paint));

    /// <summary>JPEG when nothing shows through, else PNG.</summary>
    public byte[] Encode(bool lossless = false)
    {
        var bytes = Bitmap.GetPixelSpan();
        bool opaque = !lossless;
        // Alpha is every fourth byte from index 3, and the first one below 255 settles on PNG,
        // since JPEG has no alpha.
        for (int i = 3; opaque && i < bytes.Length; i += 4)
        {
            opaque = bytes[i] == byte.MaxValue;
        }

        using var pixels = Bitmap.PeekPixels();
        using var data = opaque
            ? pixels.Encode(
                new SKJpegEncoderOptions(92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return data!.ToArray();
    }

    public ArtImage ToImage(float shownDensity) => new(Bitmap.Width, Bitmap.Height, shownDensity, Encode());

    public void Dispose() => Bitmap.Dispose();
}
