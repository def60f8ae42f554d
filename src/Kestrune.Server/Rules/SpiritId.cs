namespace Kestrune.Server;

internal static class SpiritId
{
    /// <summary>The id of the first form, for any form of a spirit; null for other ids.</summary>
    public static ushort? OriginOf(int id, GameTables tables)
    {
        var (form, index) = Math.DivRem(id - GConst.SUMMON_ID_OFFSET, GConst.SUMMON_STATE_ID_ADD);
        var isSpirit = index >= 0 && index < tables.SpiritCount && form >= 0 && form < GConst.SUMM_STATE_LV.Length;
        return isSpirit ? (ushort)(GConst.SUMMON_ID_OFFSET + index) : null;
    }
}
