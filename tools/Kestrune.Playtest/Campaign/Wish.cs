namespace Kestrune.Playtest;

/// <summary>Something that can be raised again and again, in a row of its owner's page.</summary>
/// <param name="Worth">How much more than for another wish the player will pay for one step.</param>
/// <param name="Price">Of the next step, after so many have been bought.</param>
public sealed record Wish(int Owner, int Row, double Worth, Func<int, double> Price)
{
    public const double Never = double.PositiveInfinity;

    /// <summary>How many steps to buy.</summary>
    public int Count { get; private set; }

    /// <summary>Shares a budget out, the best bargain first, and saves up once that is too dear.</summary>
    public static List<Wish> Afford(double budget, IEnumerable<Wish> wishes)
    {
        List<Wish> all = [.. wishes];
        while (all.MinBy(wish => wish.Price(wish.Count) / wish.Worth) is { } best && best.Price(best.Count) <= budget)
        {
            budget -= best.Price(best.Count++);
        }

        return all.FindAll(wish => wish.Count > 0);
    }
}
