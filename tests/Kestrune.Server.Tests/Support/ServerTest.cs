namespace Kestrune.Server.Tests;

/// <summary>Gives each test a real server on a clock of its own. A fault in the server's log fails the test.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    internal const string AccessCode = "4711";

    private readonly ManualClock _clock = new();
    private readonly List<string> _errors = [];
    private LocalServer _server = null!;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("kestrune-server").FullName;

    protected string TablesFolder => Path.Combine(Folder, "tables");

    protected long Now => _clock.Now.ToUnixTimeSeconds();

    /// <summary>The paths of the calls that the server told of as committed, in order.</summary>
    protected System.Collections.Concurrent.ConcurrentQueue<string> Commits { get; } = [];

    internal HttpClient Http { get; private set; } = null!;

    internal LocalServer Server => _server;

    public async ValueTask InitializeAsync()
    {
        Fixture.WriteTo(TablesFolder);
        await Start(AccessCode);
    }

    public async ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        await Stop();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(_errors);
    }

    protected void Wait(TimeSpan time) => _clock.Now += time;

    protected async Task Restart(string? accessCode = AccessCode)
    {
        await Stop();
        await Start(accessCode);
    }

    internal Client Stranger(string account = "guest") => new(() => Http, account);

    /// <summary>A logged-in player with a name and a protagonist, holding the given items.</summary>
    internal async Task<Client> NewPlayer(string account = "guest", params TCommItemData[] gifts)
    {
        var player = Stranger(account);
        await player.Begin();
        await player.Give(gifts);
        return player;
    }

    private async Task Start(string? accessCode)
    {
        _server = await LocalServer.StartAsync(new()
        {
            DataFolder = Folder,
            TablesFolder = TablesFolder,
            Clock = _clock,
            Random = new(1),
            AccessCode = accessCode,
            LogError = _errors.Add,
            Committed = Commits.Enqueue,
        });
        Http = new HttpClient(_server.CreateHandler()) { BaseAddress = new(LocalServer.Address) };
    }

    private ValueTask Stop()
    {
        Http.Dispose();
        return _server.DisposeAsync();
    }

    private sealed class ManualClock : TimeProvider
    {
        // A Wednesday, 23:00 on the server's calendar.
        public DateTimeOffset Now { get; set; } = new(2030, 5, 22, 15, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
