namespace Kestrune.Engine;

/// <summary>
/// Makes an object look and act like a button: it dips while pressed, and greys out while it cannot be used.
/// </summary>
public sealed class Button : PointerTarget
{
    private const float PressedScale = 0.95f;

    private Color? _normalColor;
    private string? _normalSprite;
    private Vector3? _restScale;

    public List<MethodCall> Clicks { get; } = [];

    /// <summary>The name of the descendant whose widget is tinted and swapped; empty for the object's own.</summary>
    public string Face { get; set; } = "";

    /// <summary>False switches the collider off and shows the disabled look.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            Object.GetOrAdd<BoxCollider>().Enabled = value;
            Paint();
        }
    } = true;

    public Color NormalColor
    {
        get => _normalColor ??= FaceWidget?.Color ?? Color.White;
        set
        {
            _normalColor = value;
            Paint();
        }
    }

    /// <summary>Multiplies the normal colour while pressed.</summary>
    public Color PressedColor { get; set; } = new(0.8f, 0.8f, 0.8f);

    /// <summary>Multiplies the normal colour while disabled, unless there is a <see cref="DisabledSprite"/>.</summary>
    public Color DisabledColor { get; set; } = Color.Gray;

    public string NormalSprite
    {
        get => _normalSprite ?? (FaceWidget as Sprite)?.SpriteName ?? "";
        set
        {
            _normalSprite = null;
            (FaceWidget as Sprite)?.SpriteName = value;
            Paint();
        }
    }

    public string DisabledSprite { get; set; } = "";

    /// <summary>Off for buttons that cover a screen or a row.</summary>
    public bool Dips { get; set; } = true;

    private Widget? FaceWidget => (Face == "" ? Object : Object.Find(Face))?.Get<Widget>();

    public override void OnClick() => MethodCall.InvokeAll(Clicks);

    public override void OnPress(bool pressed)
    {
        if (pressed && _restScale is null && Dips)
        {
            _restScale = Object.LocalScale;
            Object.LocalScale *= PressedScale;

            // The game may have tinted the face itself since the last press.
            _normalColor = FaceWidget?.Color;
            FaceWidget?.Color = NormalColor * PressedColor;
        }
        else if (!pressed && _restScale is { } scale)
        {
            (Object.LocalScale, _restScale) = (scale, null);
            Paint();
        }
    }

    public override void OnDragStart() => OnPress(false);

    protected override void OnDisable() => OnPress(false);

    protected override void OnCopied() => OnPress(false);

    private void Paint()
    {
        bool swaps = DisabledSprite != "";
        if (swaps && FaceWidget is Sprite sprite)
        {
            (sprite.SpriteName, _normalSprite) = IsInteractable ? (NormalSprite, null) : (DisabledSprite, NormalSprite);
        }

        FaceWidget?.Color = IsInteractable || swaps ? NormalColor : NormalColor * DisabledColor;
    }
}
