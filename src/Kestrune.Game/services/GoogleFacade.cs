/*
 * Runs the sign-in routes of Google, Firebase and email, and answers through one stored callback.
 * Most routes hand the service's task to Await, which posts the outcome to the main loop and ends
 * in Report. The native route instead gets its answer as text through NativeGoogleSignInResult.
 * Initialize subscribes to changes of the Firebase user, which are noted in a short log.
 */
namespace Kestrune.Game;

/// <summary>Google and Firebase sign-in behind one result callback, which always runs on the main loop.</summary>
public static class GoogleFacade
{
    private const int KeptLogLines = 5;
    private const int AccountIdField = 5;

    private static readonly List<string> mLogList = [];
    private static string? mFirebaseUser;
    /// <summary>
    /// Shared by the routes, so a new sign-in replaces the callback of one still running. The
    /// silent and the games sign-in set none and answer the one stored last.
    /// </summary>
    private static AccountSignInResult? mSignInResultCallback;

    private static string WEB_CLIENT_ID => App.Setting(nameof(WEB_CLIENT_ID));

    private static IGoogleAccounts? Service => PhoneServices.Current.Google;

    public static void Initialize() => Service?.FirebaseUserChanged += FirebaseAuthStateChanged;

    public static void NativeGoogleSignIn(AccountSignInResult resultCallback)
    {
        mSignInResultCallback = resultCallback;
        if (Service is null)
        {
            Report(false, "Sign in failed");
        }

        // The receiver and its method are passed as text, and nameof keeps that text in step with
        // a rename.
        Service?.NativeSignIn(nameof(Main), nameof(Main.NativeGoogleSignInResult), WEB_CLIENT_ID);
    }

    public static void NativeGoogleSignInResult(string resultStr)
    {
        string[] fields = resultStr.Split(',');
        // The text is split at commas and the id is the sixth field: "Success,a,b,c,d,42" gives
        // "42". A shorter answer or an empty id counts as a failure, with the whole text as the
        // reason.
        bool hasId = fields[0] == "Success" && fields.Length > AccountIdField && fields[AccountIdField] != "";
        Report(hasId, hasId ? fields[AccountIdField] : resultStr);
    }

    public static void SignInWithGoogleAccount(AccountSignInResult resultCallback)
    {
        mSignInResultCallback = resultCallback;
        var signIn = Service?.SignIn(WEB_CLIENT_ID, silently: false, forGames: false);
        // Two stages: the Google user is exchanged for a Firebase user, and only the second stage
        // reports success. A failure in either ends the chain with its own text.
        Await(signIn, " Sign in canceled", "Sign in failed", user =>
            Await(Service?.SignInToFirebase(user), "Firebase Auth canceled", " Firebase Auth failed", OnFirebaseUser));
    }

    public static void NativeGoogleSignInSilently() =>
        OnNativeGoogleAuthenticationResult(Service?.SignIn(WEB_CLIENT_ID, silently: true, forGames: false));

    public static void NativeGoogleGamesSignIn() =>
        OnNativeGoogleAuthenticationResult(Service?.SignIn(WEB_CLIENT_ID, silently: false, forGames: true));

    public static void SignUpEmailAccount(string emailStr, string passwordStr, AccountSignInResult resultCallback)
    {
        mSignInResultCallback = resultCallback;
        Await(Service?.CreateEmailAccount(emailStr, passwordStr), "Create canceled", "Create failed", OnFirebaseUser);
    }

    public static void SignInEmailAccount(string emailStr, string passwordStr, AccountSignInResult resultCallback)
    {
        mSignInResultCallback = resultCallback;
        Await(Service?.SignInWithEmail(emailStr, passwordStr), "Sign in canceled", "Sign in failed", OnFirebaseUser);
    }

    public static void SignOut() => Service?.SignOut();

    public static void Disconnect() => Service?.Disconnect();

    public static void LogKeyHash() => Service?.LogKeyHash();

    private static void OnNativeGoogleAuthenticationResult(Task<string>? signIn) =>
        Await(signIn, " Native auth canceled", "Native auth failed", user => Report(true, user));

    /// <summary>
    /// The user is stored before the report, so a change event naming the same user is not logged
    /// as another sign-in.
    /// </summary>
    private static void OnFirebaseUser(string user) => Report(true, mFirebaseUser = user);

    /// <summary>
    /// A missing service gives a null task, which is replaced by an empty result and so reported as
    /// failed. The continuation may run on the thread that ended the task, as it does no more than
    /// post to the main loop.
    /// </summary>
    private static void Await(Task<string>? task, string canceled, string failed, Action<string> succeeded) =>
        (task ?? Task.FromResult("")).ContinueWith(ended => Runtime.Post(() =>
        {
#pragma warning disable RS0030 // A continuation runs once the task is over, so this does not wait.
            if (ended.IsCompletedSuccessfully && ended.Result != "")
            {
                succeeded(ended.Result);
                return;
            }
#pragma warning restore RS0030

            // The task wraps its error, so the useful message is the inner one. A cancelled task
            // or an empty result has no exception, and the cancel text is kept instead.
            Remember(ended.Exception?.InnerException?.Message ?? canceled);
            Report(false, ended.IsCanceled ? canceled : failed);
        }), TaskContinuationOptions.ExecuteSynchronously);

    private static void Report(bool succeeded, string text) => mSignInResultCallback?.Invoke(succeeded, text);

    // The user id is the key to the game account, so it is kept out of the log.
    private static void FirebaseAuthStateChanged() => Runtime.Post(() =>
    {
        if (Service?.FirebaseUser != mFirebaseUser)
        {
            mFirebaseUser = Service?.FirebaseUser;
            Remember(mFirebaseUser is null ? "Signed out" : "Signed in");
        }
    });

    private static void Remember(string line)
    {
        mLogList.Add(line);
        // Drops the oldest lines: with 6 held, 1 goes. Max keeps the count from turning negative
        // while fewer than 5 are held, which would throw.
        mLogList.RemoveRange(0, Math.Max(0, mLogList.Count - KeptLogLines));
    }
}
