namespace Kestrune.Engine;

/// <summary>Fades and clips its tree and, once given a depth, makes it a layer of its own.</summary>
public sealed class Panel : Behaviour
{
    private int? _depth;

    /// <summary>
    /// Layers are drawn by rising depth, wherever they stand in the tree. Unset, it is the enclosing layer's.
    /// </summary>
    public int Depth
    {
        get => _depth ?? Object.Parent?.GetInParents<Panel>()?.Depth ?? 0;
        set => _depth = value;
    }

    public float Alpha { get; set; } = 1;

    /// <summary>Zero clips nothing.</summary>
    public Vector2 ClipSize { get; set; }

    public Vector2 ClipCenter { get; set; }

    /// <summary>Scrolling moves the object one way and this the other, so that the clipped area stays put.</summary>
    public Vector2 ClipOffset { get; set; }

    public bool Clips => ClipSize != Vector2.Zero;

    /// <summary>In the object's own space.</summary>
    public Rect ClipArea => Rect.Around(ClipCenter + ClipOffset, ClipSize);

    internal bool HasOwnDepth => _depth.HasValue;

    /// <summary>Slides the content under a clipped area that stays put.</summary>
    public void Scroll(Vector2 by)
    {
        Object.LocalPosition += new Vector3(by, 0);
        ClipOffset -= by;
    }
}
