namespace Kestrune.Game.Tests;

/// <summary>
/// A start whose saves are older than the server's record, as after a kill between the server's commit and the
/// game's save, or after saves that failed: whichever holds more is played on, and nothing the server confirmed is
/// lost.
/// </summary>
public sealed class NewerRecordTests : ClientTest
{
    private const int ServerNewer = 10039, PaidSinceSave = 10040;


    [Fact]
    public void AClaimThatTheSaveMissedIsAddedToThePlaySinceTheLastUpload()
    {
        OpenWindows();
        Assert.True(Succeeds(GFunction.SendSyncData));
        Role.NowSoul += 100;
        var stale = SaveFiles();
        var soul = Role.NowSoul;
        Assert.True(GMissionManager.ChkHasMission() || GMissionManager.ChkGetMission());
        Role.nowMissionVal = GData.GetMissionData(Role.nowMissionID).needVal;
        ClaimMission();
        var (paid, mission) = (Role.NowSoul - soul, Role.missionFlag);
        Assert.True(paid > 0);

        Restart(stale);

        Assert.Equal((soul + paid, mission), (Role.NowSoul, Role.missionFlag));
        Assert.Equal([$"text {PaidSinceSave}"], Told());

        // The first upload of the new start keeps it, and the next start finds nothing to add.
        Assert.True(Succeeds(GFunction.SendSyncData));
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
        Assert.True(Succeeds(GFunction.SendSyncData));
        var stale = SaveFiles();
        (Role.RoleLv, Role.NowSoul) = (9, 70);
        Assert.True(Succeeds(GFunction.SendSyncData));
        if (isReborn)
        {
            Assert.True(Succeeds((done, fail) =>
                GSMsgManager.Get(Api.Reborn, reply => (reply is { code: 0 } ? done : fail)())));
        }

        Restart(stale);

        Assert.Equal(isReborn ? (1u, 0.0, 1u) : (9u, 70.0, 0u), (Role.RoleLv, Role.NowSoul, Role.rebornCount));
        Assert.Equal([$"text {ServerNewer}"], Told());
    }

    [Fact]
    public void PlaySinceTheLastUploadIsKeptAndASaveOfBeforeTheStampReadsAsBefore()
    {
        OpenWindows();
        (Role.RoleLv, Role.NowSoul) = (5, 10);
        Assert.True(Succeeds(GFunction.SendSyncData));
        (Role.RoleLv, Role.NowSoul) = (9, 70);
        var saved = SaveFiles();

        Restart(saved);
        Assert.Equal((9u, 70.0), (Role.RoleLv, Role.NowSoul));

        // A save written before it said what the server held wins, as every save did then.
        var game = GSaveManager.GetGameSavePath(0);
        var older = saved.ToDictionary(file => file.Key, file => file.Key == game ? file.Value[..^20] : file.Value);
        Role.RoleLv = 12;
        Assert.True(Succeeds(GFunction.SendSyncData));
        Restart(older);
        Assert.Equal((9u, 70.0), (Role.RoleLv, Role.NowSoul));
        Assert.Empty(Told());
    }

    /// <summary>The windows that tell, once the content is there; what an earlier test left waiting is dropped.</summary>
    private static void OpenWindows()
    {
        GameStart.BuildInterfaceRoot();
        foreach (var id in (int[])[ServerNewer, PaidSinceSave])
        {
            GData.mCommonStrDic[id] = new() { textStr = $"text {id}" };
        }

        Told();
    }

    private static Dictionary<string, byte[]> SaveFiles()
    {
        GSaveManager.TotalSave();
        string[] paths =
            [GSaveManager.GetGameSavePath(0), GSaveManager.GetStageSavePath(0), GSaveManager.GetCommonSavePath()];
        return paths.ToDictionary(path => path, File.ReadAllBytes);
    }

    /// <summary>A new start on these saves, as far as the record: what the title does before the game is entered.</summary>
    private void Restart(Dictionary<string, byte[]> saves)
    {
        foreach (var (path, bytes) in saves)
        {
            File.WriteAllBytes(path, bytes);
        }

        GData.InitData();
        Assert.True(GSaveManager.LoadGameData() & GSaveManager.LoadStageData() & GSaveManager.LoadCommonData());
        Assert.True(Succeeds(GFunction.AskUserStatus));
    }

    private static void ClaimMission()
    {
        UI_Loading.Inst.OpenUI();
        GMissionManager.MissionClear();
        for (var frame = 0; frame < 10; frame++)
        {
            WebRequest.WaitForAll(TimeSpan.FromSeconds(20));
            Runtime.Step(Time.MaxDelta);
        }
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

        static void Show()
        {
            GStorageNotice.Update();
            for (var frame = 0; frame < 25; frame++)
            {
                Runtime.Step(Time.MaxDelta);
            }
        }
    }
}
