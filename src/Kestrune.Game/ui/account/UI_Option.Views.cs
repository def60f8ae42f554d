/*
 * Fills the player, account and tutorial boxes of the options window and keeps the close buttons
 * and the auto-battle countdown up to date. Each Clicked method opens its box and fills it from
 * the current role data, so the boxes are fresh at every opening. ClickedAccountMag works out when
 * the auto-battle right ends, and Update then redraws the remaining time about once a second while
 * that box is open. BindViews must run first, as it finds the label, the list and the two template
 * rows.
 */
namespace Kestrune.Game;

// The boxes that show the player, the account and the tutorials that can be replayed.
public sealed partial class UI_Option
{
    private const int PlayerIDText = 92016;
    private const int ActiveText = 92026;
    private const int InactiveText = 92027;

    private readonly List<SceneObject> mGuideBoxItemList = [];
    private ScrollView mGuideBoxView = null!;
    private Label mLblBtnAutoTime = null!;
    /// <summary>
    /// The picture shown in the player box, as a character or spirit ID; 0 means none is chosen
    /// yet, and ClickedInfo then puts in the player's own character.
    /// </summary>
    private int mHeadPicID;
    /// <summary>
    /// The end of the timed right on the mGameTimeSinceStart_Real clock; 0 means that no countdown
    /// runs.
    /// </summary>
    private float mBtnAutoEndTime;
    /// <summary>
    /// The mGameSec of the last redraw, which spaces the redraws at least a second apart.
    /// </summary>
    private float mChkTime;

    /// <summary>Takes the avatar picker's choice, which is sent when the options close.</summary>
    public void ResetInfoUI(int id)
    {
        // Must be stored before ClickedInfo, which draws the box from it.
        mHeadPicID = id;
        ClickedInfo();
    }

    protected override void Update()
    {
        if (!IsLoaded)
        {
            return;
        }

        // Only the topmost box shows its close ring, so that two never stand one over the other.
        bool isPickerOpen = UI_HeadImage.ExistAndVisible;
        Array.ForEach(mBoxes, box => box.Child("B_Close").SetActive(!isPickerOpen));
        // The window's own close button gives way to an open box as well as to the picker.
        mBtnClose.SetActive(!isPickerOpen && !Array.Exists(mBoxes, box => box.IsActive));
        if (mBtnAutoEndTime > 0 && GData.mGameSec >= mChkTime + 1 && mObjIDPanel.IsActive)
        {
            UpdateAutoBattleTime();
        }
    }

    private static void ClickedChangeHead() => UI_HeadImage.Inst.Show(true);

    private static void ClickedAchievement() => SocialFacade.ShowAchievementsUI();

    private static string RightText(bool isActive) => GFunction.GetCommStr(isActive ? ActiveText : InactiveText);

    /// <summary>
    /// An entry without a mission depends on its tutorial having been done; any other depends on
    /// progress, so missionID 5 can be replayed once missionFlag is 5 or more.
    /// </summary>
    private static bool CanReplay(TNoviceReviewData entry) => entry.missionID == 0
        ? GNoviceManager.CheckForceNoviceDone(entry.noviceID)
        : entry.missionID <= GData.mRoleData.missionFlag;

    private void BindViews()
    {
        Bind("InfoBox/B_Change", nameof(ClickedChangeHead));
        Bind("IDBox/G_GameCenter", nameof(ClickedAchievement));
        mLblBtnAutoTime = mObjIDPanel.Child<Label>("G_AutoTap/L_Info");
        mGuideBoxView = mObjGuideBox.Child<ScrollView>("ListPanel");
        mGuideBoxItemList.AddRange([mObjGuideBox.Child("G_Text_0"), mObjGuideBox.Child("G_Text_1")]);
        // The two rows stay hidden until ClickedGuide fills them, so an empty list does not show
        // the layout's own rows.
        mGuideBoxItemList.ForEach(row => row.SetActive(false));
    }

