/*
 * Makes requests fail on purpose and checks that the game reports it, keeps the player's data as
 * it was and carries on. The kind of failure comes from player.Network.Fault, a function from a
 * request's path to a fault; it stays in force until replaced, so steps set it for one path and
 * put it back to None before the game is to recover. BadConnection sends each entry of SharedCalls
 * through ExpectFailure, while the reward and entry chapters act through the screens and wait in
 * AwaitFailure. Tokens and passwords met on the way gather in _secrets for a search of the log.
 */
using System.Text.Json;

namespace Kestrune.Playtest;

// The calls that belong to no one screen: the token's life, and every way in which a request can fail.
public sealed partial class Tour
{
    /// <summary>
    /// Goes into the server error text expected of a failed reward claim, in SharedCalls and in
    /// ClaimByVideoOnABadLine alike.
    /// </summary>
    private const int NoAnswerCode = 499;

    /// <summary>
    /// Names to look up through App.Setting, not the keys themselves.
    /// </summary>
    private static readonly string[] KeySettings = ["PW_DESCRYPT_KEY", "PW_DESCRYPT_IV", "HASH_KEY", "ACCESS_CODE"];

    /// <summary>
    /// Only ever added to: a token that has been replaced may still stand in an earlier line of the
    /// log.
    /// </summary>
    private readonly HashSet<string> _secrets = [];

    [Chapter]
    private void BadConnection()
    {
        player.StartPrepared();
        // ExpectFailure compares the player's whole state before and after a call, so the fight
        // must not change it meanwhile.
        BattleMag.Inst.DoPause(true, true);
        RenewTheToken();

        GData.mRoleRankData = new() { id = GData.mNowRankEvent.id, charIdx = Role.bagIdx };
        NetworkFault[] faults = [NetworkFault.Refused, NetworkFault.ServerError, NetworkFault.Late];
        foreach (var call in SharedCalls())
        {
            // Rubbish in a reply only matters where the reply is read: such calls go through four
            // faults, the others, such as the upload, through three.
            foreach (var fault in call.IsReplyRead ? [.. faults, NetworkFault.Garbled] : faults)
            {
                ExpectFailure(call, fault);
            }
        }

        player.Network.Fault = _ => NetworkFault.None;
        player.Reenter();
        player.CheckTotals();
        player.Check(Role.RoleLv == 120, "the same player once the connection is back");

        NoteSecrets();
        // Settings that are not set are left out, because any line contains an empty string and
        // the search would then always find one.
        _secrets.UnionWith(KeySettings.Select(App.Setting).Where(key => key != ""));
        // Without this, an empty log would pass the search below.
        player.Check(!player.LogLines.IsEmpty, "a log to search");
        player.Check(!player.LogLines.Any(line => _secrets.Any(line.Contains)), "no password, token or key in the log");
    }

    /// <summary>The fairy's and the offline reward's calls, failing in each way in turn.</summary>
    [Chapter]
    private void RewardsOnABadLine()
    {
        player.StartPrepared(level: 20);
        foreach (var fault in (NetworkFault[])
            [NetworkFault.Refused, NetworkFault.ServerError, NetworkFault.Late, NetworkFault.Garbled])
        {
            OfflineRewardOnABadLine(fault);
            FairyOnABadLine(fault);
        }

        player.Network.Fault = _ => NetworkFault.None;
        player.Reenter();
        player.CheckTotals();
    }

    /// <summary>
    /// A failed upload on the way in is reported, and the ranking event and the mailbox wait for the next. Its reply is
    /// not read, so rubbish in it is no failure.
    /// </summary>
    [Chapter]
    private void EnteringOnABadLine()
    {
        player.StartPrepared();
        List<string> asked = [];
        (NetworkFault, bool IsFailure)[] cases =
            [(NetworkFault.Refused, true), (NetworkFault.ServerError, true), (NetworkFault.Late, true),
            (NetworkFault.Garbled, false)];
        foreach (var (fault, isFailure) in cases)
        {
            Main.mInst.Restart([]);
            player.WaitGone("UI_Main");
            // Put in place at the title, before the tap, so the list holds what is asked on the
            // way in. The lock is there because a request may call this from another thread.
            player.Network.Fault = path =>
            {
                lock (asked)
                {
                    asked.Add(path.TrimStart('/'));
                }

                // Only the upload fails. The other requests get through, so it alone accounts for
                // the message.
                return path == $"/{ApiPath.Sync}" ? fault : NetworkFault.None;
            };
            player.TapTitle();
            player.WaitUntil(() => asked.Contains(ApiPath.Sync), $"the upload on the way in ({fault})");
            if (isFailure)
            {
                AwaitFailure(fault);
                player.Check(
                    player.TextOf("UI_MsgBox/L_Text") == GFunction.GetCommStr(GSMsgManager.ConnectionFailedText),
                    $"a failed upload on the way in ({fault}) to be reported");
                // Lifted before the box is confirmed, so that the rest of the entry meets a
                // working connection.
                player.Network.Fault = _ => NetworkFault.None;
                player.Confirm();
            }

            player.WaitUntil(
                () => BattleMag.IsReady && GData.mIsEnterGame && !player.Sees("UI_Loading"),
                $"the game to be entered all the same ({fault})");
            player.Wait(1);
            lock (asked)
            {
                // Each comparison works both ways: after a failure neither path may be in the
                // list, and after the garbled reply, which counts as success, both must be.
                player.Check(
                    asked.Contains(ApiPath.RankEvent) == !isFailure && asked.Contains(ApiPath.Mailbox) == !isFailure
                    && !player.Sees("UI_MsgBox"),
                    $"the ranking event and the mailbox to be asked only after an upload ({fault})");
                asked.Clear();
            }
        }

        player.Network.Fault = _ => NetworkFault.None;
        player.Check(Role.RoleLv == 120, "the same player after four entries on a bad line");
        player.CheckTotals();
    }

