namespace Kestrune.Server;

/// <summary>Remembers what a player has been paid for, so that a claim sent again pays once.</summary>
internal readonly struct ReceiptStore(Database database, long playerId)
{
    /// <summary>False when the item was paid before.</summary>
    public bool TryAdd(string item) =>
        database.Execute("INSERT OR IGNORE INTO receipts VALUES ($1, $2)", playerId, item) > 0;
}
