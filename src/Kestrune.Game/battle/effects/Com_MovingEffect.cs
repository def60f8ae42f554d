namespace Kestrune.Game;

/// <summary>
/// Carries an effect from one point of the world to another, with a burst at either end if it is given one.
/// </summary>
public sealed class Com_MovingEffect : Behaviour
{
    private const int LINE_EASE_LINEAR = 21;
    private const int JUMP_EASE_FLASH = 32;

    // Timelines number the eases of a straight flight in this order, and those of a jump as Ease does.
    private static readonly Ease[] LINE_EASES =
    [
        Ease.InQuad, Ease.OutQuad, Ease.InOutQuad, Ease.InCubic, Ease.OutCubic, Ease.InOutCubic,
        Ease.InQuart, Ease.OutQuart, Ease.InOutQuart, Ease.InQuint, Ease.OutQuint, Ease.InOutQuint,
        Ease.InSine, Ease.OutSine, Ease.InOutSine, Ease.InExpo, Ease.OutExpo, Ease.InOutExpo,
        Ease.InCirc, Ease.OutCirc, Ease.InOutCirc, Ease.Linear, Ease.OutBack,
        Ease.InBounce, Ease.OutBounce, Ease.InOutBounce, Ease.InBack, Ease.OutBack, Ease.InOutBack,
        Ease.InElastic, Ease.OutElastic, Ease.InOutElastic,
    ];

    // The flash eases, which follow those of Ease, flash once here and so are plain curves.
    private static readonly Ease[] FLASH_EASES = [Ease.Linear, Ease.InQuad, Ease.OutQuad, Ease.InOutQuad];

    private Particles? mEffParticle;
    private Particles? mStartEffParticle;
    private Particles? mEndEffParticle;
    private Vector3 mStartPos;
    private Vector3 mEndPos;
    private float mMoveTime;

    /// <summary>When a straight flight leaves, on the game clock; null when there is none.</summary>
    private float? mStartTime;

    private bool mAdjRotation;
    private Ease? mEaseFunc;
    private Action<Vector3>? mEndEvt;

    public bool IsReady => mStartTime is null;

    public Particles? EffParticle => mEffParticle ??= Object.Get<Particles>();

    public void SetStartEff(SceneObject? startEff) => mStartEffParticle = startEff?.Get<Particles>();

    public void SetEndEff(SceneObject? endEff)
    {
        mEndEffParticle = endEff?.Get<Particles>();
        mEndEffParticle?.Stop();
    }

    public void SetTo(Vector3 endPos)
    {
        Object.Position = endPos;
        EffParticle?.ReplayAt(endPos);
    }

    public void MoveTo(
        Vector3 startPos, Vector3 endPos, float moveTime, float delayTime, bool adjRotation,
        int easeType = LINE_EASE_LINEAR, Action<Vector3>? endEvt = null)
    {
        Depart(startPos, endPos, adjRotation, endEvt);
        (mMoveTime, mStartTime) = (moveTime, GData.mGameSec + Math.Max(0, delayTime));
        mEaseFunc = StringUtil.ChkIdxInAyRange(LINE_EASES, easeType) ? LINE_EASES[easeType] : null;
    }

    public void JumpTo(
        Vector3 startPos, Vector3 endPos, float moveTime, float jumpPower, float delayTime, bool adjRotation,
        int easeType = (int)Ease.Linear, Action<Vector3>? endEvt = null)
    {
        Depart(startPos, endPos, adjRotation, endEvt);
        Fly(Tween.To(() => startPos, position => Object.Position = position, endPos, moveTime, jumpPower),
            GetJumpEase(easeType), delayTime, MoveEnd);
    }

    /// <summary>Rises by <paramref name="jumpPower"/> and falls, for times in the ratio of the two heights.</summary>
    public void GravityJumpTo(
        Vector3 startPos, Vector3 endPos, float moveTime, float jumpPower, float delayTime, bool adjRotation,
        int easeType, Action<Vector3>? endEvt = null)
    {
        Depart(startPos, endPos, adjRotation, endEvt);
        var climbAndFall = startPos.Y - endPos.Y + 2 * jumpPower;
        var riseShare = climbAndFall == 0 ? 0.5f : Math.Clamp(jumpPower / climbAndFall, 0, 1);
        var (top, ease) = (startPos.Y + jumpPower, GetJumpEase(easeType));

        // One tween for both axes, so that the landing and the arrival fall in the same frame.
        Fly(Tween.Between(0, 1, moveTime, t => Object.Position = startPos with
        {
            X = float.Lerp(startPos.X, endPos.X, ease.Apply(t)),
            Y = t < riseShare || riseShare == 1
                ? float.Lerp(startPos.Y, top, Ease.OutQuad.Apply(t / riseShare))
                : JumpToStep2(top, (t - riseShare) / (1 - riseShare)),
        }), Ease.Linear, delayTime, MoveEnd);
    }

    /// <summary>From now on the projectile and its bursts remove themselves once they have played.</summary>
    public void Release()
    {
        Object.GetOrAdd<EffectItem>();
        mStartEffParticle?.Object.GetOrAdd<EffectItem>();
        if (mEndEffParticle != null)
        {
            EffectManager.StopAfter(mEndEffParticle, playTime: 0);
        }

        (mEffParticle, mStartEffParticle, mEndEffParticle) = (null, null, null);
    }

    protected override void FixedUpdate()
    {
        var elapsed = GData.mGameSec - mStartTime;
        if (elapsed < 0)
        {
            return;
        }

        FaceEnd(Object.Position);
        if (elapsed >= mMoveTime)
        {
            MoveEnd();
        }
        else if (elapsed is { } seconds)
        {
            Object.Position = Vector3.Lerp(mStartPos, mEndPos, mEaseFunc?.Apply(seconds / mMoveTime) ?? 0);
        }
    }

    private static Ease GetJumpEase(int easeType) => StringUtil.ChkIdxInAyRange(FLASH_EASES, easeType - JUMP_EASE_FLASH)
        ? FLASH_EASES[easeType - JUMP_EASE_FLASH]
        : (Ease)easeType;

    private void Depart(Vector3 startPos, Vector3 endPos, bool adjRotation, Action<Vector3>? endEvt)
    {
        (mStartPos, mEndPos, mAdjRotation, mEndEvt) = (startPos, endPos, adjRotation, endEvt);
        FaceEnd(startPos);
        SetTo(startPos);
        mStartEffParticle?.ReplayAt(startPos);
    }

    /// <summary>The height during the fall of a gravity jump.</summary>
    private float JumpToStep2(float top, float progress) => float.Lerp(top, mEndPos.Y, Ease.InQuad.Apply(progress));

    private void Fly(Tween tween, Ease ease, float delayTime, Action arrived) =>
        tween.SetEase(ease).SetDelay(delayTime).SetOwner(Object).OnComplete(arrived);

    private void FaceEnd(Vector3 from)
    {
        if (mAdjRotation)
        {
            Object.LocalRotation = ValueUtil.GetEulerAnglesFromTwoPoint(from, mEndPos).Z;
        }
    }

    private void MoveEnd()
    {
        (mStartTime, mAdjRotation) = (null, false);
        EffParticle?.Stop();
        Object.Position = Vector3.Zero;
        mStartEffParticle?.Stop();
        mEndEffParticle?.ReplayAt(mEndPos);

        var arrived = mEndEvt;
        mEndEvt = null;
        arrived?.Invoke(mEndPos);
    }
}
