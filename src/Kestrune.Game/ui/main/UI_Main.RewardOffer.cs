/*
 * Runs the box that offers a plain prize beside a larger one for a video, and holds the helpers
 * that the boss's box shares. ShowAdFairyMsgBox and ShowLogoutMsgBox fill the same box through
 * ShowRewardBox, which records in mAdMsgBoxKind who opened it. The two buttons read that kind to
 * send the reward to UI_AdFairy or GLogoutReward, and then hide the box. SetBoxOpen and IsBoxOpen
 * agree that an open box stands at X = 0, and TryWatchAd decides between skipping, playing and
 * refusing a video.
 */
namespace Kestrune.Game;

// The box in which the fairy and the offline reward offer a plain prize, or a larger one for a video.
public sealed partial class UI_Main
{
    public const string ADFAIRY_TITLE_SPRITESTR = "UIword_144";
    public const string LOGOUT_TITLE_SPRITESTR = "UIword_194";

    private const int FairyBox = 1;
    private const int LogoutBox = 2;
    private const int WatchAdText = 60010;
    private const int SkipAdText = 60016;
    private const int AdBonusText = 60017;
    private const int AdGiftText = 60018;
    private const int NoAdText = 60021;

    private SceneObject? mAdItemObj;
    private Sprite mImgAdTitle = null!;
    private TAdItemReward mAdItemReward = null!;
    private TAdItemReward mNormalItemReward = null!;
    private int mAdMsgBoxKind;

    /// <summary>What the box is open for: 0 nothing, 1 the fairy, 2 the offline reward.</summary>
    public int AdMsgBoxKind => mAdMsgBoxKind;

    /// <summary>
    /// Covers the boss's box and the skill panel as well as the reward box, the same three that
    /// CloseMsgBox answers.
    /// </summary>
    public bool IsMsgBoxOpen => IsBoxOpen(mAdItemObj) || IsBoxOpen(mAdBossObj) || IsBossSkillOpen;

    private static string AdButtonText => GFunction.GetCommStr(Role.SkipAD ? SkipAdText : WatchAdText);

    public void ShowAdFairyMsgBox(TCommItemDataEX normalReward, TCommItemDataEX adReward)
    {
        var name = GFunction.GetRewardName(adReward.kind, adReward.pra1);
        // Without a soul bonus the text has no number to fill in, so a plain gift text is used.
        var hint = UI_AdFairy.SoulPlus == 0
            ? GFunction.GetCommStr(AdGiftText)
            : GFunction.GetFormatCommStr(AdBonusText, UI_AdFairy.SoulPlus, name);
        ShowRewardBox(FairyBox, ADFAIRY_TITLE_SPRITESTR, hint, normalReward, adReward);
    }

    public void ShowLogoutMsgBox(TCommItemDataEX normalReward, TCommItemDataEX adReward)
    {
        var name = GFunction.GetRewardName((int)ECommItmKind.GamePoint, (int)ECommGamePoint.Soul);
        var hint = GFunction.GetFormatCommStr(AdBonusText, GLogoutReward.SoulPlus, name);
        ShowRewardBox(LogoutBox, LOGOUT_TITLE_SPRITESTR, hint, normalReward, adReward);
    }

    public void HideAdFairyMsgBox()
    {
        SetBoxOpen(mAdItemObj, false);
        // Cleared last, once the buttons' handlers have used it to choose whose reward to give.
        mAdMsgBoxKind = 0;
    }

    /// <summary>The back key's answer to whichever box is open.</summary>
    public void CloseMsgBox()
    {
        if (IsBoxOpen(mAdItemObj))
        {
            // Closing the reward box takes the plain prize, so the back key never forfeits it.
            BtnFairyNormalClick();
        }

        if (IsBoxOpen(mAdBossObj))
        {
            // Acts as one press of the close button: the first only asks again, and the second
            // gives the fight up.
            BtnBossCloseClick();
        }

        if (IsBossSkillOpen)
        {
            ButtonSkillBackClick();
        }
    }

    /// <summary>
    /// A box that is not bound gives null, which does not equal 0, and so counts as closed.
    /// </summary>
    private static bool IsBoxOpen(SceneObject? box) => box?.LocalPosition.X == 0;

