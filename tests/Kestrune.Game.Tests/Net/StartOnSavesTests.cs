using System.Globalization;

namespace Kestrune.Game.Tests;

/// <summary>
/// A start whose saves are older than the server's record, as after a kill between the server's commit and the
/// game's save, or after saves that failed: whichever holds more is played on, and nothing the server confirmed is
/// lost. A start whose saves are damaged or gone plays on from the record, and says so.
/// </summary>
public sealed class StartOnSavesTests : ClientTest
{
    private const int ServerNewer = 10039, PaidSinceSave = 10040, SaveUnread = 10041, SavesMissing = 10042;
    private const int DamagedKept = 10060, ForeignKept = 10061, ReplacedKept = 10062;

    [Fact]
    public void AClaimThatTheSaveMissedIsAddedToThePlaySinceTheLastUpload()
    {
        OpenWindows();
        Upload();
        Role.NowSoul += 100;
        var stale = SaveFiles();
        var soul = Role.NowSoul;
        MeetTheMission();
        ClaimMission();
        var (paid, mission) = (Role.NowSoul - soul, Role.missionFlag);
        Assert.True(paid > 0);

        Restart(stale);

        Assert.Equal((soul + paid, mission), (Role.NowSoul, Role.missionFlag));
        Assert.Equal([$"text {PaidSinceSave}"], Told());

        // The first upload of the new start keeps it, and the next start finds nothing to add.
        Upload();
        Restart(SaveFiles());
        Assert.Equal(soul + paid, Role.NowSoul);
        Assert.Empty(Told());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUploadOrARebirthThatTheSaveMissedMakesTheServersProgressTheNewer(bool isReborn)
    {
        OpenWindows();
        GData.mRoleStageData.maxChapter = GConst.REBORN_CHAPTER_NEED;
        (Role.RoleLv, Role.NowSoul) = (5, 10);
        Upload();
        var stale = SaveFiles();
        (Role.RoleLv, Role.NowSoul) = (9, 70);
        Upload();
        if (isReborn)
        {
            Assert.True(Succeeds((done, fail) =>
                GSMsgManager.Get(Api.Reborn, reply => (reply is { code: 0 } ? done : fail)())));
        }

        Restart(stale);

        Assert.Equal(isReborn ? (1u, 0.0, 1u) : (9u, 70.0, 0u), (Role.RoleLv, Role.NowSoul, Role.rebornCount));
        AssertKept(ReplacedKept, "replaced", stale, GSaveManager.GetGameSavePath(0), GSaveManager.GetStageSavePath(0));
    }

    /// <summary>Saves copied in from another account's folder: this account plays on, and theirs stay whole.</summary>
    [Fact]
    public void ASaveOfAnotherAccountIsKeptBesideAndTheAccountPlaysOnFromItsRecord()
    {
        OpenWindows();
        (Role.RoleLv, Role.NowSoul) = (1, 45);
        Upload();
        var account = GPlayerPrefs.AccountName;
        (GPlayerPrefs.AccountName, Role.RoleLv) = ("somebody else", 30);
        var theirs = SaveFiles();
        GPlayerPrefs.AccountName = account;

        Restart(theirs);

        Assert.Equal((1u, 45.0), (Role.RoleLv, Role.NowSoul));
        AssertKept(ForeignKept, "other", theirs, [.. theirs.Keys]);

        // What the account plays on with is saved where the other's were, and read at the next start.
        Restart(SaveFiles());
        Assert.Empty(Told());
        Assert.Equal(3, Directory.GetFiles(GSaveManager.SaveFolder, "*.other-*").Length);
    }

    /// <summary>A claim that the save holds is not paid again, whether or not an upload's reply went astray since.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimThatTheSaveHoldsIsNotPaidAgain(bool isLaterReplyLost)
    {
        OpenWindows();
        Upload();
        MeetTheMission();
        ClaimMission();
        if (isLaterReplyLost)
        {
            UploadWithItsReplyLost();
        }

        var soul = Role.NowSoul;

        Restart(SaveFiles());

        Assert.Equal(soul, Role.NowSoul);
        Assert.Empty(Told());
    }

    /// <summary>The server took the upload, the reply was lost and the game played on: the save is the newer.</summary>
    [Fact]
    public void AnUploadWhoseReplyWasLostIsKnownForTheSavesOwn()
    {
        OpenWindows();
        (Role.RoleLv, Role.NowSoul) = (5, 10);
        Upload();
        (Role.RoleLv, Role.NowSoul) = (7, 40);
        UploadWithItsReplyLost();
        (Role.RoleLv, Role.NowSoul) = (8, 55);

        Restart(SaveFiles());

        Assert.Equal((8u, 55.0), (Role.RoleLv, Role.NowSoul));
        Assert.Empty(Told());
    }

    [Fact]
    public void PlaySinceTheLastUploadIsKeptAndASaveOfBeforeTheStampReadsAsBefore()
    {
        OpenWindows();
        (Role.RoleLv, Role.NowSoul) = (5, 10);
        Upload();
        (Role.RoleLv, Role.NowSoul) = (9, 70);
        var saved = SaveFiles();

        Restart(saved);
        Assert.Equal((9u, 70.0), (Role.RoleLv, Role.NowSoul));

        // A save written before it said what the server held wins, as every save did then.
        var game = GSaveManager.GetGameSavePath(0);
        var older = saved.ToDictionary(file => file.Key, file => file.Key == game ? file.Value![..^36] : file.Value);
        Role.RoleLv = 12;
        Upload();
        Restart(older);
        Assert.Equal((9u, 70.0), (Role.RoleLv, Role.NowSoul));
        Assert.Empty(Told());
    }

    /// <summary>
    /// Five bytes flipped, half the file, none of it, a whole file holding a number that no play reaches, or all three
    /// files gone: the record's progress is taken, the level-up since the last upload is lost, and the player is told
    /// what became of which file.
    /// </summary>
    [Theory]
    [InlineData("flipped")]
    [InlineData("halved")]
    [InlineData("emptied")]
    [InlineData("unreachable")]
    [InlineData("deleted")]
    public void ASaveThatCouldNotBeReadIsToldAndTheRecordIsPlayed(string damage)
    {
        OpenWindows();
        (Role.RoleLv, Role.NowSoul) = (1, 45);
        Upload();
        (Role.RoleLv, Role.NowSoul) = (2, damage == "unreachable" ? double.NaN : 42);
        var saves = SaveFiles();
        var game = GSaveManager.GetGameSavePath(0);
        var bytes = saves[game]!;
        byte[] damaged = damage switch
        {
            "flipped" => [.. bytes.Select((value, at) => at % (bytes.Length / 5) == 3 ? (byte)~value : value)],
            "halved" => bytes[..(bytes.Length / 2)],
            "unreachable" => bytes,
            _ => [],
        };
        saves = damage == "deleted"
            ? saves.ToDictionary(file => file.Key, _ => (byte[]?)null)
            : new(saves) { [game] = damaged };

        Restart(saves);

        Assert.Equal((1u, 45.0), (Role.RoleLv, Role.NowSoul));
        if (damage == "deleted")
        {
            Assert.Equal([$"text {SavesMissing}"], Told());
        }
        else
        {
            AssertKept(DamagedKept, "damaged", saves, game);
        }
    }

    /// <summary>A damaged save of a second start in the same second is kept beside the first, not over it.</summary>
    [Fact]
    public void ADamagedSaveIsNeverKeptOverAnotherKeptOne()
    {
        OpenWindows();
        Upload();
        var saves = SaveFiles();
        var game = GSaveManager.GetGameSavePath(0);
        var first = $"{game}.damaged-{Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        File.WriteAllBytes(first, [1, 2, 3]);

        Restart(new(saves) { [game] = saves[game]![..9] });

        Assert.Equal([1, 2, 3], File.ReadAllBytes(first));
        Assert.Equal(saves[game]![..9], File.ReadAllBytes(first + "-2"));
        Assert.Equal([$"text {DamagedKept} {GSaveManager.SaveFolder} {Path.GetFileName(first)}-2"], Told());
    }

    [Fact]
    public void AStartWithoutSavesBeforeAProtagonistIsChosenTellsNothing()
    {
        OpenWindows();
        Upload();
        Restart(SaveFiles().ToDictionary(file => file.Key, _ => (byte[]?)null));
        Assert.Single(Told());

        Post(Api.CreateAccount, new() { acc = "newcomer", pass = "secret" });
        (GPlayerPrefs.AccountName, GPlayerPrefs.Password) = ("newcomer", "secret");
        Assert.True(Succeeds((done, fail) => GFunction.Login("newcomer", "secret", done, _ => fail())));
        Restart([]);
        Assert.Empty(Told());
    }

    /// <summary>The windows that tell, once the content is there; what an earlier test left waiting goes.</summary>
    private static void OpenWindows()
    {
        GameStart.BuildInterfaceRoot();
        foreach (var id in (int[])[ServerNewer, PaidSinceSave, SaveUnread, SavesMissing])
        {
            GData.mCommonStrDic[id] = new() { textStr = id == SaveUnread ? $"text {id} {{0}}" : $"text {id}" };
        }

        foreach (var id in (int[])[DamagedKept, ForeignKept, ReplacedKept])
        {
            GData.mCommonStrDic[id] = new() { textStr = $"text {id} {{0}} {{1}}" };
        }

        Told();
    }

    /// <summary>
    /// The files were moved aside whole, under names that say why, and one message told which and where; nothing else
    /// was told.
    /// </summary>
    private static void AssertKept(int text, string why, Dictionary<string, byte[]?> files, params string[] paths)
    {
        var kept = paths.Select(path =>
            Assert.Single(Directory.GetFiles(GSaveManager.SaveFolder, $"{Path.GetFileName(path)}.{why}-*")));
        Assert.Equal(paths.Select(path => files[path]), kept.Select(File.ReadAllBytes));
        Assert.Equal(
            [$"text {text} {GSaveManager.SaveFolder} {string.Join(", ", kept.Select(Path.GetFileName))}"], Told());
    }

    /// <summary>An upload of the whole state, which the server takes and answers.</summary>
    private void Upload() => Assert.True(Succeeds(GFunction.SendSyncData));

    /// <summary>An upload that the server takes, whose reply goes astray.</summary>
    private void UploadWithItsReplyLost()
    {
        Network.Fault = Fault.ReplyLost;
        Assert.False(Succeeds(GFunction.SendSyncData));
        Network.Fault = Fault.None;
    }

    private static Dictionary<string, byte[]?> SaveFiles()
    {
        GSaveManager.TotalSave();
        string[] paths =
            [GSaveManager.GetGameSavePath(0), GSaveManager.GetStageSavePath(0), GSaveManager.GetCommonSavePath()];
        return paths.ToDictionary(path => path, path => (byte[]?)File.ReadAllBytes(path));
    }

    /// <summary>
    /// A new start on these saves, as far as the record: what the title does before the game is entered. A file
    /// without bytes is not there.
    /// </summary>
    private void Restart(Dictionary<string, byte[]?> saves)
    {
        foreach (var (path, bytes) in saves)
        {
            (bytes is null ? (Action)(() => File.Delete(path)) : () => File.WriteAllBytes(path, bytes))();
        }

        GSaveManager.LoadAtStart();
        Assert.True(Succeeds(GFunction.AskUserStatus));
    }

    /// <summary>The storage messages that wait, each shown and closed in turn.</summary>
    private static List<string> Told()
    {
        List<string> told = [];
        for (Show(); UI_MsgBox.Inst.Visible; Show())
        {
            told.Add(UI_MsgBox.Inst.Object.Find("L_Text")!.Get<Label>()!.Text);
            UI_MsgBox.Inst.CloseMsg();
        }

        return told.Where(text => text.StartsWith("text", StringComparison.Ordinal)).ToList();

        // A box that was just closed is up until it has shrunk away, and the notice shows the next one only then.
        static void Show()
        {
            Steps();
            GStorageNotice.Update();
            Steps();
        }

        static void Steps()
        {
            for (var frame = 0; frame < 25; frame++)
            {
                Runtime.Step(Time.MaxDelta);
            }
        }
    }
}
