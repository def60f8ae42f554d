/*
 * Begin stops the scroll view and sets the goal, then each Update scrolls by a share of the
 * remaining distance that depends on the time passed.
 */
namespace Kestrune.Engine;

/// <summary>Eases a clipping panel to a local position, scrolling its content.</summary>
public sealed class SpringPanel : Behaviour
{
    private Vector3 _target;
    private float _strength;

    public Action? Moved { get; set; }

    public Action? Finished { get; set; }

    public static SpringPanel Begin(SceneObject panel, Vector3 target, float strength)
    {
        panel.Get<ScrollView>()?.StopMoving();
        var spring = panel.GetOrAdd<SpringPanel>();
        (spring._target, spring._strength, spring.Enabled) = (target, strength, true);
        // Drops the handlers of an earlier run, so callers must set theirs on the returned spring.
        spring.Moved = spring.Finished = null;
        return spring;
    }

    protected override void Update()
    {
        var remaining = (_target - Object.LocalPosition).AsVector2();
        bool arrived = remaining.Length() < 0.5f;
        Object.GetOrAdd<Panel>()
            .Scroll(arrived ? remaining : remaining * (1 - MathF.Exp(-_strength * Time.UnscaledDelta)));
        Moved?.Invoke();
        if (arrived)
        {
            // Switched off first, so that a Finished handler may call Begin again and stay
            // enabled.
            Enabled = false;
            Finished?.Invoke();
        }
    }
}
