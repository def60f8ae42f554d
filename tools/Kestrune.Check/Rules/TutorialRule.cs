namespace Kestrune.Check;

/// <summary>The objects that tutorials point at, the windows that they wait for and the strings that they show.</summary>
public static class TutorialRule
{
    public static IEnumerable<Need> Needs(string file)
    {
        var at = new Origin(file);
        var steps = GData.mNoviceDataDic.Values.SelectMany(tutorial => tutorial.stepsAy).ToList();
        return
        [
            .. steps.Where(step => step.waitUIName != "").Select(step => at.Resource(step.waitUIName)),
            .. steps.Select(step => step.textID).Concat(GData.Tables.mNoviceReviewList.Select(entry => entry.textID))
                .Where(id => id > 0).Distinct().SelectMany(id => at.Text(id)),
            .. steps.SelectMany(step => step.clickObjPathAy).Where(path => path != "")
                .Select(path => at.Needs($"object {path}", () => Exists(path.Split('/')))),
        ];
    }

    // A window's template hangs under an object of the same name.
    private static bool Exists(string[] path) => path is [var holder, var name, .. var rest] && holder == name
        && LoadedContent.Load<SceneObject>(name) is { } window && Leads(rest, window, window);

    // A numbered row is made while the game runs, from a model that may lie anywhere in the window.
    private static bool Leads(string[] path, SceneObject from, SceneObject window) => path switch
    {
        [] => true,
        [var row, .. var rest] when row.All(char.IsAsciiDigit) =>
            window.Descend().Any(model => Leads(rest, model, window)),
        [var name, .. var rest] => from.Find(name) is { } found && Leads(rest, found, window),
    };
}
