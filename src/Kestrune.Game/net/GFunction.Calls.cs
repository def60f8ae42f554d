/*
 * Sends the small server requests and applies their replies to the shared state in GData. Each
 * call returns at once; the state changes later, in the reply handler, which then runs succAct or
 * failAct. Calls whose reply is not read share OnOutcome, and Fail shows the message for a
 * failure. Some calls return without sending anything, and then neither callback runs.
 */
using System.Globalization;

namespace Kestrune.Game;

// The short calls that belong to no one screen.
public static partial class GFunction
{
    private const int RetryConnectionText = 304;
    private const int ScoreNotSentText = 10015;

    /// <summary>
    /// Measures the gap to the server's clock. A forced request offers to try again until it succeeds.
    /// </summary>
    public static void AskServerTime(bool isForce, Action? succAct = null, Action? failAct = null) =>
        GSMsgManager.Get(Api.ServerTime, reply =>
        {
            if (reply?.timestamp is { } timestamp)
            {
                // Stored before succAct, so the callback already works with the new gap. With the
                // server at 12:00:10 and the device at 12:00:00 the gap is +10 seconds.
                GData.mServerClientTimeGap = UnixTimeToSystemDateTime(timestamp) - Clock.UtcNow;
                succAct?.Invoke();
                RefreshAutoBattle();
                return;
            }

            // A forced request shows the retry box and still runs failAct at once, without waiting
            // for the retry.
            if (isForce)
            {
                UI_MsgBox.Inst.ShowOneBtnMsg(RetryConnectionText, false, ReAskServerTime);
            }

            failAct?.Invoke();
        });

    /// <summary>
    /// Has the signature of the message box's button callback and ignores the argument. The retry
    /// carries no callbacks, so a later success sets the gap without calling the first request's
    /// succAct.
    /// </summary>
    public static void ReAskServerTime(int[]? praAy) => AskServerTime(isForce: true);

    /// <summary>Brings the main screen's button and the battle in line with the auto-battle rights.</summary>
    public static void RefreshAutoBattle()
    {
        if (UI_Main.ExistAndVisible)
        {
            UI_Main.Inst.UpdateBtnAuto();
            BattleMag.Inst.RefreshBattleAuto();
        }
    }

    public static void AskNowRankEvent(Action? failAct = null) =>
        GSMsgManager.Get(Api.RankEvent, answer =>
        {
            if (answer is not { } reply)
            {
                Fail(failAct);
                return;
            }

            // Fields missing from the reply keep their earlier values, so a partial answer updates
            // just what it contains.
            var running = GData.mNowRankEvent;
            if (reply.leaderboard_id is { } id)
            {
                running.id = id;
            }

            if (reply.leaderboard_start_unix is { } start)
            {
                running.startTime = UtcUnixTimeToLocalDateTime(start);
            }

            if (reply.leaderboard_end_unix is { } end)
            {
                running.endTime = UtcUnixTimeToLocalDateTime(end);
            }
        });

    /// <summary>
    /// Reports the highest chapter, if the player is in the running event and has beaten their score.
    /// </summary>
    public static void SendRankEventScore(Action? failAct = null)
    {
        // Read once, so the score stored on success is the one sent, even if MaxChapter rises
        // before the reply.
        var score = GData.mRoleStageData.MaxChapter;
        // Equal scores are not sent: with 12 recorded, chapter 15 is reported, and a repeat at 15
        // does nothing once the first has succeeded.
        if (GData.mRoleRankData is { HasJoinEvent: true, group: >= 0 } entry && entry.score < score)
        {
            var onReply = OnOutcome(() => GData.mRoleRankData.score = score, failAct, ScoreNotSentText);
            GSMsgManager.Post(Api.ReportScore, new() { score = score }, onReply);
        }
    }

    public static void AskMail(Action? succAct = null, Action? failAct = null) =>
        GSMsgManager.Get(Api.Mailbox, answer =>
        {
            if (answer is not { } box)
            {
                failAct?.Invoke();
                GSMsgManager.ShowFailure();
                return;
            }

            // Refills the existing list, so code that holds a reference to it sees the new mails.
            // A reply without mails empties it.
            GData.mMailList.Clear();
            GData.mMailList.AddRange(box.mails ?? []);
            GData.mMailCount = GData.mMailList.Count;
            if (UI_Main.ExistAndVisible)
            {
                UI_Main.Inst.UpdateFuncBtn(false);
            }

            succAct?.Invoke();
        });

