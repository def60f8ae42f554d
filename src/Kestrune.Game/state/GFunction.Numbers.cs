using System.Globalization;

namespace Kestrune.Game;

// Large amounts are cut to two decimals and a unit: a word for every four digits, or a letter for every three.
public static partial class GFunction
{
    private const string UnitLetters = "KMGTPEZY";
    private const int ChineseUnitTexts = 30000;

    public static bool IsNumUseChinese() => true;

    /// <summary>
    /// Soul is spent in whole units: the counters show whole soul, so a fractional price would show one amount and
    /// take another from them.
    /// </summary>
    public static double GetSoulPrice(double cost) => Math.Ceiling(cost);

    public static void GetDoubleToShortStr(double value, out string numStr, out int unitNum, bool isChinese)
    {
        var invariant = CultureInfo.InvariantCulture;
        unitNum = 0;
        if (!double.IsFinite(value))
        {
            numStr = double.IsNaN(value) ? "???" : value.ToString(invariant);
            return;
        }

        var size = Math.Abs(value);
        var scientific = size.ToString("e6", invariant);
        var exponent = int.Parse(scientific.AsSpan(scientific.IndexOf('e') + 1), invariant);
        var group = isChinese ? 4 : 3;
        if (exponent >= group)
        {
            var wholeDigits = exponent % group + 1;
            numStr = scientific.Remove(1, 1)[..(wholeDigits + 2)].Insert(wholeDigits, ".");
            unitNum = exponent / group;
        }
        else
        {
            numStr = (size < 1 ? (int)(size * 100) / 100f : (int)size).ToString(invariant);
        }

        if (value < 0 && numStr != "0")
        {
            numStr = "-" + numStr;
        }
    }

    /// <summary>The number and its unit as one text, by default in the player's style.</summary>
    public static string GetDoubleToShortStr(double value, bool? isChinese = null)
    {
        var chinese = isChinese ?? GPlayerPrefs.PlaySI;
        GetDoubleToShortStr(value, out var number, out var unit, chinese);
        if (unit == 0)
        {
            return number;
        }

        if (chinese)
        {
            return number + GetCommStr(ChineseUnitTexts + unit);
        }

        return number + (unit <= UnitLetters.Length ? UnitLetters[unit - 1] : NumberToAlpha(unit));
    }

    /// <summary>The number goes to the label and the unit to the sprite, which is hidden when there is none.</summary>
    public static void GetDoubleToShortStr(
        double value, Label? label, Sprite? unitSprite, bool isBlod = false, bool? isChinese = null)
    {
        var chinese = isChinese ?? GPlayerPrefs.PlaySI;
        GetDoubleToShortStr(value, out var number, out var unit, chinese);
        label?.Text = number;
        unitSprite?.Object.SetActive(unit > 0);
        if (unit > 0)
        {
            unitSprite?.SpriteName = UnitSpriteName(unit, chinese) + (isBlod ? "b" : "");
        }
    }

    /// <summary>The units beyond the single letters: aa, ab, ac...</summary>
    public static string NumberToAlpha(int unitNum)
    {
        var (first, second) = Math.DivRem(unitNum - UnitLetters.Length - 1, 26);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }

    private static string UnitSpriteName(int unit, bool isChinese) => isChinese
        ? GetLanguageTranslateName(WordSpriteName(unit switch { 1 => 32, <= 11 => unit + 80, _ => unit + 143 }))
        : WordSpriteName(unit <= 15 ? unit + 91 : unit + 145);
}
