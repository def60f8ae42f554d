using System.Numerics;

namespace Kestrune.Playtest;

public sealed partial class Player
{
    /// <summary>Points of the hand as it is drawn, in the fractions of its picture from the top left.</summary>
    private static readonly Vector2[] HandShape =
    [
        new(0.42f, 0.03f), new(0.42f, 0.17f), new(0.42f, 0.32f), new(0.36f, 0.1f), new(0.48f, 0.1f),
        new(0.12f, 0.46f), new(0.2f, 0.48f), new(0.42f, 0.42f), new(0.62f, 0.38f), new(0.81f, 0.43f), new(0.31f, 0.62f),
        new(0.57f, 0.62f), new(0.81f, 0.58f), new(0.52f, 0.73f), new(0.36f, 0.83f), new(0.58f, 0.87f),
        new(0.8f, 0.83f),
    ];

    /// <summary>
    /// What the lines that show no object speak of, each on the screen that it stands over, by the step: the party's
    /// fighting row and those who rest, the weapons and the equipment, the spirits, the partner's element.
    /// </summary>
    private static readonly Dictionary<LessonStep, string[]> LineSubjects = new()
    {
        [new(102, 1)] = ["UI_Party/Cha1", "UI_Party/Team0", "UI_Party/Team1", "UI_Party/Team2", "UI_Party/Sup0",
            "UI_Party/Sup1", "UI_Party/Sup2", "UI_Party/Sup3", "UI_Party/Sup4", "UI_Party/Sup5", "UI_Party/B_Ok"],
        [new(204, 2)] = ["UI_Partner/Property", "UI_Partner/G_Equip"],
        [new(206, 2)] = ["UI_ShikiGami/DragPanel"],
        [new(210, 1)] = ["UI_Partner/G_Info"],
    };

    /// <summary>
    /// Where the hand cannot leave every word beside its object, the words that it may lie over, by the step: the top
    /// bar's left button has the screen's edges above and to its left, the spirits' count that its line speaks of below,
    /// and the soul counter, which the line does not speak of, to its right.
    /// </summary>
    private static readonly Dictionary<LessonStep, string> HandMayCover = new()
    {
        [new(206, 3)] = "UI_Top/Item_1",
    };

    /// <summary>The lesson steps whose hand has been seen on the object that they name.</summary>
    public HashSet<LessonStep> HandsChecked { get; } = [];

    /// <summary>
    /// Waits for the lesson's hand to settle and fails unless the object under its fingertip is the one that the step
    /// names, or the lesson's copy of it. Gives the point under the fingertip; null for a step without a hand.
    /// </summary>
    public Vector2? CheckHand(UI_NoviceTeaching overlay, TNoviceStep step)
    {
        var at = LessonStep.Of(step);
        if ((ENoviceMaskKind)step.maskKind is not (ENoviceMaskKind.MaskArrow or ENoviceMaskKind.CanFatal))
        {
            HandsChecked.Add(at);
            return null;
        }

        var point = SettledHand(overlay, $"{at}: its hand to find {step.clickObjPathAy[0]} and stand still");
        var target = overlay.HandTarget!;
        var mask = Find("UI_NoviceTeaching/Mask")!;
        var under = Pointer.RaycastAll(point).FirstOrDefault(hit => hit != mask);
        if (under is null || !under.IsWithin(target) && !(under.IsWithin(mask.Parent!) && IsCopyOf(under, target)))
        {
            throw new PlaytestFailure(
                $"{at}: its hand points at {Describe(under)}, not at {Describe(target)}. On screen: "
                + string.Join(", ", ShownWindows) + ".");
        }

        CheckHandLeavesWords(at, target);
        HandsChecked.Add(at);
        return point;
    }

    /// <summary>
    /// Fails where the step's box lies over a word of what its line speaks of: the objects that it shows, or for a line
    /// that shows none, what <see cref="LineSubjects"/> names. Waits for what it speaks of to stand still first.
    /// </summary>
    public void CheckBoxLeavesWords(TNoviceStep step)
    {
        var at = LessonStep.Of(step);
        var subjects = step.clickObjPathAy.Where(path => path != "").Select(GameObjectUtil.FindGameObject)
            .Concat(LineSubjects.GetValueOrDefault(at, []).Select(Find))
            .OfType<SceneObject>()
            .ToList();
        if (step.textID == 0 || subjects.Count == 0)
        {
            return;
        }

        List<(string Text, Rect Area)>? words = null, before;
        for (double end = Time.Real + 5; ; Step())
        {
            (before, words) = (words, CoveredWords(subjects));
            if (before is not null && before.SequenceEqual(words) || Time.Real > end)
            {
                break;
            }
        }

        if (words is [var (text, area), ..])
        {
            throw new PlaytestFailure(
                $"{at}: its box lies over \"{text}\" at {area.Center}, of what its line speaks of: "
                + $"{TextOf("UI_NoviceTeaching/L_InfoText")}");
        }
    }

    /// <summary>The words of these objects, as drawn on the screen, that the lesson's box is drawn over.</summary>
    private static List<(string Text, Rect Area)> CoveredWords(List<SceneObject> subjects)
    {
        var drawn = DrawOrder.Collect().ToArray();
        var box = Array.FindIndex(drawn, placed => placed.Visual.Object.Name == "S_InfoText"
            && placed.Visual.Object.Parent?.Parent?.Name == nameof(UI_NoviceTeaching));
        if (box < 0)
        {
            return [];
        }

        var boxArea = ((Widget)drawn[box].Visual).Area.Transform(drawn[box].Transform).Intersect(drawn[box].Clip);
        return [.. drawn[..box]
            .Where(placed => placed.Visual is Widget { WordsArea.IsEmpty: false }
                && subjects.Any(subject => placed.Visual.Object.IsWithin(subject)))
            .Select(placed => (Text: placed.Visual is Label label ? label.Text : $"the words of {placed.Visual.Object.Name}",
                Area: ((Widget)placed.Visual).WordsArea.Transform(placed.Transform).Intersect(placed.Clip)))
            .Where(word => !word.Area.IsEmpty && word.Area.Overlaps(boxArea))];
    }

