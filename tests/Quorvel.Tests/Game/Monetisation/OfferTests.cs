/*
 * Tests when offers appear at home and how long their windows stay open or rest. StartQuietly
 * keeps the game in an early level, so a test can ask the offers' record directly or call Arrive,
 * which plays one arrival and returns the names of the popups in the order shown. Time is moved by
 * waiting or by advancing the clock.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;

namespace Quorvel.Tests.Monetisation;

public sealed class OfferTests : Journey
{
    private static BuyingPackDataFragment Offers => BuyingPackDataFragment.cur;

    /// <summary>
    /// An arrival shows at most two offers, so the four that are due take two arrivals. Clearing
    /// the losses leaves one for the third and none for the fourth, until 480 seconds bring the
    /// starter back.
    /// </summary>
    [Fact]
    public void AnArrivalShowsTheFirstTwoOffersThatAreDueOneAfterTheOther()
    {
        StartQuietly(level: 13);
        Offers.ConsecutiveLoseNum = 3;
        BuyingPackDataFragment.SetInterFlag();

        Assert.Equal([nameof(CanvasOfferHalloween), nameof(CanvasOfferRemoveAdsBundle)], Arrive());
        Assert.Equal([nameof(CanvasOfferNeverGiveUp), nameof(CanvasOfferStarter)], Arrive());
        Offers.ConsecutiveLoseNum = 0;
        Assert.Equal([nameof(CanvasOfferRemoveAdsPack)], Arrive());
        Assert.Empty(Arrive());
        Game.Wait(480);
        Assert.Equal([nameof(CanvasOfferStarter)], Arrive());
    }

    /// <summary>
    /// The first check opens the window, and the seconds count from there. It stays open for 900,
    /// rests for 7200 and opens again after 8100. A purchase closes it at once and makes the rest
    /// 28800.
    /// </summary>
    [Theory]
    [InlineData(false, 899, true)]
    [InlineData(false, 901, false)]
    [InlineData(false, 8099, false)]
    [InlineData(false, 8101, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 28799, false)]
    [InlineData(true, 28801, true)]
    public void TheNeverGiveUpWindowRestsLongerAfterAPurchase(bool isBought, int secondsLater, bool isOpen)
    {
        StartQuietly(level: 13);
        Assert.True(Offers.CheckNeverGiveUpAvailable(out _));
        if (isBought)
            Offers.OnBuyNGUPackTimeHandle();
        Game.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        Assert.Equal(isOpen, Offers.CheckNeverGiveUpAvailable(out _));
    }

    [Fact]
    public void TheMiniStarterHasOneWindowAndTheStandingDealOneTurnAWeek()
    {
        StartQuietly(level: 50);
        Assert.True(Offers.CheckStaterPackMini(out _));
        // A value other than 0, so that the check below can see the new week set it back.
        Offers.gameData.eventPackBuyIndex = 3;
        Game.Clock.Advance(TimeSpan.FromDays(21));
        Offers.UpdateShowFlag();

        Assert.False(Offers.CheckStaterPackMini(out _));
        Assert.Equal((2, 0), (Offers.gameData.defaultPackIndex, Offers.gameData.eventPackBuyIndex));
    }

    /// <summary>
    /// The greeting needs level 15 and seven days away. The gift is 200, and two grants would come
    /// to 400, so the extra restart proves that it is given once.
    /// </summary>
    [Theory]
    [InlineData(15, 7.1, 200)]
    [InlineData(15, 6.9, 0)]
    [InlineData(14, 30, 0)]
    public void AReturningPlayerIsGreetedOnceAndOfferedAPackAfterALoss(int level, double daysAway, int gift)
    {
        Start(level).Quit();
        Game.Clock.Advance(TimeSpan.FromDays(daysAway));
        Game.Start().Restart();
        Assert.Equal(gift, Reported("earn_virtual_currency").Count(line => line.Contains("Welcomeback")) * 200);

        var record = WelcomeBackDataFragment.cur;
        // The pack waits for a loss, and two days after that it is gone again.
        Assert.False(record.CheckShowingWelcomeBackPack(out _));
        record.MarkLose();
        Assert.Equal(gift > 0, record.CheckShowingWelcomeBackPack(out _));
        Game.Clock.Advance(TimeSpan.FromDays(2));
        Assert.False(record.CheckShowingWelcomeBackPack(out _));
    }

    /// <summary>In an early level, where nothing opens by itself, but with the saved level of a later one.</summary>
    private void StartQuietly(int level)
    {
        Start(level: 1);
        LevelDataFragment.cur.gameData.level = level;
    }

    private List<string> Arrive()
    {
        List<string> shown = [];
        Offers.CheckShowOnHome();
        for (Game.Wait(1); Offers.IsShowingAnyOffer; Game.Wait(1))
        {
            // Fails if two popups are visible at once, which is how the offers are held to coming
            // one after the other. Closing this one lets the next appear during the wait.
            shown.Add(Assert.Single(Game.Screens, screen => screen is OfferPopup { Alpha: > 0 }).Name);
            Game.Tap($"{shown[^1]}/Close");
        }

        return shown;
    }
}
