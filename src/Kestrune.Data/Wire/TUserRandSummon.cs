namespace Kestrune.Data;

/// <summary>The store's six spirit offers. Bit i of each flag marks slot i as bought or discounted.</summary>
public struct TUserRandSummon
{
    public ushort[]? id;
    public byte buy_flag;
    public long end_unix;
    public byte sale_flag;
}
