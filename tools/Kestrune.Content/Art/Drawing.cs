/*
 * Reads an SVG source and yields a Drawing for each output listed in its metadata, with the means
 * to read numbers, transforms and line numbers from its elements. The outputs of a file share one
 * source tree and one metadata block, and differ by name and settings. Root is resolved on first
 * use, so a variable without a value faults then and not in Read. Resolve builds a new tree and
 * leaves the shared source as it was.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Kestrune.Content;

/// <summary>
/// One output of an SVG source: its colours and other variables filled in, and only its own form's shapes left.
/// </summary>
public sealed partial class Drawing
{
    private readonly Lazy<XElement> _root;
    /// <summary>
    /// The output's own entry, or the whole metadata when the file lists no outputs.
    /// </summary>
    private readonly Yaml _settings;

    private Drawing(string file, XElement source, Yaml metadata, string name, Yaml settings)
    {
        (File, Metadata, Name, _settings) = (file, metadata, name, settings);
        // Drawings are used from parallel loops; Lazy lets one thread resolve the tree while the
        // others wait for it.
        _root = new Lazy<XElement>(() => Resolve(source));
    }

    public string File { get; }

    public string Name { get; }

    public Yaml Metadata { get; }

    public XElement Root => _root.Value;

    public float Scale => _settings["scale"]?.Number ?? 1;

    public static XElement ReadXml(string file)
    {
        XElement root;
        try
        {
            root = XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentFault(file, exception.LineNumber, exception.Message);
        }

        // Nothing draws loose text, so it is always a slip, such as a list that a script pasted in unexpanded.
        var stray = root.DescendantNodes().OfType<XText>()
            .FirstOrDefault(text => text.Parent!.Name.LocalName != "metadata" && !string.IsNullOrWhiteSpace(text.Value));
        return stray is null
            ? root
            : throw new ContentFault(
                file,
                ((IXmlLineInfo)stray).LineNumber + stray.Value[..^stray.Value.TrimStart().Length].Count(c => c == '\n'),
                "Text stands outside any shape.");
    }

    public static IEnumerable<Drawing> Read(string file)
    {
        var source = ReadXml(file);
        var block = source.Elements().FirstOrDefault(element => element.Name.LocalName == "metadata");
        var metadata = Yaml.Parse(block?.Value ?? "", file, LineOf(block ?? source));
        // A file without outputs gives a single drawing, named after the file.
        var outputs = metadata["outputs"]?.Entries ?? [(Path.GetFileNameWithoutExtension(file), metadata)];
        // The query runs anew on each enumeration and makes new drawings, so a caller should keep
        // the results.
        return outputs.Select(output => new Drawing(file, source, metadata, output.Key, output.Value));
    }

    /// <summary>
    /// A missing attribute gives an empty array, which lets callers choose their own default; a
    /// word that is no number is a fault.
    /// </summary>
    public float[] Numbers(XElement element, string attribute) =>
        ParseNumbers(element, (string?)element.Attribute(attribute) ?? "");

    public float[] ParseNumbers(XElement at, string text) =>
    [
        .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(word =>
            float.TryParse(word, CultureInfo.InvariantCulture, out float number)
                ? number
                : throw Fault(at, $"'{word}' is no number.")),
    ];

    public Rect ViewBox(XElement element) => Numbers(element, "viewBox") is [var x, var y, var width, var height]
        ? new Rect(x, y, width, height)
        : throw Fault(element, "A viewBox of four numbers is needed.");

    /// <summary>From an element's own coordinates to the drawing's.</summary>
    public Matrix3x2 TransformOf(XElement element) => element.AncestorsAndSelf()
        .SelectMany(holder => TransformCall().Matches((string?)holder.Attribute("transform") ?? "").Reverse())
        .Aggregate(Matrix3x2.Identity, (inner, call) =>
            inner * (call.Groups[1].Value, ParseNumbers(element, call.Groups[2].Value)) switch
            {
                ("translate", [var x, .. var y]) => Matrix3x2.CreateTranslation(x, y.FirstOrDefault()),
                ("scale", [var x, .. var y]) => Matrix3x2.CreateScale(x, y.FirstOrDefault(x)),
                ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
                ("rotate", [var angle, var x, var y]) =>
                    Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => Matrix3x2.Identity,
            });

    /// <summary>
    /// The drawing's name is included because several outputs can share one file and line.
    /// </summary>
    public ContentFault Fault(XElement at, string reason) => new(File, LineOf(at), $"{Name}: {reason}");

    /// <summary>
    /// Resolved copies have no line info of their own, so the annotation left by Resolve is tried
    /// first.
    /// </summary>
    private static int LineOf(XElement element) =>
        element.Annotation<SourceLine>()?.Number ?? ((IXmlLineInfo)element).LineNumber;

    /// <summary>
    /// Group 1 is the name without its dashes, which is the key that Lookup takes.
    /// </summary>
    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex Variable();

    /// <summary>
    /// Splits "rotate(30 5 5)" into "rotate" and "30 5 5". TransformOf takes the calls of an
    /// attribute from last to first, as SVG applies them to a point: "translate(10 0) scale(2)"
    /// moves x from 3 to 6 and then to 16.
    /// </summary>
    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformCall();

    /// <summary>Also for the shared shapes that this drawing uses, which may name its variables and forms.</summary>
    internal XElement Resolve(XElement source)
    {
        // Forms are compared as text: data-forms "0 2" keeps a shape in forms 0 and 2, and a shape
        // without the attribute is in every form.
        string form = _settings["form"]?.Text ?? "0";
        string ValueOf(Match match) =>
            Lookup(match.Groups[1].Value) ?? throw Fault(source, $"{match.Value} has no value.");
        var resolved = new XElement(source.Name,
            source.Attributes()
                .Select(attribute => new XAttribute(attribute.Name, Variable().Replace(attribute.Value, ValueOf))),
            source.Elements()
                .Where(child => child.Name.LocalName != "metadata")
                .Where(child => ((string?)child.Attribute("data-forms"))?.Split(' ').Contains(form) ?? true)
                .Select(Resolve));
        // Taken through LineOf, so the line survives even when the source is itself a resolved
        // copy.
        resolved.AddAnnotation(new SourceLine(LineOf(source)));
        return resolved;
    }

    /// <summary>
    /// The output's own colours win, then its other settings, then the colours that the file's
    /// outputs share.
    /// </summary>
    private string? Lookup(string variable) =>
        (_settings["colors"]?[variable] ?? _settings[variable] ?? Metadata["colors"]?[variable])?.Text;

    private sealed record SourceLine(int Number);
}
