namespace Quorvel.Tools;

/// <summary>A wall clock on UTC that moves only when told to; like a real one, it can be set back.</summary>
public sealed class DrivenClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => Now += span;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
