namespace Kestrune.Data;

/// <summary>A bonus for learning every node from <c>minID</c> to <c>maxID</c>.</summary>
public struct TWuxingSkillData()
{
    public ushort id;
    public ushort minID;
    public ushort maxID;
    [FixedLength(2)] public TSkillEff[] effAry = [new(), new()];
}
