using System.Globalization;

namespace Quorvel.Game.Core;

// Calendar questions, all asked of the trusted clock's local time.
public static partial class ExtensionMethodUltimate
{
    public static double GetCurrentTimeSpanToRootDate() => (UnbiasedTime.TrueDateTime - Variables.rootDate).TotalSeconds;

    /// <summary>What is left of so many seconds that began <paramref name="lastTime"/> seconds after the root date.</summary>
    public static TimeSpan GetTimeLeftFromCurrentDate(double targetTime, double lastTime) =>
        TimeSpan.FromSeconds(targetTime - (GetCurrentTimeSpanToRootDate() - lastTime));

    /// <summary>This week's Monday at 00:00.</summary>
    public static DateTime GetLastBeginOfWeekDate() => UnbiasedTime.TrueDateTime.BeginOfWeek();

    public static DateTime BeginOfWeek(this DateTime date) => date.Date.AddDays(-((int)date.DayOfWeek + 6) % 7);

    /// <summary>
    /// Moves the start of a day forward by all the whole days that have passed since, and says whether any had.
    /// </summary>
    public static bool RollDays(ref DateTime dayStart)
    {
        var days = Math.Max(0, (UnbiasedTime.TrueDateTime - dayStart).Days);
        dayStart = dayStart.AddDays(days);
        return days > 0;
    }

    public static TimeSpan GetAbsoluteTimeSpan(this TimeSpan span) => span.Duration();

    public static DayOfWeek GetCurrentDayOfWeek() => CalendarCalculator.GetCurrentDayOfWeek();

    public static DayOfWeek GetFirstDayOfWeekInMonth() => CalendarCalculator.GetFirstDayOfWeekInMonth();

    public static int GetNumOfDaysInMonth() => CalendarCalculator.GetNumOfDaysInMonth();

    public static string ToStringUpperCase(this DayOfWeek day) =>
        Enum.IsDefined(day) ? day.ToString().ToUpperInvariant() : "EVERY DAY";

    public static string MonthToStringUpperCase(this int month) =>
        month is >= 1 and <= 12
            ? CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(month).ToUpperInvariant()
            : "EVERY MONTH";

    public static string MonthToStringUpperCaseShort(this int month) => month switch
    {
        9 => "SEPT",
        >= 1 and <= 12 => month.MonthToStringUpperCase()[..3],
        _ => "HIHI",
    };
}
