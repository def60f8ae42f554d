/*
 * Shows the attack, level price and next bonus of a spirit, and raises its level. A click hands
 * mLvUp three steps: TakeSnapshot for the way back, DoLvUp for the local change and SendLvUp for
 * the request. The reply comes to GetLvUp, which passes it to mLvUp together with the effect to
 * play. Changes of level go through SetLevel, which redraws the window.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

// A level shows at once, and is taken back with its price if the server does not confirm it.
public sealed partial class UI_ShikiGamiInfo
{
    private const int NoCostText = 40003;
    private const int NoAmuletText = 40004;
    private const int NextBonusText = 40007;
    private const int NoMoreBonusText = 40009;
    private const int AtMaxText = 40010;

    private SceneObject mExpGrp = null!, mLvUpEff = null!;
    private Label mAtkLabel = null!, mCostLabel = null!, mLvUpBtnLabel = null!, mLvUpInfo = null!;
    private Button mLvUpBtn = null!;
    private readonly ConfirmedCall mLvUp = new(ECommGamePoint.Amulet);

    /// <summary>
    /// The album shows the level at which the browsed form unlocks, not the level the player has
    /// reached.
    /// </summary>
    private uint ShownLevel => IsAlbum ? GConst.SUMM_STATE_LV[mShowState] : Spirit.nowLV;

    private void BindLevel()
    {
        mExpGrp = mGObjUI.Child("G_Exp");
        mLvUpEff = mGObjUI.Child("G_ShikiGami/ef42001");
        mAtkLabel = mGObjUI.Child<Label>("G_Atk/L_AtkInfo");
        mCostLabel = mExpGrp.Child<Label>("G_Cost/L_CostInfo");
        mLvUpInfo = mExpGrp.Child<Label>("L_InfoText");
        (mLvUpBtn, mLvUpBtnLabel) = (mExpGrp.Child<Button>("B_LvUp"), mExpGrp.Child<Label>("B_LvUp/L1"));
        AddBtnEvent(mLvUpBtn.Object, nameof(ClickedLvUp));
    }

    private void RefreshLevel()
    {
        mExpGrp.SetActive(!IsAlbum);
        mAtkLabel.Text = GFunction.GetDoubleToShortStr(
            IsAlbum ? GData.GetSummonAtkView(Spirit.GetStateID(mShowState), ShownLevel) : GData.GetSummonAtk(mDataIdx));

        // MaxExp is the price of the next level in amulets; 0 means that there is no further
        // level.
        ushort cost = Spirit.MaxExp;
        mCostLabel.Text = cost > 0 ? GFunction.GetDoubleToShortStr(cost) : GFunction.GetCommStr(NoCostText);
        EnableBtn(mLvUpBtn, mLvUpBtnLabel, IsOffered(cost > 0 && Role.NowAmulet >= cost));

        // Finds the lowest bonus level strictly above the present one. If the keys were 10, 20 and
        // 30, level 20 would give 30, and level 30 would give 0, which stands for no more bonuses.
        byte next = GData.mSummAtkBonusDic.Keys.Order().FirstOrDefault(level => level > Spirit.nowLV);
        mLvUpInfo.Text = next == 0
            ? GFunction.GetCommStr(NoMoreBonusText)
            : GFunction.GetFormatCommStr(NextBonusText, next, GData.mSummAtkBonusDic[next]);
    }

    private void ClickedLvUp() => mLvUp.Make(TakeSnapshot, DoLvUp, SendLvUp);

    /// <summary>What puts the spirit's level back as it is now.</summary>
    private Action TakeSnapshot()
    {
        // The level is copied now, because reading it inside the returned action would give the
        // raised one. Only the level is restored here, not the amulets.
        uint level = Spirit.nowLV;
        return () => SetLevel(level);
    }

    private bool DoLvUp()
    {
        ushort cost = Spirit.MaxExp;
        // Checks again at the moment of the click, and tells the top level apart from a lack of
        // amulets. Having exactly the price is enough.
        if (cost == 0 || Role.NowAmulet < cost)
        {
            return Refuse(cost == 0 ? AtMaxText : NoAmuletText);
        }

        // Paid before SetLevel, whose refresh compares the remaining amulets with the price to
        // enable the button.
        Role.NowAmulet -= cost;
        SetLevel(Spirit.nowLV + 1);
        GMissionManager.UpdateMission(EMissionCondKind.SummonLv, (uint)mDataIdx + 1, 1);
        return true;
    }

    private void SetLevel(uint level)
    {
        Spirit.nowLV = level;
        GData.SetSummonValChanged(-1);
        RefreshUI();
    }

    /// <summary>
    /// Sends the level reached, not a step of one, so it must run after DoLvUp has raised it.
    /// </summary>
    private void SendLvUp() => GSMsgManager.Post(
        Api.EnhanceSpirit, new() { id = Spirit.originID, lv = Spirit.nowLV }, GetLvUp);

    private void GetLvUp(TResourceReply? reply) =>
        mLvUp.Confirm(reply, () => RestartEffect(mLvUpEff, mLvUpEff.Position));
}
