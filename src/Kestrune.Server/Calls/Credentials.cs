namespace Kestrune.Server;

/// <summary>An account name and its password, as the game sends them.</summary>
internal sealed record Credentials(string acc = "", string pass = "")
{
    private const int MaxLength = 256;

    public bool IsWellFormed() =>
        acc.Length is > 0 and <= MaxLength && pass.Length is > 0 and <= MaxLength && !acc.Any(char.IsControl);
}
