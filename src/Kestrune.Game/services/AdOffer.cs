namespace Kestrune.Game;

/// <summary>
/// What the fairy's and the offline offer share. Item 0 of a record is the plain reward, item 1 the video's.
/// </summary>
public static class AdOffer
{
    /// <summary>What the table's soul amounts are multiples of.</summary>
    public static double BaseSoul =>
        BattleMag.Inst.GetBaseSoul(EBattleCharType.Monster, true) + GFunction.GetPlayerLvParam();

    public static bool IsSoul(TCommItemData item) =>
        item is { kind: (byte)ECommItmKind.GamePoint, pra1: (int)ECommGamePoint.Soul };

    public static TCommItemDataEX Times(TCommItemDataEX item, double factor) =>
        item with { pra2 = Math.Floor(item.pra2 * factor) };

    /// <summary>
    /// A record's item as offered: a soul amount is a whole base soul times the table's multiplier, so that the video's
    /// amount is exactly the ratio times the plain one; other items keep the table's amounts.
    /// </summary>
    public static TCommItemDataEX Offered(TCommItemData item, double baseSoul) =>
        Times(item, IsSoul(item) ? Math.Floor(baseSoul) : 1);

    public static int Ratio(TCommItemData[] items) => items[0].pra2 == 0 ? 0 : items[1].pra2 / items[0].pra2;

    public static void GrantPlain(TCommItemDataEX reward)
    {
        GFunction.AddReward(reward);
        GSaveManager.SaveGameData();
        UI_RewardBox.Inst.OpenUI(null, new[] { reward });
    }
}
