/*
 * Switches between two pages, the ranking list and the prizes, according to mOpenMode. OpenForRank
 * and OpenForReward choose the page and show the window; OpenPage then rebuilds the chosen page
 * from GData. In the list, the first three places have fixed rows, and the others share at most
 * seven rows, which Update moves along as the player scrolls. Closing must go through
 * ClickedClose, which undoes the pause from OnShow and the blur from Open.
 */
using System.Globalization;

namespace Kestrune.Game;

/// <summary>
/// The player's group in the ranking event, and the event's prizes. It shows what the main screen has fetched.
/// </summary>
public sealed class UI_Ranking : UISingleton<UI_Ranking>
{
    protected override bool IsOpenedOverTheFight => true;

    private const int LIST_TOP_COUNT = 3;
    private const int LIST_OBJ_COUNT = 7;
    private const int LIST_OBJ_HEIGH = 105;
    private const int REWARD_OBJ_HEIGH = 152;
    private const int BlurDepth = 66;
    private const int ChaptersText = 100003;

    // The player's own row is lit, as a chosen row is elsewhere, so that it stands out at a glance.
    private const string OwnRow = "row_selected", OtherRow = "row";

    private readonly List<SceneObject> mGrpListObjList = [];
    private readonly List<SceneObject> mGrpRewardObjList = [];
    private SceneObject mGrpList = null!;
    private SceneObject mGrpReward = null!;
    private SceneObject mGrpListObj = null!, mGrpListBottomObj = null!, mGrpRewardObj = null!;
    private SceneObject[] mGrpListTop = [];
    private Label mGrpNumLabel = null!, mGrpRewardTimeLabel = null!;
    private Button mSwitchBtnIcon = null!;
    private Panel mGrpListPanel = null!;
    private EOpenMode mOpenMode;
    /// <summary>
    /// List index, counted after the top three, of the first entry the rows now cover.
    /// </summary>
    private int mLastDataIdx;

    public enum EOpenMode { Rank, Reward }

    /// <summary>
    /// Null ranks read as an empty array, so the rest of the code can use Length freely.
    /// </summary>
    private static TRankBoardChar[] Entries => GData.mNowRankBoard.ranks ?? [];

    public void OpenForRank() => Open(EOpenMode.Rank);

    public void OpenForReward() => Open(EOpenMode.Reward);

    public void ClickedEsc() => ClickedClose();

