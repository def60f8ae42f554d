namespace Kestrune.Server;

/// <summary>The scores of the weekly ranking events.</summary>
internal readonly struct RankingStore(Database database)
{
    public long CountEntrants(long week) =>
        database.Query(row => row.GetInt64(0), "SELECT count(*) FROM scores WHERE week = $1", week)[0];

    /// <summary>The latest week that the player entered; 0 when none.</summary>
    public long LastWeekOf(long playerId) => database.Query(
        row => row.IsDBNull(0) ? 0 : row.GetInt64(0), "SELECT max(week) FROM scores WHERE player = $1", playerId)[0];

    public void SetScore(long playerId, RankingEntry entry, long now) => database.Execute(
        "INSERT OR REPLACE INTO scores VALUES ($1, $2, $3, $4, $5)",
        entry.Week, playerId, entry.Group, entry.Score, now);

    /// <summary>The entry's group, best first. Of equal scores the one reached first wins.</summary>
    public List<(long PlayerId, long Score, long Reached)> Standings(RankingEntry entry) => database.Query(
        row => (row.GetInt64(0), row.GetInt64(1), row.GetInt64(2)),
        "SELECT player, score, reached FROM scores WHERE week = $1 AND grp = $2 ORDER BY score DESC, reached, rowid",
        entry.Week, entry.Group);
}
