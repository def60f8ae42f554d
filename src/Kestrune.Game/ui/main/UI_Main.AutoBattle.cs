/*
 * Shows whether the party may fight by itself and for how long, and lets the player earn that
 * right with a video. UpdateBtnAuto picks the sprite and the seconds left, ShowAutoState draws
 * them and notes the end time, and UpdateAutoBattleTime counts down to it and refreshes the rights
 * once it has passed. The video's path runs from ButtonAutoAdClick through loading and showing to
 * GetAutoNormal, which asks the server for the reward.
 */
namespace Kestrune.Game;

// The auto-battle button, and the video that earns the right to use it.
public sealed partial class UI_Main
{
    private const int AutoAdsPerDay = 24;
    private const int AutoBattleAdKind = 5;
    private const int AskAutoAdText = 60027;
    private const int NoAutoAdsLeftText = 60028;
    private const string AutoOnSprite = "UIbtn_060";
    private const string AutoOffSprite = "UIbtn_061";
    private const string AutoSkillsSprite = "UIbtn_065";

    private Button? mBtnAutoBattle;
    private Label mLblAutoBattleTime = null!;
    private SceneObject mBtnAutoAdObj = null!;

    /// <summary>The game time at which the time label was last written.</summary>
    private float mChkTime;

    /// <summary>In real seconds since the start; 0 while nothing counts down.</summary>
    private float mAutoBattleEndTime;

    private static bool HasAutoRight => Role.AutoBattle != 0 || Role.NormalAutoBattle;

    public void UpdateBtnAuto()
    {
        var mode = GPlayerPrefs.BattleAuto;
        // The order decides: a forced mission shows the button as off whatever the role holds, and
        // Role.AutoBattle goes before the normal right. Mode 2 has its own sprite only under
        // Role.AutoBattle; with the normal right it looks like mode 1.
        if (GNoviceManager.ForceMissionKind != 0)
        {
            ShowAutoState(AutoOffSprite, 0, offersAd: true);
        }
        else if (Role.AutoBattle != 0)
        {
            var sprite = mode switch { 2 => AutoSkillsSprite, 1 => AutoOnSprite, _ => AutoOffSprite };
            ShowAutoState(sprite, Role.AutoBattleTimeSec, offersAd: false);
        }
        else
        {
            var seconds = Role.NormalAutoBattleTimeSec;
            ShowAutoState(seconds > 0 && mode != 0 ? AutoOnSprite : AutoOffSprite, seconds, offersAd: true);
        }
    }

    private void ShowAutoState(string sprite, uint secondsLeft, bool offersAd)
    {
        // One check stands for all three widgets, as BindAutoButtons sets them together and then
        // calls UpdateBtnAuto to catch up.
        if (mBtnAutoBattle is null)
        {
            return;
        }

        mBtnAutoBattle.NormalSprite = GFunction.GetLanguageTranslateName(sprite);
        mBtnAutoAdObj.SetActive(offersAd);
        mLblAutoBattleTime.Object.SetActive(secondsLeft > 0);
        mLblAutoBattleTime.Text = GFunction.GetFullTime(secondsLeft);
        // With 90 seconds left at real time 1000, the end is 1090.
        mAutoBattleEndTime = secondsLeft > 0 ? secondsLeft + GData.mGameTimeSinceStart_Real : 0;
    }

    private void UpdateAutoBattleTime()
    {
        mChkTime = GData.mGameSec;
        // Worked out from the fixed end time, so late or uneven calls add no drift. The cast drops
        // the fraction: 59.8 seconds are written as 59.
        var secondsLeft = mAutoBattleEndTime - GData.mGameTimeSinceStart_Real;
        if (secondsLeft > 0)
        {
            mLblAutoBattleTime.Text = GFunction.GetFullTime((uint)secondsLeft);
        }
        else
        {
            mAutoBattleEndTime = 0;
            RefreshAutoRights();
        }
    }

    private void RefreshAutoRights()
    {
        BattleMag.Inst.RefreshBattleAuto();
        UpdateBtnAuto();
    }

    private void BindAutoButtons(SceneObject root)
    {
        mBtnAutoBattle = root.Child<Button>("B_Auto");
        mLblAutoBattleTime = root.Child<Label>("L_VIPAutoTime");
        mBtnAutoAdObj = root.Child("B_AutoAd");
        AddBtnEvent(mBtnAutoBattle.Object, nameof(ButtonAutoClick));
        AddBtnEvent(mBtnAutoAdObj, nameof(ButtonAutoAdClick));
        UpdateBtnAuto();
    }

    private void ButtonAutoClick()
    {
        // Without any right the button acts as the video button; with one, a tap before the battle
        // is ready is ignored.
        if (!HasAutoRight)
        {
            ButtonAutoAdClick();
        }
        else if (BattleMag.IsInsted && BattleMag.IsReady)
        {
            BattleMag.Inst.PlayerAutoBtn();
        }
    }

    private void ButtonAutoAdClick()
    {
        // Must come before the limit is tested, or yesterday's count would still block today's
        // videos.
        if (GFunction.IsLaterServerDay(Role.autoAdReset))
        {
            Role.autoAdNum = 0;
        }

        // A count of 23 still allows the day's last video; 24 does not.
        if (Role.autoAdNum < AutoAdsPerDay)
        {
            // The final false keeps the box up while the video loads, so each path from
            // LoadAutoNormalAD has to hide it or put another message in it.
            UI_MsgBox.Inst.ShowTwoBtnMsg(AskAutoAdText, _ => LoadAutoNormalAD(), null, false);
        }
        else
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(NoAutoAdsLeftText);
        }
    }

    private void LoadAutoNormalAD()
    {
        if (Role.SkipAD)
        {
            // No video is shown here, so the reward is requested directly.
            GetAutoNormal(0);
            UI_MsgBox.Inst.Show(false);
        }
        else if (GAdManager.Inst.CanAdPlay)
        {
            ShowAutoNormalAD(1);
        }
        else
        {
            GAdManager.Inst.LoadAd(ShowAutoNormalAD);
        }
    }

    private void ShowAutoNormalAD(int praVal)
    {
        // 1 is the value for a video that can be shown: LoadAutoNormalAD passes it itself when one
        // is ready, otherwise it comes from LoadAd.
        if (praVal != 1)
        {
            ReportNoAd();
            return;
        }

        GAdManager.Inst.ShowAd(0, GetAutoNormal, null);
        UI_MsgBox.Inst.Show(false);
    }

    private void GetAutoNormal(int adRewardID)
    {
        // Switched on beforehand, so that the party starts fighting as soon as the right arrives.
        if (GPlayerPrefs.BattleAuto == 0 && !HasAutoRight)
        {
            GPlayerPrefs.BattleAuto = 1;
        }

        var rewardID = GData.GetAdRewardID(AutoBattleAdKind);
        // The rights are refreshed only in the callback, so the battle and the button follow the
        // reply and not the request.
        GAdManager.Inst.SendGetAdRewardServer(rewardID, new(), waitCallback: true, _ => RefreshAutoRights());
    }
}
