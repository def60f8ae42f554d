namespace Kestrune.Game;

public static partial class GPlayerPrefs
{
    /// <summary>
    /// The account was taken back since the last login, without a device code of its own: that went with the
    /// preferences or with the keys that its secrets are kept under, or belonged to the account that they named.
    /// </summary>
    public static bool IsAccountRecovered { get; set; }

    /// <summary>
    /// When damage to the preferences lost the account, takes the one of the newest save file or else the one that
    /// the host's own server saw sign in last, so that a damaged preference file costs no account; true when it did.
    /// Preferences that are missing beside saves that name an account were lost too, and take the saves' account.
    /// Preferences that are whole and name none are a fresh start, as after the saves and preferences were cleared;
    /// so are missing ones beside no saves, as at a first start.
    /// </summary>
    public static bool AdoptLostAccount()
    {
        string account = AccountName != "" ? "" : Runtime.Host.Preferences.Condition switch
        {
            FileCondition.PartlyRead or FileCondition.Lost =>
                GSaveManager.AccountOfSaves() is { Length: > 0 } saved ? saved : Runtime.Host.LastSignedIn(),
            FileCondition.Missing => GSaveManager.AccountOfSaves(),
            _ => "",
        };
        if (account == "")
        {
            return false;
        }

        (AccountName, Password, IsAccountRecovered) = (account, GAccount.PasswordOf(account), true);
        return true;
    }
}
