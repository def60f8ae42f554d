using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Check;

/// <summary>
/// Where each sprite, picture, figure, sound, word and common string is written in the sources, so that a fault points
/// at the file to edit: for what is missing, the place of its nearest kin, beside which it goes.
/// </summary>
public sealed partial class SourcePlaces
{
    private readonly Dictionary<string, Origin> _places = [];

    private SourcePlaces()
    {
    }

    public static SourcePlaces Read(string sources)
    {
        var read = new SourcePlaces();
        read.Scan(sources, "art", "*.svg", SymbolLine(), name => name);
        read.Scan(sources, "art", "*.svg", OutputLine(), name => name);
        read.Scan(sources, "figures", "*.svg", OutputLine(), name => name);
        read.Scan(sources, "audio", "aliases.yaml", AliasName(), name => name);
        read.Scan(sources, "effects", "*.yaml", WordLine(), name => name);
        read.Scan(sources, Path.Combine("text", "words"), "*.yaml", WordLine(), name => name);
        read.Scan(sources, Path.Combine("text", "common"), "*.yaml", TextLine(), id =>
            Origin.TextName(int.Parse(id, CultureInfo.InvariantCulture)));
        foreach (var file in Directory.GetFiles(sources, "*", SearchOption.AllDirectories))
        {
            read._places.TryAdd(Path.GetFileNameWithoutExtension(file), new Origin(file));
        }

        return read;
    }

    public Origin? Of(string name) => _places.GetValueOrDefault(name);

    /// <summary>
    /// The name nearest in number to one that is missing, of the same letters, and where it is written: sg20041 for
    /// sg20042.
    /// </summary>
    public (string Name, Origin Origin)? KinOf(string name)
    {
        if (!Number().IsMatch(name))
        {
            return null;
        }

        var kind = Number().Replace(name, "#");
        var number = Value(name);
        var kin = _places.Keys.Where(known => known.Length == name.Length && Number().Replace(known, "#") == kind)
            .MinBy(known => (Math.Abs(Value(known) - number), Value(known) > number));
        return kin is null ? null : (kin, _places[kin]);
    }

    private static decimal Value(string name) =>
        decimal.Parse(
            string.Concat(Number().Matches(name).Select(digits => digits.Value)), CultureInfo.InvariantCulture);

    private void Scan(string sources, string folder, string pattern, Regex line, Func<string, string> name)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(sources, folder), pattern, SearchOption.AllDirectories))
        {
            foreach (var (text, index) in File.ReadLines(file).Select((text, index) => (text, index)))
            {
                line.Matches(text).ToList().ForEach(found =>
                    _places.TryAdd(name(found.Groups[1].Value), new Origin(file, index + 1)));
            }
        }
    }

    [GeneratedRegex(@"<symbol id=""([^""]+)""")]
    private static partial Regex SymbolLine();

    // What a drawing's metadata says it makes, one output to a line.
    [GeneratedRegex(@"^\s+([A-Za-z]\w*\d\w*):\s*(?:\{|$)")]
    private static partial Regex OutputLine();

    [GeneratedRegex(@"\b(\w+\d)\b")]
    private static partial Regex AliasName();

    [GeneratedRegex(@"^(\d+):")]
    private static partial Regex TextLine();

    [GeneratedRegex(@"^(\w+):")]
    private static partial Regex WordLine();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
