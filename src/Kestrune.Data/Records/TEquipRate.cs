namespace Kestrune.Data;

/// <summary>One line of the store's drop rates.</summary>
public struct TEquipRate()
{
    public byte rank;
    public string name = "";
    public string rate = "";
}
