namespace Kestrune.Data;

/// <summary>The texts of a piece of equipment.</summary>
public struct TEquipStrData()
{
    public uint equipID;
    public string equipName = "";
    public string equipInfo = "";
    public string equipEffStr1 = "";
    public string equipEffStr2 = "";
}
