namespace Kestrune.Data;

/// <summary>The answer to the claim of a mission or an achievement.</summary>
public struct TAchieveReward
{
    public double[]? resources;
    public TCommItemData[]? prizes;
    public byte code;
}
