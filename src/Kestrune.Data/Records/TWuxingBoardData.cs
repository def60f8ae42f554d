namespace Kestrune.Data;

/// <summary>The nodes that lead to a board node, and those that it leads to.</summary>
public struct TWuxingBoardData(ushort nodeID)
{
    public ushort id = nodeID;
    public List<ushort> before = [];
    public List<ushort> after = [];
}
