namespace Kestrune.Content;

/// <summary>A sprite made from text.</summary>
/// <param name="Language">"tw", "cn", "jp" or "en".</param>
/// <param name="Style">A name of text/words/styles.yaml; null when there is no text.</param>
/// <param name="Source">Where it is written, for complaints.</param>
public sealed record Word(string Name, string Language, string Text, string? Style, Yaml Source)
{
    public static IReadOnlyList<string> Languages { get; } = ["tw", "cn", "jp", "en"];

    /// <summary>The sprite that it is centred on.</summary>
    public string? On { get; init; }

    /// <summary>The size to which <see cref="On"/> is stretched.</summary>
    public Vector2? Size { get; init; }

    /// <summary>The name of something in a language.</summary>
    public static string Localize(string name, string language) => language == "tw" ? name : $"{name}_{language}";

    public static IEnumerable<Word> Read(string name, Yaml source)
    {
        foreach (string language in Languages)
        {
            string? style = source["style"]?.Text;
            string text = style is null ? "" : (source["all"] ?? source.Require(language)).Text;
            var word = new Word(Localize(name, language), language, text, style, source)
            {
                On = source["on"]?.Text,
                Size = source["size"]?.Items.ToArray() is [var width, var height]
                    ? new Vector2(width.Number, height.Number)
                    : null,
            };
            yield return word;
            if (source["bold"]?.Text == "true")
            {
                yield return word with { Name = word.Name + "b", Style = style + "-bold" };
            }
        }
    }
}
