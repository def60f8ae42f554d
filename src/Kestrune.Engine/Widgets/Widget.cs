namespace Kestrune.Engine;

/// <summary>A rectangle of the interface. Its alpha also fades its descendants. By itself it draws nothing.</summary>
public class Widget : Visual
{
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that stands on the object's position.</summary>
    public Pivot Pivot { get; set; } = Pivot.Center;

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    public float Width { get => ActualSize.X; set => Size = Size with { X = value }; }

    public float Height { get => ActualSize.Y; set => Size = Size with { Y = value }; }

    /// <summary>In the object's own space.</summary>
    public Rect Area => AreaOf(ActualSize);

    /// <summary>Where the widget draws words, in the object's own space; empty where it draws none.</summary>
    public virtual Rect WordsArea => default;

    /// <summary><see cref="Size"/>, with the content's own measure in place of a 0.</summary>
    protected virtual Vector2 ActualSize => Size;

    /// <summary>The colour without its alpha, which the draw list already carries.</summary>
    protected Color Tint => Color with { A = 1 };

    /// <summary>The bounds of the active widgets of a tree, in the space of the tree's root.</summary>
    public static Rect? BoundsOf(SceneObject root)
    {
        Rect? bounds = null;
        Enclose(root, Matrix3x2.Identity, ref bounds);
        return bounds;
    }

    protected Rect AreaOf(Vector2 size) =>
        Rect.Between(-size * Pivot.Fraction(), size * (Vector2.One - Pivot.Fraction()));

    private static void Enclose(SceneObject node, Matrix3x2 toRoot, ref Rect? bounds)
    {
        if (node.Get<Widget>() is { Enabled: true } widget)
        {
            var area = widget.Area.Transform(toRoot);
            bounds = bounds?.Union(area) ?? area;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true } child)
            {
                Enclose(child, child.LocalMatrix * toRoot, ref bounds);
            }
        }
    }
}
