/*
 * Expands YAML trees into templates and adds each to the build as a JSON asset. Run handles the
 * effects first and then the windows, and each pass loads the shared pieces of its own folder.
 * Before a tree is expanded, the pieces its file defines are laid over the shared ones.
 */
using System.Text.Json;

namespace Kestrune.Content;

/// <summary>
/// Compiles windows, one to a file, and effects, many to a file. Both are trees built from shared pieces.
/// </summary>
public static class TemplateStep
{
    private const string PiecesKey = "pieces";

    public static void Run(ContentBuild build)
    {
        var effects = Load(build, "effects", out var pieces);
        foreach (var file in effects)
        {
            // The pieces sit beside the effects in the same file, and without this filter they
            // would become an asset themselves.
            foreach (var (name, node) in file.Entries.Where(entry => entry.Key != PiecesKey))
            {
                // An effect named "folder/name" goes into that folder.
                string folder = name.Contains('/') ? name.Split('/')[0] : "effects";
                Add(build, folder, name.Split('/')[^1], node, PiecesOf(file, pieces));
            }
        }

        foreach (var file in Load(build, "windows", out pieces))
        {
            Add(build, "ui", Path.GetFileNameWithoutExtension(file.File), file, PiecesOf(file, pieces));
        }
    }

    private static List<Yaml> Load(ContentBuild build, string folder, out Dictionary<string, Yaml> pieces)
    {
        string[] shared = build.Files($"{folder}/{PiecesKey}", "*.yaml");
        pieces = [];
        foreach (var (name, piece) in shared.SelectMany(file => Yaml.Load(file).Entries))
        {
            // A name taken twice among the shared files throws, so the order of the files never
            // decides which piece wins.
            if (!pieces.TryAdd(name, piece))
            {
                throw piece.Fault($"The piece '{name}' is also in {pieces[name].File}.");
            }
        }

        return [.. build.Files(folder, "*.yaml").Except(shared).Select(Yaml.Load)];
    }

    /// <summary>
    /// DistinctBy keeps the first of each key, so a file's own piece hides a shared one of the same
    /// name. Swapping the two halves would reverse that.
    /// </summary>
    private static Dictionary<string, Yaml> PiecesOf(Yaml file, Dictionary<string, Yaml> shared) =>
        (file[PiecesKey]?.Entries ?? []).Concat(shared.Select(piece => (piece.Key, piece.Value)))
            .DistinctBy(piece => piece.Key)
            .ToDictionary();

    private static void Add(
        ContentBuild build, string folder, string name, Yaml source, Dictionary<string, Yaml> pieces)
    {
        var node = new TemplateExpander(build, pieces).Expand(new TemplateNode { Name = name }, source, []);
        build.Add(new Asset(folder, name, ".template", JsonSerializer.SerializeToUtf8Bytes(node, Template.Json)));
    }
}
