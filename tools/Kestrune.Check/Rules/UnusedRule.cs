using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Kestrune.Check;

/// <summary>
/// The sprites, sounds, music, pictures, effects, figures, places, strings and window templates that nothing names: not
/// the code, the tables, the stories, the timelines, the templates nor other art. What waits for a name that the game
/// works out is listed, with its reason.
/// </summary>
public static partial class UnusedRule
{
    private static readonly (Regex Name, string Reason)[] Waiting =
    [
        (new(@"^string 1[1-4]$"), "a currency's name, which GetRewardName finds by the currency's number"),
        (new(@"^string 300\d\d$"), "a power of ten thousand, which GetDoubleToShortStr finds by its number"),
        (new(@"^UIword_(169|17\d)b?$"), "a letter unit of 1e72 and more, beyond the numbers that the series rule tries"),
        (new(@"^(IntermissionVideo|LocalAchievements|LocalProfile)$"), "a template of the desktop's stand-ins"),
        (new("^app_icon$"), "the icon of the desktop's window"),
        (new("^logo_card$"), "the card that the intermission video is drawn from"),
    ];

    // Kinds of resource that are named whole, each by its folder.
    private static readonly string[] Folders = ["music", "pictures", "effects", "toucheffect", "figures", "places"];

    public static IEnumerable<Fault> Check(string sources, ISet<string> named)
    {
        named.UnionWith(Templates().SelectMany(Names));
        named.UnionWith(Sources());
        named.UnionWith(Staged(sources));
        var aliases = Aliases(sources);
        var places = SourcePlaces.Read(sources);
        Fault Unused(string folder, string name, string what) =>
            new(places.Of(name) ?? new Origin(Path.Combine(sources, folder)), $"Nothing uses {what}.");
        return
        [
            .. from name in Atlas.Names.Order(StringComparer.Ordinal)
               where !IsUsed(named, name)
               select Unused("art", name, $"the sprite {name}"),
            .. from name in LoadedContent.In("sound").Order(StringComparer.Ordinal)
               where !IsUsed(named, name)
               select Unused("audio", name, $"the sound {name}"),
            .. from folder in Folders
               from name in LoadedContent.In(folder).Order(StringComparer.Ordinal)
               where !IsUsed(named, name) && !aliases.GetValueOrDefault(name, []).Any(alias => IsUsed(named, alias))
               select Unused(folder, name, $"the {Kind(folder)} {name}"),
            .. from name in LoadedContent.In("ui").Order(StringComparer.Ordinal)
               where !IsUsed(named, name)
               select Unused("windows", name, $"the template {name}"),
            .. from id in GData.mCommonStrDic.Keys.Order()
               where !IsUsed(named, Origin.TextName(id))
               select Unused("text", Origin.TextName(id), $"the string {id}"),
        ];
    }

    private static string Kind(string folder) => folder switch
    {
        "toucheffect" => "effect",
        "pictures" or "figures" or "places" or "effects" => folder[..^1],
        _ => folder,
    };

    /// <summary>The further names that a music or sound file is copied to, by the file's own name.</summary>
    private static Dictionary<string, string[]> Aliases(string sources) =>
        AliasLine().Matches(File.ReadAllText(Path.Combine(sources, "audio", "aliases.yaml")))
            .ToDictionary(
                entry => entry.Groups[1].Value,
                entry => entry.Groups[2].Value.Split([',', ' ', '\n'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The figures, places and effects that templates start their objects as copies of.</summary>
    private static IEnumerable<string> Sources() =>
        from folder in new[] { "ui", "effects", "toucheffect" }
        from name in LoadedContent.In(folder)
        from node in Nodes(LoadedContent.Stored(name))
        where node.Source is not null
        select Path.GetFileName(node.Source);

    private static IEnumerable<TemplateNode> Nodes(TemplateNode? node) =>
        node is null ? [] : node.Children.SelectMany(Nodes).Prepend(node);

    // A word in another language, and the bold form of a word, stand in for the one that is named.
    private static bool IsUsed(ISet<string> named, string name)
    {
        var word = LanguageVariant().Replace(name, "");
        return named.Contains(name) || named.Contains(word) || named.Contains(word + "b")
            || Waiting.Any(known => known.Name.IsMatch(word));
    }

    /// <summary>Sprites that the build puts into other art: under a word, in a picture or in another sprite.</summary>
    private static IEnumerable<string> Staged(string sources) =>
        from file in Directory.GetFiles(Path.Combine(sources, "art"), "*.svg", SearchOption.AllDirectories)
            .Concat(Directory.GetFiles(Path.Combine(sources, "text", "words"), "*.yaml"))
        from word in Word().Matches(Definition().Replace(File.ReadAllText(file), ""))
        select word.Value;

    private static IEnumerable<SceneObject> Templates() =>
        from folder in new[] { "ui", "effects", "toucheffect" }
        from name in LoadedContent.In(folder)
        select LoadedContent.Load<SceneObject>(name) into template
        where template is not null
        from part in template.Descend()
        select part;

    /// <summary>Whatever text the behaviours of an object hold, and the settings that they are made of.</summary>
    private static IEnumerable<string> Names(SceneObject part) =>
        part.Behaviours.SelectMany(behaviour => Strings(behaviour, depth: 4));

    private static IEnumerable<string> Strings(object? value, int depth) => value switch
    {
        string text => [text],
        null or ValueType => [],
        IEnumerable items when depth > 0 => items.Cast<object?>().SelectMany(item => Strings(item, depth - 1)),
        _ when depth > 0 && value.GetType().Namespace == typeof(Behaviour).Namespace =>
            from property in value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            where property.GetIndexParameters().Length == 0 && property.PropertyType != typeof(SceneObject)
            from text in Strings(property.GetValue(value), depth - 1)
            select text,
        _ => [],
    };

    [GeneratedRegex(@"^(\w+):\s*\[([^\]]*)\]", RegexOptions.Multiline)]
    private static partial Regex AliasLine();

    [GeneratedRegex("_(cn|jp|en)(?=b?$)")]
    private static partial Regex LanguageVariant();

    [GeneratedRegex(@"\bid=""[^""]*""")]
    private static partial Regex Definition();

    [GeneratedRegex(@"[A-Za-z][A-Za-z0-9_]*")]
    private static partial Regex Word();
}
