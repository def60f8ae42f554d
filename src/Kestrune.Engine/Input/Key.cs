/*
 * Keys the host feeds to Input, which admits one per frame.
 */
namespace Kestrune.Engine;

public enum Key
{
    Back,
    Enter,
    Backspace,
}
