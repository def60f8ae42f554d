/*
 * Checks windows from both sides: window classes, found by reflection, must have the template that
 * their ResName gives, and labels inside the loaded ui templates must name strings that exist.
 * Windows creates an instance of each class to read ResName, so a window needs a public
 * constructor without parameters.
 */
namespace Kestrune.Check;

/// <summary>Every window class has its template, and every label its string.</summary>
public static class WindowRule
{
    public static IEnumerable<Need> Needs(string folder) =>
    [
        .. Windows().Select(window => new Origin(folder).Resource(window.Template)),
        .. LoadedContent.In("ui").SelectMany(name => Labels(new Origin(Path.Combine(folder, name + ".yaml")), name)),
    ];

    /// <summary>Every window class and the name of its template.</summary>
    public static IEnumerable<(Type Type, string Template)> Windows() =>
        from type in typeof(GData).Assembly.GetTypes()
        where !type.IsAbstract && IsWindow(type)
        let window = Activator.CreateInstance(type)
        select (type, (string)type.GetProperty(nameof(UI_Main.ResName))!.GetValue(window)!);

    /// <summary>
    /// Climbs the base types, so a window derived from another window counts too.
    /// </summary>
    private static bool IsWindow(Type type) => type.BaseType is { } parent
        && ((parent.IsGenericType && parent.GetGenericTypeDefinition() == typeof(UISingleton<>)) || IsWindow(parent));

    private static IEnumerable<Need> Labels(Origin at, string window) =>
        LoadedContent.Load<SceneObject>(window)!.GetAllInChildren<Label>(includeInactive: true)
            .SelectMany(label => label.Text is ['@', .. var id, '@'] ? at.Text(StringUtil.ToInt(id)) : []);
}
