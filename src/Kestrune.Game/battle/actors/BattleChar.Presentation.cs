/*
 * Brings an actor on stage, fades it, moves it and chooses its looping motions. Position and alpha
 * are driven by separate tweens, one each for fade, move and summon fire, and a new tween must
 * replace the old one of its sort, or both would write the same value. Being hidden means standing
 * at HidePos, off the stage, and not only being transparent. Motions go through SetAnimation and
 * AddAnimation, which report what is missing and let the caller fall back.
 */
namespace Kestrune.Game;

// Animations, fades and moves. While the wood extra is on stage it follows the protagonist in all of them.
public sealed partial class BattleChar
{
    private const string ANI_HIT = "Hit_01";
    private const string ANI_IDLE1 = "Idle_01";
    private const string ANI_IDLE2 = "Idle_02";
    private const string ANI_BORN = "Born_01";
    private const string ANI_RUN = "Run_01";
    private const float TIME_HIDE = 0.3f;
    private const float TIME_SHOW = 0.3f;
    private const float TIME_MOVE_OUT = 2f;
    /// <summary>
    /// Tweened positions are floats, so IsAt allows this much error instead of asking for equality.
    /// </summary>
    private const float SAME_PLACE = 0.00001f;

    public static readonly Vector3 POS_TEAM_HIDE = new(-12, 0, 0);

    private static readonly Vector3 POS_MOB_HIDE = new(20, 0, 0);
    private static readonly Vector3 POS_SHOW = Vector3.Zero;
    private static readonly Vector3 POS_FATAL_SHOW = new(-1.2f, 3.5f, 0);
    private static readonly Vector3 POS_SUMMFIRE_HIDE = new(-9, 0.72f, 0);
    private static readonly Vector3 POS_SUMMFIRE_SHOW = new(0, 0.72f, 0);

    private Tween? mShowHideTween;
    private Tween? mMoveTween;
    private Tween? mFireTween;

    private Vector3 ShowPos => mCharType == EBattleCharType.Extra && mObjIdx == EXTRA_FATAL ? POS_FATAL_SHOW : POS_SHOW;

    private Vector3 HidePos => mCharType.IsEnemy ? POS_MOB_HIDE : POS_TEAM_HIDE;

    /// <summary>
    /// Null while the extra is off stage, so the calls made through it then do nothing.
    /// </summary>
    private BattleChar? Follower => IsWoodExtraSummonOnStage ? mWoodExtraSummon : null;

    public bool IsAt(Vector3 localPos) => Vector3.Distance(LocalPos, localPos) < SAME_PLACE;

    public void Born()
    {
        // A fade still running would overwrite the alpha set next.
        mShowHideTween?.Kill();
        SetAlpha(1);
        LocalPos = ShowPos;
        TakeHitPos();
        // The idle is queued only if the birth motion was found. If either is missing, the actor
        // goes straight to its idle.
        if (!SetAnimation(ANI_BORN, isLoop: false) || !AddAnimation(ANI_IDLE1, isLoop: true))
        {
            SetAnimation(ANI_IDLE1, isLoop: true);
        }
    }

    public void PlayHit(bool isDead)
    {
        SetAnimation(ANI_HIT, isLoop: false);
        // A dead actor gets nothing queued after the hit, so it does not return to its idle.
        if (!isDead)
        {
            AddAnimation(ANI_IDLE1, isLoop: true);
        }

        mSkeleton?.Flash();
    }

    public void Show(bool isInstant)
    {
        // Tweens left over from a hide or a move would go on writing over the values set below.
        KillTweens();
        LocalPos = ShowPos;
        mSummFireTrans?.LocalPosition = POS_SUMMFIRE_SHOW;
        // Only the alpha takes time: the actor is at its place at once and fades in there over 0.3
        // seconds.
        SetAlpha(isInstant ? 1 : 0);
        if (!isInstant)
        {
            mShowHideTween = Tween.Between(0, 1, TIME_SHOW, SetAlpha);
        }

        Follower?.Show(isInstant);
    }

    /// <summary>Hidden at once, a member of the party keeps its alpha, and so its timelines go on.</summary>
    public void Hide(bool isInstant)
    {
        KillTweens();
        // Without a skeleton there is no alpha to fade, so the actor is parked at once.
        if (isInstant || mSkeleton is null)
        {
            Park();
            if (mCharType.IsEnemy || mCharType == EBattleCharType.Extra)
            {
                SetAlpha(0);
            }
        }
        else
        {
            // Starts from the present alpha, so a hide that interrupts a fade-in at 0.4 doesn't
            // flash to 1 first. Parking waits for the end, or the actor would vanish from its
            // place before it had faded.
            mShowHideTween = Tween.Between(mSkeleton.Alpha, 0, TIME_HIDE, SetAlpha).OnComplete(Park);
        }

        Follower?.Hide(isInstant);
    }

