using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Kestrune.Playtest;

/// <summary>
/// What the server's database holds, read while no program runs on it: what it decides, and the soul and levels
/// of the last upload, with the soul that replies have paid since. Levels are null before the first upload.
/// </summary>
public sealed record ServerRecord(int Accounts, Holdings? First, double Soul, long? Levels)
{
    public static ServerRecord Read(string dataFolder)
    {
        var file = Path.Combine(dataFolder, "server", "server.db");
        if (!File.Exists(file))
        {
            return new(0, null, 0, null);
        }

        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT id, state FROM players ORDER BY id";
        using var rows = command.ExecuteReader();
        List<(long Id, string State)> players = [];
        while (rows.Read())
        {
            players.Add((rows.GetInt64(0), rows.GetString(1)));
        }

        // An account is made before its protagonist is chosen.
        if (players is not [var (id, state), ..] || JsonNode.Parse(state) is not { } player
            || player["Slots"]![(int)player["CurrentSlot"]!] is not { } slot)
        {
            return new(players.Count, null, 0, null);
        }

        var progress = slot["Progress"]!;
        var levels = progress["characters"]?.AsArray()
            .Sum(character => (long)character!["lv"]! + character["skills_lv"]!.AsArray().Sum(level => (long)level!));
        return new(players.Count, Holdings.OfServer(id, player), (double)progress["money"]!,
            (bool)slot["HasUploaded"]! ? levels : null);
    }
}
