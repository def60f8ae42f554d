namespace Kestrune.Engine;

/// <summary>
/// Where a line may end: between Latin words, and between wide characters unless that strands punctuation.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．：；？！）」』】〉》”’…—ー～・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;?!)%";
    private const string NeverLast = "（「『【〈《“‘(";

    public static bool IsWide(int codePoint) => codePoint >= 0x2E80;

    public static bool Between(int before, int after) =>
        after != ' ' && (before == ' ' || (!NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)
            && (IsWide(before) || IsWide(after) || (before is '-' or '—' && char.IsLetter((char)after)))));
}
