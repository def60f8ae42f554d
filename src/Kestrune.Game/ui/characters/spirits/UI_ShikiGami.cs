/*
 * Runs the spirit window in its three modes. Open sets the mode and shows the window, and OnShow
 * builds the grid for that mode. Choosing the team is a state entered from the normal grid without
 * rebuilding it: StartSelectMode copies the team into mNowSummonAy, ToggleChoice changes that
 * copy, and EndSelectMode hands it to CommitTeam. Role.nowSummonAy is thus left alone while the
 * player is still choosing.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

/// <summary>
/// The spirits as a grid of cards: those owned, the choice of two for the battle, or the whole album.
/// </summary>
public sealed partial class UI_ShikiGami : UISingleton<UI_ShikiGami>
{
    private const int PANEL_DEPTH_ADD = 20;

    /// <summary>
    /// The team being chosen. It has meaning only between StartSelectMode and EndSelectMode.
    /// </summary>
    private readonly short[] mNowSummonAy = new short[GConst.ROLE_SUMMON_NUM];
    private Panel mParentPanel = null!, mFightPanel = null!, mSummonPanel = null!;
    private int mParentDepth, mFightDepth, mSummonDepth;
    private Label mFightLabel = null!;
    private SceneObject mSelectMask = null!, mSelectOkBtn = null!;
    private EOpenMode mOpenMode;

    public enum EOpenMode { Normal, Select, Collect }

    public bool IsSelectMode => mOpenMode == EOpenMode.Select;

    public void OpenForNormal() => Open(EOpenMode.Normal);

    public void OpenForCollect() => Open(EOpenMode.Collect);

    /// <summary>
    /// Call this only while IsSelectMode holds: EndSelectMode commits mNowSummonAy without looking
    /// at the mode.
    /// </summary>
    public void CloseSelectMode() => EndSelectMode();

    public void UpdateAmulet() => UI_Top.IfVisible?.SetRightItem("Item_002", Role.NowAmulet);

    /// <summary>Steps aside for a spirit's details, without closing.</summary>
    public void SetActive(bool active) => mGObjUI?.SetActive(active);

    protected override void OnLoadComplete()
    {
        mParentPanel = mGObjUI.GetOrAdd<Panel>();
        mFightPanel = mGObjUI.Child<Panel>("G_Fight");
        mSummonPanel = mGObjUI.Child<Panel>("ShikiGamiPanel/DragPanel");
        (mParentDepth, mFightDepth, mSummonDepth) = (mParentPanel.Depth, mFightPanel.Depth, mSummonPanel.Depth);
        mFightLabel = mGObjUI.Child<Label>("G_Fight/L_Num");
        mSummonScrollView = mGObjUI.Child<ScrollView>("ShikiGamiPanel/DragPanel");
        mSummonObj = mSummonPanel.Object.Child("Grp_1");
        mSelectMask = mGObjUI.Child("ShikiGamiPanel/Mask");
        mSelectOkBtn = mGObjUI.Child("B_Ok");
        AddBtnEvent(mSelectOkBtn, nameof(ClickedSelectOk));
    }

    protected override void OnShow(bool isShow)
    {
        if (!isShow)
        {
            UI_BlurMask.Inst.CloseBlurMask();
            return;
        }

        // The count and the cards read Role and mOpenMode, so Open sets the mode before it shows
        // the window.
        SetFightCount(Role.nowSummonAy);
        CreateSummonObjList();
        SetMode(mOpenMode);

        var topBar = ShowTopBar();
        UpdateAmulet();
        // The left button, which starts the choice, is offered in the normal mode only.
        topBar.SetBtnActive(mOpenMode == EOpenMode.Normal, true);
        topBar.SetLeftBtn("UIbtn_056", StartSelectMode);
        topBar.SetRightBtn("UIbtn_031", ToggleAlbum);
        UI_BlurMask.Inst.OpenBlurMask(PageBlurDepth, true);
    }

    private void Open(EOpenMode mode)
    {
        mOpenMode = mode;
        Show(true);

        // Showing the window again has opened its backdrop a second time.
        UI_BlurMask.Inst.CloseBlurMask();
    }

    private void ToggleAlbum()
    {
        if (!IsDestroyed)
        {
            // From the choice of a team this also leads to the normal grid, and the chosen places
            // are not committed on that way.
            Open(mOpenMode == EOpenMode.Normal ? EOpenMode.Collect : EOpenMode.Normal);
        }
    }

    private void SetMode(EOpenMode mode)
    {
        mOpenMode = mode;
        SetPanelDepth(IsSelectMode ? PANEL_DEPTH_ADD : 0);
        mSelectMask.SetActive(IsSelectMode);
        mSelectOkBtn.SetActive(IsSelectMode);
    }

    /// <summary>
    /// Adds to the depths remembered at loading, not to the present ones, so repeated calls do not
    /// pile up and 0 restores the layout.
    /// </summary>
    private void SetPanelDepth(int add) => (mParentPanel.Depth, mFightPanel.Depth, mSummonPanel.Depth) =
        (mParentDepth + add, mFightDepth + add, mSummonDepth + add);

    /// <summary>
    /// A negative entry is an empty place: a team of 4 and -1 reads "1/2".
    /// </summary>
    private void SetFightCount(short[] team) => mFightLabel.Text = $"{team.Count(index => index >= 0)}/{team.Length}";

    private void StartSelectMode()
    {
        // The mode is checked because only the normal grid is limited to owned spirits, and
        // ClickedSummObj does not ask about ownership during the choice.
        if (mOpenMode == EOpenMode.Normal && !IsDestroyed)
        {
            SetMode(EOpenMode.Select);
            // The cards were lit from this same team, so the copy and the lights agree from the
            // start.
            Role.nowSummonAy.CopyTo(mNowSummonAy, 0);
        }
    }

    private void EndSelectMode()
    {
        SetMode(EOpenMode.Normal);
        CommitTeam(mNowSummonAy, Role.nowSummonAy);
    }

    private void ClickedSelectOk() => EndSelectMode();

    private void ClickedSummObj(SceneObject obj)
    {
        short index = (short)StringUtil.ToInt(obj.Name);
        // A missing spirit and one at level 0 both count as not owned; outside the choice a click
        // on such a card does nothing.
        bool isOwned = GData.GetSpirit(index) is { nowLV: > 0 };
        if (IsSelectMode)
        {
            ToggleChoice(obj, index);
        }
        else if (isOwned && mOpenMode == EOpenMode.Collect)
        {
            UI_ShikiGamiInfo.Inst.OpenForCollect(index);
        }
        else if (isOwned)
        {
            UI_ShikiGamiInfo.Inst.OpenForNormal(index);
        }
    }

    /// <summary>
    /// Joining takes the first empty place, leaving empties the spirit's own, and the other keeps
    /// its place. With 4 and 7 chosen, a click on 9 finds no place and is ignored; a click on 4
    /// frees the first place, which 9 can then take.
    /// </summary>
    private void ToggleChoice(SceneObject card, short index)
    {
        bool joins = !mNowSummonAy.Contains(index);
        int place = Array.IndexOf(mNowSummonAy, joins ? TRoleData.EmptyPlace : index);
        if (place >= 0)
        {
            mNowSummonAy[place] = joins ? index : TRoleData.EmptyPlace;
            card.Child("SelectLight").SetActive(joins);
            SetFightCount(mNowSummonAy);
        }
    }
}
