using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Data;

/// <summary>
/// An amount in a table's text that grows with a level. The tables write it as a mark, and the window that knows the
/// level puts the amount at that level in its place.
/// </summary>
public static partial class LevelText
{
    public static string Mark(decimal amount, decimal perLevel) =>
        string.Create(CultureInfo.InvariantCulture, $"‹{amount}+{perLevel}›");

    public static string AtLevel(string text, uint level) => Marked().Replace(text, mark =>
        (Number(mark.Groups[1].Value) + level * Number(mark.Groups[2].Value))
        .ToString("#,0.##", CultureInfo.InvariantCulture));

    private static decimal Number(string text) => decimal.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"‹(\d+(?:\.\d+)?)\+(\d+(?:\.\d+)?)›")]
    private static partial Regex Marked();
}
