/*
 * Runs the client's calls against the server and compares the game's state with what the server
 * holds. Most tests follow one pattern: change the state, take a snapshot, make a call through
 * Succeeds, which turns the done and fail callbacks into a bool, and compare again. Network.Fault
 * decides how the exchange goes wrong, and with Fault.Rubbish the text in Network.Rubbish becomes
 * the reply. A fault stays until it is reset, so tests that go on to a working call set Fault.None
 * first.
 */
namespace Kestrune.Game.Tests;

public class ServerClientTests : ClientTest
{
    [Fact]
    public void ANewDeviceGetsBackWhatWasUploaded()
    {
        GFunction.AddCharacter(10005);
        (Role.RoleLv, Role.NowSoul, Role.nowProp, Role.fatalLV, Role.partnerEnd) = (40, 1e30, EProperty.Wood, 3, 5);
        GData.mRoleStageData = new() { maxChapter = 203, nowChapter = 203, nowStage = 200, NowStageWave = 31 };
        GData.mRoleStageData.BossPass.Add(new DateTime(2030, 5, 1, 2, 3, 4));
        GAchieve.AddBossKill(20001);
        Assert.True(Succeeds(GFunction.SendSyncData));
        // Taken after the upload, so it describes the state that the server was sent.
        var before = Saved();

        GData.InitData();
        // Set after the wipe, so that the game takes its progress from the server's record.
        GData.mUseServerData = true;
        Assert.True(Succeeds(GFunction.AskUserStatus));

        Assert.Equal(before, Saved());
    }

    [Fact]
    public void GameAndServerGrantEveryPieceAndSpiritAlike()
    {
        // The fixed seed repeats the same draws on each run. GetItems may draw an id more than
        // once, which lets duplicates reach the decomposing branch.
        var random = new Random(1);
        var pieces = random.GetItems([.. GData.mEquipDic.Keys], 80).Select(id => Item(ECommItmKind.Equipment, (int)id));
        var spirits = random.GetItems([.. GData.mMonsterDic.Keys], 40).Select(id => Item(ECommItmKind.Summon, id));
        TCommItemData[] items =
            [.. pieces, .. spirits, Item(ECommItmKind.Character, 10003), Item(ECommItmKind.Character, 10006)];
        random.Shuffle(items);
        foreach (var item in items)
        {
            // Each item is granted twice over, once by the server and once by the game's own
            // rules, in the same shuffled order.
            Post(Api.AddPrize, item);
            GFunction.AddReward(item, isDecompose: true);
        }

        var granted = Saved();
        // Fetches the server's account of the same grants; a difference between the two rule sets
        // would show against the snapshot.
        Assert.True(Succeeds(GFunction.AskUserStatus));

        // Without this, two balances of zero would compare equal and prove nothing about
        // decomposing.
        Assert.True(Role.NowCrystal > 0 && Role.NowAmulet > 0);
        Assert.Equal(granted, Saved());
    }

    [Fact]
    public void EveryAdPaysTheGameWhatItPaysOnTheServer()
    {
        foreach (var ad in GData.mAdRewardDic.Values.SelectMany(ads => ads))
        {
            // Gives each claim a hash of its own, so that no two claims look like the same video.
            GAdManager.mAdAuthHash = $"video {ad.dataID}";
            Assert.True(Succeeds((done, fail) => ClaimAd(ad.dataID, ad.adRewardAy[1], done, fail)));
        }

        var granted = (Role.NowMoney, Role.NowCrystal, Role.NowAmulet, Role.normalAutoBattle, Role.autoAdNum);
        Assert.True(Succeeds(GFunction.AskUserStatus));

        // Soul is only checked to be above zero; it is not part of the compared tuple.
        Assert.True(Role.NormalAutoBattle && Role.NowSoul > 0);
        Assert.Equal(granted, (Role.NowMoney, Role.NowCrystal, Role.NowAmulet, Role.normalAutoBattle, Role.autoAdNum));
    }

    [Fact]
    public void AnExpiredTokenIsRenewedOnTheWayAndAFailedRenewalCallsBack()
    {
        var token = GData.mToken;
        // Two days carry the clock past the token's expiry, so AskMail has to renew it first. The
        // time-out makes that renewal fail, which must reach the fail callback and leave the old
        // token in place.
        Watch.Now += TimeSpan.FromDays(2);
        Network.Fault = Fault.TimeOut;
        Assert.False(Succeeds(GFunction.AskMail));
        Assert.Equal(token, GData.mToken);

        Network.Fault = Fault.None;
        Assert.True(Succeeds(GFunction.AskMail));
        Assert.NotEqual(token, GData.mToken);
    }

