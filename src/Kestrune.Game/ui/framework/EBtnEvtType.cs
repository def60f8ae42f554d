/*
 * Tells a plain click on a button from a long press.
 */
namespace Kestrune.Game;

public enum EBtnEvtType
{
    Click,
    LongPress,
}
