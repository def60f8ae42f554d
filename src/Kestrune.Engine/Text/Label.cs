namespace Kestrune.Engine;

/// <summary>
/// A widget that shows text with <see cref="Markup"/>, aligned by its pivot. It wraps at its width and shrinks to fit
/// its height; a width or height of 0 grows with the text.
/// </summary>
public sealed class Label : Widget
{
    private TextLayout? _layout;
    private (string Text, Vector2 Size, float FontSize, float Spacing, bool Markup) _laidOut;

    /// <summary>Every label passes its text through this when it starts.</summary>
    public static Func<string, string>? Translate { get; set; }

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 26;

    /// <summary>Shrinking stops here, and the label then <see cref="Overflows"/>.</summary>
    public float MinFontSize { get; set; } = 18;

    public float LineSpacing { get; set; }

    /// <summary>The outline's width; 0 has none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = new(0.08f, 0.055f, 0.14f);

    /// <summary>Only the text before this index is drawn, in the lines of the whole text, as a line being typed.</summary>
    public int ShownLength { get; set; } = int.MaxValue;

    /// <summary>Off for text that a player typed.</summary>
    public bool UsesMarkup { get; set; } = true;

    /// <summary>The bounds of the text itself, in the object's own space.</summary>
    public Rect TextArea => AreaOf(Layout.Size);

    public override Rect WordsArea => Text.Length > 0 ? TextArea : default;

    public bool Overflows => !Fits(Layout);

    /// <summary>The size that the text is drawn at, once shrunk to fit.</summary>
    public float FittedFontSize => Layout.FontSize;

    protected override Vector2 ActualSize =>
        new(Size.X > 0 ? Size.X : Layout.Size.X, Size.Y > 0 ? Size.Y : Layout.Size.Y);

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, Size, FontSize, LineSpacing, UsesMarkup);
            if (_layout is null || _laidOut != wanted)
            {
                (_layout, _laidOut) = (_layout ?? new TextLayout(), wanted);
                _layout.SetText(Text, UsesMarkup);
                _layout.Wrap(FontSize, Size.X, LineSpacing);
                for (float size = FontSize - 1; size >= MinFontSize && (!Fits(_layout) || _layout.SplitsWord); size--)
                {
                    _layout.Wrap(size, Size.X, LineSpacing);
                }
            }

            return _layout;
        }
    }

    internal override Texture? ExpectedTexture => Glyphs.Page;

    public override void Draw(DrawList list)
    {
        if (Outline > 0)
        {
            Layout.Draw(list, TextArea, Pivot.Fraction().X, OutlineColor, Outline, ShownLength);
        }

        Layout.Draw(list, TextArea, Pivot.Fraction().X, Tint, 0, ShownLength);
    }

    protected override void Start() => Text = Translate?.Invoke(Text) ?? Text;

    protected override void OnCopied() => _layout = null;

    // The space above the first line and below the last may stick out.
    private bool Fits(TextLayout layout) => Size.Y <= 0 || layout.Size.Y - 0.3f * layout.FontSize <= Size.Y + 0.01f;
}
