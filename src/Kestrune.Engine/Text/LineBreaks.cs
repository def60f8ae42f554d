namespace Kestrune.Engine;

/// <summary>
/// Where a line may end: between Latin words, and between wide characters unless that strands punctuation, parts a
/// number from its unit or from the 第 or 每 before it, or splits a word written in katakana. Japanese text, told by its
/// kana, breaks only between phrases: a run of kanji, katakana, Latin letters and numbers is one word, which keeps the
/// hiragana that follow it, and a new phrase begins only after a particle, or, where no phrase would do in as many
/// lines, where katakana follow kanji. A word joiner forbids a break on either side of it, which is how a text
/// marks a word or a name that must stay whole. Chinese text, which marks no words, may break between any two Han
/// characters, but a line ends there only where no pause (punctuation, a bracket), and then no change of script, would
/// do in as many lines, and a paragraph's last line does not hold a lone character.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．：；？！）」』】〉》”’…—ー～・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;?!)%";
    private const string NeverLast = "（「『【〈《“‘(";

    // The Han characters that make a number ordinal or "each" and so stay with it.
    private const string NumberPrefixes = "第每";

    // The hiragana that end a Japanese phrase: particles, and the て of a verb that goes on.
    private const string PhraseEnds = "をにがはでとものへやてばからよね";

    public const int WordJoiner = 0x2060;

    public static bool IsWide(int codePoint) => codePoint >= 0x2E80;

    /// <summary>Whether the text is Japanese, whose lines break between phrases.</summary>
    public static bool HasKana(int codePoint) => IsHiragana(codePoint) || IsKatakana(codePoint);

    /// <param name="earlier">The character before <paramref name="before"/>, or 0.</param>
    public static bool Between(int before, int after, bool phrases = false, int earlier = 0) =>
        after != ' ' && before != WordJoiner && after != WordJoiner
        && (before == ' ' || (!NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)
            && !(IsKatakana(before) && IsKatakana(after))
            && !(IsDigit(before) && IsWide(after))
            && !(NumberPrefixes.Contains((char)before) && IsDigit(after))
            && !(phrases && (InPhrase(before, after) || IsDemonstrative(earlier, before)))
            && (IsWide(before) || IsWide(after) || (before is '-' or '—' && char.IsLetter((char)after)))));

    /// <summary>
    /// What a break here costs a reader of Chinese: nothing at a pause, after punctuation or before a bracket; 1 where
    /// the script changes, as before a number; 2 between two Han characters, which may cut a word in two. In Japanese a
    /// break between phrases costs nothing, and one between kanji and the katakana after them, as in 会心ダメージ, 1.
    /// </summary>
    public static int Cost(int before, int after, bool phrases) =>
        phrases ? (IsHan(before) && IsKatakana(after) ? 1 : 0)
        : !(IsHan(before) || IsHan(after)) || NeverFirst.Contains((char)before) || NeverLast.Contains((char)after) ? 0
        : IsHan(before) && IsHan(after) ? 2 : 1;

    /// <summary>Whether the character may end a line's text, as punctuation that follows what it closes.</summary>
    public static bool Follows(int codePoint) => NeverFirst.Contains((char)codePoint);

    private static bool InPhrase(int before, int after) =>
        (IsHiragana(after) && (IsWordPart(before) || HasKana(before)))
        || (IsWordPart(before) && IsWordPart(after) && !(IsHan(before) && IsKatakana(after)))
        || (IsHiragana(before) && !PhraseEnds.Contains((char)before) && IsWordPart(after));

    // この, その, あの and どの belong to the word after them.
    private static bool IsDemonstrative(int earlier, int before) => before == 'の' && "あこそど".Contains((char)earlier);

    // "10レベル毎", "ダメージ+5%" and "Lv毎+0.5%" are each one word.
    private static bool IsWordPart(int codePoint) =>
        IsHan(codePoint) || IsKatakana(codePoint) || codePoint == '×'
        || (codePoint < 0x80 && (char.IsLetterOrDigit((char)codePoint) || codePoint is '+' or '%' or '.'));

    private static bool IsDigit(int codePoint) => codePoint is >= '0' and <= '9' or >= '０' and <= '９';

    private static bool IsHan(int codePoint) => codePoint is >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF;

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x3096;

    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30A1 and <= 0x30FF and not 0x30FB;
}
