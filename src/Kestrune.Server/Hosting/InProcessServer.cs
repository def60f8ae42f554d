using System.Collections.Concurrent;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;

namespace Kestrune.Server;

/// <summary>
/// A server without a network: it answers only the requests that handlers of this process hand it, so no other
/// program and no other user of the machine can reach it.
/// </summary>
internal sealed class InProcessServer : IServer
{
    private readonly ConcurrentDictionary<Task, bool> _running = [];
    private Func<IFeatureCollection, Task>? _application;

    public IFeatureCollection Features { get; } = new FeatureCollection();

    public Task StartAsync<TContext>(IHttpApplication<TContext> application, CancellationToken cancellationToken)
        where TContext : notnull
    {
        _application = async features =>
        {
            var context = application.CreateContext(features);
            try
            {
                await application.ProcessRequestAsync(context).ConfigureAwait(false);
                await features.GetRequiredFeature<IHttpResponseBodyFeature>().CompleteAsync().ConfigureAwait(false);
                application.DisposeContext(context, null);
            }
            catch (Exception error)
            {
                application.DisposeContext(context, error);
                throw;
            }
        };
        return Task.CompletedTask;
    }

    /// <summary>Takes no new request, and lets those under way finish, as a network server drains its connections.</summary>
    public async Task StopAsync(CancellationToken cancellationToken)
    {
        _application = null;
        await Task.WhenAll(_running.Keys).WaitAsync(cancellationToken).ConfigureAwait(false);
    }

    public void Dispose() => _application = null;

    /// <summary>
    /// Answers a request as a network server would. A caller that gives up stops waiting, but the call runs to its
    /// end, as it does on a server whose client went away.
    /// </summary>
    public async Task<HttpResponseMessage> AnswerAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var application = _application ?? throw new HttpRequestException("The server has stopped.");
        var body = request.Content is null ? null : await request.Content.ReadAsByteArrayAsync(cancellationToken);
        var (features, reply) = Exchange(request, body);
        var call = Task.Run(() => application(features), CancellationToken.None);
        _running[call] = true;
        _ = call.ContinueWith(done => _running.TryRemove(done, out _), TaskScheduler.Default);
        try
        {
            await call.WaitAsync(cancellationToken).ConfigureAwait(false);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // A network server answers a call that failed before it began its reply so.
            return new HttpResponseMessage(System.Net.HttpStatusCode.InternalServerError) { RequestMessage = request };
        }

        return Reply(request, features.GetRequiredFeature<IHttpResponseFeature>(), reply.ToArray());
    }

    private static (FeatureCollection Features, MemoryStream Reply) Exchange(HttpRequestMessage message, byte[]? body)
    {
        var address = message.RequestUri ?? throw new HttpRequestException("The request has no address.");
        var request = new HttpRequestFeature
        {
            Protocol = "HTTP/1.1",
            Scheme = address.Scheme,
            Method = message.Method.Method,
            Path = Uri.UnescapeDataString(address.AbsolutePath),
            QueryString = address.Query,
            RawTarget = address.PathAndQuery,
            Body = new MemoryStream(body ?? [], writable: false),
        };
        request.Headers.Host = address.Authority;
        var sent = message.Content is null ? message.Headers : message.Headers.Concat(message.Content.Headers);
        foreach (var (name, values) in sent)
        {
            request.Headers.Append(name, values.ToArray());
        }

        if (body is not null)
        {
            request.Headers.ContentLength = body.Length;
        }

        var reply = new MemoryStream();
        var features = new FeatureCollection();
        features.Set<IHttpRequestFeature>(request);
        features.Set<IHttpResponseFeature>(new HttpResponseFeature());
        features.Set<IHttpResponseBodyFeature>(new StreamResponseBodyFeature(reply));
        return (features, reply);
    }

    private static HttpResponseMessage Reply(HttpRequestMessage request, IHttpResponseFeature response, byte[] body)
    {
        var message = new HttpResponseMessage((System.Net.HttpStatusCode)response.StatusCode)
        {
            RequestMessage = request,
            ReasonPhrase = response.ReasonPhrase,
            Content = new ByteArrayContent(body),
        };
        foreach (var (name, values) in response.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, values.ToArray()))
            {
                message.Content.Headers.TryAddWithoutValidation(name, values.ToArray());
            }
        }

        return message;
    }
}
