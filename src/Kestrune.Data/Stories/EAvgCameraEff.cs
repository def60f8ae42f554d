/*
 * Numbers screen effects from 0, so inserting one shifts those after it.
 */
namespace Kestrune.Data;

/// <summary>A story's screen effects.</summary>
public enum EAvgCameraEff
{
    None,
    Fade,
    VenetianBlind,
    Shake,
    Vibrate,
    VibrateContinue,
    Flash,
    FlashEX,
    ShakeNoWait,
}
