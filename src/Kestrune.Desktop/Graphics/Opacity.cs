using System.Collections;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrune.Desktop;

/// <summary>
/// Which texels of a picture are wholly opaque and which wholly empty, so that a part of it can be drawn as bands of
/// rows, each only as wide as what it shows, and known to hide what lies beneath where it is opaque.
/// </summary>
public sealed class Opacity
{
    /// <summary>Texel rows to a band.</summary>
    public const int BandRows = 16;

    // In texels: a narrower gap costs more as the edges of the parts beside it than it saves, and narrower opaque runs
    // are not worth marking as hiding what lies beneath.
    private const int LeastGap = 16;
    private const int LeastOpaqueRun = 4;

    // Parts asked about again and again, as a window's panels are, are answered from memory; a sprite's many frames
    // would fill it, so it starts again when full.
    private const int MostAnswers = 4096;

    private readonly BitArray? _opaque, _empty;
    private readonly Dictionary<(int, int, int, int), Band[]> _answers = [];
    private readonly Dictionary<(Vector2, Vector2), Vector2[]> _outlines = [];

    private Opacity(int width, int height, BitArray? opaque, BitArray? empty) =>
        (Width, Height, _opaque, _empty) = (width, height, opaque, empty);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Of premultiplied pixels, in which an empty texel has no colour either.</summary>
    public static Opacity Of(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = bitmap.GetPixelSpan();
        var texels = MemoryMarshal.Cast<byte, uint>(pixels);

        // Read as a number, a texel has its alpha in the top byte.
        if (bitmap.RowBytes == width * 4 && texels.IndexOfAnyExceptInRange(0xFF000000u, 0xFFFFFFFFu) < 0)
        {
            return Solid(width, height);
        }

        int[] opaque = new int[(width * height + 31) / 32], empty = new int[opaque.Length];
        for (int y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.Slice(y * bitmap.RowBytes, width * 4));
            for (int x = 0, at = y * width; x < width; x++, at++)
            {
                uint texel = row[x];
                opaque[at >> 5] |= texel >= 0xFF000000u ? 1 << (at & 31) : 0;
                empty[at >> 5] |= texel == 0 ? 1 << (at & 31) : 0;
            }
        }

