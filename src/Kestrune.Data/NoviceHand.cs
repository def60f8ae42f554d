using System.Numerics;

namespace Kestrune.Data;

/// <summary>Where a tutorial's hand stands so that its fingertip rests on the object that it points at.</summary>
public static class NoviceHand
{
    /// <summary>From the hand's place to its fingertip, halfway through its bob.</summary>
    public const float FingerReach = 58;

    /// <summary>How far inside its object the fingertip rests: past half of the bob, so that it never leaves.</summary>
    private const float FingerInset = 24;

    /// <summary>From the fingertip to the end of the cuff.</summary>
    private const float HandLength = 110;

    /// <summary>From the fingertip to the hand, turned by these degrees; unturned, the hand points down.</summary>
    public static Vector2 ToHand(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(-sin, cos);
    }

    /// <summary>The hand's turn in degrees for a way from the fingertip to the hand.</summary>
    public static float Turn(Vector2 toHand) => float.RadiansToDegrees(MathF.Atan2(-toHand.X, toHand.Y));

    /// <summary>The hand's place for an object of this centre and size, the hand turned by these degrees.</summary>
    public static Vector2 Place(Vector2 centre, Vector2 size, float degrees)
    {
        var toHand = ToHand(degrees);
        var half = size / 2;
        float edge = MathF.Min(ToEdge(half.X, toHand.X), ToEdge(half.Y, toHand.Y));

        // An object as long as the hand takes the fingertip at its middle, so that the hand lies over it and not over
        // what stands beside it.
        float inset = 2 * edge >= HandLength ? edge : MathF.Min(edge / 2, FingerInset);
        var fingertip = centre + toHand * (edge - inset);
        return fingertip + toHand * FingerReach;
    }

    private static float ToEdge(float half, float way) =>
        MathF.Abs(way) < 1e-4f ? float.MaxValue : half / MathF.Abs(way);
}
