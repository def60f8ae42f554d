using System.Globalization;

namespace Kestrune.Game;

/// <summary>The rules and helpers that the whole game shares.</summary>
public static partial class GFunction
{
    private const int MinuteSeconds = 60;
    private const int HourSeconds = 3600;
    private const int DaySeconds = 86400;
    private const int TickDigits = 7;

    // Summed as a float, the clock would run slow after a day and stop within a week.
    private static double mExactGameSec;

    public static void UpdateGameSec(float deltaTime)
    {
        GData.mGameTimeSinceStart_Real = (float)Time.Real;
        mExactGameSec += deltaTime;
        GData.mGameSec = (float)mExactGameSec;
        if (GData.mIsEnterGame)
        {
            GAchieve.mTotalPlayTime += deltaTime;
        }
    }

    public static double GetRealTimeTotalMinutes() => GetRealTimeTotalSecs() / MinuteSeconds;

    public static double GetRealTimeTotalSecs() =>
        TimeSpan.FromTicks(Clock.Now.Ticks - GData.mGameStartTick).TotalSeconds;

    /// <summary>On the device's clock.</summary>
    public static double GetUTCNowTimeUnix() => GetDateTimeUnix(Clock.UtcNow);

    /// <summary>Now on the server's clock, in Unix seconds.</summary>
    public static double GetServerUnix() => GetDateTimeUnix(GetFixedServerUtcTime());

