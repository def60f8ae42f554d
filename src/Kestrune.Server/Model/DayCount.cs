namespace Kestrune.Server;

/// <summary>
/// A count that belongs to one server day, which is written yyyymmdd. A day before it, which only a clock set back can
/// give, counts as that day, so that moving the clock to and fro starts nothing afresh.
/// </summary>
internal readonly record struct DayCount(int Day, int Count)
{
    public bool Covers(int day) => day <= Day;

    public int CountOn(int day) => Covers(day) ? Count : 0;

    public DayCount OneMoreOn(int day) => new(Math.Max(day, Day), CountOn(day) + 1);

    /// <summary>The wire's form, yyyymmddNN; 0 when nothing was ever counted.</summary>
    public int ToSerial() => Day * 100 + Count;
}
