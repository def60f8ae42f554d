/*
 * Changes the story's picture and plays its fades, blinds, flashes and shakes. A transition first
 * covers the screen, then swaps the picture or clears the talk in the callback of the cover, and
 * last uncovers it again. DoCameraEff returns EStep.Waits when the effect itself will call GoNext
 * at its end, and EStep.Done when the story need not wait. The colour and the flash times lie in
 * fields because later callbacks read them, so they must be set before the first transition
 * starts.
 */
namespace Kestrune.Game;

public sealed partial class UI_Avg
{
    private const float FADE_TIME = 1;
    private const float BLIND_TIME = 1.5f;
    private const float FLASH_OUT_TIME = 0.5f;
    private const float FLASH_IN_TIME = 0.3f;
    private const float VIBRATE_TIME = 1.3f;
    private const float VIBRATE_INTERVAL = 0.2f;
    private const float VIBRATE_SPEED = 5;

    private Picture mBigCg = null!;
    private Tween? mCgTween;
    private int mNowCgPicID;
    private Color mTempClr;
    private float mFlashEXFadeTime;
    private float mFlashEXContinueTime;
    private VibrateEff? mAvgViEff;

    /// <summary>
    /// Effects other than the blind get the fade pair, the two flashes too, whose times CoverScreen
    /// then replaces.
    /// </summary>
    private static (ENewCamEffect Cover, ENewCamEffect Uncover, float Time) TransitionOf(EAvgCameraEff effect) =>
        effect == EAvgCameraEff.VenetianBlind
            ? (ENewCamEffect.VenetianBlindOut, ENewCamEffect.VenetianBlindIn, BLIND_TIME)
            : (ENewCamEffect.FadeOut, ENewCamEffect.FadeIn, FADE_TIME);

    private static bool IsTransition(EAvgCameraEff effect) =>
        effect is EAvgCameraEff.Fade or EAvgCameraEff.VenetianBlind;

    /// <summary>The object's shaker, resting where the object stands now.</summary>
    private static VibrateEff ShakerOf(SceneObject target)
    {
        var shaker = target.GetOrAdd<VibrateEff>();
        shaker.SetParamsForPosition();
        return shaker;
    }

    /// <summary>
    /// Takes its colour from mTempClr, so the caller sets that first. A null action means that
    /// nothing follows the transition.
    /// </summary>
    private void StartTransition(ENewCamEffect effect, float time, Action? ended) =>
        CameraEff.Inst.StartEffWithColor(effect, time, mTempClr, _ => ended?.Invoke(), []);

    /// <param name="toNext">False shows the picture alone and waits for a tap.</param>
    private void DoChangeBGPic(int picID, EAvgCameraEff effect, bool toNext, int colour)
    {
        mTempClr = GFunction.GetColorFromRGB(colour);
        if (IsTransition(effect))
        {
            var (cover, _, time) = TransitionOf(effect);
            // The picture changes only when the cover has ended, so the swap itself is not seen.
            StartTransition(cover, time, () => ShowBGPic(picID, effect, toNext));
        }
        else
        {
            ShowBGPic(picID, effect, toNext);
        }
    }

    private void ShowBGPic(int picID, EAvgCameraEff effect, bool toNext)
    {
        // Asking for the picture that is already visible takes it away. Asked for three times in a
        // row, the same picture is shown, hidden and shown again, since a hidden one has alpha 0
        // and takes the first branch.
        if (mBigCg.Alpha <= 0 || picID != mNowCgPicID)
        {
            SetBGPic(picID, fadeAlpha: false);
        }
        else
        {
            SetCgAlpha(0);
        }

        // Before the following events, which take the lock again and may start a transition of their own.
        if (IsTransition(effect))
        {
            var (_, uncover, time) = TransitionOf(effect);
            // When the next event follows at once, the lock belongs to that event, and freeing it
            // at the end of this transition would let taps in too early. A picture shown alone
            // frees the lock only once it is uncovered.
            StartTransition(uncover, time, toNext ? null : UnLock);
        }
        else
        {
            UnLock();
        }

        if (toNext)
        {
            ClearTalk();
            GoNext();
        }
        else
        {
            HideAllActor();
            HideTalk();
            // GoNext is not called on this path, so the step is moved on here; otherwise the same
            // picture event would be next again.
            mAvgNowStep++;
        }
    }

