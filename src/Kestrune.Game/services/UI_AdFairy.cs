/*
 * Runs the fairy's round on the game clock. SetAdTime starts the countdown, and Update asks for a
 * video when it ends; AdReady then lets her fly to and fro. A tap draws the gifts and opens the
 * box, after which OpenRewardBox offers the choice. Taking the plain gift arms her again directly,
 * and the video's reward hands SetAdTime on as a callback.
 */
namespace Kestrune.Game;

/// <summary>The fairy who flies over the battle now and then with a choice of gifts.</summary>
public sealed class UI_AdFairy : UISingleton<UI_AdFairy>
{
    private const float INTERVAL_TIME_SEC = 180;
    private const string BOX_ANI = "Act_01";
    private const int BOX_MOVESOUND = 24;
    private const int BOX_SHININGSOUND = 25;
    private const int BOX_OPENSOUND = 28;
    private const float BOX_EFF_TIME = 2;
    private const float UnskippableSeconds = 0.5f;
    private const float LegSeconds = 3;

    private Vector3 mBoxOutPos;
    private Vector3 mLeftOutPos;
    private Vector3 mRightOutPos;
    private Rect mFlyRect;
    private Com_MoveSkeleton? mAdFairy;
    /// <summary>
    /// True while she flies towards the right edge.
    /// </summary>
    private bool mDir;
    /// <summary>
    /// The game time at which a video is asked for; 0 while she is not armed.
    /// </summary>
    private double mAdTime;
    private float mClickAdTime;
    /// <summary>
    /// The game time at which the box gives way to the offer; 0 while no box is opening.
    /// </summary>
    private float mOpenRewardTime;
    private TCommItemDataEX mTempNormalReward;
    private TCommItemDataEX mTempAdReward;
    private SceneObject? mTransBox;
    private Skeleton mSkeBox = null!;
    private Particles mEfBox = null!;

    /// <summary>How many times the plain amount the video pays; 0 when it pays no soul.</summary>
    public static int SoulPlus { get; private set; }

    public int AdRewardID { get; private set; }

    /// <summary>
    /// A main window that is not visible does not block her, but a visible one must have no ad
    /// message box open.
    /// </summary>
    private static bool IsViewClear =>
        !UI_Store.ExistAndVisible && UI_Main.IfVisible is null or { AdMsgBoxKind: 0 }
        && !UI_Avg.ExistAndVisible && !GAdManager.Inst.IsAdPlaying;

    /// <summary>Arms the fairy, unless she is armed, flying or handing over a gift.</summary>
    public void SetAdTime(int praVal = 0)
    {
        if (mOpenRewardTime > 0)
        {
            return;
        }

        // A countdown still ahead is left alone, so repeated calls do not put it off. Armed at
        // 500, she is due at 680.
        if (mAdFairy is { Visible: false } && mAdTime < GData.mGameSec)
        {
            mAdTime = GData.mGameSec + INTERVAL_TIME_SEC;
        }

        mTransBox?.LocalPosition = mBoxOutPos;
    }

    public void StopAdFairy()
    {
        mAdTime = 0;
        mAdFairy?.FadeHide(mLeftOutPos);
    }

    public void MuteAdFairy(bool isMute)
    {
        // Hiding her has paused the sound, and unmuting her while hidden would bring it back.
        if (mAdFairy is { Visible: true })
        {
            mAdFairy.Mute(isMute);
        }
    }

    public void GetNormalReward()
    {
        SetAdTime();
        AdOffer.GrantPlain(mTempNormalReward);
    }

    public void GetAdReward(int rewardID) =>
        GAdManager.Inst.SendGetAdRewardServer(rewardID, mTempAdReward, waitCallback: true, SetAdTime);

    protected override void OnLoadComplete()
    {
        var area = mGObjUI.Child<Widget>("FlyRect");
        // The area goes through its object's local matrix, which gives bounds in the parent's
        // coordinates for the flight targets.
        mFlyRect = area.Area.Transform(area.Object.LocalMatrix);
        mLeftOutPos = new Vector3(mGObjUI.Child("LeftRect").LocalPosition.X, 0, -1);
        mRightOutPos = new Vector3(mGObjUI.Child("RightRect").LocalPosition.X, 0, -1);
        mAdFairy = mGObjUI.Child<Com_MoveSkeleton>("B_FairyClick");
        AddBtnEvent(mAdFairy.Object, nameof(BtnFairyClick));

        // The box's position in the layout is its resting place, and has to be read here before a
        // tap moves it to the centre.
        mTransBox = mGObjUI.Child("Box_Act");
        (mSkeBox, mEfBox) = (mTransBox.Child<Skeleton>("Box"), mTransBox.Child<Particles>("Box_Shine_01"));
        (mSkeBox.Alpha, mBoxOutPos) = (0, mTransBox.LocalPosition);
        AddBtnEvent(mTransBox, nameof(BtnSkipClick));
    }

