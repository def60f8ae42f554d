namespace Kestrune.Server;

/// <summary>What the server takes for an account name and a password.</summary>
internal static class Credentials
{
    private const int MaxLength = 256;

    public static bool IsWellFormed(this TCredentials credentials) =>
        credentials.acc.Length is > 0 and <= MaxLength
        && credentials.pass.Length is > 0 and <= MaxLength
        && !credentials.acc.Any(char.IsControl);
}
