/*
 * Moves or turns an object around a stored rest pose in one of three ways: random jumps, a glide
 * between random points, or a cosine swing. SetParams takes the rest pose, a start method goes
 * through Begin to set the mode, and Update then writes Pose in each frame. Jumps and swings end
 * when their time is up, the glide when SetVibrateSwitch is called again. Each of these ends in
 * StopVibrate, which restores the rest pose and calls back.
 */
namespace Kestrune.Game;

/// <summary>
/// Shakes its object around a rest pose, which one of the two <c>SetParams</c> calls must take first. An object turns
/// only in the plane of the screen, so a shake of the angles follows the x of its offsets.
/// </summary>
public sealed class VibrateEff : Behaviour
{
    private const float DEFAULT_TIME = 0.2f;
    private const float DEFAULT_SHAKE_RANGE = 0.5f;
    private const float DEFAULT_RANGE = 0.2f;
    private const float DEFAULT_SPEED = 5;
    private const int DEFAULT_CURVE_COUNT = 4;
    private const float TIME_SETTLE = 0.1f;
    private const float SETTLED_ANGLE = 0.001f;

    /// <summary>
    /// Multiples of the range: with a range of 0.5, the entry (-2, 0, 0) lies 1 unit to the left of
    /// the rest pose. For angles, the entries with x = 0 mean the rest angle itself.
    /// </summary>
    private static readonly Vector3[] DIRECTIONS =
    [
        new(1, 1, 0), new(-2, 0, 0), new(2, 0, 0), new(1, -1, 0),
        new(0, 2, 0), new(0, -2, 0), new(-1, 1, 0), new(-1, -1, 0),
    ];

    private Action<int>? mFuncCallBack;
    private int mFuncPra1;

    /// <summary>The length of a shake or swing, or how often a vibration takes a new aim; 0 when none runs.</summary>
    private float mTimeDuration;

    /// <summary>
    /// Seconds since the start, or since the last new aim in a glide.
    /// </summary>
    private float mDt;
    private Vector3 mOriVector3;
    private EUpdateType mUpdateType = EUpdateType.Position;
    private EVibrateType mVibrateType;
    private Vector3 mTweenVibrateTarget;
    private float mVibrateRange;
    /// <summary>
    /// Starts at -1, which no draw can equal, so the first direction is free.
    /// </summary>
    private int mLastRand = -1;
    private int mCurveCount;
    private bool mIsPause = true;
    private float mVibrateSpeedPlus = DEFAULT_SPEED;
    private Tween? mSettleTween;

    public enum EVibrateType
    {
        Shake,
        TweenVibrate,
        SHM,
    }

    public enum EUpdateType
    {
        Angles,
        Position,
    }

    /// <summary>
    /// Lets the modes work on one vector: for angles, x carries the rotation, and y and z are
    /// dropped on writing.
    /// </summary>
    private Vector3 Pose
    {
        get => mUpdateType == EUpdateType.Position ? Object.LocalPosition : new Vector3(Object.LocalRotation, 0, 0);
        set
        {
            if (mUpdateType == EUpdateType.Position)
            {
                Object.LocalPosition = value;
            }
            else
            {
                Object.LocalRotation = value.X;
            }
        }
    }

    public void SetParamsForPosition() => SetParams(EUpdateType.Position);

    public void SetParamsForAngles() => SetParams(EUpdateType.Angles);

    /// <summary>Jumps to a random point in every frame.</summary>
    public void SetShakeDuration(
        float timeDuration, float vibRange, Action<int>? funcCallBack = null, int funcPra1 = 0) =>
        Begin(
            EVibrateType.Shake, Or(timeDuration, DEFAULT_TIME), Or(vibRange, DEFAULT_SHAKE_RANGE),
            funcCallBack, funcPra1);

    /// <summary>Starts gliding between random points, or stops doing so and then calls back.</summary>
    public void SetVibrateSwitch(
        float vibRange, float vibTime = DEFAULT_TIME, float vibSpeed = DEFAULT_SPEED,
        Action<int>? funcCallBack = null, int funcPra1 = 0)
    {
        var isRunning = mVibrateType == EVibrateType.TweenVibrate && mTimeDuration > 0;
        // An interval of 0 is the signal to stop: Vibrate then heads for the rest pose. The
        // callback of this second call replaces that of the first.
        var interval = isRunning ? 0 : Or(vibTime, DEFAULT_TIME);
        Begin(EVibrateType.TweenVibrate, interval, Or(vibRange, DEFAULT_RANGE), funcCallBack, funcPra1);
        mVibrateSpeedPlus = Or(vibSpeed, DEFAULT_SPEED);
        // Must follow Begin, because the point depends on the range set there.
        mTweenVibrateTarget = NextRandomPoint();
    }

    /// <summary>Swings from side to side.</summary>
    public void SetSHMDuration(
        float timeDuration, float vibRange, int curveCount, Action<int>? funcCallBack = null, int funcPra1 = 0)
    {
        Begin(EVibrateType.SHM, Or(timeDuration, DEFAULT_TIME), Or(vibRange, DEFAULT_RANGE), funcCallBack, funcPra1);
        mCurveCount = curveCount > 0 ? curveCount : DEFAULT_CURVE_COUNT;
    }

