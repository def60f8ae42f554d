/*
 * Guards the layout of the stored game by comparing a dump of the database with a text file kept
 * beside this source. One test plays a fixed game, restarts the server, dumps server.db through
 * Stored and Rows, and compares. The other plays a similar game and checks that StoredPlayer reads
 * from the folder what the server answers over HTTP. Both lean on ServerTest for the folder, the
 * manual clock and the seeded random source, which keep a game repeatable.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Kestrune.Server.Tests;

/// <summary>
/// What the database holds, for a fixed game: its tables, and a player's document with every name in it. A field read
/// from an older file by a name that it no longer has would keep its default in silence.
/// </summary>
public partial class StoredShapeTests : ServerTest
{
    [Fact]
    public async Task TheDatabaseHoldsTheShapeOnRecord()
    {
        await StoreFixedGame();
        await Restart();

        // Each run of 64 uppercase hex digits is masked, so its value takes no part in the
        // comparison, though its place in the document does.
        var recorded = Secret().Replace(string.Join("\n\n", Stored()), "<secret>") + "\n";
        var path = RecordPath();
        // The first run writes the record and still fails, so a new shape has to be looked at; the
        // next run compares. To accept an intended change, delete the file and run twice.
        if (!File.Exists(path))
        {
            File.WriteAllText(path, recorded);
            Assert.Fail($"Nothing was on record; {path} now holds what was stored.");
        }

        Assert.Equal(File.ReadAllText(path).ReplaceLineEndings("\n"), recorded);
    }

    [Fact]
    public async Task TheReaderTellsWhatTheServerAnswers()
    {
        Assert.Empty(StoredPlayer.ReadAll(Folder));
        var player = await NewPlayer("guest", Fixture.Koban(70), Fixture.Crystal(5), Fixture.Stones(7));
        await player.Do(ApiPath.Sync, Client.Progress(level: 12) with { money = 90.5 });
        await player.Give(Fixture.Soul(30), Fixture.Amulets(6));
        var (basic, slot) = (await player.Basic(), await player.Slot());

        var stored = Assert.Single(StoredPlayer.ReadAll(Folder));
        var current = stored.Current!;
        Assert.Equal(((long)basic.role_id, (int)basic.game_point), (stored.Id, stored.Koban));
        Assert.Equal(slot.resources!, new[] { current.Progress.money, current.Crystal, current.Amulets, current.Stones });
        // The skill levels are joined into a string because a tuple compares arrays by reference,
        // not by content.
        Assert.Equal([(12, "1 2 3 4 5 6")],
            current.Characters.Select(character => ((int)character.lv, string.Join(' ', character.skills_lv!))));
    }

    private async Task<Client> StoreFixedGame()
    {
        var player = await NewPlayer(
            "guest", Fixture.Koban(70), Fixture.Crystal(5), Fixture.Amulets(6), Fixture.Stones(7),
            Fixture.Spirit(Fixture.CommonSpirit));
        await player.Ask<TSMagicReward>(ApiPath.NewcomerBox, new TNewcomerRequest { kind = 1 });
        // Chapter 310 must be synced before the leaderboard is joined, as both of the fixture's
        // boards have needChapter = 310.
        await player.Do(ApiPath.Sync, Client.Progress(level: 12, chapter: 310) with { money = 90.5 });
        await player.Ask<TRankJoin>(ApiPath.JoinLeaderboard, new TJoinRequest { char_idx = 0 });
        await player.Give(Fixture.Soul(30));
        return player;
    }

    /// <summary>Each table as it was made, then each player's document, its names in the order they are written.</summary>
    private IEnumerable<string> Stored()
    {
        // Without pooling, disposing the connection really closes the file, which ServerTest
        // deletes with its folder at the end.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(Folder, "server.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        var indented = new JsonSerializerOptions { WriteIndented = true };
        // SQLite keeps a null sql for the indexes it makes by itself, and GetString would throw on
        // it.
        foreach (var sql in Rows(connection, "SELECT sql FROM sqlite_master WHERE sql IS NOT NULL ORDER BY name"))
        {
            yield return sql;
        }

        foreach (var state in Rows(connection, "SELECT state FROM players ORDER BY id"))
        {
            yield return JsonNode.Parse(state)!.ToJsonString(indented);
        }
    }

    private static List<string> Rows(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
        {
            rows.Add(reader.GetString(0));
        }

        return rows;
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the record lies in the source tree
    /// and not in the build output.
    /// </summary>
    private static string RecordPath([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "StoredShape.txt");

    [GeneratedRegex("[0-9A-F]{64}")]
    private static partial Regex Secret();
}
