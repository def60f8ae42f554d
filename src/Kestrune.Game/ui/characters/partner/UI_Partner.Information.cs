/*
 * Shows a character's information side: a header, and five pages of which one is open at a time.
 * BindCharInfo finds the objects and registers each page with its button in mCharPages.
 * SetCharInfo then fills the header and shows the buttons that suit the protagonist or a partner.
 * The page buttons go through OpenInfoPage, which switches the groups, runs the page's own fill
 * method and scrolls to the top.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

// The information side: its header, its page buttons, and the two pages that are plain text.
public sealed partial class UI_Partner
{
    /// <summary>A character's short description is filed under its id modulo this.</summary>
    private const int BriefIDModulus = 10000;

    private const int NoRankYetText = 20130;

    /// <summary>
    /// Filled by BindPage. OpenInfoPage can close only pages listed here, so a page left out would
    /// stay on screen under the others.
    /// </summary>
    private readonly List<(Button Button, SceneObject Group)> mCharPages = [];
    private Button mCharSkillBtn = null!, mCharLoveBtn = null!, mCharInfoBtn = null!;
    private Button mCharGradeBtn = null!, mCharAchieveBtn = null!;
    private SceneObject mCharSkillGrp = null!, mCharLoveGrp = null!, mCharStoryGrp = null!;
    private SceneObject mCharGradeGrp = null!, mCharAchieveGrp = null!;
    private SceneObject mCharInfo = null!, mCharRebornTitle = null!, mCharLoveTitle = null!;
    private SceneObject mCharSkillTitle = null!, mCharFatalTitle = null!;
    private Sprite mCharName = null!, mCharProp = null!, mCharLoveBar = null!;
    private Label mCharLvNum = null!, mCharRebornLabel = null!, mCharEquip = null!, mCharSkill = null!;
    private Label mCharLabel = null!, mCharStoryLabel = null!;
    private Label mCharGradeClickCount = null!, mCharGradeChapterCount = null!, mCharGradeDmgVal = null!;
    private Label mCharGradePlayTime = null!, mCharGradeSpiralRank = null!, mCharGradeEndCount = null!;
    private Label mCharGradeSummonCount = null!, mCharGradeBossKillCount = null!;

    /// <summary>
    /// Needs a scroll bar named SlideBar in the page, which holds for each page opened through
    /// OpenInfoPage.
    /// </summary>
    private static void ScrollToTop(SceneObject page) => page.Child<ScrollBar>("SlideBar").Value = 0;

    private void BindCharInfo()
    {
        // Set first, because BindPage looks up both buttons and groups below it.
        mCharInfo = mGObjUI.Child("CharacterInfo");
        BindCharHeader(mCharInfo.Child("G_Info"));
        (mCharSkillBtn, mCharSkillGrp) = BindPage("B_Skill", "G_Skill", nameof(ClickCharSkill));
        (mCharLoveBtn, mCharLoveGrp) = BindPage("B_Love", "G_Love", nameof(ClickCharLove));
        (mCharInfoBtn, mCharStoryGrp) = BindPage("B_Info", "G_Story", nameof(ClickCharStory));
        (mCharGradeBtn, mCharGradeGrp) = BindPage("B_Grade", "G_Grade", nameof(ClickCharGrade));
        (mCharAchieveBtn, mCharAchieveGrp) = BindPage("B_Achievement", "G_Achievement", nameof(ClickCharAchieve));
        // The first row of the list serves as the template that the list methods copy, as do the
        // bond and achievement rows below.
        mCharSkillObj = mCharSkillGrp.Child("SkillPanel/GrpSkill1");
        mCharLoveObj = mCharLoveGrp.Child("LovePanel/GrpLove1");
        mCharStoryLabel = mCharStoryGrp.Child<Label>("StoryPanel/L_LoveInfo");
        mCharAchieveObj = mCharAchieveGrp.Child("AchievementPanel/GrpAch1");
        BindCharGrade(mCharGradeGrp);
    }

    /// <summary>
    /// Several scene names do not tell what their label shows: L_DamageRankNum holds the count of
    /// endings and L_FinalNum the boss kills. Go by the field names, which match what SetCharGrade
    /// writes.
    /// </summary>
    private void BindCharGrade(SceneObject page)
    {
        mCharGradeClickCount = page.Child<Label>("L_TouchNum");
        mCharGradeChapterCount = page.Child<Label>("L_ChallengeStageNum");
        mCharGradeDmgVal = page.Child<Label>("L_DamageNum");
        mCharGradePlayTime = page.Child<Label>("L_LastTimeNum");
        mCharGradeSpiralRank = page.Child<Label>("L_FrontierNum");
        mCharGradeEndCount = page.Child<Label>("L_DamageRankNum");
        mCharGradeSummonCount = page.Child<Label>("L_ShikiGamiNum");
        mCharGradeBossKillCount = page.Child<Label>("L_FinalNum");
    }

    private void BindCharHeader(SceneObject header)
    {
        (mCharName, mCharProp) = (header.Child<Sprite>("Name"), header.Child<Sprite>("S_Property"));
        (mCharLvNum, mCharLabel) = (header.Child<Label>("L_LvNum"), header.Child<Label>("L_Info"));
        (mCharRebornTitle, mCharRebornLabel) = (header.Child("L_Reborn"), header.Child<Label>("L_RebornNum"));
        (mCharLoveTitle, mCharLoveBar) = (header.Child("L_Love"), header.Child<Sprite>("S_Love/S1"));
        (mCharSkillTitle, mCharFatalTitle) = (header.Child("L_Skill"), header.Child("L_KillSkill"));
        (mCharEquip, mCharSkill) = (header.Child<Label>("L_EquipInfo"), header.Child<Label>("L_SkillInfo"));
    }

    private (Button, SceneObject) BindPage(string buttonName, string groupName, string handler)
    {
        var button = BindButton(mCharInfo.Child($"G_Info/{buttonName}"), handler);
        // Added and returned in one go, so the caller's fields and the list hold the same objects.
        // The comparison in OpenInfoPage relies on that.
        mCharPages.Add((button, mCharInfo.Child(groupName)));
        return mCharPages[^1];
    }

    private void SetCharInfo(ushort charID)
    {
        // Null means the protagonist, and the choices below hang on it.
        var partner = PartnerOf(charID);
        mMainInfo.SetActive(false);
        mCharInfo.SetActive(true);
        mCharName.SpriteName = GFunction.GetCharNameSprite(charID);
        mCharProp.SpriteName = ElementSpriteOf(charID);
        // The remainder picks the short text: 20012 would read entry 12. SetCharStory uses the
        // whole id and so gets the long one.
        mCharLabel.Text = GFunction.GetCharStrData((ushort)(charID % BriefIDModulus)).charInfo;
        mCharLvNum.Text = $"{LevelOf(charID)}";
        // Uses the element in force, not mNowShowProp, so the header names the weapon in use even
        // after another was looked at.
        mCharEquip.Text = GFunction.GetEquipStrData(PlaceOf(charID, 0, Role.NowProp).ID).equipName;
        // A partner shows its own skill, the protagonist the fatal one. The matching title is
        // switched on below.
        mCharSkill.Text = GFunction.GetSkillStrData((partner?.Skill ?? Role.FatalSkill).skillID).skillName;
        mCharRebornLabel.Text = $"{Role.rebornCount}";
        // The protagonist has no bond, so the bar is empty.
        mCharLoveBar.FillAmount = partner is null ? 0 : GetCharLoveBarFillAmount(partner.KizunaLV, partner.kizunaExp);

        List<SceneObject> forProtagonist =
            [mCharRebornTitle, mCharFatalTitle, mCharGradeBtn.Object, mCharAchieveBtn.Object];
        List<SceneObject> forPartners =
            [mCharLoveTitle, mCharSkillTitle, mCharSkillBtn.Object, mCharLoveBtn.Object];
        // The story button is in neither list, since both kinds of character have that page.
        forProtagonist.ForEach(part => part.SetActive(partner is null));
        forPartners.ForEach(part => part.SetActive(partner != null));
    }

    private void OpenInfoPage(EOpenPage kind, SceneObject page, Action fill)
    {
        // When TurnTo says no, nothing is redrawn and the open page keeps its scroll position.
        if (!TurnTo(kind))
        {
            return;
        }

        // Matches by group, so exactly the page asked for is lit and active, and the other four
        // are turned off.
        foreach (var (button, group) in mCharPages)
        {
            button.NormalColor = TabColor(group == page);
            group.SetActive(group == page);
        }

        // Filled before scrolling, so that the bar is reset with the new content in place.
        fill();
        ScrollToTop(page);
    }

    private void ClickCharSkill() =>
        OpenInfoPage(EOpenPage.CharSkillAchieve, mCharSkillGrp, () => SetCharSkillObjList(mNowCharID));

    private void ClickCharLove() =>
        OpenInfoPage(EOpenPage.CharLoveGrade, mCharLoveGrp, () => SetCharLoveObjList(mNowCharID));

    private void ClickCharStory() => OpenInfoPage(EOpenPage.CharStory, mCharStoryGrp, () => SetCharStory(mNowCharID));

    /// <summary>
    /// Shares its page kind with the bond page, as achievements do with skills. The two never
    /// compete, because SetCharInfo shows one button of each pair, depending on the character.
    /// </summary>
    private void ClickCharGrade() => OpenInfoPage(EOpenPage.CharLoveGrade, mCharGradeGrp, SetCharGrade);

    private void ClickCharAchieve() => OpenInfoPage(EOpenPage.CharSkillAchieve, mCharAchieveGrp, SetCharAchieveObjList);

    private void SetCharStory(ushort charID) => mCharStoryLabel.Text = GFunction.GetCharStrData(charID).charInfo;

    private void SetCharGrade()
    {
        mCharGradeClickCount.Text = GFunction.GetDoubleToShortStr(GAchieve.mClickCount);
        mCharGradeChapterCount.Text = $"{GAchieve.GetTotalChapterNum()}";
        mCharGradeDmgVal.Text = GFunction.GetDoubleToShortStr(GAchieve.mMaxDamage);
        mCharGradePlayTime.Text = GFunction.GetExtraTime(GAchieve.mTotalPlayTime);
        // A rank of 0 or less is shown as a text instead of a number.
        mCharGradeSpiralRank.Text = GAchieve.mSpiralGateRank > 0
            ? $"{GAchieve.mSpiralGateRank}"
            : GFunction.GetCommStr(NoRankYetText);
        mCharGradeEndCount.Text = $"{GAchieve.GetEndingCount()}";
        mCharGradeSummonCount.Text = $"{GAchieve.GetSummonCount()}";
        // Passes 0 where ProgressOf passes the id of one boss.
        mCharGradeBossKillCount.Text = $"{GAchieve.GetBossKillCount(0)}";
    }
}