    /// <summary>
    /// Fails where the hand, anywhere in its bob, lies over a word of the object that it points at, or over a word
    /// beside it in its window, or reaches out of the screen.
    /// </summary>
    private void CheckHandLeavesWords(LessonStep at, SceneObject target)
    {
        var tip = Find("UI_NoviceTeaching/EF_Arrow/Tip")!;
        var hand = tip.Child<Sprite>("Hand");
        var window = Ancestors(target).Prepend(target).First(part => part.Parent is { } holder && Windows.Contains(holder));
        var spared = HandMayCover.TryGetValue(at, out string? path) ? Find(path) : null;
        // Words drawn into a button's picture are as much to be read as a label's; and so are those of the page below a
        // bar's button, where no window in front hides them.
        var overlay = Find("UI_NoviceTeaching")!;
        var words = window.GetAllInChildren<Widget>().Select(widget => (Window: window.Parent!, Widget: widget))
            .Concat(Windows.Where(shown => shown.IsActive && shown != overlay && shown != window.Parent)
                .SelectMany(shown => shown.GetAllInChildren<Widget>().Select(widget => (Window: shown, Widget: widget))))
            .Where(word => word.Widget is { Enabled: true, WordsArea.IsEmpty: false }
                && (spared is null || !word.Widget.Object.IsWithin(spared))
                && (word.Window == window.Parent || !IsHidden(word.Widget, word.Window, overlay)))
            .Select(word => (Text: word.Widget is Label label ? label.Text : $"the words of {word.Widget.Object.Name}",
                Area: word.Widget.WordsArea.Transform(word.Widget.Object.WorldMatrix),
                Whose: word.Widget.Object.IsWithin(target)
                    ? Describe(target)
                    : $"{Describe(word.Widget.Object)}, beside it"))
            .ToList();
        var bob = tip.Get<TweenPosition>()!;
        foreach (var rest in (Vector3[])[bob.From, bob.To])
        {
            var toWorld = hand.Object.LocalMatrix * Matrix3x2.CreateTranslation(rest.X, rest.Y) * tip.Parent!.WorldMatrix;
            foreach (var fraction in HandShape)
            {
                var local = hand.Area.Min + new Vector2(fraction.X, 1 - fraction.Y) * hand.Area.Size;
                var point = Vector2.Transform(local, toWorld);
                var onScreen = Screen.FromWorld(new Vector3(point, 0));
                if (onScreen.X < 0 || onScreen.Y < 0 || onScreen.X > Screen.Width || onScreen.Y > Screen.Height)
                {
                    throw new PlaytestFailure($"{at}: its hand reaches out of the screen at {onScreen}.");
                }

                if (words.FirstOrDefault(word => word.Area.Contains(point)) is { Text: { } text, Whose: var whose })
                {
                    throw new PlaytestFailure($"{at}: its hand lies over \"{text}\" of {whose}.");
                }
            }
        }
    }

    /// <summary>Whether what is touched first at the middle of these words, the lesson aside, is of a window in front.</summary>
    private static bool IsHidden(Widget words, SceneObject window, SceneObject overlay)
    {
        var middle = Vector2.Transform(words.WordsArea.Center, words.Object.WorldMatrix);
        var front = Pointer.RaycastAll(Screen.FromWorld(new Vector3(middle, 0)))
            .FirstOrDefault(hit => !hit.IsWithin(overlay));
        var frontWindow = front is null ? null : Windows.FirstOrDefault(shown => front.IsWithin(shown));
        return frontWindow is not null && frontWindow != window && DepthOf(frontWindow) > DepthOf(window);
    }

    private static int DepthOf(SceneObject window) => window.GetInChildren<Panel>()?.Depth ?? 0;

    private Vector2 SettledHand(UI_NoviceTeaching overlay, string expected)
    {
        Vector2? point = null, before;
        for (double end = Time.Real + 15; ; Step())
        {
            Check(Time.Real < end, expected);
            (before, point) = (point, overlay.HandTarget is null ? null : overlay.HandPoint);
            if (point is { } now && before is { } then && Vector2.Distance(now, then) < 1)
            {
                return now;
            }
        }
    }

    /// <summary>A copy bears its object's name, and its holder that of the object's parent.</summary>
    private static bool IsCopyOf(SceneObject hit, SceneObject target) => Ancestors(hit).Prepend(hit)
        .Any(part => part.Name == target.Name && part.Parent?.Name == target.Parent?.Name);

    private static IEnumerable<SceneObject> Ancestors(SceneObject from)
    {
        for (var at = from.Parent; at != null; at = at.Parent)
        {
            yield return at;
        }
    }

    private static string Describe(SceneObject? shown)
    {
        if (shown is null)
        {
            return "nothing";
        }

        string path = string.Join('/', Ancestors(shown).Reverse().Skip(2).Append(shown).Select(part => part.Name));
        return shown.GetInChildren<Label>()?.Text is { Length: > 0 } text ? $"{path} (\"{text}\")" : path;
    }
}
