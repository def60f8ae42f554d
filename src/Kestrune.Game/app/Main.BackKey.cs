/*
 * Decides what one press of the back key does. Update calls OnBackKey, which stops if a blocking
 * screen shows, then closes an open message box, then offers the key to the windows in a fixed
 * order, and asks to leave only if none takes it. mIsQuit ties the question to its answer:
 * AskToLeave sets it and CancelQuit clears it.
 */
namespace Kestrune.Game;

public sealed partial class Main
{
    private const int STR_ASK_BACK_TO_TITLE = 10006;
    private const int STR_ASK_QUIT = 10007;

    private bool mIsQuit;

    private static bool IsBackKeyBlocked =>
        UI_Loading.ExistAndVisible || UI_AvgCutIn.ExistAndVisible || UI_Staff.ExistAndVisible ||
        UI_EndingList.ExistAndVisible;

    /// <summary>
    /// Serves as a callback of ShowTwoBtnMsg, hence the array, which is not read; direct callers
    /// pass an empty one.
    /// </summary>
    public void CancelQuit(int[] praAy)
    {
        mIsQuit = false;
        BattleMag.Inst.DoPause(false, false);
    }

    private void OnBackKey()
    {
        if (IsBackKeyBlocked)
        {
            return;
        }

        if (UI_MsgBox.IfVisible is { } box)
        {
            box.CloseMsg();
            UI_Avg.IfVisible?.UnLock();
            // The closed box may have been the question about leaving. Were mIsQuit left set, the
            // next press would only clear it instead of asking again.
            CancelQuit([]);
        }
        else if (!OfferBackKeyToWindows())
        {
            AskToLeave();
        }
    }

    /// <summary>
    /// The order is the priority, since || stops at the first window that takes the key. With
    /// UI_RankInfoBox and UI_Ranking both visible and loaded, one press reaches only
    /// UI_RankInfoBox, and the next one can reach UI_Ranking.
    /// </summary>
    private static bool OfferBackKeyToWindows() =>
        Offer<UI_Avg>(window => window.ClickedEsc()) ||
        Offer<UI_LoginReward7>(window => window.ClickedEsc()) ||
        Offer<UI_LoginReward>(window => window.ClickedEsc()) ||
        Offer<UI_Mail>(window => window.ClickedEsc()) ||
        Offer<UI_Guide>(window => window.ClickedEsc(), _ => GNoviceManager.ForceMissionKind == 0) ||
        Offer<UI_RewardBox>(window => window.ClickedEsc()) ||
        Offer<UI_RankInfoBox>(window => window.ClickedEsc()) ||
        Offer<UI_Party>(window => window.ClickedEsc()) ||
        Offer<UI_HeadImage>(window => window.ClickedEsc()) ||
        Offer<UI_Option>(window => window.ClickedEsc()) ||
        Offer<UI_RankingReward>(window => window.ClickedEsc()) ||
        Offer<UI_Ranking>(window => window.ClickedEsc()) ||
        Offer<UI_Memory>(window => window.ClickedEsc()) ||
        Offer<UI_map>(window => window.ClickedEsc()) ||
        Offer<UI_ShikiGamiInfo>(window => window.ClickedEsc()) ||
        Offer<UI_ShikiGami>(window => window.CloseSelectMode(), window => window.IsSelectMode) ||
        Offer<UI_Partner>(window => window.CloseBox(), window => window.IsBoxOpen) ||
        Offer<UI_Wuxing>(window => window.CloseMsgBox(), window => window.IsMsgBoxOpen) ||
        Offer<UI_Store>(window => window.CloseMsgBox(), window => window.IsMsgBoxOpen) ||
        Offer<UI_Meet>(window => window.ClickedEsc()) ||
        Offer<UI_PlaceReward>(window => window.ClickedEsc()) ||
        Offer<UI_Menu>(window => window.ClickedEsc()) ||
        Offer<UI_Main>(window => window.CloseMsgBox(), window => window.IsMsgBoxOpen) ||
        Offer<UI_Login>(window => window.CloseNamePage(), window => window.IsNamePageOpen);

    /// <summary>True when the window took the key. One that is about to appear swallows it.</summary>
    private static bool Offer<T>(Action<T> take, Func<T, bool>? wants = null) where T : UISingleton<T>, new()
    {
        // Without a wants test a visible window takes the key, since null == false is false.
        // IsLoaded comes first so that wants never runs on a window that is still loading.
        if (UISingleton<T>.IfVisible is not { } window || (window.IsLoaded && wants?.Invoke(window) == false))
        {
            return false;
        }

        if (window.IsLoaded)
        {
            take(window);
        }

        return true;
    }

    private void AskToLeave()
    {
        if (!mIsQuit && UI_Main.ExistAndVisible)
        {
            mIsQuit = true;
            BattleMag.Inst.DoPause(true, false);
            UI_MsgBox.Inst.ShowTwoBtnMsg(STR_ASK_BACK_TO_TITLE, BackToTitle, CancelQuit);
        }
        else if (!mIsQuit && UI_Login.ExistAndVisible)
        {
            mIsQuit = true;
            UI_MsgBox.Inst.ShowTwoBtnMsg(STR_ASK_QUIT, QuitGame, CancelQuit);
        }
        else
        {
            // Reached with a question still pending or with neither window visible: the press only
            // clears the flag and lifts the pause.
            CancelQuit([]);
        }
    }
}
