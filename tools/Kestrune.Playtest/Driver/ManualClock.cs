namespace Kestrune.Playtest;

/// <summary>The calendar of game and server. It moves only when the run moves it.</summary>
public sealed class ManualClock : TimeProvider
{
    private long _ticks = new DateTime(2027, 3, 2, 2, 0, 0, DateTimeKind.Utc).Ticks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref _ticks, by.Ticks);
}
