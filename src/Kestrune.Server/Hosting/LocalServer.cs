using Microsoft.AspNetCore.Hosting.Server;

namespace Kestrune.Server;

/// <summary>A running entry and game server.</summary>
/// <remarks>
/// Saves are bound to the server's address, so the built-in server always goes by <see cref="Address"/>. It listens
/// on no network: only the handlers of <see cref="CreateHandler"/>, in this process, reach it, so that no other user of
/// the machine can. A server that is the whole program listens on the address that it is given.
/// </remarks>
public sealed class LocalServer : IAsyncDisposable
{
    public const string HostName = "kestrune.localhost";
    public const string Address = "http://" + HostName;
    public const string EntryUrl = Address + "/server/";

    // Well above the largest honest body, a full list of battle prizes.
    internal const int MaxBodyBytes = 256 * 1024;

    private readonly WebApplication _host;
    private readonly Database _database;

    private LocalServer(WebApplication host, Database database)
    {
        _host = host;
        _database = database;
    }

    /// <summary>The port of a server that is the whole program.</summary>
    public int Port => new Uri(_host.Urls.First()).Port;

    /// <summary>Starts a server inside this process. It leaves the process's signals alone.</summary>
    public static Task<LocalServer> StartAsync(ServerOptions options) => Task.Run(() =>
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IServer, InProcessServer>();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        return StartAsync(builder, options);
    });

    /// <summary>Starts a server that is the whole program: it stops on the usual signals.</summary>
    public static Task<LocalServer> StartAloneAsync(ServerOptions options, string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls)
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes);
        return StartAsync(builder, options);
    }

    /// <summary>
    /// A web client's handler that reaches this server, started inside this process, as <see cref="HostName"/>, and
    /// others as usual.
    /// </summary>
    public HttpMessageHandler CreateHandler() => new OwnHandler(_host.Services.GetRequiredService<IServer>()
        as InProcessServer ?? throw new InvalidOperationException("A server of its own is reached at its address."));

    /// <summary>
    /// The account that signed in last, for a game that lost its own record of it. Only its own process can ask:
    /// no call of the server tells it.
    /// </summary>
    public string? LastSignedIn() => _database.InTransaction(() => new AccountStore(_database).LastSignedIn());

    /// <summary>
    /// The only account that this server holds, for a game whose stored account the server does not know, with what
    /// the player knows it by; null when it holds none or several. Only its own process can ask.
    /// </summary>
    public AccountOverview? SoleAccount() => _database.InTransaction(() =>
    {
        var accounts = new AccountStore(_database);
        if (accounts.SoleAccount() is not { } name || accounts.FindLogin(name) is not { } login)
        {
            return null;
        }

        var player = accounts.LoadPlayer(login.PlayerId);
        var slot = player.Slots[player.CurrentSlot];
        var lastPlayed = accounts.LatestTokenExpiry(login.PlayerId) is { } expiry
            ? DateTimeOffset.FromUnixTimeSeconds(expiry) - AccountCalls.TokenLifetime
            : (DateTimeOffset?)null;
        return new AccountOverview(name, player.Name, slot?.Character(slot.Protagonist).lv ?? 0, lastPlayed);
    });

    public Task WaitForShutdownAsync() => _host.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _host.StopAsync().ConfigureAwait(false);
        await _host.DisposeAsync().ConfigureAwait(false);
        _database.Dispose();
    }

    private static async Task<LocalServer> StartAsync(WebApplicationBuilder builder, ServerOptions options)
    {
        var tables = GameTables.LoadFolder(options.TablesFolder);
        var server = new LocalServer(builder.Build(), new Database(options.DataFolder));
        server._host.Run(new Dispatcher(server._database, tables, options).HandleAsync);
        try
        {
            await server._host.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    private sealed class OwnHandler(InProcessServer server) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri?.Host == HostName
                ? server.AnswerAsync(request, cancellationToken)
                : base.SendAsync(request, cancellationToken);
    }

    /// <summary>Replaces the default lifetime, which would swallow the signals meant for the game.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
