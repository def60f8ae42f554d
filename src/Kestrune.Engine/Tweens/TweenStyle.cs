/*
 * Decides whether Tweener stops, wraps round or reverses at an end.
 */
namespace Kestrune.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
