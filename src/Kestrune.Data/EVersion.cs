/*
 * Tells two variants apart by number; zero, the default, is _TAVIK.
 */
namespace Kestrune.Data;

public enum EVersion
{
    _TAVIK = 0,
    _CHINA = 1,
}
