using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// What of a run of batches is worth drawing. A large upright picture is cut into bands of texel rows, and each band
/// into runs of what it shows; what later opaque quads and runs hide is left out, and a quad partly hidden is cut
/// down to the parts that show; parts of neighbouring bands that match are joined again. Every batch gets vertices of
/// its own, and its runs of opaque quads parts of their own, which need no blending.
/// </summary>
internal sealed class DrawPlan
{
    // In square screen units. Smaller quads are drawn whole: cutting them would cost more than it saves. The edges of
    // the parts that a cut makes cost the software renderer more than the pixels of a smaller hidden gap in a band,
    // which is drawn too.
    private const float LeastCutArea = 64 * 64;
    private const float LeastHiddenArea = 8 * 8;

    // In screen units: a narrower opaque run is drawn blended with what lies beside it in its band, as one part.
    private const float LeastUnblendedWidth = 32;

    // Drawing without blending saves more than the extra call costs only for a run of opaque quads this large, in
    // square screen units.
    private const float LeastUnblendedArea = 128 * 128;

    // A turned quad is drawn as the outline of what it shows only where that leaves out enough of it to pay for the
    // outline's edges.
    private const float FillOfOutline = 0.85f;

    private static int[] _quadIndices = [];

    private readonly Coverage _coverage = new();
    private readonly List<Coverage.Span> _shown = [];
    private readonly List<Vertex> _batchQuads = [];
    private readonly List<int> _batchSources = [];
    private readonly List<bool> _batchOpaque = [];

    // The quads of the band last cut, by their first vertex, which the next band may stretch.
    private List<int> _reached = [], _reaching = [];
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

        if (opacity is null)
        {
            Gather(quad, isOpaque: false);
            return;
        }

