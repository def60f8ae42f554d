/*
 * Pointer calls these overrides on the pressed object while the listener is enabled, and each
 * forwards to its delegate if one is set.
 */
namespace Kestrune.Engine;

/// <summary>Hands an object's pointer events to delegates, each with the object.</summary>
public sealed class EventListener : PointerTarget
{
    public Action<SceneObject>? Clicked { get; set; }

    /// <summary>
    /// True on going down, false on release, which arrives before any click.
    /// </summary>
    public Action<SceneObject, bool>? Pressed { get; set; }

    public Action<SceneObject>? DragStarted { get; set; }

    /// <summary>
    /// Setting this also affects clicks: Pointer then counts a drag as meant, so a press that
    /// slipped into one no longer clicks.
    /// </summary>
    public Action<SceneObject, Vector2>? Dragged { get; set; }

    public Action<SceneObject>? DragEnded { get; set; }

    public static EventListener Of(SceneObject target) => target.GetOrAdd<EventListener>();

    public override void OnClick() => Clicked?.Invoke(Object);

    public override void OnPress(bool pressed) => Pressed?.Invoke(Object, pressed);

    public override void OnDragStart() => DragStarted?.Invoke(Object);

    public override void OnDrag(Vector2 delta) => Dragged?.Invoke(Object, delta);

    public override void OnDragEnd() => DragEnded?.Invoke(Object);
}
