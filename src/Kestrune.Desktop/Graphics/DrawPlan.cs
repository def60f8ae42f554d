namespace Kestrune.Desktop;

/// <summary>
/// What of a run of batches is worth drawing. A large upright picture is cut into bands of texel rows, each as wide as
/// what it shows; what a later opaque quad or band wholly hides is left out. Every batch gets vertices of its own.
/// </summary>
internal sealed class DrawPlan
{
    // The largest opaque quads seen so far are the ones that hide the most.
    private const int MostCovers = 12;

    // Smaller quads, in square screen units, are drawn whole: cutting them would cost more than it saves.
    private const float LeastCutArea = 64 * 64;

    private static int[] _quadIndices = [];

    private readonly List<Rect> _covers = [];
    private readonly List<Vertex> _batchQuads = [];
    private Vertex[] _vertices = [];
    private Part[] _parts = [];
    private int _vertexCount;

    /// <summary>The planned batches, in the order given.</summary>
    public ReadOnlySpan<Part> Parts => _parts.AsSpan(0, PartCount);

    /// <summary>The vertices of all parts, four to a quad.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    private int PartCount { get; set; }

    /// <summary>Two triangles to a quad, counted from a part's first vertex.</summary>
    public static ReadOnlySpan<int> IndicesOf(in Part part) => QuadIndices(part.VertexCount / 4);

    /// <param name="opacityOf">What is known of a texture's texels; null for nothing.</param>
    public void Make(DrawList list, ReadOnlySpan<DrawBatch> batches, Func<Texture, Opacity?> opacityOf)
    {
        var vertices = list.Vertices;
        if (_parts.Length < batches.Length)
        {
            _parts = new Part[batches.Length * 2];
        }

        // From the last quad drawn to the first, so that a quad is tested against everything drawn over it.
        _covers.Clear();
        (PartCount, _vertexCount) = (batches.Length, 0);
        for (int b = batches.Length - 1; b >= 0; b--)
        {
            var batch = batches[b];
            _batchQuads.Clear();
            var indices = batch.Indices;
            var opacity = batch.Texture is { } texture ? opacityOf(texture) : null;
            for (int q = indices.Length - 6; batch.Texture != null && q >= 0; q -= 6)
            {
                Plan(vertices.Slice(indices[q], 4), batch.Clip, opacity);
            }

            // The quads were gathered from the last; drawn in their own order, they blend as they would have.
            int first = _vertexCount;
            Reserve(_batchQuads.Count);
            for (int q = _batchQuads.Count - 4; q >= 0; q -= 4)
            {
                for (int i = 0; i < 4; i++)
                {
                    _vertices[_vertexCount++] = _batchQuads[q + i];
                }
            }

            _parts[b] = new Part(batch, first, _vertexCount - first);
        }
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
        if (shown.IsEmpty || IsCovered(shown))
        {
            return;
        }

        if (opacity is null || !IsUpright(quad, bounds, out var uvAtMin, out var uvAtMax))
        {
            _batchQuads.AddRange(quad);
            return;
        }

        // In texels, the part of the texture that the quad shows, from its least to its greatest corner.
        var (uvMin, uvMax) = (Vector2.Min(uvAtMin, uvAtMax), Vector2.Max(uvAtMin, uvAtMax));
        var size = new Vector2(opacity.Width, opacity.Height);
        var (texelMin, texelMax) = (uvMin * size, uvMax * size);
        if (texelMin.X < 0 || texelMin.Y < 0 || texelMax.X > size.X || texelMax.Y > size.Y)
        {
            _batchQuads.AddRange(quad);
            return;
        }

        bool isSolid = IsSolid(quad);
        var bands = opacity.BandsOf(
            (int)texelMin.X, (int)texelMin.Y, (int)MathF.Ceiling(texelMax.X), (int)MathF.Ceiling(texelMax.Y));
        if (bounds.Width * bounds.Height < LeastCutArea)
        {
            bool isOpaque = isSolid && bands.Length > 0;
            foreach (var band in bands)
            {
                isOpaque &= band.IsOpaque;
            }

            if (bands.Length > 0)
            {
                Keep(quad, shown, isOpaque);
            }

            return;
        }

        // Position along each side as a function of the texture coordinate.
        float X(float u) => bounds.X + (u - uvAtMin.X) / (uvAtMax.X - uvAtMin.X) * bounds.Width;
        float Y(float v) => bounds.Y + (v - uvAtMin.Y) / (uvAtMax.Y - uvAtMin.Y) * bounds.Height;
        Span<Vertex> part = stackalloc Vertex[4];
        for (int i = bands.Length - 1; i >= 0; i--)
        {
            var band = bands[i];
            var (from, to) = (Math.Max(uvMin.X, band.Left / size.X), Math.Min(uvMax.X, band.Right / size.X));
            var (top, bottom) = (Math.Max(uvMin.Y, band.Top / size.Y), Math.Min(uvMax.Y, band.Bottom / size.Y));
            var area = Rect.Between(
                Vector2.Min(new(X(from), Y(top)), new(X(to), Y(bottom))),
                Vector2.Max(new(X(from), Y(top)), new(X(to), Y(bottom))));
            var color = quad[0].Color;
            part[0] = new Vertex(new(X(from), Y(top)), color, new(from, top));
            part[1] = new Vertex(new(X(to), Y(top)), color, new(to, top));
            part[2] = new Vertex(new(X(to), Y(bottom)), color, new(to, bottom));
            part[3] = new Vertex(new(X(from), Y(bottom)), color, new(from, bottom));
            var bandShown = area.Intersect(clip);
            if (!bandShown.IsEmpty && !IsCovered(bandShown))
            {
                Keep(part, bandShown, isSolid && band.IsOpaque);
            }
        }

        void Keep(ReadOnlySpan<Vertex> kept, Rect keptShown, bool isOpaque)
        {
            // The texels beside an opaque band were found opaque too, so it hides all that lies within it.
            if (isOpaque)
            {
                AddCover(keptShown);
            }

            _batchQuads.AddRange(kept);
        }
    }

    private void Reserve(int more)
    {
        if (_vertices.Length < _vertexCount + more)
        {
            Array.Resize(ref _vertices, (_vertexCount + more) * 2);
        }
    }

    private bool IsCovered(Rect bounds)
    {
        foreach (var cover in _covers)
        {
            if (bounds.X >= cover.X && bounds.Y >= cover.Y
                && bounds.Max.X <= cover.Max.X && bounds.Max.Y <= cover.Max.Y)
            {
                return true;
            }
        }

        return false;
    }

    private void AddCover(Rect cover)
    {
        if (cover.IsEmpty)
        {
            return;
        }

        // A picture's opaque bands join into one.
        for (int i = 0; i < _covers.Count; i++)
        {
            var next = _covers[i];
            if (next.X == cover.X && next.Width == cover.Width && (next.Y == cover.Max.Y || next.Max.Y == cover.Y))
            {
                _covers[i] = next.Union(cover);
                return;
            }
        }

        if (_covers.Count < MostCovers)
        {
            _covers.Add(cover);
            return;
        }

        int smallest = 0;
        for (int i = 1; i < _covers.Count; i++)
        {
            smallest = Area(_covers[i]) < Area(_covers[smallest]) ? i : smallest;
        }

        if (Area(cover) > Area(_covers[smallest]))
        {
            _covers[smallest] = cover;
        }

        static float Area(Rect rect) => rect.Width * rect.Height;
    }

    /// <summary>A batch's kept quads, as vertices of <see cref="Vertices"/>.</summary>
    public readonly record struct Part(DrawBatch Batch, int FirstVertex, int VertexCount);
}
