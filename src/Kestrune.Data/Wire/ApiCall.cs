namespace Kestrune.Data;

/// <summary>What a call sends that has no body: it goes as a GET.</summary>
public readonly struct NoBody;

/// <summary>What a call answers that tells nothing but that it went through.</summary>
public readonly struct Done;

/// <summary>
/// One call of the game server: its path, the record that it sends and the record that it answers with. The game sends
/// through it and the server routes by it, so both sides agree on the records by type.
/// </summary>
/// <param name="needsToken">Whether the call carries the player's access token.</param>
/// <param name="declaresJson">Whether its body goes with the header "Content-Type: application/json".</param>
public sealed class ApiCall<TRequest, TReply>(string path, bool needsToken = true, bool declaresJson = true)
    where TRequest : struct
    where TReply : struct
{
    public string Path => path;

    public bool HasBody => typeof(TRequest) != typeof(NoBody);

    /// <summary>A call with a body is a POST, and any other a GET.</summary>
    public string Method => HasBody ? "POST" : "GET";

    public bool NeedsToken => needsToken;

    public bool DeclaresJson => HasBody && declaresJson;

    public override string ToString() => $"{Method} {Path}";
}
