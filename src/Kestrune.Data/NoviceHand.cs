using System.Numerics;

namespace Kestrune.Data;

/// <summary>Where a tutorial's hand stands so that its fingertip rests on the object that it points at.</summary>
public static class NoviceHand
{
    /// <summary>From the hand's place to its fingertip, halfway through its bob.</summary>
    public const float FingerReach = 58;

    /// <summary>From the fingertip to the end of the cuff, as the hand is drawn.</summary>
    public const float HandLength = 120;

    /// <summary>How far inside its object the fingertip rests at least: past half of the bob, so that it never leaves.</summary>
    private const float FingerInset = 24;

    /// <summary>How much deeper each of the hand's places goes than the one before.</summary>
    private const float DepthStep = 12;

    private const int AlongPoints = 5;

    /// <summary>From the fingertip to the hand, turned by these degrees; unturned, the hand points down.</summary>
    public static Vector2 ToHand(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(-sin, cos);
    }

    /// <summary>The hand's turn in degrees for a way from the fingertip to the hand.</summary>
    public static float Turn(Vector2 toHand) => float.RadiansToDegrees(MathF.Atan2(-toHand.X, toHand.Y));

    /// <summary>The hand's place for an object of this centre and size, the hand turned by these degrees.</summary>
    public static Vector2 Place(Vector2 centre, Vector2 size, float degrees) => Places(centre, size, degrees)[0];

    /// <summary>
    /// The hand's places for an object, from the shallowest, with the fingertip just inside the edge on the hand's
    /// side, to the deepest, with the fingertip on the middle. The deeper, the more of the hand lies over its object.
    /// </summary>
    public static IReadOnlyList<Vector2> Places(Vector2 centre, Vector2 size, float degrees)
    {
        var toHand = ToHand(degrees);
        var half = size / 2;
        float edge = MathF.Min(ToEdge(half.X, toHand.X), ToEdge(half.Y, toHand.Y));
        float shallowest = edge - MathF.Min(edge / 2, FingerInset);
        int steps = (int)MathF.Ceiling(shallowest / DepthStep);
        return [.. Enumerable.Range(0, steps + 1)
            .Select(step => centre + toHand * (shallowest * (steps - step) / Math.Max(steps, 1) + FingerReach))];
    }

    /// <summary>
    /// The shallowest of the hand's places where the whole hand lies clear of every other object; where none is clear,
    /// the deepest. The test tells at once of the object's middle, which comes first, and of the points along each
    /// place's hand, whether each is clear.
    /// </summary>
    public static Vector2 PlaceClear(
        Vector2 centre, Vector2 size, float degrees, Func<IReadOnlyList<Vector2>, IReadOnlyList<bool>> areClear)
    {
        var places = Places(centre, size, degrees);
        var clear = areClear([centre, .. places.SelectMany(place => Along(place, degrees))]);
        int first = Enumerable.Range(0, places.Count)
            .FirstOrDefault(index => Enumerable.Range(1 + index * AlongPoints, AlongPoints).All(point => clear[point]), -1);
        return places[first < 0 ? ^1 : first];
    }

    /// <summary>Points along a hand at this place, from its fingertip to its cuff.</summary>
    public static IEnumerable<Vector2> Along(Vector2 place, float degrees)
    {
        var toHand = ToHand(degrees);
        var fingertip = place - toHand * FingerReach;
        return Enumerable.Range(0, AlongPoints).Select(point => fingertip + toHand * (HandLength * point / (AlongPoints - 1)));
    }

    private static float ToEdge(float half, float way) =>
        MathF.Abs(way) < 1e-4f ? float.MaxValue : half / MathF.Abs(way);
}
