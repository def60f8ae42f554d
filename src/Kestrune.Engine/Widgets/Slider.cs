namespace Kestrune.Engine;

/// <summary>
/// A value from 0 to 1 along its object's widget, shown by the descendants "Foreground" (a filled sprite) and "Thumb".
/// </summary>
public class Slider : PointerTarget
{
    private float _value;

    public virtual float Value
    {
        get => _value;
        set
        {
            float before = _value;
            _value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Show();
            if (_value != before)
            {
                Changed?.Invoke();
            }
        }
    }

    public Action? Changed { get; set; }

    /// <summary>Off for a progress bar.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>
    /// The stretch that the thumb's middle travels: left to right, or top to bottom on a tall widget.
    /// </summary>
    protected virtual (Vector2 From, Vector2 To) Track =>
        Area.Width >= Area.Height
            ? (Area.Center with { X = Area.X }, Area.Center with { X = Area.Max.X })
            : (Area.Center with { Y = Area.Max.Y }, Area.Center with { Y = Area.Y });

    protected Rect Area => Object.Get<Widget>()?.Area ?? default;

    public override void OnPress(bool pressed) => Follow(pressed);

    public override void OnDrag(Vector2 delta) => Follow(true);

    protected override void Awake()
    {
        if (IsInteractable)
        {
            base.Awake();
        }

        Show();
    }

    protected void Show()
    {
        Object.Find("Foreground")?.Get<Sprite>()?.FillAmount = Value;
        Object.Find("Thumb")?.LocalPosition = new Vector3(Vector2.Lerp(Track.From, Track.To, Value), 0);
    }

    private void Follow(bool held)
    {
        var (from, to) = Track;
        if (held && IsInteractable && from != to)
        {
            var pointer = Object.ToLocal(Screen.ToWorld(Input.Position));
            Value = Vector2.Dot(pointer - from, to - from) / (to - from).LengthSquared();
        }
    }
}
