namespace Kestrune.Data;

/// <summary>The battle prizes to grant, and the totals after them.</summary>
public struct TWarPrizeGet
{
    public double[]? resources;
    public TCommItemData[]? prizes;
}
