namespace Kestrune.Server;

/// <summary>The server's days and weeks. They turn at midnight UTC+8, weeks on Monday.</summary>
internal static class Calendar
{
    private const long DaySeconds = 24 * 60 * 60;
    private const long WeekSeconds = 7 * DaySeconds;

    private static readonly TimeSpan Zone = TimeSpan.FromHours(8);
    private static readonly long FirstMonday = new DateTimeOffset(1970, 1, 5, 0, 0, 0, Zone).ToUnixTimeSeconds();

    /// <summary>The day as yyyymmdd.</summary>
    public static int DayOf(DateTimeOffset time)
    {
        var local = time.ToOffset(Zone);
        return local.Year * 10000 + local.Month * 100 + local.Day;
    }

    public static long NextMidnight(long unix) => unix - (unix - FirstMonday) % DaySeconds + DaySeconds;

    public static long WeekOf(long unix) => (unix - FirstMonday) / WeekSeconds;

    public static long StartOfWeek(long week) => FirstMonday + week * WeekSeconds;

    /// <summary>A table's date in Unix seconds; 0 when it is not set.</summary>
    public static long ToUnix(TDate date) =>
        date.dYear == 0 ? 0 : new DateTimeOffset(date.DTicks, Zone).ToUnixTimeSeconds();

    /// <summary>The same test as the store's: a window without an end is always open.</summary>
    public static bool IsOpen(TDate start, TDate end, long now) =>
        end.dYear == 0 || (ToUnix(start) <= now && now < ToUnix(end));
}
