namespace Kestrune.Data;

/// <summary>Draws on one gacha machine since its top rarity last came.</summary>
public struct GachaRec
{
    public ushort id;
    public byte nossr;
}
