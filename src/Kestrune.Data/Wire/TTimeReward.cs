namespace Kestrune.Data;

/// <summary>The idle reward's equipment, the totals after it, and the start of the next idle period.</summary>
public struct TTimeReward
{
    public double[]? resources;
    public uint[]? extra_equipment;
    public long time_reward_unix;
}
