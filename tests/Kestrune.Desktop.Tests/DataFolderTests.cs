/*
 * Exercises DataFolder, and the FilePreferences and Settings that keep their files through it,
 * against real files in a temporary folder. The usual path is to open the folder, write something,
 * damage or delete it on disk, and read it again with a new object that tells the condition it
 * found. An open DataFolder holds its path, so a test has to dispose one before it can open the
 * next on the same path.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Kestrune.Engine;

namespace Kestrune.Desktop.Tests;

/// <summary>The player's folder: one game at a time, preferences and keys that survive damage, kept to the owner.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every case starts with an empty folder, which
    /// Dispose removes.
    /// </summary>
    private readonly string _path = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void OneGameAtATimeHoldsAFolder()
    {
        using (new DataFolder(_path))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(_path)).Message);
        }

        // Opening throws while the folder is held, so getting through this line proves that
        // disposal gave up the hold.
        new DataFolder(_path).Dispose();
    }

    [Theory]
    [InlineData("data")]
    [InlineData("server")]
    public void AFolderWhoseSavesOrDatabaseLeadIntoAFolderInPlayIsRefused(string linked)
    {
        string other = Path.Combine(_path, "other");
        Directory.CreateDirectory(other);
        using (new DataFolder(Path.Combine(_path, "played")))
        {
            // Only the linked subfolder is shared, as the two folders have paths of their own. The
            // refusal therefore has to come from a hold on the subfolder, and its message names
            // the link's target instead of the link.
            Directory.CreateSymbolicLink(Path.Combine(other, linked), Path.Combine(_path, "played", linked));
            var refusal = Assert.Throws<StartupException>(() => new DataFolder(other));
            Assert.Contains($"already running on {Path.Combine(_path, "played", linked)}", refusal.Message);

            // The folder itself was let go with the refusal, and one of its own runs beside the one in play.
            Directory.Delete(Path.Combine(other, linked));
            new DataFolder(other).Dispose();
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void NeitherDeletingItsFilesNorAProgramThatTheGameStartedLetsASecondGameIn()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("Windows keeps an open file from being deleted.");
        }

        using (var folder = new DataFolder(_path))
        {
            folder.Replace("preferences.json", "{}");
            // The files go while the folder is still open. The hold must not depend on a file that
            // can be found by name, or a second game would create a new one and get in.
            Array.ForEach(Directory.GetFiles(_path), File.Delete);
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(_path)).Message);
        }

        Process? started = null;
        try
        {
            using (new DataFolder(_path))
            {
                // On Unix a child process can inherit open files and any lock that goes with them.
                // This one sleeps for 30 seconds and so outlives the using block; the folder must
                // open again all the same.
                started = Process.Start("sleep", "30");
            }

            new DataFolder(_path).Dispose();
        }
        finally
        {
            started?.Kill();
        }
    }

    [Theory]
    [InlineData("garbage", true, FileCondition.RestoredFromCopy, "AccountName1 CharCount PlayLanguage")]
    [InlineData("half", true, FileCondition.RestoredFromCopy, "AccountName1 CharCount PlayLanguage")]
    [InlineData("empty", true, FileCondition.RestoredFromCopy, "AccountName1 CharCount PlayLanguage")]
    [InlineData("number", true, FileCondition.RestoredFromCopy, "AccountName1 CharCount PlayLanguage")]
    [InlineData("garbage", false, FileCondition.Lost, "")]
    [InlineData("half", false, FileCondition.PartlyRead, "AccountName1")]
    [InlineData("empty", false, FileCondition.Lost, "")]
    [InlineData("number", false, FileCondition.PartlyRead, "AccountName1 CharCount PlayLanguage")]
    public void ADamagedPreferenceFileIsRebuiltFromItsCopyOrFromWhatCanBeRead(
        string damage, bool withCopy, FileCondition condition, string kept)
    {
        using var folder = new DataFolder(_path);
        Dictionary<string, string> good = new() { ["AccountName1"] = "wren", ["CharCount"] = "1", ["PlayLanguage"] = "3" };
        // Null from Save means that the write succeeded. This one save also leaves the ".good"
        // copy, on which the cases with a copy rely.
        Assert.Null(new FilePreferences(folder) { Values = good }.Save());
        string path = Path.Combine(_path, "preferences.json");
        byte[] damaged = Damage(damage, File.ReadAllBytes(path));
        File.WriteAllBytes(path, damaged);
        if (!withCopy)
        {
            File.Delete(path + ".good");
        }

        // With the copy, all three values return whatever the damage. Without it, half a file
        // still yields AccountName1, and a number in place of text loses no value but counts as
        // PartlyRead.
        var preferences = new FilePreferences(folder);

        Assert.Equal(condition, preferences.Condition);
        // An empty list of kept keys splits into no entries, so a lost file has to give an empty
        // dictionary.
        Assert.Equal(
            kept.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToDictionary(key => key, key => good[key]),
            preferences.Values);
        // The damaged bytes are set aside unchanged, in exactly one file, even when there are
        // none.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_path, "preferences.json.damaged-*"))));
        // Nothing was saved in between, so a sound file here shows that the first reader had
        // already written the repaired one.
        var again = new FilePreferences(folder);
        Assert.Equal(FileCondition.Sound, again.Condition);
        Assert.Equal(preferences.Values, again.Values);
    }

    [Theory]
    [InlineData(true, FileCondition.RestoredFromCopy)]
    [InlineData(false, FileCondition.Lost)]
    public void ADamagedKeyFileIsRestoredFromItsCopyOrDrawnAnewWithoutRefusingToStart(
        bool withCopy, FileCondition condition)
    {
        string key;
        using (var folder = new DataFolder(_path))
        {
            // The first request draws the key and stores it; the folder is closed before the file
            // is damaged.
            key = new Settings(folder).Secret("PW_DESCRYPT_KEY", 8);
        }

        string path = Path.Combine(_path, "keys.json");
        File.WriteAllBytes(path, Damage("half", File.ReadAllBytes(path)));
        if (!withCopy)
        {
            File.Delete(path + ".good");
        }

        using (var folder = new DataFolder(_path))
        {
            var settings = folder.Settings;
            Assert.Equal(condition, settings.SecretsCondition);
            // With the copy the old key returns. Without it a new one is drawn, which could equal
            // the old one only by chance.
            Assert.Equal(withCopy, settings.Secret("PW_DESCRYPT_KEY", 8) == key);
            // The folder hands out one Settings object, so its users share the same keys and the
            // same reported condition.
            Assert.Same(settings, folder.Settings);
        }

        using var reopened = new DataFolder(_path);
        Assert.Equal(FileCondition.Sound, reopened.Settings.SecretsCondition);
    }

    [Fact]
    public void AFileThatIsMissingWithItsCopyIsToldFromAWholeOne()
    {
        using var folder = new DataFolder(_path);
        Assert.Equal(FileCondition.Missing, new FilePreferences(folder).Condition);
        // This initializer adds an entry to the dictionary that the object already has, whereas
        // the damage test above replaces the dictionary.
        Assert.Null(new FilePreferences(folder) { Values = { ["AccountName1"] = "wren" } }.Save());
        Assert.Equal(FileCondition.Sound, new FilePreferences(folder).Condition);
        File.Delete(Path.Combine(_path, "preferences.json"));
        // Only the file itself is gone. Missing is kept for when the copy is absent too, as on a
        // first start.
        Assert.Equal(FileCondition.RestoredFromCopy, new FilePreferences(folder).Condition);
    }

    [Fact]
    public void AKeyIsDrawnOncePerFolderAndKeptForItsOwnerAlone()
    {
        // Each call opens and closes the folder, so the second has to find the key on disk and not
        // in memory.
        string Key()
        {
            using var folder = new DataFolder(_path);
            return new Settings(folder).Secret("PW_DESCRYPT_KEY", 8);
        }

        string key = Key();
        Assert.Matches("^[A-Za-z0-9]{8}$", key);
        Assert.Equal(key, Key());
        if (!OperatingSystem.IsWindows())
        {
            // The mode is compared as a whole, so a single right for group or others fails the
            // test.
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(_path, "keys.json")));
        }
    }

    [Fact]
    public void TheEnvironmentGoesBeforeTheSettingsFileAndAKeyOfTheWrongLengthIsRefused()
    {
        File.WriteAllText(
            Path.Combine(_path, "settings.json"), """{"WEB_NEWS": "http://file/", "PW_DESCRYPT_IV": "short"}""");
        using var folder = new DataFolder(_path);
        var settings = new Settings(folder);
        // Set after Settings was built, so the variable counts only if it is looked up at each
        // read. It belongs to the whole process and has to be cleared even when the assertion
        // fails.
        Environment.SetEnvironmentVariable("KESTRUNE_WEB_NEWS", "http://environment/");
        try
        {
            Assert.Equal("http://environment/", settings["WEB_NEWS"]);
        }
        finally
        {
            Environment.SetEnvironmentVariable("KESTRUNE_WEB_NEWS", null);
        }

        // With the variable gone the file's value shows again, and a name that is set nowhere
        // gives an empty string, not null.
        Assert.Equal(("http://file/", ""), (settings["WEB_NEWS"], settings["WEB_HELP"]));
        // "short" has 5 characters where 8 are asked for. It is refused and not replaced by a
        // drawn key, which is why no keys.json may appear.
        Assert.Throws<StartupException>(() => settings.Secret("PW_DESCRYPT_IV", 8));
        Assert.False(File.Exists(Path.Combine(_path, "keys.json")));
    }

    public void Dispose() => Directory.Delete(_path, recursive: true);

    /// <summary>The ways in which a file was found damaged.</summary>
    private static byte[] Damage(string how, byte[] file) => how switch
    {
        "garbage" => [.. Enumerable.Range(0, file.Length).Select(i => (byte)(i * 37 + 11))],
        "half" => file[..(file.Length / 2)],
        "empty" => [],
        "number" => System.Text.Encoding.UTF8.GetBytes(
            System.Text.Encoding.UTF8.GetString(file).Replace("\"CharCount\":\"1\"", "\"CharCount\":1")),
        _ => throw new ArgumentOutOfRangeException(nameof(how)),
    };
}
