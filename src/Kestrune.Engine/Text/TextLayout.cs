using System.Runtime.InteropServices;
using System.Text;

namespace Kestrune.Engine;

/// <summary>A text broken into lines. Its buffers are reused, so laying out again allocates nothing.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.3f;

    // The baseline that centres capitals and Han characters in their line.
    private const float Baseline = 1.02f;

    private static readonly Stack<Color> Colors = new();

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<Choice> _choices = [];
    private float _lineStep;
    private bool _phrases;

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void SetText(ReadOnlySpan<char> text, bool markup)
    {
        _letters.Clear();
        Colors.Clear();
        _phrases = false;
        bool untinted = false;
        for (int length, at = 0; !text.IsEmpty; text = text[length..], at += length)
        {
            length = markup ? Markup.CodeLength(text) : 0;
            if (length == 8 && Color.TryParse(text[1..7], out var color))
            {
                Colors.Push(color);
            }
            else if (length > 0 && text[1] == '-')
            {
                Colors.TryPop(out _);
            }
            else if (length > 0)
            {
                untinted = text[1] == 'c';
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                (int codePoint, length) = markup && text is ['\\', 'n', ..] ? ('\n', 2) : (rune.Value, length);
                bool coloured = Colors.TryPeek(out color);
                _letters.Add(new Letter(codePoint, coloured ? color : Color.White, coloured && untinted, at));
                _phrases |= LineBreaks.HasKana(codePoint);
            }
        }
    }

    /// <summary>
    /// A width of 0 breaks only at line feeds. Otherwise the text takes as few lines as the width allows, and among the
    /// ways to fill that many it breaks where reading suffers least, each line as full as that leaves it.
    /// </summary>
    public void Wrap(float fontSize, float width, float spacing)
    {
        (FontSize, _lineStep, SplitsWord) = (fontSize, fontSize * LineHeight + spacing, false);
        _lines.Clear();
        ChooseBreaks(width > 0 ? width : float.MaxValue);
        float widest = 0;
        for (int start = 0; start < _letters.Count;)
        {
            int next = _choices[start].Next;
            SplitsWord |= _choices[start].Cut;
            int end = next;
            while (end > start && _letters[end - 1].CodePoint is '\n' or ' ' && next < _letters.Count)
            {
                end--;
            }

            _lines.Add((start, end, Measure(start, end)));
            widest = Math.Max(widest, _lines[^1].Width);
            start = next;
        }

        Size = new Vector2(widest, Math.Max(1, _lines.Count) * _lineStep - spacing);
    }

    /// <param name="box">The text's own bounds, y up.</param>
    /// <param name="align">0 sets lines flush left, 1 flush right.</param>
    /// <param name="outline">Above 0 draws the outline alone, all in <paramref name="tint"/>.</param>
    /// <param name="shown">Only the letters that begin before this index of the text are drawn.</param>
    public void Draw(DrawList list, Rect box, float align, Color tint, float outline, int shown)
    {
        var toScreen = list.Transform;
        float density = Screen.PixelsPerUnit;
        float pixelSize = MathF.Round(FontSize * density * 4) / 4;
        float pixelOutline = MathF.Ceiling(outline * density * 2) / 2;

        // Unturned, unscaled text is set on whole pixels, which keeps it crisp in a small window.
        bool snap = toScreen.M12 == 0 && Math.Abs(toScreen.M11 - 1) < 0.001f && Math.Abs(toScreen.M22 + 1) < 0.001f;
        var origin = snap ? new Vector2(toScreen.M31, -toScreen.M32) : default;
        var letters = CollectionsMarshal.AsSpan(_letters);
        float y = box.Max.Y - FontSize * Baseline;
        foreach (var (start, end, width) in _lines)
        {
            float x = box.X + (box.Width - width) * align;
            foreach (var letter in letters[start..end])
            {
                if (letter.At >= shown)
                {
                    return;
                }

                var pen = new Vector2(x, y);
                x += Advance(letter);
                var (pixels, uv) = letter.CodePoint > ' ' && letter.CodePoint != LineBreaks.WordJoiner
                    ? Glyphs.Get(letter.CodePoint, pixelSize, pixelOutline)
                    : default;
                if (!pixels.IsEmpty)
                {
                    pen = snap ? Vector2.Round((pen + origin) * density) / density - origin : pen;
                    var color = outline > 0 ? tint : letter.Untinted ? letter.Color : letter.Color * tint;
                    list.Add(
                        Glyphs.Page, Rect.Between(pen + pixels.Min / density, pen + pixels.Max / density), uv, color);
                }
            }

            y -= _lineStep;
        }
    }

    /// <summary>
    /// For each letter, where a line that begins there best ends, from the last letter back: the fewest lines to the
    /// end, then the least cost of their breaks, then the latest end.
    /// </summary>
    private void ChooseBreaks(float width)
    {
        int count = _letters.Count;
        _choices.Clear();
        for (int i = 0; i < count; i++)
        {
            _choices.Add(default);
        }

        _choices.Add(new Choice(0, 0, count, false));
        for (int start = count - 1; start >= 0; start--)
        {
            var best = new Choice(int.MaxValue, 0, count, false);
            (float used, int shown, int last) = (0, 0, 0);
            int i = start;
            for (; i < count; i++)
            {
                int codePoint = _letters[i].CodePoint;
                if (codePoint == '\n')
                {
                    break;
                }

                int earlier = i > 1 ? _letters[i - 2].CodePoint : 0;
                if (i > start && LineBreaks.Between(_letters[i - 1].CodePoint, codePoint, _phrases, earlier))
                {
                    best = Better(best, i, LineBreaks.Cost(_letters[i - 1].CodePoint, codePoint, _phrases));
                }

                (shown, last) = codePoint is ' ' or LineBreaks.WordJoiner || LineBreaks.Follows(codePoint)
                    ? (shown, last)
                    : (shown + 1, codePoint);
                used += Advance(_letters[i]);
                if (used > width && codePoint != ' ' && i > start)
                {
                    // A word longer than the line is cut where it overflows.
                    _choices[start] = best.Lines == int.MaxValue ? Better(best, i, 0) with { Cut = true } : best;
                    break;
                }
            }

            if (i == count || _letters[i].CodePoint == '\n')
            {
                // The paragraph ends on this line: a lone wide character there costs as much as a word cut.
                bool lone = shown == 1 && LineBreaks.IsWide(last) && start > 0 && _letters[start - 1].CodePoint != '\n';
                _choices[start] = Better(best, Math.Min(i + 1, count), lone ? 2 : 0);
            }
        }
    }

    private Choice Better(Choice best, int next, int cost)
    {
        var after = _choices[next];
        var choice = new Choice(after.Lines + 1, after.Cost + cost, next, false);
        return choice.Lines < best.Lines || (choice.Lines == best.Lines && choice.Cost <= best.Cost)
            ? choice
            : best;
    }

    private float Measure(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += Advance(_letters[i]);
        }

        return width;
    }

    private float Advance(Letter letter) => letter.CodePoint < ' ' || letter.CodePoint == LineBreaks.WordJoiner
        ? 0
        : Glyphs.Advance(letter.CodePoint) * FontSize;

    /// <summary>Where a line ends, and what the rest of the text then takes.</summary>
    private readonly record struct Choice(int Lines, int Cost, int Next, bool Cut);

    /// <param name="At">Where the letter begins in the text.</param>
    private readonly record struct Letter(int CodePoint, Color Color, bool Untinted, int At);
}
