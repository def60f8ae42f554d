namespace Kestrune.Game;

public static partial class GPlayerPrefs
{
    /// <summary>
    /// Takes the account of the newest save file when the preferences lost theirs, so that a damaged preference
    /// file costs no account; true when it did.
    /// </summary>
    public static bool AdoptAccountOfSaves()
    {
        if (AccountName != "" || GSaveManager.AccountOfSaves() is not { Length: > 0 } account)
        {
            return false;
        }

        (AccountName, Password) = (account, GAccount.PasswordOf(account));
        return true;
    }
}
