namespace Kestrune.Engine;

/// <summary>A value that moves to its end in scaled time, from the next tween pass on.</summary>
public sealed class Tween
{
    private static readonly List<Tween> Playing = [];

    private readonly float _duration;
    private Action? _begin;
    private readonly Action<float> _apply;
    private float _elapsed;
    private Ease _ease;
    private Curve? _curve;
    private Action? _completed;
    private SceneObject? _owner;

    private Tween(float seconds, Action? begin, Action<float> apply)
    {
        (_duration, _begin, _apply) = (seconds, begin, apply);
        Playing.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    public static Tween Between(float from, float to, float seconds, Action<float> set) =>
        new(seconds, null, t => set(float.Lerp(from, to, t)));

    /// <summary>Starts from what <paramref name="get"/> gives once the delay is over.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds)
    {
        float from = 0;
        return new Tween(seconds, () => from = get(), t => set(float.Lerp(from, to, t)));
    }

    /// <summary>
    /// Starts from what <paramref name="get"/> gives once the delay is over, in an arc if given a height.
    /// </summary>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, float jumpHeight = 0)
    {
        Vector3 from = default;
        return new Tween(seconds, () => from = get(),
            t => set(Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * jumpHeight * t * (1 - t))));
    }

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween SetEase(Curve? curve)
    {
        _curve = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Ends the tween, uncompleted, when this object is destroyed.</summary>
    public Tween SetOwner(SceneObject? owner)
    {
        _owner = owner;
        return this;
    }

    /// <summary>Called once the delay is over.</summary>
    public Tween OnStart(Action started)
    {
        _begin += started;
        return this;
    }

    public Tween OnComplete(Action? completed)
    {
        _completed = completed;
        return this;
    }

    /// <summary>Stops where it is, uncompleted.</summary>
    public void Kill() => IsPlaying = false;

    internal static void Reset() => Playing.Clear();

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            Runtime.Guard(Playing[i], static tween => tween.Advance());
        }

        Playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    private void Advance()
    {
        IsPlaying &= _owner is not { IsDestroyed: true };
        _elapsed += Time.Delta;
        if (!IsPlaying || _elapsed < 0)
        {
            return;
        }

        _begin?.Invoke();
        _begin = null;
        bool ends = _elapsed >= _duration;
        IsPlaying = !ends;
        float progress = ends ? 1 : _elapsed / _duration;
        _apply(_curve?.Evaluate(progress) ?? _ease.Apply(progress));
        if (ends)
        {
            _completed?.Invoke();
        }
    }
}