    /// <summary>
    /// The check for the time away asks again until the server's clock answers; a failed claim ends the offer unpaid.
    /// </summary>
    private void OfflineRewardOnABadLine(NetworkFault fault)
    {
        // Two failures in a row: first the question for the server's time, which must not yet
        // bring up the offer, then the claim of the offer itself.
        player.Network.Fault = path => path == $"/{ApiPath.ServerTime}" ? fault : NetworkFault.None;
        player.StayAway(TimeSpan.FromHours(1));
        AwaitFailure(fault);
        player.Check(
            player.TextOf("UI_MsgBox/L_Text") == GFunction.GetCommStr(304) && !player.Sees("UI_Main/G_Ad"),
            $"a check for the offline reward on a bad line ({fault}) to ask again");

        // Has to come before Confirm, which makes the game ask again; with the fault still set,
        // the offer would not appear.
        player.Network.Fault = _ => NetworkFault.None;
        player.Confirm();
        player.WaitFor("UI_Main/G_Ad");
        ClaimByVideoOnABadLine(fault, "the offline reward");
        player.Check(Role.logoutTime == 0, $"the offline reward whose claim failed ({fault}) to be gone");
    }

    /// <summary>A failed claim of the fairy's gift sends her off again all the same.</summary>
    private void FairyOnABadLine(NetworkFault fault)
    {
        WaitForTheFairy();
        // && binds tighter than ||, so each evaluation that cannot reach the chest tries a click
        // on the fairy and then counts as false. Only the chest ends the wait, and a click that
        // misses her is simply tried again.
        player.WaitUntil(
            () => player.Reach("UI_AdFairy/Box_Act") != null || player.TryClick("UI_AdFairy/B_FairyClick") && false,
            "her chest");
        player.WaitFor("UI_Main/G_Ad");
        ClaimByVideoOnABadLine(fault, "the fairy's gift");
        // Her second flight shows that the failed claim did not end her visits.
        WaitForTheFairy();
    }

    /// <summary>
    /// Waits for her to be well inside the screen: an X of 300 will do, 250 or 470 will not, and
    /// neither will a fairy that cannot be reached, as null does not match the pattern.
    /// </summary>
    private void WaitForTheFairy() => player.WaitUntil(
        () => player.Reach("UI_AdFairy/B_FairyClick") is { X: > 250 and < 470 }, "the fairy to fly in", seconds: 200);

    private void ClaimByVideoOnABadLine(NetworkFault fault, string what)
    {
        // The fight stands still, so that nothing but the claim could change the player's state.
        BattleMag.Inst.DoPause(true, true);
        player.Network.Fault = path => path == $"/{ApiPath.AdReward}" ? fault : NetworkFault.None;
        // Taken after the pause and before the claim, so any difference later must come from the
        // claim.
        var before = Purse();
        player.Click("UI_Main/G_Ad");
        player.WaitGone("IntermissionVideo", seconds: 10);
        AwaitFailure(fault);
        string message = GFunction.GetFormatCommStr(GSMsgManager.ServerErrorText, NoAnswerCode);
        player.Check(player.TextOf("UI_MsgBox/L_Text") == message, $"a failed claim of {what} ({fault}) to say so");
        player.Check(
            !player.Sees("UI_Loading") && !player.Sees("UI_RewardBox") && Purse() == before,
            $"a failed claim of {what} ({fault}) to grant nothing and close the overlay");
        player.Network.Fault = _ => NetworkFault.None;
        player.Confirm();
        // Ends the pause made above, as the callers go on with a running game.
        BattleMag.Inst.DoPause(false, true);
    }

