namespace Kestrune.Data;

/// <summary>One owned character of the state upload.</summary>
public struct TSyncCharData
{
    public ushort id;
    public ushort lv;
    public ushort[]? skills_lv;
    public uint fetter_exp;
}
