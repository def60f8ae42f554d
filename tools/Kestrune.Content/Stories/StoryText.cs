using System.Text.RegularExpressions;

namespace Kestrune.Content;

/// <summary>What the talk box can show.</summary>
internal static partial class StoryText
{
    /// <summary>Four rows of 44 Latin letters, less what wrapping wastes. A CJK character counts twice.</summary>
    private const int MaxWidth = 156;

    public static readonly string[] Languages = ["tw", "cn", "jp", "en"];

    /// <summary>The word joiner and the no-break space, written as in the text tables, keep a word or a name whole.</summary>
    public static string Unescape(string text) =>
        text.Replace("\\u2060", "\u2060", StringComparison.Ordinal).Replace("\\u00a0", "\u00a0", StringComparison.Ordinal);

    public static string? FindFault(string text)
    {
        var shown = KnownTag().Replace(text, "");
        if (shown.AsSpan().IndexOfAny("<>{|}[]") is var stray and >= 0)
            return $"'{shown[stray]}' is not part of a known tag or of a variation";

        var width = shown.Sum(character => character == '\u2060' ? 0 : char.IsAscii(character) ? 1 : 2);
        return width > MaxWidth ? $"the text is {width} wide and the box holds {MaxWidth}" : null;
    }

    [GeneratedRegex("<(n|(s|cps)=[1-9][0-9]*)/>")]
    private static partial Regex KnownTag();
}
