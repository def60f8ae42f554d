using System.Text;

namespace Kestrune.Engine;

/// <summary>An HTTP or file request that never blocks a frame. Its result appears at the start of a frame.</summary>
public sealed class WebRequest : IWait, IDisposable
{
    private static readonly List<WebRequest> Open = [];

    private readonly CancellationTokenSource _cancel = new();
    private readonly Task<(byte[] Bytes, string? Error)> _transfer;

    /// <summary>Starts a POST when there is a body, and a GET otherwise.</summary>
    public WebRequest(string url, byte[]? body = null, IReadOnlyDictionary<string, string>? headers = null)
    {
        var (web, ownHeaders) = (Runtime.Host.Web, headers?.ToArray() ?? []);
        _transfer = Task.Run(() => TransferAsync(web, url, body, ownHeaders, _cancel.Token));
        Open.Add(this);
    }

    public static int OpenCount => Open.Count;

    public bool IsDone { get; private set; }

    /// <summary>Null on success. A status other than 2xx is an error, and still has its reply.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Lets a host with a manual clock hold it until every open request has its answer.</summary>
    public static bool WaitForAll(TimeSpan limit)
    {
#pragma warning disable RS0030 // Only a host on a manual clock calls this, between its frames.
        return Open.Count == 0 || Task.WaitAll([.. Open.Select(request => request._transfer)], limit);
#pragma warning restore RS0030
    }

    /// <summary>Abandons the request if it is still out.</summary>
    public void Dispose() => _cancel.Cancel();

    internal static void Reset() => Open.Clear();

    internal static void Collect() => Open.RemoveAll(static request => request.TryFinish());

    private static async Task<(byte[], string?)> TransferAsync(
        HttpMessageHandler? web,
        string url,
        byte[]? body,
        KeyValuePair<string, string>[] headers,
        CancellationToken cancel)
    {
        try
        {
            var address = new Uri(url);
            if (address.IsFile)
            {
                return (await File.ReadAllBytesAsync(address.LocalPath, cancel), null);
            }

            using var client = new HttpClient(web ?? throw new HttpRequestException("No network."), false);
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = body is null ? null : new ByteArrayContent(body);
            foreach (var (name, value) in headers)
            {
                if (!request.Headers.TryAddWithoutValidation(name, value))
                {
                    request.Content?.Headers.TryAddWithoutValidation(name, value);
                }
            }

            using var reply = await client.SendAsync(request, cancel);
            string? error = reply.IsSuccessStatusCode ? null : $"{(int)reply.StatusCode} {reply.ReasonPhrase}";
            return (await reply.Content.ReadAsByteArrayAsync(cancel), error);
        }
        catch (Exception exception)
        {
            return ([], exception.Message);
        }
    }

    private bool TryFinish()
    {
        if (_transfer.IsCompleted)
        {
#pragma warning disable RS0030 // The transfer is over, so this does not wait.
            (Bytes, Error) = _transfer.Result;
#pragma warning restore RS0030
            IsDone = true;
        }

        return IsDone;
    }
}