    private static void SetBoxOpen(SceneObject? box, bool isOpen, bool isSpending = false)
    {
        // The position is what IsBoxOpen reads, so a box must be opened and closed through here
        // and not by SetActive alone.
        box?.LocalPosition = box.LocalPosition with { X = isOpen ? 0 : GConst.HIDE_MSGBOX_X };
        box?.SetActive(isOpen);
        if (box != null)
        {
            UIRootUtil.GuardOpening(box, isOpen, untilRest: isSpending);
        }
    }

    /// <summary>Plays a video for a reward, or skips it by right. False when there is none to play yet.</summary>
    private static bool TryWatchAd(int rewardID, Action<int> rewarded, Action<int>? cancelled = null)
    {
        if (Role.SkipAD)
        {
            // The reward is given before this returns, so the caller hides its box afterwards.
            rewarded(rewardID);
            return true;
        }

        if (!GAdManager.Inst.CanAdPlay)
        {
            ReportNoAd();
            return false;
        }

        GAdManager.Inst.ShowAd(rewardID, rewarded, cancelled);
        // True means that the video was started, not that the reward is earned; that comes later
        // through the callbacks.
        return true;
    }

    private static void ReportNoAd()
    {
        UI_MsgBox.Inst.ShowOneBtnMsg(NoAdText);
        // Asks for a video to be loaded, so that a later press may find one.
        GAdManager.Inst.LoadAd(null);
    }

    private void ShowRewardBox(int kind, string title, string hint, TCommItemDataEX normal, TCommItemDataEX forAd)
    {
        // Returns before the kind is set, so AdMsgBoxKind does not report a box that could not be
        // shown.
        if (!mIsBound)
        {
            return;
        }

        mAdMsgBoxKind = kind;
        SetBoxOpen(mAdItemObj, true);
        mImgAdTitle.SpriteName = GFunction.GetLanguageTranslateName(title);
        mNormalItemReward.Show(normal);
        mAdItemReward.Show(forAd);
        // Only the video's half gets a hint and a button text; the plain half keeps its own.
        mAdItemReward.HintText = hint;
        mAdItemReward.BtnText = AdButtonText;
    }

    private void BindRewardBox(SceneObject box)
    {
        mAdItemObj = box;
        mImgAdTitle = box.Child<Sprite>("Title");
        mAdItemReward = new(box.Child("G_Ad"));
        mNormalItemReward = new(box.Child("G_Normal"));
        AddBtnEvent(mAdItemReward.mBtn, nameof(BtnFairyAdClick));
        AddBtnEvent(mNormalItemReward.mBtn, nameof(BtnFairyNormalClick));
        // Puts the box into the closed position and the kind to 0 before it is first used.
        HideAdFairyMsgBox();
    }

    private void BtnFairyAdClick()
    {
        var isTaken = mAdMsgBoxKind == LogoutBox
            ? TryWatchAd(GLogoutReward.AdRewardID, GLogoutReward.GetAdReward)
            : TryWatchAd(UI_AdFairy.Inst.AdRewardID, UI_AdFairy.Inst.GetAdReward);
        // When no video is ready the box stays open, and the plain prize can still be taken.
        if (isTaken)
        {
            HideAdFairyMsgBox();
        }
    }

    private void BtnFairyNormalClick()
    {
        // The kind must be read before HideAdFairyMsgBox resets it to 0, or an offline reward
        // would go to the fairy.
        if (mAdMsgBoxKind == LogoutBox)
        {
            GLogoutReward.GetNormalReward();
        }
        else
        {
            UI_AdFairy.Inst.GetNormalReward();
        }

        HideAdFairyMsgBox();
    }

    /// <summary>One half of the box.</summary>
    private sealed class TAdItemReward(SceneObject half)
    {
        public readonly SceneObject mBtn = half.Child("B_Get");

        private readonly Sprite mImgReward = half.Child<Sprite>("S_Item");
        private readonly Label mLblReward = half.Child<Label>("L_ItemText");
        private readonly Label mLblBtn = half.Child<Label>("B_Get/L1");
        private readonly Label mLblHint = half.Child<Label>("L_Text");

        public string BtnText { get => mLblBtn.Text; set => mLblBtn.Text = value; }

        public string HintText { get => mLblHint.Text; set => mLblHint.Text = value; }

        public void Show(TCommItemDataEX reward) => GFunction.SetReward(mImgReward, mLblReward, reward);
    }
}
