namespace Quorvel.Game.Core;

/// <summary>The device's local wall time, counted from 1970 as if it were UTC.</summary>
public static class TimeSupport
{
    public static int CurrentTimeInSecond => (int)(WallClock.Now - DateTime.UnixEpoch).TotalSeconds;

    public static int GetDayCurrent => CurrentTimeInSecond / (int)Variables.TIME_SPACE_DAY;
}
