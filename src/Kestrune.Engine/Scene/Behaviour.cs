using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Engine;

/// <summary>
/// A part of a <see cref="SceneObject"/>. It wakes when its object is first active in the scene, and runs while it is
/// also enabled. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Behaviour
{
    private bool _enabled = true;
    private bool _awake;

    public SceneObject Object { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    internal int EnlistedHooks { get; set; }

    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] Behaviour? behaviour) => behaviour is { IsDestroyed: false };

    /// <summary>
    /// Runs the first step at once. The routine ends when this behaviour's object is hidden or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    /// <summary>
    /// Calls a parameterless method after so many scaled seconds, even while hidden, unless destroyed.
    /// </summary>
    public void Invoke(string method, float seconds) => Routine.StartTimer(new MethodCall(this, method), seconds);

    /// <summary>Drops the pending timers of one method, or all of them.</summary>
    public void CancelInvoke(string? method = null) => Routine.StopTimers(this, method);

    /// <summary>Removes this behaviour from its object.</summary>
    public void Destroy()
    {
        Object.Detach(this);
        TearDown();
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook.</summary>
    protected virtual void Start() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> scaled seconds.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    /// <summary>Once per frame, last; the place to call <see cref="Gui"/>.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>On a fresh copy, before it wakes: the place to forget what belongs to the source alone.</summary>
    protected virtual void OnCopied() { }

    internal void Attach(SceneObject owner) => Object = owner;

    internal void Refresh()
    {
        if (!_awake && !IsDestroyed && Object is { IsActiveInScene: true })
        {
            _awake = true;
            Runtime.Guard(this, static self => self.Awake());
        }

        bool shouldRun = _awake && _enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scheduler.Enlist(this);
            Runtime.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Runtime.Guard(this, static self => self.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Runtime.Guard(this, static self => self.Start());
        }
    }

    internal void Run(Hook hook)
    {
        StartOnce();
        if (IsRunning)
        {
            Runtime.Guard(this, hook switch
            {
                Hook.FixedUpdate => static self => self.FixedUpdate(),
                Hook.Update => static self => self.Update(),
                Hook.LateUpdate => static self => self.LateUpdate(),
                _ => static self => self.OnGui(),
            });
        }
    }

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    internal void NotifyQuit() => OnApplicationQuit();

    internal void NotifyCopied() => OnCopied();

    internal void TearDown()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (_awake)
        {
            Runtime.Guard(this, static self => self.OnDestroy());
        }
    }

    internal Behaviour CloneAsleep()
    {
        var clone = (Behaviour)MemberwiseClone();
        (clone._awake, clone.IsRunning, clone.HasStarted, clone.EnlistedHooks) = (false, false, false, 0);
        return clone;
    }
}
