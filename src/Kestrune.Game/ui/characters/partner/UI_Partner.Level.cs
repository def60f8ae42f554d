/*
 * Sells levels for soul from the header of the main side. PriceLevels turns the chosen range into
 * a step, a price and a verdict; the display (SetMainLvUpInfo) and the purchase (ClickMainLvBtn)
 * both go through it, so what is shown and what is charged follow one rule. The range is kept in
 * mMainLvRangeVal and carries over when another character comes into view. Holding the button
 * repeats the same purchase. BindLevel has to run before the rest.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

// Levels are paid in soul, so the server hears of them only with the next upload.
public sealed partial class UI_Partner
{
    private const int LONG_CLICK_ERR_RANGE = 80;
    private const float LONG_CLICK_DURATION = 1.5f;
    private const int LevelUpSound = 12;
    private const int StepCostText = 20001;
    private const int LevelUpText = 20002;
    private const int NoSoulText = 20006;
    private const int StepText = 20025;
    private const int LargestStepText = 20044;

    /// <summary>-1 stands for as many levels as the soul pays for.</summary>
    private static readonly short[] BTN_RANGE_VAL = [1, 10, 100, -1];

    private SceneObject mMainLvRangeParent = null!;
    private Label mMainLvInfo = null!, mMainLvBtnLabel = null!, mMainLvRangeBtnLabel = null!;
    private Button mMainLvBtn = null!;
    private int mMainLvRangeVal = BTN_RANGE_VAL[0];

    /// <summary>
    /// Returns the component so that a caller can hang more on it, as BindSkills does with its
    /// handler for the end of the hold.
    /// </summary>
    private static Com_LongClick RepeatWhileHeld(SceneObject button, Com_LongClick.TouchFunction2 repeat)
    {
        var hold = Com_LongClick.Get(button);
        hold.SetErrorValue(LONG_CLICK_ERR_RANGE);
        hold.SetOnLongClick_Duration(LONG_CLICK_DURATION);
        hold.onLongClick_Continued = repeat;
        return hold;
    }

    private void BindLevel(SceneObject header)
    {
        mMainLvInfo = header.Child<Label>("L_LvInfo");
        mMainLvBtn = BindButton(header.Child("B_LvUp"), nameof(ClickMainLvBtn));
        mMainLvBtnLabel = header.Child<Label>("B_LvUp/L1");
        RepeatWhileHeld(mMainLvBtn.Object, LongClickMainLvBtn);

        mMainLvRangeBtnLabel = header.Child<Label>("B_LvRange/L1");
        AddBtnEvent(header.Child("B_LvRange"), nameof(ClickMainLvRangeBtn));
        mMainLvRangeParent = mMainInfo.Child("G_LvRange");
        BindPopupClose(mMainLvRangeParent, nameof(ClickMainLvRangeBack));
        // Each button is renamed to its step, so B4 becomes "-1", and ClickMainLvRangeVal reads
        // the step back from that name.
        foreach (var (index, step) in BTN_RANGE_VAL.Index())
        {
            BindChoice(mMainLvRangeParent.Child($"B{index + 1}"), step, nameof(ClickMainLvRangeVal));
        }
    }

    /// <summary>
    /// GetLvUpPrice is given the level to reach: at level 5 with a range of 10 it is asked for
    /// level 15. With a range of -1 and a GetLvPlus of 7, the step is 7.
    /// </summary>
    private (uint Step, double Cost, bool IsAffordable) PriceLevels(ushort charID)
    {
        var fighter = FighterOf(charID);

        // As many as the soul pays for is still one level, at its price, when the soul pays for none.
        uint step = mMainLvRangeVal < 0 ? Math.Max(1, fighter.GetLvPlus(Role.NowSoul)) : (uint)mMainLvRangeVal;
        double cost = fighter.GetLvUpPrice(LevelOf(charID) + step);
        return (step, cost, step != 0 && cost <= Role.NowSoul);
    }

    private void SetMainLvUpInfo(ushort charID)
    {
        var (step, cost, isAffordable) = PriceLevels(charID);
        mMainLvInfo.Text = GFunction.GetFormatCommStr(StepCostText, step, GFunction.GetDoubleToShortStr(cost));
        mMainLvBtnLabel.Text = GFunction.GetFormatCommStr(LevelUpText, step);
        mMainLvRangeBtnLabel.Text = GFunction.GetFormatCommStr(mMainLvRangeVal < 0 ? LargestStepText : StepText, step);
        // The button's look does not decide the purchase: ClickMainLvBtn prices the step again and
        // refuses it if the soul falls short.
        EnableBtn(mMainLvBtn, mMainLvBtnLabel, IsOffered(isAffordable));
    }

    private void ClickMainLvBtn()
    {
        var (step, cost, isAffordable) = PriceLevels(mNowCharID);
        if (!isAffordable)
        {
            Refuse(NoSoulText);
            return;
        }

        // The cost was worked out at the old level. Pricing after this call would charge for the
        // step that follows.
        RaiseLevel(step);
        Role.NowSoul -= cost;
        RestartEffect(mEffLvUpObj, mMainLvNum.Object.Position);
        GMissionManager.UpdateMission(
            NowPartner is null ? EMissionCondKind.RoleLv : EMissionCondKind.PartnerLv, (uint)mNowIdx, 1);
        GSaveManager.SaveGameData();
        // Only the open page's list is redrawn here; the other is filled when its tab is opened.
        if (mOpenPage == EOpenPage.MainEquip)
        {
            RefreshMainEquipObjList(mNowCharID);
        }
        else
        {
            RefreshMainSkillObjList(mNowCharID);
        }

        AudioSys.Inst.PlaySound(LevelUpSound);
    }

    private void RaiseLevel(uint step)
    {
        if (NowPartner is { } partner)
        {
            partner.charLV += step;
        }
        else
        {
            Role.RoleLv += step;
            GData.SetSummonValChanged(-1);
        }

        // Set after the level is written, for partner and protagonist alike, since FighterOf
        // resolves to whichever is in view.
        FighterOf(mNowCharID).valChanged = TFighterData.AllChanged;
    }

    private void LongClickMainLvBtn(SceneObject obj, int count)
    {
        if (count > 1)
        {
            ClickMainLvBtn();
        }
    }

    /// <summary>
    /// The names passed are those BindLevel gave the buttons. The cast to short loses nothing, as
    /// the range only takes values from BTN_RANGE_VAL.
    /// </summary>
    private void ClickMainLvRangeBtn() => OpenChoices(
        mMainLvRangeParent, BTN_RANGE_VAL.Select(step => $"{step}"), Array.IndexOf(BTN_RANGE_VAL, (short)mMainLvRangeVal));

    private void ClickMainLvRangeBack() => mMainLvRangeParent.SetActive(false);

    private void ClickMainLvRangeVal(SceneObject obj)
    {
        mMainLvRangeVal = StringUtil.ToInt(obj.Name);
        ClickMainLvRangeBack();
        SetMainLvUpInfo(mNowCharID);
    }
}
