/*
 * Shows and raises skills on the main side. The protagonist has two rows that can be raised, a
 * partner has one and a row of passive icons; RefreshMainSkillObjList chooses between these
 * layouts. A tap and a hold both reach RaiseSkill, which finds the row from the button's parent,
 * buys through BuySkillLevel and redraws. Saving is left to the callers, so that a long hold saves
 * once at its end and not at each level.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

public sealed partial class UI_Partner
{
    private const int SkillAtMaxText = 20008;

    private readonly SceneObject[] mMainSkillEffPos = new SceneObject[2];
    private SceneObject mMainSkillPassiveObj = null!, mMainSkillActiveObj = null!, mMainSkillActiveObj2 = null!;

    /// <summary>
    /// An icon is lit from the level its ability asks for: with a skillCondi of 20 it is dim at 19
    /// and lit at 20. Abilities without an icon in the row are skipped.
    /// </summary>
    private static void SetMainSkillPassiveObj(SceneObject obj, TCharSkill[] abilities, uint level)
    {
        foreach (var (index, ability) in abilities.Index())
        {
            var icon = obj.Find($"Icon{index + 1}")?.Get<Sprite>();
            icon?.SpriteName = IconSprite(GFunction.GetSkillStrData(ability.skillID).iconID);
            icon?.Color = Lit(level >= ability.skillCondi);
        }
    }

    /// <summary>
    /// The level comes by reference, so the caller's own field or array element is raised. Both
    /// refusals return before level or soul is touched.
    /// </summary>
    private static bool DoMainSkillLvUp(ushort skillID, ref ushort level)
    {
        // Looked up before the check for the highest level, so GetSkillLvUpNeed is also asked
        // about SKILL_MAX_LV.
        double cost = GFunction.GetSoulPrice(GData.GetSkillData(skillID).GetSkillLvUpNeed(level));
        if (level >= GConst.SKILL_MAX_LV)
        {
            return Refuse(SkillAtMaxText);
        }

        if (cost > Role.NowSoul)
        {
            return Refuse(NoSoulText);
        }

        level++;
        Role.NowSoul -= cost;
        return true;
    }

    private void BindSkills()
    {
        var panel = mMainSkillGrp.Child("SkillPanel");
        mMainSkillPassiveObj = panel.Child("GrpSkill0");
        AddBtnEvent(mMainSkillPassiveObj, nameof(ClickMainSkillPassiveObj));
        (mMainSkillActiveObj, mMainSkillActiveObj2) = (BindRow(0), BindRow(1));

        SceneObject BindRow(int index)
        {
            // The row is found under its old name and then renamed to "0" or "1", which RaiseSkill
            // parses. A second binding would no longer find it, so this runs once per loaded
            // window.
            var row = panel.Child($"GrpSkill{index + 1}");
            (row.Name, mMainSkillEffPos[index]) = ($"{index}", row.Child("L_SkillLv"));
            AddBtnEvent(row.Child("B1"), nameof(ClickMainSkillLvUp));
            RepeatWhileHeld(row.Child("B1"), LongClickMainSkillLvUp).onLongClick_ContinuedEnd =
                LongClickMainSkillLvUpEnd;
            return row;
        }
    }

    /// <summary>
    /// Used when the page is opened. Purchases call RefreshMainSkillObjList directly, which leaves
    /// the scroll position where the player had it.
    /// </summary>
    private void SetMainSkillObjList(ushort charID)
    {
        RefreshMainSkillObjList(charID);
        mMainSkillActiveObj.Parent?.Get<ScrollView>()?.ResetPosition();
    }

    private void RefreshMainSkillObjList(ushort charID)
    {
        var partner = PartnerOf(charID);
        mMainEquipPropParent.SetActive(false);
        mMainSkillPassiveObj.SetActive(partner != null);
        mMainSkillActiveObj2.SetActive(partner is null);
        if (partner is null)
        {
            int element = (int)Role.NowProp;
            SetMainSkillActiveObj(mMainSkillActiveObj, Role.FatalSkill, Role.fatalLV);
            SetMainSkillActiveObj(mMainSkillActiveObj2, Role.PropSkill(element), Role.PropSkillLV(element));
        }
        else
        {
            // The first row serves both kinds of character: the protagonist's fatal skill, or the
            // partner's only active skill.
            SetMainSkillActiveObj(mMainSkillActiveObj, partner.Skill, partner.skillLV);
            SetMainSkillPassiveObj(mMainSkillPassiveObj, partner.Ability, partner.charLV);
        }
    }

    private void SetMainSkillActiveObj(SceneObject obj, TCharSkill skill, ushort level)
    {
        double cost = GFunction.GetSoulPrice(GData.GetSkillData(skill.skillID).GetSkillLvUpNeed(level));
        bool canGrow = level < GConst.SKILL_MAX_LV;
        SetSkillRow(obj, skill.skillID, level);
        obj.Child<Label>("L_Info").Text = canGrow
            ? GFunction.GetFormatCommStr(StepCostText, 1, GFunction.GetDoubleToShortStr(cost))
            : GFunction.GetCommStr(SkillAtMaxText);
        obj.Child("S_Info").SetActive(canGrow);
        EnableBtn(obj.Child<Button>("B1"), obj.Child<Label>("B1/L1"), IsOffered(canGrow && cost <= Role.NowSoul));
    }

    private void ClickMainSkillPassiveObj() => ClickTopRightBtn();

    private void ClickMainSkillLvUp(SceneObject obj)
    {
        RaiseSkill(obj);

        // A tap's click comes after the end of its press, so the save made there is too early for it.
        GSaveManager.SaveGameData();
    }

    private void LongClickMainSkillLvUp(SceneObject obj, int count)
    {
        // The first count buys nothing; levels come from the second on, unsaved until
        // LongClickMainSkillLvUpEnd.
        if (count > 1)
        {
            RaiseSkill(obj);
        }
    }

    private void LongClickMainSkillLvUpEnd(SceneObject obj, int count) => GSaveManager.SaveGameData();

    private void RaiseSkill(SceneObject button)
    {
        int row = StringUtil.ToInt(button.Parent?.Name);
        if (BuySkillLevel(row))
        {
            RestartEffect(mEffLvUpObj, mMainSkillEffPos[row].Position);
            // The soul spent here also changes whether the next character level can be paid for,
            // so the header is redrawn along with the rows. The sound below plays for a refusal
            // too.
            RefreshMainInfo();
            RefreshMainSkillObjList(mNowCharID);
        }

        AudioSys.Inst.PlaySound(LevelUpSound);
    }

    /// <summary>The missions hear of the protagonist's every attempt, paid or not.</summary>
    private bool BuySkillLevel(int row)
    {
        if (NowPartner is { } partner)
        {
            // The row is not looked at, since a partner has only one that can be raised, and no
            // mission is told.
            return DoMainSkillLvUp(partner.Skill.skillID, ref partner.skillLV);
        }

        // Row 0 reports element 0 to the missions. Row 1 reports the current element, which counts
        // from 1 while skillLVAy counts from 0: element 3 raises skillLVAy[2].
        int element = row == 0 ? 0 : (int)Role.NowProp;
        bool isBought = row == 0
            ? DoMainSkillLvUp(Role.FatalSkill.skillID, ref Role.fatalLV)
            : DoMainSkillLvUp(Role.PropSkill(element).skillID, ref Role.skillLVAy[element - 1]);
        GMissionManager.UpdateMission(
            row == 0 ? EMissionCondKind.RoleFatalLv : EMissionCondKind.RoleSkillLv, (uint)element, 1);
        return isBought;
    }
}
