namespace Kestrune.Engine;

/// <summary>Stacks children of any height downwards from its object, keeping their x.</summary>
public sealed class Table : Arrangement
{
    public float Spacing { get; set; }

    public override void Reposition()
    {
        float top = 0;
        foreach (var child in GetChildren())
        {
            if (Widget.BoundsOf(child)?.Transform(child.LocalMatrix) is { } bounds)
            {
                child.LocalPosition += new Vector3(0, top - bounds.Max.Y, 0);
                top -= bounds.Height + Spacing;
            }
        }
    }
}
