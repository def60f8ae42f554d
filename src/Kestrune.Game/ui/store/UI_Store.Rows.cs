/*
 * Keeps one set of row objects and refills it for the Sale and Box pages. BindRows has to run
 * first; RefreshObjList then matches the number of rows to PageGoods, fills them and lays out the
 * table. A row's name is its index into PageGoods, and both the sorting and the buttons find their
 * goods through it. Taps unfold a row's details, open a box of rates, or hand the chosen goods to
 * TakePack or TakeBox.
 */
namespace Kestrune.Game;

// The list of banner rows that the Sale and Box pages share.
public sealed partial class UI_Store
{
    private const int TakeText = 91013;
    private const int OpenText = 91014;
    /// <summary>
    /// The needRate value that leads to a machine's own rates. Zero hides the button, and other
    /// values open the box rates.
    /// </summary>
    private const int MachineRates = 1;

    // The text of a row's details ends in two empty lines; with this much more, they make room for its buttons.
    private const float DetailsMargin = 92;
    private const float ButtonRise = 48;

    private static readonly Vector3 TopRowPos = new(3, 26, 0);

    private readonly List<SceneObject> mBannerObjList = [];
    private Table mBannerTable = null!;
    private ScrollView mSaleScrollView = null!;
    private SceneObject mSaleObj = null!;
    private SceneObject mRankBtn = null!;
    private SceneObject mRateBtn = null!;

    private List<TShopData> PageGoods => mOpenPage switch
    {
        EOpenPage.Sale => nowSaleList,
        EOpenPage.Box => GData.mBoxList,
        _ => [],
    };

    // At once, because rows are reused between pages and the tutorial copies one as soon as it appears.
    private static void SetBannerPicture(SceneObject holder, TShopData goods) => GTextureSys.SetTextureFuncSync(
        holder.Child<Picture>("Banner"), GFunction.GetLanguageTranslateName(goods.payBanner));

    /// <summary>
    /// Reads the index from the name of the object two levels above the button, so the buttons'
    /// nesting inside the row matters.
    /// </summary>
    private static int RowIndexOf(SceneObject button) => GameObjectUtil.GetIDFromObjName(button.Parent!.Parent!);

    private static void SetRow(SceneObject row, TShopData goods, int buyText)
    {
        SetBannerPicture(row, goods);
        var text = row.Child<Label>("HideItem/L_Text");
        text.Text = goods.payInfo + "\n\n";
        // The text must be set before its height is read. A text 100 high gives details of 192 and
        // puts both buttons at 48 - 192 = -144.
        float height = row.Child<Sprite>("HideItem").Height = text.Height + DetailsMargin;
        TransformUtil.SetLocalPositionY(row.Child("B_Rate"), ButtonRise - height);
        TransformUtil.SetLocalPositionY(row.Child("B_Buy"), ButtonRise - height);
        row.Child<Label>("B_Buy/Label").Text = GFunction.GetCommStr(buyText);
        // A reused row may have been left unfolded by its former goods.
        row.Child("HideItem").SetActive(false);
    }

    private static void SetBanner(SceneObject row, TShopData pack)
    {
        SetRow(row, pack, TakeText);
        row.Child("B_Rate").SetActive(pack.needRate != 0);
        row.Child("G_Price").SetActive(false);
        // A pack that can't be bought is hidden, not removed, so that the indices of the other
        // rows still fit the list.
        row.SetActive(pack.canBuy);
    }

    private static void SetBanner_Box(SceneObject row, TShopData box)
    {
        SetRow(row, box, OpenText);
        row.Child("B_Rate").SetActive(false);
        row.Child("G_Price").SetActive(!IsNewcomerBox(box));
        row.Child<Label>("L_PayText").Text = $"{box.payCost}";
        // The newcomer box shows no price and appears only during the tutorial; other boxes are
        // shown at all times.
        row.SetActive(!IsNewcomerBox(box) || GNoviceManager.IsNovice);
    }

    private static void ClickSaleRank() => UI_RankInfoBox.Inst.OpenUI("");

    private void BindRows()
    {
        mSaleScrollView = mSaleGrp.Child<ScrollView>("BannerPanel");
        mBannerTable = mSaleGrp.Child<Table>("Table");
        mBannerTable.Order = BannerSort;
        mSaleObj = mSaleGrp.Child("Grp");
        mRankBtn = mSaleGrp.Child("B1");
        mRateBtn = mSaleGrp.Child("B2");
        AddBtnEvent(mRankBtn, nameof(ClickSaleRank));
        AddBtnEvent(mRateBtn, nameof(ClickBoxRate));
    }

