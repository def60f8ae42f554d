/*
 * Moves the window from one character to another. The popup, the arrows and the swipe all end in
 * SwitchTo, which changes mNowIdx and redraws the window through RefreshUI. SetCharSelect works
 * out in mCharSelectAble who may be chosen; it must run before CreateProgObjList, which makes a
 * dot for each of them, and before any stepping. Entries, dots and mNowIdx share one numbering,
 * with 0 for the protagonist.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

// Three ways to another character: the popup, the arrows, and a swipe over the picture.
public sealed partial class UI_Partner
{
    private const int CharCount = 1 + GConst.SUPPORT_NUM;
    private const int OBJ_PROG_X_SIZE = 32;
    private const int SelectBlurDepth = 85;
    private const float SwipeDistance = 20;

    private readonly TSelectObj[] mCharSelectAry = new TSelectObj[CharCount];
    private readonly bool[] mCharSelectAble = new bool[CharCount];
    private readonly List<SceneObject> mProgObjList = [];
    private SceneObject mCharSelectParent = null!, mProgObj = null!;
    private bool mIsDrag;
    private Vector2 mDragPos;

    /// <summary>The sign of the swipe's direction, once it has one.</summary>
    private int mDragLr;

    public bool IsCharSelectOpen => IsLoaded && mCharSelectParent.IsActive;

    /// <summary>The character popup, or one of the header's two small popups.</summary>
    public bool IsBoxOpen => IsCharSelectOpen || (IsLoaded && (mMainLvRangeParent.IsActive || mMainCharPropParent.IsActive));

    /// <summary>
    /// Does nothing when the popup is closed, so the blur mask is closed only against the opening
    /// made in ClickedSelect. OnShow and ShowUI can therefore call it at any time.
    /// </summary>
    public void CloseCharSelect()
    {
        if (IsCharSelectOpen)
        {
            mCharSelectParent.SetActive(false);
            UI_BlurMask.Inst.CloseBlurMask();
        }
    }

    /// <summary>
    /// Needs the window to be loaded: the two small popups are reached without the check that
    /// CloseCharSelect makes.
    /// </summary>
    public void CloseBox()
    {
        CloseCharSelect();
        mMainLvRangeParent.SetActive(false);
        mMainCharPropParent.SetActive(false);
    }

    private static void SetCharSelectIcon(TSelectObj entry, ushort charID, bool enable)
    {
        (entry.icon.SpriteName, entry.icon.Color) = (GFunction.GetCharIconHeadSpriteName(charID), Lit(enable));
        GFunction.TranslateSprite(entry.name, enable ? GFunction.GetCharIconNameSpriteName(charID) : UnknownNameSprite);
    }

    private void BindSelection()
    {
        mCharCamera = mGObjUI.Child("CharCamera");
        mProgObj = mGObjUI.Child("Progress/Progress1");
        mCharSelectParent = mGObjUI.Child("CharSelect");
        BindPopupClose(mCharSelectParent, nameof(ClickCharSelectBack));
        for (int index = 0; index < CharCount; index++)
        {
            var entry = BindChoice(mCharSelectParent.Child($"Cha{index + 1}"), index, nameof(ClickCharSelect));
            mCharSelectAry[index] = new TSelectObj(entry.Child<Sprite>("ChaHead"), entry.Child<Sprite>("S2"));
        }

        AddBtnEvent(mGObjUI.Child("Switch/B_Left"), nameof(ClickedLeft));
        AddBtnEvent(mGObjUI.Child("Switch/B_Right"), nameof(ClickedRight));
        var picture = EventListener.Of(mGObjUI.Child("Switch/B_Select"));
        (picture.Clicked, picture.DragStarted) = (ClickedSelect, DragCharStart);
        (picture.Dragged, picture.DragEnded) = (DragCharPic, DragCharEnd);
    }

    private void SetCharSelect()
    {
        foreach (var (index, entry) in mCharSelectAry.Index())
        {
            // A partner at level 0 cannot be chosen. The protagonist has no partner data, and null
            // does not match the pattern, so that entry stays open.
            mCharSelectAble[index] = PartnerOf(CharIDAt(index)) is not { charLV: 0 };
            SetCharSelectIcon(entry, CharIDAt(index), mCharSelectAble[index]);
        }
    }

    private void ClickedSelect(SceneObject obj)
    {
        mCharSelectParent.SetActive(true);
        UIRootUtil.GuardOpening(mCharSelectParent, true);
        UI_BlurMask.Inst.OpenBlurMask(SelectBlurDepth, false);
    }

    private void ClickCharSelectBack() => CloseCharSelect();

    private void ClickCharSelect(SceneObject obj)
    {
        int index = StringUtil.ToInt(obj.Name);
        if (mCharSelectAble[index])
        {
            SwitchTo(index);
            CloseCharSelect();
        }
    }

    private void ClickedLeft() => StepChar(-1);

    private void ClickedRight() => StepChar(1);

    private void StepChar(int direction)
    {
        int index = mNowIdx;
        do
        {
            // Adding CharCount keeps the remainder from going negative: from 0 a step of -1 gives
            // CharCount - 1.
            index = (index + direction + CharCount) % CharCount;
        }
        while (!mCharSelectAble[index]);

        SwitchTo(index);
    }

    private void SwitchTo(int index)
    {
        // Choosing the character already in view redraws nothing but still plays the sound.
        // StepChar comes to this when nobody else can be chosen.
        if (index != mNowIdx)
        {
            mNowIdx = index;
            RefreshUI();
        }

        AudioSys.Inst.PlaySound(SwitchSound);
    }

    private void DragCharStart(SceneObject obj) => (mIsDrag, mDragPos, mDragLr) = (true, Input.Position, 0);

    private void DragCharPic(SceneObject obj, Vector2 delta)
    {
        // The first sideways movement fixes the direction; a purely vertical one has sign 0 and
        // leaves it open. Any later movement the other way makes the product negative and cancels
        // the swipe for good, even if the finger turns back again.
        mDragLr = mDragLr == 0 ? Math.Sign(delta.X) : mDragLr;
        mIsDrag &= delta.X * mDragLr >= 0;
    }

    private void DragCharEnd(SceneObject obj)
    {
        // Measured from the press, not summed from the deltas. A swipe to the right goes to the
        // next character, one to the left to the previous, and 20 or less counts as no swipe.
        float distance = Input.Position.X - mDragPos.X;
        if (mIsDrag && Math.Abs(distance) > SwipeDistance)
        {
            StepChar(Math.Sign(distance));
        }

        mIsDrag = false;
    }

    private void ClearProgObjList() => DestroyAll(mProgObjList);

    private void CreateProgObjList(int idx)
    {
        ClearProgObjList();
        int[] entries = [.. Enumerable.Range(0, CharCount).Where(index => mCharSelectAble[index])];
        foreach (var (place, entry) in entries.Index())
        {
            // Centres the row on 0: three dots stand at -32, 0 and 32, four at -48, -16, 16 and
            // 48. The copy is told the entry's index, not its place, because locked characters
            // leave gaps and SetProgObjListIcon looks for the index in the name.
            mProgObjList.Add(CopyAt(mProgObj, entry, OBJ_PROG_X_SIZE * (place - (entries.Length - 1) / 2f), 0));
        }

        SetProgObjListIcon(idx);
    }

    private void SetProgObjListIcon(int idx) =>
        mProgObjList.ForEach(dot => dot.Get<Sprite>()?.SpriteName = dot.Name == $"{idx}" ? "UI_010" : "UI_011");

    private readonly record struct TSelectObj(Sprite icon, Sprite name);
}
