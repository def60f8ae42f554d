using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>One draw call: triangles that share a texture and a clip.</summary>
public sealed class DrawBatch
{
    private readonly List<int> _indices = [];
    private readonly List<Rect> _covered = [];

    /// <summary>Null tells the host to capture a blurred copy of what it has drawn so far.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>In screen units from the top left.</summary>
    public Rect Clip { get; private set; }

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    internal void Reset(Texture? texture, Rect clip)
    {
        (Texture, Clip) = (texture, clip);
        _indices.Clear();
        _covered.Clear();
    }

    internal void AddQuads(int firstVertex, int endVertex, Rect bounds)
    {
        _covered.Add(bounds);
        for (int i = firstVertex; i < endVertex; i += 4)
        {
            _indices.AddRange((ReadOnlySpan<int>)[i, i + 1, i + 2, i, i + 2, i + 3]);
        }
    }

    internal bool Covers(Rect area)
    {
        foreach (var rect in _covered)
        {
            if (rect.Overlaps(area))
            {
                return true;
            }
        }

        return Texture is null;
    }
}
