/*
 * Checks what GSaveManager writes and what it takes back: round trips, exact sizes, cut or altered
 * bytes, impossible numbers, files of another slot, server or account, and failed writes. SaveAll
 * and LoadAll work on the three files that Paths names, and Snapshot turns the state into one
 * string to compare. The state is static, so a test changes it, saves, and then looks at both the
 * load's result and what the state has become. The last two tests cover how GPlayerPrefs recovers
 * a lost account name from those saves or from the server's last sign-in.
 */
namespace Kestrune.Game.Tests;

public class SaveTests : StateTest
{
    /// <summary>
    /// The digest after the trailer, and before it in the game file what the server was last seen to hold.
    /// </summary>
    private const int Seal = 4, Agreement = 4 * 8;

    /// <summary>How many partners, or spirits, the file holds.</summary>
    private const int Count = 4;

    public SaveTests()
    {
        GPlayerPrefs.AccountName = "me";
        GData.mServerData.url.gs = "gs";
    }

    private static string[] Paths =>
        [GSaveManager.GetGameSavePath(0), GSaveManager.GetStageSavePath(0), GSaveManager.GetCommonSavePath()];

    [Fact]
    public void EveryFieldSurvivesARoundTrip()
    {
        SavedState.Fill();
        // SavedState.Fields leaves nowProp out, so it is set here and checked by name at the end.
        Role.nowProp = EProperty.Fire;
        var saved = Snapshot();
        SaveAll();
        GData.InitData();
        // Proves that InitData has wiped the filled state; otherwise a load that did nothing would
        // pass the last comparison.
        Assert.NotEqual(saved, Snapshot());

        Assert.True(LoadAll());
        Assert.Equal(saved, Snapshot());
        Assert.Equal(EProperty.Fire, Role.nowProp);
    }

    [Fact]
    public void TheFilesHaveTheSizesOfTheFormat()
    {
        // Comes to 21 bytes. The game file is then 21 + 1 + 460 + 4 + 32 = 518 bytes, the stage
        // file 64 and the common file 253. The lone 1 in the first two is the slot, which the
        // common file lacks.
        const int Frame = 1 + 4 + 4 + 4 + 4 + Seal;
        // A name has no fixed length, so it is emptied to keep the sums fixed.
        Role.roleName = "";
        SaveAll();

        long[] sizes = [Frame + 1 + 460 + Count + Agreement, Frame + 1 + 42, Frame + 228 + Count];
        Assert.Equal(sizes, Paths.Select(path => new FileInfo(path).Length));
    }

    [Fact]
    public void ACutFileIsRefusedAndNoChangedByteBreaksTheLoader()
    {
        SavedState.Fill();
        SaveAll();
        foreach (var path in Paths)
        {
            var whole = File.ReadAllBytes(path);
            // What follows the trailer is newer than the format, and a file that ends there reads as an older one.
            var olderEnd = whole.Length - Seal - (path == Paths[0] ? Agreement : 0);
            // Each shorter length must be refused but olderEnd. A game file of 518 bytes would
            // have it at 518 - 4 - 32 = 482.
            for (var at = 0; at < whole.Length; at++)
            {
                File.WriteAllBytes(path, whole[..at]);
                Assert.Equal(at == olderEnd, LoadAll());
                // XOR with 0x7F flips seven bits, so the byte is sure to differ. Whether the load
                // then succeeds is not asserted: it must only not throw, and the calls after it
                // must cope with whatever state it left.
                File.WriteAllBytes(path, [.. whole[..at], (byte)(whole[at] ^ 0x7F), .. whole[(at + 1)..]]);
                LoadAll();
                GSaveManager.GetStageData(0, out _);
                Role.GetAtk();
                // A list cannot hold more entries than its file has bytes, so an altered count
                // that was believed would show here.
                Assert.InRange(GData.mBattleRewardList.Count + GData.mRoleStageData.BossPass.Count, 0, whole.Length);
            }

            // The next file's rounds need this one whole again, as LoadAll is true only when all
            // three files load.
            File.WriteAllBytes(path, whole);
        }
    }

