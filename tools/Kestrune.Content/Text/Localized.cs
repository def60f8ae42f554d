/*
 * Represents a text as a function from language to string, so joining and filling only wrap
 * functions and nothing is composed until the indexer asks for a language. Read is the checked way
 * in from YAML, while plain strings and numbers convert implicitly.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Content;

/// <summary>One text in every language.</summary>
public sealed partial class Localized(Func<string, string> inLanguage)
{
    public string this[string language] => inLanguage(language);

    public static implicit operator Localized(string everywhere) => new(_ => everywhere);

    /// <summary>
    /// The string becomes a Localized through the conversion above. 1234.5 gives "1,234.5" in every
    /// language.
    /// </summary>
    public static implicit operator Localized(decimal number) =>
        number.ToString("#,0.##", CultureInfo.InvariantCulture);

    public static Localized Join(Localized separator, IEnumerable<Localized> parts)
    {
        // The list is made once, since the function below runs again for each language asked.
        var all = parts.ToList();
        return new(language => string.Join(separator[language], all.Select(part => part[language])));
    }

    /// <summary>Reads a text whose languages are all there and all have the same blanks to fill.</summary>
    public static Localized Read(Yaml source)
    {
        foreach (var (language, _) in source.Pairs)
            language.Check(Word.Languages.Contains(language.Text), $"'{language.Text}' is no language.");

        var texts = Word.Languages.ToDictionary(language => language, language => source.Require(language).Text);
        // The first language sets the blanks that the others must match, as a set: order and
        // repetition are free.
        var blanks = BlanksOf(texts[Word.Languages[0]]);
        foreach (var (language, text) in texts)
        {
            var place = source.Require(language);
            place.Check(text.Length > 0, $"The {language} text is empty.");
            place.Check(BlanksOf(text).SetEquals(blanks), $"The {language} text has other {{blanks}}.");
        }

        return new(language => texts[language]);
    }

    public static HashSet<string> BlanksOf(string text) =>
        [.. Blank().Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Only the exact form {blank} is replaced. One with more after its name, such as {count:0},
    /// stays, and BlanksOf still reports it as "count".
    /// </summary>
    public Localized Fill(string blank, Localized value) =>
        new(language => this[language].Replace($"{{{blank}}}", value[language]));

    [GeneratedRegex(@"\{(\w+)[^{}]*\}")]
    private static partial Regex Blank();
}
