/*
 * Loads the drawings of a build and answers what each one depends on. The constructor indexes
 * figures, places, pictures, motion files, shared definitions and sprites, and stops with a fault
 * when two drawings of a kind, or two sprites, claim one name. Afterwards DefinitionsFor follows
 * references by id, StagedBy finds a drawing placed inside another, and MotionsOf gathers
 * animations. Fingerprint combines all three into a hash, which AtlasStep uses to decide whether
 * cached art still holds.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kestrune.Content;

/// <summary>Every drawing by its output name, with the shapes and motions that they share.</summary>
public sealed partial class ArtLibrary
{
    private readonly Dictionary<string, XElement> _shared = [];
    private readonly Dictionary<string, string> _motionFiles;
    /// <summary>
    /// Elements by id for each drawing, made at the first question and then kept. A lookup rather
    /// than a dictionary, since many elements have no id and share the null key.
    /// </summary>
    private readonly ConcurrentDictionary<Drawing, ILookup<string?, XElement>> _ids = [];
    private readonly ConcurrentDictionary<string, Yaml> _motions = [];
    private readonly ConcurrentDictionary<Drawing, string> _fingerprints = [];

    public ArtLibrary(ContentBuild build)
    {
        Figures = Read(build.Files("figures", "*.svg").Where(file => !IsShared(file)));
        Places = Read(build.Files("art/places", "*.svg").Where(file => !IsShared(file)));
        Pictures = Read(build.Files("art/pictures", "*.svg").Where(file => !IsShared(file)));
        // Keyed by file name without its folder or extension, which is how a drawing's metadata
        // names them; two motion files of one name in different folders would make ToDictionary
        // throw.
        _motionFiles = build.Files("figures/motions", "*.yaml")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file));
        var sharedFiles = build.Files("", "*.svg").Where(IsShared);
        foreach (var element in sharedFiles.SelectMany(file => Drawing.ReadXml(file).Descendants()))
        {
            if ((string?)element.Attribute("id") is { } id)
            {
                // The first element with an id wins, and later ones are passed over without a
                // fault.
                _shared.TryAdd(id, element);
            }
        }

        var spriteFiles = build.Files("art/sprites", "*.svg").Where(file => !IsShared(file));
        foreach (var sheet in spriteFiles.SelectMany(Drawing.Read))
        {
            AddSprites(sheet);
        }
    }

    public Dictionary<string, Drawing> Figures { get; }

    public Dictionary<string, Drawing> Places { get; }

    public Dictionary<string, Drawing> Pictures { get; }

    public Dictionary<string, (Drawing Sheet, XElement Symbol)> Sprites { get; } = [];

    /// <summary>A figure's motion files and then its own animations, each a map of animations.</summary>
    public IEnumerable<Yaml> MotionsOf(Drawing figure) => (figure.Metadata["motions"]?.Items ?? [])
        .Select(name => _motionFiles.GetValueOrDefault(name.Text)
            ?? throw name.Fault($"There is no motion file '{name.Text}'."))
        .Select(file => _motions.GetOrAdd(file, Yaml.Load))
        .Concat(figure.Metadata["animations"] is { } own ? [own] : []);

    /// <summary>
    /// The definitions that some elements refer to, directly or not: the drawing's own, or else shared ones.
    /// </summary>
    public List<XElement> DefinitionsFor(Drawing drawing, IEnumerable<XElement> elements)
    {
        var own = _ids.GetOrAdd(drawing, _ =>
            drawing.Root.Descendants().ToLookup(element => (string?)element.Attribute("id")));
        var pending = new Queue<XElement>(elements);
        // Ids inside the given elements count as seen from the start, because those definitions
        // are already there and must not be added again.
        var seen = pending.DescendantsAndSelf().Attributes("id").Select(id => id.Value).ToHashSet();
        var found = new List<XElement>();
        while (pending.TryDequeue(out var next))
        {
            foreach (var attribute in next.DescendantsAndSelf().Attributes())
            {
                // An href gives the id after its #, and any other attribute gives the one inside
                // url(#...), or an empty string where there is none. Embedded data: images are no
                // references and are skipped below.
                string id = attribute.Name.LocalName == "href"
                    ? attribute.Value.TrimStart('#')
                    : Reference().Match(attribute.Value).Groups[1].Value;
                if (id != "" && !id.StartsWith("data:", StringComparison.Ordinal) && seen.Add(id))
                {
                    // The drawing's own definition comes before a shared one of the same id. Each
                    // find is queued in turn: if an element refers to a, and a is filled with
                    // url(#g), the result is a, then g. Since seen admits an id once, definitions
                    // that refer to each other still come to an end.
                    found.Add(own[id].FirstOrDefault()
                        ?? drawing.Resolve(_shared.GetValueOrDefault(id)
                            ?? throw drawing.Fault(attribute.Parent!, $"Nothing has the id '{id}'.")));
                    pending.Enqueue(found[^1]);
                }
            }
        }

        return found;
    }

    /// <summary>The drawing that a group stages, if it stages one.</summary>
    public Drawing? StagedBy(Drawing drawing, XElement group)
    {
        var stageable = new[] { ("data-figure", Figures), ("data-place", Places), ("data-picture", Pictures) };
        foreach (var (attribute, drawings) in stageable)
        {
            if ((string?)group.Attribute(attribute) is { } name)
            {
                return drawings.GetValueOrDefault(name) ?? throw drawing.Fault(group, $"There is no {name} to stage.");
            }
        }

        // For a sprite the answer is the whole sheet that holds it, so a change anywhere on that
        // sheet counts as a change of what is staged.
        return (string?)group.Attribute("data-sprite") is not { } sprite ? null
            : Sprites.GetValueOrDefault(sprite).Sheet ?? throw drawing.Fault(group, $"There is no {sprite} to stage.");
    }

    /// <summary>
    /// The sprite that shows a sprite in a language, such as a coin struck with a word: its own for the language where
    /// there is one, else the plain one.
    /// </summary>
    public string FaceOf(string sprite, string? language) =>
        language is not null && Word.Localize(sprite, language) is var own && Sprites.ContainsKey(own) ? own : sprite;

    /// <summary>Changes whenever anything that goes into the drawing does.</summary>
    public string Fingerprint(Drawing drawing) => _fingerprints.GetOrAdd(drawing, _ =>
    {
        // Starting from the root, all of the drawing's own ids are already seen, so DefinitionsFor
        // adds only the shared elements. Staged drawings are looked for in those as well, and
        // enter by their own fingerprints, so a change deep in a staged drawing reaches this one.
        XElement[] parts = [drawing.Root, .. DefinitionsFor(drawing, [drawing.Root])];
        var staged = parts.DescendantsAndSelf().Select(element => StagedBy(drawing, element)).OfType<Drawing>();
        return BuildCache.Hash([
            string.Create(CultureInfo.InvariantCulture, $"{drawing.Name} {drawing.Scale}"), .. parts.Select(part => part.ToString()), .. staged.Select(Fingerprint),
            .. MotionsOf(drawing).Select(motions => motions.Node.ToString())]);
    });

    /// <summary>
    /// Matches the end of the name, so files such as icons-defs.svg are shared too. They are kept
    /// out of the drawings and read only for their ids.
    /// </summary>
    private static bool IsShared(string file) => file.EndsWith("defs.svg", StringComparison.Ordinal);

    private static Dictionary<string, Drawing> Read(IEnumerable<string> files)
    {
        var drawings = new Dictionary<string, Drawing>();
        foreach (var drawing in files.SelectMany(Drawing.Read))
        {
            if (!drawings.TryAdd(drawing.Name, drawing))
            {
                throw drawing.Metadata.Fault($"{drawing.Name} is also an output of {drawings[drawing.Name].File}.");
            }
        }

        return drawings;
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();

    private void AddSprites(Drawing sheet)
    {
        foreach (var symbol in sheet.Root.Descendants().Where(element => element.Name.LocalName == "symbol"))
        {
            // A symbol without an id, or with one that starts with an underscore, does not become
            // a sprite, so a sheet can keep helper symbols to itself.
            if ((string?)symbol.Attribute("id") is [not '_', ..] name && !Sprites.TryAdd(name, (sheet, symbol)))
            {
                throw sheet.Fault(symbol, $"The sprite {name} is also in {Sprites[name].Sheet.File}.");
            }
        }
    }
}
