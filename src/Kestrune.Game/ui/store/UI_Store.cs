/*
 * Runs the store's frame: its three tabs, the request for its goods, the purse and the boxes that
 * open over the pages. OnLoadComplete binds the scene objects and then asks for the mall data,
 * whose reply fills the lists before the rows are made. TurnTo sets mOpenPage, which decides what
 * is shown and what the rows stand for. In the same way mMsgPage decides which box MsgParent
 * means, so it has to be set before a box is opened, filled or closed. The chosen index in
 * mSeletIdx is shared by the pages, and its list depends on the last click.
 */
namespace Kestrune.Game;

/// <summary>Madam Fuku's stall: packs, boxes and spirits on three pages. It is built anew for every visit.</summary>
public sealed partial class UI_Store : UISingleton<UI_Store>
{
    private const int BlurDepth = 66;
    private const int GiftMission = 121;
    private const int NotEnoughKobanText = 80009;
    private const int GreetingText = 91006;
    private const float SpringStrength = 6;
    private const string KobanIcon = "Item_005";

    private static readonly Color BTN_SELECT_ON = new(0.30980393f, 0.09803922f, 0.5254902f);
    private static readonly Color BTN_SELECT_OFF = new(0, 0, 0);

    private EOpenPage mOpenPage = EOpenPage.Sale;
    private EMsgPage mMsgPage = EMsgPage.Rate;
    /// <summary>
    /// Set when the store is first shown, not when loading ends; until then Update leaves the
    /// marquee and the ad time alone.
    /// </summary>
    private bool isLoaded;

    /// <summary>The chosen pack, box, offer or machine, as an index into its own list.</summary>
    private int mSeletIdx = -1;

    private Button mSaleBtn = null!;
    private Button mBoxBtn = null!;
    private Button mSummBtn = null!;
    private SceneObject mBoxHint = null!;
    /// <summary>
    /// Serves both Sale and Box, which differ only in how its rows are filled.
    /// </summary>
    private SceneObject mSaleGrp = null!;
    private SceneObject mSummGrp = null!;
    private SceneObject mMsgBoxParent = null!;
    private SceneObject mCharCamera = null!;

    public enum EOpenPage { Sale, Box, Summ }

    public enum EMsgPage { Sum, Rate, Banner, BoxRate }

    private static TRoleData Role => GData.mRoleData;

    public void UpdateMoney()
    {
        // Without a visible top bar there is nothing to update. A bar that is still loading gets
        // the amount but no redraw.
        if (UI_Top.IfVisible is not { } top)
        {
            return;
        }

        top.SetRightItem(KobanIcon, Role.NowMoney);
        if (top.IsLoadComplete)
        {
            top.RefreshUI();
        }
    }

    protected override void OnLoadComplete()
    {
        // The binding comes before the request because the reply builds rows and banners from the
        // objects found here.
        BindFrame();
        BindMarquee();
        BindAdButton();
        BindRows();
        BindOffers();
        BindMachines();
        BindBoxes();
        // CreateObjList is handed over as the last step of the reply, since the rows need the
        // lists that the reply brings.
        GetMallInfo(CreateObjList);
        CreateSummObjList();
    }

    protected override void OnShow(bool isShow)
    {
        if (!isShow)
        {
            UI_AdFairy.Inst.SetAdTime(0);
            UI_Main.IfVisible?.UpdateFuncBtn(false);
            UI_BlurMask.Inst.CloseBlurMask();
            return;
        }

        isLoaded = true;
        CoroutineManager.StartCoroutineEx(CharLoad());
        mMarqueeTime = Clock.Now;
        // On a fresh store Sale is the open page already, so TurnTo returns false and no rows are
        // refilled here.
        ClickSale();
        mBoxHint.SetActive(GNoviceManager.IsNovice && Role.nowMissionID == GiftMission);
        if (!UI_Top.ExistAndVisible)
        {
            UI_Top.Inst.Show(true);
        }

        // Must follow the showing of the top bar, because UpdateMoney does nothing while that bar
        // is not visible.
        UpdateMoney();
        UI_Top.Inst.SetBtnActive(false, false);
        mChkAd = !GAdManager.Inst.CanAdPlay;
        UI_BlurMask.Inst.OpenBlurMask(BlurDepth);
    }

    protected override void Update()
    {
        if (isLoaded)
        {
            UpdateMarquee();
            UpdateADTime();
        }

        // The reset time is only followed while the Summ page is open.
        if (mOpenPage == EOpenPage.Summ)
        {
            UpdateResetTime();
        }
    }

    /// <summary>A shown copy of a hidden template, beside it and named by a number.</summary>
    private static SceneObject Clone(SceneObject template, int number)
    {
        var copy = template.Copy(template.Parent);
        // The list rows rely on this name: GetIDFromObjName turns it back into the index of their
        // goods.
        copy.Name = $"{number}";
        copy.SetActive(true);
        return copy;
    }

