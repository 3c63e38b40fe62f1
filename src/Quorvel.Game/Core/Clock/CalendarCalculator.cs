/*
 * Answers calendar questions from UnbiasedTime's clock, read afresh on each call.
 */
namespace Quorvel.Game.Core;

/// <summary>Where the trusted clock stands in the week and the month.</summary>
public static class CalendarCalculator
{
    private static DateTime Now => UnbiasedTime.TrueDateTime;

    public static DayOfWeek GetCurrentDayOfWeek() => Now.DayOfWeek;

    /// <summary>
    /// Steps back to the 1st: on the 17th it adds -16 days.
    /// </summary>
    public static DayOfWeek GetFirstDayOfWeekInMonth() => Now.AddDays(1 - Now.Day).DayOfWeek;

    public static int GetNumOfDaysInMonth() => DateTime.DaysInMonth(Now.Year, Now.Month);

    /// <summary>
    /// With the extra minute, 23:59:30 on 31 January already gives 2.
    /// </summary>
    public static int GetCurrentMonth(bool isMoreMinuteToSafe) => Now.AddMinutes(isMoreMinuteToSafe ? 1 : 0).Month;

    public static int GetCurrentDayInMonth() => Now.Day;
}
