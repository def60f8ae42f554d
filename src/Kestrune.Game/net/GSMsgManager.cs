using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kestrune.Game;

/// <summary>
/// The game's one HTTP client. Calls go through <c>Get</c> and <c>Post</c>, which take the call's description from
/// <see cref="Api"/>, send its request record and hand their handler the reply read as its reply record. Beneath them
/// a request is a routine that calls back exactly once, with 1 or 0 and the reply's text, unless a restart stops it.
/// Whatever the callback has made of the reply is saved before the frame ends, so that a crash cannot undo what the
/// server has confirmed.
/// </summary>
public static class GSMsgManager
{
    public const string LOGIN_API = ApiPath.Login;
    public const string AUTH_HEADER = "Authorization";
    public const string AUTH_HEADER_BODY = "Bearer ";
    public const float SEC_TIME_OUT = 20;

    public const int Succeeded = 1;
    public const int Failed = 0;

    /// <summary>The common string that says that the connection failed.</summary>
    public const int ConnectionFailedText = 10005;

    /// <summary>The common string that says that the server's disk is full.</summary>
    public const int DiskFullText = 10044;

    /// <summary>The common string that shows a server's error code.</summary>
    public const int ServerErrorText = 92025;

    /// <summary>The common string that says that another device has taken the account over.</summary>
    public const int TakenOverText = 10051;

    // A token that the server does not know, a login of a device that is not the account's, and the device check's
    // answer for another device.
    private const int TokenRefused = 401;
    private const int OtherDeviceRefused = 409;
    private const int OtherDeviceState = 1;

    private static readonly string[] JsonHeader = ["Content-Type", "application/json"];

    /// <summary>Where the debug console's test mail goes.</summary>
    public static string DEBUG_TEST_URL => App.Setting(nameof(DEBUG_TEST_URL));

    /// <summary>Empty until the entry server has answered.</summary>
    public static string ServerURL => GData.mServerData.url.gs;

    /// <summary>
    /// Asks for a record: <paramref name="answered"/> is handed the reply read as <typeparamref name="TReply"/>, or
    /// null when the call failed or its reply is not of that shape.
    /// </summary>
    public static void Get<TReply>(ApiCall<NoBody, TReply> api, Action<TReply?>? answered)
        where TReply : struct => Start(Request(api, default, Reading(answered)));

    /// <summary>Sends a request record and hands on its reply as <see cref="Get{TReply}"/> does.</summary>
    public static void Post<TRequest, TReply>(
        ApiCall<TRequest, TReply> api, TRequest request, Action<TReply?>? answered)
        where TRequest : struct
        where TReply : struct => Start(Request(api, request, Reading(answered)));

    /// <summary>Sends a request record whose reply tells nothing but that the call went through.</summary>
    public static void Post<TRequest>(ApiCall<TRequest, Done> api, TRequest request, Action<bool>? answered)
        where TRequest : struct => Start(Request(api, request, Arrival(answered)));

    /// <summary>
    /// The routine of one call, with the token and the content type that the call asks for and any
    /// <paramref name="headerAy"/> after them.
    /// </summary>
    public static IEnumerator Request<TRequest, TReply>(
        ApiCall<TRequest, TReply> api, TRequest request, Action<int, string>? callBack, params string[] headerAy)
        where TRequest : struct
        where TReply : struct
    {
        var body = api.HasBody ? BodyOf(request) : null;
        return SendMsg(callBack, api.Path, body, api.NeedsToken, [.. api.DeclaresJson ? JsonHeader : [], .. headerAy]);
    }

    /// <summary>
    /// A request's bytes: small bodies of integers and texts as their pairs (<see cref="IPairBody"/>), all others as
    /// the JSON mapper writes them.
    /// </summary>
    public static string BodyOf<TRequest>(TRequest request)
        where TRequest : struct => request is IPairBody pairs
        ? StringUtil.GetBodyJsonStr(pairs)
        : WireJson.Encode(request);

    /// <summary>
    /// The routine of one request: a POST if it has a body. Headers alternate between names and values.
    /// </summary>
    public static IEnumerator SendMsg(
        Action<int, string>? callBack, string apiURL, string? bodyJson, bool isAuth, params string[]? headerAy)
    {
        if (isAuth && GData.mToken.Length > 0 && GFunction.ChkTimeOver(GData.mTokenExpireTime))
        {
            var isRenewed = false;
            var login = BodyOf(GFunction.GetLoginBody(GPlayerPrefs.AccountName, GPlayerPrefs.Password));
            var onLogin = Reading<TTokenReply>(reply => isRenewed = GFunction.TakeLogin(reply, out _));

            yield return SendMsg(onLogin, LOGIN_API, login, isAuth: false, JsonHeader);
            if (!isRenewed)
            {
                ShowFailure();
                UI_Loading.Inst.CloseUI(true);
                Answer(callBack, Failed, "", FailureText == TakenOverText);
                yield break;
            }
        }

        var body = string.IsNullOrEmpty(bodyJson) ? null : StringUtil.ToByteArray(bodyJson);
        var server = apiURL == Api.AddMail.Path ? DEBUG_TEST_URL : ServerURL;
        using var request = new WebRequest($"{server}/{apiURL}", body, Headers(isAuth, headerAy));
        for (var elapsed = Time.Delta; IsWaiting(request, elapsed); elapsed += Time.Delta)
        {
            yield return null;
        }

        var isDone = request is { IsDone: true, Error: null } && !IsBareError(request.Text);
        var isTakenOver = false;

        // Another device that signs in to the account retires this one's tokens; the device check tells that from a
        // token lost in some other way.
        if (!isDone && isAuth && CodeOf(request.Text) == TokenRefused)
        {
            var device = new TDeviceRequest { acc = GPlayerPrefs.AccountName, code = GPlayerPrefs.LoginRndCode };
            var onCheck = Reading<TCodeReply>(reply => isTakenOver = reply?.code == OtherDeviceState);
            yield return SendMsg(onCheck, Api.DeviceCode.Path, BodyOf(device), isAuth: false, JsonHeader);
        }

        Answer(callBack, isDone ? Succeeded : Failed, request.Text, isTakenOver || IsTakenOver(apiURL, request.Text));
    }

