/*
 * Starts LocalServerHandler on a folder whose server.db is no database, and checks that the
 * handler itself tells why.
 */
using Kestrune.Server;

namespace Kestrune.Desktop.Tests;

public sealed class LocalServerHandlerTests : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public async Task ADatabaseThatCannotBeOpenedIsNamedAsTheReasonAndNotAsALostConnection()
    {
        File.WriteAllBytes(Path.Combine(_path, "server.db"), [.. Enumerable.Range(0, 4096).Select(i => (byte)i)]);
        using var handler = new LocalServerHandler(new ServerOptions { DataFolder = _path, LogError = _ => { } });
        // The failure arrives after the constructor returns, so it is polled for up to 200 × 50
        // ms, 10 seconds; a Failure still null fails the match.
        for (var wait = 0; wait < 200 && handler.Failure is null; wait++)
        {
            await Task.Delay(50, TestContext.Current.CancellationToken);
        }

        Assert.Matches("server did not start: .*server.db cannot be opened", handler.Failure);
        Assert.Equal("", handler.LastSignedIn());
    }

    public void Dispose() => Directory.Delete(_path, recursive: true);
}