    protected override void Update()
    {
        if (mAdTime > 0 && mAdTime <= GData.mGameSec && IsViewClear)
        {
            // Cleared first, so that the video is asked for once and not in each frame. While the
            // view is not clear the time stays due, and she comes as soon as it is.
            mAdTime = 0;
            GAdManager.Inst.LoadAd(AdReady);
        }

        if (mOpenRewardTime > 0 && mOpenRewardTime <= GData.mGameSec)
        {
            OpenRewardBox();
        }
    }

    private void AdReady(int resVal)
    {
        if (resVal != 1 || GNoviceManager.IsNeedForceNovice || mAdFairy is null)
        {
            // Without a video, or before the newcomer's gift is taken, she waits another full
            // interval.
            SetAdTime();
            return;
        }

        mDir = ValueUtil.GetResFromRate(50);
        // She has to be placed before FlyLeg, because a leg starts from where she is.
        mAdFairy.SetPos(AtAnyHeight(mDir ? mLeftOutPos.X : mRightOutPos.X));
        FlyLeg();
        mAdFairy.FadeShow(BOX_MOVESOUND);
    }

    private void SetNextTarget()
    {
        // Runs on each arrival, so she turns round every 3 seconds until she is hidden.
        mDir = !mDir;
        FlyLeg();
    }

    private void FlyLeg() =>
        mAdFairy?.MoveTo(AtAnyHeight(mDir ? mFlyRect.Max.X : mFlyRect.X), LegSeconds, SetNextTarget);

    private Vector3 AtAnyHeight(float x) => new(x, Rng.Range(mFlyRect.Y, mFlyRect.Max.Y), -1);

    private void BtnFairyClick()
    {
        float now = GData.mGameSec;
        // She stays visible for the 0.3 seconds of her fade, so the one-second lock keeps a second
        // tap from drawing new gifts.
        if (UI_Store.ExistAndVisible || mClickAdTime > now || !BattleMag.IsCanUIClick || mAdTime >= now
            || mAdFairy is not { Visible: true })
        {
            return;
        }

        // Drawn once per tap and kept in fields, so that the gift granted is the one that was
        // offered.
        DrawRewards();
        mAdFairy.FadeHide(mLeftOutPos);
        (mClickAdTime, mOpenRewardTime) = (now + 1, now + BOX_EFF_TIME);
        (mTransBox!.LocalPosition, mSkeBox.Alpha) = (Vector3.Zero, 1);
        mSkeBox.Play(BOX_ANI, loop: false);
        mEfBox.Play();
        AudioSys.Inst.PlaySound(BOX_SHININGSOUND);
        AudioSys.Inst.PlaySound(BOX_OPENSOUND);
    }

    private void DrawRewards()
    {
        AdRewardID = GData.GetAdRewardID(GConst.ADKIND_COMMON);
        double soul = AdOffer.BaseSoul;
        var items = GData.GetAdRewardData(AdRewardID).adRewardAy;
        (mTempNormalReward, mTempAdReward) = (AdOffer.Offered(items[0], soul), AdOffer.Offered(items[1], soul));
        // A plain amount of 2 and a video's amount of 10 give 5.
        SoulPlus = AdOffer.IsSoul(items[1]) ? AdOffer.Ratio(items) : 0;
    }

    private void BtnSkipClick()
    {
        // A tap 0.3 seconds in leaves 1.7 and is ignored; one at 0.6 leaves 1.4 and opens the
        // offer. This keeps a double tap on the fairy from skipping the animation.
        if (mOpenRewardTime - GData.mGameSec is > 0 and <= BOX_EFF_TIME - UnskippableSeconds)
        {
            OpenRewardBox();
        }
    }

    private void OpenRewardBox()
    {
        // Zeroed so that Update does not open the offer again, and because SetAdTime refuses to
        // arm her while it is set.
        mOpenRewardTime = 0;
        UI_Main.Inst.ShowAdFairyMsgBox(mTempNormalReward, mTempAdReward);
        (mTransBox!.LocalPosition, mSkeBox.Alpha) = (mBoxOutPos, 0);
        mEfBox.Stop();
    }
}