        if (!IsUpright(quad, bounds, out var uvAtMin, out var uvAtMax))
        {
            PlanTurned(quad, opacity);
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
        if (bands.Length == 0)
        {
            return;
        }

        // Position along each side as a function of the texture coordinate, and back.
        float X(float u) => bounds.X + (u - uvAtMin.X) / (uvAtMax.X - uvAtMin.X) * bounds.Width;
        float Y(float v) => bounds.Y + (v - uvAtMin.Y) / (uvAtMax.Y - uvAtMin.Y) * bounds.Height;
        float U(float x) => uvAtMin.X + (x - bounds.X) / bounds.Width * (uvAtMax.X - uvAtMin.X);
        Rect AreaOf(float from, float to, float top, float bottom) => Rect.Between(
            new(Math.Min(X(from), X(to)), Math.Min(Y(top), Y(bottom))),
            new(Math.Max(X(from), X(to)), Math.Max(Y(top), Y(bottom))));
        (float From, float To) Columns(in Opacity.Band band) =>
            (Math.Max(uvMin.X, band.Left / size.X), Math.Min(uvMax.X, band.Right / size.X));
        (float Top, float Bottom) Rows(in Opacity.Band band) =>
            (Math.Max(uvMin.Y, band.Top / size.Y), Math.Min(uvMax.Y, band.Bottom / size.Y));
        bool IsApart(in Opacity.Band band) =>
            isSolid && band.IsOpaque && Math.Abs(X(Columns(band).To) - X(Columns(band).From)) >= LeastUnblendedWidth;

        // A small quad is drawn whole, and opaque when its bands fill it and are opaque; its opaque runs hide what
        // lies beneath all the same.
        if (bounds.Width * bounds.Height < LeastCutArea)
        {
            float opaqueTexels = 0;
            foreach (var band in bands)
            {
                opaqueTexels += band.IsOpaque ? (band.Right - band.Left) * (band.Bottom - band.Top) : 0;
                var ((from, to), (top, bottom)) = (Columns(band), Rows(band));
                Hide(isSolid && band.IsOpaque, AreaOf(from, to, top, bottom), clip);
            }

            float texels = ((int)MathF.Ceiling(texelMax.X) - (int)texelMin.X)
                * ((int)MathF.Ceiling(texelMax.Y) - (int)texelMin.Y);
            Gather(quad, isSolid && opaqueTexels == texels);
            return;
        }

        var color = quad[0].Color;
        _reached.Clear();
        for (int last = bands.Length - 1, first; last >= 0; last = first - 1)
        {
            // The runs of a row that touch are drawn as one part, and only the gaps between them are left out; a
            // wide opaque run is a part of its own, which needs no blending.
            bool isOpaque = IsApart(bands[last]);
            for (first = last; !isOpaque && first > 0 && bands[first - 1].Top == bands[last].Top
                && bands[first - 1].Right == bands[first].Left && !IsApart(bands[first - 1]); first--)
            {
            }

            var ((from, _), (top, bottom)) = (Columns(bands[first]), Rows(bands[first]));
            var to = Columns(bands[last]).To;
            var (xFrom, xTo, yTop, yBottom) = (X(from), X(to), Y(top), Y(bottom));
            var area = AreaOf(from, to, top, bottom);
            var bandShown = area.Intersect(clip);
            if (bandShown.IsEmpty)
            {
                continue;
            }

            // Only the spans that nothing drawn later hides, cut where they meet what does; a hidden gap too small to
            // pay for a part is drawn. An edge that nothing hides stays where it was, with the texture coordinate
            // that it had.
            _coverage.Uncovered(bandShown, _shown);
            _reaching.Clear();
            for (int s = 0; s < _shown.Count; s++)
            {
                var span = _shown[s];
                while (s + 1 < _shown.Count && (_shown[s + 1].From - span.To) * area.Height < LeastHiddenArea)
                {
                    span = span with { To = _shown[++s].To };
                }

                float x0 = span.From <= bandShown.X ? area.X : span.From;
                float x1 = span.To >= bandShown.Max.X ? area.Max.X : span.To;
                var (u0, u1) = (UAt(x0), UAt(x1));
                _reaching.Add(Extend(x0, x1, u0, u1, yTop, top, bottom, isOpaque) ?? _batchQuads.Count);
                if (_reaching[^1] == _batchQuads.Count)
                {
                    Gather([
                        new Vertex(new(x0, yTop), color, new(u0, top)), new Vertex(new(x1, yTop), color, new(u1, top)),
                        new Vertex(new(x1, yBottom), color, new(u1, bottom)),
                        new Vertex(new(x0, yBottom), color, new(u0, bottom))], isOpaque);
                }
            }

            (_reached, _reaching) = (_reaching, _reached);
            for (int run = first; run <= last; run++)
            {
                var (runFrom, runTo) = Columns(bands[run]);
                Hide(isSolid && bands[run].IsOpaque, AreaOf(runFrom, runTo, top, bottom), clip);
            }

            float UAt(float x) => x == xFrom ? from : x == xTo ? to : U(x);
        }
    }

    /// <summary>
    /// A quad turned or slanted. Where it is a parallelogram over an upright rectangle of its texture, in one colour,
    /// and what it shows leaves enough out, it is drawn as a convex outline around that; otherwise whole, unless
    /// nothing within its texture coordinates shows. It hides nothing.
    /// </summary>
    private void PlanTurned(ReadOnlySpan<Vertex> quad, Opacity opacity)
    {
        var (uvMin, uvMax) = (quad[0].Uv, quad[0].Uv);
        for (int i = 1; i < 4; i++)
        {
            (uvMin, uvMax) = (Vector2.Min(uvMin, quad[i].Uv), Vector2.Max(uvMax, quad[i].Uv));
        }

        var size = new Vector2(opacity.Width, opacity.Height);
        var (texelMin, texelMax) = (uvMin * size, uvMax * size);
        if (texelMin.X < 0 || texelMin.Y < 0 || texelMax.X > size.X || texelMax.Y > size.Y)
        {
            Gather(quad, isOpaque: false);
            return;
        }

        var bands = opacity.BandsOf(
            (int)texelMin.X, (int)texelMin.Y, (int)MathF.Ceiling(texelMax.X), (int)MathF.Ceiling(texelMax.Y));
        if (bands.Length == 0)
        {
            return;
        }

        if (!TryCorners(quad, uvMin, uvMax, out var corners) || Area(corners) < LeastCutArea)
        {
            Gather(quad, isOpaque: false);
            return;
        }

        // The outline in the texture maps to one on the screen as the texels do; drawn as a fan of triangles that
        // share their corners, it leaves no pixel out between them.
        var outline = opacity.OutlineOf(texelMin, texelMax);
        var texelSize = texelMax - texelMin;
        if (outline.Length < 3 || OutlineArea(outline) > FillOfOutline * texelSize.X * texelSize.Y)
        {
            Gather(quad, isOpaque: false);
            return;
        }

        var color = quad[0].Color;
        Vertex At(Vector2 texel)
        {
            var (s, t) = ((texel.X - texelMin.X) / texelSize.X, (texel.Y - texelMin.Y) / texelSize.Y);
            var top = Vector2.Lerp(corners.TopLeft, corners.TopRight, s);
            var bottom = Vector2.Lerp(corners.BottomLeft, corners.BottomRight, s);
            var position = Vector2.Lerp(top, bottom, t);
            return new Vertex(position, color, texel / size);
        }

        var centre = At(outline[0]);
        for (int i = 1; i + 1 < outline.Length; i += 2)
        {
            var last = At(outline[Math.Min(i + 2, outline.Length - 1)]);
            Gather([centre, At(outline[i]), At(outline[i + 1]), last], isOpaque: false);
        }
    }

