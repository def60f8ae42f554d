namespace Kestrune.Data;

/// <summary>The reply of a call that tells only how it went: 0 when done, else a refusal's code and reason.</summary>
public struct TCodeReply
{
    public int? code;
    public string? error;
}
