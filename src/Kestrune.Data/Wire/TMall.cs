namespace Kestrune.Data;

/// <summary>What the store offers now. <c>adsn</c> is the day and count of store ads, as yyyymmddNN.</summary>
public struct TMall
{
    public int adsn;
    public GachaRec[]? gacha_rec;
    public GachaMachine[]? machines;
    public TNewBagData[]? newpaybag;
    public TNowActData[]? nownpbact;
}
