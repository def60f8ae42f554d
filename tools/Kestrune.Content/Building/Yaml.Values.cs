using System.Globalization;
using System.Numerics;
using YamlDotNet.RepresentationModel;

namespace Kestrune.Content;

public sealed partial record Yaml
{
    /// <summary>A map's entries, for when the keys are values too.</summary>
    public IReadOnlyList<(Yaml Key, Yaml Value)> Pairs => Node is YamlMappingNode map
        ? [.. map.Select(entry => (this with { Node = entry.Key }, this with { Node = entry.Value }))]
        : throw Fault("Expected a map.");

    public IReadOnlyList<Yaml> Exactly(int count) =>
        Items.Count == count ? Items : throw Fault($"There must be {count} of these, not {Items.Count}.");

    public T Get<T>(string key) where T : INumber<T> => Require(key).As<T>();

    public T As<T>() where T : INumber<T> => As<T>(Text);

    /// <summary>Reads a number from a part of this node's text.</summary>
    public T As<T>(string word) where T : INumber<T> =>
        T.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"'{word}' is no number that fits here.");

    public T Member<T>() where T : struct, Enum => Member<T>(Text);

    /// <summary>Reads the name of an enum member from a part of this node's text.</summary>
    public T Member<T>(string word) where T : struct, Enum => Enum.IsDefined(typeof(T), word)
        ? Enum.Parse<T>(word)
        : throw Fault($"'{word}' is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    public void Check(bool holds, string reason)
    {
        if (!holds)
            throw Fault(reason);
    }
}
