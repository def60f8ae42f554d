namespace Kestrune.Engine;

/// <summary>
/// Immediate-mode drawing over everything, for transitions and developer tools. Call it from
/// <see cref="Behaviour.OnGui"/>; rectangles are in screen units from the top left.
/// </summary>
public static class Gui
{
    private static readonly List<(Rect Area, Color Color, string? Text, float FontSize, Pivot Pivot, Rect Clip)> Items =
        [];
    private static readonly TextLayout Layout = new();
    private static Vector2 _pressPoint;
    private static Rect _focus;

    public static Color BoxColor => new(0.08f, 0.06f, 0.14f, 0.9f);

    /// <summary>Confines what follows, and its clicks. Each pass starts with the whole screen.</summary>
    public static Rect Clip { get; set; }

    /// <summary>The pointer, in the coordinates of the rectangles.</summary>
    public static Vector2 PointerPosition => Input.Position with { Y = Screen.Height - Input.Position.Y };

    public static void Fill(Rect area, Color color) => Items.Add((area, color, null, 0, default, Clip));

    public static void Label(
        Rect area, string text, float fontSize = 24, Pivot pivot = Pivot.Left, Color? color = null) =>
        Items.Add((area, color ?? Color.White, text, fontSize, pivot, Clip));

    public static float MeasureHeight(string text, float fontSize, float width)
    {
        Layout.SetText(text, markup: false);
        Layout.Wrap(fontSize, width, 0);
        return Layout.Size.Y;
    }

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(Rect area, string text, float fontSize = 28, Color? color = null, Color? textColor = null)
    {
        Fill(Rect.Around(area.Center, area.Size - new Vector2(4)), color ?? new Color(0.31f, 0.1f, 0.53f));
        Label(area, text, fontSize, Pivot.Center, textColor);
        return Input.WasReleased && IsHeld(area) && Vector2.Distance(_pressPoint, PointerPosition) < 20;
    }

    /// <summary>Returns the text after this frame's typing.</summary>
    public static string TextField(Rect area, string text, float fontSize = 24)
    {
        _focus = Input.WasPressed && IsHeld(area) ? area : _focus;
        if (_focus == area)
        {
            Input.TextEntryArea = area;
            text = TextInput.Edit(text, 0);
        }

        Fill(Rect.Around(area.Center, area.Size - new Vector2(4)), new Color(0.2f, 0.18f, 0.28f));
        Label(area with { X = area.X + 8 }, _focus == area ? text + "_" : text, fontSize);
        return text;
    }

    /// <summary>The current touch, or the one that ended in this frame, began in this area.</summary>
    public static bool IsHeld(Rect area) =>
        !Input.Touches.IsEmpty && area.Contains(_pressPoint) && Clip.Contains(_pressPoint);

    internal static void BeginPass()
    {
        Items.Clear();
        Clip = DrawList.WholeScreen;
        if (Input.WasPressed)
        {
            var point = Input.Touches[0].Position;
            (_pressPoint, _focus) = (point with { Y = Screen.Height - point.Y }, default);
        }
    }

    internal static void Draw(DrawList list)
    {
        foreach (var (area, color, text, fontSize, pivot, clip) in Items)
        {
            list.Begin(Matrix3x2.CreateScale(1, -1), clip, 1);
            var box = area with { Y = -area.Max.Y };
            if (text is null)
            {
                list.Add(Texture.White, box, Rect.Unit, color);
                continue;
            }

            Layout.SetText(text, markup: false);
            Layout.Wrap(fontSize, area.Width, 0);
            var corner = box.Min + (box.Size - Layout.Size) * pivot.Fraction();
            Layout.Draw(list, Rect.Between(corner, corner + Layout.Size), pivot.Fraction().X, color, 0, int.MaxValue);
        }
    }
}
