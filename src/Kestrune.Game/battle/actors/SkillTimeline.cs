namespace Kestrune.Game;

/// <summary>Plays one animator's events on the game clock.</summary>
internal sealed class SkillTimeline(Action<TSkillAnimatorEvent> doEvent)
{
    private TSkillAnimator mAnimator = new();
    private float mStartTime;
    private float mEndTime;
    private int mEvtIdx;
    private bool mIsSkillLoop;
    private bool mIsSkillContinue;

    public bool IsPlaying { get; private set; }

    public bool IsLoop => mIsSkillLoop;

    public bool IsContinue => mIsSkillContinue;

    public bool IsOver => IsPlaying && mEndTime <= GData.mGameSec;

    /// <summary>The animator is only read, so it needs no copy.</summary>
    public void Play(TSkillAnimator animator)
    {
        (mAnimator, mIsSkillLoop, mIsSkillContinue) = (animator, animator.IsLoop, animator.IsContinue);
        Restart();
    }

    public void Restart()
    {
        (IsPlaying, mStartTime, mEvtIdx) = (true, GData.mGameSec, 0);
        Extend();
    }

    public void Extend() => mEndTime = GData.mGameSec + mAnimator.skillDuration;

    public void Reset() => IsPlaying = mIsSkillLoop = mIsSkillContinue = false;

    /// <summary>An event that is stored before an earlier one is passed over for good.</summary>
    public void FireDueEvents()
    {
        // An event may land the hit that makes the battle stop this very timeline.
        for (var i = mEvtIdx; IsPlaying && i < mAnimator.eventAy.Length; i++)
        {
            if (mAnimator.eventAy[i].startTime > GData.mGameSec - mStartTime)
            {
                continue;
            }

            mEvtIdx = i + 1;
            doEvent(mAnimator.eventAy[i]);
        }
    }
}
