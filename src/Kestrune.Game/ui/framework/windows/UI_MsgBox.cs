namespace Kestrune.Game;

/// <summary>The one message box. Each message replaces the one before, with its callbacks.</summary>
public sealed partial class UI_MsgBox : UISingleton<UI_MsgBox>
{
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

    public int BtnNum => mMessage.BtnNum;

    public void UpdateMsg(string msgStr)
    {
        mMessage.Text = msgStr;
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
            Answer(mMessage.IsInsistent ? mMessage.Yes : null);
        }
    }

    public void BtnLeftClick() => Answer(mMessage.No);

    public void BtnRightClick() => Answer(mMessage.Yes);

    public void BtnThirdClick() => Answer(mMessage.Yes);

    protected override void OnLoadComplete()
    {
        mTweenAlpha = mGObjUI.Child<TweenAlpha>("Mask");
        mTweenScale = mGObjUI.Child<TweenScale>("TweenParent");
        mLblMsg = mTweenScale.Object.Child<Label>("L_Text");
        mTitleMsg = mTweenScale.Object.Child<Sprite>("Title");
        mTitleBg = mTweenScale.Object.Child("S2");
        mBtnLeft = BindButton("B_Cancel", nameof(BtnLeftClick), BTN_SPRITE_NO);
        mBtnRight = BindButton("B_Ok", nameof(BtnRightClick), BTN_SPRITE_YES);
        mBtnThird = BindButton("B_3", nameof(BtnThirdClick), BTN_SPRITE_YES);
    }

    protected override void OnShow(bool isShow)
    {
        if (!isShow)
        {
            return;
        }

        bool hasTitle = mMessage.TitleSpriteId > 0;
        mLblMsg.Text = mMessage.Text;
        mTitleMsg.SpriteName = hasTitle ? string.Format(BTN_SPRITE_TITLE, mMessage.TitleSpriteId) : "";
        GFunction.TranslateSprite(mTitleMsg);
        mTitleBg.SetActive(hasTitle);
        mBtnLeft.objBtn.SetActive(BtnNum == 2);
        mBtnRight.objBtn.SetActive(BtnNum == 2);
        mBtnThird.objBtn.SetActive(BtnNum == 1);

        EnableButtons(false);
        mTweenScale.Finished = () => EnableButtons(true);
        mTweenScale.PlayForward();
        mTweenAlpha.PlayForward();
    }

    private TBtnItem BindButton(string name, string handler, string spriteName)
    {
        var button = mTweenScale.Object.Child(name);
        var face = button.Child<Sprite>("Background");
        face.SpriteName = spriteName;
        GFunction.TranslateSprite(face);
        AddBtnEvent(button, handler);
        return new TBtnItem(button, button.GetOrAdd<BoxCollider>());
    }

    private void EnableButtons(bool enabled) =>
        mBtnLeft.colliderBtn.Enabled = mBtnRight.colliderBtn.Enabled = mBtnThird.colliderBtn.Enabled = enabled;

    private void Answer(MsgBoxEvt? callBack)
    {
        mCallBack = callBack;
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
        mUnanswered.Remove(message);
        if ((message.IsClose || callBack is null) && !mIsHardMsgBox)
        {
            Show(false);
        }

        callBack?.Invoke(message.PraAy ?? []);
        if (!Visible && !IsDestroyed && mUnanswered is [.., var interrupted])
        {
            Open(interrupted);
        }
    }

    private readonly record struct TBtnItem(SceneObject objBtn, BoxCollider colliderBtn);
}
