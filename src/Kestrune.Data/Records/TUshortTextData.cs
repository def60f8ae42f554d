namespace Kestrune.Data;

/// <summary>A text of a stage or a memory.</summary>
public struct TUshortTextData()
{
    public ushort textID;
    public string textStr = "";
}
