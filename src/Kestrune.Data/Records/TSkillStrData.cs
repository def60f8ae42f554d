namespace Kestrune.Data;

/// <summary>The icon and texts of a skill.</summary>
public struct TSkillStrData()
{
    public ushort skillID;
    public byte iconID;
    public string skillName = "";
    public string skillInfo = "";
}
