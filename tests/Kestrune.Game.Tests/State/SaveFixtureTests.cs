/*
 * Loads save files recorded beside the test sources and compares the state they give, line by
 * line, with a text listing recorded along with them. Where no recording exists, Record makes one
 * from SavedState.Fill and the test fails, so the comparison first happens on the next run. The
 * second test records nothing: it saves a smaller roster and loads it into a larger one. Both
 * compare through SavedState.Lines and Differences.
 */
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

    /// <summary>
    /// A save loads only under the account and server it was written for, so these names must stay
    /// those the recorded files were made with.
    /// </summary>
    public SaveFixtureTests()
    {
        GPlayerPrefs.AccountName = "me";
        GData.mServerData.url.gs = "gs";
    }

    /// <summary>Also in a game with a spirit more than the files were written with, which it holds unowned.</summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 1, 1)]
    public void AFileOfAnEarlierBuildReadsFieldByField(int version, byte slot, int newSpirits)
    {
        var fixture = FixturePath(version, slot);
        if (!Directory.Exists(fixture))
        {
            // Only the current version can be recorded, and only without added spirits; any other
            // missing fixture fails here, before Record writes.
            Assert.Equal((GSaveManager.SAVE_VER, 0), (version, newSpirits));
            Record(fixture, slot);
            Assert.Fail($"Nothing was on record; {fixture} now holds the files of this build.");
        }

        AddSpirits(newSpirits);
        Assert.True(Load(fixture, slot), "The files were not taken whole.");
        Assert.Empty(Differences(File.ReadAllLines(Path.Combine(fixture, Values)), SavedState.Lines()));
        Assert.Equal(Spirits + newSpirits, GData.mRoleSummonDataAy.Length);
        Assert.All(
            GData.mRoleSummonDataAy[Spirits..], spirit => Assert.Equal((0u, 0), (spirit.nowLV, spirit.nowState)));
    }

    [Fact]
    public void AFileWithAPartnerAndASpiritFewerReadsWholeInAGameWithMore()
    {
        GData.mMonsterDic.Remove(GConst.SUMMON_ID_OFFSET + Spirits - 1);
        GData.InitData();
        // Shortened after InitData, which sets the array back to GConst.SUPPORT_NUM partners.
        GData.mRoleSupportDataAy = GData.mRoleSupportDataAy[..^1];
        SavedState.Fill();
        GSaveManager.SaveGameData();
        GSaveManager.SaveStageData();
        var written = SavedState.Lines();

        // The roster has 40 spirits by now, so two more make 42, the Spirits + 1 expected below.
        AddSpirits(2);
        GData.InitData();
        Assert.True(GSaveManager.LoadGameData() & GSaveManager.LoadStageData() & GSaveManager.LoadCommonData());

        Assert.Empty(Differences([.. written], SavedState.Lines()));
        Assert.Equal(
            (GConst.SUPPORT_NUM, Spirits + 1), (GData.mRoleSupportDataAy.Length, GData.mRoleSummonDataAy.Length));
        Assert.Equal(0u, GData.mRoleSupportDataAy[^1].charLV);
        Assert.All(GData.mRoleSummonDataAy[^2..], spirit => Assert.Equal(0u, spirit.nowLV));
    }

    /// <summary>Spirits that content added after the files were written.</summary>
    private static void AddSpirits(int count)
    {
        for (var i = 0; i < count; i++)
        {
            GData.mMonsterDic.TryAdd((ushort)(GConst.SUMMON_ID_OFFSET + GData.Tables.SpiritCount), new());
        }
    }

    private static string[] Files(byte slot) =>
        [GSaveManager.GetGameSavePath(slot), GSaveManager.GetStageSavePath(slot), GSaveManager.GetCommonSavePath()];

    private static void Record(string fixture, byte slot)
    {
        GPlayerPrefs.CharSelect = slot;
        // Slot 0 counts from 0 and slot 1 from 501, so the two recordings hold different values.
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
        // The single & runs all three loads even after one has returned false.
        return GSaveManager.LoadGameData(slot) & GSaveManager.LoadStageData(slot) & GSaveManager.LoadCommonData();
    }

    /// <summary>Each field that was written and reads otherwise, with both values.</summary>
    private static List<string> Differences(string[] written, List<string> read)
    {
        // Splits at the first space only, so a value may contain spaces but a name may not; a
        // repeated name throws.
        Dictionary<string, string> Split(IEnumerable<string> lines) =>
            lines.Select(line => line.Split(' ', 2)).ToDictionary(parts => parts[0], parts => parts[1]);

        var (before, after) = (Split(written), Split(read));
        // Walks the written names alone, so a field or spirit that exists only in the read state
        // is no difference.
        return
        [
            .. before.Where(field => after.GetValueOrDefault(field.Key) != field.Value)
                .Select(field =>
                    $"{field.Key}: written {field.Value}, read {after.GetValueOrDefault(field.Key, "nothing")}"),
        ];
    }

    /// <summary>
    /// The compiler supplies this source file's path, so recordings lie in the source tree, as in
    /// Saves/version3/toma for slot 1.
    /// </summary>
    private static string FixturePath(int version, byte slot, [CallerFilePath] string source = "") =>
        Path.Combine(
            Path.GetDirectoryName(source)!, "Saves", string.Create(CultureInfo.InvariantCulture, $"version{version}"),
            slot == 0 ? "suzu" : "toma");
}
