namespace Kestrune.Check;

/// <summary>The paths of objects that a window's code looks for lead somewhere in the window's template.</summary>
public static class PathRule
{
    private static readonly string[] Lookups = ["SceneObject.Child.path", "SceneObject.Find.name"];

    public static IEnumerable<Need> Needs(GameCode code)
    {
        var templates = WindowRule.Windows().ToDictionary(window => window.Type.Name, window => window.Template);
        return Lookups.SelectMany(lookup =>
        {
            var paths = code.Flow.Into(lookup)
                .Where(path => path.Value is string { Length: > 0 } && templates.ContainsKey(path.Type)).ToList();

            // Otherwise a renaming would switch the rule off unnoticed.
            var watched = new Origin("tools/Kestrune.Check/Rules/PathRule.cs")
                .Needs($"window path that reaches {lookup}; was it renamed?", () => paths.Count > 0);
            return paths.Select(path => Leads(path, templates[path.Type])).Prepend(watched);
        });
    }

    private static Need Leads(Constant path, string template) =>
        path.Origin.Needs($"object {path.Value} in {template}", () =>
            LoadedContent.Load<SceneObject>(template) is not { } window
            || window.Descend().Any(start => Leads(((string)path.Value).Split('/'), start)));

    // As in a window's own search, each name may lie at any depth below the one before; a numbered row is made from
    // a model while the game runs.
    private static bool Leads(string[] path, SceneObject from) => path switch
    {
        [] => true,
        [var row, .. var rest] when row.All(char.IsAsciiDigit) => from.Descend().Any(model => Leads(rest, model)),
        [var name, .. var rest] => from.Descend().Skip(1).Any(found => found.Name == name && Leads(rest, found)),
    };
}
