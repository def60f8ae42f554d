using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>
/// One frame as textured triangles with premultiplied alpha. A visual adds quads in its object's space; they join an
/// earlier batch of the same texture whenever nothing drawn in between lies under them.
/// </summary>
public sealed class DrawList
{
    /// <summary>From world units to screen units counted from the top left.</summary>
    public static readonly Matrix3x2 WorldToScreen =
        new(Screen.UnitsPerWorldUnit, 0, 0, -Screen.UnitsPerWorldUnit, Screen.Width / 2f, Screen.Height / 2f);

    public static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    private const int LookBack = 12;

    private readonly List<Vertex> _vertices = [];
    private readonly List<Texture> _expected = [];
    private readonly List<DrawBatch> _batches = [];
    private int _batchCount;
    private Rect _clip;
    private Texture? _runTexture;
    private int _runStart;
    private Rect _runBounds;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches)[.._batchCount];

    /// <summary>Pictures not in this frame that will be shown soon, which the host may decode meanwhile.</summary>
    public IReadOnlyList<Texture> Expected => _expected;

    /// <summary>From the space that quads are given in to the screen. A visual may change it while it draws.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>
    /// When set, which visual added the vertices from each index on, so that a host can say what it drew.
    /// </summary>
    public List<(int FirstVertex, Visual Visual)>? Origins { get; set; }

    /// <summary>The alpha inherited from panels and parent widgets; applied to every quad.</summary>
    public float Alpha { get; private set; }

    /// <summary>
    /// Adds an upright quad. <paramref name="area"/> has y up; <paramref name="uv"/> counts from the top left.
    /// </summary>
    public void Add(Texture texture, Rect area, Rect uv, Color color, bool additive = false)
    {
        var (min, max) = (area.Min, area.Max);
        Add(texture, [new(min.X, max.Y), max, new(max.X, min.Y), min],
            [uv.Min, new(uv.Max.X, uv.Y), uv.Max, new(uv.X, uv.Max.Y)], color, additive);
    }

    /// <summary>Adds any quad by its four corners, in order around it.</summary>
    public void Add(
        Texture texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color color, bool additive = false)
    {
        float alpha = Math.Min(color.A, 1) * Alpha;
        if (alpha <= 0)
        {
            return;
        }

        var transform = Transform;
        Vector2 a = Vector2.Transform(corners[0], transform), b = Vector2.Transform(corners[1], transform);
        Vector2 c = Vector2.Transform(corners[2], transform), d = Vector2.Transform(corners[3], transform);
        var bounds = Rect.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (!bounds.Overlaps(_clip))
        {
            return;
        }

        if (texture != _runTexture)
        {
            Finish();
            (_runTexture, _runStart, _runBounds) = (texture, _vertices.Count, bounds);
        }

        // With premultiplied blending, light without coverage adds.
        var tint = new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
        _runBounds = _runBounds.Union(bounds);
        ReadOnlySpan<Vertex> quad =
            [new(a, tint, uvs[0]), new(b, tint, uvs[1]), new(c, tint, uvs[2]), new(d, tint, uvs[3])];
        _vertices.AddRange(quad);
    }

    /// <summary>Has the host blur what is drawn so far into <see cref="Texture.Blurred"/>.</summary>
    public void CaptureBlur()
    {
        Finish();
        NewBatch(null);
    }

    internal void Clear(IEnumerable<Texture> expected)
    {
        _vertices.Clear();
        _batchCount = 0;
        Origins?.Clear();
        _expected.Clear();
        _expected.AddRange(expected);
    }

    internal void Begin(in PlacedVisual placed)
    {
        Begin(placed.Transform, placed.Clip, placed.Alpha);
        Origins?.Add((_vertices.Count, placed.Visual));
    }

    internal void Begin(in Matrix3x2 transform, Rect clip, float alpha)
    {
        Finish();
        (Transform, _clip, Alpha) = (transform, clip, alpha);
    }

    /// <summary>Files the current run of quads under a batch.</summary>
    internal void Finish()
    {
        if (_runTexture is { } texture)
        {
            var bounds = _runBounds.Intersect(_clip);
            (FindBatch(texture, bounds) ?? NewBatch(texture)).AddQuads(_runStart, _vertices.Count, bounds);
            _runTexture = null;
        }
    }

    private DrawBatch? FindBatch(Texture texture, Rect bounds)
    {
        for (int i = _batchCount - 1; i >= Math.Max(0, _batchCount - LookBack); i--)
        {
            if (_batches[i].Texture == texture && _batches[i].Clip == _clip)
            {
                return _batches[i];
            }

            if (_batches[i].Covers(bounds))
            {
                break;
            }
        }

        return null;
    }

    private DrawBatch NewBatch(Texture? texture)
    {
        if (_batchCount == _batches.Count)
        {
            _batches.Add(new DrawBatch());
        }

        var batch = _batches[_batchCount++];
        batch.Reset(texture, _clip);
        return batch;
    }
}
