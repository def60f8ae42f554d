namespace Kestrune.Server;

/// <summary>
/// The slow password hashes of one call, worked out while no transaction holds the database. A handler that asks for
/// one not known yet is stopped, undone and run again once it is known; it sees the database as it then stands.
/// </summary>
internal sealed class PasswordWork
{
    // Only a login that changes between two runs asks again; after this many runs the work is done in place.
    private const int MaxRuns = 3;

    private readonly Dictionary<string, string> _hashes = [];
    private readonly Dictionary<(string Password, string Stored), bool> _checks = [];
    private readonly List<Action> _wanted = [];
    private int _runs;

    /// <summary>A new salted hash of the password.</summary>
    public string Hash(string password) =>
        _hashes.TryGetValue(password, out var hash) ? hash : Want(() => _hashes[password] = Secrets.HashPassword(password));

    public bool Matches(string password, string stored) =>
        _checks.TryGetValue((password, stored), out var matches)
            ? matches
            : Want(() => _checks[(password, stored)] = Secrets.IsPassword(password, stored));

    /// <summary>Runs <paramref name="call"/> as often as it takes; each run is to undo all that it did if it throws.</summary>
    public T Run<T>(Func<T> call)
    {
        while (true)
        {
            _runs++;
            try
            {
                return call();
            }
            catch (WantedException)
            {
                _wanted.ForEach(work => work());
                _wanted.Clear();
            }
        }
    }

    private T Want<T>(Func<T> work)
    {
        if (_runs >= MaxRuns)
        {
            return work();
        }

        _wanted.Add(() => work());
        throw new WantedException();
    }

    private sealed class WantedException : Exception;
}
