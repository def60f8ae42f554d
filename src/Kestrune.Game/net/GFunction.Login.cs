/*
 * Signs the player in and keeps the session's token, its expiry and the device code. Login and
 * RefreshToken both store the token through TakeToken, but only a login replaces the device code.
 * GSMsgManager reuses GetLoginBody and TakeLogin to sign in again when the token has expired,
 * before it sends the waiting request.
 */
namespace Kestrune.Game;

public static partial class GFunction
{
    private const int LoginAccepted = 200;

    /// <summary><paramref name="failAct"/> is given the server's code, or 0 when there is none.</summary>
    public static void Login(string? loginAcc, string? loginPwd, Action? succAct = null, Action<int>? failAct = null)
    {
        if (string.IsNullOrEmpty(loginAcc) || string.IsNullOrEmpty(loginPwd))
        {
            failAct?.Invoke(0);
            return;
        }

        GSMsgManager.Post(Api.Login, GetLoginBody(loginAcc, loginPwd), OnReply);

        void OnReply(TTokenReply? reply)
        {
            if (TakeLogin(reply, out var code))
            {
                AskServerTime(isForce: false);
                succAct?.Invoke();
            }
            else
            {
                failAct?.Invoke(code);
            }
        }
    }

    public static void RefreshToken(Action? succAct = null, Action? failAct = null) =>
        GSMsgManager.Get(Api.RefreshToken, reply =>
            (reply is { } renewal && TakeToken(renewal) ? succAct : failAct)?.Invoke());

    public static string GetHash(string userName) =>
        StringUtil.ToHMACSHA1Base64(userName + App.Setting("HASH_SUFFIX"), App.Setting("HASH_KEY"));

    /// <summary>
    /// force is true only while no device code is stored; after a login that returned one, the code
    /// itself is sent and force is false.
    /// </summary>
    internal static TLoginSendData GetLoginBody(string account, string password) => new()
    {
        acc = account,
        pass = password,
        device_code = GPlayerPrefs.LoginRndCode,
        force = GPlayerPrefs.LoginRndCode.Length == 0,
    };

    /// <summary>Stores the token and the device code of an accepted login; any other reply changes nothing.</summary>
    internal static bool TakeLogin(TTokenReply? reply, out int code)
    {
        // Set before any check, so a refusal's code, such as 409, still reaches the caller.
        code = reply?.code ?? 0;
        if (reply is not { } login || !TakeToken(login))
        {
            return false;
        }

        GPlayerPrefs.LoginRndCode = login.device_code ?? "";
        return true;
    }

    private static bool TakeToken(TTokenReply reply)
    {
        // Both are needed: a reply with code 200 but no token counts as failed and leaves the old
        // token and expiry in place.
        if (reply.code != LoginAccepted || reply.token is not { Length: > 0 } token)
        {
            return false;
        }

        GData.mTokenExpireTime = ParseRfc3339(reply.expire);
        GData.mToken = token;
        return true;
    }
}
