using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// What of a run of batches is worth drawing. A large upright picture is cut into bands of texel rows, and each band
/// into runs of what it shows; what later opaque quads and runs hide is left out, and a quad partly hidden is cut
/// down to the parts that show. Every batch gets vertices of its own, and its runs of opaque quads parts of their own,
/// which need no blending.
/// </summary>
internal sealed class DrawPlan
{
    // Smaller quads, in square screen units, are drawn whole: cutting them would cost more than it saves.
    private const float LeastCutArea = 64 * 64;

    // Drawing without blending saves more than the extra call costs only for a run of opaque quads this large, in
    // square screen units.
    private const float LeastUnblendedArea = 128 * 128;

    private static int[] _quadIndices = [];

    private readonly Coverage _coverage = new();
    private readonly List<Coverage.Span> _shown = [];
    private readonly List<Vertex> _batchQuads = [];
    private readonly List<int> _batchSources = [];
    private readonly List<bool> _batchOpaque = [];
    private Vertex[] _vertices = [];
    private int[] _sources = [];
    private Part[] _parts = [];
    private int _partCount, _vertexCount;

    /// <summary>The planned batches in the order given, each in the parts that it has quads for.</summary>
    public ReadOnlySpan<Part> Parts => _parts.AsSpan(0, _partCount);

    /// <summary>The vertices of all parts, four to a quad.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    /// <summary>
    /// When cleared, every quad is kept as it is, to show what the plan saves and that it changes no pixel.
    /// </summary>
    public bool LeavesOut { get; set; } = true;

    /// <summary>
    /// When set, for each kept quad the first vertex in the list of the quad it was cut from, one to four vertices.
    /// </summary>
    public bool KeepsSources { get; set; }

    /// <summary>Of each four <see cref="Vertices"/>, while <see cref="KeepsSources"/> is set.</summary>
    public ReadOnlySpan<int> Sources => _sources.AsSpan(0, KeepsSources ? _vertexCount / 4 : 0);

    /// <summary>Two triangles to a quad, counted from a part's first vertex.</summary>
    public static ReadOnlySpan<int> IndicesOf(in Part part) => QuadIndices(part.VertexCount / 4);

    /// <param name="opacityOf">What is known of a texture's texels; null for nothing.</param>
    public void Make(DrawList list, ReadOnlySpan<DrawBatch> batches, Func<Texture, Opacity?> opacityOf)
    {
        var vertices = list.Vertices;

        // From the last quad drawn to the first, so that a quad is tested against everything drawn over it.
        _coverage.Clear();
        (_partCount, _vertexCount) = (0, 0);
        for (int b = batches.Length - 1; b >= 0; b--)
        {
            var batch = batches[b];
            _batchQuads.Clear();
            _batchSources.Clear();
            _batchOpaque.Clear();
            var indices = batch.Indices;
            var opacity = batch.Texture is { } texture ? opacityOf(texture) : null;
            for (int q = indices.Length - 6; batch.Texture != null && q >= 0; q -= 6)
            {
                int kept = _batchQuads.Count;
                if (LeavesOut)
                {
                    Plan(vertices.Slice(indices[q], 4), batch.Clip, opacity);
                }
                else
                {
                    Gather(vertices.Slice(indices[q], 4), isOpaque: false);
                }

                for (; KeepsSources && kept < _batchQuads.Count; kept += 4)
                {
                    _batchSources.Add(indices[q]);
                }
            }

            // The quads were gathered from the last; drawn in their own order, they blend as they would have.
            KeepLargeOpaqueRuns();
            int firstPart = _partCount;
            Reserve(_batchQuads.Count);
            for (int q = _batchOpaque.Count - 1; q >= 0; q--)
            {
                if (KeepsSources)
                {
                    _sources[_vertexCount / 4] = _batchSources[q];
                }

                bool isOpaque = _batchOpaque[q];
                if (_partCount == firstPart || _parts[_partCount - 1].IsOpaque != isOpaque)
                {
                    AddPart(new Part(batch, _vertexCount, 0, isOpaque));
                }

                CollectionsMarshal.AsSpan(_batchQuads).Slice(q * 4, 4).CopyTo(_vertices.AsSpan(_vertexCount));
                _vertexCount += 4;
                ref var part = ref _parts[_partCount - 1];
                part = part with { VertexCount = part.VertexCount + 4 };
            }

            // The batches were planned from the last: reversed here and again once all are planned, the parts come
            // in the order given.
            _parts.AsSpan(firstPart, _partCount - firstPart).Reverse();
        }

        _parts.AsSpan(0, _partCount).Reverse();
    }

