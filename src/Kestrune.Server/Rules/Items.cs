/*
 * Packs spirits, equipment and currency into the common item record, where kind decides what pra1
 * and pra2 mean, and tests records by that kind.
 */
namespace Kestrune.Server;

/// <summary>Builds and tells apart reward items.</summary>
internal static class Items
{
    public static TCommItemData Spirit(ushort id) => new() { kind = (byte)ECommItmKind.Summon, pra1 = id };

    public static TCommItemData Equipment(TEquipData piece) =>
        new() { kind = (byte)ECommItmKind.Equipment, rarity = piece.rarity, pra1 = (int)piece.equipID };

    /// <summary>
    /// The cast drops a fraction: 2.9 is stored as 2.
    /// </summary>
    public static TCommItemData Currency(ECommGamePoint currency, double amount) =>
        new() { kind = (byte)ECommItmKind.GamePoint, pra1 = (int)currency, pra2 = (int)amount };

    public static bool Is(this TCommItemData item, ECommItmKind kind) => item.kind == (byte)kind;

    /// <summary>
    /// The kind comes first, because pra1 holds an id in other kinds.
    /// </summary>
    public static bool Is(this TCommItemData item, ECommGamePoint currency) =>
        item.Is(ECommItmKind.GamePoint) && item.pra1 == (int)currency;
}
