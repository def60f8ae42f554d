using System.Globalization;

namespace Kestrune.Game;

// Large amounts are cut to two decimals and a unit: a word for every four digits, or a letter for every three.
public static partial class GFunction
{
    private const string UnitLetters = "KMGTPEZY";
    private const int ChineseUnitTexts = 30000;

    /// <summary>The unit sprites' names, made once each, since every damage number names one.</summary>
    private static readonly Dictionary<(int Unit, bool IsChinese, bool IsBold, ELanguage Language), string>
        UnitSpriteNames = [];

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

        // Written in place, since every hit of the fight shows a number: only the result is a new string.
        var size = Math.Abs(value);
        Span<char> scientific = stackalloc char[32], text = stackalloc char[32];
        size.TryFormat(scientific, out int written, "e6", invariant);
        scientific = scientific[..written];
        var exponent = int.Parse(scientific[(scientific.IndexOf('e') + 1)..], NumberStyles.Integer, invariant);
        var group = isChinese ? 4 : 3;
        int sign = value < 0 ? 1 : 0, length;
        var digits = text[1..];
        if (exponent >= group)
        {
            // The mantissa's digits without its point, cut two after the unit's: 1.234568e+004 reads 12.34.
            var wholeDigits = exponent % group + 1;
            digits[0] = scientific[0];
            scientific[2..(wholeDigits + 1)].CopyTo(digits[1..]);
            digits[wholeDigits] = '.';
            scientific[(wholeDigits + 1)..(wholeDigits + 3)].CopyTo(digits[(wholeDigits + 1)..]);
            length = wholeDigits + 3;
            unitNum = exponent / group;
        }
        else if (size < 1)
        {
            ((int)(size * 100) / 100f).TryFormat(digits, out length, default, invariant);
        }
        else
        {
            ((int)size).TryFormat(digits, out length, default, invariant);
        }

        if (sign == 1 && digits[..length] is "0")
        {
            sign = 0;
        }

        text[0] = '-';
        numStr = new string(text[(1 - sign)..(1 + length)]);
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
            var key = (unit, chinese, isBlod, GPlayerPrefs.PlayLanguage);
            if (!UnitSpriteNames.TryGetValue(key, out var name))
            {
                UnitSpriteNames[key] = name = UnitSpriteName(unit, chinese) + (isBlod ? "b" : "");
            }

            unitSprite?.SpriteName = name;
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