    private static ReadOnlySpan<int> QuadIndices(int quads)
    {
        if (_quadIndices.Length < quads * 6)
        {
            _quadIndices = new int[quads * 12];
            for (int q = 0; q < quads * 2; q++)
            {
                ((ReadOnlySpan<int>)[4 * q, 4 * q + 1, 4 * q + 2, 4 * q, 4 * q + 2, 4 * q + 3])
                    .CopyTo(_quadIndices.AsSpan(q * 6));
            }
        }

        return _quadIndices.AsSpan(0, quads * 6);
    }

    private static Rect Bounds(ReadOnlySpan<Vertex> quad)
    {
        var (min, max) = (quad[0].Position, quad[0].Position);
        for (int i = 1; i < 4; i++)
        {
            (min, max) = (Vector2.Min(min, quad[i].Position), Vector2.Max(max, quad[i].Position));
        }

        return Rect.Between(min, max);
    }

    /// <summary>
    /// An upright rectangle whose texture runs along its sides, u with x and v with y: the texture coordinates at
    /// its least and greatest x and y.
    /// </summary>
    private static bool IsUpright(ReadOnlySpan<Vertex> quad, Rect bounds, out Vector2 uvAtMin, out Vector2 uvAtMax)
    {
        (uvAtMin, uvAtMax) = (default, default);
        foreach (var vertex in quad)
        {
            var (at, uv) = (vertex.Position, vertex.Uv);
            bool left = at.X == bounds.X, top = at.Y == bounds.Y;
            if (!left && at.X != bounds.Max.X || !top && at.Y != bounds.Max.Y)
            {
                return false;
            }

            (uvAtMin, uvAtMax) = (
                new Vector2(left ? uv.X : uvAtMin.X, top ? uv.Y : uvAtMin.Y),
                new Vector2(left ? uvAtMax.X : uv.X, top ? uvAtMax.Y : uv.Y));
        }

        // Each corner must agree with the others on the coordinates of its sides.
        foreach (var vertex in quad)
        {
            var (at, uv) = (vertex.Position, vertex.Uv);
            var expected = new Vector2(
                at.X == bounds.X ? uvAtMin.X : uvAtMax.X, at.Y == bounds.Y ? uvAtMin.Y : uvAtMax.Y);
            if (uv != expected)
            {
                return false;
            }
        }

        return bounds.Width > 0 && bounds.Height > 0;
    }

    private static bool IsSolid(ReadOnlySpan<Vertex> quad)
    {
        foreach (var vertex in quad)
        {
            if (vertex.Color.W < 1)
            {
                return false;
            }
        }

        return true;
    }

    private void Plan(ReadOnlySpan<Vertex> quad, Rect clip, Opacity? opacity)
    {
        var bounds = Bounds(quad);
        var shown = bounds.Intersect(clip);
        if (shown.IsEmpty || IsHidden(shown))
        {
            return;
        }

        if (opacity is null || !IsUpright(quad, bounds, out var uvAtMin, out var uvAtMax))
        {
            Gather(quad, isOpaque: false);
            return;
        }

        // In texels, the part of the texture that the quad shows, from its least to its greatest corner.
        var (uvMin, uvMax) = (Vector2.Min(uvAtMin, uvAtMax), Vector2.Max(uvAtMin, uvAtMax));
        var size = new Vector2(opacity.Width, opacity.Height);
        var (texelMin, texelMax) = (uvMin * size, uvMax * size);
        if (texelMin.X < 0 || texelMin.Y < 0 || texelMax.X > size.X || texelMax.Y > size.Y)
        {
            Gather(quad, isOpaque: false);
            return;
        }

        bool isSolid = IsSolid(quad);
        var bands = opacity.BandsOf(
            (int)texelMin.X, (int)texelMin.Y, (int)MathF.Ceiling(texelMax.X), (int)MathF.Ceiling(texelMax.Y));
        if (bounds.Width * bounds.Height < LeastCutArea)
        {
            // Whole, unless nothing of it shows; and opaque when its bands fill it and are opaque.
            float opaqueTexels = 0;
            foreach (var band in bands)
            {
                opaqueTexels += band.IsOpaque ? (band.Right - band.Left) * (band.Bottom - band.Top) : 0;
            }

            if (bands.Length > 0)
            {
                float texels = ((int)MathF.Ceiling(texelMax.X) - (int)texelMin.X)
                    * ((int)MathF.Ceiling(texelMax.Y) - (int)texelMin.Y);
                bool isOpaque = isSolid && opaqueTexels == texels;
                Gather(quad, isOpaque);
                Hide(isOpaque, bounds, clip);
            }

            return;
        }

        // Position along each side as a function of the texture coordinate, and back.
        float X(float u) => bounds.X + (u - uvAtMin.X) / (uvAtMax.X - uvAtMin.X) * bounds.Width;
        float Y(float v) => bounds.Y + (v - uvAtMin.Y) / (uvAtMax.Y - uvAtMin.Y) * bounds.Height;
        float U(float x) => uvAtMin.X + (x - bounds.X) / bounds.Width * (uvAtMax.X - uvAtMin.X);
        var color = quad[0].Color;
        for (int i = bands.Length - 1; i >= 0; i--)
        {
            var band = bands[i];
            var (from, to) = (Math.Max(uvMin.X, band.Left / size.X), Math.Min(uvMax.X, band.Right / size.X));
            var (top, bottom) = (Math.Max(uvMin.Y, band.Top / size.Y), Math.Min(uvMax.Y, band.Bottom / size.Y));
            var (xFrom, xTo, yTop, yBottom) = (X(from), X(to), Y(top), Y(bottom));
            var area = Rect.Between(
                new(Math.Min(xFrom, xTo), Math.Min(yTop, yBottom)), new(Math.Max(xFrom, xTo), Math.Max(yTop, yBottom)));
            var bandShown = area.Intersect(clip);
            if (bandShown.IsEmpty)
            {
                continue;
            }

            // Only the spans that nothing drawn later hides, cut where they meet what does. An edge that nothing
            // hides stays where it was, with the texture coordinate that it had.
            _coverage.Uncovered(bandShown, _shown);
            bool isOpaque = isSolid && band.IsOpaque;
            foreach (var span in _shown)
            {
                float x0 = span.From <= bandShown.X ? area.X : span.From;
                float x1 = span.To >= bandShown.Max.X ? area.Max.X : span.To;
                var (u0, u1) = (UAt(x0), UAt(x1));
                Gather([
                    new Vertex(new(x0, yTop), color, new(u0, top)), new Vertex(new(x1, yTop), color, new(u1, top)),
                    new Vertex(new(x1, yBottom), color, new(u1, bottom)),
                    new Vertex(new(x0, yBottom), color, new(u0, bottom))], isOpaque);
            }

            Hide(isOpaque, area, clip);

            float UAt(float x) => x == xFrom ? from : x == xTo ? to : U(x);
        }
    }

