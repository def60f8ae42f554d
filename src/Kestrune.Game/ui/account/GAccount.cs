namespace Kestrune.Game;

/// <summary>The forms in which the game server knows an account.</summary>
public static class GAccount
{
    public static string NewGuest() => GFunction.GetRandomAlphaNumericStr(GConst.ACC_LEN);

    /// <param name="suffix">Names the sign-in service that reported the id.</param>
    public static string OfIdentity(string userID, string suffix) => userID.ToLowerInvariant() + suffix;

    public static string PasswordOf(string account) =>
        StringUtil.GetLengthCharFromEnd(StringUtil.ToMD5(account), GConst.PW_LEN);
}
