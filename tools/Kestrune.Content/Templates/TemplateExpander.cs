/*
 * Builds template nodes from YAML by laying sources over them. Expand applies the piece that a
 * source uses, with its arguments, and then the source's own keys; Apply sends each key on to
 * children, transform or behaviours, and children lead back into Expand. Evaluate fills in
 * parameters and sums, and Check tries the values out on a throwaway object, so that a bad value
 * becomes a fault at its place in the source. Nodes are partly changed in place and partly
 * replaced by copies, so callers must go on with the node they get back.
 */
using System.Data;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Content;

using Arguments = System.Collections.Generic.Dictionary<string, Kestrune.Engine.TemplateValue>;

/// <summary>
/// Turns a template's source into nodes: applies pieces, fills in their arguments and checks every property.
/// </summary>
internal sealed partial class TemplateExpander(ContentBuild build, Dictionary<string, Yaml> pieces)
{
    /// <summary>
    /// The short keys of an object's source and the scene object's properties that they set.
    /// </summary>
    private static readonly Dictionary<string, string> TransformKeys = new()
    {
        ["at"] = nameof(SceneObject.LocalPosition),
        ["scale"] = nameof(SceneObject.LocalScale),
        ["rotation"] = nameof(SceneObject.LocalRotation),
    };

    /// <summary>
    /// Lays a source over a node: first the piece that it uses, then its own keys. Children merge by name.
    /// </summary>
    public TemplateNode Expand(TemplateNode node, Yaml source, Arguments arguments)
    {
        // Stays empty without a piece, and then the filter below holds back no parameters.
        var passed = new Arguments();
        if (source["use"] is { } use)
        {
            string name = Evaluate(use, arguments).Text ?? "";
            var piece = pieces.GetValueOrDefault(name) ?? throw use.Fault($"There is no piece '{name}'.");
            foreach (var (parameter, fallback) in piece["params"]?.Entries ?? [])
            {
                // Given values are read with the caller's arguments, fallbacks with those passed
                // so far. A fallback can therefore name a parameter listed before it: with w: 10
                // and h: $w, passing w: 4 makes h 4 too.
                passed[parameter] = source[parameter] is { } given
                    ? Evaluate(given, arguments)
                    : Evaluate(fallback, passed);
            }

            // The piece goes first so that the source's own keys override it; it may itself use
            // another piece.
            node = Expand(node, piece, passed);
        }

        // Keys that were taken as parameters are not applied again, even if they are also the name
        // of a property, such as "at".
        return source.Entries
            .Where(entry => entry.Key is not ("use" or "params" or "pieces") && !passed.ContainsKey(entry.Key))
            .Aggregate(node, (so, entry) => Apply(so, entry.Key, entry.Value, arguments));
    }

    /// <summary>
    /// Matches $name or ${name}. The braces let text follow directly, as in ${size}px, where
    /// $sizepx would be one longer name.
    /// </summary>
    [GeneratedRegex(@"\$([a-zA-Z]\w*)|\$\{(\w+)\}")]
    private static partial Regex Parameter();

    /// <summary>
    /// Only one of the two groups matches and the other is empty, so joining them gives the name.
    /// </summary>
    private static string NameIn(Match parameter) => parameter.Groups[1].Value + parameter.Groups[2].Value;

    private TemplateValue Evaluate(Yaml value, Arguments arguments)
    {
        if (value.IsList || value.IsMap)
        {
            return value.IsList
                ? new TemplateValue(Items: [.. value.Items.Select(item => Evaluate(item, arguments))])
                : new TemplateValue(
                    Members: value.Entries.ToDictionary(entry => entry.Key, entry => Evaluate(entry.Value, arguments)));
        }

        // Arguments come before the shared "constants" piece. Constants are evaluated without
        // arguments, so they can refer only to other constants.
        TemplateValue Argument(Match match) => arguments.GetValueOrDefault(NameIn(match))
            ?? Evaluate(pieces.GetValueOrDefault("constants")?[NameIn(match)]
                ?? throw value.Fault($"There is no parameter {match.Value}."), []);
        // A value that is nothing but one parameter passes the argument on whole, so lists and
        // maps survive; within longer text only the argument's Text is used.
        if (Parameter().Match(value.Text) is { Success: true } whole && whole.Length == value.Text.Length)
        {
            return Argument(whole);
        }

        string text = Parameter().Replace(value.Text, match => Argument(match).Text ?? "");
        try
        {
            // Text that starts with "=" is calculated after the parameters are filled in: "=$w * 2
            // + 1" with w at 10 becomes "21". The invariant culture keeps the decimal point the
            // same on every machine.
            return new TemplateValue(text is ['=', .. var sum]
                ? Convert.ToString(new DataTable().Compute(sum, ""), CultureInfo.InvariantCulture)
                : text);
        }
        catch (DataException exception)
        {
            throw value.Fault($"{text}: {exception.Message}");
        }
    }

