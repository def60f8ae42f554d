namespace Kestrune.Desktop.Tests;

/// <summary>The player's folder: one game at a time, preferences that survive damage, and keys kept to the owner.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void OneGameAtATimeHoldsAFolder()
    {
        using (new DataFolder(_path))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(_path)).Message);
        }

        new DataFolder(_path).Dispose();
    }

    [Theory]
    [InlineData("""{"AccountName": "Wren", broken""")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void ADamagedPreferenceFileIsSetAsideAndNeverOverwritten(string damaged)
    {
        File.WriteAllText(Path.Combine(_path, "preferences.json"), damaged);
        using var folder = new DataFolder(_path);
        var preferences = new FilePreferences(folder);
        Assert.Empty(preferences.Values);

        preferences.Values["AccountName"] = "Toma";
        preferences.Save();

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_path, "preferences.json.damaged-*"))));
        Assert.Equal("Toma", new FilePreferences(folder).Values["AccountName"]);
    }

    [Fact]
    public void AKeyIsDrawnOncePerFolderAndKeptForItsOwnerAlone()
    {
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
        Environment.SetEnvironmentVariable("KESTRUNE_WEB_NEWS", "http://environment/");
        try
        {
            Assert.Equal("http://environment/", settings["WEB_NEWS"]);
        }
        finally
        {
            Environment.SetEnvironmentVariable("KESTRUNE_WEB_NEWS", null);
        }

        Assert.Equal(("http://file/", ""), (settings["WEB_NEWS"], settings["WEB_HELP"]));
        Assert.Throws<StartupException>(() => settings.Secret("PW_DESCRYPT_IV", 8));
        Assert.False(File.Exists(Path.Combine(_path, "keys.json")));
    }

    public void Dispose() => Directory.Delete(_path, recursive: true);
}
