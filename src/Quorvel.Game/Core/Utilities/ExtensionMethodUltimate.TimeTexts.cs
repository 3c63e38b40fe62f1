/*
 * Formats a TimeSpan for display in one of three styles: clock digits, fixed Latin unit letters,
 * or unit words chosen by the current language. The letter styles fall through FromDays, FromHours
 * and FromMinutes, so the largest positive part decides which units appear. The methods read the
 * parts of the span, not its totals, so a format that lacks a larger unit leaves it out.
 */
namespace Quorvel.Game.Core;

// Time spans as short texts. The unit words carry their own spacing, and nothing is trimmed.
public static partial class ExtensionMethodUltimate
{
    private static readonly UnitWords UpperUnits = new("D ", "H ", "M ", "S ");
    private static readonly UnitWords LowerUnits = new("d ", "h ", "m ", "s ");

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below LowerUnits; placed above
    /// it, "en" would hold null.
    /// </summary>
    private static readonly Dictionary<string, UnitWords> LocalUnits = new()
    {
        ["en"] = LowerUnits,
        ["zh"] = new("天 ", "小时 ", "分钟 ", "秒 "),
        ["ko"] = new("일 ", "시간 ", "분 ", "초 "),
        ["pt"] = new("d ", "h ", "min ", "s "),
        ["es"] = new("d ", "h ", "min ", "s "),
        ["ar"] = new("يوم", "ساعة", "دقيقة", "ثانية"),
        ["de"] = new("T ", "Std ", "Min ", "Sek "),
        ["it"] = new("g ", "h ", "min ", "s "),
        ["ja"] = new("日 ", "時間 ", "分 ", "秒 "),
        ["ru"] = new("д ", "ч ", "мин ", "с "),
        ["th"] = new("วัน ", "ชม. ", "นาที ", "วิ "),
        ["fr"] = new("j ", "h ", "min ", "s "),
        ["id"] = new("h ", "j ", "mnt ", "dtk "),
        ["vi"] = new(" ngày ", " giờ ", " phút ", " giây "),
    };

    /// <summary>The countdown as a label shows it, following the language.</summary>
    public static Phrase AsCountdown(this TimeSpan ts) => Phrase.Worded(() => ts.ToTimeFormatLocalizedCountdown());

    /// <summary>The two largest units that are not zero, with the seconds filling in, in the current language.</summary>
    public static string ToTimeFormatLocalizedCountdown(this TimeSpan ts)
    {
        var words = LocalUnits.GetValueOrDefault(Localisation.Language, LowerUnits);
        (int Count, string Word)[] larger = [(ts.Days, words.Day), (ts.Hours, words.Hour), (ts.Minutes, words.Minute)];
        // Seconds are appended unfiltered, and Take(2) drops them once two larger parts exist. One
        // day and 5 minutes gives "1d 5m ", exactly 2 hours gives "2h 0s ", and a zero span still
        // gives "0s ".
        var shown = larger.Where(unit => unit.Count > 0).Append((Count: ts.Seconds, Word: words.Second)).Take(2);
        return string.Concat(shown.Select(unit => Invariant($"{unit.Count}{unit.Word}")));
    }

    /// <summary>
    /// Hours is the part below 24, so a span of 25 hours reads "01:00:00".
    /// </summary>
    public static string ToTimeFormat_H_M_S(this TimeSpan ts) => Invariant($"{ts.Hours:00}:{ts.Minutes:00}:{ts.Seconds:00}");

    public static string ToTimeFormat_M_S(this TimeSpan ts) => Invariant($"{ts.Minutes:00}:{ts.Seconds:00}");

    public static string ToTimeFormat_M_S_Text(this TimeSpan ts) => MinutesAndSeconds(ts, UpperUnits);

    public static string ToTimeFormat_M_S_Dynamic_Text(this TimeSpan ts) =>
        ts.Minutes > 0 ? ts.ToTimeFormat_M_S() : Invariant($"{ts.Seconds:00}");

    public static string ToTimeFormat_H_M_S_Dynamic_Text(this TimeSpan ts) => FromHours(ts, UpperUnits);

    public static string ToTimeFormat_H_M_S_Dynamic_Lower_Text(this TimeSpan ts) => FromHours(ts, LowerUnits);

    public static string ToTimeFormat_D_H_M_S_Dynamic_Text(this TimeSpan ts) => FromDays(ts, UpperUnits);

    public static string ToTimeFormat_D_H_M_S_Dynamic_Lower_Text(this TimeSpan ts) => FromDays(ts, LowerUnits);

    private static string FromDays(TimeSpan ts, UnitWords words) =>
        ts.Days > 0 ? $"{ts.Days}{words.Day}{ts.Hours}{words.Hour}"
        : ts.Hours > 0 ? $"{ts.Hours}{words.Hour}{ts.Minutes:00}{words.Minute}"
        : FromMinutes(ts, words);

    /// <summary>
    /// Days are not looked at: with the upper-case units, 1 day, 3 hours and 5 minutes gives "03H
    /// 05M " here, while FromDays gives "1D 3H ".
    /// </summary>
    private static string FromHours(TimeSpan ts, UnitWords words) =>
        ts.Hours > 0 ? $"{ts.Hours:00}{words.Hour}{ts.Minutes:00}{words.Minute}" : FromMinutes(ts, words);

    private static string FromMinutes(TimeSpan ts, UnitWords words) =>
        ts.Minutes > 0 ? MinutesAndSeconds(ts, words) : Invariant($"{ts.Seconds:00}{words.Second}");

    private static string MinutesAndSeconds(TimeSpan ts, UnitWords words) =>
        Invariant($"{ts.Minutes:00}{words.Minute}{ts.Seconds:00}{words.Second}");

    /// <summary>
    /// Takes a FormattableString because a string parameter would arrive already formatted in the
    /// current culture.
    /// </summary>
    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    private sealed record UnitWords(string Day, string Hour, string Minute, string Second);
}