    /// <summary>Such a file was edited or damaged, and the server would refuse to take it in an upload.</summary>
    [Theory]
    [InlineData("soul", double.NaN)]
    [InlineData("crystal", double.PositiveInfinity)]
    [InlineData("amulets", -1)]
    [InlineData("best soul", double.NegativeInfinity)]
    [InlineData("kills", -1)]
    [InlineData("damage", -0.5)]
    public void AFileHoldingANumberThatNoPlayReachesIsRefused(string what, double value)
    {
        SaveAll();
        // A good load first, so that the refusal below can only come from the value set in
        // between.
        Assert.True(LoadAll());
        Action set = what switch
        {
            "soul" => () => Role.nowSoul = value,
            "crystal" => () => Role.nowCrystal = value,
            "amulets" => () => Role.nowAmulet = value,
            "best soul" => () => GAchieve.mMaxSoul = value,
            "kills" => () => GAchieve.mEnemyKillCount[7] = (int)value,
            _ => () => GAchieve.mMaxDamage = value,
        };
        set();
        SaveAll();

        Assert.False(LoadAll());
    }

    [Fact]
    public void AFileOfAnotherSlotServerOrAccountLeavesTheStateAlone()
    {
        SaveAll();
        // Set after the save, so 9 exists in memory alone; a refused load that still wrote to the
        // state would replace it.
        Role.roleLV = 9;
        // The bytes of slot 0 under the name of slot 1: the slot kept inside the file gives it
        // away.
        File.Copy(GSaveManager.GetGameSavePath(0), GSaveManager.GetGameSavePath(1));
        Assert.False(GSaveManager.LoadGameData(1));

        GData.mServerData.url.gs = "other";
        Assert.False(GSaveManager.LoadGameData());
        (GData.mServerData.url.gs, GPlayerPrefs.AccountName) = ("gs", "you");
        // The server name is right again here, so only the account is left to refuse the load.
        Assert.False(GSaveManager.LoadGameData());
        Assert.Equal(9u, Role.roleLV);
    }

    /// <summary>The protagonist switched to has a damaged save: it is kept aside, not written over.</summary>
    [Fact]
    public void ADamagedSaveOfTheProtagonistSwitchedToIsSetAside()
    {
        SaveAll();
        GSaveManager.SaveGameData(1);
        GSaveManager.SaveStageData(1);
        var game = GSaveManager.GetGameSavePath(1);
        // Twenty bytes are fewer than the 21 that the frame of any save takes, so this cannot pass
        // for a whole file.
        var damaged = File.ReadAllBytes(game)[..20];
        File.WriteAllBytes(game, damaged);
        GPlayerPrefs.CharSelect = 1;

        Assert.False(GSaveManager.LoadSwitchedSlot());

        Assert.False(File.Exists(game));
        var kept = Assert.Single(Directory.GetFiles(GSaveManager.SaveFolder, "gameSave1.dat.damaged-*"));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.True(File.Exists(GSaveManager.GetStageSavePath(1)));
    }

    [Fact]
    public void AFirstVersionFileHasNoSlotAndTheGalleryReadsTheBestChapterEver()
    {
        (GData.mRoleStageData.maxChapter, GAchieve.mMaxChapter) = (103, 210);
        SaveAll();
        var file = File.ReadAllBytes(Paths[1]);
        // Turns the version into 1 whatever SAVE_VER is: with 3, 3 ^ (3 ^ 1) is 1.
        file[5] ^= GSaveManager.SAVE_VER ^ 1;
        // Leaves out the slot at offset 13 and the digest at the end. With no slot inside to
        // contradict the name, a file saved for slot 0 can be read as slot 1.
        File.WriteAllBytes(GSaveManager.GetStageSavePath(1), [.. file[..13], .. file[14..^Seal]]);

        // The tuple is evaluated from left to right, so the call has set have before it is read.
        // GetStageData answers with the achievement's 210, while the load below restores the
        // stage's own 103.
        Assert.Equal((210, true), (GSaveManager.GetStageData(1, out var have).maxChapter, have));
        Assert.True(GSaveManager.LoadStageData(1));
        Assert.Equal(103, GData.mRoleStageData.maxChapter);
    }

