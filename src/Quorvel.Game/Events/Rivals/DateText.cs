using System.Globalization;

namespace Quorvel.Game.Events;

/// <summary>The dates that the race and the mission save as text, in a form that means the same in every region.</summary>
public static class DateText
{
    private const string Sortable = "s";

    public static string Write(DateTime date) => date.ToString(Sortable, CultureInfo.InvariantCulture);

    /// <summary>Older saves are in the device's own form. What cannot be read counts as the earliest date there is.</summary>
    public static DateTime Read(string text) =>
        DateTime.TryParseExact(text, Sortable, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date)
            ? date
            : DateTime.MinValue;
}