    /// <summary>
    /// Leaves the batch's runs of opaque quads that are too small for a part of their own among the blended.
    /// </summary>
    private void KeepLargeOpaqueRuns()
    {
        var quads = CollectionsMarshal.AsSpan(_batchQuads);
        for (int start = 0; start < _batchOpaque.Count;)
        {
            int end = start + 1;
            while (end < _batchOpaque.Count && _batchOpaque[end] == _batchOpaque[start])
            {
                end++;
            }

            float area = 0;
            for (int q = start; _batchOpaque[start] && q < end; q++)
            {
                var size = Bounds(quads.Slice(q * 4, 4)).Size;
                area += size.X * size.Y;
            }

            for (int q = start; area > 0 && area < LeastUnblendedArea && q < end; q++)
            {
                _batchOpaque[q] = false;
            }

            start = end;
        }
    }

    private void Gather(ReadOnlySpan<Vertex> quad, bool isOpaque)
    {
        _batchQuads.AddRange(quad);
        _batchOpaque.Add(isOpaque);
    }

    private void AddPart(Part part)
    {
        if (_partCount == _parts.Length)
        {
            Array.Resize(ref _parts, Math.Max(16, _partCount * 2));
        }

        _parts[_partCount++] = part;
    }

    private void Reserve(int more)
    {
        if (_vertices.Length < _vertexCount + more)
        {
            Array.Resize(ref _vertices, (_vertexCount + more) * 2);
        }

        if (KeepsSources && _sources.Length < _vertices.Length / 4)
        {
            Array.Resize(ref _sources, _vertices.Length / 4);
        }
    }

    private bool IsHidden(Rect area)
    {
        _coverage.Uncovered(area, _shown);
        return _shown.Count == 0;
    }

    /// <summary>
    /// Marks an opaque area as hiding what lies beneath, where its clip leaves no doubt about which pixels it fills:
    /// within the clip, or clipped only by the edges of the screen.
    /// </summary>
    private void Hide(bool isOpaque, Rect area, Rect clip)
    {
        if (isOpaque && (clip == DrawList.WholeScreen || clip.Intersect(area) == area))
        {
            _coverage.Add(area.Intersect(clip));
        }
    }

    /// <summary>
    /// A run of a batch's kept quads, as vertices of <see cref="Vertices"/>. An opaque part shows only opaque texels at
    /// full alpha, which blending would leave as they are.
    /// </summary>
    public readonly record struct Part(DrawBatch Batch, int FirstVertex, int VertexCount, bool IsOpaque);
}
