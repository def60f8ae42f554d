namespace Kestrune.Engine;

/// <summary>
/// The codes of a label's text: "[RRGGBB]" colours until "[-]", "[c]" to "[/c]" frees colours from the label's tint,
/// and a backslash with "n" is a line break.
/// </summary>
public static class Markup
{
    /// <summary>The word joiner, which keeps the characters on either side of it on one line.</summary>
    public const char WordJoiner = '\u2060';

    /// <summary>The text with a word joiner between each two of its characters, so that no line breaks inside it.</summary>
    public static string Unbroken(string text) =>
        string.Join(WordJoiner, text.EnumerateRunes().Select(rune => rune.ToString()));

    /// <summary>The length of the bracketed code that the text begins with, or 0.</summary>
    public static int CodeLength(ReadOnlySpan<char> text) => text switch
    {
        ['[', '-' or 'c', ']', ..] => 3,
        ['[', '/', 'c', ']', ..] => 4,
        ['[', _, _, _, _, _, _, ']', ..] when Color.TryParse(text[1..7], out _) => 8,
        _ => 0,
    };
}
