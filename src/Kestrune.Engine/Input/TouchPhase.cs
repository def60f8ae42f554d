/*
 * Tells the stages of a touch apart; Began is the default.
 */
namespace Kestrune.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