    /// <summary>Spends koban on something that is used at once.</summary>
    public static void SendBuyStore(int storeKind, Action? succAct = null, Action? failAct = null) =>
        GSMsgManager.Get(Api.Store(storeKind), answer =>
        {
            if (answer is not { } reply)
            {
                Fail(failAct);
            }
            else if (reply.code is not 0 and var code)
            {
                UI_MsgBox.Inst.ShowOneBtnMsg(GetFormatCommStr(GSMsgManager.ServerErrorText, code));
                failAct?.Invoke();
            }
            else
            {
                // Accepts just whole amounts that fit a uint, because the cast would drop a
                // fraction. A value such as 12.5 or -1 leaves the balance as it is, yet the
                // purchase still counts as successful.
                if (reply.resource is >= 0 and <= uint.MaxValue and var koban && koban == Math.Floor(koban))
                {
                    GData.mRoleData.NowMoney = (uint)koban;
                }

                succAct?.Invoke();
            }
        });

    /// <summary>Chooses a protagonist, in the slot after the current one. The server creates it if need be.</summary>
    public static void InitSelectCharacter(ushort charID, Action? succAct = null, Action? failAct = null)
    {
        // Above the number of protagonists the request is dropped without a callback. If there
        // were 3, a count of 4 would stop here.
        if (GPlayerPrefs.RoleCount > GConst.PLAYER_NPCID.Length)
        {
            return;
        }

        // Alternates between two slots: bagIdx 0 uses slot 0 and becomes 1, 1 uses slot 1 and
        // becomes 2, and 2 goes back to slot 0. The new value is stored after the server has
        // agreed.
        var slot = GData.mRoleData.bagIdx > 1 ? (byte)0 : GData.mRoleData.bagIdx;
        var choice = new TSelectRequest { char_id = charID, bag_idx = slot };
        GSMsgManager.Post(Api.SelectCharacter, choice, OnOutcome(OnSelected, failAct));

        void OnSelected()
        {
            // A count above the number of protagonists tells the caller that this one existed before.
            GPlayerPrefs.RoleCount++;
            GData.mRoleData.bagIdx = (byte)(slot + 1);
            // An id outside the list leaves the previous selection in place.
            if (Array.IndexOf(GConst.PLAYER_NPCID, charID) is >= 0 and var index)
            {
                GPlayerPrefs.CharSelect = (byte)index;
            }

            // The count has already been raised here. With 3 protagonists, going from 2 to 3 gives
            // equipment and going from 3 to 4 does not.
            if (GPlayerPrefs.RoleCount <= GConst.PLAYER_NPCID.Length)
            {
                GiveFirstEquipment(GData.mRoleData);
            }

            succAct?.Invoke();
            // Saving comes after succAct, so changes the callback makes to the saved data are
            // included.
            GSaveManager.SaveGameData();
            GSaveManager.SaveStageData();
        }
    }

    private static void GiveFirstEquipment(TRoleData role)
    {
        // CopyTo needs the role's arrays to be at least as long as the starting sets, or it
        // throws.
        GConst.PLAYER_FIRST_WP.CopyTo(role.wpIDAy, 0);
        GConst.PLAYER_FIRST_ARMOR.CopyTo(role.armorIDAy, 0);
        Array.Fill(role.wpEnLVAy, (byte)1);
        Array.Fill(role.armorEnLVAy, (byte)1);
        role.valChanged = TFighterData.AllChanged;
    }

    /// <summary>The callback of a call whose reply is not read.</summary>
    private static Action<bool> OnOutcome(
        Action? succAct, Action? failAct, int failText = GSMsgManager.ConnectionFailedText) => isDone =>
    {
        if (isDone)
        {
            succAct?.Invoke();
        }
        else
        {
            Fail(failAct, failText);
        }
    };

    private static void Fail(Action? failAct, int textID = GSMsgManager.ConnectionFailedText)
    {
        // The default id marks a call with no text of its own, for which FailureText is shown
        // instead. Another id, such as the one from SendRankEventScore, is shown as given.
        UI_MsgBox.Inst.ShowOneBtnMsg(textID == GSMsgManager.ConnectionFailedText ? GSMsgManager.FailureText : textID);
        failAct?.Invoke();
    }
}
