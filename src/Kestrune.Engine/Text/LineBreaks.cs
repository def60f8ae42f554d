namespace Kestrune.Engine;

/// <summary>
/// Where a line may end: between Latin words, and between wide characters unless that strands punctuation or splits a
/// word written in katakana. A word joiner forbids a break on either side of it.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．：；？！）」』】〉》”’…—ー～・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;?!)%";
    private const string NeverLast = "（「『【〈《“‘(";

    public const int WordJoiner = 0x2060;

    public static bool IsWide(int codePoint) => codePoint >= 0x2E80;

    public static bool Between(int before, int after) =>
        after != ' ' && before != WordJoiner && after != WordJoiner
        && (before == ' ' || (!NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)
            && !(IsKatakana(before) && IsKatakana(after))
            && (IsWide(before) || IsWide(after) || (before is '-' or '—' && char.IsLetter((char)after)))));

    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30A1 and <= 0x30FF and not 0x30FB;
}
