/*
 * Checks that the amount for watching a video is the plain amount, already cut to a whole number,
 * times the table's ratio.
 */
namespace Kestrune.Game.Tests;

public sealed class AdOfferTests
{
    private static readonly TCommItemData PlainSoul = Soul(1), TripleSoul = Soul(3);

    /// <summary>
    /// Cutting comes before multiplying: 193.7 gives 193 and then 579, where 3 × 193.7 would be cut
    /// to 581. The last row would likewise end in one too many.
    /// </summary>
    [Theory]
    [InlineData(193.7, 193, 579)]
    [InlineData(0.9, 0, 0)]
    [InlineData(1e15 + 0.5, 1e15, 3e15)]
    public void TheVideosSoulIsExactlyTheRatioTimesThePlainSoul(double baseSoul, double plain, double forAd)
    {
        TCommItemData[] record = [PlainSoul, TripleSoul];

        Assert.Equal(
            (plain, forAd, 3),
            (AdOffer.Offered(PlainSoul, baseSoul).pra2, AdOffer.Offered(TripleSoul, baseSoul).pra2,
                AdOffer.Ratio(record)));
    }

    [Fact]
    public void AnItemThatIsNoSoulKeepsTheTablesAmount()
    {
        var crystal = new TCommItemData
        {
            kind = (byte)ECommItmKind.GamePoint,
            pra1 = (int)ECommGamePoint.Crystal,
            pra2 = 25,
        };

        Assert.Equal(25, AdOffer.Offered(crystal, 193.7).pra2);
    }

    private static TCommItemData Soul(int times) =>
        new() { kind = (byte)ECommItmKind.GamePoint, pra1 = (int)ECommGamePoint.Soul, pra2 = times };
}
