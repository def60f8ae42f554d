namespace Kestrune.Data;

/// <summary>A common string or a story line.</summary>
public struct TTextData()
{
    public int textID;
    public string textStr = "";
}
