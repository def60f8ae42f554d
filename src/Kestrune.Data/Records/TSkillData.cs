namespace Kestrune.Data;

/// <summary>A skill. Its duration and its cool-down are in milliseconds.</summary>
public struct TSkillData()
{
    public ushort skillID;
    public uint skillTime;
    public uint freezeTime;
    public uint critical;
    [FixedLength(2)] public TSkillEff[] skillEff = [new(), new()];
    public ushort lvUpBaseCost;
    public ushort lvUpPow;

    private const double CostGrowth = 1.075;

    public readonly double GetSkillLvUpNeed(ushort nowLv) => lvUpBaseCost * Math.Pow(CostGrowth, nowLv * lvUpPow);
}
