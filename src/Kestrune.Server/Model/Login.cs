namespace Kestrune.Server;

/// <summary>One way into an account: its guest name, or an identity bound to it.</summary>
internal sealed record Login(string Name, long PlayerId, string PasswordHash)
{
    private static readonly string[] IdentitySuffixes =
        [GConst.FB_ACCOUNT_STR, GConst.GOOGLE_ACCOUNT_STR, GConst.APPLE_ACCOUNT_STR];

    /// <summary>This login's bit among the binding flags; 0 for a guest name.</summary>
    public int BindingFlag => BindingFlagOf(Name);

    public static int BindingFlagOf(string name)
    {
        var kind = Array.FindIndex(IdentitySuffixes, suffix => name.EndsWith(suffix, StringComparison.Ordinal));
        return kind < 0 ? 0 : 2 << kind;
    }
}
