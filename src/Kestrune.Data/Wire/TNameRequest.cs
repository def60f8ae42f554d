namespace Kestrune.Data;

/// <summary>The name that the player chose.</summary>
public struct TNameRequest() : IPairBody
{
    public string role_name = "";
}
