using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Kestrune.Game.Tests;

/// <summary>
/// What goes over the wire, byte for byte, for a fixed game: the game's own calls and the bodies its windows send,
/// each with the server's reply. Tokens and device codes are random and show as a mark.
/// </summary>
public partial class WireBytesTests : ClientTest
{
    [Fact]
    public void EveryCallSendsAndAnswersTheBytesOnRecord()
    {
        GameCalls();
        WindowBodies();

        var recorded = Secret().Replace(string.Join("\n\n", Network.Exchanges), "<secret>") + "\n";
        var path = RecordPath();
        if (!File.Exists(path))
        {
            File.WriteAllText(path, recorded);
            Assert.Fail($"Nothing was on record; {path} now holds what was sent.");
        }

        Assert.Equal(File.ReadAllText(path).ReplaceLineEndings("\n"), recorded);
    }

    private void GameCalls()
    {
        Assert.True(Succeeds((done, fail) => GFunction.AskServerTime(false, done, fail)));
        Pump(() => GFunction.AskNowRankEvent());
        Assert.True(Succeeds(GFunction.AskMail));
        Grant(ECommItmKind.GamePoint, (int)ECommGamePoint.Crystal, 1_000_000);
        Grant(ECommItmKind.GamePoint, (int)ECommGamePoint.Amulet, 1_000_000);
        Grant(ECommItmKind.GamePoint, (int)ECommGamePoint.YingYangStone, 1_000_000);
        Grant(ECommItmKind.RealMoney, 1, 5000);
        Grant(ECommItmKind.Summon, GData.mMonsterDic.Keys.Min(), 1);
        Assert.True(Succeeds(GFunction.AskUserStatus));
        (Role.RoleLv, Role.NowSoul) = (12, 123456.5);
        Succeeds(GFunction.SendSyncData);
        Succeeds((done, fail) => GFunction.SendBuyStore(GConst.STORE_BOSS_CONTINUE_KIND, done, fail));
        Assert.True(Succeeds(GFunction.RefreshToken));
        GAdManager.mAdAuthHash = "video 1";
        var ad = GData.mAdRewardDic.Values.SelectMany(ads => ads).First();
        Succeeds((done, fail) => GAdManager.Inst.SendGetAdRewardServer(
            ad.dataID, ad.adRewardAy[1], true, result => (result == 1 ? done : fail)()));
    }

    /// <summary>The bodies that the windows write, in the form that they write them.</summary>
    private void WindowBodies()
    {
        var piece = GConst.PLAYER_FIRST_WP[0];
        var spirit = GData.mMonsterDic.Keys.Min();
        var node = GData.mWuxingDic.Keys.Min();
        (string Path, string? Body)[] calls =
        [
            (ApiPath.EnhanceEquipment, Body(new TLevelRequest<uint> { id = piece, lv = 2 })),
            (ApiPath.RankUpEquipment, Body(new TIdRequest<uint> { id = piece })),
            (ApiPath.EnhanceSpirit, Body(new TLevelRequest<ushort> { id = spirit, lv = 2 })),
            (ApiPath.Wuxing, Body(new TLevelRequest<ushort> { id = node, lv = 1 })),
            (ApiPath.Wuxing, null),
            (ApiPath.Reborn, null),
            (ApiPath.Achievement, Body(new TIdRequest<ushort> { id = 1 })),
            (ApiPath.Mission, Body(new TIdRequest<ushort> { id = Role.nowMissionID })),
            (ApiPath.TimeReward, null),
            (ApiPath.LoginReward, null),
            (ApiPath.Mailbox, null),
            (ApiPath.Mall, null),
            (ApiPath.SaleList, null),
            (ApiPath.BuyPack, Body(new TIdRequest<ushort> { id = 1 })),
            (ApiPath.MagicBox, Body(new TIdRequest<ushort> { id = 1 })),
            (ApiPath.NewcomerBox, Body(new TNewcomerRequest { kind = 1 })),
            (ApiPath.Gacha, Body(new TDrawRequest { id = 1, times = 1 })),
            (ApiPath.SpiritOffers, null),
            (ApiPath.SpiritOffers, Body(new TIdRequest<ushort> { id = spirit })),
            (ApiPath.Leaderboard, null),
            (ApiPath.JoinLeaderboard, Body(new TJoinRequest { char_idx = 0 })),
            (ApiPath.Leaderboard, Body(new TScoreRequest { score = 5 })),
            (ApiPath.LeaderboardPrize, null),
            (ApiPath.WarPrize, Body(new TWarPrizeSend { sn = "Ab3", prizes = [new()] })),
            (ApiPath.Mailbox, Body(new TGetMail { sn = [1] })),
            (ApiPath.SetName, Body(new TNameRequest { role_name = "Kaé\"\\" })),
            (ApiPath.SetPicture, Body(new TPictureRequest { pic_id = 1 })),
            (ApiPath.BindAccount, Body(new TCredentials { acc = "someone" + GConst.GOOGLE_ACCOUNT_STR, pass = "p" })),
            (ApiPath.UnbindAccount, Body(new TCredentials { acc = "someone" + GConst.GOOGLE_ACCOUNT_STR, pass = "p" })),
            (ApiPath.DeviceCode, Body(new TDeviceRequest { acc = "guest", code = "" })),
            ("no/such/call", null),
        ];
        foreach (var (path, body) in calls)
        {
            Send(path, body);
        }
    }

    private static string Body<TRequest>(TRequest request)
        where TRequest : struct => GSMsgManager.BodyOf(request);

    private void Grant(ECommItmKind kind, int id, int amount) =>
        Post<object>(ApiPath.AddPrize, new TCommItemData { kind = (byte)kind, pra1 = id, pra2 = amount });

    private static void Send(string path, string? body)
    {
        var isAnswered = false;
        Pump(() => CoroutineManager.StartCoroutineEx(
            GSMsgManager.SendMsg((_, _) => isAnswered = true, path, body, true, "Content-Type", "application/json"),
            false));
        Assert.True(isAnswered);
    }

    private static void Pump(Action call)
    {
        call();
        for (var frame = 0; frame < 20; frame++)
        {
            WebRequest.WaitForAll(TimeSpan.FromSeconds(20));
            Runtime.Step(Time.MaxDelta);
        }
    }

    private static string RecordPath([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "WireBytes.txt");

    [GeneratedRegex("[0-9A-F]{64}")]
    private static partial Regex Secret();
}
