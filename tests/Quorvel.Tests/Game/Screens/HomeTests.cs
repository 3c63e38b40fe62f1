/*
 * Checks the home screen: the order of the screens on arrival, the icons of offers and events, and
 * the badges that depend on time. Most of it starts the game at a chosen level, lets SettleAtHome
 * work through the arrival, and then moves the clock or makes a purchase.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Screens;
using Quorvel.Game.Theme;
using Quorvel.Services;
using Quorvel.Tools;

namespace Quorvel.Tests.Screens;

public sealed class HomeTests : ScreenJourney
{
    [Fact]
    public void AnArrivalShowsItsScreensOneAtATimeInOrder()
    {
        Prepare(new DriverOptions { Level = 45, Now = new DateTime(2026, 3, 7, 12, 0, 0) }).Start();
        List<UICanvasPrime> seen = [];
        // The condition runs repeatedly during the arrival, which lets it record each screen the
        // first time it is seen. ToList finishes the query before AddRange changes the list that
        // Except reads.
        Game.SettleAtHome(() =>
        {
            seen.AddRange(Game.Screens.Where(screen => screen is { SortingOrder: >= Layers.Popup and <= Layers.Shop })
                .Except(seen).ToList());
            return Game.IsOpen<CanvasDailyLogin>();
        });

        var names = seen.ConvertAll(screen => screen.Name)
            .FindAll(name => !name.StartsWith("CanvasOffer", StringComparison.Ordinal));
        Assert.Equal(
            ["CanvasTreasureStart", "CanvasTreasureShow", "CanvasWinstreakStart", "CanvasWinstreak", "CanvasDailyLogin"], names);
        // Of all the screens recorded, only the last may still be open, so the earlier ones did
        // close.
        Assert.Single(Game.Screens, seen.Contains);
    }

    [Fact]
    public void HomeStaysUsableWhenTheClockGoesInvalidInMidArrival()
    {
        Start(PlainLevel).SettleAtHome(Game.IsOpen<CanvasDailyLogin>);
        // A silent server leaves the time check after the return to the foreground unanswered,
        // which makes the clock invalid.
        Game.Services.Router.Conduct = Conduct.Silent;
        Game.Background();
        Game.Foreground();
        Game.SettleAtHome(() => !Game.IsOpen<CanvasDailyLogin>());
        Game.Wait(1);

        Assert.False(UnbiasedTime.IsValidTime);
        Assert.True(Game.CanTap("CanvasHome/Play"));
    }

    [Fact]
    public void TheLeftColumnClosesUpWhenAnOfferGoes()
    {
        Start(level: 45).SettleAtHome();
        // The place of the top icon is noted before the purchase, since the icon is gone
        // afterwards and the starter icon must have moved there.
        var (top, starter) = (((Widget)Game.Find("Icons/NoAds")).Place, (Widget)Game.Find("Icons/Starter"));
        Assert.True(starter.Y < top.Y);

        Game.Tap("Icons/NoAds");
        Game.TapWhenReady("Buy_REMOVE_ADS");
        Game.TapWhenReady("Purchase/Buy");
        Game.Wait(1);

        Assert.Null(Game.TryFind("Icons/NoAds") ?? Game.TryFind("Icons/NoAdsBundle"));
        Assert.Equal(top, starter.Place);
    }

    /// <summary>
    /// Levels count from zero, so 25 is the twenty-sixth and 24 is still too early. The day picks
    /// the event: Race on the 4th, Mission on the 5th.
    /// </summary>
    [Theory]
    [InlineData(24, 4, null)]
    [InlineData(25, 4, "Race")]
    [InlineData(25, 5, "Mission")]
    public void TheDaysEventShowsFromLevelTwentySix(int level, int day, string? icon)
    {
        Prepare(new DriverOptions { Level = level, Now = new DateTime(2026, 3, day, 12, 0, 0) }).Start();

        Assert.Equal(icon, (Game.TryFind("Icons/Race") ?? Game.TryFind("Icons/Mission"))?.Name);
    }

    [Fact]
    public void BadgesComeByThemselvesAsTimePasses()
    {
        Start(PlainLevel).SettleAtHome();
        var (login, spin) = (Badge<NoffDailyLogin>(), Badge<NoffSpin>());
        SpinDataFragment.cur.gameData.isAdsAble = false;
        SpinDataFragment.cur.MarkTime();
        NoffSpin.UpdateNoffStatic();
        Game.Wait(2);
        Assert.Equal((false, false), (login.IsShowing, spin.IsShowing));

        // No update is called after this jump, so the badges have to notice the passed time
        // themselves.
        Game.Clock.Advance(TimeSpan.FromHours(25));
        Game.Wait(2);

        Assert.Equal((true, true), (login.IsShowing, spin.IsShowing));
    }

    [Theory]
    [InlineData(11.9, false)]
    [InlineData(12.1, true)]
    public void TheSpinBadgeComesBackForAnAdvertisementTwelveHoursAfterTheLastSpin(double hours, bool isBack)
    {
        Start(PlainLevel).SettleAtHome();
        // Takes away the other grounds for a spin, so only the time since the last one can bring
        // the badge back.
        var spin = Badge<NoffSpin>();
        (SpinDataFragment.cur.gameData.isAdsAble, SpinDataFragment.cur.gameData.levelPassedNum) = (false, 0);
        SpinDataFragment.cur.MarkTime();
        NoffSpin.UpdateNoffStatic();
        Game.Wait(2);
        Assert.False(spin.IsShowing);

        Game.Clock.Advance(TimeSpan.FromHours(hours));
        Game.Wait(2);

        Assert.Equal(isBack, spin.IsShowing);
        Assert.Equal(isBack, spin.FindAll<Image>().Any(image => image is { Sprite: "icons/ad", IsActive: true }));
    }

    /// <summary>
    /// Single throws unless home holds exactly one badge of this type.
    /// </summary>
    private static T Badge<T>() => CanvasHome.cur.FindAll<T>().Single();
}
