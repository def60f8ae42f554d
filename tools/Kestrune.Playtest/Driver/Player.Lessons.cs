using System.Numerics;

namespace Kestrune.Playtest;

public sealed partial class Player
{
    /// <summary>Points of the hand as it is drawn, in the fractions of its picture from the top left.</summary>
    private static readonly Vector2[] HandShape =
    [
        new(0.42f, 0.03f), new(0.42f, 0.17f), new(0.42f, 0.32f), new(0.36f, 0.1f), new(0.48f, 0.1f),
        new(0.2f, 0.48f), new(0.42f, 0.42f), new(0.62f, 0.38f), new(0.81f, 0.43f), new(0.31f, 0.62f),
        new(0.57f, 0.62f), new(0.81f, 0.58f), new(0.52f, 0.73f), new(0.36f, 0.83f), new(0.58f, 0.87f),
        new(0.8f, 0.83f),
    ];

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

        CheckHandLeavesWords($"{at}", target);
        HandsChecked.Add(at);
        return point;
    }

    /// <summary>Fails where the hand, anywhere in its bob, lies over a word of the object that it points at.</summary>
    private void CheckHandLeavesWords(string at, SceneObject target)
    {
        var tip = Find("UI_NoviceTeaching/EF_Arrow/Tip")!;
        var hand = tip.Child<Sprite>("Hand");
        // Words drawn into a button's picture are as much to be read as a label's.
        var words = target.GetAllInChildren<Widget>()
            .Where(widget => widget is { Enabled: true, WordsArea.IsEmpty: false })
            .Select(widget => (Text: widget is Label label ? label.Text : $"the words of {widget.Object.Name}",
                Area: widget.WordsArea.Transform(widget.Object.WorldMatrix)))
            .ToList();
        var bob = tip.Get<TweenPosition>()!;
        foreach (var rest in (Vector3[])[bob.From, bob.To])
        {
            var toWorld = hand.Object.LocalMatrix * Matrix3x2.CreateTranslation(rest.X, rest.Y) * tip.Parent!.WorldMatrix;
            foreach (var fraction in HandShape)
            {
                var local = hand.Area.Min + new Vector2(fraction.X, 1 - fraction.Y) * hand.Area.Size;
                var point = Vector2.Transform(local, toWorld);
                if (words.FirstOrDefault(word => word.Area.Contains(point)) is { Text: { } text })
                {
                    throw new PlaytestFailure($"{at}: its hand lies over \"{text}\" of {Describe(target)}.");
                }
            }
        }
    }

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
