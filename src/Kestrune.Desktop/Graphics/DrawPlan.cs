namespace Kestrune.Desktop;

/// <summary>
/// What of a run of batches is worth drawing: each batch's triangles less those wholly under a later opaque quad, with
/// indices counted from the first vertex that the batch uses, so that it hands the renderer only its own vertices.
/// </summary>
internal sealed class DrawPlan
{
    // The largest opaque quads seen so far are the ones that hide the most.
    private const int MostCovers = 8;

    private readonly List<Rect> _covers = [];
    private int[] _indices = [];
    private Part[] _parts = [];

    /// <summary>Whether a texture is opaque wherever this part of it, counted from the top left, is sampled.</summary>
    public delegate bool OpaqueTest(Texture texture, Rect uv);

    /// <summary>The planned batches, in the order given.</summary>
    public ReadOnlySpan<Part> Parts => _parts.AsSpan(0, PartCount);

    private int PartCount { get; set; }

    /// <param name="edge">How far in from its edges a quad is trusted to cover, in screen units.</param>
    public void Make(DrawList list, ReadOnlySpan<DrawBatch> batches, OpaqueTest isOpaque, float edge)
    {
        var vertices = list.Vertices;
        int total = 0;
        foreach (var batch in batches)
        {
            total += batch.Indices.Length;
        }

        if (_indices.Length < total)
        {
            _indices = new int[total * 2];
        }

        if (_parts.Length < batches.Length)
        {
            _parts = new Part[batches.Length * 2];
        }

        // From the last quad drawn to the first, so that a quad is tested against everything drawn over it.
        _covers.Clear();
        PartCount = batches.Length;
        int end = total;
        for (int b = batches.Length - 1; b >= 0; b--)
        {
            var batch = batches[b];
            var indices = batch.Indices;
            int kept = end, first = int.MaxValue, last = -1;
            for (int q = indices.Length - 6; batch.Texture is { } texture && q >= 0; q -= 6)
            {
                int corner = indices[q];
                var quad = vertices.Slice(corner, 4);
                var bounds = Bounds(quad).Intersect(batch.Clip);
                if (bounds.IsEmpty || IsCovered(bounds))
                {
                    continue;
                }

                if (IsOpaque(quad, texture, isOpaque))
                {
                    AddCover(Inside(bounds, batch.Clip, edge));
                }

                kept -= 6;
                indices.Slice(q, 6).CopyTo(_indices.AsSpan(kept));
                (first, last) = (Math.Min(first, corner), Math.Max(last, corner + 3));
            }

            for (int i = kept; i < end; i++)
            {
                _indices[i] -= first;
            }

            _parts[b] = new Part(batch, kept, end - kept, last < 0 ? 0 : first, last - first + 1);
            end = kept;
        }

        // The batches' indices were filled from the back; moving them to the front keeps each one's own together.
        if (end > 0)
        {
            _indices.AsSpan(end, total - end).CopyTo(_indices);
            for (int b = 0; b < PartCount; b++)
            {
                _parts[b] = _parts[b] with { FirstIndex = _parts[b].FirstIndex - end };
            }
        }
    }

    public ReadOnlySpan<int> IndicesOf(in Part part) => _indices.AsSpan(part.FirstIndex, part.IndexCount);

    /// <summary>Where a quad surely covers: its edges blend with what lies beside, unless clipped off.</summary>
    private static Rect Inside(Rect bounds, Rect clip, float edge)
    {
        var min = bounds.Min + new Vector2(bounds.X > clip.X ? edge : 0, bounds.Y > clip.Y ? edge : 0);
        var max = bounds.Max - new Vector2(bounds.Max.X < clip.Max.X ? edge : 0, bounds.Max.Y < clip.Max.Y ? edge : 0);
        return Rect.Between(min, max);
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

    /// <summary>Opaque where it lies: upright, without see-through colour, and of opaque texels.</summary>
    private static bool IsOpaque(ReadOnlySpan<Vertex> quad, Texture texture, OpaqueTest isOpaque)
    {
        foreach (var vertex in quad)
        {
            if (vertex.Color.W < 1)
            {
                return false;
            }
        }

        // A quad fills its bounds only when it is an upright rectangle.
        var bounds = Bounds(quad);
        float area = 0;
        for (int i = 0; i < 4; i++)
        {
            var (a, b) = (quad[i].Position, quad[(i + 1) % 4].Position);
            area += a.X * b.Y - b.X * a.Y;
        }

        if (Math.Abs(Math.Abs(area / 2) - bounds.Width * bounds.Height) > 1e-3f * bounds.Width * bounds.Height)
        {
            return false;
        }

        var (uvMin, uvMax) = (quad[0].Uv, quad[0].Uv);
        for (int i = 1; i < 4; i++)
        {
            (uvMin, uvMax) = (Vector2.Min(uvMin, quad[i].Uv), Vector2.Max(uvMax, quad[i].Uv));
        }

        return isOpaque(texture, Rect.Between(uvMin, uvMax));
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

    /// <summary>A batch's kept indices, and the vertices that they count from.</summary>
    public readonly record struct Part(
        DrawBatch Batch, int FirstIndex, int IndexCount, int FirstVertex, int VertexCount);
}
