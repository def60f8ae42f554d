/*
 * Drives one channel of the bone at index Bone in Figure.Bones.
 */
namespace Kestrune.Engine;

public sealed record BoneTrack(int Bone, BoneChannel Channel, Vector2[] Keys)
{
    internal Curve Curve { get; } = new(Keys);
}
