namespace Kestrune.Data;

/// <summary>The reply of a call that tells only how it went: 0 when done, else a refusal's code and reason.</summary>
public struct TCodeReply
{
    /// <summary>The code of a call that the server could not keep because its disk is full.</summary>
    public const int DiskFull = 507;

    public int? code;
    public string? error;
}
