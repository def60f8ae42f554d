namespace Kestrune.Game;

/// <summary>Lists the equipment ranks, and tells which one the player has reached.</summary>
public sealed class UI_RankInfoBox : UISingleton<UI_RankInfoBox>
{
    private const int ITEM_Y_SIZE = -60;
    private const int RankNowText = 91029;
    private const int FirstRankText = 100005;
    private const int FirstFrame = 2;
    private const int LastFrame = 8;
    private const int MarkOffset = 192;

    private string mMsg = "";

    public void OpenUI(int msgID) => OpenUI(GFunction.GetCommStr(msgID));

    public void OpenUI(string msg)
    {
        mMsg = msg;
        Show(true);
    }

    public void ClickedEsc() => CloseAndDestroy();

    protected override void OnLoadComplete()
    {
        AddBtnEvent(mGObjUI.Child("RankPage/B_Back"), nameof(ClickedEsc));
        var template = mGObjUI.Child("ListPanel/G1");
        for (int i = 0; i < GData.mEquipRankDic.Count; i++)
        {
            var row = template.Copy(template.Parent);
            (row.Name, row.LocalPosition) = ($"{i}", row.LocalPosition + new Vector3(0, ITEM_Y_SIZE * i, 0));
            (row.Child<Label>("L_Rank").Text, row.Child<Label>("L_Info").Text) = ($"{i + 1}", GFunction.GetCommStr(FirstRankText + i));
            SetFrame(row.Child<Sprite>("S_Rare"), rarity: FirstFrame + i);
            row.SetActive(true);
        }
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            mGObjUI.Child<Label>("L_RankNow").Text = GFunction.GetFormatCommStr(RankNowText, GData.mRoleStageData.GetRank());
            mGObjUI.Child<Label>("L_InfoText").Text = mMsg;
            mGObjUI.Child<ScrollView>("ListPanel").ResetPosition();
        }
    }

    /// <summary>Beyond the last frame, a numbered mark lies on top of it.</summary>
    private static void SetFrame(Sprite frame, int rarity)
    {
        frame.SpriteName = GFunction.GetEquipIconName(Math.Min(rarity, LastFrame));
        if (rarity > LastFrame)
        {
            frame.Object.Copy(frame.Object.Parent).Get<Sprite>()!.SpriteName = GFunction.GetEquipIconName(rarity + MarkOffset);
        }
    }
}
