using System.Numerics;

namespace Kestrune.Data.Tests;

public class NoviceHandTests
{
    /// <summary>The hand's tip bobs this far to either side of its rest.</summary>
    private const float Bob = 11;

    // A wide bar, a small square and a tall column, each met from the eight sides, also off the middle.
    [Theory]
    [InlineData(0, 0, 260, 72)]
    [InlineData(-286, -578, 132, 112)]
    [InlineData(290, 114, 64, 64)]
    [InlineData(0, 28, 50, 200)]
    public void TheFingertipRestsInsideTheObjectWhereverTheHandComesFrom(float x, float y, float width, float height)
    {
        var (centre, size) = (new Vector2(x, y), new Vector2(width, height));
        foreach (float turn in (float[])[0, 45, 90, 135, 180, -135, -90, -45])
        {
            var toHand = NoviceHand.ToHand(turn);
            foreach (var place in NoviceHand.Places(centre, size, turn))
            {
                var fingertip = place - toHand * NoviceHand.FingerReach;
                foreach (float bob in (float[])[-Bob, Bob])
                {
                    var (at, half) = (Vector2.Abs(fingertip + toHand * bob - centre), size / 2);
                    Assert.True(at.X < half.X && at.Y < half.Y, Invariant($"turned {turn}, the tip at {fingertip + toHand * bob}"));
                }
            }

            Assert.True(Vector2.Distance(toHand, NoviceHand.ToHand(NoviceHand.Turn(toHand))) < 1e-4f, Invariant($"turned {turn}"));
        }
    }

    // The store's gift row with the next box's row just beneath, where the hand comes from: the hand goes in until it
    // lies clear of that row, or rests on the middle of its own. The menu button with a portrait above, the same. The
    // mission banner with nothing beneath keeps its fingertip near the edge, clear of the banner's words.
    [Theory]
    [InlineData(28, 200, -182, 180, 28, 36)]
    [InlineData(-578, 112, -440, 100, -578, -552)]
    [InlineData(385, 116, -900, 100, 345, 355)]
    public void TheHandGoesInOnlyAsFarAsItMustToLieClearOfItsNeighbour(
        float y, float height, float neighbourY, float neighbourHeight, float lowestTip, float highestTip)
    {
        float turn = y > 0 ? 180 : 0;
        var (own, neighbour) = (Box(y, height), Box(neighbourY, neighbourHeight));
        var place = NoviceHand.PlaceClear(new(0, y), new(640, height), turn, points => [.. points.Select(point =>
            !neighbour.Contains(point))]);
        float tip = (place - NoviceHand.ToHand(turn) * NoviceHand.FingerReach).Y;

        Assert.InRange(tip, lowestTip, highestTip);
        Assert.True(own.Contains(new(0, tip)));
    }

    private static Rect Box(float y, float height) => new(-320, y - height / 2, 640, height);

    private readonly record struct Rect(float X, float Y, float Width, float Height)
    {
        public bool Contains(Vector2 point) =>
            point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;
    }
}
