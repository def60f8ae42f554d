namespace Kestrune.Engine;

/// <summary>A behaviour that hears the pointer on its object's collider, which it adds when there is none.</summary>
public abstract class PointerTarget : Behaviour
{
    public virtual void OnPress(bool pressed) { }

    /// <summary>After a release on the pressed object that was no drag of a list.</summary>
    public virtual void OnClick() { }

    public virtual void OnLongPress() { }

    public virtual void OnDragStart() { }

    /// <param name="delta">In screen units.</param>
    public virtual void OnDrag(Vector2 delta) { }

    public virtual void OnDragEnd() { }

    protected override void Awake() => Object.GetOrAdd<BoxCollider>();
}
