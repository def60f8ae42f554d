/*
 * Takes one rewarded video through loading, playing and settling. AdInit must come first, since it
 * fetches the platform's video service and subscribes to its events. LoadAd starts a load, which
 * those events or the time-out in Update end through EndLoad. ShowAd plays the loaded video, and
 * ChkGetReward later runs the reward or the cancel callback and asks for the next video.
 */
namespace Kestrune.Game;

/// <summary>
/// Loads and plays rewarded videos, one at a time. A video's result is collected when the game resumes.
/// </summary>
public sealed partial class GAdManager : MonoSingleton<GAdManager>
{
    private const float LOADING_TIME_OUT = 10;

    private static readonly string[] TestDeviceSettings =
        ["SAMSUNG_GALAXY_S6_EDGE", "IPHONE6_PLUS", "IPAD_AIR", "IPAD_AIR_2"];

    private IRewardedVideo? mRewardBasedVideo;
    private bool mIsLoading;
    private bool mIsRewarded;
    private bool mIsPlaying;
    private int mNowAdRewardID;
    /// <summary>
    /// The game time at which a load is given up: one begun at 100 holds 110.
    /// </summary>
    private float mLoadingStartTime;
    private Action<int>? mLoadedCallback;
    private Action<int>? mRewardedCallback;
    private Action<int>? mCancelCallback;

    public bool AdLoaded => mRewardBasedVideo is { IsLoaded: true };

    public bool CanAdPlay => !mIsLoading && AdLoaded && !mIsPlaying;

    public bool IsAdPlaying => mIsPlaying;

    private static string DeviceID => App.DeviceId.ToUpperInvariant();

    public void AdInit()
    {
        mRewardBasedVideo = PhoneServices.Current.Video;
        mRewardBasedVideo?.Initialize(App.Setting("AD_APP_ID"));
        mRewardBasedVideo?.Loaded += HandleOnAdLoaded;
        mRewardBasedVideo?.FailedToLoad += HandleOnAdFailedToLoad;
        mRewardBasedVideo?.Rewarded += HandleOnAdRewarded;
    }

    /// <param name="loadedCallback">Told 1 or 0, once; never, when another load or a video is under way.</param>
    public void LoadAd(Action<int>? loadedCallback = null)
    {
        if (mIsLoading || mIsPlaying)
        {
            return;
        }

        if (CanAdPlay)
        {
            loadedCallback?.Invoke(1);
            return;
        }

        (mIsLoading, mLoadingStartTime, mNowAdRewardID) = (true, GData.mGameSec + LOADING_TIME_OUT, 0);
        (mLoadedCallback, mRewardedCallback) = (loadedCallback, null);
        // Made anew for each load and handed to the service along with the request.
        mAdAuthHash = GetAdHash(isEncode: true);
        Log.Info($"Asking for a video of the ad unit {(GDefine._Debug ? "TEST_AD_UNIT_ID_DebugBuild" : "AD_UNIT_ID_COMMON")}.");
        mRewardBasedVideo?.Load(
            App.Setting(GDefine._Debug ? "TEST_AD_UNIT_ID" : "AD_UNIT_ID_COMMON"),
            GDefine._Debug ? [DeviceID] : [.. TestDeviceSettings.Select(App.Setting)],
            mAdAuthHash);
    }

    /// <summary>
    /// Neither callback runs when no video can be played, so check CanAdPlay first.
    /// </summary>
    public void ShowAd(int adRewardID, Action<int>? rewardedCallback, Action<int>? cancelCallback = null)
    {
        if (CanAdPlay)
        {
            (mIsPlaying, mIsRewarded, mNowAdRewardID) = (true, false, adRewardID);
            (mRewardedCallback, mCancelCallback) = (rewardedCallback, cancelCallback);
            mRewardBasedVideo!.Show();
        }
    }

    /// <summary>Settles the video that was playing, if one was.</summary>
    public bool ChkGetReward()
    {
        if (!mIsPlaying)
        {
            return false;
        }

        // Cleared before LoadAd below, which returns at once while a video counts as playing.
        mIsPlaying = false;
        (mIsRewarded ? mRewardedCallback : mCancelCallback)?.Invoke(mNowAdRewardID);
        LoadAd();
        (mIsRewarded, mRewardedCallback, mCancelCallback) = (false, null, null);
        return true;
    }

    protected override void Update()
    {
        if (mIsLoading && mLoadingStartTime <= GData.mGameSec)
        {
            // Ends a load that got no answer, including one asked for without a video service.
            HandleOnAdFailedToLoad();
        }
    }

    private void HandleOnAdLoaded() => EndLoad(1);

    private void HandleOnAdFailedToLoad() => EndLoad(0);

    /// <summary>
    /// Only notes the reward; ChkGetReward reads the flag and pays out.
    /// </summary>
    private void HandleOnAdRewarded() => mIsRewarded = true;

    private void EndLoad(int result)
    {
        // The state is reset before the callback runs, so that the callback finds the load over
        // and can show the video or ask for another. A later event for the same load finds no
        // callback and reports nothing.
        var callback = mLoadedCallback;
        (mIsLoading, mLoadingStartTime, mLoadedCallback) = (false, 0, null);
        callback?.Invoke(result);
    }
}
