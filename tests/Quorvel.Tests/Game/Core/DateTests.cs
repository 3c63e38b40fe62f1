/*
 * Checks how dates survive a change of time zone when saved, how time spans are worded, and where
 * a week begins. Time zone and language are set by the tests themselves, so the results do not
 * hang on the machine that runs them.
 */
using System.Globalization;
using Quorvel.Game.Core;

namespace Quorvel.Tests.Core;

public sealed class DateTests : BareStage
{
    /// <summary>
    /// The moment is 21:00 at +9, which is 12:00 UTC and so 7:00 at -5. The date with a packed twin
    /// is restored to 7, the same moment; the one without stays at 21.
    /// </summary>
    [Fact]
    public void ThePackedTwinWinsAndKeepsTheMomentWhileADateWithoutOneKeepsItsWallTime()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), null, null));
        var record = new Dated { twinned = WallClock.Now, alone = WallClock.Now };
        // Must come before writing, since it fills twinnedLong, which is otherwise saved as 0.
        PackedDate.RefreshTwins(record);
        var text = Json.Write(record);

        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-5), null, null));
        var read = Json.Read<Dated>(text);

        Assert.True(PackedDate.TryRestoreDates(read));
        Assert.Equal((7, 21), (read.twinned.Hour, read.alone.Hour));
    }

    /// <summary>
    /// The two largest units that are not zero are shown, so 2 days and 7 seconds skips hours and
    /// minutes. Seconds fill in as "0s" when nothing else is left, and a negative span shows only
    /// its seconds.
    /// </summary>
    [Theory]
    [InlineData("en", "2.03:05:06", "2d 3h ")]
    [InlineData("en", "2.00:00:07", "2d 7s ")]
    [InlineData("en", "02:00:00", "2h 0s ")]
    [InlineData("en", "00:00:00", "0s ")]
    [InlineData("en", "-01:00:05", "-5s ")]
    [InlineData("ar", "2.05:00:00", "2يوم5ساعة")]
    [InlineData("vi", "03:04:00", "3 giờ 4 phút ")]
    [InlineData("zh-CN", "00:05:10", "5m 10s ")]
    public void ACountdownShowsTwoUnitsInTheGamesLanguageWhateverTheMachines(string language, string span, string text)
    {
        var machine = CultureInfo.CurrentCulture;
        // A culture with "~" as its minus sign exposes formatting that follows the machine: the
        // negative case would read "~5s".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };
        Localisation.Language = language;
        var shown = TimeSpan.Parse(span, CultureInfo.InvariantCulture).ToTimeFormatLocalizedCountdown();
        // Restored ahead of the assertion, so a mismatch cannot leave the odd culture behind.
        CultureInfo.CurrentCulture = machine;
        Assert.Equal(text, shown);
    }

    [Fact]
    public void TheFixedFormsPadAsTheirCallersExpect()
    {
        // The whole day is dropped here, not turned into 24 more hours.
        Assert.Equal("02:03:04", new TimeSpan(1, 2, 3, 4).ToTimeFormat_H_M_S());
        Assert.Equal("2D 0H ", TimeSpan.FromDays(2).ToTimeFormat_D_H_M_S_Dynamic_Text());
        Assert.Equal("5h 07m ", new TimeSpan(5, 7, 0).ToTimeFormat_D_H_M_S_Dynamic_Lower_Text());
        Assert.Equal("05H 07M ", new TimeSpan(5, 7, 0).ToTimeFormat_H_M_S_Dynamic_Text());
        Assert.Equal("59", TimeSpan.FromSeconds(59).ToTimeFormat_M_S_Dynamic_Text());
    }

    /// <summary>
    /// 2 March 2026 is a Monday. The second case is the last minute of the Sunday after it, which
    /// still belongs to that week.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 00:00")]
    [InlineData("2026-03-08 23:59")]
    public void AWeekBeginsOnMonday(string moment) =>
        Assert.Equal(new DateTime(2026, 3, 2), DateTime.Parse(moment, CultureInfo.InvariantCulture).BeginOfWeek());

    private sealed class Dated
    {
        public DateTime twinned;
        public long twinnedLong = 0;
        public DateTime alone;
    }
}