    /// <summary>
    /// The routine that asks the entry server, within the time-out of every request, so that a server which takes the
    /// connection and never answers cannot hold the title. A failure's text is its reason.
    /// </summary>
    public static IEnumerator AskEntry(Action<int, string>? callBack)
    {
        using var request = new WebRequest(GDefine.ENTRY_URL + GConst.ENTRY_VERSION);
        for (var elapsed = Time.Delta; IsWaiting(request, elapsed); elapsed += Time.Delta)
        {
            yield return null;
        }

        var reason = request.IsDone ? request.Error : string.Create(CultureInfo.InvariantCulture, $"No answer within {SEC_TIME_OUT} s.");
        callBack?.Invoke(reason is null ? Succeeded : Failed, reason ?? request.Text);
    }

    /// <summary>
    /// Reads a reply as the wire record that the server answers with. False when the request failed or its reply is
    /// rubbish, so that both take the same path.
    /// </summary>
    public static bool TryRead<T>(int msgCode, string resMsg, [NotNullWhen(true)] out T? reply) =>
        WireJson.TryDecode(msgCode == Succeeded ? resMsg : null, out reply);

    /// <summary>
    /// The common string that says why the last call failed: that the connection did, unless the server said why.
    /// </summary>
    public static int FailureText { get; private set; } = ConnectionFailedText;

    /// <summary>Tells the player why the last call failed.</summary>
    public static void ShowFailure() => UI_MsgBox.Inst.ShowOneBtnMsg(FailureText);

    /// <summary>A request is waited for until it is done or the scaled time since it started is past the limit.</summary>
    private static bool IsWaiting(WebRequest request, float elapsed) => !request.IsDone && elapsed <= SEC_TIME_OUT;

    /// <summary>
    /// A reply that gives an error and no code of its own is a refusal, whatever its status: read as the call's record,
    /// it would look like a call that went through. A refusal that callers tell apart always carries its code.
    /// </summary>
    private static bool IsBareError(string text) =>
        WireJson.TryDecode(text, out TCodeReply reply) && reply is { error: not null, code: null or 0 };

    private static void Start(IEnumerator request) => CoroutineManager.StartCoroutineEx(request, false);

    private static Action<int, string>? Reading<TReply>(Action<TReply?>? answered)
        where TReply : struct => answered is null
        ? null
        : (msgCode, resMsg) => answered(TryRead(msgCode, resMsg, out TReply reply) ? reply : null);

    private static Action<int, string>? Arrival(Action<bool>? answered) =>
        answered is null ? null : (msgCode, _) => answered(msgCode == Succeeded);

    private static void Answer(Action<int, string>? callBack, int msgCode, string resMsg, bool isTakenOver = false)
    {
        FailureText = isTakenOver ? TakenOverText
            : msgCode == Failed && CodeOf(resMsg) == TCodeReply.DiskFull ? DiskFullText
            : ConnectionFailedText;
        callBack?.Invoke(msgCode, resMsg);
        GSaveManager.TotalSave();
    }

    /// <summary>A refusal's code; null for a reply that is not one.</summary>
    private static int? CodeOf(string text) => WireJson.TryDecode(text, out TCodeReply reply) ? reply.code : null;

    /// <summary>
    /// A login that the server refuses because the account is played on another device, which it answers with its
    /// code and not its status.
    /// </summary>
    private static bool IsTakenOver(string apiURL, string text) =>
        apiURL == LOGIN_API && CodeOf(text) == OtherDeviceRefused;

    private static Dictionary<string, string> Headers(bool isAuth, string[]? headerAy)
    {
        Dictionary<string, string> headers = [];
        if (isAuth)
        {
            headers[AUTH_HEADER] = AUTH_HEADER_BODY + GData.mToken;
        }

        foreach (var pair in headerAy is not null && headerAy.Length % 2 == 0 ? headerAy.Chunk(2) : [])
        {
            headers[pair[0]] = pair[1];
        }

        return headers;
    }
}
