namespace Kestrune.Data;

/// <summary>A count per monster, boss or skill id; id 0 holds the total.</summary>
public struct TSyncCountData
{
    public ushort id;
    public int amount;
}
