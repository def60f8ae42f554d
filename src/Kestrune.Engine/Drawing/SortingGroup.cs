namespace Kestrune.Engine;

/// <summary>Gives its whole tree one place among the other things of its panel, or of the world.</summary>
public sealed class SortingGroup : Visual
{
    public int Order { get => Depth; set => Depth = value; }
}
