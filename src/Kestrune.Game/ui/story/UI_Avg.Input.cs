/*
 * Turns taps, the Esc key and the auto mode into steps of the story. Taps and CheckAutoNext both
 * go on through DoAvgEvt, and both hold back while mIsLock is set. The two exclude each other:
 * with auto on, a tap only brings back hidden text.
 */
namespace Kestrune.Game;

public sealed partial class UI_Avg
{
    private const float AUTO_NEXT_TIME = 1;
    private const float TIME_BTN_NEXT_LOCK = 0.3f;
    private const int TEXT_ASK_SKIP = 60003;

    /// <summary>
    /// Static, so the choice outlives this object and still holds for the next story; BindButtons
    /// therefore shows its state at once.
    /// </summary>
    private static bool mIsAutoAvg;

    private Button mAutoBtn = null!;
    /// <summary>
    /// The game time before which a further tap does not advance the story.
    /// </summary>
    private float mBtnNextLock;
    /// <summary>
    /// The game time after which auto mode goes on; 0 means that nothing is due.
    /// </summary>
    private float mAutoAvgNextTick;
    private bool mNowHideTalk;

    public void ClickedEsc()
    {
        if (mLogParent.IsActive)
        {
            CloseLog();
        }
        else
        {
            BtnSkipClick();
        }
    }

    private void BindButtons()
    {
        mAutoBtn = mBottomObj.Child<Button>("B_Auto");
        AddBtnEvent(mAutoBtn.Object, nameof(BtnAutoClick));
        AddBtnEvent(mBottomObj.Child("B_Skip"), nameof(BtnSkipClick));
        AddBtnEvent(mTalkObj.Child("B_Hide"), nameof(BtnHideClick));
        AddBtnEvent(mGObjUI.Child("B_Next"), nameof(BtnNextClick));
        ShowAutoState();
    }

    private void BtnNextClick()
    {
        // Comes before the other checks, so the first tap restores the text even in auto mode and
        // does not advance the story.
        if (mNowHideTalk)
        {
            ShowTalk();
            mNowHideTalk = false;
            return;
        }

        if (mIsAutoAvg || !BattleMag.IsCanAvgNext || IsTweening)
        {
            return;
        }

        // The first tap completes the line, the next one goes on. Completing it does not start the
        // tap lock.
        if (mTypeWriter.IsTexting)
        {
            mTypeWriter.EndText();
        }
        else if (GData.mGameSec >= mBtnNextLock && !mIsLock)
        {
            mBtnNextLock = GData.mGameSec + TIME_BTN_NEXT_LOCK;
            DoAvgEvt();
        }
    }

    private void BtnAutoClick()
    {
        mIsAutoAvg = !mIsAutoAvg;
        ShowAutoState();
        mAutoAvgNextTick = 0;
        // While a line is being typed or the story is locked, no time is set here.
        if (!mTypeWriter.IsTexting && !mIsLock)
        {
            SetAutoNextTick(AUTO_NEXT_TIME);
        }
    }

    private void BtnHideClick()
    {
        HideTalk();
        mNowHideTalk = true;
    }

    private void BtnSkipClick()
    {
        if (!mIsLock)
        {
            // Locks before asking, so that neither a tap nor auto mode moves the story behind the
            // question. Declining unlocks it again.
            Lock();
            UI_MsgBox.Inst.ShowTwoBtnMsg(TEXT_ASK_SKIP, _ => DoStop(true), _ => UnLock());
        }
    }

    private void ShowAutoState() =>
        mAutoBtn.NormalSprite = GFunction.GetLanguageTranslateName(mIsAutoAvg ? "UIbtn_012a" : "UIbtn_012");

    private void SetAutoNextTick(float addTick) => mAutoAvgNextTick = GData.mGameSec + addTick;

    private void CheckAutoNext()
    {
        bool isDue = mIsAutoAvg && !mIsLock && mAutoAvgNextTick > 0 && mAutoAvgNextTick < GData.mGameSec;
        // While a box or the log is open the due time is kept, so the story goes on soon after it
        // closes.
        if (isDue && BattleMag.IsCanAvgNext && !UI_MsgBox.ExistAndVisible && !mLogParent.IsActive)
        {
            // Cleared before the events run, so that the same due time cannot fire twice.
            mAutoAvgNextTick = 0;
            DoAvgEvt();
        }
    }
}
