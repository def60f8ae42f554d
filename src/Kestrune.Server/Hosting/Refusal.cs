namespace Kestrune.Server;

/// <summary>Ends a call without any change, and tells the caller why.</summary>
/// <remarks>Several of the game's callers read no "code", so only an HTTP error refuses them.</remarks>
internal sealed class Refusal(int status, int code, string reason) : Exception(reason)
{
    public int Status => status;

    public int Code => code;

    public static Refusal Http(int status, string reason) => new(status, status, reason);

    /// <summary>The request makes no sense, whatever the player's state.</summary>
    public static Refusal Invalid(string reason) => Http(StatusCodes.Status400BadRequest, reason);

    /// <summary>The player's state does not allow it.</summary>
    public static Refusal NotNow(string reason) => Http(StatusCodes.Status409Conflict, reason);

    /// <summary>An answer that the caller tells apart by its "code".</summary>
    public static Refusal Coded(int code, string reason) => new(StatusCodes.Status200OK, code, reason);
}
