/*
 * Carries out the board's three requests: rebirth, learning a level and resetting the board. Each
 * checks its conditions locally, then goes through ConfirmedCall.Begin, which covers the screen
 * and uploads the player's state before sending. Nothing is spent or changed until the reply has
 * passed ConfirmedCall.End, so a failure leaves the player's data as it was.
 */
using System.Globalization;
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

public sealed partial class UI_Wuxing
{
    private const int LockedText = 80005;
    private const int NoStonesText = 80006;
    private const int AskResetText = 80008;
    private const int NoKobanText = 80009;
    private const int TooEarlyText = 80010;
    private const int AskRebirthText = 80011;
    private const int EmptyBoardText = 80012;

    /// <summary>
    /// The level being asked for, fixed at the click so that the request and the handling of its
    /// reply use the same number.
    /// </summary>
    private uint mNowLv;

    private static void ClickedReborn()
    {
        if (!GData.mRoleStageData.IsCanReborn)
        {
            Refuse(TooEarlyText);
            return;
        }

        UI_MsgBox.Inst.ShowTwoBtnMsg(
            GFunction.GetFormatCommStr(AskRebirthText, GFunction.GetRebornStoneCount()), AskReborn);
    }

    private static void AskReborn(int[] praAy) => ConfirmedCall.Begin(SendReborn);

    private static void SendReborn() => GSMsgManager.Get(Api.Reborn, GetReborn);

    private static void GetReborn(TResourceReply? reply)
    {
        if (ConfirmedCall.End(reply, out double stones))
        {
            GFunction.DoReborn(stones);
        }
    }

    /// <summary>
    /// Checks in order that the board is unlocked, that the node can still grow and that the stones
    /// suffice; having exactly the cost is enough. A node at level 2 then asks for level 3.
    /// </summary>
    private void ClickedInfoBtn()
    {
        if (NowNode.Board.IsLock)
        {
            Refuse(LockedText);
        }
        else if (!CanGrow || NowCost > Role.NowYinYangStone)
        {
            Refuse(CanGrow ? NoStonesText : LearnedText);
        }
        else
        {
            mNowLv = Role.GetWuxingLv(mNowID) + 1;
            AskWuxingLvUp();
        }
    }

    private void AskWuxingLvUp() => ConfirmedCall.Begin(SendWuxingLvUp);

    private void SendWuxingLvUp() => GSMsgManager.Post(
        Api.LearnWuxing, new() { id = mNowID, lv = mNowLv }, GetWuxingLvUp);

    private void GetWuxingLvUp(TResourceReply? reply)
    {
        if (!ConfirmedCall.End(reply, out double stones))
        {
            return;
        }

        // The server's total replaces the local one, so the cost is not subtracted here.
        Role.NowYinYangStone = stones;
        Role.wuxingBoard[mNowID] = mNowLv;
        GSaveManager.SaveGameData();
        GMissionManager.UpdateMission(EMissionCondKind.WuXingSkillLv, mNowID, mNowLv);
        // Needs mNowID to find the icon, so it runs before the selection is cleared.
        ShowLvUpEff();
        mIconList.ForEach(SetIconBtn);
        ClearSelection();
        // Comes after the new level is stored, since that level may have completed a ring.
        CheckBackObj();
    }

    private void ShowLvUpEff() => RestartEffect(mLvUpEffObj, mIconParent.Child($"{mNowID}").Position);

    private void ClickedResetBoard()
    {
        if (!IsDestroyed)
        {
            string question = GFunction.GetFormatCommStr(AskResetText, GConst.RESET_WUXING_COST);
            UI_MsgBox.Inst.ShowSpendingMsg(question, ResetBoard);
        }
    }

    private void ResetBoard(int[] praAy)
    {
        // Checked once the player has agreed to the question: an empty board has nothing to reset,
        // and the money must cover the full cost.
        if (Role.wuxingBoard.Count == 0)
        {
            Refuse(EmptyBoardText);
        }
        else if (Role.NowMoney < GConst.RESET_WUXING_COST)
        {
            Refuse(NoKobanText);
        }
        else
        {
            AskWuxingReset();
        }
    }

    private void AskWuxingReset() => ConfirmedCall.Begin(SendWuxingReset);

    private void SendWuxingReset() => GSMsgManager.Get(Api.ResetWuxing, GetWuxingReset);

    private void GetWuxingReset(TResourceReply? answer)
    {
        if (!ConfirmedCall.End(answer, out double stones))
        {
            return;
        }

        // The reply must also carry the money left. If it is missing or negative, the reset counts
        // as failed before anything is changed, which also keeps a negative number out of the cast
        // to uint below.
        if (answer?.game_pt is not { } koban || koban < 0)
        {
            GSMsgManager.ShowFailure();
            return;
        }

        Role.wuxingBoard.Clear();
        (Role.NowYinYangStone, Role.NowMoney) = (stones, (uint)koban);
        GSaveManager.SaveGameData();
        // Redraws the board, and so has to follow the clearing of the levels.
        SetWuXing();
    }
}
