using System.Numerics;
using SkiaSharp;

namespace Kestrune.Playtest;

/// <summary>
/// Looks at the texts of a drawn screen as a player sees them: each label with text shows it (the drawing with and
/// without it differs inside it), lies inside its window, and covers no other text and no button of its window.
/// </summary>
public static class TextCheck
{
    /// <summary>Steps in 255 by which a pixel must change for the text on it to be seen.</summary>
    private const int SeenSteps = 24;

    /// <summary>Pixels that must change, about a stroke of the smallest letter.</summary>
    private const int SeenPixels = 6;

    /// <summary>In screen units, how far one text's letters may reach into another's or into a button.</summary>
    private const float Slack = 2;

    /// <summary>
    /// What is wrong with the texts of the screen just drawn into <paramref name="picture"/>, each fault naming the
    /// picture, the window, the label and the fault. It draws again, and the frame's list is then another.
    /// </summary>
    public static List<string> Find(string name, Renderer renderer, SKBitmap picture)
    {
        var drawn = Drawn();
        var texts = drawn.Where(visual => visual.Placed?.Visual is Label label && IsText(label)).ToList();
        List<string> faults = [];
        foreach (var text in texts)
        {
            faults.AddRange(Outside(name, text));
            faults.AddRange(Covering(name, text, drawn));
        }

        faults.AddRange(Unseen(name, renderer, picture, texts, drawn));
        return faults;
    }

    private static bool IsText(Label label) => label.ShownLength > 0 && !string.IsNullOrWhiteSpace(label.Text);

    /// <summary>
    /// Each visual drawn, in order, with its quads in screen units, and last what the immediate interface draws over
    /// them all.
    /// </summary>
    private static List<Drawing> Drawn()
    {
        var frame = Runtime.Draw();
        var placed = DrawOrder.Collect().ToArray();
        var kept = frame.Origins;
        frame.Origins = [];
        frame.Clear([]);
        foreach (var visual in placed)
        {
            frame.Begin(visual);
            visual.Visual.Draw(frame);
        }

        frame.Finish();
        List<(int FirstVertex, Visual Visual)> origins = [.. frame.Origins];
        int visualsEnd = frame.Vertices.Length;
        frame.Origins = kept;
        frame = Runtime.Draw();
        var vertices = frame.Vertices;
        List<Drawing> drawn = [];
        for (int i = 0; i < origins.Count; i++)
        {
            int end = i + 1 < origins.Count ? origins[i + 1].FirstVertex : visualsEnd;
            var quads = QuadsOf(vertices[origins[i].FirstVertex..end], placed[i].Clip);
            drawn.Add(new Drawing(i, placed[i], quads, WindowOf(placed[i].Visual.Object)));
        }

        drawn.Add(new Drawing(origins.Count, null, QuadsOf(vertices[visualsEnd..], DrawList.WholeScreen), null));
        return drawn;
    }

    private static List<Rect> QuadsOf(ReadOnlySpan<Vertex> vertices, Rect clip)
    {
        List<Rect> quads = [];
        for (int q = 0; q + 3 < vertices.Length; q += 4)
        {
            var quad = vertices.Slice(q, 4);
            var bounds = Rect.Between(
                Vector2.Min(Vector2.Min(quad[0].Position, quad[1].Position),
                    Vector2.Min(quad[2].Position, quad[3].Position)),
                Vector2.Max(Vector2.Max(quad[0].Position, quad[1].Position),
                    Vector2.Max(quad[2].Position, quad[3].Position))).Intersect(clip);
            if (!bounds.IsEmpty)
            {
                quads.Add(bounds);
            }
        }

        return quads;
    }

    /// <summary>
    /// The text lies wholly or partly outside the window's box, or the screen for a window without one. A text off the
    /// screen together with what holds it is put away.
    /// </summary>
    private static IEnumerable<string> Outside(string name, Drawing text)
    {
        var (label, placed) = ((Label)text.Placed!.Value.Visual, text.Placed.Value);
        var (area, clip) = (label.TextArea.Transform(placed.Transform), placed.Clip);

        // A list scrolls its rows out of sight.
        if (clip != DrawList.WholeScreen && !area.Overlaps(clip))
        {
            yield break;
        }

        area = clip == DrawList.WholeScreen ? area : area.Intersect(clip);
        var (box, bounds) = BoxOf(label.Object, text.Window);
        if (Within(area, bounds) || (!area.Overlaps(DrawList.WholeScreen) && IsPutAway(label.Object, text.Window)))
        {
            yield break;
        }

        string where = box is null ? "the screen" : $"its box {box}";
        yield return $"{name}: {Describe(text)} lies outside {where}: {label.Text}";
    }