    [Fact]
    public void ALostReplyToASwitchDoesNotSaveOneProtagonistOverTheOther()
    {
        (Role.RoleLv, Role.NowSoul) = (40, 900);
        Assert.True(Succeeds(GFunction.SendSyncData));
        // The server carries out the switch, but the client hears nothing and stays on bag 1.
        Network.Fault = Fault.ReplyLost;
        Assert.False(Succeeds((done, fail) => GFunction.InitSelectCharacter(GConst.ROLE_ID_M, done, fail)));
        Assert.Equal(1, Role.bagIdx);

        Network.Fault = Fault.None;
        Assert.True(Succeeds(GFunction.AskUserStatus));

        // The record now shows bag 2 with a new protagonist at level 1 and no soul. Had the client
        // saved its old state there, level 40 and 900 soul would appear instead.
        Assert.Equal((GConst.ROLE_ID_M, (byte)2, 1u, 0.0), (Role.RoleNpcID, Role.bagIdx, Role.RoleLv, Role.NowSoul));
    }

    [Theory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.TimeOut)]
    [InlineData(Fault.Rubbish)]
    public void EveryCallFailsOnceAndLeavesTheStateWhole(Fault fault)
    {
        // The calls are wrapped to one shape, done and fail. AskNowRankEvent takes only a fail
        // callback, so its failure is all that can be observed here.
        List<Action<Action, Action>> calls =
        [
            (done, fail) => GFunction.Login("guest", "secret", done, _ => fail()),
            (done, fail) => GFunction.AskServerTime(true, done, fail),
            (done, fail) => GFunction.SendBuyStore(1, done, fail),
            (done, fail) => ClaimAd(1, Item(ECommItmKind.GamePoint, 1) with { pra2 = 5 }, done, fail),
            (_, fail) => GFunction.AskNowRankEvent(fail),
            GFunction.RefreshToken,
            GFunction.AskUserStatus,
            GFunction.AskMail,
        ];
        // A garbled reply is tried on the eight calls above only; the other faults run all eleven.
        if (fault != Fault.Rubbish)
        {
            calls.AddRange(
            [
                GFunction.SendSyncData,
                (done, fail) => GFunction.InitSelectCharacter(GConst.ROLE_ID_M, done, fail),
                (done, fail) => CoroutineManager.StartCoroutineEx(
                    GSMsgManager.AskEntry((code, _) => (code == GSMsgManager.Succeeded ? done : fail)()), false),
            ]);
        }

        // A balance other than zero makes a reset visible as well as a wrongful payment.
        Role.NowMoney = 50;
        var before = (Saved(), GData.mToken, GData.mServerClientTimeGap);
        Network.Fault = fault;

        Assert.All(calls, call => Assert.False(Succeeds(call)));

        // The token and the clock gap are compared too, since signing in, renewing and asking the
        // time are among the calls.
        Assert.Equal(before, (Saved(), GData.mToken, GData.mServerClientTimeGap));
        Assert.False(UI_Loading.ExistAndVisible);
    }

    [Fact]
    public void AReplyThatLacksWhatMattersChangesNothing()
    {
        Role.NowMoney = 50;
        (Network.Fault, Network.Rubbish) = (Fault.Rubbish, """{"error":"busy"}""");

        Assert.False(Succeeds(GFunction.AskUserStatus));
        Assert.False(Succeeds((done, fail) => GFunction.AskServerTime(false, done, fail)));
        Assert.False(Succeeds((done, fail) => GFunction.SendBuyStore(1, done, fail)));
        Network.Rubbish = "{}";
        // An empty object passes as success where the error object failed, yet money stays at 50
        // because the reply grants nothing.
        Assert.True(Succeeds((done, fail) => GFunction.SendBuyStore(1, done, fail)));

        Assert.Equal((1ul, 50u, TimeSpan.Zero), (Role.playerID, Role.NowMoney, GData.mServerClientTimeGap));
    }

    [Fact]
    public void AnImpossibleElementOrDateInAReplyIsReadAsNone()
    {
        // Reads as year 2030, month 02, day 30, followed by 04. It stays below 2147483647, so the
        // cast to int further down keeps its value.
        const long February30 = 2030023004;
        (Role.adReset, Role.adNum, Role.autoAdReset, Role.autoAdNum) = (new(2030, 1, 1), 2, new(2030, 1, 1), 2);
        var (stamps, timers) = ((Role.adReset, Role.adNum), (Role.autoAdReset, Role.autoAdNum));
        GData.mUseServerData = true;
        TUserBasic basic = new() { role_id = Role.playerID, ad_sn = (int)February30, autoad_sn = February30 };
        // Element 9 is outside the known ones and must end as Gold. The reply itself is
        // well-formed JSON; Fault.Rubbish only serves to put it in place of the server's.
        TUserStatus record = new() { basic = basic, subs = [new() { init_charid = GConst.ROLE_ID_F, now_prop = 9 }] };
        (Network.Fault, Network.Rubbish) = (Fault.Rubbish, WireJson.Encode(record));

        Assert.True(Succeeds(GFunction.AskUserStatus));
        // Sends the same impossible date by a second route, the reply to an ad claim.
        Network.Rubbish = $$"""{"code":0,"autoad_sn":{{February30}}}""";
        var soul = Item(ECommItmKind.GamePoint, (int)ECommGamePoint.Soul) with { pra2 = 5 };
        Assert.True(Succeeds((done, fail) => ClaimAd(1, soul, done, fail)));

        Assert.Equal(EProperty.Gold, Role.nowProp);
        // Both stamps keep 1 January 2030 and the count 2, so an unreadable date overwrites
        // neither half of a pair.
        Assert.Equal((stamps, timers), ((Role.adReset, Role.adNum), (Role.autoAdReset, Role.autoAdNum)));
    }

    [Fact]
    public void AMissionIsClearedOnlyByAReplyThatDecodesEvenIfItListsNoPrizes()
    {
        // Takes a mission only if none is active, as the second check runs only when the first is
        // false.
        Assert.True(GMissionManager.ChkHasMission() || GMissionManager.ChkGetMission());
        var mission = Role.nowMissionID;
        // The highest possible value meets whatever target the mission has.
        Role.nowMissionVal = uint.MaxValue;
        Network.Fault = Fault.Rubbish;

        // A reply of only an error decodes as the reward, with its code 0, but the server has paid nothing.
        foreach (var rubbish in new[] { "<html>{\"code", """{"error":"busy"}""" })
        {
            Network.Rubbish = rubbish;
            ClaimMission();
            Assert.Equal((0, true, false), (Role.missionFlag, UI_MsgBox.ExistAndVisible, UI_Loading.ExistAndVisible));
            // Closed so that the next round's check sees a box of its own.
            UI_MsgBox.Inst.CloseMsg();
        }

        Network.Rubbish = """{"code":0}""";
        ClaimMission();
        Assert.Equal(mission, Role.missionFlag);
    }

    /// <summary>The server's disk is full: the player is told so, and not that the connection failed.</summary>
    [Theory]
    [InlineData(Fault.DiskFull, GSMsgManager.DiskFullText)]
    [InlineData(Fault.ServerError, GSMsgManager.ConnectionFailedText)]
    public void AFailedClaimSaysWhyTheServerCouldNotKeepIt(Fault fault, int text)
    {
        // Builds the interface first, because the test reads the message from the label on screen.
        GameStart.BuildInterfaceRoot();
        MeetTheMission();
        Network.Fault = fault;

        ClaimMission();

        Assert.Equal(0, Role.missionFlag);
        var shown = GameObjectUtil.FindGameObject("UI_MsgBox/L_Text")!.Get<Label>()!.Text;
        Assert.Equal(GFunction.GetCommStr(text), shown);
    }

    /// <summary>
    /// Another device that signs in to the account retires this one's token. A claim then says so, and not that the
    /// connection failed, whether the token is refused or had run out and the sign-in again is refused; a token lost
    /// in some other way is still a failed connection.
    /// </summary>
    [Theory]
    [InlineData("another device", GSMsgManager.TakenOverText)]
    [InlineData("another device, token run out", GSMsgManager.TakenOverText)]
    [InlineData("token unknown", GSMsgManager.ConnectionFailedText)]
    public void AClaimAfterAnotherDeviceTookTheAccountSaysSo(string cause, int text)
    {
        GameStart.BuildInterfaceRoot();
        MeetTheMission();
        if (cause.StartsWith("another device", StringComparison.Ordinal))
        {
            // Signs in from outside the client, which therefore still holds the token that this
            // login retires.
            Post(Api.Login, new() { acc = "guest", pass = "secret", device_code = "", force = true });
        }

        (GData.mToken, GData.mTokenExpireTime) = cause switch
        {
            "token unknown" => ("unknown", GData.mTokenExpireTime),
            "another device, token run out" => (GData.mToken, DateTime.MinValue),
            _ => (GData.mToken, GData.mTokenExpireTime),
        };

        // With DateTime.MinValue as expiry the client tries to sign in again before claiming; in
        // the other two cases the server refuses the token it is sent.
        ClaimMission();

        Assert.Equal(0, Role.missionFlag);
        var shown = GameObjectUtil.FindGameObject("UI_MsgBox/L_Text")!.Get<Label>()!.Text;
        Assert.Equal(GFunction.GetCommStr(text), shown);
    }

    [Fact]
    public void AClaimedMissionOutlivesACrashRightAfterItsReply()
    {
        MeetTheMission();
        ClaimMission();
        var claimed = (Role.NowSoul, Role.missionFlag);
        Assert.True(claimed.NowSoul > 0);

        // Killed: nothing is saved on the way out, and the next start reads the saves, then the server's record.
        GData.InitData();
        // The single & runs all three loads even if one fails; && would skip the rest.
        Assert.True(GSaveManager.LoadGameData() & GSaveManager.LoadStageData() & GSaveManager.LoadCommonData());
        Assert.True(Succeeds(GFunction.AskUserStatus));

        Assert.Equal(claimed, (Role.NowSoul, Role.missionFlag));
    }

    /// <summary>
    /// Leaves pra2 at zero; tests that need an amount add it using "with".
    /// </summary>
    private static TCommItemData Item(ECommItmKind kind, int id) => new() { kind = (byte)kind, pra1 = id };

    /// <summary>
    /// Only result 1 counts as success; other results go to fail.
    /// </summary>
    private static void ClaimAd(int id, TCommItemData reward, Action done, Action fail) =>
        GAdManager.Inst.SendGetAdRewardServer(id, reward, true, result => (result == 1 ? done : fail)());
}
