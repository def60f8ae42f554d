/*
 * Checks which storage notices the player is told, and how often, after failed saves and repaired
 * preference files. The constructor replaces the texts with ones that carry their id, and Told
 * shows and closes the waiting messages until none is left, returning their texts. Calling Told
 * therefore also empties the queue, which the constructor uses to start clean.
 */
namespace Kestrune.Game.Tests;

public sealed class StorageNoticeTests : ShellTest
{
    private const int NoPermission = 10032, PrefsRestored = 10034, AccountKept = 10035, AccountLost = 10036;
    private const int FileRestored = 10037, PrefsMissing = 10050;

    public StorageNoticeTests()
    {
        foreach (int id in (int[])[NoPermission, PrefsRestored, AccountKept, AccountLost, FileRestored, PrefsMissing])
        {
            // The doubled braces leave a {0} in the text, which the notice fills with the file's
            // name.
            GData.mCommonStrDic[id] = new() { textStr = id == FileRestored ? $"text {id} {{0}}" : $"text {id}" };
        }

        GPlayerPrefs.AccountName = "me";

        // The notice outlives a test, as it outlives a restart: what an earlier test left waiting is not this one's.
        Told();
    }

    [Fact]
    public void AFailedSaveIsToldOnceAndAgainOnlyAfterASaveHasWorked()
    {
        GSaveManager.SaveStageData();

        // A folder in the draft's place refuses the write, as a folder that the game may not write to does.
        string blocked = GSaveManager.GetStageSavePath(0) + ".new";
        Directory.CreateDirectory(blocked);
        GSaveManager.SaveStageData();
        GSaveManager.SaveStageData();
        Assert.Equal(["text 10032"], Told());

        // A save that works in between resets the notice, so the next failure is told again.
        Directory.Delete(blocked);
        GSaveManager.SaveStageData();
        Directory.CreateDirectory(blocked);
        GSaveManager.SaveStageData();
        Assert.Equal(["text 10032"], Told());
        // Each of the three failed saves is logged, though only two were told.
        Assert.Equal(3, Errors.RemoveAll(line => line.Contains("stageSave0.dat was not saved")));
    }

    /// <summary>
    /// A null text means that the preferences call for no message, as when the file is sound or
    /// when it is missing and no account is known.
    /// </summary>
    [Theory]
    [InlineData(FileCondition.Sound, false, "me", null)]
    [InlineData(FileCondition.Sound, true, "me", AccountKept)]
    [InlineData(FileCondition.RestoredFromCopy, false, "me", PrefsRestored)]
    [InlineData(FileCondition.PartlyRead, false, "me", AccountKept)]
    [InlineData(FileCondition.Lost, true, "me", AccountKept)]
    [InlineData(FileCondition.Lost, false, "", AccountLost)]
    [InlineData(FileCondition.Missing, true, "me", PrefsMissing)]
    [InlineData(FileCondition.Missing, false, "", null)]
    public void ARepairedPreferenceFileIsToldWithWhatWasKept(
        FileCondition condition, bool isAccountFound, string account, int? text)
    {
        GPlayerPrefs.AccountName = account;
        GStorageNotice.Repaired(
            condition, isAccountFound, [new DamagedFile("keys.json", FileCondition.RestoredFromCopy)]);
        // The message on the preferences comes first, then the one on the restored keys.json,
        // which is expected in each case.
        Assert.Equal([.. text is { } id ? [$"text {id}"] : Array.Empty<string>(), "text 10037 keys.json"], Told());
    }

    /// <summary>The messages that the notice shows in turn, each closed before the next.</summary>
    private static List<string> Told()
    {
        List<string> told = [];
        // Update puts up the next waiting message and the frames let its box open; a box that
        // stays hidden ends the loop.
        for (GStorageNotice.Update(), Run(0.5f); UI_MsgBox.Inst.Visible; GStorageNotice.Update(), Run(0.5f))
        {
            told.Add(UI_MsgBox.Inst.Object.Find("L_Text")!.Get<Label>()!.Text);
            Click("UI_MsgBox/B_3");
        }

        // Other messages are closed like the rest but left out, since only the constructor's texts
        // begin with "text".
        return told.Where(text => text.StartsWith("text", StringComparison.Ordinal)).ToList();
    }
}
