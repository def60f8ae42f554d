namespace Kestrune.Server;

/// <summary>A count that belongs to one server day, which is written yyyymmdd.</summary>
internal readonly record struct DayCount(int Day, int Count)
{
    public int CountOn(int day) => day == Day ? Count : 0;

    /// <summary>The wire's form, yyyymmddNN; 0 when nothing was ever counted.</summary>
    public int ToSerial() => Day * 100 + Count;
}
