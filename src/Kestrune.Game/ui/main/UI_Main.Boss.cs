/*
 * Asks before the boss fight starts, and runs the box that offers more time when the fight's clock
 * is out. ShowBossContinueMsgBox opens the box and starts its countdown, which UpdateBossAskTime
 * lowers by the frame time. A video or a payment in koban leads to BattleMag's DoBossContinue,
 * while closing twice leads to DoBossFail. The countdown, the close count and mIsBuyingContinue
 * are shared by these paths, and HideBossContinueMsgBox ends them by setting the time to -1.
 */
namespace Kestrune.Game;

// The challenge, and the box that offers more time when the boss's clock has run out.
public sealed partial class UI_Main
{
    public const float BOSS_ASK_TIME = 30;

    /// <summary>The common string that asks whether to fight the boss.</summary>
    public const int AskBossText = 60001;

    private const int ContinuePrice = 10;
    private const int ContinueSec = 10;
    private const int ContinueStoreKind = 1;
    private const int ContinueAdKind = 4;
    private const int AskGiveUpText = 60014;
    private const int TooManyPrizesText = 60024;
    private const int AskBuyContinueText = 60026;
    private const int NotEnoughKobanText = 80009;

    private SceneObject? mAdBossObj;
    private Label mLblBossText = null!;
    private Label mLblBtnBossAd = null!;
    private Label mLblBossTime = null!;
    private int mBossAskCount;
    /// <summary>
    /// Below zero means that no countdown is running, so UpdateBossAskTime returns at once.
    /// </summary>
    private float mBossAskTime = -1;

    // While the server takes the koban, the fight can be neither given up nor paid for again.
    private bool mIsBuyingContinue;

    public void ShowBossContinueMsgBox(string msgStr)
    {
        if (!mIsBound)
        {
            return;
        }

        (mBossAskCount, mBossAskTime) = (0, BOSS_ASK_TIME);
        mLblBossText.Text = msgStr;
        mLblBtnBossAd.Text = AdButtonText;
        SetBoxOpen(mAdBossObj, true, isSpending: true);
    }

    public void HideBossContinueMsgBox()
    {
        SetBoxOpen(mAdBossObj, false);
        mBossAskTime = -1;

        // The countdown runs on behind the price's question, and may have given the fight up under it.
        UI_MsgBox.IfVisible?.Withdraw(BuyContinueQuestion);
    }

    private void ButtonChallangeClick()
    {
        var battle = BattleMag.Inst;
        if (!BattleMag.IsCanUIClick || !battle.IsCanBoss || battle.IsSkillFatalPlaying())
        {
            return;
        }

        // At 999 war prizes the challenge is refused; with 998 it can still be asked.
        if (GData.mBattleRewardList.Count >= FullCount)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(TooManyPrizesText);
        }
        else
        {
            UI_MsgBox.Inst.ShowTwoBtnMsg(AskBossText, battle.DoGoBoss);
        }
    }

    private void BindBossContinueBox(SceneObject box)
    {
        mAdBossObj = box;
        mLblBossText = box.Child<Label>("L_Text");
        mLblBtnBossAd = box.Child<Label>("B_Ad/L1");
        mLblBossTime = box.Child<Label>("L_Countdown");
        AddBtnEvent(box.Child("B_Ad"), nameof(BtnBossAdClick));
        AddBtnEvent(box.Child("B_RealMoney"), nameof(BtnBossRealMoneyClick));
        AddBtnEvent(box.Child("B_Close"), nameof(BtnBossCloseClick));
        // Binding ends in the closed state, since IsBoxOpen judges the box by its position.
        HideBossContinueMsgBox();
    }

    private void UpdateBossAskTime()
    {
        if (mBossAskTime < 0 || mIsBuyingContinue)
        {
            return;
        }

        mBossAskTime -= Time.Delta;
        // Rounded up, so 29.2 seconds reads 30 and 0.4 reads 1; the label is empty from zero on.
        mLblBossTime.Text = mBossAskTime > 0 ? $"{(int)MathF.Ceiling(mBossAskTime)}" : "";
        if (mBossAskTime < 0)
        {
            // Running out counts as a press of the close button. The first time it only starts
            // another 30 seconds, so a box left alone gives up after about 60.
            BtnBossCloseClick();
        }
    }

    private void BtnBossCloseClick()
    {
        if (mIsBuyingContinue)
        {
            return;
        }

        // The first close, at count 0, changes the text and restarts the clock. The second, at
        // count 1, fails the fight.
        if (mBossAskCount++ == 0)
        {
            mLblBossText.Text = GFunction.GetCommStr(AskGiveUpText);
            mBossAskTime = BOSS_ASK_TIME;
            return;
        }

        BattleMag.Inst.DoBossFail(0);
        HideBossContinueMsgBox();
    }

    private void BtnBossAdClick()
    {
        var battle = BattleMag.Inst;
        // With the right to skip videos the id is 0, and TryWatchAd hands it straight to
        // DoBossContinue.
        var rewardID = Role.SkipAD ? 0 : GData.GetAdRewardID(ContinueAdKind);
        if (TryWatchAd(rewardID, battle.DoBossContinue, battle.DoBossFail))
        {
            // Hiding also stops the countdown, which would otherwise run on and fail the fight
            // during the video. If no video can play, the box stays open.
            HideBossContinueMsgBox();
        }
    }

    private void BtnBossRealMoneyClick()
    {
        if (Role.NowMoney < ContinuePrice)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(NotEnoughKobanText);
            return;
        }

        UI_MsgBox.Inst.ShowSpendingMsg(BuyContinueQuestion, _ => BuyBossContinue());
    }

    /// <summary>
    /// The same text opens the question and withdraws it, so both must come from here.
    /// </summary>
    private static string BuyContinueQuestion =>
        GFunction.GetFormatCommStr(AskBuyContinueText, ContinuePrice, ContinueSec);

    private void BuyBossContinue()
    {
        // The question may be answered after the box has closed, or while an earlier purchase is
        // still under way.
        if (!IsBoxOpen(mAdBossObj) || mIsBuyingContinue)
        {
            return;
        }

        mIsBuyingContinue = true;
        UI_Loading.Inst.OpenUI();
        GFunction.SendBuyStore(ContinueStoreKind, OnBought, EndPurchase);

        void OnBought()
        {
            EndPurchase();
            BattleMag.Inst.DoBossContinue(0);
            HideBossContinueMsgBox();
        }

        // Runs on success and failure alike. Without it the countdown and the close button would
        // stay blocked.
        void EndPurchase()
        {
            mIsBuyingContinue = false;
            UI_Loading.Inst.CloseUI(true);
        }
    }
}
