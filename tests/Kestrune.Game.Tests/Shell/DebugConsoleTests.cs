/*
 * Drives the debug console by typed commands, by logging and by its clearing of save data. Each
 * test gets a new console from the constructor, which has to exist before anything is logged for
 * the log to be compared. StoredPreferences stands in for the disk, so the last test can see what
 * was really saved.
 */
namespace Kestrune.Game.Tests;

public class DebugConsoleTests : StateTest
{
    private readonly DebugGUI _console;

    public DebugConsoleTests() => _console = new SceneObject("console").Add<DebugGUI>();

    /// <summary>
    /// The pace compounds: two hastes give 4, and timereset returns it to 1. A set with only two
    /// numbers leaves the fields empty.
    /// </summary>
    [Theory]
    [InlineData("set 1 2", "", 1)]
    [InlineData("set 1 2 3 4", "123", 1)]
    [InlineData("haste;haste", "", 4)]
    [InlineData("Haste;slow", "", 0.5)]
    [InlineData("haste;timereset", "", 1)]
    public void CommandsFillTheFieldsAndSetThePace(string commands, string fields, float timeScale)
    {
        foreach (string command in commands.Split(';'))
        {
            _console.mCmd = command;
            _console.CmdLineProcess();
        }

        Assert.Equal(fields, _console.mPraIdStr + _console.mPra1Str + _console.mPra2Str + _console.mPra3Str);
        Assert.Equal(timeScale, Time.Scale);
    }

    [Fact]
    public async Task ShowsWhatIsLoggedAnywhereAndLosesItsFirstFiftyLinesOnceFull()
    {
        DLog.LogWarn("old");
        await Task.Run(() => Log.Info("from the mixer"), TestContext.Current.CancellationToken);
        Assert.Equal("\n<color=orange>old</color>\nfrom the mixer", _console.mLog);

        _console.ClearLog();
        for (int line = 1; line <= 60; line++)
        {
            DLog.Log($"{line}");
        }

        DLog.Log(new string('x', 9900));
        Assert.StartsWith("\n51\n52", _console.mLog);
    }

    /// <summary>The next start of the program is a fresh one too: what is stored names no account and no protagonist.</summary>
    [Fact]
    public void ClearingTheSaveDataReachesTheStoredPreferences()
    {
        var stored = new StoredPreferences();
        Runtime.Start(Runtime.Host with { Preferences = stored });
        new SceneObject(nameof(Main)).Add(new Main { Enabled = false });
        (GPlayerPrefs.AccountName, GPlayerPrefs.Password, GPlayerPrefs.RoleCount) = ("me", "secret", 1);
        // Shows that the name was stored at all; otherwise the check for emptiness below would
        // prove nothing.
        Assert.Equal("me", stored.OnDisk[GPlayerPrefs.ACCOUNT_NAME_STR + GPlayerPrefs.GSNo]);

        DebugGUI.ClearSaveData();
        Assert.Empty(stored.OnDisk);
    }

    private sealed class StoredPreferences : PreferenceStore
    {
        public Dictionary<string, string> OnDisk { get; private set; } = [];

        public override Exception? Save()
        {
            // Copies the values, so a later change shows in OnDisk only after another save.
            OnDisk = new(Values);
            return null;
        }
    }
}