    private void CreateObjList()
    {
        KeepRows(0);
        ResetSale();
    }

    private void RefreshObjList()
    {
        KeepRows(PageGoods.Count);
        Action<SceneObject, TShopData> fill = mOpenPage == EOpenPage.Sale ? SetBanner : SetBanner_Box;
        // Row k gets goods k; KeepRows has just made both counts equal.
        foreach (var (row, goods) in mBannerObjList.Zip(PageGoods))
        {
            fill(row, goods);
        }

        mRankBtn.SetActive(mOpenPage == EOpenPage.Box);
        mRateBtn.SetActive(mOpenPage == EOpenPage.Box);
        // Has to follow the filling, which changes the rows' heights, their visibility and the
        // goods they are sorted by.
        mBannerTable.Reposition();
        mSaleScrollView.ResetPosition();
    }

    /// <summary>
    /// Adds and removes at the end only, so the names run from 0 to count - 1. Going from 5 rows to
    /// 3 drops rows 4 and 3.
    /// </summary>
    private void KeepRows(int count)
    {
        while (mBannerObjList.Count > count)
        {
            mBannerObjList[^1].Destroy();
            mBannerObjList.RemoveAt(mBannerObjList.Count - 1);
        }

        while (mBannerObjList.Count < count)
        {
            var row = Clone(mSaleObj, mBannerObjList.Count);
            // Handlers are attached only when a row is made; a reused row keeps them and must not
            // get them twice.
            AddBtnEvent(row, nameof(ClickedSaleBanner));
            AddBtnEvent(row.Child("B_Buy"), nameof(ClickBuy));
            AddBtnEvent(row.Child("B_Rate"), nameof(ClickSaleRate));
            mBannerObjList.Add(row);
        }
    }

    /// <summary>
    /// Lower paySort comes first, and within the same paySort the higher payID: (10, -7) sorts
    /// before (10, -5).
    /// </summary>
    private int BannerSort(SceneObject a, SceneObject b)
    {
        return Key(a).CompareTo(Key(b));

        (int, int) Key(SceneObject row)
        {
            var goods = PageGoods.ElementAtOrDefault(GameObjectUtil.GetIDFromObjName(row));
            return (goods.paySort, -goods.payID);
        }
    }

    private void ClickedSaleBanner(SceneObject row)
    {
        var details = row.Child("HideItem");
        details.SetActive(!details.IsActive);
        // Unfolding moves the rows below, so the table is laid out before the row's position is
        // read.
        mBannerTable.Reposition();
        if (details.IsActive)
        {
            // Scrolls by the row's height alone: a row at y = -300 gives the target (3, 326, 0),
            // which Clamp may still change.
            var atTop = mSaleScrollView.Clamp(TopRowPos - row.LocalPosition * Vector3.UnitY);
            SpringPanel.Begin(mSaleScrollView.Object, atTop, SpringStrength);
        }
        else
        {
            mSaleScrollView.StopMoving();
            mSaleScrollView.UpdatePosition();
        }
    }

    private void ClickSaleRate(SceneObject button)
    {
        var pack = PageGoods[RowIndexOf(button)];
        if (pack.needRate != MachineRates)
        {
            ClickBoxRate();
            return;
        }

        // From here the index counts machines, not rows, because ClickRate works on a machine.
        mSeletIdx = MachineIndex(pack.rateID);
        ClickRate();
    }

    private void ClickBoxRate() => OpenMsg(EMsgPage.BoxRate, 0);

    private void ClickBuy(SceneObject button)
    {
        if (isProtocal)
        {
            return;
        }

        // In the tutorial a tap on any row of the Box page takes the newcomer box. If the list has
        // none, FindIndex gives -1 and the tutorial is stopped.
        bool isGift = mOpenPage == EOpenPage.Box && GNoviceManager.IsNovice;
        mSeletIdx = isGift ? GData.mBoxList.FindIndex(IsNewcomerBox) : RowIndexOf(button);
        if (mSeletIdx < 0)
        {
            StopTutorial();
        }
        else if (mOpenPage == EOpenPage.Sale)
        {
            TakePack(nowSaleList[mSeletIdx]);
        }
        else
        {
            TakeBox(GData.mBoxList[mSeletIdx]);
        }
    }
}
