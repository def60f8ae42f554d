/*
 * Shows a modal window with one ranking place and its prizes. OpenUI stores both before it calls
 * Show, because OnShow reads them back through SetRankingReward. SetGrpRewardObj is static and
 * touches only the row it is handed, so it can fill rows outside this window too.
 */
namespace Kestrune.Game;

/// <summary>Tells the place reached in a finished ranking event, and shows the prizes already granted for it.</summary>
public sealed class UI_RankingReward : UISingleton<UI_RankingReward>
{
    protected override bool IsModal => true;

    private const int PlaceText = 100004;
    private const int PrizeSlots = 4;
    public const int Medals = 3;
    private const int MedalSpriteOffset = 40;

    private long mRank;
    private TCommItemData[] mItemAry = [];

    /// <summary>
    /// The place is shifted by 40 and padded to three digits: place 1 gives "UI_041", place 3 gives
    /// "UI_043".
    /// </summary>
    public static string MedalSprite(long place) => $"UI_{place + MedalSpriteOffset:D3}";

    /// <summary>Fills a row with a medal or a range of places, and up to four prizes.</summary>
    public static void SetGrpRewardObj(
        SceneObject row, long firstPlace, long lastPlace, IReadOnlyList<TCommItemData> prizes)
    {
        // The last place alone decides on the medal. Without one, 4 to 10 reads "4-10" and 5 to 5
        // reads "5".
        bool hasMedal = lastPlace is >= 1 and <= Medals;
        row.Child<Sprite>("S_Rank").SpriteName = hasMedal ? MedalSprite(lastPlace) : "";
        row.Child<Label>("L_Rank").Text = hasMedal
            ? ""
            : firstPlace == lastPlace ? $"{lastPlace}" : $"{firstPlace}-{lastPlace}";
        for (int i = 0; i < PrizeSlots; i++)
        {
            var slot = row.Child($"G{i + 1}");
            // Slots beyond the prizes are hidden and never index the list; a fifth prize would not
            // be shown.
            slot.SetActive(i < prizes.Count);
            if (slot.IsActive)
            {
                GFunction.SetReward(slot, prizes[i]);
            }
        }

        row.SetActive(true);
    }

    public void OpenUI(long rank, TCommItemData[]? items)
    {
        (mRank, mItemAry) = (rank, items ?? []);
        Show(true);
    }

    public void ClickedEsc() => CloseAndDestroy();

    protected override void OnLoadComplete() => AddBtnEvent(mGObjUI.Child("B_Get"), nameof(ClickedEsc));

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            SetRankingReward();
        }
    }

    private void SetRankingReward()
    {
        mGObjUI.Child<Label>("L_InfoText").Text = GFunction.GetFormatCommStr(PlaceText, mRank);
        SetGrpRewardObj(mGObjUI.Child("Grp_Reward"), mRank, mRank, mItemAry);
    }
}
