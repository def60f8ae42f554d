namespace Kestrune.Check;

/// <summary>The objects that tutorials point at and the windows that they wait for.</summary>
public static class TutorialRule
{
    public static IEnumerable<Need> Needs(string file)
    {
        var at = new Origin(file);
        var steps = GData.mNoviceDataDic.Values.SelectMany(tutorial => tutorial.stepsAy).ToList();
        return
        [
            .. steps.Where(step => step.waitUIName != "").Select(step => at.Resource(step.waitUIName)),
            .. steps.SelectMany(step => step.clickObjPathAy).Where(path => path != "")
                .Select(path => at.Needs($"object {path}", () => Exists(path.Split('/')))),
        ];
    }

    // A window's template hangs under an object of the same name. Numbered rows are made while the game runs, from
    // a model somewhere in the window, so the search starts afresh behind one.
    private static bool Exists(string[] path) => path is [var holder, var name, .. var rest] && holder == name
        && LoadedContent.Load<SceneObject>(name) is { } window
        && rest.Aggregate<string, SceneObject?>(window, (from, next) =>
            from is not null && next.All(char.IsAsciiDigit) ? window : from?.Find(next)) is not null;
}
