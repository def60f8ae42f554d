/*
 * Keeps what the current screen wants in the bar and draws it when it can. The setters store their
 * values and call RefreshUI, which does nothing until the interface has loaded; OnShow calls it
 * again, so values set earlier still appear. Clicks run the stored actions unless the bar is
 * locked.
 */
namespace Kestrune.Game;

/// <summary>The bar above the menu's screens: two buttons, the soul, and a counter of the screen's choice.</summary>
public sealed class UI_Top : UISingleton<UI_Top>
{
    private Button mLeftBtn = null!, mRightBtn = null!;
    private Label mSoulLabel = null!, mRightItemLabel = null!;
    private Sprite mSoulUnit = null!, mRightItemIcon = null!, mRightItemUnit = null!;
    private string mLeftSpriteName = "", mRightSpriteName = "", mRightItemIconName = "";
    private double mRightItemNum;
    private Action? mLeftAction, mRightAction;
    private bool mIsLeftActive = true, mIsRightActive = true;
    private bool mIsLock;

    public bool IsLoadComplete => IsLoaded;

    /// <summary>
    /// A null action leaves the button visible but without effect; SetBtnActive is what hides it.
    /// </summary>
    public void SetLeftBtn(string spriteName, Action? clickAction)
    {
        (mLeftSpriteName, mLeftAction) = (Translate(spriteName), clickAction);
        RefreshUI();
    }

    public void SetRightBtn(string spriteName, Action? clickAction)
    {
        (mRightSpriteName, mRightAction) = (Translate(spriteName), clickAction);
        RefreshUI();
    }

    public void SetRightItem(string iconName, double num)
    {
        (mRightItemIconName, mRightItemNum) = (iconName, num);
        RefreshUI();
    }

    public void SetBtnActive(bool left, bool right)
    {
        (mIsLeftActive, mIsRightActive) = (left, right);
        RefreshUI();
    }

    /// <summary>
    /// Needs no refresh: the lock changes nothing that is drawn and is read only at the moment of a
    /// click.
    /// </summary>
    public void SetLockBtn(bool isLock) => mIsLock = isLock;

    /// <summary>
    /// Has its own load check because it can be called alone, to redraw the soul without the rest
    /// of the bar.
    /// </summary>
    public void UpdateSoul()
    {
        if (IsLoaded)
        {
            GFunction.GetDoubleToShortStr(GData.mRoleData.NowSoul, mSoulLabel, mSoulUnit);
        }
    }

    public void RefreshUI()
    {
        if (!IsLoaded)
        {
            return;
        }

        // The whole bar is rewritten from the fields each time, so the setters may come in any
        // order.
        mLeftBtn.Object.SetActive(mIsLeftActive);
        mRightBtn.Object.SetActive(mIsRightActive);
        (mLeftBtn.NormalSprite, mRightBtn.NormalSprite) = (mLeftSpriteName, mRightSpriteName);
        mRightItemIcon.SpriteName = mRightItemIconName;
        GFunction.GetDoubleToShortStr(mRightItemNum, mRightItemLabel, mRightItemUnit);
        UpdateSoul();
    }

    protected override void OnLoadComplete()
    {
        mLeftBtn = mGObjUI.Child<Button>("B_Select");
        mRightBtn = mGObjUI.Child<Button>("B_CharacterInfo");
        // Bound once to methods that look up the action at each click, so a later SetLeftBtn or
        // SetRightBtn takes effect without binding again.
        EventListener.Of(mLeftBtn.Object).Clicked = ClickedLeftBtn;
        EventListener.Of(mRightBtn.Object).Clicked = ClickedRightBtn;
        mSoulLabel = mGObjUI.Child<Label>("Item_1/L_Num");
        mSoulUnit = mGObjUI.Child<Sprite>("Item_1/S3");
        mRightItemIcon = mGObjUI.Child<Sprite>("Item_2/S2");
        mRightItemLabel = mGObjUI.Child<Label>("Item_2/L_Num");
        mRightItemUnit = mGObjUI.Child<Sprite>("Item_2/S3");
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            RefreshUI();
        }
    }

    // A sprite without words has no translations.
    private static string Translate(string spriteName) =>
        GFunction.GetLanguageTranslateName(spriteName) is var name && Atlas.Find(name) != null ? name : spriteName;

    /// <summary>
    /// While locked the action counts as null, so the tap is dropped and not kept for later.
    /// </summary>
    private void ClickedLeftBtn(SceneObject obj) => (mIsLock ? null : mLeftAction)?.Invoke();

    private void ClickedRightBtn(SceneObject obj) => (mIsLock ? null : mRightAction)?.Invoke();
}
