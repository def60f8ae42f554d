/*
 * Numbers the elements from 1; None is 6, so zero names no member.
 */
namespace Kestrune.Data;

/// <summary>The five elements.</summary>
public enum EProperty
{
    Gold = 1,
    Water = 2,
    Wood = 3,
    Fire = 4,
    Earth = 5,
    None = 6,
}
