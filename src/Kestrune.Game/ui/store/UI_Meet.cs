/*
 * Steps through an array of spirit ids, showing a figure, name and stars for one at a time and a
 * page of cards at the end. SetSum starts at index 0, ClickedClose moves mDataIdx on, and
 * ClickedSkip runs through the rest at once. Granting is tied to this walk: Collect is called from
 * ShowSpirit or from the skip loop, so mDataIdx must pass each spirit just once. The figure loads
 * in a coroutine, and isLoading holds back the close button meanwhile.
 */
namespace Kestrune.Game;

/// <summary>
/// Presents newly won spirits one by one. Each joins the collection as it is shown, or when it is skipped.
/// </summary>
public sealed class UI_Meet : UISingleton<UI_Meet>
{
    protected override bool IsModal => true;

    private const int BlurDepth = 80;
    private const int DuplicateText = 91015;
    private const int MostWithoutSkip = 5;
    private const int Stars = 5;

    private bool isLoading;
    /// <summary>
    /// Index of the spirit on show. It is -1 until SetSum is called, which keeps OnShow from
    /// presenting anything.
    /// </summary>
    private int mDataIdx = -1;
    private ushort[] mIdxAy = [];
    private SceneObject mSkip = null!;
    private SceneObject mResult = null!;
    private SceneObject mInfo = null!;
    private Grid mRare = null!;
    private Particles[] mRareEff = [];
    private SceneObject mNew = null!;
    private Sprite mProp = null!;
    private Sprite mName = null!;
    private SceneObject mSumCamera = null!;

    public void SetSum(ushort[] ids)
    {
        (mDataIdx, mIdxAy) = (0, ids);
        Show(true);
    }

    public void ClickedEsc() => ClickedClose();

    protected override void OnLoadComplete()
    {
        mSkip = mGObjUI.Child("B_Skip");
        mResult = mGObjUI.Child("GachaResult");
        mInfo = mGObjUI.Child("G_Info");
        mRare = mGObjUI.Child<Grid>("G_ShikiGami/Rare");
        mRareEff =
            [.. Enumerable.Range(1, Stars).Select(number => mRare.Object.Child<Particles>($"GhostFire{number}"))];
        mNew = mGObjUI.Child("G_Name/S1");
        mProp = mGObjUI.Child<Sprite>("G_ShikiGami/S_Type");
        mName = mGObjUI.Child<Sprite>("G_Name/Name");
        mSumCamera = mGObjUI.Child("SummPic");
        AddBtnEvent(mGObjUI.Child("B_Close"), nameof(ClickedClose));
        AddBtnEvent(mResult.Child("B_Close"), nameof(ClickedClose));
        AddBtnEvent(mSkip, nameof(ClickedSkip));
    }

    protected override void OnShow(bool isShow)
    {
        if (!isShow || mDataIdx < 0)
        {
            UI_BlurMask.Inst.CloseBlurMask();
            return;
        }

        // The button needs six or more spirits; with five the player clicks through them.
        mSkip.SetActive(mIdxAy.Length > MostWithoutSkip);
        mResult.SetActive(false);
        ShowSpirit(mIdxAy.ElementAtOrDefault(mDataIdx));
        UI_BlurMask.Inst.OpenBlurMask(BlurDepth);
    }

    /// <summary>Returns the amulets that a duplicate turned into, or 0 for a new spirit.</summary>
    private static double Collect(ushort spiritID)
    {
        double amulets = GFunction.AddSummon(spiritID);
        GData.mRoleData.NowAmulet += amulets;
        // Saved after each spirit, so those already collected are kept if the presentation breaks
        // off.
        GSaveManager.SaveGameData();
        return amulets;
    }

    private void ShowSpirit(ushort spiritID)
    {
        var spirit = GData.GetMonsterData(spiritID);
        mSumCamera.DestroyChildren();
        CoroutineManager.StartCoroutineEx(LoadSkeleton(spirit.monsterID));
        mName.SpriteName = GFunction.GetMonsterName(spiritID, isVertical: true);
        mProp.SpriteName = GFunction.GetPrpoertySpriteName((int)spirit.Property, 1);
        SpiritCard.ShowRarity(mRareEff, spirit.rarityVal);

        mRare.Reposition();
        // Showing a spirit also grants it, so calling this method again for the same index would
        // add the spirit a second time.
        double amulets = Collect(spiritID);
        mNew.SetActive(amulets == 0);
        mInfo.SetActive(amulets != 0);
        mInfo.Child<Label>("L_InfoText").Text = GFunction.GetFormatCommStr(DuplicateText, amulets);
    }

    private IEnumerator LoadSkeleton(ushort monsterID)
    {
        isLoading = true;
        string name = GFunction.GetBattleCharName(monsterID);
        var source = new ResObj();
        yield return RMS.Inst.LoadEx(name, source);
        // The window may have been closed or hidden during the load, in which case no figure is
        // placed but the source is still released below.
        if (!IsDestroyed && Visible && source.loadedObj is SceneObject prototype)
        {
            var figure = prototype.Copy(mSumCamera);
            (figure.Name, figure.LocalPosition, figure.LocalScale) = (name, new(0, -290, 0), new(68, 68, 1));

            // Woken again, the stand replays its entrance.
            mSumCamera.SetActive(false);
            mSumCamera.SetActive(true);
        }

        source.DelObj();
        isLoading = false;
    }

    private void ClickedClose()
    {
        if (isLoading)
        {
            return;
        }

        // With three spirits, the clicks lead to index 1, index 2, the result page at 3, and
        // Finish at 4. A single spirit has no result page, so its first click finishes.
        mDataIdx++;
        if (mDataIdx < mIdxAy.Length)
        {
            ShowSpirit(mIdxAy[mDataIdx]);
        }
        else if (mDataIdx == mIdxAy.Length && mIdxAy.Length > 1)
        {
            ShowResult();
        }
        else
        {
            Finish();
        }
    }

    private void ClickedSkip()
    {
        // The increment comes first because the spirit on show is already collected. From index 2
        // of 10 the loop collects 3 to 9 and leaves mDataIdx at 10, so the next close click leads
        // to Finish.
        while (++mDataIdx < mIdxAy.Length)
        {
            Collect(mIdxAy[mDataIdx]);
        }

        ShowResult();
    }

    private void ShowResult()
    {
        var cards = mResult.Child<Grid>("Grid");
        // The card template is a child of mResult and not of the grid, so clearing the grid leaves
        // it for copying.
        cards.Object.DestroyChildren();
        mSkip.SetActive(false);
        mResult.SetActive(true);
        foreach (var (index, spiritID) in mIdxAy.Index())
        {
            var card = mResult.Child("Card").Copy(cards.Object);
            card.Name = $"G{index + 1}";
            card.SetActive(true);
            SpiritCard.Fill(card, spiritID);
        }

        cards.Reposition();
        // Shifts the grid by half a cell's height for each row beyond the first. With five
        // columns, ten cards give 9 / 5 = 1 further row and so half a cell.
        TransformUtil.SetLocalPositionY(cards.Object, (mIdxAy.Length - 1) / cards.Columns * cards.Cell.Y / 2);
    }

    private static void Finish()
    {
        if (UI_Store.IfVisible is { IsLoaded: true } store)
        {
            store.ResetSummPage();
        }

        UI_Shokan.CloseAndDestroy();
        CloseAndDestroy();
    }
}