    [Fact]
    public void AnUntrustedStateIsNotSavedAndAFailedWriteIsLogged()
    {
        GData.mUseServerData = true;
        SaveAll();
        Assert.DoesNotContain(Paths, File.Exists);

        GData.mUseServerData = false;
        GData.mRoleStageData.nowStage = 100;
        SaveAll();
        // A directory in the place of the .new file makes the stage write fail, and the earlier
        // stageSave0.dat, with stage 100, must survive it.
        Directory.CreateDirectory(Paths[1] + ".new");
        GData.mRoleStageData.nowStage = 200;
        SaveAll();
        // RemoveAll counts the logged error and also takes it out, without which StateTest.Dispose
        // would fail the test.
        Assert.Equal(1, Errors.RemoveAll(line => line.Contains("stageSave0.dat")));
        Assert.True(GSaveManager.LoadStageData());
        Assert.Equal(100, GData.mRoleStageData.nowStage);

        // The next save tries again.
        Directory.Delete(Paths[1] + ".new");
        GData.mRoleStageData.nowStage = 200;
        SaveAll();
        Assert.True(GSaveManager.LoadStageData());
        Assert.Equal(200, GData.mRoleStageData.nowStage);
    }

    [Fact]
    public void PreferencesThatLostTheAccountTakeItFromTheSavesOfThisServerOrElseFromTheServer()
    {
        Runtime.Start(Runtime.Host with { LastSignedIn = () => "known" });
        SaveAll();

        // Whole preferences that name none are a fresh start, as after the saves and preferences were cleared.
        GPlayerPrefs.AccountName = "";
        Assert.False(GPlayerPrefs.AdoptLostAccount());

        Runtime.Start(Runtime.Host with { Preferences = new() { Condition = FileCondition.PartlyRead } });
        GPlayerPrefs.AccountName = "";
        Assert.True(GPlayerPrefs.AdoptLostAccount());
        Assert.Equal(("me", GAccount.PasswordOf("me")), (GPlayerPrefs.AccountName, GPlayerPrefs.Password));
        Assert.True(LoadAll());
        // The account is no longer lost, so there is nothing to adopt.
        Assert.False(GPlayerPrefs.AdoptLostAccount());

        GPlayerPrefs.AccountName = "";
        // No save belongs to this server, so the name has to come from LastSignedIn.
        GData.mServerData.url.gs = "another";
        Assert.True(GPlayerPrefs.AdoptLostAccount());
        Assert.Equal(("known", GAccount.PasswordOf("known")), (GPlayerPrefs.AccountName, GPlayerPrefs.Password));

        GPlayerPrefs.AccountName = "";
        Runtime.Start(Runtime.Host with { LastSignedIn = () => "" });
        Assert.False(GPlayerPrefs.AdoptLostAccount());
    }

    [Fact]
    public void MissingPreferencesBesideSavesTakeTheSavesAccountAndBesideNoneAreAFirstStart()
    {
        SaveAll();
        Runtime.Start(Runtime.Host with
        {
            Preferences = new() { Condition = FileCondition.Missing },
            LastSignedIn = () => "known",
        });
        Assert.True(GPlayerPrefs.AdoptLostAccount());
        Assert.Equal(("me", GAccount.PasswordOf("me")), (GPlayerPrefs.AccountName, GPlayerPrefs.Password));
        Assert.True(LoadAll());

        // Without saves the server's last account is another player's business: a first start makes a new guest.
        GSaveManager.ClearAllSave();
        GPlayerPrefs.AccountName = "";
        Assert.False(GPlayerPrefs.AdoptLostAccount());
        Assert.Equal("", GPlayerPrefs.AccountName);
    }

    /// <summary>
    /// These two calls also bring about the common file, for which there is no call of its own.
    /// </summary>
    private static void SaveAll()
    {
        GSaveManager.SaveGameData();
        GSaveManager.SaveStageData();
    }

    /// <summary>
    /// The single &amp; loads each file even when an earlier one is refused, so altering one file
    /// still puts the other loaders to work.
    /// </summary>
    private static bool LoadAll() =>
        GSaveManager.LoadGameData() & GSaveManager.LoadStageData() & GSaveManager.LoadCommonData();

    private static string Snapshot() => string.Join('\n', SavedState.Lines());
}
