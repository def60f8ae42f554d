namespace Kestrune.Data;

/// <summary>The pieces that one source drops, and their weights.</summary>
public struct TEquipGrpData()
{
    public ushort grpID;
    public List<uint> equipIdList = [];
    public List<uint> equipProbList = [];
}
