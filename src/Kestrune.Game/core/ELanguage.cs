/*
 * Gives four languages explicit numbers, so reordering the members changes no value.
 */
namespace Kestrune.Game;

public enum ELanguage
{
    Traditional = 0,
    Simple = 1,
    Japanese = 2,
    English = 3,
}