    private TemplateNode Apply(TemplateNode node, string key, Yaml value, Arguments arguments)
    {
        switch (key)
        {
            case "children":
                foreach (var (name, child) in value.Entries)
                {
                    AddChild(node, name, child, arguments);
                }

                return node;
            case "active":
                // Only the exact text "false" switches an object off.
                return node with { IsActive = Evaluate(value, arguments).Text != "false" };
            case "source":
                return node with { Source = PathOf(Evaluate(value, arguments).Text, value) };
            case var _ when TransformKeys.TryGetValue(key, out string? property):
                // The new prototype serves only to test that the value fits the property; the node
                // keeps the value itself.
                node.Transform[property] =
                    Check(SceneObject.CreatePrototype(""), property, Evaluate(value, arguments), value);
                return node;
            // A capital first letter marks a behaviour, so a misspelt lower-case key ends in the
            // fault below.
            case [>= 'A' and <= 'Z', ..]:
                AddBehaviour(node, key, value, arguments);
                return node;
            default:
                throw value.Fault($"'{key}' is neither a key of an object nor a parameter of its piece.");
        }
    }

    private void AddChild(TemplateNode parent, string name, Yaml source, Arguments arguments)
    {
        // Names are filled in from the arguments alone, without the constants.
        name = Parameter().Replace(name, match => arguments[NameIn(match)].Text ?? "");
        int index = parent.Children.FindIndex(child => child.Name == name);
        if (index < 0)
        {
            parent.Children.Add(Expand(new TemplateNode { Name = name }, source, arguments));
        }
        else
        {
            // A child of the same name is refined where it stands, which keeps the order of the
            // children. The result is stored back because Expand may return a copy.
            parent.Children[index] = Expand(parent.Children[index], source, arguments);
        }
    }

    private void AddBehaviour(TemplateNode node, string name, Yaml source, Arguments arguments)
    {
        // The game's own behaviours are unknown here; they are checked when the game's tests load every template.
        var probe = Template.FindBehaviour(name) is { } type
            ? SceneObject.CreatePrototype("").Add((Behaviour)Activator.CreateInstance(type)!)
            : null;
        // Keeps the properties that a piece has already set; the keys below replace only those
        // they name. A behaviour without keys is still attached.
        node.Behaviours.TryAdd(name, []);
        foreach (var (key, given) in source.Entries)
        {
            var value = Evaluate(given, arguments);
            // A texture is given by resource name and stored as folder and name; it is not tried
            // on the probe.
            node.Behaviours[name][key] = key == "texture"
                ? new TemplateValue(PathOf(value.Text, given))
                : Check(probe, key, value, given);
        }
    }

    private string PathOf(string? name, Yaml at) =>
        build.Assets.TryGetValue(name ?? "", out var asset)
            ? $"{asset.Folder}/{asset.Name}"
            : throw at.Fault($"There is no resource {name}.");

    /// <summary>
    /// Returns the value unchanged if the probe accepts it. A behaviour without a probe passes with
    /// no test at all.
    /// </summary>
    private TemplateValue Check(object? probe, string property, TemplateValue value, Yaml at)
    {
        try
        {
            if (probe != null)
            {
                Template.Set(probe, property, value);
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or MissingMethodException)
        {
            throw at.Fault($"{property}: {exception.Message}");
        }

        // Read back from the probe after setting, so a sprite is found whichever property named
        // it.
        string[] sprites = probe switch
        {
            Sprite sprite => [sprite.SpriteName],
            Button button => [button.DisabledSprite],
            Particles particles => [.. particles.Emitters.SelectMany(emitter => emitter.Sprites)],
            _ => [],
        };
        // An empty name means no sprite and is allowed.
        return sprites.FirstOrDefault(name => name != "" && !build.SpriteNames.Contains(name)) is { } missing
            ? throw at.Fault($"There is no sprite {missing}.")
            : value;
    }
}
