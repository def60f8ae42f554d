/*
 * Packs rasters onto texture pages in rows and encodes the pages as images. Pack fills the last
 * page and opens another when a raster does not fit. Texture coordinates are shares of a page's
 * used size, so they are worked out after the last raster is placed. The pages borrow the rasters,
 * which must stay undisposed until Finish has drawn them.
 */
using SkiaSharp;

namespace Kestrune.Content;

/// <summary>A texture that rasters are packed onto in shelves, far enough apart to be drawn at half size.</summary>
public sealed class Page
{
    private const int Side = 2048;
    /// <summary>
    /// Pixels kept on each side of a raster, so neighbours lie at least 8 apart.
    /// </summary>
    private const int Gap = 4;

    private readonly List<(Raster Raster, SKRectI Place)> _placed = [];
    private readonly int _widthLimit;
    /// <summary>
    /// The next free spot in the current row, and the size used so far.
    /// </summary>
    private int _x, _y, _width, _height;

    private Page(int widthLimit) => _widthLimit = widthLimit;

    public static List<Page> Pack(IReadOnlyList<Raster> rasters, out (int Page, Rect Uv)[] places)
    {
        // The side of a square that would hold the rasters with their gaps; 2.0 keeps the sum from
        // overflowing an int.
        double side =
            Math.Sqrt(rasters.Sum(raster => (raster.Bitmap.Width + 2.0 * Gap) * (raster.Bitmap.Height + 2 * Gap)));
        // A side of 1000 gives a width of 1300. The widest raster must fit a row by itself: two
        // gaps and up to 3 pixels of rounding come to 11, within the 12 added.
        int width = Math.Max(
            Math.Min(Side, (int)(side * 1.3)),
            rasters.Select(raster => raster.Bitmap.Width + 3 * Gap).DefaultIfEmpty().Max());
        List<Page> pages = [new(width)];
        foreach (var raster in rasters.OrderByDescending(raster => raster.Bitmap.Height))
        {
            if (!pages[^1].TryPlace(raster))
            {
                pages.Add(new Page(width));
                // This cannot fail, as the first row of a page takes a raster of any height.
                pages[^1].TryPlace(raster);
            }
        }

        // Keyed by raster, so a list that held the same one twice would throw here.
        var found = pages
            .SelectMany((page, index) =>
                page._placed.Select(placed => (placed.Raster, Place: (index, page.Uv(placed.Place)))))
            .ToDictionary(entry => entry.Raster, entry => entry.Place);
        places = [.. rasters.Select(raster => found[raster])];
        return pages;
    }

    public ArtImage Finish(float shownDensity)
    {
        // A page without rasters still becomes an image of one pixel.
        using var page = Raster.Paint(new Rect(0, 0, Math.Max(_width, 1), Math.Max(_height, 1)), 1, canvas =>
        {
            foreach (var (raster, place) in _placed)
            {
                // The edge pixels run on into the gap, so that tiles and stretched sprites have no seams.
                using var shader = raster.Bitmap.ToShader(
                    SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.Left, place.Top));
                using var paint = new SKPaint { Shader = shader };
                canvas.DrawRect(SKRectI.Inflate(place, Gap, Gap), paint);
            }
        });
        return new ArtImage(page.Bitmap.Width, page.Bitmap.Height, shownDensity, page.Encode(lossless: true));
    }

    private bool TryPlace(Raster raster)
    {
        // Rounded up to a multiple of four: 50 pixels and two gaps make 58, so 60 are taken.
        int width = (raster.Bitmap.Width + 2 * Gap + 3) & ~3, height = (raster.Bitmap.Height + 2 * Gap + 3) & ~3;
        // A raster that would pass the width limit starts a new row below everything placed so
        // far.
        var (x, y) = _x + width > _widthLimit ? (0, _height) : (_x, _y);
        if (y > 0 && y + height > Side)
        {
            return false;
        }

        _placed.Add((raster, SKRectI.Create(x + Gap, y + Gap, raster.Bitmap.Width, raster.Bitmap.Height)));
        (_x, _y, _width, _height) = (x + width, y, Math.Max(_width, x + width), Math.Max(_height, y + height));
        return true;
    }

    private Rect Uv(SKRectI place) =>
        new(
            (float)place.Left / _width,
            (float)place.Top / _height,
            (float)place.Width / _width,
            (float)place.Height / _height);
}
