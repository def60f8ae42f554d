/*
 * Renders the drawings whose names match the patterns into one captioned grid. Render gathers
 * figures, places, pictures and sprites in that order, paints them in parallel and hands the named
 * rasters to Lay, which works out the grid and draws it. A figure may fill several cells, since
 * Poses gives one for each expression or moment asked for.
 */
using System.Globalization;
using System.IO.Enumeration;
using SkiaSharp;

namespace Kestrune.Content;

/// <summary>Shows drawings side by side, straight from their sources.</summary>
public sealed class ContactSheet(ContentBuild build)
{
    private const int Caption = 22;

    /// <summary>Shows figures at six moments of this animation.</summary>
    public string? Animation { get; init; }

    /// <summary>Shows figures with each of the ten expressions, close up.</summary>
    public bool Faces { get; init; }

    public bool Silhouettes { get; init; }

    /// <summary>The side of a cell in pixels.</summary>
    public int Cell { get; init; }

    public int Columns { get; init; }

    /// <param name="patterns">Names, with * and ? as wildcards.</param>
    public byte[] Render(string[] patterns)
    {
        var (art, painter) = (build.Art, new Painter(build.Art));
        bool Wanted(string name) => patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name));
        // Wraps each matching name in a function, so that the painting itself runs later, inside
        // the parallel query.
        IEnumerable<Func<IEnumerable<(string, Raster)>>> Each(
            IEnumerable<string> names, Func<string, IEnumerable<(string, Raster)>> paint) =>
            names.Where(Wanted).Select(name => (Func<IEnumerable<(string, Raster)>>)(() => paint(name)));
        var cells = Each(art.Figures.Keys, name => Poses(painter, art.Figures[name]))
            .Concat(Each(art.Places.Keys, name => [(name, new PlacePainter(painter, art.Places[name]).Still(1))]))
            .Concat(Each(art.Pictures.Keys, name => [(name, painter.Picture(art.Pictures[name], 1))]))
            .Concat(Each(art.Sprites.Keys, name => [(name, painter.Sprite(name))]))
            .AsParallel().AsOrdered().SelectMany(paint => paint()).ToList();
        return Lay(cells);
    }

    /// <summary>
    /// The results are built in full before returning, because cut is disposed then.
    /// </summary>
    private IEnumerable<(string, Raster)> Poses(Painter painter, Drawing drawing)
    {
        using var cut = new CutFigure(painter, drawing, 1);
        if (Faces)
        {
            return
            [
                .. Enumerable.Range(1, 10).Select(face => ($"{drawing.Name} face {face}", Bust(cut.Pose("", 0, face)))),
            ];
        }

        // A figure that lacks the animation is shown in one pose instead of failing.
        if (Animation is null || !cut.Figure.Animations.TryGetValue(Animation, out var animation))
        {
            return [(drawing.Name, cut.Pose("", 0, 1))];
        }

        // The end itself is left out: a length of 1.2 gives 0, 0.2, 0.4, 0.6, 0.8 and 1.
        var moments = Enumerable.Range(0, 6)
            .Select(i => animation.Length * i / 6)
            .Select(time => (time, Pose: cut.Pose(Animation, time, 1)))
            .ToList();
        // All moments share one frame, so that movement shows from cell to cell.
        var stage = moments.Select(moment => moment.Pose.Area).Aggregate((a, b) => a.Union(b));
        return [.. moments.Select(moment => (string.Create(CultureInfo.InvariantCulture, $"{drawing.Name} {moment.time:0.00}"), moment.Pose.Crop(stage)))];
    }

    /// <summary>
    /// Cuts a square from the top, half the figure's height wide and centred on x = 0: a height of
    /// 400 gives x from -100 to 100.
    /// </summary>
    private static Raster Bust(Raster figure) =>
        figure.Crop(new Rect(-figure.Area.Height / 4, figure.Area.Y, figure.Area.Height / 2, figure.Area.Height / 2));

    private byte[] Lay(List<(string Name, Raster Raster)> cells)
    {
        int columns = Math.Max(1, Math.Min(Columns, cells.Count));
        // Rounds up: 7 cells in 6 columns take (7 + 5) / 6 = 2 rows. With no cells both counts are
        // 1.
        int rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        var proportions = cells.Select(cell => cell.Raster.Area.Height / cell.Raster.Area.Width);
        // No cells average to 0, which the clamp raises to 1, a square cell.
        float tallness = Math.Clamp(proportions.DefaultIfEmpty().Average(), 1, 16 / 9f);
        var room = new Vector2(Cell, Cell * tallness);
        using var font = new SKFont(SKTypeface.FromFile(build.Files("fonts", "*.ttc").Single()), 14);
        using var ink = new SKPaint { Color = SKColors.Wheat, IsAntialias = true };
        // SrcIn keeps a drawing's alpha and paints it black.
        using var tint = new SKPaint
        {
            ColorFilter = Silhouettes ? SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) : null,
        };
        using var sheet = Raster.Paint(new Rect(0, 0, columns * room.X, rows * (room.Y + Caption)), 1, canvas =>
        {
            canvas.Clear(new SKColor(0x4a, 0x35, 0x68));
            foreach (var (i, (name, raster)) in cells.Index())
            {
                var corner = new Vector2(i % columns * room.X, i / columns * (room.Y + Caption));
                // Three pixels stay free on each side; the smaller ratio fits the whole drawing
                // without distortion.
                var fit = (room - new Vector2(6)) / raster.Area.Size;
                float scale = Math.Min(Math.Min(fit.X, fit.Y), Painter.Density);
                raster.DrawOn(canvas, Rect.Around(corner + room / 2, raster.Area.Size * scale), tint);
                canvas.DrawText(name, corner.X + room.X / 2, corner.Y + room.Y + 15, SKTextAlign.Center, font, ink);
            }
        });
        return sheet.Encode(lossless: true);
    }
}
