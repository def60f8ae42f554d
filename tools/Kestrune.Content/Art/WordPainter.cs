/*
 * Draws a word as a raster, either as letters alone or as letters centred on a sprite that is
 * stretched to the word's size. Paint lets Set draw the letters on a raster of their own around
 * the origin, then returns that or lays it over the sprite that DrawSliced has stretched. It also
 * gives the place of the ink as fractions of the finished raster. Set takes the typeface of the
 * word's language from those loaded at construction, and DrawLine strokes and fills each line.
 */
using SkiaSharp;

namespace Kestrune.Content;

/// <summary>Sets words in the game's font, in the styles of text/words/styles.yaml.</summary>
public sealed class WordPainter(Painter painter, string fontFile, Yaml styles)
{
    private readonly Dictionary<string, SKTypeface> _faces = Word.Languages.ToDictionary(
        language => language, language => SKTypeface.FromFile(fontFile, CompiledContent.FontFace(language)));

    public WordPainter(ContentBuild build, Yaml styles)
        : this(new Painter(build.Art), build.Files("fonts", "*.ttc").Single(), styles)
    {
    }

    public Raster Paint(Word word) => Paint(word, out _);

    /// <param name="words">Where the letters are drawn, in fractions of the sprite from its top left; empty if nowhere.</param>
    public Raster Paint(Word word, out Rect words)
    {
        // A word without a style leaves text null, so that only the sprite is drawn; an unknown
        // style faults at the word's own source.
        using var text = word.Style is null
            ? null
            : Set(word, styles[word.Style] ?? throw word.Source.Fault($"There is no style '{word.Style}'."));
        var inked = text?.InkedArea() ?? default;
        if (word.On is null)
        {
            // text is disposed on return, so a crop of its whole area is handed out instead.
            var alone = text?.Crop(text.Area) ?? throw word.Source.Fault("A word needs a style or a sprite to be on.");
            words = FractionOf(inked, alone.Area);
            return alone;
        }

        using var ground = painter.Library.Sprites.ContainsKey(word.On)
            ? painter.Sprite(word.On)
            : throw word.Source.Fault($"There is no sprite {word.On}.");
        var area = Rect.Between(Vector2.Zero, word.Size ?? ground.Area.Size);
        // Text is shrunk to leave 20 units of the width free but is never enlarged: 200 wide on an
        // area of 120 gives 100 / 200, a scale of 0.5.
        var placed = text is null
            ? default
            : Rect.Around(area.Center, text.Area.Size * Math.Min(1, (area.Width - 20) / text.Area.Width));
        words = text is null || inked.IsEmpty
            ? default
            : FractionOf(
                Rect.Between(Placed(inked.Min, text.Area, placed), Placed(inked.Max, text.Area, placed)), area);
        return Raster.Paint(area, Painter.Density, canvas =>
        {
            DrawSliced(canvas, ground, AtlasStep.BorderOf(painter.Library, word.On), area);
            text?.DrawOn(canvas, placed);
        });
    }

    /// <summary>
    /// Maps a point linearly from one rectangle to another: with x from 0 to 100 onto 50 to 100, 20
    /// becomes 50 + 0.2 * 50 = 60.
    /// </summary>
    private static Vector2 Placed(Vector2 point, Rect from, Rect to) => to.Min + (point - from.Min) / from.Size * to.Size;

    private static Rect FractionOf(Rect part, Rect whole) => part.IsEmpty
        ? default
        : Rect.Between((part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size);

    private static void DrawSliced(SKCanvas canvas, Raster ground, Vector4 border, Rect area)
    {
        using var image = SKImage.FromBitmap(ground.Bitmap);
        // The nine-patch is laid out in bitmap pixels, so that the corners keep their size; the
        // canvas is scaled back by the same factor.
        border *= Painter.Density;
        canvas.Save();
        canvas.Scale(1 / Painter.Density);
        canvas.DrawImageNinePatch(
            image, new SKRectI((int)border.X, (int)border.Y, image.Width - (int)border.Z, image.Height - (int)border.W),
            SKRect.Create(area.Width * Painter.Density, area.Height * Painter.Density), SKFilterMode.Linear);
        canvas.Restore();
    }

    private static SKColor ColorOf(Yaml color) =>
        SKColor.TryParse(color.Text, out var parsed) ? parsed : throw color.Fault("That is no colour.");

    private Raster Set(Word word, Yaml style)
    {
        using var font = new SKFont(_faces[word.Language], style.Require("size").Number)
        {
            LinearMetrics = true,
            Subpixel = true,
        };
        if (!font.ContainsGlyphs(word.Text.Replace("\n", "")))
        {
            throw word.Source.Fault($"The font lacks a character of '{word.Text}'.");
        }

        // Latin letters are not stacked; their line is turned instead.
        bool vertical = style["vertical"]?.Text == "true", turned = vertical && word.Language == "en";
        // Going by runes keeps a character made of two UTF-16 units in one piece.
        string[] lines = vertical && !turned
            ? [.. word.Text.Replace('ー', '｜').EnumerateRunes().Select(rune => rune.ToString())]
            : word.Text.Split('\n');
        float outline = style["outline"]?.Number ?? 2;
        float margin = outline + (style["glow"] is null ? 1 : 14);
        float step = font.Size * 1.15f;
        var size = new Vector2(lines.Max(line => font.MeasureText(line)), lines.Length * step + font.Size * 0.15f)
            + new Vector2(2 * margin);
        // Even sizes give an area around the origin whole edges: 101.4 becomes 102, from -51 to
        // 51.
        size = Vector2.Round(size / 2) * 2;
        var area = Rect.Around(Vector2.Zero, turned ? new Vector2(size.Y, size.X) : size);
        return Raster.Paint(area, Painter.Density, canvas =>
        {
            canvas.RotateDegrees(turned ? 90 : 0);
            for (int i = 0; i < lines.Length; i++)
            {
                // Lines lie evenly about zero: three are at -step, 0 and step, two at half a step
                // either side.
                float middle = (i - (lines.Length - 1) / 2f) * step;
                using var path = font.GetTextPath(
                    lines[i], new SKPoint(-font.MeasureText(lines[i]) / 2, middle + font.Size * 0.37f));
                DrawLine(canvas, path, style, outline, middle - font.Size / 2, middle + font.Size / 2);
            }
        });
    }

    private static void DrawLine(SKCanvas canvas, SKPath path, Yaml style, float outline, float top, float bottom)
    {
        // A stroke is centred on its path, so twice the outline leaves that width outside; the
        // fill, drawn later, covers the inner half.
        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
            Color = ColorOf(style.Require("edge")),
            ImageFilter = style["glow"] is { } glow ? SKImageFilter.CreateDropShadow(0, 0, 6, 6, ColorOf(glow)) : null,
        };
        SKColor[] colors = [.. style.Require("fill").Items.Select(ColorOf)];
        // Only the first and last colours count, and a single one gives an even fill.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, bottom), [colors[0], colors[^1]], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, edge);
        canvas.DrawPath(path, fill);
    }
}
