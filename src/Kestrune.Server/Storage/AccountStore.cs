namespace Kestrune.Server;

/// <summary>Players, the logins that lead to them, and their tokens.</summary>
internal readonly struct AccountStore(Database database)
{
    /// <summary>Returns the new player's id, which is never 0.</summary>
    public long AddPlayer(Player player) => database.Query(
        row => row.GetInt64(0), "INSERT INTO players (state) VALUES ($1) RETURNING id", WireJson.Encode(player))[0];

    /// <summary>The oldest comes first.</summary>
    public List<long> PlayerIds() => database.Query(row => row.GetInt64(0), "SELECT id FROM players ORDER BY id");

    public Player LoadPlayer(long id)
    {
        var state = database.Query(row => row.GetString(0), "SELECT state FROM players WHERE id = $1", id)[0];
        return WireJson.TryDecode(state, out Player? player)
            ? player
            : throw new InvalidDataException($"The stored state of player {id} is damaged.");
    }

    /// <summary>Writes only a changed state, so that a call which merely reads costs no flush.</summary>
    public void SavePlayer(long id, Player player) =>
        database.Execute("UPDATE players SET state = $2 WHERE id = $1 AND state <> $2", id, WireJson.Encode(player));

    /// <summary>The oldest name of the player who was given a token last; null before anybody was.</summary>
    public string? LastSignedIn() => database.Query(
        row => row.GetString(0),
        """
        SELECT name FROM logins WHERE player = (SELECT player FROM tokens ORDER BY expires DESC LIMIT 1)
        ORDER BY rowid LIMIT 1
        """).SingleOrDefault();

    /// <summary>The oldest name of the only player; null when there are none or several.</summary>
    public string? SoleAccount() => database.Query(
        row => row.GetString(0),
        """
        SELECT name FROM logins WHERE player = (SELECT id FROM players WHERE (SELECT count(*) FROM players) = 1)
        ORDER BY rowid LIMIT 1
        """).SingleOrDefault();

    public Login? FindLogin(string name) => Logins("name = $1", name).SingleOrDefault();

    /// <summary>When the player's newest token runs out; null when it holds none.</summary>
    public long? LatestTokenExpiry(long playerId) => database.Query(
        row => row.IsDBNull(0) ? (long?)null : row.GetInt64(0),
        "SELECT max(expires) FROM tokens WHERE player = $1",
        playerId)[0];

    /// <summary>The oldest comes first.</summary>
    public List<Login> LoginsOf(long playerId) => Logins("player = $1", playerId);

    public void AddLogin(Login login) =>
        database.Execute("INSERT INTO logins VALUES ($1, $2, $3)", login.Name, login.PlayerId, login.PasswordHash);

    public void RemoveLogin(Login login) => database.Execute("DELETE FROM logins WHERE name = $1", login.Name);

    public void AddToken(string digest, long playerId, long expires) =>
        database.Execute("INSERT INTO tokens VALUES ($1, $2, $3)", digest, playerId, expires);

    /// <summary>Links a renewed token to the one that it replaces, until it is first used.</summary>
    public void AddRenewal(string digest, string replacedDigest) =>
        database.Execute("INSERT INTO renewals VALUES ($1, $2)", digest, replacedDigest);

    /// <summary>
    /// Removes the token that this one replaces, if it was not used yet, and every other token renewed from it: once
    /// one renewal has arrived, the others were lost or taken. Writes nothing otherwise.
    /// </summary>
    public void RetireReplacedBy(string digest)
    {
        if (database.Query(row => row.GetString(0), "SELECT replaces FROM renewals WHERE token = $1", digest)
            is [var replaced])
        {
            database.Execute(
                """
                DELETE FROM tokens WHERE digest = $1
                    OR digest IN (SELECT token FROM renewals WHERE replaces = $1 AND token <> $2)
                """,
                replaced,
                digest);
            database.Execute("DELETE FROM renewals WHERE replaces = $1", replaced);
        }
    }

    public long? FindTokenOwner(string digest, long now) => database
        .Query<long?>(row =>
            row.GetInt64(0), "SELECT player FROM tokens WHERE digest = $1 AND expires > $2", digest, now)
        .SingleOrDefault();

    public void RemoveTokensOf(long playerId) => database.Execute("DELETE FROM tokens WHERE player = $1", playerId);

    public void RemoveExpiredTokens(long now)
    {
        database.Execute("DELETE FROM tokens WHERE expires <= $1", now);
        database.Execute("DELETE FROM renewals WHERE token NOT IN (SELECT digest FROM tokens)");
    }

    private List<Login> Logins(string condition, object argument) => database.Query(
        row => new Login(row.GetString(0), row.GetInt64(1), row.GetString(2)),
        $"SELECT name, player, password_hash FROM logins WHERE {condition} ORDER BY rowid",
        argument);
}
