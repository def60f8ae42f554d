namespace Kestrune.Game;

/// <summary>
/// Turns each tap that lands on no part of the interface into an attack. Every host presents its pointer as a finger.
/// </summary>
public sealed class Com_MainCam : Behaviour
{
    public const int MULTI_TOUCH_LIMIT = 2;

    /// <summary>The least real time between two attacks.</summary>
    private const float mClickLimit = 0.0625f;

    private bool mIsUIBlock;
    private float mLastClickTime;

    public static Com_MainCam? mInst { get; private set; }

    protected override void Awake() => mInst = this;

    protected override void Update()
    {
        if (GNoviceManager.IsNovice)
        {
            return;
        }

        foreach (var touch in Input.Touches[..Math.Min(Input.Touches.Length, MULTI_TOUCH_LIMIT)])
        {
            if (touch.Phase == TouchPhase.Began)
            {
                mIsUIBlock |= Pointer.Pressed is not null;
            }
            else if (touch.Phase == TouchPhase.Ended)
            {
                Up();
            }
        }
    }

    private void Up()
    {
        if (GData.mGameTimeSinceStart_Real <= mLastClickTime + mClickLimit)
        {
            return;
        }

        mLastClickTime = GData.mGameTimeSinceStart_Real;
        if (!mIsUIBlock && BattleMag.IsInsted)
        {
            BattleMag.Inst.PlayerAttack();
        }

        mIsUIBlock = false;
    }
}