    protected override void OnLoadComplete()
    {
        (mGrpList, mGrpReward) = (mGObjUI.Child("Grp_List"), mGObjUI.Child("Grp_Reward"));
        (mGrpListPanel, mGrpListObj) = (mGrpList.Child<Panel>("ListPanel"), mGrpList.Child("ListPanel/Grp_1"));
        (mGrpListBottomObj, mGrpRewardObj) = (mGrpList.Child("ListPanel/Bottom"), mGrpReward.Child("Grp_Reward1"));
        (mGrpNumLabel, mGrpRewardTimeLabel) =
            (mGrpList.Child<Label>("L_GroupNum"), mGrpReward.Child<Label>("L_TimeLeft"));
        mGrpListTop = [.. Enumerable.Range(1, LIST_TOP_COUNT).Select(place => mGrpList.Child($"G_No{place}"))];
        mSwitchBtnIcon = mGObjUI.Child<Button>("B_RewardInfo");
        AddBtnEvent(mSwitchBtnIcon.Object, nameof(ClickedSwitch));
        AddBtnEvent(mGObjUI.Child("B_Close"), nameof(ClickedClose));
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            BattleMag.Inst.DoPause(true);
            OpenPage();
        }
    }

    protected override void Update()
    {
        // Up to ten entries fit into the three top places and the seven rows. Beyond that the rows
        // must move, and only then is the upper bound in CheckGrpListObjList above 0; a negative
        // one would make Math.Clamp throw.
        if (IsLoaded && mGrpList.IsActive && Entries.Length > LIST_TOP_COUNT + LIST_OBJ_COUNT)
        {
            CheckGrpListObjList();
        }
    }

    private static void ClickedClose()
    {
        BattleMag.Inst.DoPause(false);
        CloseAndDestroy();
        UI_BlurMask.Inst.CloseBlurMask();
    }

    /// <summary>
    /// In a custom format, / and : stand for the culture's own separators; the invariant culture
    /// keeps them as written.
    /// </summary>
    private static string Stamp(DateTime time) => time.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture);

    private static void SetGrpListObj(SceneObject row, TRankBoardChar entry)
    {
        var picture = row.Child<Picture>("MainPicture");
        // A row may lack a rank label, in which case the number is left out.
        row.Find("L_Rank")?.Get<Label>()?.Text = $"{entry.rank}";
        row.Child<Label>("L_PlayerName").Text = entry.name;
        row.Child<Label>("L_Num").Text =
            entry.id == 0 ? "" : GFunction.GetFormatCommStr(ChaptersText, GFunction.GetTotalChapterNum(entry.score));
        row.Child<Sprite>("S2").SpriteName = entry.id == GData.mRoleData.playerID ? OwnRow : OtherRow;
        picture.Object.SetActive(entry.char_pic != 0);

        // A place without an entrant shows no frame, and an entrant without a spirit's picture a plain figure.
        row.Child("Face").SetActive(entry.id != 0);
        row.Child("Nobody").SetActive(entry.char_pic == 0);
        GTextureSys.SetTexture(picture, entry.char_pic != 0 ? GFunction.GetSummonPicName(entry.char_pic) : "");
        row.SetActive(true);
    }

    /// <summary>
    /// A default entry has id 0 and char_pic 0, which blanks the chapter text, hides the face and
    /// shows the Nobody figure.
    /// </summary>
    private static void SetGrpListObjEmpty(SceneObject row) => SetGrpListObj(row, new TRankBoardChar());

    private static void Clear(List<SceneObject> rows)
    {
        rows.ForEach(row => row.Destroy());
        rows.Clear();
    }

    private void Open(EOpenMode mode)
    {
        // The mask is opened only when the window is not yet visible, so that one close is enough
        // to remove it.
        if (!Visible)
        {
            UI_BlurMask.Inst.OpenBlurMask(BlurDepth);
        }

        mOpenMode = mode;
        Show(true);
    }

    private void ClickedSwitch()
    {
        mOpenMode = mOpenMode == EOpenMode.Rank ? EOpenMode.Reward : EOpenMode.Rank;
        OpenPage();
    }

    private void OpenPage()
    {
        bool isList = mOpenMode == EOpenMode.Rank;
        mGrpList.SetActive(isList);
        mGrpReward.SetActive(!isList);
        mSwitchBtnIcon.NormalSprite = GFunction.GetLanguageTranslateName(isList ? "UIbtn_030" : "UIbtn_004");
        if (isList)
        {
            OpenGrpList();
        }
        else
        {
            OpenGrpReward();
        }

        (isList ? mGrpList : mGrpReward).Child<ScrollView>("ListPanel").ResetPosition();
    }

    private void OpenGrpList()
    {
        mGrpNumLabel.Text = $"{GData.mRoleRankData.group}";
        // Rows must be made anew, because RefreshGrpListObjList skips a row whose name already
        // fits and would leave old contents after a change of the board.
        Clear(mGrpListObjList);
        InitGrpListObjList();
    }

    private void InitGrpListObjList()
    {
        // Zip stops at the shorter side and the next loop empties the rest: with two entries, the
        // third place is shown without an entrant.
        foreach (var (row, entry) in mGrpListTop.Zip(Entries))
        {
            SetGrpListObj(row, entry);
        }

        foreach (var row in mGrpListTop.Skip(Entries.Length))
        {
            SetGrpListObjEmpty(row);
        }

        int listed = Math.Max(0, Entries.Length - LIST_TOP_COUNT);
        mGrpListObjList.AddRange(
            Enumerable.Range(0, Math.Min(listed, LIST_OBJ_COUNT)).Select(_ => mGrpListObj.Copy(mGrpListObj.Parent)));
        // Sits where the last entry belongs, so the scroll area spans the whole list although at
        // most seven rows exist.
        mGrpListBottomObj.LocalPosition = PlaceOf(Math.Max(0, listed - 1));
        RefreshGrpListObjList(0);
    }

    private Vector3 PlaceOf(int listIndex) => mGrpListObj.LocalPosition - new Vector3(0, LIST_OBJ_HEIGH * listIndex, 0);

    private void CheckGrpListObjList()
    {
        // The clip offset falls as the list scrolls down: -250 gives 250 / 105 = 2. With 20
        // entries the limit is 10, where the seven rows show entries 13 to 19, the last ones.
        int first = Math.Clamp(
            (int)-mGrpListPanel.ClipOffset.Y / LIST_OBJ_HEIGH, 0, Entries.Length - LIST_TOP_COUNT - LIST_OBJ_COUNT);
        if (first != mLastDataIdx)
        {
            RefreshGrpListObjList(first);
        }
    }

    /// <summary>
    /// Each entry always takes the same row of the ring, so scrolling refills only those that come into view.
    /// </summary>
    private void RefreshGrpListObjList(int first)
    {
        mLastDataIdx = first;
        for (int index = first; index < first + mGrpListObjList.Count; index++)
        {
            // Moving from first 0 to first 2 needs list indices 2 to 8. Indices 2 to 6 keep their
            // rows, while 7 and 8 take over rows 0 and 1. With fewer than seven rows, first stays
            // 0 and the remainder is the index itself.
            var row = mGrpListObjList[index % LIST_OBJ_COUNT];
            // The name holds the entry's index in Entries, which is the list index plus the top
            // three, and so tells whether the row is already filled with it.
            if (GameObjectUtil.GetIDFromObjName(row) != index + LIST_TOP_COUNT)
            {
                (row.Name, row.LocalPosition) = ($"{index + LIST_TOP_COUNT}", PlaceOf(index));
                SetGrpListObj(row, Entries[index + LIST_TOP_COUNT]);
            }
        }
    }

    private void OpenGrpReward()
    {
        mGrpRewardTimeLabel.Text = $"{Stamp(GData.mNowRankEvent.startTime)} ~ {Stamp(GData.mNowRankEvent.endTime)}";
        Clear(mGrpRewardObjList);
        SetGrpRewardObjList();
    }

    private void SetGrpRewardObjList()
    {
        var (rank, firstPlace) = (GData.mRoleRankData, 1);
        foreach (var prizes in GData.GetRankBoardRewardList(GData.GetRankBoardData(rank.id).rewardID, rank.group))
        {
            var row = mGrpRewardObj.Copy(mGrpRewardObj.Parent);
            // Count is read before the row is added, so the first row stays at the template's
            // place and each further one lies 152 lower.
            row.LocalPosition -= new Vector3(0, REWARD_OBJ_HEIGH * mGrpRewardObjList.Count, 0);
            UI_RankingReward.SetGrpRewardObj(row, firstPlace, prizes.rank, prizes.rewards);
            mGrpRewardObjList.Add(row);
            // prizes.rank is the last place a prize reaches, so the next range starts one after
            // it: ranks 1, 3 and 10 give 1 to 1, 2 to 3 and 4 to 10. This relies on the list being
            // in ascending order.
            firstPlace = prizes.rank + 1;
        }
    }
}
