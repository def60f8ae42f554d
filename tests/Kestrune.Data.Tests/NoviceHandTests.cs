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

    // The mission banner, met from below, with its title at the top left and its line across the middle, count and
    // all; a button with its word in the middle; the store's gift row with its word in the middle and the next row
    // just beneath, where the hand comes from; the top bar's button met from below, with the spirits' count of those
    // deployed just beneath, whose word the hand turns to leave clear. Then two buttons whose caption leaves too
    // narrow a strip for the full bob: the auto battle's, met from above on the left, and the top bar's with a
    // longer word, met from the right, with that count beneath.
    [Theory]
    [InlineData(180, 380, 113, new[] { -130f, 20, 90, 26, -130, -22, 260, 30 }, new float[0], -182, 0)]
    [InlineData(180, 253, 67, new[] { -40f, -15, 80, 30 }, new float[0], 0, 0)]
    [InlineData(180, 640, 200, new[] { -60f, -20, 120, 40 }, new float[0], -182, 180)]
    [InlineData(180, 136, 64, new[] { -35f, -15, 70, 30 }, new[] { -60f, -100, 120, 34 }, 0, 0)]
    [InlineData(45, 168, 72, new[] { -61f, -13, 123, 26 }, new float[0], 0, 0)]
    [InlineData(-90, 136, 64, new[] { -51f, -17, 102, 33 }, new[] { -52f, -99, 119, 24 }, 0, 0)]
    public void TheHandLeavesWordsToBeRead(
        float turn, float width, float height, float[] ownWords, float[] otherWords, float neighbourY,
        float neighbourHeight)
    {
        var (size, y) = (new Vector2(width, height), neighbourHeight > 0 ? 28f : 0f);
        var (own, others) = (Areas(ownWords, y), Areas(otherWords, 0));
        var neighbour = Box(neighbourY, neighbourHeight);
        var (place, turned, bobs) = NoviceHand.Aim(new(0, y), size, turn, own, others, points => [.. points.Select(point =>
            neighbourHeight == 0 || !neighbour.Contains(point))]);

        var toHand = NoviceHand.ToHand(turned);
        var across = new Vector2(toHand.Y, -toHand.X);
        var fingertip = place - toHand * NoviceHand.FingerReach;
        foreach (float bob in (float[])[-bobs, 0, bobs])
        {
            var tip = fingertip + toHand * bob;
            Assert.True(Math.Abs(tip.X) < width / 2 && Math.Abs(tip.Y - y) < height / 2, $"the tip at {tip}");
            foreach (var (along, half) in (ReadOnlySpan<(float, float)>)[(0, 8), (20, 8), (40, 40), (80, 40), (118, 28)])
            {
                foreach (float side in (float[])[-half, 0, half])
                {
                    var point = tip + toHand * along + across * side;
                    Assert.False(own.Concat(others).Any(area => Vector2.Clamp(point, area.Item1, area.Item2) == point),
                        FormattableString.Invariant($"the hand at {place}, turned {turned}, over a word at {point}"));
                    Assert.False(
                        side == 0 && bob == 0 && neighbourHeight > 0 && neighbour.Contains(point),
                        $"the hand at rest over the next row at {point}");
                }
            }
        }
    }

    // A tab met from below in a crowded window, where every place of the hand lies over some other object, with the
    // row beneath it holding words across its middle: from below every place covers those words, so the hand turns to
    // come from beside the tab, over another object but clear of every word.
    [Fact]
    public void TheHandLiesOverANeighbourRatherThanOverTheWordsBesideItsObject()
    {
        var (centre, size) = (new Vector2(0, 28), new Vector2(326, 64));
        var rowWords = Areas([-150, -60, 300, 30], 0);
        var (place, turned, bob) = NoviceHand.Aim(centre, size, 180, [], rowWords, points => [.. points.Select(_ => false)]);

        Assert.False(NoviceHand.Covers(place, turned, bob, rowWords), Invariant($"the hand at {place}, turned {turned}"));
        var tip = place - NoviceHand.ToHand(turned) * NoviceHand.FingerReach;
        Assert.True(Math.Abs(tip.X) < size.X / 2 && Math.Abs(tip.Y - centre.Y) < size.Y / 2, Invariant($"the tip at {tip}"));
    }

    private static (Vector2, Vector2)[] Areas(float[] corners, float y) => [.. corners.Chunk(4)
        .Select(word => (new Vector2(word[0], y + word[1]), new Vector2(word[0] + word[2], y + word[1] + word[3])))];

    private static Rect Box(float y, float height) => new(-320, y - height / 2, 640, height);

    private readonly record struct Rect(float X, float Y, float Width, float Height)
    {
        public bool Contains(Vector2 point) =>
            point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;
    }
}
