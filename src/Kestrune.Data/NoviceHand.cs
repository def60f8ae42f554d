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

    /// <summary>How far the fingertip bobs to either side of its rest, as the hand is drawn.</summary>
    public const float FullBob = 11;

    /// <summary>How far beyond its bob the fingertip rests inside its object where it must keep clear of words.</summary>
    private const float TipInset = 2;

    /// <summary>How far from a word the hand keeps, so that no stroke of it is touched.</summary>
    private const float WordMargin = 6;

    /// <summary>The finger's half width, as the hand is drawn.</summary>
    private const float FingerHalfWidth = 9;

    /// <summary>How far from the fingertip the palm begins, and its half width, which is the whole hand's.</summary>
    private const float PalmFrom = 36;

    private const float PalmHalfWidth = 44;

    /// <summary>How much further to one side of the object's middle each of the fingertip's other lines lies.</summary>
    private const float SideStep = 8;

    /// <summary>The bobs that the hand tries, from its full one down to one that still shows it moving.</summary>
    private static readonly float[] Bobs = [FullBob, 6, 3];

    /// <summary>How many of the places that leave the object's words uncovered are tested against the others.</summary>
    private const int TestedPlaces = 256;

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

    /// <summary>
    /// The hand's place, turn and bob for an object whose own words lie in these areas, so that the hand, anywhere in
    /// its bob, covers none of them. Of the places with the fingertip on the object, from its middle line outward and
    /// on each line from the shallowest, the first that lies clear of every other object and of the other words
    /// around; where the hand, so turned, has no such place, turned a little further each time, up to a quarter turn
    /// to either side; where no turn has one, the same with a shorter bob, which leaves room beside words that fill
    /// most of their object. Where none has one, the first turn and bob with a place that leaves every word uncovered,
    /// though it lies over another object, if the hand lies on the screen there (all of it does without a test); else the first turn and bob that leave the object's own words uncovered,
    /// with its first place that is clear of the other objects, or else its first; and
    /// where every place covers one of the object's own words, the hand keeps its turn, its full bob and the place
    /// that the test of the other objects alone gives.
    /// </summary>
    public static (Vector2 Place, float Turn, float Bob) Aim(
        Vector2 centre, Vector2 size, float degrees, IReadOnlyList<(Vector2 Min, Vector2 Max)> ownWords,
        IReadOnlyList<(Vector2 Min, Vector2 Max)> otherWords, Func<IReadOnlyList<Vector2>, IReadOnlyList<bool>> areClear,
        Func<IReadOnlyList<Vector2>, IReadOnlyList<bool>>? areOnScreen = null)
    {
        if (ownWords.Count == 0 && otherWords.Count == 0)
        {
            return (PlaceClear(centre, size, degrees, areClear), degrees, FullBob);
        }

        (Vector2 Place, float Turn, float Bob)? kept = null, readable = null;
        foreach (float bob in Bobs)
        {
            foreach (float turn in (float[])[degrees, degrees + 45, degrees - 45, degrees + 90, degrees - 90])
            {
                var (place, isClear, isClearOfWords) =
                    PlaceClearOfWords(centre, size, turn, bob, ownWords, otherWords, areClear, areOnScreen);
                if (isClear && place is { } clear)
                {
                    return (clear, turn, bob);
                }

                if (place is { } uncovered)
                {
                    kept ??= (uncovered, turn, bob);
                    readable ??= isClearOfWords ? (uncovered, turn, bob) : null;
                }
            }
        }

        return readable ?? kept ?? (PlaceClear(centre, size, degrees, areClear), degrees, FullBob);
    }

    /// <summary>
    /// For one turn and bob of the hand: the best place that covers none of the object's own words, null where there
    /// is none, and whether it is clear of the other objects and words too.
    /// </summary>
    private static (Vector2? Place, bool IsClear, bool IsClearOfWords) PlaceClearOfWords(
        Vector2 centre, Vector2 size, float degrees, float bob, IReadOnlyList<(Vector2 Min, Vector2 Max)> ownWords,
        IReadOnlyList<(Vector2 Min, Vector2 Max)> otherWords, Func<IReadOnlyList<Vector2>, IReadOnlyList<bool>> areClear,
        Func<IReadOnlyList<Vector2>, IReadOnlyList<bool>>? areOnScreen)
    {
        var uncovered = PlacesAcross(centre, size, degrees, bob).Where(place => !Covers(place, degrees, bob, ownWords))
            .Take(TestedPlaces).ToList();
        if (uncovered.Count == 0)
        {
            return (null, false, false);
        }

        List<Vector2> points = [centre, .. uncovered.SelectMany(place => Along(place, degrees))];
        var (clear, shown) = (areClear(points), areOnScreen?.Invoke(points));
        bool IsShown(int index) =>
            shown is null || Enumerable.Range(1 + index * AlongPoints, AlongPoints).All(point => shown[point]);
        bool IsClearOfObjects(int index) =>
            Enumerable.Range(1 + index * AlongPoints, AlongPoints).All(point => clear[point]);
        bool IsClearOfWords(int index) => !Covers(uncovered[index], degrees, bob, otherWords);
        var indices = Enumerable.Range(0, uncovered.Count).ToList();
        int best = indices.FirstOrDefault(index => IsClearOfObjects(index) && IsClearOfWords(index), -1);
        if (best >= 0)
        {
            return (uncovered[best], true, true);
        }

        // Words beside the object are read; a neighbour that the hand lies over is still seen around it.
        best = indices.FirstOrDefault(index => IsClearOfWords(index) && IsShown(index), -1);
        return best >= 0 ? (uncovered[best], false, true) : (uncovered[indices.FirstOrDefault(IsClearOfObjects, 0)], false, false);
    }

    /// <summary>
    /// The hand's places with the fingertip on lines parallel to the hand through the object, from its middle line
    /// outward, alternately to either side, each line from the shallowest place, with the tip just past its bob
    /// inside the edge, to the one level with the middle; then the same lines again beyond the middle.
    /// </summary>
    public static IEnumerable<Vector2> PlacesAcross(Vector2 centre, Vector2 size, float degrees, float bob) =>
        PlacesAcross(centre, size, degrees, bob, isPastTheMiddle: false)
            .Concat(PlacesAcross(centre, size, degrees, bob, isPastTheMiddle: true));

    /// <summary>
    /// The places on the near half of the object, or beyond its middle, from there to the far edge: a hand that must
    /// reach further over its object to leave the words beside it, as a round button's between a name and the screen's
    /// edge, rests its tip there.
    /// </summary>
    private static IEnumerable<Vector2> PlacesAcross(
        Vector2 centre, Vector2 size, float degrees, float bob, bool isPastTheMiddle)
    {
        var toHand = ToHand(degrees);
        var side = new Vector2(toHand.Y, -toHand.X);
        var half = size / 2;
        float reach = MathF.Abs(side.X) * half.X + MathF.Abs(side.Y) * half.Y;
        // The last line runs along the edge, however the steps fall, so that a narrow strip beside a word is found.
        float outmost = reach - FingerHalfWidth - 0.5f;
        for (int line = 0; line * SideStep < outmost + SideStep; line++)
        {
            float across = MathF.Max(0, MathF.Min(line * SideStep, outmost));
            foreach (float sign in line == 0 ? (float[])[1] : [1, -1])
            {
                var offset = side * (sign * across);
                float edge = MathF.Min(
                    ToEdge(half.X - offset.X * MathF.Sign(toHand.X), toHand.X),
                    ToEdge(half.Y - offset.Y * MathF.Sign(toHand.Y), toHand.Y));
                float shallowest = edge - bob - TipInset;
                var depths = isPastTheMiddle
                    ? Enumerable.Range(1, (int)MathF.Max(0, shallowest / DepthStep)).Select(step => -step * DepthStep)
                    : Enumerable.Range(0, (int)MathF.Max(0, shallowest / DepthStep) + 2)
                        .Select(step => MathF.Max(shallowest - step * DepthStep, 0)).Distinct();
                foreach (float depth in depths)
                {
                    var fingertip = centre + offset + toHand * depth;
                    if (IsOnObject(fingertip, toHand, bob, centre, half))
                    {
                        yield return fingertip + toHand * FingerReach;
                    }
                }
            }
        }
    }

    /// <summary>Whether a hand at this place, anywhere in a bob of this depth, lies over any of these areas.</summary>
    public static bool Covers(Vector2 place, float degrees, float bob, IReadOnlyList<(Vector2 Min, Vector2 Max)> areas)
    {
        var toHand = ToHand(degrees);
        var fingertip = place - toHand * FingerReach;
        var (fingerFrom, fingerTo) = (-bob, PalmFrom + bob);
        var (palmFrom, palmTo) = (PalmFrom - bob, HandLength + bob);
        foreach (var (least, most) in areas)
        {
            var (min, max) = (least - new Vector2(WordMargin), most + new Vector2(WordMargin));
            if (Overlaps(fingertip + toHand * ((fingerFrom + fingerTo) / 2), toHand, (fingerTo - fingerFrom) / 2,
                    FingerHalfWidth, min, max)
                || Overlaps(fingertip + toHand * ((palmFrom + palmTo) / 2), toHand, (palmTo - palmFrom) / 2,
                    PalmHalfWidth, min, max))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Points along a hand at this place, from its fingertip to its cuff.</summary>
    public static IEnumerable<Vector2> Along(Vector2 place, float degrees)
    {
        var toHand = ToHand(degrees);
        var fingertip = place - toHand * FingerReach;
        return Enumerable.Range(0, AlongPoints).Select(point => fingertip + toHand * (HandLength * point / (AlongPoints - 1)));
    }

    /// <summary>The fingertip stays on the object all through its bob, the finger's whole width inside it.</summary>
    private static bool IsOnObject(Vector2 fingertip, Vector2 toHand, float bob, Vector2 centre, Vector2 half)
    {
        var across = new Vector2(toHand.Y, -toHand.X) * FingerHalfWidth;
        foreach (var tip in (ReadOnlySpan<Vector2>)[fingertip - toHand * bob, fingertip + toHand * bob])
        {
            foreach (var edge in (ReadOnlySpan<Vector2>)[tip - across, tip + across])
            {
                var apart = Vector2.Abs(edge - centre);
                if (apart.X >= half.X || apart.Y >= half.Y)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Whether a band along a way, of this middle, half length and half width, overlaps an upright area.</summary>
    private static bool Overlaps(Vector2 middle, Vector2 way, float halfLength, float halfWidth, Vector2 min, Vector2 max)
    {
        var across = new Vector2(way.Y, -way.X);
        var (areaMiddle, areaHalf) = ((min + max) / 2, (max - min) / 2);
        var reach = Vector2.Abs(way) * halfLength + Vector2.Abs(across) * halfWidth;
        var apart = Vector2.Abs(areaMiddle - middle);
        return apart.X <= reach.X + areaHalf.X && apart.Y <= reach.Y + areaHalf.Y
            && MathF.Abs(Vector2.Dot(areaMiddle - middle, way)) <= halfLength + Vector2.Dot(areaHalf, Vector2.Abs(way))
            && MathF.Abs(Vector2.Dot(areaMiddle - middle, across)) <= halfWidth + Vector2.Dot(areaHalf, Vector2.Abs(across));
    }

    private static float ToEdge(float half, float way) =>
        MathF.Abs(way) < 1e-4f ? float.MaxValue : half / MathF.Abs(way);
}
