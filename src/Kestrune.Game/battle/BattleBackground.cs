/*
 * Scrolls and tints the Place found among its children. Setting IsRun starts a tween that changes
 * the speed mAddTime, and Update adds that speed up in mTimeTick, from which the scroll position
 * follows. After Release the component goes on counting but no longer touches the place.
 */
namespace Kestrune.Game;

/// <summary>The place behind the fight. It scrolls while the party walks, and darkens for the ultimate.</summary>
public sealed class BattleBackground : Behaviour
{
    private const float RUN_SPEED = 0.5f;
    private const float SCROLL_PER_TICK = 1100;
    private const float TIME_START = 0.1f;
    private const float TIME_STOP = 0.5f;

    private Place? mPlace;
    private float mTimeTick;
    private bool mIsRun;
    private Color mBGColor = Color.White;
    private float mAddTime;

    public bool IsRun
    {
        get => mIsRun;
        set
        {
            mIsRun = value;
            if (value)
            {
                // Speeds up from rest to 0.5 within 0.1 seconds.
                ChangeSpeed(0, RUN_SPEED, TIME_START, Ease.InSine);
            }
            else if (mAddTime > 0)
            {
                // Slows down from the speed reached so far, so stopping halfway through the start
                // causes no jump. At speed zero there is nothing to slow.
                ChangeSpeed(mAddTime, 0, TIME_STOP, Ease.OutSine);
            }
        }
    }

    public Color BGColor
    {
        get => mBGColor;
        set
        {
            mBGColor = value;
            mPlace?.Color = value;
        }
    }

    public void Release() => mPlace = null;

    protected override void Awake()
    {
        mPlace = Object.GetInChildren<Place>();
        Object.GetOrAdd<SortingGroup>().Order = BattleStage.ORDER_BACKGROUND;
    }

    protected override void Update()
    {
        // At the full speed of 0.5, one second adds 0.5 here and so 550 to the scroll.
        mTimeTick += Time.Delta * mAddTime;
        mPlace?.Scroll = mTimeTick * SCROLL_PER_TICK;
    }

    private void ChangeSpeed(float from, float to, float seconds, Ease ease) =>
        Tween.Between(from, to, seconds, speed => mAddTime = speed).SetEase(ease).SetOwner(Object);
}
