/*
 * Starts tweens of an object's place or scale, or of a sprite's fill. The LocalMove overloads lead
 * to the one with both delay and ease, which is a LocalJump of no height. Each tween passes
 * through With, and is returned so that the caller can set more on it. The scale tweens without a
 * start value read the present scale when called, not when the delay ends.
 */
namespace Kestrune.Game;

/// <summary>Shortcuts that start one tween each. A tween ends, uncompleted, when its target is destroyed.</summary>
public static partial class TweenUtil
{
    public static Tween LocalMove(
        SceneObject moveTarget, Vector3 endPos, float spendSecs, Action? callbackFunc = null) =>
        LocalMove(moveTarget, endPos, spendSecs, 0, Ease.Linear, callbackFunc);

    public static Tween LocalMove(
        SceneObject moveTarget, Vector3 endPos, float spendSecs, Ease easeType, Action? callbackFunc = null) =>
        LocalMove(moveTarget, endPos, spendSecs, 0, easeType, callbackFunc);

    /// <summary>
    /// The curve is set last, to replace the linear ease from the inner call.
    /// </summary>
    public static Tween LocalMove(
        SceneObject moveTarget, Vector3 endPos, float spendSecs, Curve? animCruve, Action? callbackFunc = null) =>
        LocalMove(moveTarget, endPos, spendSecs, callbackFunc).SetEase(animCruve);

    /// <summary>
    /// Leaves the ease unset, whereas the form without a delay asks for a linear one.
    /// </summary>
    public static Tween LocalMove(
        SceneObject moveTarget, Vector3 endPos, float spendSecs, float delaySecs, Action? callbackFunc = null) =>
        LocalMove(moveTarget, endPos, spendSecs, delaySecs, Ease.Unset, callbackFunc);

    /// <summary>
    /// This With sets the caller's delay, ease and callback over the 0, linear and null that
    /// LocalJump has set.
    /// </summary>
    public static Tween LocalMove(
        SceneObject moveTarget, Vector3 endPos, float spendSecs, float delaySecs, Ease easeType,
        Action? callbackFunc = null) =>
        LocalJump(moveTarget, endPos, 0, spendSecs).With(moveTarget, delaySecs, easeType, callbackFunc);

    public static Tween LocalJump(
        SceneObject moveTarget, Vector3 endPos, float jumpPower, float spendSecs, Action? callbackFunc = null) =>
        Tween.To(() => moveTarget.LocalPosition, at => moveTarget.LocalPosition = at, endPos, spendSecs, jumpPower)
            .With(moveTarget, 0, Ease.Linear, callbackFunc);

    /// <summary>
    /// Takes the x scale as the start for all axes: (2, 1, 1) begins at (2, 2, 2).
    /// </summary>
    public static Tween LocalSize(
        SceneObject target, float endValue, float spendSecs, Ease easeType = Ease.Linear, Action? callbackFunc = null,
        float delaySecs = 0) =>
        LocalSize(target, target.LocalScale.X, endValue, spendSecs, easeType, callbackFunc, delaySecs);

    /// <summary>
    /// Writes one size to all three axes, so an object mirrored by a negative x scale loses its
    /// mirroring when the sizes are positive.
    /// </summary>
    public static Tween LocalSize(
        SceneObject target, float startValue, float endValue, float spendSecs, Ease easeType = Ease.Linear,
        Action? callbackFunc = null, float delaySecs = 0) =>
        Tween.Between(startValue, endValue, spendSecs, size => target.LocalScale = new Vector3(size))
            .With(target, delaySecs, easeType, callbackFunc);

    /// <summary>
    /// Each step changes x alone in the current scale, so it can run beside LocalSizeY on the same
    /// object.
    /// </summary>
    public static Tween LocalSizeX(
        SceneObject target, float endValue, float spendSecs, Ease easeType = Ease.Linear, Action? callbackFunc = null,
        float delaySecs = 0) =>
        Tween.Between(target.LocalScale.X, endValue, spendSecs, x => TransformUtil.SetLocalScaleX(target, x))
            .With(target, delaySecs, easeType, callbackFunc);

    public static Tween LocalSizeY(
        SceneObject target, float endValue, float spendSecs, Ease easeType = Ease.Linear, Action? callbackFunc = null,
        float delaySecs = 0) =>
        Tween.Between(target.LocalScale.Y, endValue, spendSecs, y => TransformUtil.SetLocalScaleY(target, y))
            .With(target, delaySecs, easeType, callbackFunc);

    /// <summary>
    /// Starts from the given value, whatever the sprite's fill is now, so pass the present fill to
    /// continue from it.
    /// </summary>
    public static Tween SpriteBar(
        Sprite spriteTarget, float startValue, float endValue, float spendSecs, Action? callbackFunc = null,
        float delaySecs = 0, Ease easeType = Ease.Linear) =>
        Tween.Between(startValue, endValue, spendSecs, fill => spriteTarget.FillAmount = fill)
            .With(spriteTarget.Object, delaySecs, easeType, callbackFunc);

    public static Tween UISpireFillRun(
        Sprite SpriteTarget, float startValue, float endValue, float spendSecs, Action? callbackFunc = null,
        float delaySecs = 0, Ease easeType = Ease.Linear) =>
        SpriteBar(SpriteTarget, startValue, endValue, spendSecs, callbackFunc, delaySecs, easeType);

    /// <summary>
    /// The one place where the shared settings are applied. Without an owner, the tween is not tied
    /// to the life of any object.
    /// </summary>
    private static Tween With(this Tween tween, SceneObject? owner, float delaySecs, Ease ease, Action? completed) =>
        tween.SetOwner(owner).SetDelay(delaySecs).SetEase(ease).OnComplete(completed);
}
