using Kestrune.Server;

namespace Kestrune.Desktop;

/// <summary>
/// The way to the built-in server, which starts beside the first frames; requests wait until it is up.
/// </summary>
internal sealed class LocalServerHandler : HttpMessageHandler
{
    private readonly Task<LocalServer> _server;
    private readonly Task<HttpMessageInvoker> _client;

    public LocalServerHandler(ServerOptions options)
    {
        _server = LocalServer.StartAsync(options);
        _client = ConnectAsync();
    }

    /// <summary>Why the server did not start, once that is known; the game cannot go on without it.</summary>
    public string? Failure => _server.Exception?.InnerException is { } error
        ? $"The game's own server did not start: {error.Message}"
        : null;

    /// <summary>The account that signed in last; empty when there is none, or no server.</summary>
    public string LastSignedIn() => _server.IsCompletedSuccessfully ? _server.Result.LastSignedIn() ?? "" : "";

    /// <summary>The only account that the server holds; null when it holds none or several, or is not up.</summary>
    public HeldAccount? SoleAccount() =>
        _server.IsCompletedSuccessfully && _server.Result.SoleAccount() is { } sole
            ? new HeldAccount(sole.Login, sole.Name, sole.Level, sole.LastPlayed)
            : null;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken) =>
        await (await _client).SendAsync(request, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing && _server.IsCompletedSuccessfully)
        {
            _server.Result.DisposeAsync().AsTask().Wait();
        }

        base.Dispose(disposing);
    }

    private async Task<HttpMessageInvoker> ConnectAsync()
    {
        try
        {
            return new HttpMessageInvoker((await _server).CreateHandler());
        }
        catch (Exception exception)
        {
            Log.Error($"The local server did not start: {exception.Message}");
            throw;
        }
    }
}