    private static string NameOf(ushort spiritID) => GFunction.GetCharStrData(spiritID).charName;

    private static void CloseLoading() => UI_Loading.Inst.CloseUI(true);

    private static void StopTutorial()
    {
        if (GNoviceManager.IsNovice)
        {
            GNoviceManager.StopNovice();
        }
    }

    /// <summary>For a failure that leaves the store with nothing to show.</summary>
    private static void ShowFailureAndLeave() =>
        UI_MsgBox.Inst.ShowOneBtnMsg(GSMsgManager.FailureText, okEvt: _ =>
        {
            // Runs only once the player has confirmed the message; until then the store stays open
            // beneath it.
            UI_Menu.IfVisible?.ForceCloseUI();
            StopTutorial();
        });

    /// <summary>Tells the player when the purse is too light.</summary>
    private static bool CanAfford(int price)
    {
        if (Role.NowMoney < price)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(NotEnoughKobanText);
        }

        // A purse that holds exactly the price is enough: 100 against 100 passes, 99 shows the
        // message and fails.
        return Role.NowMoney >= price;
    }

    /// <summary>
    /// Stops at zero: with 50 held and a price of 80, the difference of -30 is raised to 0 before
    /// the cast to an unsigned number.
    /// </summary>
    private static void Pay(int price) => Role.NowMoney = (uint)Math.Max(0, Role.NowMoney - price);

    private void BindFrame()
    {
        var tabs = mGObjUI.Child("UIPanel/Commodity/BtnList");
        mSaleBtn = tabs.Child<Button>("B_SalePage");
        mBoxBtn = tabs.Child<Button>("B_BoxPage");
        mSummBtn = tabs.Child<Button>("B_ShikigamiPage");
        mBoxHint = mBoxBtn.Object.Child("Hint");
        mSaleGrp = mGObjUI.Child("Commodity/G_Sale");
        mSummGrp = mGObjUI.Child("Commodity/G_ShikiGami");
        mMsgBoxParent = mGObjUI.Child("MsgBox");
        mCharCamera = mGObjUI.Child("CharCamera");
        mGObjUI.Child<Label>("Talk/L_Text").Text = GFunction.GetCommStr(GreetingText);
        // The handlers are passed by name, so a search for direct calls will not show that the
        // tabs use them.
        AddBtnEvent(mSaleBtn.Object, nameof(ClickSale));
        AddBtnEvent(mBoxBtn.Object, nameof(ClickBox));
        AddBtnEvent(mSummBtn.Object, nameof(ClickSumm));
    }

    private IEnumerator CharLoad()
    {
        const int PedlarID = 10010;
        string name = GFunction.GetCharPicName(PedlarID);
        var source = new ResObj();
        yield return RMS.Inst.LoadEx(name, source);
        // The store may have been closed or destroyed during the wait, or the figure may not have
        // loaded; then no copy is made.
        if (!IsDestroyed && Visible && source.loadedObj is SceneObject prototype)
        {
            // A figure starts with its first expression alone, which is the one wanted.
            mCharCamera.DestroyChildren();
            var pedlar = prototype.Copy(mCharCamera);
            (pedlar.Name, pedlar.LocalPosition, pedlar.LocalScale) = (name, new(205, -340, 0), new(0.83f, 0.83f, 1));
        }

        // Runs in either case, and only after the copy has been taken from the loaded object.
        source.DelObj();
    }

    private void GetMallInfo(Action? succAct) => AskList(Api.Mall, mall =>
    {
        GFunction.TakeStoreAdSerial(mall.adsn);
        BuildSaleList(mall.nownpbact, mall.newpaybag);
        GFunction.TakeGachaRecords(mall.gacha_rec);
        CreateMachineBanners(mall.machines);
        // Comes last so that the caller finds the sale list and the machine banners already built.
        // Null means that nothing more is wanted.
        succAct?.Invoke();
    });

    /// <summary>
    /// Asks for something that the store cannot do without. A reply that outlives the visit is dropped.
    /// </summary>
    private void AskList<TReply>(ApiCall<NoBody, TReply> api, Action<TReply> take) where TReply : struct
    {
        UI_Loading.Inst.OpenUI();
        GSMsgManager.Get(api, OnReply);

        void OnReply(TReply? reply)
        {
            // Comes before the check for a destroyed store, because the loading screen is a UI of
            // its own and would otherwise stay up.
            CloseLoading();
            if (IsDestroyed)
            {
                return;
            }

            // A reply without a value counts as a failure, and take is not called.
            if (reply.HasValue)
            {
                take(reply.Value);
            }
            else
            {
                ShowFailureAndLeave();
            }
        }
    }

    private void ClickSale()
    {
        if (TurnTo(EOpenPage.Sale))
        {
            RefreshObjList();
        }
    }

    private void ClickBox()
    {
        if (TurnTo(EOpenPage.Box))
        {
            RefreshObjList();
            // The hint has done its work once the page is open; it comes back only through OnShow.
            mBoxHint.SetActive(false);
        }
    }

    private void ClickSumm()
    {
        if (TurnTo(EOpenPage.Summ))
        {
            mRenewalAskedFor = default;
            mSummBannerGrid.Reposition();
            mSummTable.Reposition();
            RefreshSummObjList();
            // Called last, when the page has been laid out and filled, because it passes control
            // to the tutorial.
            GNoviceManager.UILoadCallNext(mGObjMain.Name);
        }
    }

    /// <summary>False when the page is open already.</summary>
    private bool TurnTo(EOpenPage page)
    {
        if (mOpenPage == page)
        {
            return false;
        }

        // Set before the callers refresh anything, since PageGoods and the choice of row filler
        // both read it.
        mOpenPage = page;
        mSaleGrp.SetActive(page != EOpenPage.Summ);
        mSummGrp.SetActive(page == EOpenPage.Summ);
        mSaleBtn.NormalColor = page == EOpenPage.Sale ? BTN_SELECT_ON : BTN_SELECT_OFF;
        mBoxBtn.NormalColor = page == EOpenPage.Box ? BTN_SELECT_ON : BTN_SELECT_OFF;
        mSummBtn.NormalColor = page == EOpenPage.Summ ? BTN_SELECT_ON : BTN_SELECT_OFF;
        return true;
    }

    /// <summary>
    /// Sum and Rate share one parent object, so opening either refills the same box. The result
    /// follows mMsgPage at once.
    /// </summary>
    private SceneObject MsgParent => mMsgPage switch
    {
        EMsgPage.Banner => mBannerBoxParent,
        EMsgPage.BoxRate => mBoxMsgParent,
        _ => mMsgBoxParent,
    };

    /// <summary>
    /// IsLoaded is tested first because the parents that OpenMsgPage looks at are null until the
    /// binding is done.
    /// </summary>
    public bool IsMsgBoxOpen => IsLoaded && OpenMsgPage is not null;

    /// <summary>The box on top, which is the one of the page last opened unless that one is closed already.</summary>
    private EMsgPage? OpenMsgPage => MsgParent.IsActive ? mMsgPage
        : mMsgBoxParent.IsActive ? EMsgPage.Rate
        : mBannerBoxParent.IsActive ? EMsgPage.Banner
        : mBoxMsgParent.IsActive ? EMsgPage.BoxRate
        : null;

    /// <summary>Steps back one box: a draw's confirmation goes back to its machine first.</summary>
    public void CloseMsgBox()
    {
        if (OpenMsgPage is not { } page)
        {
            return;
        }

        // Takes over the page that was really found open, so that ClickBack closes that box and
        // not one hidden earlier.
        mMsgPage = page;
        // In the second step of a machine's box only the draw is cancelled, and the box itself
        // stays open.
        if (page == EMsgPage.Banner && mBannerStep2.IsActive)
        {
            ClickCancelDraw();
        }
        else
        {
            ClickBack();
        }
    }

    private void OpenMsg(EMsgPage page, int idx)
    {
        // MsgParent and ResetMsgUI both go by this value, so it is set before either is used.
        mMsgPage = page;
        MsgParent.SetActive(true);
        UIRootUtil.GuardOpening(MsgParent, true, untilRest: page == EMsgPage.Sum);
        ResetMsgUI(idx);
    }

    /// <summary>
    /// Fills the box of the current page. The index is ignored for BoxRate, which is why its caller
    /// can pass 0.
    /// </summary>
    private void ResetMsgUI(int idx)
    {
        switch (mMsgPage)
        {
            case EMsgPage.Sum:
                SetSummMsg(idx);
                break;
            case EMsgPage.Rate:
                SetRateMsg(idx);
                break;
            case EMsgPage.Banner:
                SetBannerMsg(idx);
                break;
            case EMsgPage.BoxRate:
                SetBoxRate();
                break;
        }
    }

    private void ClickBack()
    {
        // Has to come before mMsgPage changes, or MsgParent would name the machine's box and hide
        // that instead.
        MsgParent.SetActive(false);

        // The rates may have been opened over a machine's box, which is then in use again.
        if (mMsgPage is EMsgPage.Sum or EMsgPage.Rate)
        {
            mMsgPage = EMsgPage.Banner;
        }
    }

    private void ClickSummOk()
    {
        // The page is tested before the price, so CanAfford shows its message for the purchase at
        // hand only. Rate and BoxRate buy nothing.
        if (mMsgPage == EMsgPage.Sum && CanAfford(mChosenOffer.Price))
        {
            AskBuySumm();
        }
        else if (mMsgPage == EMsgPage.Banner && CanAfford(DrawPrice))
        {
            AskSummEgg();
        }

        // Closes the Sum box whether or not the purchase was affordable. A machine's box has
        // another parent and is not touched here.
        mMsgBoxParent.SetActive(false);
    }
}