    /// <summary>The nearest holder of the object that draws anything lies off the screen too.</summary>
    private static bool IsPutAway(SceneObject node, SceneObject? window)
    {
        for (var holder = node.Parent; holder != null; holder = holder.Parent)
        {
            if (SpriteBounds(holder) is { } bounds)
            {
                return !bounds.Overlaps(DrawList.WholeScreen);
            }

            if (holder == window)
            {
                break;
            }
        }

        return true;
    }

    private static Rect? SpriteBounds(SceneObject holder)
    {
        Rect? bounds = null;
        foreach (var sprite in holder.GetAllInChildren<Sprite>())
        {
            if (sprite.Enabled && !IsMask(sprite.Object))
            {
                var area = sprite.Area.Transform(ToScreen(sprite.Object));
                bounds = bounds?.Union(area) ?? area;
            }
        }

        return bounds;
    }

    /// <summary>
    /// The text's letters lie over another text of its window, or over one of its buttons, where no panel that takes
    /// the pointer lies between them.
    /// </summary>
    private static IEnumerable<string> Covering(string name, Drawing text, List<Drawing> drawn)
    {
        var label = (Label)text.Placed!.Value.Visual;
        if (text.Window is null)
        {
            yield break;
        }

        foreach (var other in drawn)
        {
            if (other.Window != text.Window || other.Placed is not { } placed || placed.Visual.Object == label.Object)
            {
                continue;
            }

            var (first, last) = other.Index < text.Index ? (other, text) : (text, other);
            if (other.Index < text.Index && placed.Visual is Label below && IsText(below)
                && Touches(text.Quads, other.Quads, first, last, drawn))
            {
                yield return $"{name}: {Describe(text)} lies over the text {below.Object}: {label.Text} / {below.Text}";
            }
            else if (placed.Visual is BoxCollider collider && collider.Object.Get<Button>() is { Dips: true }
                && !IsWithin(label.Object, collider.Object) && !IsWithin(collider.Object, label.Object)
                && Touches(text.Quads, [collider.Area.Transform(placed.Transform).Intersect(placed.Clip)], first, last,
                    drawn))
            {
                string how = other.Index < text.Index ? "lies over" : "lies under";
                yield return $"{name}: {Describe(text)} {how} the button {collider.Object}: {label.Text}";
            }
        }
    }

    /// <summary>Some letter reaches into the other's area where no panel drawn between the two covers it.</summary>
    private static bool Touches(List<Rect> letters, List<Rect> others, Drawing first, Drawing last, List<Drawing> drawn)
    {
        List<Rect> panels = [];
        foreach (var between in drawn[(first.Index + 1)..last.Index])
        {
            if (between.Placed is { Visual: BoxCollider collider } placed
                && collider.Object.Get<PointerTarget>() is null)
            {
                panels.Add(collider.Area.Transform(placed.Transform));
            }
        }

        return letters.Any(letter => others.Any(other =>
            letter.Intersect(other) is { Width: > Slack, Height: > Slack } spot
            && !panels.Any(panel => Within(spot, panel))));
    }

    /// <summary>
    /// The drawing without a text is the same where the text is. Texts whose letters lie apart leave the drawing
    /// together, so that a screen is drawn again only a few times.
    /// </summary>
    private static IEnumerable<string> Unseen(
        string name, Renderer renderer, SKBitmap picture, List<Drawing> texts, List<Drawing> drawn)
    {
        List<List<(Drawing Text, Rect Ink)>> groups = [];
        foreach (var text in texts)
        {
            if (text.Quads.Count == 0)
            {
                continue;
            }

            var ink = text.Quads.Aggregate((a, b) => a.Union(b)).Intersect(DrawList.WholeScreen);
            if (ink.IsEmpty)
            {
                continue;
            }

            var group = groups.FirstOrDefault(group => group.All(member => !member.Ink.Overlaps(ink)));
            if (group is null)
            {
                groups.Add(group = []);
            }

            group.Add((text, ink));
        }

        List<string> faults = [];
        foreach (var group in groups)
        {
            var labels = group.Select(member => (Label)member.Text.Placed!.Value.Visual).ToList();
            var lengths = labels.Select(label => label.ShownLength).ToList();
            labels.ForEach(label => label.ShownLength = 0);
            SKBitmap without;
            try
            {
                renderer.Draw(Runtime.Draw());
                without = renderer.ReadPixels();
            }
            finally
            {
                for (int i = 0; i < labels.Count; i++)
                {
                    labels[i].ShownLength = lengths[i];
                }
            }

            using (without)
            {
                foreach (var (text, ink) in group)
                {
                    if (Changed(picture, without, ink) < SeenPixels && HiddenBy(text, ink, drawn) is { } why)
                    {
                        string words = ((Label)text.Placed!.Value.Visual).Text;
                        faults.Add($"{name}: {Describe(text)} is not seen, {why}: {words}");
                    }
                }
            }
        }

        return faults;
    }