    /// <summary>Of the clock reading as it stands, whatever its zone.</summary>
    public static double GetDateTimeUnix(DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Without a zone. Seconds that no date has give the nearest one.</summary>
    public static DateTime UnixTimeToSystemDateTime(double seconds) => double.IsNaN(seconds)
        ? default
        : FromTicks((Int128)DateTime.UnixEpoch.Ticks + (long)Math.Round(seconds * TimeSpan.TicksPerSecond));

    public static DateTime UtcUnixTimeToLocalDateTime(double seconds) =>
        UtcTimeToLocalTime(UnixTimeToSystemDateTime(seconds));

    public static DateTime UtcTimeToLocalTime(DateTime time) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(time, DateTimeKind.Utc), Clock.Zone), DateTimeKind.Local);

    public static DateTime GetFixedServerUtcTime() =>
        DateTime.SpecifyKind(FromTicks(Clock.UtcNow.Ticks + GData.mServerClientTimeGap.Ticks), DateTimeKind.Utc);

    public static DateTime GetFixedServerLocalTime() => UtcTimeToLocalTime(GetFixedServerUtcTime());

    /// <summary>The server's calendar, by which the daily limits turn.</summary>
    public static DateTime GetServerUTC8Time() =>
        FromTicks(GetFixedServerUtcTime().Ticks + TimeSpan.FromSeconds(GDefine.TIME_ZONE_OFFSET_TO_UTC).Ticks);

    /// <summary>
    /// The server's calendar has reached a later date than that of <paramref name="counted"/>. A clock set back keeps
    /// the day that was counted, as the server does, so that a daily count is not cleared early.
    /// </summary>
    public static bool IsLaterServerDay(DateTime counted) => GetServerUTC8Time().Date > counted.Date;

    /// <summary>
    /// In local time; the minimum date when it cannot be read. The fraction may have any length, and is cut after
    /// seven digits.
    /// </summary>
    public static DateTime ParseRfc3339(string? text)
    {
        var isDate = DateTime.TryParse(
            CutFraction(text), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time);
        if (!isDate)
        {
            return default;
        }

        return time.Kind == DateTimeKind.Utc ? UtcTimeToLocalTime(time) : time;
    }

    /// <summary>Splits a serial yyyymmddNN. An impossible one gives the minimum date and a count of 0.</summary>
    public static DateTime GetYearMonDayNum(long dateSN, out int countNum)
    {
        var isDate = DateTime.TryParseExact(
            $"{dateSN / 100:D8}", "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        countNum = isDate ? (int)(dateSN % 100) : 0;
        return date;
    }

    /// <summary>
    /// More than <paramref name="checkTime"/> has passed since a mark of the real clock, or it was never set.
    /// </summary>
    public static bool ChkTimeOut_Real(uint countStartSec, int checkTime) =>
        HasPassed(GData.mGameTimeSinceStart_Real, countStartSec, checkTime);

    /// <summary>
    /// More than <paramref name="checkTime"/> has passed since a mark of the game clock, or it was never set.
    /// </summary>
    public static bool ChkTimeOut_GameSec(float countStartSec, float checkTime) =>
        HasPassed(GData.mGameSec, countStartSec, checkTime);

    /// <summary>Adds to the caller's sum, which starts again from 0 when it reaches the limit.</summary>
    public static bool ChkTimeOut_Delta(ref float aTime, float deltaTime, float checkTime)
    {
        aTime += deltaTime;
        var isOver = aTime >= checkTime;
        if (isOver)
        {
            aTime = 0;
        }

        return isOver;
    }

    /// <summary>To the hour, on the device's own clock.</summary>
    public static bool ChkTimeOver(TDate date)
    {
        var now = Clock.Now;
        return (now.Year, now.Month, now.Day, now.Hour)
            .CompareTo((date.dYear, date.dMonth, date.dDay, date.dHour)) >= 0;
    }

    public static bool ChkTimeOver(DateTime dTime, double timeSecOffset = 0) =>
        (dTime - GetFixedServerLocalTime()).TotalSeconds <= timeSecOffset;

    public static string GetFullTime(uint timeSec) =>
        $"{timeSec / HourSeconds}:{timeSec % HourSeconds / MinuteSeconds:D2}:{timeSec % MinuteSeconds:D2}";

    public static string GetSimpleTime(uint timeSec) =>
        timeSec < HourSeconds ? $"{timeSec / MinuteSeconds}:{timeSec % MinuteSeconds:D2}" : GetFullTime(timeSec);

    /// <summary>A duration in its two largest units.</summary>
    public static string GetExtraTime(double timeSec)
    {
        var whole = (long)Math.Max(0, timeSec);
        string Part(long count, int word) => $"{count} {GetCommStr(word)}";
        var days = Part(whole / DaySeconds, DurationText.Days);
        var hours = Part(whole % DaySeconds / HourSeconds, DurationText.Hours);
        var minutes = Part(whole % HourSeconds / MinuteSeconds, DurationText.Minutes);
        var seconds = Part(whole % MinuteSeconds, DurationText.Seconds);
        return whole switch
        {
            >= DaySeconds => $"{days} {hours}",
            >= HourSeconds => $"{hours} {minutes}",
            >= MinuteSeconds => $"{minutes} {seconds}",
            _ => seconds,
        };
    }

    public static string GetExpireTimeString(uint timeSec) => timeSec switch
    {
        0 => GetCommStr(DurationText.NothingLeft),
        >= DaySeconds => GetFormatCommStr(DurationText.DaysLeft, timeSec / DaySeconds),
        >= HourSeconds => GetFormatCommStr(DurationText.HoursLeft, timeSec / HourSeconds),
        >= MinuteSeconds => GetFormatCommStr(DurationText.MinutesLeft, timeSec / MinuteSeconds),
        _ => GetCommStr(DurationText.UnderAMinuteLeft),
    };

    private static bool HasPassed(float now, float mark, float span) => mark <= 0 || (now > mark && now - mark > span);

    private static DateTime FromTicks(Int128 ticks) => new((long)Int128.Clamp(ticks, 0, DateTime.MaxValue.Ticks));

    /// <summary>Keeps seven digits behind the last dot, where the platform would round the rest into a tick.</summary>
    private static string? CutFraction(string? text)
    {
        var start = text?.LastIndexOf('.') + 1 ?? 0;
        if (start == 0)
        {
            return text;
        }

        var digits = text.AsSpan(start);
        var length = digits.IndexOfAnyExceptInRange('0', '9') is var end and >= 0 ? end : digits.Length;
        return length > TickDigits ? text!.Remove(start + TickDigits, length - TickDigits) : text;
    }

    private static class DurationText
    {
        public const int Days = 70001;
        public const int Hours = 70002;
        public const int Minutes = 70003;
        public const int Seconds = 70004;
        public const int MinutesLeft = 70005;
        public const int HoursLeft = 70006;
        public const int DaysLeft = 70007;
        public const int UnderAMinuteLeft = 70008;
        public const int NothingLeft = 70009;
    }
}
