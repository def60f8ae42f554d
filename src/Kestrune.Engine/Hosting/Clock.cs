namespace Kestrune.Engine;

/// <summary>The device's calendar clock, which the player can change. See <see cref="Time"/> for frame time.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Runtime.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static TimeZoneInfo Zone => Runtime.Host.Clock.LocalTimeZone;
}
