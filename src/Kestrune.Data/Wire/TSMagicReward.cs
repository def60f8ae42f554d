namespace Kestrune.Data;

/// <summary>The contents of an opened box; <c>game_pt</c> is the koban total before its prizes are granted.</summary>
public struct TSMagicReward
{
    public int? game_pt;
    public TCommItemData[]? prizes;
    public ushort[]? extra_shikigami;
    public int[]? extra_equipment;
    public byte code;
}
