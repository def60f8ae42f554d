namespace Kestrune.Data;

/// <summary>The final place in a ranking event and what it paid.</summary>
public struct TRankPrize
{
    public TCommItemData[]? prizes;
    public ushort[]? extra_shikigami;
    public uint[]? extra_equipment;
    public long rank;
    public double[]? resources;
}
