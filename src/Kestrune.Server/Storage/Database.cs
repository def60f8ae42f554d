using Microsoft.Data.Sqlite;

namespace Kestrune.Server;

/// <summary>The SQLite file. Transactions run one at a time and are flushed to disk when they end.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY AUTOINCREMENT, state TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS logins (
            name TEXT PRIMARY KEY, player INTEGER NOT NULL REFERENCES players, password_hash TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS logins_by_player ON logins (player);
        CREATE TABLE IF NOT EXISTS tokens (
            digest TEXT PRIMARY KEY, player INTEGER NOT NULL REFERENCES players, expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS renewals (token TEXT PRIMARY KEY, replaces TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS receipts (
            player INTEGER NOT NULL REFERENCES players, item TEXT NOT NULL,
            PRIMARY KEY (player, item)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS scores (
            week INTEGER NOT NULL, player INTEGER NOT NULL REFERENCES players, grp INTEGER NOT NULL,
            score INTEGER NOT NULL, reached INTEGER NOT NULL, PRIMARY KEY (week, player));
        """;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // The database itself, and what SQLite keeps beside it.
    private static readonly string[] JournalEndings = ["", "-wal", "-shm", "-journal"];

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false };
        _connection = new SqliteConnection(source.ToString());
        try
        {
            KeepPrivate(source.DataSource);
            _connection.Open();
            Execute(Schema);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            _connection.Dispose();
            throw new IOException($"{source.DataSource} cannot be opened. {error.Message}", error);
        }
    }

    /// <summary>Keeps all that <paramref name="work"/> writes or, if it throws, nothing.</summary>
    public T InTransaction<T>(Func<T> work) => InTransaction(work, out _);

    /// <summary>As <see cref="InTransaction{T}(Func{T})"/>, and tells whether the work changed a row.</summary>
    public T InTransaction<T>(Func<T> work, out bool wrote)
    {
        lock (_gate)
        {
            var before = ChangedRows();
            using var transaction = _connection.BeginTransaction();
            var result = work();
            wrote = ChangedRows() != before;
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement whose parameters are $1, $2, ... and counts the rows that it changed.</summary>
    public int Execute(string sql, params object[] arguments)
    {
        using var command = CreateCommand(sql, arguments);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> readRow, string sql, params object[] arguments)
    {
        using var command = CreateCommand(sql, arguments);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(readRow(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
    }

    /// <summary>The rows that this connection has changed since it opened.</summary>
    private long ChangedRows() => Query(row => row.GetInt64(0), "SELECT total_changes()")[0];

    /// <summary>
    /// Makes the file readable by its owner only, as the saves are. SQLite gives its journals the permissions of the
    /// database, so they follow.
    /// </summary>
    private static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        if (!File.Exists(path))
        {
            using var created = new FileStream(path, new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = OwnerOnly,
            });
        }

        foreach (var file in JournalEndings.Select(ending => path + ending).Where(File.Exists))
        {
            if (File.GetUnixFileMode(file) != OwnerOnly)
            {
                File.SetUnixFileMode(file, OwnerOnly);
            }
        }
    }

    private SqliteCommand CreateCommand(string sql, object[] arguments)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        }

        return command;
    }
}
