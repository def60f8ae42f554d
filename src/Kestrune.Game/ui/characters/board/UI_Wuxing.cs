/*
 * Lays the element nodes out as rings of beads around the rebirth button and shows the details of
 * the bead that is picked. Each time the page is shown, OnShow has SetWuXing destroy the old beads
 * and copy new ones from two templates, so their colours follow the player's board as it is then.
 * A click on a bead stores its id in mNowID; NowNode, NowCost and CanGrow are worked out afresh
 * from that id, and SetInfo fills the info panel from them. OnLoadComplete has to bind the scene
 * objects first.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

/// <summary>The five-element board, with the rebirth at its centre. Nothing changes before the server agrees.</summary>
public sealed partial class UI_Wuxing : UISingleton<UI_Wuxing>
{
    private const int ICON_RANGE = 130;
    private const int CostText = 80004;
    private const int LearnedText = 80007;

    private static readonly Color COLOR_ON = COLOR_BG_ON;
    private static readonly Color COLOR_OFF = COLOR_BG_OFF;

    /// <summary>
    /// Indexed by a node's property. Entry 0 is also what SpriteOf falls back on when the property
    /// is past the end.
    /// </summary>
    private static readonly string[] ICON_SPRITE_NAME =
        ["UIbtn_044", "UIbtn_039", "UIbtn_041", "UIbtn_040", "UIbtn_042", "UIbtn_043"];

    private readonly List<TIconObj> mIconList = [];
    private Panel mWuxingPanel = null!;
    private SceneObject mIconParent = null!, mSmallIcon = null!, mBigIcon = null!, mLvUpEffObj = null!;
    private SceneObject mInfoParent = null!;
    private Sprite mRebornMask = null!, mInfoIcon = null!;
    private Label mInfoBtnLabel = null!, mInfoNeed = null!, mInfoTitle = null!, mInfoText = null!;
    private Button mInfoBtn = null!;
    /// <summary>
    /// The id of the bead last clicked. ClearSelection hides the panel but leaves this as it was.
    /// </summary>
    private ushort mNowID;

    private TWuxingData NowNode => GData.GetWuxingData(mNowID);

    /// <summary>
    /// The price depends on the level the node has now, so it changes with each level gained.
    /// </summary>
    private double NowCost => NowNode.GetNeedVal(Role.GetWuxingLv(mNowID));

    /// <summary>Only a node that leads nowhere can be raised after it is learned.</summary>
    private bool CanGrow => NowNode.IsCanLvUp || !Role.wuxingBoard.ContainsKey(mNowID);

    /// <summary>A node's place follows from its id: ring by ring, clockwise from the top.</summary>
    public static Vector3 GetIconPos(int id)
    {
        // Each arm subtracts the id that sits at 0 degrees in its ring. Id 17 is at the top of
        // ring 3, at (0, 390), and id 16 is 24 degrees before it. Ring 2 is turned by half a step,
        // so ids 6 and 7 stand at -18 and 18 degrees, on either side of the top.
        var (ring, degrees) = id switch
        {
            <= 5 => (1, 72 * (id - 1)),
            <= 15 => (2, 36 * (id - 6) - 18),
            <= 30 => (3, 24 * (id - 17)),
            <= 45 => (4, 24 * (id - 32)),
            _ => (5, 72 * (id - 46)),
        };
        // Sine goes to x and cosine to y, so 0 degrees points up and a growing angle turns
        // clockwise.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin, cos, 0) * ring * ICON_RANGE;
    }

    public void UpdateYingYangStone() => UI_Top.IfVisible?.SetRightItem("Item_004", Role.NowYinYangStone);

    protected override void OnLoadComplete()
    {
        mWuxingPanel = mGObjUI.Child<Panel>("G_Wuxing");
        mIconParent = mWuxingPanel.Object.Child("IconParent");
        (mSmallIcon, mBigIcon) = (mIconParent.Child("B_Bead"), mIconParent.Child("B_BeadBig"));
        mLvUpEffObj = mGObjUI.Child("ef42001");
        mRebornMask = mIconParent.Child<Sprite>("B_Reset/Mask");
        AddBtnEvent(mIconParent.Child("B_Reset"), nameof(ClickedReborn));
        AddBtnEvent(mGObjUI.Child("Switch/B_Up"), nameof(ClickedUp));
        AddBtnEvent(mGObjUI.Child("Switch/B_Down"), nameof(ClickedDown));
        AddBtnEvent(mGObjUI.Child("Switch/B_Left"), nameof(ClickedLeft));
        AddBtnEvent(mGObjUI.Child("Switch/B_Right"), nameof(ClickedRight));
        BindInfo();
        BindBonuses();
    }

    protected override void OnShow(bool isShow)
    {
        // Hiding also closes the message box and the blur mask, which lie outside this page's own
        // objects.
        if (!isShow)
        {
            CloseMsgBox();
            UI_BlurMask.Inst.CloseBlurMask();
            return;
        }

        mBreakIdList = [.. GData.mWuxingSkillDic.Keys.Order()];
        SetWuXing();

        // The bar is shown before the stone count is set, because UpdateYingYangStone does nothing
        // while UI_Top is not visible.
        var topBar = ShowTopBar();
        UpdateYingYangStone();
        topBar.SetBtnActive(true, true);
        topBar.SetLeftBtn("UIbtn_057", SetMsgBox);
        topBar.SetRightBtn("UIbtn_032", ClickedResetBoard);
        UI_BlurMask.Inst.OpenBlurMask(PageBlurDepth, true);
    }

    private static string SpriteOf(TWuxingData node) =>
        ICON_SPRITE_NAME.ElementAtOrDefault(node.property) ?? ICON_SPRITE_NAME[0];

    private static void SetIconBtn(TIconObj icon)
    {
        var node = GData.GetWuxingData(icon.wId);
        icon.iconObj.NormalSprite = SpriteOf(node);
        // Lit only if the node is learned and its board is unlocked. A learned node on a locked
        // board stays dark.
        icon.iconObj.NormalColor = Role.wuxingBoard.ContainsKey(node.id) && !node.Board.IsLock ? COLOR_ON : COLOR_OFF;
    }

    private void BindInfo()
    {
        mInfoParent = mGObjUI.Child("G_Info");
        (mInfoBtn, mInfoBtnLabel) = (mInfoParent.Child<Button>("B1"), mInfoParent.Child<Label>("B1/L1"));
        (mInfoIcon, mInfoNeed) = (mInfoParent.Child<Sprite>("Icon"), mInfoParent.Child<Label>("L_Info"));
        (mInfoTitle, mInfoText) = (mInfoParent.Child<Label>("L_SkillName"), mInfoParent.Child<Label>("L_SkillInfo"));
        AddBtnEvent(mInfoBtn.Object, nameof(ClickedInfoBtn));
    }

    private void SetWuXing()
    {
        // The list holds the beads to destroy, so it can be cleared only after this.
        mIconList.ForEach(icon => icon.iconObj.Object.Destroy());
        mIconList.Clear();
        foreach (var node in GData.mWuxingDic.Values)
        {
            var place = GetIconPos(node.id);
            // Nodes that can be levelled get the big bead. The node's id goes along with the copy
            // because ClickedIcon reads it back from the bead's name.
            var bead = CopyAt(node.IsCanLvUp ? mBigIcon : mSmallIcon, node.id, place.X, place.Y);
            AddBtnEvent(bead, nameof(ClickedIcon));
            mIconList.Add(new TIconObj(node.id, bead.GetOrAdd<Button>(), bead.Child("SelectLight")));
        }

        // Colouring needs the finished list, as SetIconBtn works from the stored button and id.
        mIconList.ForEach(SetIconBtn);
        mRebornMask.FillAmount = GData.mRoleStageData.RebornFillAmount;
        SetBackObj();
        MoveView(x: 0, y: 0);
        ClearSelection();
    }

    private void ClickedIcon(SceneObject obj)
    {
        mNowID = (ushort)StringUtil.ToInt(obj.Name);
        SetIconSelect(mNowID);
        SetInfo();
    }

    private void SetIconSelect(ushort id) => mIconList.ForEach(icon => icon.selectObj.SetActive(icon.wId == id));

    private void ClearSelection()
    {
        // Matches no bead as long as 0 is not a node's id, so all the lights go out.
        SetIconSelect(0);
        mInfoParent.SetActive(false);
    }

    private void SetInfo()
    {
        var texts = GFunction.GetWuxingStrData(mNowID);
        // A node not yet learned tells what learning it gives.
        var info = LevelText.AtLevel(texts.info, Math.Max(1u, Role.GetWuxingLv(mNowID)));
        (mInfoIcon.SpriteName, mInfoTitle.Text, mInfoText.Text) = (SpriteOf(NowNode), texts.name, info);
        // The amount is passed to both texts, though only the first of them offers a purchase.
        mInfoNeed.Text =
            GFunction.GetFormatCommStr(CanGrow ? CostText : LearnedText, GFunction.GetDoubleToShortStr(NowCost));
        mInfoParent.Child("S_Info").SetActive(CanGrow);
        mInfoBtn.Object.SetActive(CanGrow);
        // Enabled when the board is unlocked and the stones cover the price; having exactly enough
        // will do.
        EnableBtn(mInfoBtn, mInfoBtnLabel, !NowNode.Board.IsLock && NowCost <= Role.NowYinYangStone);
        mInfoParent.SetActive(true);
    }

    /// <summary>
    /// The four arrows go to fixed places, not by steps, so a second press of the same one asks for
    /// no further movement. Each sets one axis and keeps the other.
    /// </summary>
    private void ClickedUp() => MoveView(y: -250);

    private void ClickedDown() => MoveView(y: 125);

    private void ClickedLeft() => MoveView(x: 408);

    private void ClickedRight() => MoveView(x: -408);

    private void MoveView(float? x = null, float? y = null)
    {
        var now = mWuxingPanel.Object.LocalPosition;
        // Stops the panel's own glide first, so that it does not add to the move below.
        mWuxingPanel.Object.Get<ScrollView>()?.StopMoving();
        // Scroll takes an offset, so the target is turned into a difference. An axis left null
        // gives 0: at (100, 50), a call with y: -250 scrolls by (0, -300).
        mWuxingPanel.Scroll(new Vector2(x - now.X ?? 0, y - now.Y ?? 0));
    }

    private readonly record struct TIconObj(ushort wId, Button iconObj, SceneObject selectObj);
}
