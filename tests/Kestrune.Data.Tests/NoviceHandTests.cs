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
            var fingertip = NoviceHand.Place(centre, size, turn) - toHand * NoviceHand.FingerReach;

            foreach (float bob in (float[])[-Bob, Bob])
            {
                var (at, half) = (Vector2.Abs(fingertip + toHand * bob - centre), size / 2);
                Assert.True(at.X < half.X && at.Y < half.Y, $"turned {turn}, the tip at {fingertip + toHand * bob}");
            }

            Assert.True(Vector2.Distance(toHand, NoviceHand.ToHand(NoviceHand.Turn(toHand))) < 1e-4f, $"turned {turn}");
        }
    }

    // Met from below: the store's tall gift row and the menu button, each as long as the hand, take the fingertip at
    // their middle, so that the hand lies over them and not over the row or the portrait beside; a shorter button keeps
    // it near its edge, off its label.
    [Theory]
    [InlineData(640, 200, 0)]
    [InlineData(132, 112, 0)]
    [InlineData(260, 72, -18)]
    public void AnObjectAsLongAsTheHandTakesTheFingertipAtItsMiddle(float width, float height, float fromCentre)
    {
        var centre = new Vector2(0, 28);
        var fingertip = NoviceHand.Place(centre, new(width, height), 180) - NoviceHand.ToHand(180) * NoviceHand.FingerReach;
        Assert.Equal(centre.Y + fromCentre, fingertip.Y, 0.01f);
    }
}