    private static float OutlineArea(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            twice += a.X * b.Y - b.X * a.Y;
        }

        return Math.Abs(twice) / 2;
    }

    /// <summary>
    /// The positions of a quad's corners by the corners of its texture's rectangle, where it is a parallelogram over
    /// that rectangle in one colour, so that each texel lies where the two triangles put it.
    /// </summary>
    private static bool TryCorners(ReadOnlySpan<Vertex> quad, Vector2 uvMin, Vector2 uvMax, out Corners corners)
    {
        corners = default;
        Span<Vector2> at = stackalloc Vector2[4];
        int found = 0;
        foreach (var vertex in quad)
        {
            bool right = vertex.Uv.X == uvMax.X, bottom = vertex.Uv.Y == uvMax.Y;
            if (!right && vertex.Uv.X != uvMin.X || !bottom && vertex.Uv.Y != uvMin.Y || vertex.Color != quad[0].Color)
            {
                return false;
            }

            int corner = (bottom ? 2 : 0) + (right ? 1 : 0);
            found |= 1 << corner;
            at[corner] = vertex.Position;
        }

        // Two triangles that are not halves of one parallelogram map the texture each in a way of its own.
        var (diagonal, other) = (at[0] + at[3], at[1] + at[2]);
        float extent = Vector2.Distance(at[0], at[3]) + Vector2.Distance(at[1], at[2]);
        if (found != 0b1111 || uvMax.X == uvMin.X || uvMax.Y == uvMin.Y
            || Vector2.Distance(diagonal, other) > extent * 1e-4f)
        {
            return false;
        }

        corners = new Corners(at[0], at[1], at[2], at[3]);
        return true;
    }

    private static float Area(in Corners corners)
    {
        var (across, down) = (corners.TopRight - corners.TopLeft, corners.BottomLeft - corners.TopLeft);
        return Math.Abs(across.X * down.Y - across.Y * down.X);
    }

    /// <summary>
    /// Stretches a quad of the band drawn just before, the next in the texture, over a part of this band that has the
    /// same sides and blending: the index of its first vertex, or null when there is none.
    /// </summary>
    private int? Extend(float x0, float x1, float u0, float u1, float yTop, float top, float bottom, bool isOpaque)
    {
        foreach (int at in _reached)
        {
            var (first, second) = (_batchQuads[at], _batchQuads[at + 1]);
            if (first.Position.X == x0 && second.Position.X == x1 && first.Uv == new Vector2(u0, bottom)
                && second.Uv.X == u1 && _batchOpaque[at / 4] == isOpaque)
            {
                _batchQuads[at] = first with { Position = new(x0, yTop), Uv = new(u0, top) };
                _batchQuads[at + 1] = second with { Position = new(x1, yTop), Uv = new(u1, top) };
                return at;
            }
        }

        return null;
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

    /// <summary>Where a quad's texture rectangle has its corners, named as they lie in the texture.</summary>
    private readonly record struct Corners(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomLeft, Vector2 BottomRight);
}
