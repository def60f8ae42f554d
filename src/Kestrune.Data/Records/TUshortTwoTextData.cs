namespace Kestrune.Data;

/// <summary>The two texts of an achievement or a mission.</summary>
public struct TUshortTwoTextData()
{
    public ushort textID;
    public string textStr1 = "";
    public string textStr2 = "";
}
