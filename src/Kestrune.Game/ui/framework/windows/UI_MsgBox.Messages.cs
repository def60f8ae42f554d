namespace Kestrune.Game;

public sealed partial class UI_MsgBox
{
    // The game goes on only through the callbacks of these two messages of the battle.
    private static readonly int[] INSISTENT_IDS = [60012, 60013];

    private readonly List<Message> mUnanswered = [];
    private Message mMessage = new() { mBtnNum = 2 };
    private bool mIsHardMsgBox;

    /// <param name="isHard">The box never closes; its button runs the callback each time.</param>
    public void ShowOneBtnMsg(int strID, bool isHard = false, MsgBoxEvt? okEvt = null, int[]? praAy = null)
    {
        if (INSISTENT_IDS.Contains(strID) && !isHard)
        {
            ShowInsistentMsg(strID, okEvt, praAy);
        }
        else
        {
            ShowOneBtnMsg(GFunction.GetCommStr(strID), isHard, okEvt, praAy);
        }
    }

    public void ShowOneBtnMsg(string msgStr, bool isHard = false, MsgBoxEvt? okEvt = null, int[]? praAy = null) =>
        ShowOneBtnMsg(msgStr, 0, isHard, okEvt, praAy);

    public void ShowOneBtnMsg(
        string msgStr, int titleSpriteId, bool isHard = false, MsgBoxEvt? okEvt = null, int[]? praAy = null)
    {
        mIsHardMsgBox = isHard;
        Open(new Message
        {
            mMsgStr = msgStr,
            mTitleSpriteId = titleSpriteId,
            mCallBackThird = okEvt,
            mCallBackPraAy = praAy,
        });
    }

    /// <summary>
    /// A one-button box whose callback is the only way on. The back key acts as its OK, and if another box replaces
    /// it, it returns once that one has closed.
    /// </summary>
    public void ShowInsistentMsg(int strID, MsgBoxEvt? okEvt, int[]? praAy = null)
    {
        var message = new Message
        {
            mMsgStr = GFunction.GetCommStr(strID),
            mCallBackThird = okEvt,
            mCallBackPraAy = praAy,
            mInsistentID = strID,
        };
        mUnanswered.RemoveAll(earlier => earlier.mInsistentID == strID);
        mUnanswered.Add(message);
        mIsHardMsgBox = false;
        Open(message);
    }

    /// <param name="isClose">False leaves the box up for the callback, which must show the next message in it.</param>
    /// <param name="yesEvtPraAy">Goes to whichever callback runs.</param>
    public void ShowTwoBtnMsg(
        int strID, MsgBoxEvt? yesEvt, MsgBoxEvt? noEvt = null, bool isClose = true, int[]? yesEvtPraAy = null) =>
        ShowTwoBtnMsg(GFunction.GetCommStr(strID), yesEvt, noEvt, isClose, yesEvtPraAy);

    public void ShowTwoBtnMsg(
        string msgStr, MsgBoxEvt? yesEvt, MsgBoxEvt? noEvt = null, bool isClose = true, int[]? yesEvtPraAy = null) =>
        ShowTwoBtnMsg(msgStr, 0, yesEvt, noEvt, isClose, yesEvtPraAy);

    public void ShowTwoBtnMsg(
        string msgStr, int titleSpriteId, MsgBoxEvt? yesEvt, MsgBoxEvt? noEvt = null, bool isClose = true,
        int[]? yesEvtPraAy = null) =>
        Open(new Message
        {
            mMsgStr = msgStr,
            mTitleSpriteId = titleSpriteId,
            mBtnNum = 2,
            mCallBackRight = yesEvt,
            mCallBackLeft = noEvt,
            mIsClose = isClose,
            mCallBackPraAy = yesEvtPraAy,
        });

    /// <summary>A question whose yes spends koban or a summons; a finger that goes on tapping never answers it.</summary>
    public void ShowSpendingMsg(string msgStr, MsgBoxEvt? yesEvt) =>
        Open(new Message { mMsgStr = msgStr, mBtnNum = 2, mCallBackRight = yesEvt, mIsSpending = true });

    private void Open(Message message)
    {
        mMessage = message;
        Show(true);
    }

    private sealed class Message
    {
        public string mMsgStr = "";
        public int mTitleSpriteId;
        public int mBtnNum = 1;
        public MsgBoxEvt? mCallBackRight;
        public MsgBoxEvt? mCallBackLeft;
        public MsgBoxEvt? mCallBackThird;
        public int[]? mCallBackPraAy;
        public bool mIsClose = true;
        public int mInsistentID;
        public bool mIsSpending;

        public bool IsInsistent => mInsistentID != 0;
    }
}
