namespace Kestrune.Data;

/// <summary>A pack or a box of the store. <c>payNum</c> is its purchase limit, 0 for none.</summary>
public struct TShopData()
{
    public ushort payID;
    public byte paySort;
    public string payBanner = "";
    public byte payNum;
    public ushort payCost;
    [FixedLength(5)] public TCommItemData[] reward = new TCommItemData[5];
    public string payBagID = "";
    public byte needRate;
    public ushort rateID;
    public TDate payStart;
    public TDate payEnd;
    public string payInfo = "";
    public byte payAdd;
    public bool canBuy = true;

    public void SetCanBuy(byte boughtCount) => canBuy &= payNum == 0 || boughtCount < payNum;
}
