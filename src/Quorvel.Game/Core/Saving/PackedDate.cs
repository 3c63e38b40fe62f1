using System.Reflection;

namespace Quorvel.Game.Core;

/// <summary>
/// A date as one number: its ticks in the low 62 bits and its kind in the top two. A local date keeps its UTC ticks, so it
/// names the same moment after a change of time zone.
/// </summary>
/// <remarks>
/// A saved record stores most dates twice: <c>baseOpenTime</c> for people to read, and its twin <c>baseOpenTimeLong</c>,
/// which is the one believed. A twin is the 64-bit field whose name is the date's with "Long" in it.
/// </remarks>
public static class PackedDate
{
    private const int KindShift = 62;
    private const long TicksMask = (1L << KindShift) - 1;

    public static long Pack(DateTime date)
    {
        var ticks = date.Ticks;
        if (date.Kind == DateTimeKind.Local)
            ticks -= WallClock.Zone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified)).Ticks;
        return Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks) | (long)date.Kind << KindShift;
    }

    public static bool TryUnpack(long packed, out DateTime date)
    {
        var ticks = packed & TicksMask;
        var kind = (DateTimeKind)Math.Min(packed >>> KindShift, (long)DateTimeKind.Local);
        date = default;
        if (ticks > DateTime.MaxValue.Ticks)
            return false;

        date = new DateTime(ticks, DateTimeKind.Utc);
        date =
            DateTime.SpecifyKind(kind == DateTimeKind.Local ? TimeZoneInfo.ConvertTimeFromUtc(date, WallClock.Zone) : date, kind);
        return true;
    }

    /// <summary>The date, or "never" for a number that is none.</summary>
    public static DateTime Unpack(long packed) => TryUnpack(packed, out var date) ? date : Variables.neverDate;

    /// <summary>Writes each of a record's twins from its date.</summary>
    public static void RefreshTwins(object record)
    {
        foreach (var (date, twin) in Twins(record))
            twin.SetValue(record, Pack((DateTime)date.GetValue(record)!));
    }

    /// <summary>Rebuilds each of a record's dates from its twin; false when a twin is no date.</summary>
    public static bool TryRestoreDates(object record)
    {
        foreach (var (date, twin) in Twins(record))
        {
            if (!TryUnpack((long)twin.GetValue(record)!, out var value))
                return false;
            date.SetValue(record, value);
        }

        return true;
    }

    private static IEnumerable<(FieldInfo Date, FieldInfo Twin)> Twins(object record) =>
        from twin in record.GetType().GetFields()
        where twin.FieldType == typeof(long)
        let date = record.GetType().GetField(twin.Name.Replace("Long", "", StringComparison.Ordinal))
        where date?.FieldType == typeof(DateTime)
        select (date, twin);
}
