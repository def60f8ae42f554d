namespace Kestrune.Playtest;

public sealed partial class Player
{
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

        HandsChecked.Add(at);
        return point;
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
