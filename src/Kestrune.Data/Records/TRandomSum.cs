namespace Kestrune.Data;

/// <summary>A spirit that the store may offer, with its price and its weight.</summary>
public struct TRandomSum
{
    public ushort sumID;
    public int sumCost;
    public int sumRate;
}