    /// <summary>
    /// Runs the clock until a request that fails in this way has failed, which by default it says in a message box.
    /// </summary>
    private void AwaitFailure(NetworkFault fault, Func<bool>? hasFailed = null)
    {
        if (fault is NetworkFault.Late or NetworkFault.Unanswered)
        {
            // A second a frame, since every frame waits a little for the reply that is held.
            Time.Scale = 1 / Player.FrameSeconds;
            // Twenty-two frames, and so 22 seconds of the game's clock, which is enough for a
            // request to be given up. At 60 frames a second the scale would be 60 and the wait
            // 22/60 of a second.
            player.Wait(22 * Player.FrameSeconds);
            Time.Scale = 1;
            // The held replies are let go and waited for, so that none is left to arrive in a
            // later step.
            player.Network.ReleaseLateReplies();
            SpinWait.SpinUntil(() => !player.Network.IsHolding);
        }

        player.WaitUntil(hasFailed ?? (() => player.Sees("UI_MsgBox")), $"a failure ({fault})", seconds: 5);
    }

    /// <summary>
    /// Each entry's message is the text its failure must show, and an empty one means that no box
    /// may appear. The server's time is listed twice for that reason: asked with false it fails
    /// silently, with true it shows text 304. Texts and ids are read from the game's data, so that
    /// must be loaded first.
    /// </summary>
    private static SharedCall[] SharedCalls()
    {
        string failed = GFunction.GetCommStr(GSMsgManager.ConnectionFailedText);
        int ad = GData.GetAdRewardID(GConst.ADKIND_RETURN);
        return
        [
            new(ApiPath.RefreshToken, "", fail => GFunction.RefreshToken(null, fail)),
            new(ApiPath.UserStatus, failed, fail => GFunction.AskUserStatus(null, fail)),
            new(ApiPath.Sync, failed, fail => GFunction.SendSyncData(null, fail), IsReplyRead: false),
            new(ApiPath.ServerTime, "", fail => GFunction.AskServerTime(false, null, fail)),
            new(ApiPath.ServerTime, GFunction.GetCommStr(304), fail => GFunction.AskServerTime(true, null, fail)),
            new(ApiPath.RankEvent, failed, GFunction.AskNowRankEvent),
            new(ApiPath.Leaderboard, GFunction.GetCommStr(10015), GFunction.SendRankEventScore, IsReplyRead: false),
            new(ApiPath.Mailbox, failed, fail => GFunction.AskMail(null, fail)),
            new(ApiPath.Store + 1, failed, fail => GFunction.SendBuyStore(1, null, fail)),
            new(ApiPath.SelectCharacter, failed,
                fail => GFunction.InitSelectCharacter(Role.RoleNpcID, null, fail), IsReplyRead: false),
            new(ApiPath.AdReward, GFunction.GetFormatCommStr(GSMsgManager.ServerErrorText, NoAnswerCode),
                fail => GAdManager.Inst.SendGetAdRewardServer(
                    ad, GData.GetAdRewardData(ad).adRewardAy[1], waitCallback: true, OnZero(fail))),
            new(ApiPath.Login, "",
                fail => GFunction.Login(GPlayerPrefs.AccountName, GPlayerPrefs.Password, null, OnZero(fail))),
            new(ApiPath.Login, failed, AskWithAnExpiredToken),
        ];

        // Turns an action for failure into a callback for a result code: 0 runs it, any other code
        // does nothing.
        static Action<int> OnZero(Action fail) => result => (result == 0 ? fail : null)?.Invoke();

        static void AskWithAnExpiredToken(Action fail)
        {
            // With the expiry moved two days back, the request has to log in first, and that login
            // is what fails. The true expiry returns as soon as Get does, so Get must have looked
            // at it by then; left changed, it would show up as a difference in PlayerState.
            var expiry = GData.mTokenExpireTime;
            GData.mTokenExpireTime -= TimeSpan.FromDays(2);
            // Opened here so that the failure has an overlay to close, which ExpectFailure checks.
            UI_Loading.Inst.OpenUI();
            GSMsgManager.Get(Api.UserStatus, status => (status is null ? fail : null)?.Invoke());
            GData.mTokenExpireTime = expiry;
        }
    }

