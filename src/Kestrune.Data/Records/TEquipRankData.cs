namespace Kestrune.Data;

/// <summary>An equipment rank, its drop group, and the chapter that reaches it.</summary>
public struct TEquipRankData
{
    public byte rank;
    public ushort group;
    public ushort stage;
}
