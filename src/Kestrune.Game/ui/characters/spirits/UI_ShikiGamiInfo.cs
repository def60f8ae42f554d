/*
 * Runs the life of the spirit window and its skill and info pages. OpenForNormal and
 * OpenForCollect store the mode and index, then show the window; OnLoadComplete binds the scene
 * objects and OnShow fills them. RefreshUI is the common redraw after a change of form or level,
 * and calls RefreshForms and RefreshLevel. Closing brings the spirit list back and destroys the
 * window, and OnDestroy reloads the battle team if a form was changed.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

/// <summary>One spirit: raised and given its form when opened from the list, only browsed from the album.</summary>
public sealed partial class UI_ShikiGamiInfo : UISingleton<UI_ShikiGamiInfo>
{
    private const int BlurDepth = 82;

    private Label mAmuletNum = null!, mLvLabel = null!, mInfoLabel = null!;
    private Sprite mAmuletUnit = null!, mNameLabel = null!, mPropSprite = null!;
    private Button mSkillBtn = null!, mInfoBtn = null!;
    private SceneObject mSkillGrp = null!, mInfoGrp = null!;
    private ScrollBar mInfoScrollBar = null!;
    private SceneObject[] mSkillObjAry = [];
    private Particles[] mRareEff = [];
    private EOpenMode mOpenMode;
    /// <summary>
    /// No spirit is chosen until Open sets this.
    /// </summary>
    private int mDataIdx = -1;

    public enum EOpenMode { Normal, Collect }

    /// <summary>
    /// Looked up afresh at each use. If there is no such spirit, each read makes a new blank one,
    /// so readers need no null check but anything written to it is lost.
    /// </summary>
    private TRoleSummonData Spirit => GData.GetSpirit(mDataIdx) ?? new TRoleSummonData(0);

    private bool IsAlbum => mOpenMode == EOpenMode.Collect;

    public void OpenForNormal(int summIdx) => Open(EOpenMode.Normal, summIdx);

    public void OpenForCollect(int summIdx) => Open(EOpenMode.Collect, summIdx);

    /// <summary>
    /// Also called by GUIUpdate when the amulets change while the window is on screen. The
    /// shortened number and its unit go to separate widgets.
    /// </summary>
    public void UpdateAmulet() => GFunction.GetDoubleToShortStr(Role.NowAmulet, mAmuletNum, mAmuletUnit);

    public void ClickedEsc()
    {
        // Escape takes away one layer at a time: first the enlarged picture, then the window.
        if (mSummBigGrp.IsActive)
        {
            CloseSummBig();
        }
        else
        {
            ClickedClose();
        }
    }

    protected override void OnLoadComplete()
    {
        mAmuletNum = mGObjUI.Child<Label>("G_Top/Item_2/L_Num");
        mAmuletUnit = mGObjUI.Child<Sprite>("G_Top/Item_2/S3");
        mNameLabel = mGObjUI.Child<Sprite>("G_Name/Name");
        mLvLabel = mGObjUI.Child<Label>("G_ShikiGami/L_LvNum");
        mPropSprite = mGObjUI.Child<Sprite>("G_ShikiGami/S_Type");
        mRareEff = [.. Enumerable.Range(1, 5).Select(n => mGObjUI.Child<Particles>($"G_ShikiGami/Rare/GhostFire{n}"))];
        AddBtnEvent(mGObjUI.Child("B_Close"), nameof(ClickedClose));
        BindPages(mGObjUI.Child("G_Info"));
        BindForms();
        BindLevel();
    }

    protected override void OnShow(bool isShow)
    {
        // Runs for showing and hiding alike, so that the picture's blur mask is closed before the
        // window's own.
        CloseSummBig();
        if (!isShow)
        {
            UI_BlurMask.Inst.CloseBlurMask();
            return;
        }

        UI_BlurMask.Inst.OpenBlurMask(BlurDepth, true);
        // The menu buttons stay locked until the window is filled.
        UI_Menu.IfVisible?.SetLockBtn(true);
        UI_ShikiGami.IfVisible?.SetActive(false);
        // The figures arrive later. RefreshUI below does not wait for them and skips the empty
        // slots.
        CoroutineManager.StartCoroutineEx(LoadForms());
        UpdateAmulet();
        RefreshUI();
        ClickedSkillPage();
        UI_Menu.IfVisible?.SetLockBtn(false);
    }

    protected override void OnDestroy()
    {
        // Waits until the window goes, so that trying several forms costs one reload instead of
        // one for each click.
        if (mIsBattleReload)
        {
            ReloadBattleTeam();
        }

        base.OnDestroy();
    }

    private static void ClickedClose()
    {
        // The list was switched off in OnShow. It is refreshed because the level or form may have
        // changed here.
        UI_ShikiGami.IfVisible?.SetActive(true);
        UI_ShikiGami.IfVisible?.RefreshSummonObjList();
        CloseAndDestroy();
    }

    private void Open(EOpenMode mode, int index)
    {
        // A second click on the list while this loads must not stack a second backdrop.
        if (!Visible)
        {
            (mOpenMode, mDataIdx) = (mode, index);
            // The mode and index have to be set first, since OnShow reads them.
            Show(true);
        }
    }

    private void BindPages(SceneObject pages)
    {
        (mSkillBtn, mInfoBtn) = (pages.Child<Button>("B_Skill"), pages.Child<Button>("B_Info"));
        (mSkillGrp, mInfoGrp) = (pages.Child("GrpSkill"), pages.Child("GrpInfo"));
        mSkillObjAry = [mSkillGrp.Child("GrpSkill1"), mSkillGrp.Child("GrpSkill2")];
        mInfoLabel = mInfoGrp.Child<Label>("InfoPanel/L_Info");
        mInfoScrollBar = mInfoGrp.Child<ScrollBar>("SlideBar");
        AddBtnEvent(mSkillBtn.Object, nameof(ClickedSkillPage));
        AddBtnEvent(mInfoBtn.Object, nameof(ClickedInfoPage));
    }

    private void RefreshUI()
    {
        mNameLabel.SpriteName = GFunction.GetMonsterName(Spirit.NowID, isVertical: true);
        mPropSprite.SpriteName = GFunction.GetPrpoertySpriteName(Spirit.MonsterData.property, 1);
        mLvLabel.Text = $"{ShownLevel}";
        // Rarity is taken from the form on view, so it can change while the album is browsed.
        SetRarity(GData.GetMonsterData(Spirit.GetStateID(mNowState)).rarityVal);
        RefreshForms();
        RefreshLevel();
        // Zip ends with the shorter side, so at most two skills are shown. A skill ID of 0 leaves
        // its row hidden.
        foreach (var (row, skillID) in mSkillObjAry.Zip(Spirit.MonsterData.skillIDAy))
        {
            row.SetActive(false);
            if (skillID != 0)
            {
                SetSkillRow(row, skillID, Spirit.nowLV);
            }
        }
    }

    private void SetRarity(int rarity) => SpiritCard.ShowRarity(mRareEff, rarity);

    private void ShowPage(bool isSkill)
    {
        (mSkillBtn.NormalColor, mInfoBtn.NormalColor) = (TabColor(isSkill), TabColor(!isSkill));
        mSkillGrp.SetActive(isSkill);
        mInfoGrp.SetActive(!isSkill);
    }

    private void ClickedSkillPage() => ShowPage(isSkill: true);

    private void ClickedInfoPage()
    {
        ShowPage(isSkill: false);
        // Filled each time the page is opened, as RefreshUI does not touch this text. The scroll
        // bar then goes back to the start.
        mInfoLabel.Text = GFunction.GetCharStrData(Spirit.originID).charInfo;
        mInfoScrollBar.Value = 0;
    }
}
