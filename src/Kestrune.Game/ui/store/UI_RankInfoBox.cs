/*
 * Builds one row per entry of GData.mEquipRankDic when the window loads, by copying a template
 * downwards. OpenUI stores the message before showing, because OnShow reads it through SetBoxRank
 * together with the player's present rank.
 */
namespace Kestrune.Game;

/// <summary>Lists the equipment ranks, and tells which one the player has reached.</summary>
public sealed class UI_RankInfoBox : UISingleton<UI_RankInfoBox>
{
    protected override bool IsModal => true;

    private const int ITEM_Y_SIZE = -60;
    private const int RankNowText = 91029;
    public const int FirstRankText = 100005;
    private const int FirstFrame = 2;
    private const int LastFrame = 8;
    private const int MarkOffset = 192;

    private string mMsg = "";
    private ScrollView mRankList = null!;
    private Label mNowRank = null!, mInfo = null!;
    private SceneObject mItem = null!;

    public void OpenUI(int msgID) => OpenUI(GFunction.GetCommStr(msgID));

    public void OpenUI(string msg)
    {
        mMsg = msg;
        Show(true);
    }

    public void ClickedEsc() => ClickBack();

    protected override void OnLoadComplete()
    {
        (mRankList, mItem) = (mGObjUI.Child<ScrollView>("ListPanel"), mGObjUI.Child("ListPanel/G1"));
        (mNowRank, mInfo) = (mGObjUI.Child<Label>("L_RankNow"), mGObjUI.Child<Label>("L_InfoText"));
        AddBtnEvent(mGObjUI.Child("RankPage/B_Back"), nameof(ClickBack));
        for (int index = 0; index < GData.mEquipRankDic.Count; index++)
        {
            AddRow(index);
        }
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            SetBoxRank();
        }
    }

    private static void ClickBack() => CloseAndDestroy();

    /// <summary>Beyond the last frame, a numbered mark lies on top of it.</summary>
    private static void SetFrame(Sprite frame, int rarity)
    {
        // Rarity 8 uses its own frame. Rarity 9 keeps frame 8 and gets a copy of it on the same
        // parent, which shows icon 9 + 192 = 201.
        frame.SpriteName = GFunction.GetEquipIconName(Math.Min(rarity, LastFrame));
        if (rarity > LastFrame)
        {
            frame.Object.Copy(frame.Object.Parent).Get<Sprite>()!.SpriteName =
                GFunction.GetEquipIconName(rarity + MarkOffset);
        }
    }

    private void AddRow(int index)
    {
        // Marks are added to the copied row, so the template stays clean for the next one.
        var row = mItem.Copy(mItem.Parent);
        (row.Name, row.LocalPosition) = ($"{index}", row.LocalPosition + new Vector3(0, ITEM_Y_SIZE * index, 0));
        row.Child<Label>("L_Rank").Text = $"{index + 1}";
        row.Child<Label>("L_Info").Text = GFunction.GetCommStr(FirstRankText + index);
        // Index 0 takes frame 2 and index 6 takes frame 8, so rows from index 7 on carry a mark.
        SetFrame(row.Child<Sprite>("S_Rare"), rarity: FirstFrame + index);
        row.SetActive(true);
    }

    private void SetBoxRank()
    {
        mNowRank.Text = GFunction.GetFormatCommStr(RankNowText, GData.mRoleStageData.GetRank());
        mInfo.Text = mMsg;
        mRankList.ResetPosition();
    }
}
