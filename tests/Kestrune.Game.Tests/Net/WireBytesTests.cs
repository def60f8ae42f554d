/*
 * Plays a fixed sequence of server calls through the game client and compares the whole traffic
 * with a text record kept beside this source. GameCalls goes through the game's own functions and
 * WindowBodies through the message manager, and both end up in Network.Exchanges. The order of the
 * calls is part of the record, so adding, moving or dropping one changes the expected text. Pump
 * drives requests and frames until the replies have been handled.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Kestrune.Game.Tests;

/// <summary>
/// What goes over the wire, byte for byte, for a fixed game: the game's own calls and those its windows make, each
/// with the headers and body sent and the server's reply. Tokens and device codes are random and show as a mark.
/// </summary>
public partial class WireBytesTests : ClientTest
{
    [Fact]
    public void EveryCallSendsAndAnswersTheBytesOnRecord()
    {
        GameCalls();
        WindowBodies();

        // Exchanges are parted by a blank line, and random values are masked first because they
        // differ on each run.
        var recorded = Secret().Replace(string.Join("\n\n", Network.Exchanges), "<secret>") + "\n";
        var path = RecordPath();
        // With no record the traffic is written out and the test still fails, so a run without a
        // comparison cannot pass; the next run compares.
        if (!File.Exists(path))
        {
            File.WriteAllText(path, recorded);
            Assert.Fail($"Nothing was on record; {path} now holds what was sent.");
        }

        // Only the file's line endings are normalised, so a checkout that turned them into CRLF
        // still matches.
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
        // The outcome is not asserted here, nor for the purchase and the advertisement below: a
        // refusal is also an answer, and the record pins it.
        Succeeds(GFunction.SendSyncData);
        Succeeds((done, fail) => GFunction.SendBuyStore(GConst.STORE_BOSS_CONTINUE_KIND, done, fail));
        Assert.True(Succeeds(GFunction.RefreshToken));
        GAdManager.mAdAuthHash = "video 1";
        var ad = GData.mAdRewardDic.Values.SelectMany(ads => ads).First();
        Succeeds((done, fail) => GAdManager.Inst.SendGetAdRewardServer(
            ad.dataID, ad.adRewardAy[1], true, result => (result == 1 ? done : fail)()));
    }

    /// <summary>The windows' calls, each with a body as the window writes it.</summary>
    private void WindowBodies()
    {
        // A fixed piece and the smallest keys give the same ids on each run, whatever order the
        // dictionaries enumerate in.
        var piece = GConst.PLAYER_FIRST_WP[0];
        var spirit = GData.mMonsterDic.Keys.Min();
        var node = GData.mWuxingDic.Keys.Min();
        var identity = new TCredentials { acc = "someone" + GConst.GOOGLE_ACCOUNT_STR, pass = "p" };
        Send(Api.EnhanceEquipment, new() { id = piece, lv = 2 });
        Send(Api.RankUpEquipment, new() { id = piece });
        Send(Api.EnhanceSpirit, new() { id = spirit, lv = 2 });
        Send(Api.LearnWuxing, new() { id = node, lv = 1 });
        Send(Api.ResetWuxing, default);
        Send(Api.Reborn, default);
        Send(Api.Achievement, new() { id = 1 });
        Send(Api.Mission, new() { id = Role.nowMissionID });
        Send(Api.TimeReward, default);
        Send(Api.LoginReward, default);
        Send(Api.Mailbox, default);
        Send(Api.Mall, default);
        Send(Api.SaleList, default);
        Send(Api.BuyPack, new() { id = 1 });
        Send(Api.MagicBox, new() { id = 1 });
        Send(Api.NewcomerBox, new() { kind = 1 });
        Send(Api.Gacha, new() { id = 1, times = 1 });
        Send(Api.SpiritOffers, default);
        Send(Api.BuyOffer, new() { id = spirit });
        Send(Api.Leaderboard, default);
        Send(Api.JoinLeaderboard, new() { char_idx = 0 });
        Send(Api.ReportScore, new() { score = 5 });
        Send(Api.LeaderboardPrize, default);
        Send(Api.WarPrize, new() { sn = "Ab3", prizes = [new()] });
        Send(Api.ClaimMail, new() { sn = [1] });
        // An accented letter, a quotation mark and a backslash put the escaping of text on record.
        Send(Api.SetName, new() { role_name = "Kaé\"\\" });
        Send(Api.SetPicture, new() { pic_id = 1 });
        Send(Api.BindAccount, identity);
        Send(Api.UnbindAccount, identity);
        Send(Api.DeviceCode, new() { acc = "guest", code = "" });
        Send(callBack => GSMsgManager.SendMsg(callBack, "no/such/call", null, true));
    }

    private void Grant(ECommItmKind kind, int id, int amount) =>
        Post(Api.AddPrize, new() { kind = (byte)kind, pra1 = id, pra2 = amount });

    /// <summary>
    /// Wraps a typed call as a coroutine for the overload below; the struct constraint lets callers
    /// pass default as a request with nothing filled in.
    /// </summary>
    private static void Send<TRequest, TReply>(ApiCall<TRequest, TReply> api, TRequest request)
        where TRequest : struct
        where TReply : struct => Send(callBack => GSMsgManager.Request(api, request, callBack));

    /// <summary>
    /// Asserts only that the callback ran. Its code and text are ignored, so a refusal passes here
    /// and shows up in the comparison with the record instead.
    /// </summary>
    private static void Send(Func<Action<int, string>, System.Collections.IEnumerator> request)
    {
        var isAnswered = false;
        Pump(() => CoroutineManager.StartCoroutineEx(request((_, _) => isAnswered = true), false));
        Assert.True(isAnswered);
    }

    /// <summary>
    /// Waits for open requests before each of 20 frames, since a reply is taken up in a step and
    /// may lead to a further request.
    /// </summary>
    private static void Pump(Action call)
    {
        call();
        for (var frame = 0; frame < 20; frame++)
        {
            WebRequest.WaitForAll(TimeSpan.FromSeconds(20));
            Runtime.Step(Time.MaxDelta);
        }
    }

    /// <summary>
    /// The compiler fills in the path of the calling source file, so the record lies in the source
    /// folder and not in the build output.
    /// </summary>
    private static string RecordPath([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "WireBytes.txt");

    /// <summary>
    /// Matches exactly 64 upper-case hexadecimal digits; a shorter or lower-case value stays in the
    /// record as sent.
    /// </summary>
    [GeneratedRegex("[0-9A-F]{64}")]
    private static partial Regex Secret();
}
