namespace Kestrune.Engine;

/// <summary>A tween that is part of a template. It plays while enabled, and disables itself at its end.</summary>
public abstract class Tweener : Behaviour
{
    private float _waited;

    public float Duration { get; set; } = 0.3f;

    public float Delay { get; set; }

    public TweenStyle Style { get; set; }

    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>Takes the place of <see cref="Ease"/>.</summary>
    public Curve? Curve { get; set; }

    /// <summary>Plays from the start each time its object is shown, as a window easing in does.</summary>
    public bool Replays { get; set; }

    /// <summary>0 at the start value, 1 at the end value.</summary>
    public float Factor { get; private set; }

    public bool IsForward { get; private set; } = true;

    public Action? Finished { get; set; }

    public void PlayForward() => (IsForward, Enabled) = (true, true);

    public void PlayReverse() => (IsForward, Enabled) = (false, true);

    /// <summary>Goes back to the start value.</summary>
    public void ResetToBeginning()
    {
        _waited = 0;
        Seek(0);
    }

    protected abstract void Apply(float amount);

    protected override void OnEnable()
    {
        if (Replays)
        {
            IsForward = true;
            ResetToBeginning();
        }
    }

    protected override void Update()
    {
        _waited += Time.Delta;
        bool restsUntilReplay = Replays && Style == TweenStyle.Once && Factor >= 1;
        if (_waited < Delay || restsUntilReplay)
        {
            return;
        }

        float next = Factor + (IsForward ? 1 : -1) * Time.Delta / Math.Max(Duration, 1e-4f);
        bool atEnd = IsForward ? next >= 1 : next <= 0;
        Seek(Style == TweenStyle.Loop ? next - MathF.Floor(next) : Math.Clamp(next, 0, 1));
        if (atEnd && Style == TweenStyle.PingPong)
        {
            IsForward = !IsForward;
        }
        else if (atEnd && Style == TweenStyle.Once)
        {
            Enabled = Replays;
            Finished?.Invoke();
        }
    }

    private void Seek(float factor)
    {
        Factor = factor;
        Apply(Curve?.Evaluate(factor) ?? Ease.Apply(factor));
    }
}
