/*
 * Animates a label by writing its whole text anew at each step. LabelNumRun formats a running
 * number, while ScrambleString fixes the former text and the letters once, then has Reveal build
 * each step from a share that runs from 0 to 1.
 */
using System.Globalization;
using System.Text;

namespace Kestrune.Game;

public static partial class TweenUtil
{
    private const string UPPERCASE = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string LOWERCASE = "abcdefghijklmnopqrstuvwxyz";
    private const string NUMERALS = "0123456789";

    /// <summary>What stands in for the characters not yet revealed; with none, the former text does.</summary>
    public enum ScrambleMode { None, All, Uppercase, Lowercase, Numerals, Custom }

    /// <summary>
    /// Rounds down, so a run from 0 to 10 shows 9 until the value reaches 10.
    /// </summary>
    public static Tween LabelNumRun(
        Label LabelTarget, float startValue, float endValue, float spendSecs, Action? callbackFunc = null,
        float delaySecs = 0, Ease easeType = Ease.Linear, string prefix = "", string suffix = "") =>
        Tween.Between(startValue, endValue, spendSecs,
                value => LabelTarget.Text = string.Create(CultureInfo.InvariantCulture, $"{prefix}{MathF.Floor(value):F0}{suffix}"))
            .With(LabelTarget.Object, delaySecs, easeType, callbackFunc);

    public static Tween ScrambleString(
        Label targetLabel, string targetString, float time = 1, ScrambleMode type = ScrambleMode.All,
        Action? callbackFunc = null)
    {
        // Kept now, as the first step overwrites the label.
        string before = targetLabel.Text;
        string letters = type switch
        {
            ScrambleMode.None => "",
            ScrambleMode.Uppercase => UPPERCASE,
            ScrambleMode.Lowercase => LOWERCASE,
            ScrambleMode.Numerals => NUMERALS,
            _ => UPPERCASE + LOWERCASE + NUMERALS,
        };
        return Tween.Between(0, 1, time, share => targetLabel.Text = Reveal(before, targetString, share, letters))
            .With(targetLabel.Object, 0, Ease.Unset, callbackFunc);
    }

    /// <summary>
    /// For "HELLO" at a share of 0.4 the limit is 2, so "HE" is shown and the other three places
    /// are filled in.
    /// </summary>
    private static string Reveal(string before, string target, float share, string letters)
    {
        var text = new StringBuilder();
        for (int i = 0; i < target.Length;)
        {
            int code = Markup.CodeLength(target.AsSpan(i));
            // At least 1, or plain text would never advance the loop.
            int length = Math.Max(code, 1);
            // A markup code is copied whole from the start, so it is never scrambled or cut in
            // two.
            if (code > 0 || i < share * target.Length)
            {
                text.Append(target, i, length);
            }
            else if (letters != "" || i < before.Length)
            {
                // Without letters, places beyond the former text stay empty, so the label grows as
                // the reveal goes on.
                text.Append(letters == "" ? before[i] : letters[Rng.Range(0, letters.Length)]);
            }

            i += length;
        }

        return text.ToString();
    }
}