    public void StopVibrate()
    {
        StopAll();
        var callBack = mFuncCallBack;
        // Cleared before the call, so that a callback which starts a new shake does not lose the
        // one it registers.
        mFuncCallBack = null;
        callBack?.Invoke(mFuncPra1);
    }

    /// <summary>Stops without calling back.</summary>
    public void StopAll()
    {
        // The tween runs outside Update, so pausing alone would not keep it from moving the
        // object.
        mSettleTween?.Kill();
        (mIsPause, mTimeDuration, Pose) = (true, 0, mOriVector3);
    }

    public void SetPause(bool isPause) => mIsPause = isPause;

    /// <summary>
    /// Starts the current time span over; the rest pose and mode stay.
    /// </summary>
    public void ResetTime() => mDt = 0;

    /// <summary>Leaves the object where it is.</summary>
    public void Release()
    {
        mSettleTween?.Kill();
        (mIsPause, mTimeDuration) = (true, 0);
    }

    protected override void Update()
    {
        if (mIsPause)
        {
            return;
        }

        // Tested before the timeout, because here the duration is only the interval between aims
        // and running out must not end the glide.
        if (mVibrateType == EVibrateType.TweenVibrate)
        {
            Vibrate();
        }
        else if (GFunction.ChkTimeOut_Delta(ref mDt, Time.Delta, mTimeDuration))
        {
            StopVibrate();
        }
        else if (mVibrateType == EVibrateType.Shake)
        {
            Pose = NextRandomPoint();
        }
        else
        {
            // Makes mCurveCount full swings in the duration, starting at full range. With 4 swings
            // in 0.2 seconds, each takes 0.05, and at 0.025 the object is on the opposite side.
            var swing = MathF.Cos(MathF.Tau * mCurveCount * mDt / mTimeDuration);
            Pose = mOriVector3 + Vector3.UnitX * mVibrateRange * swing;
        }
    }

    /// <summary>
    /// Zero and negative values count as not given.
    /// </summary>
    private static float Or(float value, float fallback) => value > 0 ? value : fallback;

    private void SetParams(EUpdateType updateType)
    {
        // In the middle of a shake the pose is not the rest pose, and taking it would let the object wander.
        if (mTimeDuration > 0)
        {
            Pose = mOriVector3;
        }

        // Pose depends on this type, so the old pose had to be restored before the change, and the
        // new one can be read only after it.
        mUpdateType = updateType;
        mOriVector3 = Pose;
    }

    /// <summary>
    /// Leaves the rest pose alone and drops a callback still waiting without calling it.
    /// </summary>
    private void Begin(EVibrateType type, float seconds, float range, Action<int>? funcCallBack, int funcPra1)
    {
        mSettleTween?.Kill();
        (mVibrateType, mTimeDuration, mVibrateRange) = (type, seconds, range);
        (mDt, mIsPause, mFuncCallBack, mFuncPra1) = (0, false, funcCallBack, funcPra1);
    }

    private void Vibrate()
    {
        if (mTimeDuration <= 0)
        {
            VibrateEnd();
            return;
        }

        // The aim changes with the interval, whether or not the object has reached it.
        if (GFunction.ChkTimeOut_Delta(ref mDt, Time.Delta, mTimeDuration))
        {
            mTweenVibrateTarget = NextRandomPoint();
        }

        // A glide of the angles keeps to the default speed; the requested one applies to its way
        // back.
        Approach(mTweenVibrateTarget, mUpdateType == EUpdateType.Position ? mVibrateSpeedPlus : DEFAULT_SPEED);
    }

    private void VibrateEnd()
    {
        if (mUpdateType == EUpdateType.Position)
        {
            // Without the pause, Update would start another settling tween in each frame.
            // StopVibrate runs when this one completes.
            mIsPause = true;
            mSettleTween = TweenUtil.LocalMove(Object, mOriVector3, TIME_SETTLE, StopVibrate);
            return;
        }

        Approach(mOriVector3, mVibrateSpeedPlus);
        // Each step covers only part of what is left, so a small tolerance decides the arrival,
        // and StopVibrate sets the exact angle.
        if (Vector3.Distance(Pose, mOriVector3) < SETTLED_ANGLE)
        {
            StopVibrate();
        }
    }

    /// <summary>
    /// At speed 5, a frame of 0.02 seconds covers a tenth of the remaining way. The cap keeps a
    /// frame longer than 0.2 seconds from overshooting.
    /// </summary>
    private void Approach(Vector3 aim, float speed) => Pose = Vector3.Lerp(Pose, aim, Math.Min(1, Time.Delta * speed));

    /// <summary>Never in the same direction twice running.</summary>
    private Vector3 NextRandomPoint()
    {
        var direction = Rng.Range(0, DIRECTIONS.Length);
        // A repeated draw moves on to the next entry, and from the last, 7, back to 0.
        mLastRand = direction == mLastRand ? (direction + 1) % DIRECTIONS.Length : direction;
        // Measured from the rest pose, not the current one, so the offsets never add up.
        return mOriVector3 + DIRECTIONS[mLastRand] * mVibrateRange;
    }
}
