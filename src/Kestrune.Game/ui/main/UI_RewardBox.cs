/*
 * Lays rewards out in a centred grid and runs the caller's callback when the popup closes. OpenUI
 * drops entries of kind 0, keeps the list and the callback in fields and calls Show; OnShow then
 * fills the grid on opening and runs the callback on closing. Cells are copies of one template and
 * are reused from one opening to the next.
 */
namespace Kestrune.Game;

/// <summary>Shows rewards that the caller has already granted.</summary>
public sealed partial class UI_RewardBox : UISingleton<UI_RewardBox>
{
    protected override bool IsModal => true;

    private const int OBJ_X_SIZE = 100;
    private const int OBJ_Y_SIZE = -110;
    private const int OBJ_LINE_COUNT = 5;
    /// <summary>
    /// Compared with the number of objects in the panel, the template among them, and not with the
    /// number of rewards.
    /// </summary>
    private const int ChildrenWithoutScrollBar = 12;
    private const int RewardSound = 25;
    /// <summary>
    /// Characters from this one upwards count as wide in Fitted.
    /// </summary>
    private const char WideLetters = '\u2E80';

    private readonly List<SceneObject> mObjList = [];
    private List<TCommItemDataEX> mRewardList = [];
    private Panel? mParentPanel;
    private SceneObject mRewardObj = null!;
    private SceneObject mRewardPanel = null!;
    private ScrollBar mSliderBar = null!;
    private Action? mCloseCallback;
    private (float Largest, float Smallest) mNameSizes;

    /// <summary>
    /// A null array stays null here, and the other overload treats it as empty.
    /// </summary>
    public void OpenUI(Action? closeAct, TCommItemData[]? items) =>
        OpenUI(closeAct, items?.Select(item => (TCommItemDataEX)item).ToArray());

    /// <summary>With nothing to show, <paramref name="closeAct"/> runs at once.</summary>
    public void OpenUI(Action? closeAct, TCommItemDataEX[]? items)
    {
        List<TCommItemDataEX> rewards = [.. (items ?? []).Where(item => item.kind != 0)];
        if (rewards.Count == 0)
        {
            closeAct?.Invoke();
            return;
        }

        (mRewardList, mCloseCallback) = (rewards, closeAct);
        Show(true);
    }

    public void ClickedEsc() => ClickedClose();

    protected override void OnLoadComplete()
    {
        mParentPanel = mGObjUI.Get<Panel>();
        mRewardPanel = mGObjUI.Child("ListPanel");
        mRewardObj = mRewardPanel.Child("G1");
        var name = mRewardObj.Child<Label>("L_Name");
        // Taken from the template, because FitNames overwrites the sizes of the copies' labels.
        mNameSizes = (name.FontSize, name.MinFontSize);
        mSliderBar = mGObjUI.Child<ScrollBar>("SlideBar");
        AddBtnEvent(mGObjUI.Child("B_Get"), nameof(ClickedClose));
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            LayOutRewards();
            AudioSys.Inst.PlaySound(RewardSound);
            mSliderBar.Object.SetActive(mRewardPanel.Children.Count > ChildrenWithoutScrollBar);
            return;
        }

        // Forgotten first, because the action may open the popup again.
        var closeAct = mCloseCallback;
        mCloseCallback = null;
        closeAct?.Invoke();
    }

    // The popup waits behind a summoning, whose result it would give away.
    protected override void Update() => mParentPanel?.Object.SetActive(!UI_Shokan.ExistAndVisible);

    private void LayOutRewards()
    {
        // Cells are only added, and surplus ones are hidden below: after 7 rewards, a list of 3
        // fills three cells and hides four.
        while (mObjList.Count < mRewardList.Count)
        {
            mObjList.Add(mRewardObj.Copy(mRewardPanel));
        }

        // The column that lies at x = 0. Two rewards give 0.5 and stand at -50 and 50; seven give
        // 2, so the first row runs from -200 to 200 and the sixth reward starts the next row at
        // (-200, -110).
        var middleColumn = (Math.Min(mRewardList.Count, OBJ_LINE_COUNT) - 1) / 2f;
        foreach (var (index, cell) in mObjList.Index())
        {
            var (row, column) = Math.DivRem(index, OBJ_LINE_COUNT);
            cell.SetActive(index < mRewardList.Count);
            cell.LocalPosition = new((column - middleColumn) * OBJ_X_SIZE, row * OBJ_Y_SIZE, 0);
            if (cell.IsActive)
            {
                GFunction.SetReward(cell, mRewardList[index]);
            }
        }

        FitNames();
        var list = mRewardPanel.Get<ScrollView>()!;
        list.ResetPosition();
        // A list too long for the view starts at its beginning.
        if (list.VisibleShare < 1)
        {
            list.Progress = 0;
        }
    }

    /// <summary>All names take the size of the one that has to shrink most, so that the grid reads evenly.</summary>
    private void FitNames()
    {
        var names = mObjList.Where(cell => cell.IsActive)
            .SelectMany(cell => cell.GetAllInChildren<Label>()).Where(label => label.Object.Name == "L_Name").ToList();
        // The template's sizes come back first, or a name shrunk at the last opening would stay
        // small.
        names.ForEach(label => (label.FontSize, label.MinFontSize) = mNameSizes);
        // Empty names are left out, since Fitted divides by the length; with none left, the
        // largest size holds. Five wide letters on a label 90 across give 18, which is used if the
        // label's own fitted size is 20, but 16 wins if that is 16.
        var size = names.Where(label => label.Text != "").Select(Fitted).DefaultIfEmpty(mNameSizes.Largest).Min();
        names.ForEach(label => label.FontSize = size);
    }

    /// <summary>A name in wide characters keeps to one line, where a second would hold only its last one or two.</summary>
    private float Fitted(Label label) => label.Text.All(letter => letter >= WideLetters)
        ? Math.Clamp(MathF.Floor(label.Size.X / label.Text.Length), mNameSizes.Smallest, label.FittedFontSize)
        : label.FittedFontSize;

    /// <summary>
    /// Leads to OnShow, where the callback runs.
    /// </summary>
    private void ClickedClose() => Show(false);
}
