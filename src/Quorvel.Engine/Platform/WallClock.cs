namespace Quorvel.Engine;

/// <summary>The device's own date and time, which its owner can set to anything.</summary>
public static class WallClock
{
    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo Zone => Clock.LocalTimeZone;

    private static TimeProvider Clock => Stage.Current.Host.Clock;
}
