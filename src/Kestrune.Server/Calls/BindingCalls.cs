/*
 * Lets an account have several logins, but no more than one for each kind of sign-in identity.
 * Both calls pass the request through Checked, which finds the kind as a binding flag, and then
 * look for that flag among the calling player's logins. Unbind removes a login only if another
 * remains, so that the account can still be entered.
 */
namespace Kestrune.Server;

/// <summary>
/// Attaches sign-in identities to an account and detaches them. The game has a message for each code.
/// </summary>
internal static class BindingCalls
{
    /// <summary>
    /// Codes 2 and 3 mean different things in the replies of Bind and Unbind, so each has two
    /// names.
    /// </summary>
    private const int InvalidIdentity = 1;
    private const int KindAlreadyBound = 2;
    private const int BoundElsewhere = 3;
    private const int KindNotBound = 2;
    private const int OtherIdentityBound = 3;
    private const int OnlyLogin = 4;

    public static TCodeReply Bind(Call call, TCredentials request)
    {
        var (identity, flag) = Checked(request);
        if (call.Accounts.FindLogin(identity.acc) is { } existing)
        {
            // Binding one's own identity again is what follows a lost reply.
            return existing.PlayerId == call.PlayerId
                ? Call.Done
                : throw Refusal.Coded(BoundElsewhere, "The identity belongs to another account.");
        }

        if (call.Accounts.LoginsOf(call.PlayerId).Exists(login => login.BindingFlag == flag))
        {
            throw Refusal.Coded(KindAlreadyBound, "The account has an identity of this kind already.");
        }

        call.Accounts.AddLogin(new Login(identity.acc, call.PlayerId, call.Passwords.Hash(identity.pass)));
        return Call.Done;
    }

    /// <summary>Names the login that the device is to use from now on.</summary>
    public static TUnbindReply Unbind(Call call, TCredentials request)
    {
        var (identity, flag) = Checked(request);
        var logins = call.Accounts.LoginsOf(call.PlayerId);
        // Bind allows one login for each flag, so the first match is the only one.
        var bound = logins.Find(login => login.BindingFlag == flag)
            ?? throw Refusal.Coded(KindNotBound, "The account has no identity of this kind.");
        if (bound.Name != identity.acc || !call.Passwords.Matches(identity.pass, bound.PasswordHash))
        {
            throw Refusal.Coded(OtherIdentityBound, "This is not the identity that is bound.");
        }

        // The search comes before the removal: when bound is the sole login it finds none, and the
        // refusal leaves the account as it was.
        var remaining = logins.Find(login => login != bound)
            ?? throw Refusal.Coded(OnlyLogin, "The identity is the only way into the account.");
        call.Accounts.RemoveLogin(bound);
        return new TUnbindReply { code = 0, acc = remaining.Name };
    }

    private static (TCredentials Identity, int Flag) Checked(TCredentials identity)
    {
        // Flag 0 marks a name that is no sign-in identity.
        var flag = Login.BindingFlagOf(identity.acc);
        return identity.IsWellFormed() && flag != 0
            ? (identity, flag)
            : throw Refusal.Coded(InvalidIdentity, "This is not a sign-in identity.");
    }
}