    public void MoveTo(Vector3 endPos, float moveTime, float timeDelay, bool isStop, bool isRun)
    {
        // Now and not when the run begins: the ultimate's end shows the party again, which would stop every move.
        if (isRun && mIsFatalPlaying)
        {
            CutSkillAnimation();
        }

        SetAlpha(1);
        SetDirection(flipX: false);
        // Without isStop nothing is started on arrival, so a running actor keeps its running loop.
        Move(endPos, moveTime, timeDelay, isRun ? PlayRun : PlayIdle, isStop ? PlayIdle : null);
        Follower?.MoveTo(endPos, moveTime, timeDelay, isStop, isRun);
    }

    public void MoveOut(bool isDelete, float timeDelay)
    {
        SetDirection(flipX: true);
        // The actor stays visible on its way out, and is released or made transparent only on
        // arrival.
        Move(HidePos, TIME_MOVE_OUT, timeDelay, PlayRun, () =>
        {
            PlayIdle();
            if (isDelete)
            {
                Release();
            }
            else
            {
                SetAlpha(0);
            }
        });
        Follower?.MoveOut(isDelete, 0);
    }

    /// <summary>Spirits are drawn as enemies, facing left, so on the party's side they are mirrored.</summary>
    public void SetDirection(bool flipX) => mSkeleton?.ScaleX = flipX == IsSummon ? 1 : -1;

    private void Move(Vector3 endPos, float moveTime, float timeDelay, Action started, Action? ended)
    {
        mMoveTween?.Kill();
        mMoveTween = Tween.To(() => LocalPos, position => LocalPos = position, endPos, moveTime)
            .SetEase(Ease.InOutQuad).SetDelay(timeDelay).OnStart(started).OnComplete(ended);
        if (mSummFireTrans is not { } fire)
        {
            return;
        }

        mFireTween?.Kill();
        // The fire goes to the same X but keeps its own height: a target of (-12, 0, 0) becomes
        // (-12, 0.72, 0).
        var fireEnd = endPos with { Y = POS_SUMMFIRE_SHOW.Y };
        mFireTween = Tween.To(() => fire.LocalPosition, position => fire.LocalPosition = position, fireEnd, moveTime)
            .SetEase(Ease.InOutQuad);
    }

    private void Park()
    {
        LocalPos = HidePos;
        mSummFireTrans?.LocalPosition = POS_SUMMFIRE_HIDE;
    }

    private void KillTweens()
    {
        mShowHideTween?.Kill();
        mMoveTween?.Kill();
        mFireTween?.Kill();
    }

    private void SetAlpha(float alpha) => mSkeleton?.Alpha = alpha;

    private void PlayIdle()
    {
        var idle = IsTransformed ? ANI_IDLE2 : ANI_IDLE1;
        // The protagonist's rest under a running skill is the stance, not an idle, and this starts
        // the aura again as well.
        if (IsPlayer && mSkillTime > 0)
        {
            PlayMainCharSkill();
        }
        else if (mSkeleton is { } skeleton && !(skeleton.Animation == idle && skeleton.IsLooping))
        {
            SetAnimation(idle, isLoop: true);
        }

        // Not through Follower, so the extra is reached even when no skill time is left.
        mWoodExtraSummon?.PlayIdle();
    }

    private void PlayRun()
    {
        // Must come before the run is set: cutting an ultimate ends in PlayIdle, which would
        // otherwise replace the run.
        CutSkillAnimation();
        ResetMainAnimator();
        ResetSubAnimator();
        // No attack falls due during the run. The timers stay off until one of the SetNext methods
        // arms them.
        mPlayerAttTick = mSupportAttTick = 0;
        SetAnimation(ANI_RUN, isLoop: true);
        mWoodExtraSummon?.PlayRun();
    }

    /// <summary>
    /// False means either no skeleton or no such motion, and only the second is reported.
    /// </summary>
    private bool SetAnimation(string name, bool isLoop) =>
        mSkeleton != null && Found(mSkeleton.Play(name, isLoop), name);

    private bool AddAnimation(string name, bool isLoop) =>
        mSkeleton != null && Found(mSkeleton.Queue(name, isLoop), name);

    private bool Found(bool isFound, string animation)
    {
        if (!isFound)
        {
            // The text names motion and character, so each such pair is reported once and not at
            // every try.
            MissingAsset.Report($"the motion {animation} of {GFunction.GetBattleCharName(mCharID)}");
        }

        return isFound;
    }
}
