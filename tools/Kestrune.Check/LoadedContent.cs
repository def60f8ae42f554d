/*
 * Starts the game's runtime on the compiled content and answers the rules' questions about it by
 * resource name. Open must come first, since it fills the map of names to paths and the gameplay
 * tables; Switch then loads the tables of one language. The state is static, so a need's test sees
 * whichever language was loaded last.
 */
using System.Text.Json;

namespace Kestrune.Check;

/// <summary>The compiled content, read with the game's own loaders into the game's own tables.</summary>
public static class LoadedContent
{
    /// <summary>
    /// A name that loads as null is tried again at the next call, because ?? cannot tell a kept
    /// null from a missing key.
    /// </summary>
    private static readonly Dictionary<string, object?> Kept = [];
    private static Dictionary<string, string> _paths = [];

    public static IEnumerable<string> Names => _paths.Keys;

    public static void Open(string folder)
    {
        Runtime.Start(new Host { ContentFolder = folder });
        Template.Register(typeof(GData).Assembly);
        Resources.LoadAtlases();
        // Resources are known by file name alone, so the same name in two folders makes
        // ToDictionary throw.
        _paths = Resources.Paths.ToDictionary(path => Path.GetFileName(path));
        foreach (var table in GameTables.GameplayTables)
        {
            GData.Tables.Load(table, Packet($"{table}"));
        }
    }

    public static void Switch(ELanguage language)
    {
        GPlayerPrefs.PlayLanguage = language;
        foreach (var table in GameTables.LanguageTables)
        {
            GData.Tables.Load(table, Packet(GFunction.GetLanguageTranslateName($"{table}")));
        }
    }

    public static bool Has(string name) => _paths.ContainsKey(name);

    /// <summary>
    /// Only entries directly in the folder match: asked for figures, figures/cs1 gives cs1 but
    /// figures/old/cs2 is left out.
    /// </summary>
    public static IEnumerable<string> In(string folder) =>
        _paths.Where(entry => Path.GetDirectoryName(entry.Value) == folder).Select(entry => entry.Key);

    /// <summary>
    /// A resource of another type than T gives null, not an exception.
    /// </summary>
    public static T? Load<T>(string name) where T : class =>
        (Kept.GetValueOrDefault(name) ?? (Kept[name] = Resources.Load(_paths.GetValueOrDefault(name, "")))) as T;

    /// <summary>A template as it is stored, with the resources that its objects start as copies of.</summary>
    public static TemplateNode? Stored(string name) =>
        _paths.GetValueOrDefault(name) is { } path && Directory.GetFiles(
                Path.Combine(CompiledContent.Folder, "resources", Path.GetDirectoryName(path)!), name + ".template")
            is [var file]
            ? JsonSerializer.Deserialize<TemplateNode>(File.ReadAllBytes(file), Template.Json)
            : null;

    public static Skeleton? Figure(string name) => Load<SceneObject>(name)?.GetInChildren<Skeleton>(true);

    public static PacketData Packet(string name)
    {
        var packet = new PacketData();
        packet.PushBytes(Load<byte[]>(name) ?? []);
        return packet;
    }
}
