/*
 * Selects which part of a BonePose a track's value overwrites.
 */
namespace Kestrune.Engine;

public enum BoneChannel
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}
