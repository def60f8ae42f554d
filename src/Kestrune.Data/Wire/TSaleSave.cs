namespace Kestrune.Data;

/// <summary>The packs on sale and those already taken.</summary>
public struct TSaleSave
{
    public TNewBagData[]? newpaybag;
    public TNowActData[]? nownpbact;
}
