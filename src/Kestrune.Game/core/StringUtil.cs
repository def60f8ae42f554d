using System.Globalization;
using System.Text;

namespace Kestrune.Game;

/// <summary>
/// Helpers for texts, bytes, request bodies and collections. The parsers give 0 for whatever they cannot read.
/// </summary>
public static partial class StringUtil
{
    private static readonly CultureInfo Fixed = CultureInfo.InvariantCulture;

    public static int ToInt(string? iValue) => int.TryParse(iValue, Fixed, out var value) ? value : 0;

    public static int ToInt(string iValue, string chkStr) => ToInt(iValue.Replace(chkStr, ""));

    public static uint ToUInt(string? iValue) => uint.TryParse(iValue, Fixed, out var value) ? value : 0;

    public static float ToFloat(string? iValue) =>
        float.TryParse(iValue, Fixed, out var value) && float.IsFinite(value) ? value : 0;

    public static string PadLeftZero(int num, byte totalwidth) => num.ToString(Fixed).PadLeft(totalwidth, '0');

    public static string Get8Char(string iValue) => iValue[..8];

    public static string GetLengthCharFromEnd(string iValue, int length) =>
        iValue[Math.Max(0, iValue.Length - length)..];

    /// <summary>
    /// Cuts at the last <paramref name="chkStr"/>: the text before it, or from that far behind its start.
    /// </summary>
    public static string GetSubString(string pathStr, string chkStr, int subKind)
    {
        var at = pathStr.LastIndexOf(chkStr, StringComparison.Ordinal);
        return at <= 0 ? "" : subKind < 0 ? pathStr[..at] : pathStr[(at + subKind)..];
    }

    public static int GetASCIILength(string pathStr) => pathStr.Length;

    public static bool Include(string? sourceStr, string? chkVal, CompareOptions compareOpts) =>
        sourceStr is not null && chkVal is not null
        && Enumerable.Range(0, sourceStr.Length).Any(at => MatchesAt(sourceStr, at, chkVal, compareOpts));

    public static string? Replace(string? sourceStr, string? oldVal, string? newVal, CompareOptions compareOpts)
    {
        if (sourceStr is null || string.IsNullOrEmpty(oldVal) || newVal is null)
        {
            return sourceStr;
        }

        var result = new StringBuilder();
        for (var at = 0; at < sourceStr.Length;)
        {
            var matches = MatchesAt(sourceStr, at, oldVal, compareOpts);
            result.Append(matches ? newVal : sourceStr.AsSpan(at, 1));
            at += matches ? oldVal.Length : 1;
        }

        return result.ToString();
    }

    public static string StrNormalize(string inputStr) =>
        inputStr.Normalize(NormalizationForm.FormKC).ToLowerInvariant();

    /// <summary>Creates the folder, or for a path with an extension the folder around it.</summary>
    public static void CheckDirectory(string pathStr)
    {
        try
        {
            var path = Path.GetFullPath(pathStr);
            Directory.CreateDirectory(Path.HasExtension(path) ? Path.GetDirectoryName(path)! : path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The write that follows fails too, and that is where it is reported.
        }
    }

    public static bool ChkPathIsExist(string pathStr) =>
        Path.HasExtension(pathStr) ? File.Exists(pathStr) : Directory.Exists(pathStr);

    private static bool MatchesAt(string source, int at, string part, CompareOptions options) =>
        at + part.Length <= source.Length
            && GData.mCompareInfo.Compare(source.AsSpan(at, part.Length), part, options) == 0;
}