    private void ClickedInfo()
    {
        mInfoPanel.SetActive(true);
        mInfoPanel.Child<Label>("L_Name").Text = GData.mRoleData.roleName;
        mHeadPicID = mHeadPicID == 0 ? GData.mRoleData.RoleNpcID : mHeadPicID;
        // IDs below SUMMON_ID_OFFSET are characters, drawn from a sprite by name; the rest are
        // spirits, drawn from a texture. The two heads are separate objects, so one is hidden as
        // the other is shown.
        bool isCharacter = mHeadPicID < GConst.SUMMON_ID_OFFSET;
        mInfoPanel.Child("Head_Character").SetActive(isCharacter);
        mInfoPanel.Child("Head_ShikiGami").SetActive(!isCharacter);
        if (isCharacter)
        {
            mInfoPanel.Child<Sprite>("Head_Character/Sprite").SpriteName =
                GFunction.GetCharIconHeadSpriteName((ushort)mHeadPicID);
        }
        else
        {
            GTextureSys.SetTexture(
                mInfoPanel.Child<Picture>("Head_ShikiGami/MainPicture"),
                GFunction.GetSummonPicName((ushort)mHeadPicID));
        }
    }

    private void ClickedAccountMag()
    {
        var role = GData.mRoleData;
        mObjIDPanel.SetActive(true);
        mObjIDPanel.Child<Label>("G_ID/L_Info").Text = GFunction.GetFormatCommStr(PlayerIDText, role.playerID);
        ShowAmount("G_Koban", role.NowMoney);
        ShowAmount("G_ShikigamiPaper", role.NowAmulet);
        ShowAmount("G_EnergyCrystal", role.NowCrystal);
        mObjIDPanel.Child<Label>("G_ADSkip/L_Info").Text = RightText(role.SkipAD);

        // An active right with no time left is the permanent one.
        bool isTimed = role.AutoBattle != 0 && role.AutoBattleTimeSec != 0;
        // Stored as an end time, so the countdown needs no subtraction each frame: 90 seconds left
        // at clock 1000 gives 1090.
        mBtnAutoEndTime = isTimed ? role.AutoBattleTimeSec + GData.mGameTimeSinceStart_Real : 0;
        mLblBtnAutoTime.Text = isTimed
            ? GFunction.GetExtraTime(role.AutoBattleTimeSec)
            : RightText(role.AutoBattle != 0);
    }

    private void ShowAmount(string group, double amount) =>
        GFunction.GetDoubleToShortStr(
            amount, mGObjUI.Child<Label>($"{group}/L_Num"), mGObjUI.Child<Sprite>($"{group}/S_Unit"));

    private void UpdateAutoBattleTime()
    {
        // With an end of 1090 and a clock of 1030.5, 59.5 seconds are left and 59 are shown. Once
        // the result is negative the end becomes 0, which stops the calls from Update, and the
        // label changes to the inactive text.
        float left = mBtnAutoEndTime - GData.mGameTimeSinceStart_Real;
        (mChkTime, mBtnAutoEndTime) = (GData.mGameSec, left >= 0 ? mBtnAutoEndTime : 0);
        mLblBtnAutoTime.Text = left >= 0 ? GFunction.GetExtraTime(Math.Floor(left)) : RightText(false);
    }

    private void ClickedGuide()
    {
        mObjGuideBox.SetActive(true);
        UIRootUtil.GuardOpening(mObjGuideBox, true);
        var first = mGuideBoxItemList[0];
        // The distance between the two template rows sets the spacing of the rows added later.
        var step = mGuideBoxItemList[1].LocalPosition - first.LocalPosition;
        // The index is taken before the filter, so it still points into mNoviceReviewList: if
        // entries 0 and 2 can be replayed, the second row is named G_Text_2.
        var entries = GData.mNoviceReviewList.Index().Where(entry => CanReplay(entry.Item)).ToList();
        foreach (var (place, (index, entry)) in entries.Index())
        {
            // Rows are kept and used again at the next opening, so a copy is made just when the
            // list has outgrown them. The copy starts from the first row, hence a shift of two
            // steps for place 2.
            if (place == mGuideBoxItemList.Count)
            {
                mGuideBoxItemList.Add(first.Copy(first.Parent));
                mGuideBoxItemList[place].LocalPosition += step * place;
            }

            var row = mGuideBoxItemList[place];
            (row.Name, row.Child<Label>("L_Text").Text) = ($"G_Text_{index}", GFunction.GetCommStr(entry.textID));
            AddBtnEvent(row, nameof(ClickedGuideItem));
            row.SetActive(true);
        }

        mObjGuideBox.Child("L_Empty").SetActive(entries.Count == 0);
        mGuideBoxView.ResetPosition();
    }

    private void ClickedGuideItem(SceneObject row)
    {
        // The number in the row's name is the entry's index in mNoviceReviewList, not the row's
        // place on the screen.
        GNoviceManager.StartNovice(GData.mNoviceReviewList[GameObjectUtil.GetIDFromObjName(row)].noviceID);
        Show(false);
    }
}
