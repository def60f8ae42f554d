/*
 * Runs the store's button for a rewarded video. ClickedAD counts the view and starts the waiting
 * time, then either grants the reward at once or shows a video that leads to GetAdReward.
 * UpdateADTime chooses between the button and a line of text, from the same Role.adNum and
 * Role.adReset. BindAdButton has to run first, as the other methods write to the objects it finds.
 */
namespace Kestrune.Game;

// The button that offers a rewarded video.
public sealed partial class UI_Store
{
    private const int AdsPerDay = 20;
    private const int NoMoreAdsText = 91007;
    private const int NextAdText = 91008;
    private const int NoVideoText = 91031;
    private const int WatchAdText = 91002;
    private const int SkipAdText = 91003;

    private static readonly TimeSpan AdInterval = TimeSpan.FromMinutes(GConst.SHOP_AD_TIME_MINUTE);

    /// <summary>A video is to be asked for the next time that none is ready.</summary>
    private static bool mChkAd;

    private SceneObject mADObj = null!;
    private Label mADInfo = null!;

    private static TimeSpan SinceLastAd => GFunction.GetServerUTC8Time() - Role.adReset;

    private static bool HasAd => Role.SkipAD || GAdManager.Inst.CanAdPlay;

    private static void ClickedAD()
    {
        // Waiting includes the very moment the interval ends, which matches the test for zero
        // ticks in UpdateADTime.
        if (!HasAd || SinceLastAd <= AdInterval || Role.adNum >= AdsPerDay)
        {
            return;
        }

        // Both values change before the video starts, so a second click already fails the interval
        // check above.
        Role.adNum++;
        Role.adReset = GFunction.GetServerUTC8Time();
        int rewardID = GData.GetAdRewardID(GConst.ADKIND_SHOP);
        if (Role.SkipAD)
        {
            GetAdReward(rewardID);
            return;
        }

        UI_AdFairy.Inst.StopAdFairy();
        GAdManager.Inst.ShowAd(rewardID, GetAdReward);
    }

    private static void GetAdReward(int adRewardID)
    {
        GAdManager.Inst.SendGetAdRewardServer(adRewardID, default, waitCallback: true, result =>
        {
            if (result == GSMsgManager.Failed)
            {
                Role.adNum--;
                // Dating the last video one full interval back ends the wait after a failure, so
                // the player can try again almost at once.
                Role.adReset = GFunction.GetServerUTC8Time() - AdInterval;
            }
        });
        mChkAd = true;
    }

    private void BindAdButton()
    {
        var button = mGObjUI.Child("UIPanel/PlayAD");
        mADObj = button.Child("HideItem");
        mADInfo = button.Child<Label>("L_InfoText");
        mADObj.Child<Label>("Label").Text = GFunction.GetCommStr(Role.SkipAD ? SkipAdText : WatchAdText);
        AddBtnEvent(button, nameof(ClickedAD));
    }

    private void UpdateADTime()
    {
        // The new day has to be seen before the limit is tested, or yesterday's count would still
        // block the button.
        if (GFunction.IsLaterServerDay(Role.adReset))
        {
            Role.adNum = 0;
        }

        if (Role.adNum >= AdsPerDay)
        {
            ShowAdInfo(GFunction.GetCommStr(NoMoreAdsText), BTN_SELECT_OFF);
        }
        else if (AdInterval - SinceLastAd is { Ticks: >= 0 } wait)
        {
            // Whole minutes are not cut at an hour: a wait of 1:05:30 gives 65 and 30.
            ShowAdInfo(GFunction.GetFormatCommStr(NextAdText, (int)wait.TotalMinutes, wait.Seconds), BTN_SELECT_ON);
        }
        else if (HasAd)
        {
            mADObj.SetActive(true);
            mADInfo.Object.SetActive(false);
        }
        else if (mChkAd)
        {
            // Cleared before the request, so that repeated updates load one video for each time
            // the flag is set.
            mChkAd = false;
            GAdManager.Inst.LoadAd(AdLoaded);
        }
    }

    private void AdLoaded(int result)
    {
        // The window may be gone by the time the answer comes, and its labels must then be left
        // alone.
        if (result == 0 && !IsDestroyed)
        {
            ShowAdInfo(GFunction.GetCommStr(NoVideoText), mADInfo.Color);
        }
    }

    private void ShowAdInfo(string text, Color color)
    {
        (mADInfo.Text, mADInfo.Color) = (text, color);
        mADInfo.Object.SetActive(true);
        mADObj.SetActive(false);
    }
}
