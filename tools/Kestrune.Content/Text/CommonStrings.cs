/*
 * Gathers localized strings under unique integer ids, first from YAML files and then from callers
 * of Add, and hands them out as table rows for one language.
 */
using Kestrune.Data;

namespace Kestrune.Content;

/// <summary>The strings that code asks for by id, merged from their topic files and from the tables.</summary>
public sealed class CommonStrings
{
    /// <summary>
    /// Sorted, so Rows come out by ascending id whatever the order of adding. The origin is kept to
    /// name the first file when an id comes twice.
    /// </summary>
    private readonly SortedDictionary<int, (Yaml Origin, Localized Text)> _strings = [];

    public static CommonStrings Read(string folder)
    {
        var strings = new CommonStrings();
        foreach (var file in Directory.GetFiles(folder, "*.yaml").Order())
        {
            foreach (var (id, text) in Yaml.Load(file).Pairs)
                strings.Add(id.As<int>(), Localized.Read(text), id);
        }

        return strings;
    }

    public void Add(int id, Localized text, Yaml origin)
    {
        if (!_strings.TryAdd(id, (origin, text)))
            throw origin.Fault($"String {id} is already in {Path.GetFileName(_strings[id].Origin.File)}.");
    }

    public IEnumerable<TTextData> Rows(string language) =>
        _strings.Select(entry => new TTextData { textID = entry.Key, textStr = entry.Value.Text[language] });
}
