namespace Kestrune.Data;

/// <summary>The claim of the newcomer's box; <c>kind</c> is always 1.</summary>
public struct TNewcomerRequest : IPairBody
{
    public int kind;
}
