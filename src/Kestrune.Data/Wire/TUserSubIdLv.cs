namespace Kestrune.Data;

/// <summary>A piece of equipment or a board node, with its level.</summary>
public struct TUserSubIdLv
{
    public uint id;
    public uint lv;
}
