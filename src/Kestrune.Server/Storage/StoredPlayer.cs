namespace Kestrune.Server;

/// <summary>
/// A player as a server's database holds it, read through the types that the server writes it with, for a program
/// that checks a server which it does not run.
/// </summary>
/// <param name="Current">The protagonist being played; null before one is chosen.</param>
public sealed record StoredPlayer(long Id, int Koban, StoredSlot? Current)
{
    /// <summary>Every player in the folder's database, the oldest first; none when there is no database.</summary>
    /// <remarks>Only while no server runs on the folder.</remarks>
    public static IReadOnlyList<StoredPlayer> ReadAll(string folder)
    {
        if (!File.Exists(Path.Combine(folder, Database.FileName)))
        {
            return [];
        }

        using var database = new Database(folder);
        var accounts = new AccountStore(database);
        return database.InTransaction(() => accounts.PlayerIds().Select(id => Of(id, accounts.LoadPlayer(id))).ToList());
    }

    private static StoredPlayer Of(long id, Player player) => new(
        id, player.Koban, player.Slots[player.CurrentSlot] is { } slot ? StoredSlot.Of(slot) : null);
}
