/*
 * Creates accounts, logs players in and issues tokens, while tying each account to one device at a
 * time. A login names a player, and the player holds the digest of its device code, with which
 * StateOf compares the code that the game sends. LogIn refuses another device unless forced, and a
 * move to a new device removes the account's tokens. Tokens and device codes are stored as
 * digests, and the plain values go out in the reply.
 */
using System.Globalization;

namespace Kestrune.Server;

/// <summary>Accounts, the device that each is played on, and tokens.</summary>
internal static class AccountCalls
{
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(24);

    /// <summary>
    /// CheckDevice sends these numbers to the game as its code, so they must not change.
    /// </summary>
    private enum DeviceState
    {
        Same = 0,
        Other = 1,
        NoneYet = 2,
        NoAccount = 3,
    }

    public static void Create(Call call, TCredentials credentials)
    {
        if (!credentials.IsWellFormed())
        {
            throw Refusal.Invalid("The account name or the password is not valid.");
        }

        // The game reads no code here, and would keep a name whose password is another's.
        if (call.Accounts.FindLogin(credentials.acc) is not null)
        {
            throw Refusal.NotNow("The account exists already.");
        }

        // The player comes first, since the login needs its id.
        var playerId = call.Accounts.AddPlayer(new Player());
        call.Accounts.AddLogin(new Login(credentials.acc, playerId, call.Passwords.Hash(credentials.pass)));
    }

    public static TCodeReply CheckDevice(Call call, TDeviceRequest request)
    {
        var state = call.Accounts.FindLogin(request.acc) is { } login
            ? StateOf(call.Accounts.LoadPlayer(login.PlayerId), request.code)
            : DeviceState.NoAccount;
        return new TCodeReply { code = (int)state };
    }

    public static TTokenReply LogIn(Call call, TLoginSendData request)
    {
        // An unknown name and a wrong password get the same refusal, so the reply does not tell
        // which it was.
        if (call.Accounts.FindLogin(request.acc) is not { } login
            || !call.Passwords.Matches(request.pass, login.PasswordHash))
        {
            throw Refusal.Coded(StatusCodes.Status401Unauthorized, "The account name or the password is wrong.");
        }

        // ActAs sets the player for whom the call acts, and so comes before the first use of
        // call.Player.
        call.ActAs(login.PlayerId);
        var state = StateOf(call.Player, request.device_code);
        if (state == DeviceState.Other && !request.force)
        {
            throw Refusal.Coded(StatusCodes.Status409Conflict, "The account is played on another device.");
        }

        // A first login and a forced move both get a new code. This must precede NewToken, because
        // MoveToNewDevice removes the account's tokens and would take the new one too.
        var deviceCode = state == DeviceState.Same ? request.device_code : MoveToNewDevice(call);
        var (token, expire) = NewToken(call);
        return new TTokenReply
        {
            code = StatusCodes.Status200OK,
            expire = expire,
            token = token,
            device_code = deviceCode,
        };
    }

    /// <summary>
    /// The old token lasts until the new one is first used, because this reply may never arrive and the game would go
    /// on with the old one.
    /// </summary>
    public static TTokenReply IssueToken(Call call)
    {
        var (token, expire) = NewToken(call);
        call.Accounts.AddRenewal(Secrets.Digest(token), call.TokenDigest);
        return new TTokenReply { code = StatusCodes.Status200OK, expire = expire, token = token };
    }

    private static DeviceState StateOf(Player player, string deviceCode)
    {
        // No digest is stored until the first login.
        if (player.DeviceDigest.Length == 0)
        {
            return DeviceState.NoneYet;
        }

        return player.DeviceDigest == Secrets.Digest(deviceCode) ? DeviceState.Same : DeviceState.Other;
    }

    /// <summary>Shuts out the previous device, whose uploads would overwrite this one's.</summary>
    private static string MoveToNewDevice(Call call)
    {
        var deviceCode = Secrets.NewToken();
        call.Player.DeviceDigest = Secrets.Digest(deviceCode);
        call.Accounts.RemoveTokensOf(call.PlayerId);
        return deviceCode;
    }

    private static (string Token, string Expire) NewToken(Call call)
    {
        var token = Secrets.NewToken();
        var expiry = call.Now + TokenLifetime;
        call.Accounts.RemoveExpiredTokens(call.UnixNow);
        call.Accounts.AddToken(Secrets.Digest(token), call.PlayerId, expiry.ToUnixTimeSeconds());
        return (token, expiry.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture));
    }
}
