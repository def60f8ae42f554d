namespace Kestrune.Game;

/// <summary>Holds the curves that a story's movement events choose from.</summary>
public sealed class Com_TweenCurve : Behaviour
{
    public Curve[] mTweenEaseCurveAy = [];
}
