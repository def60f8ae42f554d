namespace Kestrune.Data;

/// <summary>The game server to use; <c>gs</c> is its base address, without a trailing slash.</summary>
public struct TServerInfo()
{
    public int id;
    public string gs = "";
    public string es = "";
}
