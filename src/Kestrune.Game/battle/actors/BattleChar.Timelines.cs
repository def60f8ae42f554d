namespace Kestrune.Game;

// Every attack and skill plays on the main timeline. The sub timeline runs a second animator beside it.
public sealed partial class BattleChar
{
    private readonly SkillTimeline mMain;
    private readonly SkillTimeline mSub;

    private ECharSkillAnimatorKind mNowPlayAniKind;
    private int mMainPlayAnimatorIdx;
    private Particles? mLoopEffParticle;

    /// <summary>A kind that the actor has no timeline for passes as one second in which nothing happens.</summary>
    public void PlayCharSkillAni(ECharSkillAnimatorKind skKind)
    {
        ClearTempVal();
        var sets = mSkillAnimatorData.skillAniAy;
        var animator = ChooseAnimator((int)skKind < sets.Length ? sets[(int)skKind] : new TSkillAniData());
        if (skKind == mNowPlayAniKind && mMain.IsContinue)
        {
            mMain.Extend();
        }
        else if (skKind != mNowPlayAniKind || !mMain.IsLoop)
        {
            mNowPlayAniKind = skKind;
            mMain.Play(animator);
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
                mMainPlayAnimatorIdx = Math.Max(0, Array.FindIndex(animators, animator => animator.typePra > roll));
                break;
            case ESkillAniType.Circle:
                mMainPlayAnimatorIdx = mMainPlayAnimatorIdx + 1 < animators.Length ? mMainPlayAnimatorIdx + 1 : 0;
                break;
            case ESkillAniType.MainSub when animators.Length > 1:
                mSub.Play(animators[1]);
                return animators[mMainPlayAnimatorIdx = 0];
            default:
                mMainPlayAnimatorIdx = 0;
                break;
        }

        mSub.Reset();
        return animators[mMainPlayAnimatorIdx];
    }

    private void UpdateMainAnimator()
    {
        mMain.FireDueEvents();
        if (!mMain.IsOver)
        {
            return;
        }

        if (mMain.IsLoop)
        {
            mMain.Restart();
        }
        else
        {
            StopMainAnimator(setNextAtk: true);
        }
    }

    private void UpdateSubAnimator()
    {
        mSub.FireDueEvents();
        if (mSub.IsOver)
        {
            mSub.Reset();
        }
    }

    private void ResetMainAnimator()
    {
        StopEffect(ref mLoopEffParticle);
        mMain.Reset();
    }

    private void StopMainAnimator(bool setNextAtk)
    {
        mWoodExtraSummon?.PlayIdle();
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
