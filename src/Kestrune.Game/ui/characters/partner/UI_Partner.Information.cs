using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

// The information side: its header, its page buttons, and the two pages that are plain text.
public sealed partial class UI_Partner
{
    /// <summary>A character's short description is filed under its id modulo this.</summary>
    private const int BriefIDModulus = 10000;

    private readonly List<InfoPage> mCharPages = [];
    private InfoPage mCharSkillPage = null!, mCharLovePage = null!, mCharStoryPage = null!;
    private InfoPage mCharGradePage = null!, mCharAchievePage = null!;
    private SceneObject mCharInfo = null!, mCharRebornTitle = null!, mCharLoveTitle = null!;
    private SceneObject mCharSkillTitle = null!, mCharFatalTitle = null!;
    private Sprite mCharName = null!, mCharProp = null!, mCharLoveBar = null!;
    private Label mCharLvNum = null!, mCharRebornLabel = null!, mCharEquip = null!, mCharSkill = null!;
    private Label mCharLabel = null!, mCharStoryLabel = null!;

    private void BindCharInfo()
    {
        mCharInfo = mGObjUI.Child("CharacterInfo");
        BindCharHeader(mCharInfo.Child("G_Info"));
        mCharSkillPage = BindPage(EOpenPage.CharSkillAchieve, "B_Skill", "G_Skill", nameof(ClickCharSkill));
        mCharLovePage = BindPage(EOpenPage.CharLoveGrade, "B_Love", "G_Love", nameof(ClickCharLove));
        mCharStoryPage = BindPage(EOpenPage.CharStory, "B_Info", "G_Story", nameof(ClickCharStory));
        mCharGradePage = BindPage(EOpenPage.CharLoveGrade, "B_Grade", "G_Grade", nameof(ClickCharGrade));
        mCharAchievePage =
            BindPage(EOpenPage.CharSkillAchieve, "B_Achievement", "G_Achievement", nameof(ClickCharAchieve));
        mCharSkillObj = mCharSkillPage.Group.Child("SkillPanel/GrpSkill1");
        mCharLoveObj = mCharLovePage.Group.Child("LovePanel/GrpLove1");
        mCharStoryLabel = mCharStoryPage.Group.Child<Label>("StoryPanel/L_LoveInfo");
        mCharAchieveObj = mCharAchievePage.Group.Child("AchievementPanel/GrpAch1");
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

    private InfoPage BindPage(EOpenPage kind, string buttonName, string groupName, string handler)
    {
        var button = BindButton(mCharInfo.Child($"G_Info/{buttonName}"), handler);
        mCharPages.Add(new InfoPage(kind, button, mCharInfo.Child(groupName)));
        return mCharPages[^1];
    }

    private void SetCharInfo(ushort charID)
    {
        var partner = PartnerOf(charID);
        mMainInfo.SetActive(false);
        mCharInfo.SetActive(true);
        mCharName.SpriteName = GFunction.GetCharNameSprite(charID);
        mCharProp.SpriteName = ElementSpriteOf(charID);
        mCharLabel.Text = GFunction.GetCharStrData((ushort)(charID % BriefIDModulus)).charInfo;
        mCharLvNum.Text = $"{LevelOf(charID)}";
        mCharEquip.Text = GFunction.GetEquipStrData(PlaceOf(charID, 0, Role.NowProp).ID).equipName;
        mCharSkill.Text = GFunction.GetSkillStrData((partner?.Skill ?? Role.FatalSkill).skillID).skillName;
        mCharRebornLabel.Text = $"{Role.rebornCount}";
        mCharLoveBar.FillAmount = partner is null ? 0 : GetCharLoveBarFillAmount(partner.KizunaLV, partner.kizunaExp);

        List<SceneObject> forProtagonist =
            [mCharRebornTitle, mCharFatalTitle, mCharGradePage.Button.Object, mCharAchievePage.Button.Object];
        List<SceneObject> forPartners =
            [mCharLoveTitle, mCharSkillTitle, mCharSkillPage.Button.Object, mCharLovePage.Button.Object];
        forProtagonist.ForEach(part => part.SetActive(partner is null));
        forPartners.ForEach(part => part.SetActive(partner != null));
    }

    private void OpenInfoPage(InfoPage page, Action fill)
    {
        if (!TurnTo(page.Kind))
        {
            return;
        }

        foreach (var each in mCharPages)
        {
            each.Button.NormalColor = TabColor(each == page);
            each.Group.SetActive(each == page);
        }

        fill();
        page.ScrollToTop();
    }

    private void ClickCharSkill() => OpenInfoPage(mCharSkillPage, () => SetCharSkillObjList(mNowCharID));

    private void ClickCharLove() => OpenInfoPage(mCharLovePage, () => SetCharLoveObjList(mNowCharID));

    private void ClickCharStory() => OpenInfoPage(mCharStoryPage, () => SetCharStory(mNowCharID));

    private void ClickCharGrade() => OpenInfoPage(mCharGradePage, SetCharGrade);

    private void ClickCharAchieve() => OpenInfoPage(mCharAchievePage, SetCharAchieveObjList);

    private void SetCharStory(ushort charID) => mCharStoryLabel.Text = GFunction.GetCharStrData(charID).charInfo;

    private void SetCharGrade()
    {
        Set("L_TouchNum", GFunction.GetDoubleToShortStr(GAchieve.mClickCount));
        Set("L_ChallengeStageNum", GAchieve.GetTotalChapterNum());
        Set("L_DamageNum", GFunction.GetDoubleToShortStr(GAchieve.mMaxDamage));
        Set("L_LastTimeNum", GFunction.GetExtraTime(GAchieve.mTotalPlayTime));
        Set("L_FrontierNum", GAchieve.mSpiralGateRank);
        Set("L_DamageRankNum", GAchieve.GetEndingCount());
        Set("L_ShikiGamiNum", GAchieve.GetSummonCount());
        Set("L_FinalNum", GAchieve.GetBossKillCount(0));

        void Set(string label, object value) => mCharGradePage.Group.Child<Label>(label).Text = $"{value}";
    }

    private sealed record InfoPage(EOpenPage Kind, Button Button, SceneObject Group)
    {
        public void ScrollToTop() => Group.Child<ScrollBar>("SlideBar").Value = 0;
    }
}
