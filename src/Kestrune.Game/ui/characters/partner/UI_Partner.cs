/*
 * Holds the frame of the character window: which character and which page are in view, and how
 * both are drawn. OpenUI sets mNowIdx and mOpenPage and shows the window; OnShow then runs ShowUI,
 * which prepares the selection and calls RefreshUI. RefreshUI fills the header for the side the
 * page belongs to and then opens the page through the same handler a click would use. Other code
 * asks PartnerOf whether a character is a partner, null meaning the protagonist, and FighterOf or
 * LevelOf when the difference does not matter.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

/// <summary>
/// The protagonist and the partners, one at a time. Its main side raises them; its other side tells about them.
/// </summary>
public sealed partial class UI_Partner : UISingleton<UI_Partner>
{
    private const int PartyBlurDepth = 95;

    private SceneObject mMainInfo = null!, mMainSkillGrp = null!, mMainEquipGrp = null!, mEffLvUpObj = null!;
    private Sprite mMainName = null!, mMainCharPropIcon = null!;
    private Label mMainLvNum = null!, mMainAtk = null!, mMainSkill = null!;
    private Button mMainSkillBtn = null!, mMainEquipBtn = null!;
    private EOpenPage mOpenPage;
    /// <summary>
    /// True only while RefreshUI runs; it makes TurnTo report a turn even to the page already open.
    /// </summary>
    private bool mForceRefresh;

    /// <summary>0 for the protagonist, then the partners from 1.</summary>
    private int mNowIdx;

    /// <summary>
    /// The order matters: pages up to MainEquip belong to the main side, which RefreshUI and
    /// ClickTopRightBtn test by comparison, and OpenUI casts a plain number to this type.
    /// </summary>
    public enum EOpenPage { MainSkill, MainEquip, CharSkillAchieve, CharLoveGrade, CharStory }

    public ushort mNowCharID => CharIDAt(mNowIdx);

    /// <summary>Null while the protagonist is in view.</summary>
    private TRoleSupportData? NowPartner => PartnerOf(mNowCharID);

    private bool mIsLoadComplete => IsLoaded;

    public void OpenUI(int openKind, ushort charID)
    {
        mOpenPage = (EOpenPage)openKind;
        // The reverse of CharIDAt. SUPPORT_ID_OFFSET itself gives 1 and the ID two above it gives
        // 3; anything lower falls to 0, the protagonist.
        mNowIdx = Math.Max(0, charID - GConst.SUPPORT_ID_OFFSET + 1);
        Show(true);
    }

    public void UpdateSoul() => RefreshMainInfo();

    public void UpdateCrystal() => UI_Top.IfVisible?.SetRightItem("Item_003", Role.NowCrystal);

    /// <summary>
    /// The root objects come first: BindLevel searches mMainInfo, and BindSkills searches
    /// mMainSkillGrp, which BindMainInfo sets.
    /// </summary>
    protected override void OnLoadComplete()
    {
        mMainInfo = mGObjUI.Child("MainInfo");
        var header = mMainInfo.Child("G_Info");
        BindMainInfo(header);
        BindLevel(header);
        BindElements(header);
        BindSkills();
        BindEquipment();
        BindCharInfo();
        BindSelection();
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            ShowUI();
            UI_BlurMask.Inst.OpenBlurMask(PageBlurDepth, true);
        }
        else
        {
            // The popup has a blur mask of its own, so it is closed before the page's mask is.
            CloseCharSelect();
            UI_BlurMask.Inst.CloseBlurMask();
        }
    }

    /// <summary>
    /// Index 1 is SUPPORT_ID_OFFSET, index 2 the one after it. The protagonist's ID is read from
    /// Role each time and not kept.
    /// </summary>
    private static ushort CharIDAt(int index) =>
        index > 0 ? (ushort)(GConst.SUPPORT_ID_OFFSET + index - 1) : Role.CharData.charID;

    /// <summary>
    /// Relies on GetPartner giving null for the protagonist's ID, which is how the whole window
    /// tells the two kinds apart.
    /// </summary>
    private static TRoleSupportData? PartnerOf(ushort charID) => GData.GetPartner(charID - GConst.SUPPORT_ID_OFFSET);

    private static TFighterData FighterOf(ushort charID) => PartnerOf(charID) ?? (TFighterData)Role;

    private static uint LevelOf(ushort charID) => PartnerOf(charID)?.charLV ?? Role.RoleLv;

    private static string ElementSpriteOf(ushort charID) =>
        GFunction.GetPrpoertySpriteName(PartnerOf(charID)?.Property ?? (int)Role.NowProp, 1);

    /// <summary>
    /// The handler goes on the scene object; the Button is returned for callers that change its
    /// colours or enable it, and is added if the object has none.
    /// </summary>
    private Button BindButton(SceneObject button, string handler)
    {
        AddBtnEvent(button, handler);
        return button.GetOrAdd<Button>();
    }

    /// <summary>
    /// Names a button after what it stands for, which is how its handler tells it from its neighbours.
    /// </summary>
    private SceneObject BindChoice(SceneObject button, int value, string handler)
    {
        button.Name = $"{value}";
        AddBtnEvent(button, handler);
        return button;
    }

    private void BindMainInfo(SceneObject header)
    {
        mEffLvUpObj = mMainInfo.Child("ef42001");
        mMainSkillGrp = mMainInfo.Child("G_Skill");
        mMainEquipGrp = mMainInfo.Child("G_Equip");
        mMainName = header.Child<Sprite>("Name");
        mMainCharPropIcon = header.Child<Sprite>("S_Property");
        mMainLvNum = header.Child<Label>("L_LvNum");
        mMainAtk = header.Child<Label>("L_AtkInfo");
        mMainSkill = header.Child<Label>("L_Info");
        mMainSkillBtn = BindButton(header.Child("B_Skill"), nameof(ClickMainSkillBtn));
        mMainEquipBtn = BindButton(header.Child("B_Equip"), nameof(ClickMainEquipBtn));
    }

    private void ShowUI()
    {
        UI_Menu.IfVisible?.SetLockBtn(true);
        CoroutineManager.StartCoroutineEx(CharLoad());
        // CreateProgObjList reads what SetCharSelect works out, so this order is fixed. The dot
        // marked here is provisional, as RefreshUI marks the one for mNowIdx.
        SetCharSelect();
        CreateProgObjList(0);
        CloseCharSelect();
        RefreshUI();

        var topBar = ShowTopBar();
        UpdateCrystal();
        topBar.SetBtnActive(true, true);
        topBar.SetLeftBtn("UIbtn_033", ClickTopLeftBtn);
        topBar.SetRightBtn("UIbtn_019", ClickTopRightBtn);
        UI_Menu.IfVisible?.SetLockBtn(false);
    }

    private void RefreshUI()
    {
        // One page value can stand for two pages: CharSkillAchieve opens the achievements for the
        // protagonist and the skills for a partner, and CharLoveGrade splits in the same way.
        Action<ushort> setHeader = mOpenPage <= EOpenPage.MainEquip ? SetMainInfo : SetCharInfo;
        Action openPage = mOpenPage switch
        {
            EOpenPage.MainSkill => ClickMainSkillBtn,
            EOpenPage.MainEquip => ClickMainEquipBtn,
            EOpenPage.CharSkillAchieve => NowPartner is null ? ClickCharAchieve : ClickCharSkill,
            EOpenPage.CharLoveGrade => NowPartner is null ? ClickCharGrade : ClickCharLove,
            _ => ClickCharStory,
        };

        // mOpenPage already names the page about to open, so without this flag TurnTo would answer
        // false and the page would keep the previous character's content.
        mForceRefresh = true;
        setHeader(mNowCharID);
        openPage();
        SetProgObjListIcon(mNowIdx);
        CharPicShow(mNowCharID);
        mForceRefresh = false;
    }

    private void SetMainInfo(ushort charID)
    {
        mMainInfo.SetActive(true);
        mCharInfo.SetActive(false);
        mMainCharPropParent.SetActive(false);
        // Hidden so that an effect from the last purchase does not carry over to another
        // character.
        mEffLvUpObj.SetActive(false);
        mMainName.SpriteName = GFunction.GetCharNameSprite(charID);
        mMainSkill.Text = LevelText.AtLevel(GFunction.GetSkillStrData(FighterOf(charID).CharData.atkID[0]).skillInfo, 1);
        mMainCharPropBtn.SetActive(PartnerOf(charID) is null);
        // Only the protagonist sets the element shown; for a partner the earlier value stays.
        mNowShowProp = PartnerOf(charID) is null ? Role.NowProp : mNowShowProp;
        RefreshMainInfo();
    }

    /// <summary>
    /// The part of the header that a purchase or a change of soul can alter. UpdateSoul comes here
    /// as well, so it must work whichever page is open.
    /// </summary>
    private void RefreshMainInfo()
    {
        mMainLvNum.Text = $"{LevelOf(mNowCharID)}";
        mMainAtk.Text = GFunction.GetDoubleToShortStr(FighterOf(mNowCharID).GetAtk());
        mMainCharPropIcon.SpriteName = ElementSpriteOf(mNowCharID);
        SetMainEquipPropIcon(Role.NowProp);
        SetMainLvUpInfo(mNowCharID);
    }

    /// <summary>False when the page is open already and need not be drawn again.</summary>
    private bool TurnTo(EOpenPage page)
    {
        bool turns = mOpenPage != page || mForceRefresh;
        mOpenPage = page;
        return turns;
    }

    /// <summary>
    /// Exactly one of the two groups is left active, and the list is filled after its group is
    /// switched on. A click on the open tab changes nothing.
    /// </summary>
    private void OpenMainPage(EOpenPage page, Action<ushort> fill)
    {
        if (TurnTo(page))
        {
            bool isSkill = page == EOpenPage.MainSkill;
            (mMainSkillBtn.NormalColor, mMainEquipBtn.NormalColor) = (TabColor(isSkill), TabColor(!isSkill));
            mMainSkillGrp.SetActive(isSkill);
            mMainEquipGrp.SetActive(!isSkill);
            fill(mNowCharID);
        }
    }

    /// <summary>A popup closes from its close button as from a click beside it.</summary>
    private void BindPopupClose(SceneObject popup, string closeHandler)
    {
        AddBtnEvent(popup.Child("Mask"), closeHandler);
        AddBtnEvent(popup.Child("B_Close"), closeHandler);
    }

    private void ClickMainSkillBtn() => OpenMainPage(EOpenPage.MainSkill, SetMainSkillObjList);

    private void ClickMainEquipBtn() => OpenMainPage(EOpenPage.MainEquip, SetMainEquipObjList);

    private void ClickTopLeftBtn()
    {
        if (mIsLoadComplete && !IsDestroyed)
        {
            UI_BlurMask.Inst.OpenBlurMask(PartyBlurDepth, false);
            UI_Party.Inst.OpenFromPartner();
        }
    }

    private void ClickTopRightBtn()
    {
        // The top bar keeps this handler until the next page has loaded and set its own.
        if (mIsLoadComplete && !IsDestroyed)
        {
            // Switches sides. Coming back leads to the skill page, even if the equipment page was
            // the one left.
            mOpenPage = mOpenPage <= EOpenPage.MainEquip ? EOpenPage.CharSkillAchieve : EOpenPage.MainSkill;
            RefreshUI();
        }
    }
}
