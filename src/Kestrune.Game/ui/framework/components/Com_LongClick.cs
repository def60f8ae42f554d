namespace Kestrune.Game;

/// <summary>Turns a held press into one long-press event, a series of repeats, or both. It runs on real time.</summary>
public sealed class Com_LongClick : PointerTarget
{
    private const float FIRST_REPEAT_SEC = 1;
    private const float _onLongClick_Continued_Again_Duration = 0.1f;

    public float mOnLongClick_Duration = 0.3f;

    /// <summary>How far the finger may stray, in screen units.</summary>
    public int ErrorValue = 10;

    public TouchFunction? onLongClick;

    /// <summary>Each repeat, counted from 1.</summary>
    public TouchFunction2? onLongClick_Continued;

    /// <summary>Once when the hold ends, with the count that the next repeat would have had.</summary>
    public TouchFunction2? onLongClick_ContinuedEnd;

    private bool Run_onLongClick;
    private bool Run_onLongClick_Continued;
    private int onLongClick_Continued_Count;
    private float _onLongClick_Continued_Duration;
    private bool mIsEnable = true;
    private bool mCheck_FuncTrue;
    private double ATime;
    private Vector2 Pos;

    public delegate void TouchFunction(SceneObject go);

    public delegate void TouchFunction2(SceneObject go, int Count);

    public bool IsEnable { get => mIsEnable; set => mIsEnable = value; }

    /// <summary>The long-press event came during the latest press.</summary>
    public bool mCheckSuccess => mCheck_FuncTrue;

    public static Com_LongClick Get(SceneObject obj) => obj.GetOrAdd<Com_LongClick>();

    public void SetErrorValue(int value) => ErrorValue = value;

    public void SetOnLongClick_Duration(float timeA) => mOnLongClick_Duration = timeA;

    public override void OnPress(bool pressed)
    {
        if (!pressed)
        {
            // Even when disabled meanwhile, or the repeats would go on with no finger down.
            EndHold();
        }
        else if (mIsEnable)
        {
            (Run_onLongClick, Run_onLongClick_Continued) = (onLongClick != null, onLongClick_Continued != null);
            (ATime, Pos, onLongClick_Continued_Count, mCheck_FuncTrue) = (Time.Real, Input.Position, 1, false);
            _onLongClick_Continued_Duration = FIRST_REPEAT_SEC;
        }
    }

    protected override void Update()
    {
        if (Vector2.Distance(Input.Position, Pos) > ErrorValue)
        {
            EndHold();
        }

        if (Run_onLongClick && Time.Real > ATime + mOnLongClick_Duration)
        {
            Pointer.CancelClick();
            (Run_onLongClick, mCheck_FuncTrue) = (false, true);
            onLongClick?.Invoke(Object);
        }

        if (Run_onLongClick_Continued && Time.Real > ATime + _onLongClick_Continued_Duration)
        {
            Pointer.CancelClick();
            (ATime, _onLongClick_Continued_Duration) = (Time.Real, _onLongClick_Continued_Again_Duration);
            onLongClick_Continued?.Invoke(Object, onLongClick_Continued_Count++);
        }
    }

    private void EndHold()
    {
        bool wasRepeating = Run_onLongClick_Continued;
        Run_onLongClick = Run_onLongClick_Continued = false;
        if (wasRepeating)
        {
            onLongClick_ContinuedEnd?.Invoke(Object, onLongClick_Continued_Count);
        }
    }
}
