namespace Kestrune.Data;

/// <summary>
/// A gacha machine. <c>nossr</c> is not in the table: the server counts the draws towards the guarantee.
/// </summary>
public struct TEggData()
{
    public byte eggSort;
    public ushort eggID;
    public ushort eggCost;
    public string eggName = "";
    public string eggBanner = "";
    public string eggInfo = "";
    public TDate eggStart;
    public TDate eggEnd;
    [FixedLength(5)] public ushort[] rarity = new ushort[5];
    [FixedLength(50)] public ushort[] card = new ushort[50];
    [FixedLength(50)] public int[] cardRate = new int[50];
    public byte nossr;
}
