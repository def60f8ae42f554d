/*
 * Checks how the ad manager and the sign-in facades treat late, missing and malformed answers from
 * the phone's services. Two nested fakes take the place of the video and account services and
 * leave a request open until the test supplies its answer. The constructor installs them before
 * AdInit, so that the manager works with the video whose events the tests raise.
 * PhoneServices.Current is static and outlives a test, so Dispose puts plain services back.
 */
namespace Kestrune.Game.Tests;

public class PhoneServiceTests : StateTest
{
    private readonly Video _video = new();
    private readonly Accounts _accounts = new();

    public PhoneServiceTests()
    {
        PhoneServices.Current = new() { Video = _video, Google = _accounts };
        GAdManager.Inst.AdInit();
    }

    public override void Dispose()
    {
        PhoneServices.Current = new();
        base.Dispose();
    }

    [Fact]
    public void OneVideoLoadsAtATimeAndItsResultIsCollectedOnResume()
    {
        List<string> told = [];
        GAdManager.Inst.LoadAd(result => told.Add($"first {result}"));
        // The first request is still open, so this callback is dropped and "second" never appears
        // in the list.
        GAdManager.Inst.LoadAd(result => told.Add($"second {result}"));
        _video.Answer(isLoaded: true);
        var hash = GAdManager.mAdAuthHash;
        // A loaded video answers at once and keeps its hash.
        GAdManager.Inst.LoadAd(result => told.Add($"ready {result}"));
        Assert.Equal(hash, GAdManager.mAdAuthHash);

        GAdManager.Inst.ShowAd(7, id => told.Add($"watched {id}"), id => told.Add($"closed {id}"));
        // No Rewarded event preceded this check, so video 7 settles as closed and the check
        // returns true.
        bool isSettled = GAdManager.Inst.ChkGetReward();
        // Showing video 7 cleared IsLoaded, so video 8 needs a fresh answer first.
        _video.Answer(isLoaded: true);
        GAdManager.Inst.ShowAd(8, id => told.Add($"watched {id}"), id => told.Add($"closed {id}"));
        _video.Finish();
        GAdManager.Inst.ChkGetReward();

        Assert.Equal(["first 1", "ready 1", "closed 7", "watched 8"], told);
        // Nothing is left to collect, hence false; 3 loads fit one for the first request and one
        // after each show.
        Assert.Equal((true, false, 3), (isSettled, GAdManager.Inst.ChkGetReward(), _video.Loads));
    }

    [Fact]
    public void ALoadThatIsNeverAnsweredFailsAfterTenSecondsOfGameTime()
    {
        List<int> told = [];
        GAdManager.Inst.LoadAd(told.Add);
        Pass(9.9f);
        Assert.Empty(told);

        // The total is now 9.9 + 0.2 = 10.1 seconds, past the limit, and the late answer below
        // must not call back again.
        Pass(0.2f);
        _video.Answer(isLoaded: true);

        Assert.Equal([0], told);
    }

    [Theory]
    [InlineData("Success,a,b,c,d,user-6", true, "user-6")]
    [InlineData("Failure,timed out", false, "Failure,timed out")]
    [InlineData("success,a,b,c,d,user-6", false, "success,a,b,c,d,user-6")]
    [InlineData("Success,a,b", false, "Success,a,b")]
    [InlineData("", false, "")]
    public void ANativeSignInReportsTheSixthFieldOfASuccessOnly(string answer, bool isSignedIn, string text)
    {
        List<(string, bool, string)> results = [];
        GoogleFacade.NativeGoogleSignIn((ok, said) => results.Add(("first", ok, said)));
        // A later sign-in replaces the waiting callback, so only "second" hears the result.
        GoogleFacade.NativeGoogleSignIn((ok, said) => results.Add(("second", ok, said)));

        GoogleFacade.NativeGoogleSignInResult(answer);

        Assert.Equal([("second", isSignedIn, text)], results);
        // The native side replies by object and method name, so both must match real members of
        // Main.
        Assert.Equal((nameof(Main), nameof(Main.NativeGoogleSignInResult)), _accounts.AnswerTo);
    }

    [Fact]
    public void ASignInThatCannotStartFails()
    {
        PhoneServices.Current = new();
        List<(bool, string)> results = [];

        GoogleFacade.NativeGoogleSignIn((ok, said) => results.Add((ok, said)));
        FacebookFacade.Login((ok, said) => results.Add((ok, said)));

        Assert.Equal([(false, "Sign in failed"), (false, "Login failed or cancelled")], results);
    }

    /// <summary>
    /// Moves the game clock by hand, then runs a frame so that waiting code notices, without any
    /// real waiting.
    /// </summary>
    private static void Pass(float seconds)
    {
        GFunction.UpdateGameSec(seconds);
        Runtime.Step(Time.MaxDelta);
    }

    private sealed class Video : IRewardedVideo
    {
        public event Action? Loaded;

        public event Action? FailedToLoad;

        public event Action? Rewarded;

        public bool IsLoaded { get; private set; }

        public int Loads { get; private set; }

        public void Answer(bool isLoaded)
        {
            // Set before the event is raised, so a handler that reads it sees the new state.
            IsLoaded = isLoaded;
            (isLoaded ? Loaded : FailedToLoad)?.Invoke();
        }

        public void Initialize(string appId)
        {
        }

        public void Load(string unitId, string[] testDevices, string userId) => Loads++;

        public void Finish() => Rewarded?.Invoke();

        public void Show() => IsLoaded = false;
    }

    private sealed class Accounts : IGoogleAccounts
    {
        public event Action? FirebaseUserChanged
        {
            add { }
            remove { }
        }

        public string? FirebaseUser => null;

        public (string, string) AnswerTo { get; private set; }

        public void NativeSignIn(string objectName, string methodName, string webClientId)
        {
            AnswerTo = (objectName, methodName);
        }

        public Task<string> SignIn(string webClientId, bool silently, bool forGames) => Task.FromResult("");

        public Task<string> SignInToFirebase(string googleUser) => Task.FromResult("");

        public Task<string> CreateEmailAccount(string email, string password) => Task.FromResult("");

        public Task<string> SignInWithEmail(string email, string password) => Task.FromResult("");

        public void SignOut()
        {
        }

        public void Disconnect()
        {
        }

        public void LogKeyHash()
        {
        }
    }
}
