/*
 * Decides what the ranking button does and handles the server's answers. ButtonRankClick goes
 * through the cases in order: join an event, explain why nothing can be done, open the leaderboard
 * or fetch a prize. Joining and prizes go through SyncThen before their request, while the
 * leaderboard is requested directly with the battle paused. GData.mRoleRankData holds the player's
 * entry, and each successful join or prize replaces it.
 */
namespace Kestrune.Game;

// The ranking button fetches a prize, joins the event or opens its leaderboard.
public sealed partial class UI_Main
{
    private const int OtherProtagonistsPrizeText = 60015;
    private const int AskJoinText = 60019;
    private const int NoRankGroupText = 100018;

    private static TRoleRankData RankEntry => GData.mRoleRankData;

    /// <summary>
    /// An event counts as new when its id differs from that of the stored entry.
    /// </summary>
    private static bool CanJoinRankEvent => GData.mNowRankEvent.id != RankEntry.id && GData.mNowRankEvent.IsCanJoin;

    /// <summary>
    /// Decides whether UpdateFuncBtn shows the button, and is checked again at the click in case
    /// things have changed.
    /// </summary>
    private static bool HasRankBusiness() => RankEntry.NeedGetPrize || CanJoinRankEvent || RankEntry.HasJoinEvent;

    private static void AskJoinRankEvent() => SyncThen(SendJoinRankEvent);

    private static void SendJoinRankEvent() => GSMsgManager.Post(
        Api.JoinLeaderboard, new() { char_idx = (byte)(Role.bagIdx - 1) }, GetJoinRankEvent);

    private static void GetJoinRankEvent(TRankJoin? answer)
    {
        if (!TakeReply(answer, out var reply))
        {
            return;
        }

        // Without an entry the server has refused, and a rebirth would throw the run away for nothing.
        if (reply.leaderboard.id == 0)
        {
            GSMsgManager.ShowFailure();
            return;
        }

        // The new entry is stored before the rebirth starts.
        GData.mRoleRankData = new(reply.leaderboard);
        GFunction.DoReborn(reply.resource);
    }

    private static void SendRankBoard()
    {
        UI_Loading.Inst.OpenUI();
        // Paused before the request goes out. GetRankBoard resumes the battle if the reply fails;
        // on success it stays paused behind the leaderboard.
        PauseBattle();
        GSMsgManager.Get(Api.Leaderboard, GetRankBoard);
    }

    private static void GetRankBoard(TRankBoard? answer)
    {
        if (!TakeReply(answer, out var board))
        {
            ResumeBattle();
            return;
        }

        // A reply without ranks becomes an empty list, so readers of the board need no null check.
        GData.mNowRankBoard = board with { ranks = board.ranks ?? [] };
        UI_Ranking.Inst.OpenForRank();
    }

    private void ButtonRankClick()
    {
        if (!CanNavigate || !HasRankBusiness())
        {
            return;
        }

        // A waiting prize comes before a new event, because joining would replace the entry that
        // the prize belongs to.
        if (!RankEntry.NeedGetPrize && CanJoinRankEvent)
        {
            UI_MsgBox.Inst.ShowTwoBtnMsg(AskJoinText, _ => AskJoinRankEvent());
        }
        else if (RankEntry.group < 0)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(NoRankGroupText);
        }
        else if (!RankEntry.NeedGetPrize)
        {
            SendRankBoard();
        }
        else if (RankEntry.charIdx == Role.bagIdx)
        {
            AskRankPrize();
        }
        else
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(OtherProtagonistsPrizeText);
        }
    }

    private void AskRankPrize() => SyncThen(SendRankPrize);

    private void SendRankPrize() => GSMsgManager.Get(Api.LeaderboardPrize, GetRankPrize);

    private void GetRankPrize(TRankPrize? answer)
    {
        if (!TakeReply(answer, out var prize))
        {
            return;
        }

        var rewards = GFunction.GrantPrizes(prize.prizes, prize.extra_shikigami, prize.extra_equipment);
        UI_RankingReward.Inst.OpenUI(prize.rank, rewards);
        Role.SetServerResources(prize.resources);
        GAchieve.ChkSpiralGateRank((int)prize.rank);
        // Replaced before UpdateFuncBtn, which reads the entry to decide whether the ranking
        // button still has a purpose.
        GData.mRoleRankData = new();
        UpdateFuncBtn(false);
    }
}
