namespace Kestrune.Data;

/// <summary>A date and time in a table; year 0 means none.</summary>
public struct TDate
{
    public ushort dYear;
    public ushort dMonth;
    public ushort dDay;
    public ushort dHour;
    public ushort dMinute;
    public ushort dSecond;

    public readonly DateTime DDateTime => dYear == 0 ? default : new(dYear, dMonth, dDay, dHour, dMinute, dSecond);

    public readonly long DTicks => DDateTime.Ticks;
}
