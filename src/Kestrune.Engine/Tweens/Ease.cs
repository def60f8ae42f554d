/*
 * Numbers the curves that Easing.Apply maps; from InSine on, each family keeps the order In, Out,
 * InOut, which the arithmetic there relies on.
 */
namespace Kestrune.Engine;

/// <summary>The standard easing curves. Skill timelines store these numbers.</summary>
public enum Ease
{
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}
