namespace Kestrune.Data;

/// <summary>A skill slot and the value that unlocks it.</summary>
public struct TCharSkill
{
    public ushort skillCondi;
    public ushort skillID;
}
