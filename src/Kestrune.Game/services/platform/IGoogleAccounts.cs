namespace Kestrune.Game;

/// <summary>
/// Google and Firebase sign-in. A task gives a user id, and may end, fail or be cancelled on any thread.
/// </summary>
public interface IGoogleAccounts
{
    event Action? FirebaseUserChanged;

    string? FirebaseUser { get; }

    /// <summary>Answers by a message to a scene object: "Success" and five more fields, or a reason.</summary>
    void NativeSignIn(string objectName, string methodName, string webClientId);

    Task<string> SignIn(string webClientId, bool silently, bool forGames);

    Task<string> SignInToFirebase(string googleUser);

    Task<string> CreateEmailAccount(string email, string password);

    Task<string> SignInWithEmail(string email, string password);

    void SignOut();

    /// <summary>Also forgets the account, so that no silent sign-in follows.</summary>
    void Disconnect();

    void LogKeyHash();
}
