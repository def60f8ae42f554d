namespace Kestrune.Data;

/// <summary>The texts of a character or a spirit.</summary>
public struct TCharStrData()
{
    public ushort charID;
    public string charName = "";
    public string charNameSprite = "";
    public string charInfo = "";
}
