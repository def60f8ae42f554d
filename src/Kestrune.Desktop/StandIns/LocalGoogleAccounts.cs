/*
 * Signs players in without Google, from a typed name or from an email account in the data folder.
 * Both Google sign-ins remember the id in _lastUser, for this run only; the Firebase user is a
 * separate state, set by SignInToFirebase, where both email methods also end.
 */
using System.Security.Cryptography;
using Kestrune.Game;

namespace Kestrune.Desktop;

internal sealed class LocalGoogleAccounts(DataFolder data) : IGoogleAccounts
{
    private const string EmailFile = "email-accounts.json";
    private const int HashRounds = 200_000;

    private string? _lastUser;

    public event Action? FirebaseUserChanged;

    public string? FirebaseUser
    {
        get;
        private set
        {
            // The value is stored before the event, so a handler reads the new user, or null after
            // SignOut. Setting the same value raises it again.
            field = value;
            FirebaseUserChanged?.Invoke();
        }
    }

    public void NativeSignIn(string objectName, string methodName, string webClientId) =>
        LocalProfile.Ask(id =>
            Scene.PostMessage(objectName, methodName, id is null ? "Canceled" : $"Success,,,,,{_lastUser = id}"));

    public Task<string> SignIn(string webClientId, bool silently, bool forGames)
    {
        if (silently)
        {
            // A silent sign-in never opens the box; it repeats the last id. SignOut keeps that id,
            // and Disconnect forgets it.
            return _lastUser is null ? Refuse("Nobody has signed in yet.") : Task.FromResult(_lastUser);
        }

        var result = new TaskCompletionSource<string>();
        // Cancelling the box cancels the task and leaves _lastUser as it was.
        LocalProfile.Ask(id => _ = id is null ? result.TrySetCanceled() : result.TrySetResult(_lastUser = id));
        return result.Task;
    }

    public Task<string> SignInToFirebase(string googleUser) =>
        Task.FromResult(FirebaseUser = LocalProfile.IdOf(googleUser));

    public Task<string> CreateEmailAccount(string email, string password)
    {
        var accounts = data.ReadJson<Dictionary<string, Credential>>(EmailFile);
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        // TryAdd comes last, so an empty field adds nothing, and a taken address keeps its first
        // credential.
        if (email == "" || password == "" || !accounts.TryAdd(email, new Credential(salt, Hash(password, salt))))
        {
            return Refuse("The address is taken, or something is missing.");
        }

        data.WriteJson(EmailFile, accounts);
        return SignInToFirebase(email);
    }

    /// <summary>
    /// An unknown address gives null, which the pattern does not match, so it gets the same refusal
    /// as a wrong password.
    /// </summary>
    public Task<string> SignInWithEmail(string email, string password) =>
        data.ReadJson<Dictionary<string, Credential>>(EmailFile).GetValueOrDefault(email) is var (salt, hash)
        && CryptographicOperations.FixedTimeEquals(hash, Hash(password, salt))
            ? SignInToFirebase(email)
            : Refuse("The address or the password is wrong.");

    public void SignOut() => FirebaseUser = null;

    public void Disconnect() => _lastUser = null;

    public void LogKeyHash() => Log.Info("The desktop program is not signed, so it has no key hash.");

    /// <summary>
    /// Stored hashes depend on the rounds, the algorithm and the length of 32 bytes; changing one
    /// makes existing passwords fail.
    /// </summary>
    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashRounds, HashAlgorithmName.SHA256, 32);

    private static Task<string> Refuse(string reason) =>
        Task.FromException<string>(new InvalidOperationException(reason));

    private sealed record Credential(byte[] Salt, byte[] Hash);
}
