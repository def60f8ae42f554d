/*
 * Draws the current message and turns a press into its callback. OnShow fills the widgets from
 * mMessage and plays the opening tween; a button click goes to Answer, which plays the tween
 * backwards, and OnClosed then hides the box and runs the callback. An insistent message stays in
 * mUnanswered until it is answered, so OnClosed can bring it back after another message has
 * replaced it.
 */
using System.Globalization;

namespace Kestrune.Game;

/// <summary>The one message box. Each message replaces the one before, with its callbacks.</summary>
public sealed partial class UI_MsgBox : UISingleton<UI_MsgBox>
{
    protected override bool IsModal => true;

    private const string BTN_SPRITE_YES = "UIbtn_025";
    private const string BTN_SPRITE_NO = "UIbtn_026";
    private const string BTN_SPRITE_TITLE = "UIword_{0:D3}";

    private Label mLblMsg = null!;
    private Sprite mTitleMsg = null!;
    private SceneObject mTitleBg = null!;
    private TweenScale mTweenScale = null!;
    private TweenAlpha mTweenAlpha = null!;
    private TBtnItem mBtnLeft, mBtnRight, mBtnThird;
    private MsgBoxEvt? mCallBack;

    public delegate void MsgBoxEvt(int[] praAy);

    public int BtnNum => mMessage.mBtnNum;

    /// <summary>
    /// The text is stored in the message too, so OnShow writes it if the box has yet to load, and
    /// Withdraw compares against the new text.
    /// </summary>
    public void UpdateMsg(string msgStr)
    {
        mMessage.mMsgStr = msgStr;
        if (IsLoaded)
        {
            mLblMsg.Text = msgStr;
        }
    }

    /// <summary>Closes the box without a callback; but a hard box stays, and an insistent one takes it as OK.</summary>
    public void CloseMsg()
    {
        if (!mIsHardMsgBox)
        {
            Answer(mMessage.IsInsistent ? mMessage.mCallBackThird : null);
        }
    }

    /// <summary>Closes the box without a callback if it still asks <paramref name="msgStr"/>, which no longer stands.</summary>
    public void Withdraw(string msgStr)
    {
        if (Visible && mMessage.mMsgStr == msgStr)
        {
            CloseMsg();
        }
    }

    public void BtnLeftClick() => Answer(mMessage.mCallBackLeft);

    public void BtnRightClick() => Answer(mMessage.mCallBackRight);

    public void BtnThirdClick() => Answer(mMessage.mCallBackThird);

    protected override void OnLoadComplete()
    {
        mTweenAlpha = mGObjUI.Child<TweenAlpha>("Mask");
        mTweenScale = mGObjUI.Child<TweenScale>("TweenParent");
        mLblMsg = mTweenScale.Object.Child<Label>("L_Text");
        mTitleMsg = mTweenScale.Object.Child<Sprite>("Title");
        mTitleBg = mTweenScale.Object.Child("S2");
        mBtnLeft = BindButton("B_Cancel", nameof(BtnLeftClick));
        mBtnRight = BindButton("B_Ok", nameof(BtnRightClick));
        mBtnThird = BindButton("B_3", nameof(BtnThirdClick));
    }

    protected override void OnShow(bool isShow)
    {
        if (!isShow)
        {
            return;
        }

        // An id of 7 gives the sprite UIword_007; 0 means no title and hides its background.
        bool hasTitle = mMessage.mTitleSpriteId > 0;
        mLblMsg.Text = mMessage.mMsgStr;
        mTitleMsg.SpriteName =
            hasTitle ? string.Format(CultureInfo.InvariantCulture, BTN_SPRITE_TITLE, mMessage.mTitleSpriteId) : "";
        GFunction.TranslateSprite(mTitleMsg);
        mTitleBg.SetActive(hasTitle);
        mBtnLeft.Show(BtnNum == 2, BTN_SPRITE_NO);
        mBtnRight.Show(BtnNum == 2, BTN_SPRITE_YES);
        mBtnThird.Show(BtnNum == 1, BTN_SPRITE_YES);
        if (mMessage.mIsSpending)
        {
            UIRootUtil.GuardOpening(mGObjMain, true, untilRest: true);
        }

        // The buttons stay dead until the box is fully open. Finished is assigned rather than
        // added to, so this also drops an OnClosed left over when a new message interrupts a
        // closing box.
        EnableButtons(false);
        mTweenScale.Finished = () => EnableButtons(true);
        mTweenScale.PlayForward();
        mTweenAlpha.PlayForward();
    }

    private TBtnItem BindButton(string name, string handler)
    {
        var button = mTweenScale.Object.Child(name);
        AddBtnEvent(button, handler);
        // A missing collider is added, because EnableButtons needs one on each of the three
        // buttons.
        return new TBtnItem(button, button.GetOrAdd<BoxCollider>(), button.Child<Sprite>("Background"));
    }

    private void EnableButtons(bool enabled) =>
        mBtnLeft.colliderBtn.Enabled = mBtnRight.colliderBtn.Enabled = mBtnThird.colliderBtn.Enabled = enabled;

    private void Answer(MsgBoxEvt? callBack)
    {
        mCallBack = callBack;
        // A hard box keeps its buttons enabled and plays no tween, so each press runs the callback
        // at once. Before loading there is no tween to wait for.
        if (mIsHardMsgBox || !IsLoaded)
        {
            OnClosed();
            return;
        }

        EnableButtons(false);
        mTweenScale.Finished = OnClosed;
        mTweenScale.PlayReverse();
        mTweenAlpha.PlayReverse();
    }

    private void OnClosed()
    {
        var (message, callBack) = (mMessage, mCallBack);
        mCallBack = null;
        // Removed before the callback runs, so that the check at the end cannot reopen the message
        // just answered.
        mUnanswered.Remove(message);
        // With mIsClose false the box stays up, its buttons disabled, until the callback shows
        // something else or hides it. Without a callback it closes regardless, as nothing else
        // would close it.
        if ((message.mIsClose || callBack is null) && !mIsHardMsgBox)
        {
            Show(false);
        }

        callBack?.Invoke(message.mCallBackPraAy ?? []);
        // Looked at after the callback, which may have opened a box of its own; the interrupted
        // message then waits for that one to close. The latest unanswered message comes back
        // first.
        if (!Visible && !IsDestroyed && mUnanswered is [.., var interrupted])
        {
            Open(interrupted);
        }
    }

    private readonly record struct TBtnItem(SceneObject objBtn, BoxCollider colliderBtn, Sprite spBtn)
    {
        public void Show(bool isShow, string spriteName)
        {
            objBtn.SetActive(isShow);
            spBtn.SpriteName = spriteName;
            GFunction.TranslateSprite(spBtn);
        }
    }
}
