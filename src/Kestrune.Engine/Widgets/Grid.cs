namespace Kestrune.Engine;

/// <summary>Places children in equal cells, rightwards and downwards from its object.</summary>
public sealed class Grid : Arrangement
{
    public Vector2 Cell { get; set; }

    /// <summary>0 puts all in one row.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Centres the columns in use on the object.</summary>
    public bool Centered { get; set; }

    public override void Reposition()
    {
        var children = GetChildren();
        int columns = Columns > 0 ? Math.Min(Columns, children.Count) : children.Count;
        float shift = Centered ? (columns - 1) / 2f : 0;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].LocalPosition = new Vector3((i % columns - shift) * Cell.X, -(i / columns) * Cell.Y, 0);
        }
    }
}
