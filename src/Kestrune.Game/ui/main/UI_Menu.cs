/*
 * Slides the bar in over the fight and keeps one page screen open at a time. OpenUI chooses the
 * first page and shows the bar; OnShow leads to ShowUI, which opens that page and starts the
 * slide, and OnTweenEnd frees the buttons. Later clicks go through OpenPage, which closes the page
 * screens before it opens the next. A lock or a running slide blocks those clicks, while
 * ForceCloseUI ignores both, takes everything down and resumes the battle.
 */
namespace Kestrune.Game;

/// <summary>The bar of four pages at the bottom. It owns the pages' screens, and closes them when it closes.</summary>
public sealed partial class UI_Menu : UISingleton<UI_Menu>
{
    protected override bool IsOpenedOverTheFight => true;

    private const float POS_Y_OUT = -734;
    private const float POS_Y_IN = -563;
    private const float TWEEN_SEC = 0.5f;

    /// <summary>
    /// Must keep the order of EPage without None, because SetBtnColor matches index + 1 with the
    /// page.
    /// </summary>
    private TweenPosition[] mBtnAry = [];
    private Tween? mSlide;
    /// <summary>
    /// Set once the slide is over; until then no button is marked as selected.
    /// </summary>
    private bool mIsShow;
    private bool mIsTween;
    private bool mIsLock;
    private EPage mNowPage;
    private EPage mOpenPage = EPage.Partner;

    public enum EPage { None, Partner, Summon, Board, Shop }

    private bool IsBusy => mIsLock || mIsTween;

    public void OpenUI(int openPage)
    {
        mOpenPage = (EPage)openPage;
        Show(true);
    }

    /// <summary>A page locks the bar, and the top bar with it, while it runs an action.</summary>
    public void SetLockBtn(bool isLock)
    {
        mIsLock = isLock;
        if (UI_Top.ExistAndVisible)
        {
            UI_Top.Inst.SetLockBtn(isLock);
        }
    }

    public void ForceCloseUI()
    {
        // The page that held the lock is about to go, and could never give it back.
        SetLockBtn(false);
        CloseAllUI();
        Show(false);
        if (UI_Top.IsExist)
        {
            UI_Top.Inst.Show(false);
        }

        BattleMag.Inst.DoPause(false, false);
    }

    public void ClickedEsc() => ClickedMenu();

    protected override void OnLoadComplete()
    {
        AddBtnEvent(mGObjUI.Child("B_Main"), nameof(ClickedMenu));
        mBtnAry =
        [
            Bind("B_Partner", nameof(ClickedPartner)),
            Bind("B_Shikigami", nameof(ClickedSummon)),
            Bind("B_Wuxing", nameof(ClickedBoard)),
            Bind("B_Store", nameof(ClickedShop)),
        ];

        TweenPosition Bind(string name, string handler)
        {
            AddBtnEvent(mGObjUI.Child(name), handler);
            return mGObjUI.Child<TweenPosition>(name);
        }
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            ShowUI();
        }
        else
        {
            BattleMag.Inst.RefreshMainCharSkillEff();
        }
    }

    private static void CloseAllUI()
    {
        Close<UI_Partner>();
        Close<UI_ShikiGami>();
        Close<UI_ShikiGamiInfo>();
        Close<UI_Wuxing>();
        Close<UI_Store>();

        static void Close<T>() where T : UISingleton<T>, new()
        {
            // Only screens that are open are destroyed; the others are passed over.
            if (UISingleton<T>.ExistAndVisible)
            {
                UISingleton<T>.CloseAndDestroy();
            }
        }
    }

    private void ShowUI()
    {
        (mNowPage, mIsShow) = (EPage.None, false);
        SetBtnColor();
        // The page has to open before mIsTween is set, because OpenPage refuses while the bar is
        // busy.
        if (mOpenPage == EPage.Shop)
        {
            ClickedShop();
        }
        else if (mOpenPage == EPage.Partner)
        {
            ClickedPartner();
        }

        mIsTween = true;
        mSlide?.Kill();
        // SetBtnColor has just put the buttons at POS_Y_IN, so the starting height must be set
        // after it. An earlier slide is killed first, or both would move the same buttons.
        SetBtnHeight(POS_Y_OUT);
        mSlide = Tween.Between(POS_Y_OUT, POS_Y_IN, TWEEN_SEC, SetBtnHeight)
            .SetEase(Ease.OutQuad).SetOwner(Object).OnComplete(OnTweenEnd);
    }

    private void SetBtnHeight(float y)
    {
        foreach (var button in mBtnAry)
        {
            TransformUtil.SetLocalPositionY(button.Object, y);
        }
    }

    private void OnTweenEnd()
    {
        // Cleared before UILoadCallNext, so that a page can already be opened from there.
        mIsTween = false;
        GNoviceManager.UILoadCallNext(nameof(UI_Menu));
        mIsShow = true;
        SetBtnColor();
    }

    private void SetBtnColor()
    {
        // Puts back a button that its own TweenPosition has moved. Then only the current page's
        // button is enabled: Board is 3 and matches index 2, B_Wuxing.
        SetBtnHeight(POS_Y_IN);
        foreach (var (index, button) in mBtnAry.Index())
        {
            button.Enabled = mIsShow && index + 1 == (int)mNowPage;
            button.Object.Child("S_Selected").SetActive(button.Enabled);
        }
    }

    private void ClickedMenu()
    {
        // The main button and Esc respect the lock and the slide, unlike a direct call of
        // ForceCloseUI.
        if (!IsBusy)
        {
            ForceCloseUI();
        }
    }

    private void ClickedPartner() => OpenPage(EPage.Partner, () => UI_Partner.Inst.OpenUI(0, 0));

    private void ClickedSummon() => OpenPage(EPage.Summon, () => UI_ShikiGami.Inst.OpenForNormal());

    private void ClickedBoard() => OpenPage(EPage.Board, () => UI_Wuxing.Inst.Show(true));

    private void ClickedShop() => OpenPage(EPage.Shop, () => UI_Store.Inst.Show(true));

    private void OpenPage(EPage page, Action open)
    {
        // A click on the current page is dropped too, so its screen is not destroyed and built
        // again.
        if (IsBusy || page == mNowPage)
        {
            return;
        }

        // Set before SetBtnColor, which reads it to choose the button to mark.
        mNowPage = page;
        SetBtnColor();
        CloseAllUI();
        open();
    }
}
