/*
 * Wraps the platform's Facebook client for start-up, login and sharing. Login keeps its callback
 * in a static field, and ReportLogin answers it from the client's user id.
 */
namespace Kestrune.Game;

public static class FacebookFacade
{
    private static AccountSignInResult? mLoginResultCallback;

    public static bool IsLoggedIn => UserID != "";

    public static string UserID => Client?.UserId ?? "";

    private static IFacebookClient? Client => PhoneServices.Current.Facebook;

    public static void Initialize()
    {
        if (Client is { IsInitialized: false })
        {
            // Game time stands still while Facebook covers the game, and runs again once it is
            // shown.
            Client.Initialize(Activate, isGameShown => Time.Scale = isGameShown ? 1 : 0);
        }
        else
        {
            Activate();
        }
    }

    public static void Login(AccountSignInResult resultCallback)
    {
        mLoginResultCallback = resultCallback;
        if (Client is null)
        {
            // Without a client the user id is empty, so this reports a failure at once and the
            // login below is skipped.
            ReportLogin();
        }

        Client?.LogIn(["public_profile", "email"], ReportLogin);
    }

    public static void Logout() => Client?.LogOut();

    public static void Share(string shareUrl, string shareTitle, string shareContext) =>
        Client?.ShareLink(shareUrl, shareTitle, shareContext);

    private static void Activate()
    {
        if (Client is { IsInitialized: true })
        {
            Client.ActivateApp();
        }
    }

    private static void ReportLogin() =>
        mLoginResultCallback?.Invoke(IsLoggedIn, IsLoggedIn ? UserID : "Login failed or cancelled");
}
