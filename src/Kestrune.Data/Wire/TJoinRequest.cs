namespace Kestrune.Data;

/// <summary>Joins the running ranking event with the 0-based character slot in play.</summary>
public struct TJoinRequest : IPairBody
{
    public byte char_idx;
}
