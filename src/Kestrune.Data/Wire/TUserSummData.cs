namespace Kestrune.Data;

/// <summary>One spirit, identified by its position; level 0 means not owned.</summary>
public struct TUserSummData
{
    public uint lv;
    public byte state;
}
