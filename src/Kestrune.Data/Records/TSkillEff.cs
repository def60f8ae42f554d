namespace Kestrune.Data;

/// <summary>One effect: an <see cref="ESkillEffect"/>, its parameters and an <see cref="ESkillTarget"/>.</summary>
public struct TSkillEff()
{
    public byte effID;
    [FixedLength(4)] public uint[] parms = new uint[4];
    public byte target;
}
