namespace Kestrune.Game;

/// <summary>
/// A card of daily stamps. Opening it claims the day, if that is due; the reward itself arrives by mail.
/// </summary>
public abstract class LoginRewardCard<T> : UISingleton<T> where T : LoginRewardCard<T>, new()
{
    /// <summary>The day number of the newcomer card's last stamp; the regular card's days follow it.</summary>
    public const int BetweenCardsDay = 30;

    private const int AutoCloseSeconds = 30;
    private const int ClosesInText = 92055;

    private DateTime? openTime;
    private SceneObject mGetItem = null!, mCountDown = null!, mItemInfo = null!, mClose = null!;
    private SceneObject[] mStampAry = [];
    private Label mCountDownNum = null!, mItemInfoLabel = null!;

    /// <summary>Opened by the daily check, which has paused the battle, and not from the options.</summary>
    public bool newOpen { get; private set; }

    protected override bool IsModal => true;

    protected abstract List<TLoginReward> Rewards { get; }

    /// <summary>The stamp of the latest claim. A day number of the other card gives one outside this card.</summary>
    protected abstract int TodayIndex { get; }

    public void OpenFromLogin() => Open(isDaily: true);

    public void OpenFromOption() => Open(isDaily: false);

    public void ClickedEsc()
    {
        if (IsLoaded && mGetItem.IsActive)
        {
            ClickedOK();
        }
        else
        {
            ClickedClose();
        }
    }

    protected abstract bool IsStamped(int index);

    protected override void OnLoadComplete()
    {
        (mGetItem, mClose) = (mGObjUI.Child("GetItem"), mGObjUI.Child("B_Close"));
        (mCountDown, mItemInfo) = (mGObjUI.Child("G_CountDown"), mGObjUI.Child("G_ItemInfo"));
        (mCountDownNum, mItemInfoLabel) =
            (mCountDown.Child<Label>("L_Countdown"), mItemInfo.Child<Label>("L_ItemName"));
        mStampAry = [.. Enumerable.Range(0, Rewards.Count).Select(index => mGObjUI.Child($"G{index}"))];
        EventListener.Of(mGetItem.Child("B_Ok")).Clicked = _ => ClickedOK();
        EventListener.Of(mClose).Clicked = _ => ClickedClose();
        if (GFunction.IsLaterServerDay(GData.loginReward))
        {
            SendLogin();
        }
        else
        {
            ShowUI();
        }
    }

    protected override void Update()
    {
        if (newOpen && openTime is { } opened)
        {
            UpdateCountDown((int)(Clock.Now - opened).TotalSeconds);
        }
    }

    private void Open(bool isDaily)
    {
        newOpen = isDaily;
        Show(true);
    }

    private void SendLogin()
    {
        UI_Loading.Inst.OpenUI();
        GSMsgManager.Get(Api.LoginReward, GetLogin);
    }

    private void GetLogin(TLoginDay? answer)
    {
        UI_Loading.Inst.CloseUI(true);

        // Whatever the answer, today has been tried: the daily check must not open the card again and again,
        // not even when the answer is dated another day because a clock was set back.
        GData.loginReward = GFunction.GetServerUTC8Time();
        if (answer is not { } reply)
        {
            GSMsgManager.ShowFailure();
            ClickedClose();
            return;
        }

        var claimedOn = GData.loginReward;
        GFunction.TakeSerial(reply.sn, ref claimedOn, ref GData.loginRewardDay);
        GData.mMailCount++;
        UI_Main.IfVisible?.UpdateFuncBtn(false);
        ShowUI();
    }

    private void ShowUI()
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var (index, cell) in mStampAry.Index())
        {
            SetItem(cell, index);
            EventListener.Of(cell).Pressed = PressItem;
        }

        bool presentsToday = newOpen && TodayIndex >= 0 && TodayIndex < Rewards.Count;
        if (presentsToday)
        {
            SetItem(mGetItem, TodayIndex);
        }

        mClose.SetActive(!presentsToday);
        mCountDown.SetActive(newOpen);
        openTime = Clock.Now;
    }

    private void SetItem(SceneObject cell, int index)
    {
        var (reward, prize) = (Rewards[index], Rewards[index].prizes);
        cell.SetActive(true);
        cell.Child<Sprite>("S_Item").SpriteName = GFunction.GetRewardPicName(prize.kind, prize.pra1, prize.pra2);
        cell.Find("S_Rare")?.Get<Sprite>()?.SpriteName = reward.rare != 0 ? "UI_079" : "UI_080";
        cell.Find("S_Stamp")?.SetActive(IsStamped(index));
        cell.Find("L_ItemName")?.Get<Label>()?.Text = reward.info;
        GFunction.GetDoubleToShortStr(prize.pra2, cell.Find("L_Num")?.Get<Label>(), cell.Find("S2")?.Get<Sprite>());
    }

    private void PressItem(SceneObject cell, bool isPressed)
    {
        mItemInfo.SetActive(isPressed);
        mItemInfoLabel.Text = Rewards[StringUtil.ToInt(cell.Name[1..])].info;
    }

    private void ClickedOK()
    {
        mGetItem.SetActive(false);
        mClose.SetActive(true);
    }

    private void UpdateCountDown(int elapsed)
    {
        mCountDownNum.Text =
            GFunction.GetFormatCommStr(ClosesInText, Math.Clamp(AutoCloseSeconds - 1 - elapsed, 0, AutoCloseSeconds));
        if (elapsed >= AutoCloseSeconds)
        {
            ClickedClose();
        }
    }

    private void ClickedClose()
    {
        if (newOpen)
        {
            BattleMag.Inst.DoPause(false);
        }

        CloseAndDestroy();
    }
}
