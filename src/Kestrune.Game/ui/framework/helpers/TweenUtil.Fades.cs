/*
 * Builds tweens that write an alpha, a grey or a volume factor, and hands each to With for its
 * owner, delay, ease and callback. Those made by Tween.Between take their start as a number when
 * the method is called, so a change made during the delay is not picked up. Those made by Tween.To
 * get a getter for the start instead. The shorter overloads only fill in arguments for the longer
 * ones.
 */
namespace Kestrune.Game;

public static partial class TweenUtil
{
    public static Tween TweenTransparent(
        Panel target, float to, float time, Ease easeType, Action? callbackFunc = null) =>
        Tween.To(() => target.Alpha, alpha => target.Alpha = alpha, to, time)
            .With(target.Object, 0, easeType, callbackFunc);

    /// <summary>
    /// The 0 for the delay picks the longer overload. Without it the call would bind to this method
    /// again and never end.
    /// </summary>
    public static Tween FadeAlpha(
        Panel fadeTarget, float startValue, float endValue, float spendSecs, Ease easeType = Ease.Linear,
        Action? callbackFunc = null) =>
        FadeAlpha(fadeTarget, startValue, endValue, spendSecs, 0, easeType, callbackFunc);

    public static Tween FadeAlpha(
        Panel fadeTarget, float startValue, float endValue, float spendSecs, float delaySecs,
        Ease easeType = Ease.Linear, Action? callbackFunc = null) =>
        Tween.Between(startValue, endValue, spendSecs, alpha => fadeTarget.Alpha = alpha)
            .With(fadeTarget.Object, delaySecs, easeType, callbackFunc);

    /// <summary>
    /// From the alpha that it has now. To give a start value, pass all four numbers of the other form.
    /// </summary>
    public static Tween FadeAlpha(
        Widget fadeTarget, float endValue, float spendSecs, float delaySecs = 0, Ease easeType = Ease.Linear,
        Action? callbackFunc = null) =>
        FadeAlpha(fadeTarget, fadeTarget.Alpha, endValue, spendSecs, delaySecs, easeType, callbackFunc);

    /// <summary>
    /// Needs all four numbers. With three, a widget's call binds to the form above:
    /// FadeAlpha(label, 0, 1, 0.5f) fades to 0 in one second after a half-second delay, and not
    /// from 0 to 1. For a panel, three numbers do mean start, end and duration.
    /// </summary>
    public static Tween FadeAlpha(
        Widget fadeTarget, float startValue, float endValue, float spendSecs, float delaySecs,
        Ease easeType = Ease.Linear, Action? callbackFunc = null) =>
        Tween.Between(startValue, endValue, spendSecs, alpha => fadeTarget.Alpha = alpha)
            .With(fadeTarget.Object, delaySecs, easeType, callbackFunc);

    /// <summary>
    /// The null picks the overload with a callback, which sets a delay of 0, so the real delay is
    /// set afterwards.
    /// </summary>
    public static Tween FadeAlpha(Material fadeTarget, float endValue, float spendSecs, float delaySecs = 0) =>
        FadeAlpha(fadeTarget, endValue, spendSecs, null, Ease.Unset).SetDelay(delaySecs);

    /// <summary>
    /// A material has no scene object to own the tween, so no object's destruction ends it. Each
    /// step reads the colour afresh and replaces only its alpha, which keeps changes made to the
    /// other channels meanwhile.
    /// </summary>
    public static Tween FadeAlpha(
        Material fadeTarget, float endValue, float spendSecs, Action? callbackFunc, Ease easeType = Ease.Linear) =>
        Tween.To(() => fadeTarget.Color.A, a => fadeTarget.Color = fadeTarget.Color with { A = a }, endValue, spendSecs)
            .With(null, 0, easeType, callbackFunc);

    public static Tween FadeAlpha(
        Skeleton fadeTarget, float endValue, float spendSecs, float delaySecs = 0, Ease easeType = Ease.Linear,
        Action? callbackFunc = null) =>
        Tween.To(() => fadeTarget.Alpha, alpha => fadeTarget.Alpha = alpha, endValue, spendSecs)
            .With(fadeTarget.Object, delaySecs, easeType, callbackFunc);

    /// <summary>Fades one slot of a figure.</summary>
    public static Tween FadeAlpha(
        (Skeleton Figure, int Index) slot, float endValue, float spendSecs, float delaySecs = 0,
        Ease easeType = Ease.Linear, Action? callbackFunc = null) =>
        Tween.To(() => slot.Figure.GetSlotAlpha(slot.Index), a => slot.Figure.SetSlotAlpha(slot.Index, a),
                endValue, spendSecs)
            .With(slot.Figure.Object, delaySecs, easeType, callbackFunc);

    /// <summary>
    /// Here the ease comes before the delay, the reverse of FadeAlpha's order.
    /// </summary>
    public static Tween TextAlpha(
        Label targetLabel, float alphaColor, float spendSecs, Ease easeType = Ease.Linear, float delaySecs = 0,
        Action? callbackFunc = null) =>
        FadeAlpha(targetLabel, alphaColor, spendSecs, delaySecs, easeType, callbackFunc);

    /// <summary>
    /// Starts from the red channel alone and writes it to all three, so a tint is lost at the first
    /// step: (0.8, 0.5, 0.2) darkened to 0.4 runs from grey 0.8 to grey 0.4.
    /// </summary>
    public static Tween ColorDarkControl(
        Picture target, float endValue, float spendSecs, float delaySecs = 0, Ease easeType = Ease.Linear,
        Action? callbackFunc = null) =>
        Tween.Between(target.Color.R, endValue, spendSecs, grey => target.Color = new Color(grey, grey, grey))
            .With(target.Object, delaySecs, easeType, callbackFunc);

    /// <summary>
    /// Moves the box's fade factor from its value at the time of the call.
    /// </summary>
    public static Tween FadeVolume(
        SoundBox fadeTarget, float endValue, float spendSecs, float delaySecs = 0, Ease easeType = Ease.Linear,
        Action? callbackFunc = null) =>
        Tween.Between(fadeTarget.FadeFactor, endValue, spendSecs, factor => fadeTarget.FadeFactor = factor)
            .With(fadeTarget.Object, delaySecs, easeType, callbackFunc);
}
