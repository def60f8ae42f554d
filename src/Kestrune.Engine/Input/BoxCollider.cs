namespace Kestrune.Engine;

/// <summary>
/// The area in which an object takes the pointer, and hides what is drawn before it from the pointer.
/// </summary>
public sealed class BoxCollider : Visual
{
    /// <summary>Zero follows the object's own widget or, without one, the widgets below it.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Center { get; set; }

    /// <summary>In the object's own space.</summary>
    public Rect Area => Size != Vector2.Zero
        ? Rect.Around(Center, Size)
        : Object.Get<Widget>()?.Area ?? Widget.BoundsOf(Object) ?? default;
}
