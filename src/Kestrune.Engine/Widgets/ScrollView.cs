namespace Kestrune.Engine;

/// <summary>
/// Scrolls the clipping panel of its object by drag and wheel, with momentum, and springs back at the ends.
/// </summary>
public sealed class ScrollView : Behaviour
{
    private const float Friction = 4;
    private const float SpringBack = 14;
    private const float WheelSpeed = 520;
    private const float Rest = 0.1f;

    private Vector2 _velocity;
    private Vector2 _draggedThisFrame;
    private Rect? _content;
    private long _measuredFrame = -1;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Off for an endless strip.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>Where <see cref="ResetPosition"/> goes, and where content smaller than the view stays.</summary>
    public Pivot Origin { get; set; } = Pivot.TopLeft;

    /// <summary>Room left around the content.</summary>
    public float Padding { get; set; } = 6;

    public bool IsDragging { get; private set; }

    public Panel Panel => Object.GetOrAdd<Panel>();

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float Progress
    {
        get => VisibleShare < 1
            ? Math.Clamp((Content.Max.Y - Panel.ClipArea.Max.Y) / (Content.Height - Panel.ClipSize.Y), 0, 1)
            : 0;
        set => Align(Origin.Fraction() with { Y = 1 - value });
    }

    /// <summary>How much of the content's height is in view.</summary>
    public float VisibleShare => Math.Min(1, Panel.ClipSize.Y / Math.Max(1, Content.Height));

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Rect Content
    {
        get
        {
            if (_measuredFrame != Time.Frame)
            {
                (_content, _measuredFrame) = (Widget.BoundsOf(Object), Time.Frame);
            }

            return _content is { } bounds
                ? Rect.Around(bounds.Center, bounds.Size + new Vector2(2 * Padding))
                : Panel.ClipArea;
        }
    }

    /// <summary>How far the content must move to lie within its ends again.</summary>
    private Vector2 Overshoot
    {
        get
        {
            var (view, content) = (Panel.ClipArea, Content);
            var slack = content.Size - view.Size;
            var least = content.Min + Vector2.Min(slack, Vector2.Zero) * Origin.Fraction();
            var allowed = Vector2.Clamp(view.Min, least, least + Vector2.Max(slack, Vector2.Zero));
            return Bounded ? (view.Min - allowed) * Axes : Vector2.Zero;
        }
    }

    public void ResetPosition() => Align(Origin.Fraction());

    /// <summary>Measures the content again and brings it within its ends at once.</summary>
    public void UpdatePosition()
    {
        _measuredFrame = -1;
        Panel.Scroll(Overshoot);
    }

    /// <summary>The local position nearest to the given one at which the content lies within its ends.</summary>
    public Vector3 Clamp(Vector3 position)
    {
        var shift = (position - Object.LocalPosition).AsVector2();
        _measuredFrame = -1;
        Panel.Scroll(shift);
        var overshoot = Overshoot;
        Panel.Scroll(-shift);
        return position + new Vector3(overshoot, 0);
    }

    public void StopMoving()
    {
        _velocity = Vector2.Zero;
        Object.Get<SpringPanel>()?.Enabled = false;
    }

    internal void BeginDrag() => IsDragging = true;

    internal void Drag(Vector2 delta)
    {
        delta *= Axes * (Overshoot == Vector2.Zero ? 1 : 0.4f);
        Panel.Scroll(delta);
        _draggedThisFrame += delta;
    }

    internal void EndDrag() => IsDragging = false;

    internal void TurnWheel(float notches)
    {
        Object.Get<SpringPanel>()?.Enabled = false;
        _velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelSpeed;
    }

    protected override void Awake() => Object.GetOrAdd<BoxCollider>();

    protected override void OnDisable() => (IsDragging, _velocity) = (false, Vector2.Zero);

    protected override void LateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        if (IsDragging)
        {
            _velocity = Vector2.Lerp(_velocity, _draggedThisFrame / Math.Max(seconds, 0.001f), 0.5f);
        }
        else if (Object.Get<SpringPanel>() is not { Enabled: true })
        {
            _measuredFrame = -1;
            Panel.Scroll(_velocity * seconds);
            var overshoot = Overshoot;
            _velocity *= MathF.Exp(-seconds * (overshoot == Vector2.Zero ? Friction : 8 * Friction));
            _velocity = _velocity.Length() < 1 ? Vector2.Zero : _velocity;
            Panel.Scroll(overshoot.Length() < Rest ? overshoot : overshoot * (1 - MathF.Exp(-seconds * SpringBack)));
        }

        // The gaps between rows can be dragged too.
        _draggedThisFrame = Vector2.Zero;
        var collider = Object.GetOrAdd<BoxCollider>();
        (collider.Center, collider.Size) = (Panel.ClipArea.Center, Panel.ClipSize);
    }

    private void Align(Vector2 fraction)
    {
        StopMoving();
        _measuredFrame = -1;
        var (view, content) = (Panel.ClipArea, Content);
        Panel.Scroll((view.Min + view.Size * fraction - content.Min - content.Size * fraction) * Axes);
        Panel.Scroll(Overshoot);
    }
}
