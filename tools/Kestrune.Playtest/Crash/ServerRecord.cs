using Kestrune.Server;

namespace Kestrune.Playtest;

/// <summary>
/// What the server's database holds, read while no program runs on it: what it decides, and the soul and levels
/// of the last upload, with the soul that replies have paid since; before the first upload, the levels of a new game.
/// </summary>
public sealed record ServerRecord(int Accounts, Holdings? First, double Soul, IReadOnlyList<TSyncCharData> Characters)
{
    public static ServerRecord Read(string dataFolder)
    {
        var players = StoredPlayer.ReadAll(Path.Combine(dataFolder, "server"));

        // An account is made before its protagonist is chosen.
        return players is [{ Current: { } slot } player, ..]
            ? new(players.Count, Holdings.OfServer(player.Id, player.Koban, slot), slot.Progress.money, slot.Characters)
            : new(players.Count, null, 0, []);
    }
}
