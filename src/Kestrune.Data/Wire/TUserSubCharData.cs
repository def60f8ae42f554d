namespace Kestrune.Data;

/// <summary>One character, identified by its position: the protagonist, then the six partners.</summary>
public struct TUserSubCharData
{
    public uint lv;
    public TUserSubIdLv[]? equipments;
    public ushort[]? skills_lv;
    public uint fetter_exp;
}
