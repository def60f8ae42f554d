namespace Kestrune.Data;

/// <summary>The icon and texts of a board node or bonus.</summary>
public struct TWuxingStrData()
{
    public ushort id;
    public byte iconID;
    public string name = "";
    public string info = "";
}