    /// <summary>
    /// Why the text does not show, or null when another window drawn later lies over it, as a box over a screen.
    /// </summary>
    private static string? HiddenBy(Drawing text, Rect ink, List<Drawing> drawn)
    {
        var over = drawn.Where(other => other.Index > text.Index && other.Placed?.Visual is not BoxCollider
            && other.Quads.Any(quad => quad.Overlaps(ink))).ToList();
        if (over.Any(other => other.Window != text.Window))
        {
            return null;
        }

        return over.Count == 0
            ? "drawn in the colour under it"
            : $"under {string.Join(", ", over.Select(other => other.Placed!.Value.Visual.Object).Distinct().Take(3))}";
    }

    private static int Changed(SKBitmap a, SKBitmap b, Rect area)
    {
        float scale = Screen.PixelsPerUnit;
        var pa = a.GetPixelSpan();
        var pb = b.GetPixelSpan();
        int x0 = Math.Max(0, (int)MathF.Floor(area.X * scale)), y0 = Math.Max(0, (int)MathF.Floor(area.Y * scale));
        int x1 = Math.Min(a.Width, (int)MathF.Ceiling(area.Max.X * scale));
        int y1 = Math.Min(a.Height, (int)MathF.Ceiling(area.Max.Y * scale));
        int changed = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                int i = (y * a.Width + x) * 4;
                int most = Math.Max(Math.Abs(pa[i] - pb[i]),
                    Math.Max(Math.Abs(pa[i + 1] - pb[i + 1]), Math.Abs(pa[i + 2] - pb[i + 2])));
                changed += most > SeenSteps ? 1 : 0;
            }
        }

        return changed;
    }

    /// <summary>
    /// The nearest box around the object, an object whose children hold a frame that takes the pointer, and the
    /// bounds of what that box draws; or none and the screen.
    /// </summary>
    private static (SceneObject? Box, Rect Bounds) BoxOf(SceneObject label, SceneObject? window)
    {
        for (var holder = label.Parent; holder != null && window != null; holder = holder.Parent)
        {
            if (holder.Children.Any(child => child.IsActive && IsFrame(child)) && SpriteBounds(holder) is { } bounds)
            {
                return (holder, bounds);
            }

            if (holder == window)
            {
                break;
            }
        }

        return (null, DrawList.WholeScreen);
    }

    /// <summary>A panel that swallows the pointer, and is no button, no mask and no list.</summary>
    private static bool IsFrame(SceneObject node) =>
        node.Get<Sprite>() is { Enabled: true } && node.Get<BoxCollider>() is { Enabled: true }
        && node.Get<PointerTarget>() is null && node.Get<ScrollView>() is null && !IsMask(node);

    /// <summary>Covers the screen, wherever it has been moved.</summary>
    private static bool IsMask(SceneObject node) =>
        node.Get<Sprite>() is { } sprite && sprite.Area.Width >= Screen.Width && sprite.Area.Height >= Screen.Height;

    private static Matrix3x2 ToScreen(SceneObject node)
    {
        var matrix = Matrix3x2.Identity;
        for (var at = node; at != null; at = at.Parent)
        {
            matrix *= at.LocalMatrix;
        }

        return matrix * DrawList.WorldToScreen;
    }

    /// <summary>
    /// The window's own object: the nearest that has the behaviour of a window of the game, or a mask of its own as a
    /// box that opens over the rest of its window.
    /// </summary>
    private static SceneObject? WindowOf(SceneObject node)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Behaviours.Any(IsWindow)
                || at.Children.Any(child => child.IsActive && IsMask(child) && child.Get<BoxCollider>() != null))
            {
                return at;
            }
        }

        return null;
    }

    private static string Describe(Drawing text) => text.Window is null
        ? $"{text.Placed!.Value.Visual.Object}"
        : $"{WindowName(text.Window)}: {text.Placed!.Value.Visual.Object}";

    /// <summary>The game's window that holds the object.</summary>
    private static string WindowName(SceneObject window)
    {
        for (var at = window; at != null; at = at.Parent)
        {
            if (at.Behaviours.FirstOrDefault(IsWindow) is { } behaviour)
            {
                return behaviour.GetType().Name;
            }
        }

        return window.Name;
    }

    private static bool IsWindow(Behaviour behaviour) =>
        behaviour.GetType().Name.StartsWith("UI_", StringComparison.Ordinal);

    private static bool IsWithin(SceneObject node, SceneObject ancestor)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 1 && inner.Y >= outer.Y - 1 && inner.Max.X <= outer.Max.X + 1
        && inner.Max.Y <= outer.Max.Y + 1;

    private sealed record Drawing(int Index, PlacedVisual? Placed, List<Rect> Quads, SceneObject? Window);
}
