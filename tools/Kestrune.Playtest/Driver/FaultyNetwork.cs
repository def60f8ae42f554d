using System.Net;
using System.Text.Json.Nodes;

namespace Kestrune.Playtest;

/// <summary>The way to the real server, on which a run can make things go wrong.</summary>
public sealed class FaultyNetwork(HttpMessageHandler server) : DelegatingHandler(server)
{
    private const string Rubbish = "<html>{\"code";

    private TaskCompletionSource _lateReplies = new();
    private int _held;
    private int _answered;

    /// <summary>Decides the fate of each request by its path, such as "/game/sync".</summary>
    public Func<string, NetworkFault> Fault { get; set; } = _ => NetworkFault.None;

    /// <summary>
    /// Changes the server's JSON replies to some calls, such as "game/mall", as another server might give them.
    /// </summary>
    public Dictionary<string, Action<JsonObject>> Edits { get; } = [];

    /// <summary>A late reply is out, so the clock must run on without it.</summary>
    public bool IsHolding => _held > 0;

    /// <summary>How many requests have had their answer, or their failure, so far.</summary>
    public int Answered => Volatile.Read(ref _answered);

    public void ReleaseLateReplies() => Interlocked.Exchange(ref _lateReplies, new()).SetResult();

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        try
        {
            return await AnswerAsync(request, cancellationToken);
        }
        finally
        {
            Interlocked.Increment(ref _answered);
        }
    }

    private async Task<HttpResponseMessage> AnswerAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var fault = Fault(request.RequestUri!.AbsolutePath);
        if (fault == NetworkFault.Unanswered)
        {
            await HoldAsync(cancellationToken);
        }

        var reply = fault switch
        {
            NetworkFault.Refused or NetworkFault.Unanswered => throw new HttpRequestException("Connection refused."),
            NetworkFault.ServerError => new HttpResponseMessage(HttpStatusCode.InternalServerError),
            NetworkFault.ErrorBody => new HttpResponseMessage { Content = new StringContent("{\"error\":\"busy\"}") },
            NetworkFault.Unreadable => new HttpResponseMessage { Content = new StringContent(Rubbish) },
            _ => await base.SendAsync(request, cancellationToken),
        };
        if (Edits.GetValueOrDefault(request.RequestUri.AbsolutePath.TrimStart('/')) is { } edit)
        {
            var json = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellationToken))!.AsObject();
            edit(json);
            reply.Content = new StringContent(json.ToJsonString());
        }

        if (fault == NetworkFault.Late)
        {
            await HoldAsync(cancellationToken);
        }

        reply.Content = fault == NetworkFault.Garbled ? new StringContent(Rubbish) : reply.Content;
        return fault == NetworkFault.Lost ? throw new HttpRequestException("Connection closed.") : reply;
    }

    private async Task HoldAsync(CancellationToken cancel)
    {
        var released = _lateReplies.Task;
        Interlocked.Increment(ref _held);
        try
        {
            await released.WaitAsync(cancel);
        }
        finally
        {
            Interlocked.Decrement(ref _held);
        }
    }
}
