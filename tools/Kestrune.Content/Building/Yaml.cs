using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Kestrune.Content;

/// <summary>A YAML node that knows where it came from, so that every complaint names a line.</summary>
public sealed partial record Yaml(string File, YamlNode Node, int FirstLine = 1)
{
    public bool IsMap => Node is YamlMappingNode;

    public bool IsList => Node is YamlSequenceNode;

    public string Text => (Node as YamlScalarNode)?.Value ?? throw Fault("Expected a single value.");

    public float Number =>
        float.TryParse(Text, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw Fault($"'{Text}' is no number.");

    /// <summary>A list's items; any other node is a list of one.</summary>
    public IReadOnlyList<Yaml> Items =>
        Node is YamlSequenceNode list ? [.. list.Select(item => this with { Node = item })] : [this];

    /// <summary>A map's entries in source order; an empty value is an empty map.</summary>
    public IEnumerable<(string Key, Yaml Value)> Entries => Node switch
    {
        YamlMappingNode map =>
            map.Select(entry => ((this with { Node = entry.Key }).Text, this with { Node = entry.Value })),
        YamlScalarNode { Value: "" } => [],
        _ => throw Fault("Expected a map."),
    };

    public Yaml? this[string key] =>
        Node is YamlMappingNode map && map.Children.TryGetValue(key, out var value) ? this with { Node = value } : null;

    public static Yaml Load(string file) => Parse(System.IO.File.ReadAllText(file), file);

    public static Yaml Parse(string text, string file, int firstLine = 1)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            var stream = new YamlStream();
            stream.Load(parser);
            return new Yaml(file, stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode(), firstLine);
        }
        catch (YamlException exception)
        {
            throw new ContentFault(file, firstLine + exception.Start.Line - 1, exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The reader gives up this way, with no place of its own, on brackets that run on into the next entry.
            throw new ContentFault(
                file, firstLine + (parser.Current?.Start.Line ?? 1) - 1, "The brackets here are not closed rightly.");
        }
    }

    /// <summary>A key that a map must hold; when it lacks it, the fault lies at the map's end, where it would go.</summary>
    public Yaml Require(string key) => this[key] ?? throw new ContentFault(
        File, FirstLine + Math.Max(Node.AllNodes.Max(node => node.Start.Line), 1) - 1, $"'{key}' is missing.");

    public ContentFault Fault(string reason) => new(File, FirstLine + Math.Max(Node.Start.Line, 1) - 1, reason);
}
