namespace Kestrune.Server;

/// <summary>One currency: what is held, and for the achievements what was ever gained.</summary>
internal sealed class Purse
{
    public double Total { get; set; }
    public double Gained { get; set; }

    public void Add(double amount)
    {
        Total += amount;
        Gained += amount;
    }

    public void Spend(double cost) => Total -= cost <= Total ? cost : throw Refusal.NotNow("It costs too much.");
}
