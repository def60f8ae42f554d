/*
 * Moves its object between two points in Update and fades the skeleton in and out separately from
 * that movement. MoveTo starts a leg from the current position, and SetPos ends one by zeroing the
 * start time that Update checks. The callback given to MoveTo runs on arrival and may start the
 * next leg.
 */
namespace Kestrune.Game;

/// <summary>Carries a figure that faces left along straight lines, on the game clock, with a looping sound.</summary>
public sealed class Com_MoveSkeleton : Behaviour
{
    private const float TIME_HIDE = 0.3f;
    private const float TIME_SHOW = 0.3f;

    private Skeleton? mSkeleton;
    private SoundBox? mMoveSound;
    private Tween? mFade;
    private float mMoveStartTime;
    /// <summary>
    /// The inverse of the leg's duration, so that Update only multiplies: a leg of 4 seconds stores
    /// 0.25, and 2 seconds in, the fraction is 0.5.
    /// </summary>
    private float mMoveTime = 1;
    private Vector3 mStartPos;
    private Vector3 mTargetPos;
    private Action? mArriveCallback;

    public bool Visible => mSkeleton is { Alpha: > 0 };

    public void SetPos(Vector3 setPos) => (Object.LocalPosition, mMoveStartTime) = (setPos with { Z = -1 }, 0);

    public void MoveTo(Vector3 targetPos, float moveTime, Action? callBack)
    {
        (mStartPos, mTargetPos, mArriveCallback) = (Object.LocalPosition, targetPos with { Z = -1 }, callBack);
        (mMoveStartTime, mMoveTime) = (GData.mGameSec, moveTime > 0 ? 1 / moveTime : 1);
        mSkeleton?.ScaleX = targetPos.X > mStartPos.X ? -1 : 1;
    }

    /// <param name="soundId">0 for none.</param>
    public void FadeShow(int soundId)
    {
        Fade(1, TIME_SHOW, null);
        if (soundId != 0)
        {
            // One sound is kept and resumed for later shows, so a different soundId has no effect
            // once a sound is held.
            mMoveSound?.Resume();
            mMoveSound ??= AudioSys.Inst.PlaySound(soundId);
            mMoveSound?.Loop(true);
        }
    }

    public void FadeHide(Vector3 hidePos)
    {
        // The figure keeps moving while it fades; only the end of the fade puts it at hidePos and
        // stops the leg.
        Fade(0, TIME_HIDE, () => SetPos(hidePos));
        Mute(true);
    }

    public void Mute(bool isMute)
    {
        if (isMute)
        {
            mMoveSound?.Pause();
        }
        else
        {
            mMoveSound?.Resume();
        }
    }

    protected override void Awake()
    {
        mSkeleton = Object.GetInChildren<Skeleton>();
        mSkeleton?.Alpha = 0;
    }

    protected override void Update()
    {
        if (mMoveStartTime <= 0)
        {
            return;
        }

        float percent = (GData.mGameSec - mMoveStartTime) * mMoveTime;
        if (percent is >= 0 and < 1)
        {
            Object.LocalPosition = Vector3.Lerp(mStartPos, mTargetPos, percent);
            return;
        }

        // SetPos must run before the callback: it zeroes the start time, which would wipe out a
        // leg that the callback had just begun.
        SetPos(mTargetPos);
        mArriveCallback?.Invoke();
    }

    protected override void OnDestroy()
    {
        // A player goes back to the pool as it is, so it must not be left paused.
        mMoveSound?.Resume();
        mMoveSound?.StopSound();
    }

    private void Fade(float alpha, float seconds, Action? faded)
    {
        mFade?.Kill();
        mFade = mSkeleton is null ? null : TweenUtil.FadeAlpha(mSkeleton, alpha, seconds, callbackFunc: faded);
    }
}
