/*
 * Picks the animator for a skill kind and runs it on SkillTimeline clocks. PlayCharSkillAni starts
 * or prolongs the main timeline, while ChooseAnimator starts or resets the sub timeline beside it.
 * The two update methods fire due events first and then handle the end, where the main timeline
 * either restarts its loop or goes through StopMainAnimator to whatever the actor does next.
 */
namespace Kestrune.Game;

// Every attack and skill plays on the main timeline. The sub timeline runs a second animator beside it.
public sealed partial class BattleChar
{
    private readonly SkillTimeline mNowPlayAnimator;
    private readonly SkillTimeline mSubPlayAnimator;

    private ECharSkillAnimatorKind mNowPlayAniKind;
    private int mMainPlayAnimatorIdx;
    private Particles? mLoopEffParticle;

    /// <summary>A kind that the actor has no timeline for passes as one second in which nothing happens.</summary>
    public void PlayCharSkillAni(ECharSkillAnimatorKind skKind)
    {
        ClearTempVal();
        var sets = mSkillAnimatorData.skillAniAy;
        var animator = ChooseAnimator((int)skKind < sets.Length ? sets[(int)skKind] : new TSkillAniData());
        // Prolonging moves only the end: with a duration of 2 seconds, a call 1.5 seconds in puts
        // the end at 3.5, and events already fired do not fire again.
        if (skKind == mNowPlayAniKind && mNowPlayAnimator.IsContinue)
        {
            mNowPlayAnimator.Extend();
        }
        else if (skKind != mNowPlayAniKind || !mNowPlayAnimator.IsLoop)
        {
            mNowPlayAniKind = skKind;
            mNowPlayAnimator.Play(animator);
            mAtkSkillID = (ushort)animator.skillID;
            if (skKind <= ECharSkillAnimatorKind.Atk_2)
            {
                mAtkID = mAtkSkillID;
            }
        }
    }

    private TSkillAnimator ChooseAnimator(TSkillAniData set)
    {
        var animators = set.skillAnimatorAy;
        switch (Battle.IsEditorPlay ? null : (ESkillAniType?)set.aniType)
        {
            case ESkillAniType.Random when animators.Length > 1:
                var roll = Rng.Range(0, GConst.RATE_BASE);
                // The typePra values act as rising thresholds: with 30 and 100, a roll of 45 takes
                // index 1. If none exceeds the roll, the -1 becomes 0.
                mMainPlayAnimatorIdx = Math.Max(0, Array.FindIndex(animators, animator => animator.typePra > roll));
                break;
            case ESkillAniType.Circle:
                // Continues from the last index chosen, whichever kind chose it; three animators
                // run 0, 1, 2, 0.
                mMainPlayAnimatorIdx = mMainPlayAnimatorIdx + 1 < animators.Length ? mMainPlayAnimatorIdx + 1 : 0;
                break;
            case ESkillAniType.MainSub when animators.Length > 1:
                mSubPlayAnimator.Play(animators[1]);
                // Returns early because the reset below would stop the sub timeline just started.
                return animators[mMainPlayAnimatorIdx = 0];
            default:
                mMainPlayAnimatorIdx = 0;
                break;
        }

        ResetSubAnimator();
        return animators[mMainPlayAnimatorIdx];
    }

    private void UpdateMainAnimator()
    {
        // Events go first, since Restart sets the event index back and would lose those due at the
        // very end.
        mNowPlayAnimator.FireDueEvents();
        if (!mNowPlayAnimator.IsOver)
        {
            return;
        }

        if (mNowPlayAnimator.IsLoop)
        {
            mNowPlayAnimator.Restart();
        }
        else
        {
            StopMainAnimator(setNextAtk: true);
        }
    }

    private void UpdateSubAnimator()
    {
        mSubPlayAnimator.FireDueEvents();
        if (mSubPlayAnimator.IsOver)
        {
            ResetSubAnimator();
        }
    }

    private void ResetMainAnimator()
    {
        StopEffect(ref mLoopEffParticle);
        mNowPlayAnimator.Reset();
    }

    private void ResetSubAnimator() => mSubPlayAnimator.Reset();

    private void StopMainAnimator(bool setNextAtk)
    {
        mWoodExtraSummon?.PlayIdle();
        // Reset also clears the loop and continue flags, without which PlayCharSkillAni would not
        // start the same kind afresh.
        ResetMainAnimator();
        if (setNextAtk)
        {
            SetNextAttack();
        }

        if (mIsFatalPlaying)
        {
            PlayerFatalEnd();
        }
        else if (mIsSkillPlaying)
        {
            SupportSkillEnd();
        }
        else if (!IsPlayer || mSkillTime <= 0)
        {
            PlayIdle();
        }
    }
}