        return new Opacity(width, height, new BitArray(opaque), new BitArray(empty));
    }

    /// <summary>Whether the texel is wholly opaque.</summary>
    public bool IsOpaque(int x, int y) => _opaque?[y * Width + x] ?? true;

    /// <summary>Whether the texel is wholly empty.</summary>
    public bool IsEmpty(int x, int y) => _empty?[y * Width + x] ?? false;

    /// <summary>A picture opaque throughout.</summary>
    public static Opacity Solid(int width, int height) => new(width, height, null, null);

    /// <summary>
    /// The bands of the texels from the first corner up to the second, which is not included, that show anything:
    /// rows of up to <see cref="BandRows"/>, each cut into runs of columns that are opaque or not, with the empty
    /// columns between them left out. A run is opaque when its texels are and so are those beside it, which blend
    /// into its edges; an empty column has nothing beside it either.
    /// </summary>
    public ReadOnlySpan<Band> BandsOf(int left, int top, int right, int bottom)
    {
        if (_answers.TryGetValue((left, top, right, bottom), out var known))
        {
            return known;
        }

        if (_answers.Count >= MostAnswers)
        {
            _answers.Clear();
        }

        var bands = new List<Band>();
        var kinds = new Kind[Math.Max(0, right - left)];
        var (empty, opaque) = (new bool[kinds.Length + 2], new bool[kinds.Length + 2]);
        for (int from = top; from < bottom; from = Math.Min(bottom, (from / BandRows + 1) * BandRows))
        {
            int to = Math.Min(bottom, (from / BandRows + 1) * BandRows);
            var rows = (Math.Max(0, from - 1), Math.Min(Height, to + 1));
            if (_opaque is null || All(_opaque, rows, (Math.Max(0, left - 1), Math.Min(Width, right + 1))))
            {
                bands.Add(new Band(from, to, left, right, IsOpaque: true));
                continue;
            }

            // Each column by itself, with one more on either side where the picture has it.
            for (int column = Math.Max(0, left - 1); column < Math.Min(Width, right + 1); column++)
            {
                empty[column - left + 1] = All(_empty!, rows, (column, column + 1));
                opaque[column - left + 1] = All(_opaque, rows, (column, column + 1));
            }

            for (int column = left; column < right; column++)
            {
                var (first, last) = (Math.Max(0, column - 1) - left + 1, Math.Min(Width - 1, column + 1) - left + 1);
                kinds[column - left] = empty.AsSpan(first..(last + 1)).IndexOf(false) < 0 ? Kind.Empty
                    : opaque.AsSpan(first..(last + 1)).IndexOf(false) < 0 ? Kind.Opaque
                    : Kind.Mixed;
            }

            Smooth(kinds);
            for (int start = 0, end; start < kinds.Length; start = end)
            {
                for (end = start + 1; end < kinds.Length && kinds[end] == kinds[start]; end++)
                {
                }

                if (kinds[start] != Kind.Empty)
                {
                    bands.Add(new Band(from, to, left + start, left + end, kinds[start] == Kind.Opaque));
                }
            }
        }

        return _answers[(left, top, right, bottom)] = [.. bands];
    }

    /// <summary>
    /// In texels, the corners in turn of a convex outline around all that the texels from the first corner to the
    /// second show, those that blend into them included: around the bands of <see cref="BandsOf"/>.
    /// </summary>
    public ReadOnlySpan<Vector2> OutlineOf(Vector2 min, Vector2 max)
    {
        if (_outlines.TryGetValue((min, max), out var known))
        {
            return known;
        }

        if (_outlines.Count >= MostAnswers)
        {
            _outlines.Clear();
        }

        var bands = BandsOf((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        var corners = new List<Vector2>(bands.Length * 4);
        foreach (var band in bands)
        {
            var from = Vector2.Max(min, new(band.Left, band.Top));
            var to = Vector2.Min(max, new(band.Right, band.Bottom));
            corners.AddRange([from, new(to.X, from.Y), to, new(from.X, to.Y)]);
        }

        return _outlines[(min, max)] = ConvexHull(corners);
    }

    /// <summary>The corners in turn of the smallest convex polygon around the points, none of them on a side.</summary>
    private static Vector2[] ConvexHull(List<Vector2> points)
    {
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new List<Vector2>(points.Count + 1);
        static float Turn(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        foreach (bool isUpper in (ReadOnlySpan<bool>)[false, true])
        {
            int start = hull.Count;
            for (int i = 0; i < points.Count; i++)
            {
                var point = points[isUpper ? points.Count - 1 - i : i];
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= 0)
                {
                    hull.RemoveAt(hull.Count - 1);
                }

                hull.Add(point);
            }

            // Each half ends where the other begins.
            hull.RemoveAt(hull.Count - 1);
        }

        return [.. hull];
    }

    /// <summary>
    /// Gaps and opaque runs too narrow to be worth a quad of their own are drawn with what lies beside them.
    /// </summary>
    private static void Smooth(Kind[] kinds)
    {
        for (int start = 0, end; start < kinds.Length; start = end)
        {
            for (end = start + 1; end < kinds.Length && kinds[end] == kinds[start]; end++)
            {
            }

            bool isInside = start > 0 && end < kinds.Length;
            if (kinds[start] == Kind.Empty && isInside && end - start < LeastGap
                || kinds[start] == Kind.Opaque && end - start < LeastOpaqueRun && (start > 0 || end < kinds.Length))
            {
                kinds.AsSpan(start, end - start).Fill(Kind.Mixed);
            }
        }
    }

    private static bool All(BitArray bits, (int From, int To) rows, (int From, int To) columns, int width)
    {
        for (int y = rows.From; y < rows.To; y++)
        {
            for (int x = columns.From; x < columns.To; x++)
            {
                if (!bits[y * width + x])
                {
                    return false;
                }
            }
        }

        return true;
    }

    private bool All(BitArray bits, (int From, int To) rows, (int From, int To) columns) =>
        All(bits, rows, columns, Width);

    /// <summary>Rows and columns of texels, each from the first up to the last, which is not included.</summary>
    public readonly record struct Band(int Top, int Bottom, int Left, int Right, bool IsOpaque);

    private enum Kind : byte
    {
        Mixed,
        Empty,
        Opaque,
    }
}