    /// <summary>Every field of the player's records, and what else a reply can change.</summary>
    private static string PlayerState()
    {
        object[] records =
        [
            Role, GData.mRoleStageData, GData.mRoleRankData, GData.mNowRankEvent,
            .. GData.mRoleSupportDataAy, .. GData.mRoleSummonDataAy,
        ];
        // Reads the public fields by reflection, so a field added to a record joins the comparison
        // by itself. Turning the values into text makes a snapshot that later changes to the same
        // objects cannot alter.
        var fields = records.SelectMany(one => one.GetType().GetFields().Select(field => field.GetValue(one)));
        return JsonSerializer.Serialize(fields)
            + (GData.mToken, GData.mTokenExpireTime, GPlayerPrefs.LoginRndCode, GPlayerPrefs.RoleCount)
            + (GPlayerPrefs.CharSelect, GData.mMailList.Count, GData.mServerClientTimeGap);
    }

    private void RenewTheToken()
    {
        List<string> asked = [];
        player.Network.Fault = path =>
        {
            lock (asked)
            {
                asked.Add(path.TrimStart('/'));
            }

            return NetworkFault.None;
        };
        (double Hours, Action Act, string? Renewal)[] cases =
        [
            (1, Resume, null),
            (18, Resume, ApiPath.RefreshToken),
            (25, Resume, ApiPath.Login),
            (25, () => GFunction.AskMail(), ApiPath.Login),
        ];
        // After 1 hour the token is kept, after 18 it is refreshed, and after 25 a new login is
        // needed. The last case reaches the login through an ordinary request and not through a
        // return to the game.
        foreach (var (hours, act, renewal) in cases)
        {
            // Noted before the renewal, which replaces the token.
            NoteSecrets();
            var (token, expiry) = (GData.mToken, GData.mTokenExpireTime);
            asked.Clear();
            player.Clock.Advance(TimeSpan.FromHours(hours));
            GData.loginReward = GFunction.GetServerUTC8Time();
            act();
            player.Wait(0.2f);
            player.Ask(Api.UserStatus, default);
            // SingleOrDefault gives null when nothing was renewed, which matches the first case,
            // and throws if there were two renewals. The second half wants a new token with a
            // later expiry exactly when a renewal is due.
            player.Check(asked.SingleOrDefault(path => path is ApiPath.Login or ApiPath.RefreshToken) == renewal
                && (GData.mToken != token && GData.mTokenExpireTime > expiry) == (renewal != null),
                Invariant($"the token to be renewed by {renewal ?? "nothing"} after {hours} hours"));
        }

        void Resume() => player.StayAway(TimeSpan.Zero);
    }

    /// <summary>
    /// The order matters: the state is recorded before the call starts, and compared only once the
    /// failure has come and no reply is held any more.
    /// </summary>
    private void ExpectFailure(SharedCall call, NetworkFault fault)
    {
        NoteSecrets();
        var (before, failures, what) = (PlayerState(), 0, $"{call.Path} ({fault})");
        player.Network.Fault = path => path == $"/{call.Path}" ? fault : NetworkFault.None;
        call.Start(() => failures++);
        if (fault is NetworkFault.Late or NetworkFault.Unanswered)
        {
            // A second a frame, since every frame waits a little for the reply that is held.
            Time.Scale = 1 / Player.FrameSeconds;
            // Seventeen seconds of the game's clock must not be enough to give up, and the wait
            // below allows six frames more, so the limit has to fall between about 17 and 23
            // seconds.
            player.Wait(17 * Player.FrameSeconds);
            player.Check(failures == 0, $"{what} to be still awaited");
        }

        player.WaitUntil(() => failures > 0, $"{what} to fail", seconds: 6 * Player.FrameSeconds);
        Time.Scale = 1;
        // A late reply must have come in before the state is compared, since it could still change
        // something after the failure was reported.
        SpinWait.SpinUntil(() => !player.Network.IsHolding);
        player.Network.Fault = _ => NetworkFault.None;
        player.Wait(0.2f);
        player.Check(player.TextOf("UI_MsgBox/L_Text") == call.Message, $"{what} to say \"{call.Message}\"");
        player.Check(!player.Sees("UI_Loading"), $"{what} to close the overlay");
        player.Check(PlayerState() == before, $"{what} to change nothing");
        if (call.Message != "")
        {
            player.Confirm();
        }

        // Looked at last, so that a second report or a second box during the steps above is caught
        // too.
        player.Check(failures == 1 && !player.Sees("UI_MsgBox"), $"{what} to be reported once");
    }

    /// <summary>
    /// Has to be called before a token is replaced as well as at the end, as it sees only the
    /// present values.
    /// </summary>
    private void NoteSecrets() => _secrets.UnionWith([GData.mToken, GPlayerPrefs.Password, GPlayerPrefs.LoginRndCode]);

    /// <summary>A call, what its failure says, and how to start it with an action for that failure.</summary>
    private sealed record SharedCall(string Path, string Message, Action<Action> Start, bool IsReplyRead = true);
}