    private void SetBGPic(int picID, bool fadeAlpha)
    {
        mNowCgPicID = picID;
        // The picture is only looked up here, so PreloadPicture must have stored it under the same
        // name before.
        mBigCg.Texture = RMSPreLoadMgr.GetResObj(GFunction.GetCgPicName(picID)) as Texture;
        if (fadeAlpha)
        {
            FadeCg(1);
        }
        else
        {
            SetCgAlpha(1);
        }
    }

    private void SetCgAlpha(float alpha)
    {
        // A fade still running would go on writing its own alpha over the new value.
        mCgTween?.Kill();
        mBigCg.Alpha = alpha;
    }

    private void FadeCg(float alpha)
    {
        mCgTween?.Kill();
        mCgTween = TweenUtil.FadeAlpha(mBigCg, alpha, CG_FADE_TIME);
    }

    private EStep DoCameraEff(int[] praAy)
    {
        var effect = (EAvgCameraEff)praAy[0];
        // Fewer than four values leave all three at zero. The second value is a range for the
        // shakes, but the covering effects read the same place as a colour.
        var (range, time, last) =
            praAy is [_, var p1, var p2, var p3, ..] ? (p1 * PERCENT, p2 * MILLISECOND, p3) : default;
        switch (effect)
        {
            // Without a colour value these effects fall through to the default case, and the story
            // goes on at once.
            case EAvgCameraEff.Fade or EAvgCameraEff.VenetianBlind or EAvgCameraEff.Flash or EAvgCameraEff.FlashEX
                when praAy.Length > 1:
                mTempClr = GFunction.GetColorFromRGB(praAy[1]);
                (mFlashEXFadeTime, mFlashEXContinueTime) = (time, last * MILLISECOND);
                CoverScreen(effect);
                return EStep.Waits;
            case EAvgCameraEff.Shake:
                (mAvgViEff = ShakerOf(mActorLayer)).SetShakeDuration(time, range, GoNext);
                return EStep.Waits;
            case EAvgCameraEff.ShakeNoWait:
                (mAvgViEff = ShakerOf(mActorLayer)).SetShakeDuration(time, range);
                return EStep.Done;
            case EAvgCameraEff.Vibrate:
                (mAvgViEff = ShakerOf(mActorLayer)).SetVibrateSwitch(range, VIBRATE_INTERVAL, VIBRATE_SPEED);
                // The vibration has no length of its own, so a timer ends it, after 1.3 seconds
                // when the event gives no time. DoStop cancels the timer with CancelInvoke.
                Invoke(nameof(DoScreenVibrateSlowEnd), time > 0 ? time : VIBRATE_TIME);
                return EStep.Waits;
            // Here the second number is the interval and the third the speed. No timer is set, so
            // the vibration runs on while the story continues, and DoStop stops it.
            case EAvgCameraEff.VibrateContinue:
                (mAvgViEff = ShakerOf(mActorLayer)).SetVibrateSwitch(range, time, last * PERCENT);
                return EStep.Done;
            default:
                return EStep.Done;
        }
    }

    private void CoverScreen(EAvgCameraEff effect)
    {
        var (cover, _, time) = TransitionOf(effect);
        time = effect switch
        {
            EAvgCameraEff.Flash => FLASH_OUT_TIME,
            EAvgCameraEff.FlashEX => mFlashEXFadeTime,
            _ => time,
        };
        StartTransition(cover, time, () => DoPlayCameraEffEnd(effect));
    }

    /// <summary>
    /// Runs when the screen is fully covered. FlashEX holds the colour for mFlashEXContinueTime
    /// before it uncovers, Flash uncovers at once, and the others use the cover to clear the talk
    /// unseen.
    /// </summary>
    private void DoPlayCameraEffEnd(EAvgCameraEff effect)
    {
        switch (effect)
        {
            case EAvgCameraEff.Flash:
                StartTransition(ENewCamEffect.FadeIn, FLASH_IN_TIME, GoNext);
                break;
            case EAvgCameraEff.FlashEX:
                Invoke(nameof(DoFlashEXEnd), mFlashEXContinueTime);
                break;
            default:
                ClearTalk();
                var (_, uncover, time) = TransitionOf(effect);
                StartTransition(uncover, time, GoNext);
                break;
        }
    }

    private void DoFlashEXEnd() => StartTransition(ENewCamEffect.FadeIn, mFlashEXFadeTime, GoNext);

    /// <summary>
    /// GoNext is handed on here because DoCameraEff has returned EStep.Waits for this effect, and
    /// the story would stand still without it.
    /// </summary>
    private void DoScreenVibrateSlowEnd() => mAvgViEff?.SetVibrateSwitch(0, VIBRATE_INTERVAL, VIBRATE_SPEED, GoNext);
}
