/*
 * Figure.Sample starts each bone at Rest and overwrites one channel per track through With;
 * Skeleton then blends two sampled poses with Lerp.
 */
namespace Kestrune.Engine;

/// <summary>How a bone differs from the drawing.</summary>
public record struct BonePose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static BonePose Rest => new(Vector2.Zero, 0, Vector2.One, 1);

    /// <summary>
    /// Rotation turns the shorter way: from 350 to 10 at 0.5, the remainder of 340 is -20, giving
    /// 10 - 20 * 0.5 = 0, not 180.
    /// </summary>
    public static BonePose Lerp(BonePose from, BonePose to, float amount) => new(
        Vector2.Lerp(from.Offset, to.Offset, amount),
        to.Rotation + MathF.IEEERemainder(from.Rotation - to.Rotation, 360) * (1 - amount),
        Vector2.Lerp(from.Scale, to.Scale, amount),
        float.Lerp(from.Alpha, to.Alpha, amount));

    /// <summary>
    /// Replaces rather than adds, so the later of two tracks on one channel wins.
    /// </summary>
    public readonly BonePose With(BoneChannel channel, float value) => channel switch
    {
        BoneChannel.X => this with { Offset = Offset with { X = value } },
        BoneChannel.Y => this with { Offset = Offset with { Y = value } },
        BoneChannel.Rotate => this with { Rotation = value },
        BoneChannel.Scale => this with { Scale = new Vector2(value) },
        BoneChannel.ScaleX => this with { Scale = Scale with { X = value } },
        BoneChannel.ScaleY => this with { Scale = Scale with { Y = value } },
        _ => this with { Alpha = value },
    };
}
