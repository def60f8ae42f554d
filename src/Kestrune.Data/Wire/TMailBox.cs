namespace Kestrune.Data;

/// <summary>What a mail claim granted, the new totals, and the mails that it consumed.</summary>
public struct TMailBox
{
    public TCommItemData[]? prizes;
    public ushort[]? extra_shikigami;
    public uint[]? extra_equipment;
    public uint? game_pt;
    public double[]? resources;
    public ulong[]? sn;
}
