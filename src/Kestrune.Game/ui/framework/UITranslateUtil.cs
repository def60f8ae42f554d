/*
 * Start translates the labels that its scene search returns, once, while other callers pass labels
 * of their own to TranslateLabel.
 */
using System.Globalization;

namespace Kestrune.Game;

/// <summary>Turns label texts such as "@10005@" into the common string of that number.</summary>
public sealed class UITranslateUtil : Behaviour
{
    public static void TranslateLabel(IEnumerable<Label>? labels)
    {
        foreach (var label in labels ?? [])
        {
            label.Text = Translate(label.Text);
        }
    }

    public static string Translate(string needTranslate) =>
        needTranslate is ['@', .. var number, '@'] && uint.TryParse(number, CultureInfo.InvariantCulture, out uint id)
            ? GFunction.GetCommStr((int)id)
            : needTranslate;

    protected override void Start() => TranslateLabel(Scene.FindAll<Label>());
}
