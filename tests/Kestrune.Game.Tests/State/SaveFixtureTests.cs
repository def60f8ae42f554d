using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kestrune.Game.Tests;

/// <summary>
/// Save files as the game wrote them, for each protagonist with every field set, beside what each field held. A
/// layout that changes reads some field otherwise, and the failure names it.
/// </summary>
public class SaveFixtureTests : StateTest
{
    private const string Values = "fields.txt";

    public SaveFixtureTests()
    {
        GPlayerPrefs.AccountName = "me";
        GData.mServerData.url.gs = "gs";
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    public void AFileOfAnEarlierBuildReadsFieldByField(int version, byte slot)
    {
        var fixture = FixturePath(version, slot);
        if (!Directory.Exists(fixture))
        {
            Assert.Equal(GSaveManager.SAVE_VER, version);
            Record(fixture, slot);
            Assert.Fail($"Nothing was on record; {fixture} now holds the files of this build.");
        }

        Assert.True(Load(fixture, slot), "The files were not taken whole.");
        Assert.Empty(Differences(File.ReadAllLines(Path.Combine(fixture, Values)), SavedState.Lines()));
    }

    private static string[] Files(byte slot) =>
        [GSaveManager.GetGameSavePath(slot), GSaveManager.GetStageSavePath(slot), GSaveManager.GetCommonSavePath()];

    private static void Record(string fixture, byte slot)
    {
        GPlayerPrefs.CharSelect = slot;
        SavedState.Fill(start: 501 * slot);
        GSaveManager.SaveGameData(slot);
        GSaveManager.SaveStageData(slot);
        Directory.CreateDirectory(fixture);
        foreach (var file in Files(slot))
        {
            File.Copy(file, Path.Combine(fixture, Path.GetFileName(file)));
        }

        File.WriteAllLines(Path.Combine(fixture, Values), SavedState.Lines());
    }

    private static bool Load(string fixture, byte slot)
    {
        GPlayerPrefs.CharSelect = slot;
        foreach (var file in Files(slot))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.Copy(Path.Combine(fixture, Path.GetFileName(file)), file, overwrite: true);
        }

        GData.InitData();
        return GSaveManager.LoadGameData(slot) & GSaveManager.LoadStageData(slot) & GSaveManager.LoadCommonData();
    }

    /// <summary>Each field that reads otherwise than it was written, with both values.</summary>
    private static List<string> Differences(string[] written, List<string> read)
    {
        Dictionary<string, string> Split(IEnumerable<string> lines) =>
            lines.Select(line => line.Split(' ', 2)).ToDictionary(parts => parts[0], parts => parts[1]);

        var (before, after) = (Split(written), Split(read));
        return
        [
            .. before.Where(field => after.GetValueOrDefault(field.Key) != field.Value)
                .Select(field => $"{field.Key}: written {field.Value}, read {after.GetValueOrDefault(field.Key, "nothing")}"),
            .. after.Keys.Except(before.Keys).Select(name => $"{name}: not written, read {after[name]}"),
        ];
    }

    private static string FixturePath(int version, byte slot, [CallerFilePath] string source = "") =>
        Path.Combine(
            Path.GetDirectoryName(source)!, "Saves", string.Create(CultureInfo.InvariantCulture, $"version{version}"),
            slot == 0 ? "suzu" : "toma");
}
