/*
 * Opens the victory screen over a running level and follows its payouts, advertisements, offers
 * and gold counter. Win stops play and opens the screen directly instead of playing the level. The
 * tests then time their taps by its animations, and those that collect a reward wait for the move
 * home before counting it.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Tests.Screens;

public sealed class VictoryTests : ScreenJourney
{
    private const int HardLevel = 24;

    [Fact]
    public void TheLevelAdvancesAtOnceAndNextPaysOnceHoweverOftenItIsTapped()
    {
        Win(PlainLevel);
        // Opening the screen moves the level on, while the 10 gold wait for Next.
        Assert.Equal((PlainLevel + 1, 0), (Level, Gold));

        Game.Wait(1.5);
        Hammer(Game.PointOn(Game.Find("CanvasVictory/Next")), 1.2);
        AwaitMove(() => GrandManager.ins.IsHome);

        Assert.Equal(10, Gold);
    }

    [Fact]
    public void ABonusChosenBeforeTheButtonsPartLeavesNothingMoreToTap()
    {
        Win(PlainLevel);
        Game.Wait(0.95);

        // The advertisement is slow to come, and the buttons part meanwhile.
        Game.Tap("CanvasVictory/Bonus");
        // The advertisement holds game time. Releasing the hold by hand lets the buttons part
        // behind it, after the bonus was already chosen.
        Game.Until(() => GameTime.IsHeld);
        GameTime.IsHeld = false;
        WatchAdvertisement(toTheEnd: true);
        Assert.NotNull(Game.TryFind("CanvasVictory/Next"));
        Assert.False(Game.TryUntil(() => Game.CanTap("CanvasVictory/Next") || Game.CanTap("CanvasVictory/Bonus"), seconds: 1.3));

        AwaitMove(() => GrandManager.ins.IsHome);
        // The bonus doubles the plain 10 and is paid once.
        Assert.Equal(20, Gold);
    }

    [Fact]
    public void TheRouletteGoesOnAfterAnUnpaidAdvertisementAndPaysWhereItWasStopped()
    {
        Win(HardLevel);
        var roulette = Game.UntilOpen<CanvasVictory>().FindAll<Roulette>().Single();
        Game.Wait(1.5);
        Game.Tap("CanvasVictory/Bonus");
        // Closing the advertisement early pays nothing and must leave the bonus button usable.
        WatchAdvertisement(toTheEnd: false);
        Assert.Equal(0, Gold);

        Game.Wait(3);
        // Waiting for 2 and then 5 proves that the wheel turns again, and lets the tap fall just
        // as it reaches 5; the bonus is then booked once as 100.
        Game.Until(() => roulette.Multiple == 2);
        Game.Until(() => roulette.Multiple == 5);
        Game.Tap("CanvasVictory/Bonus");
        WatchAdvertisement(toTheEnd: true);
        AwaitMove(() => GrandManager.ins.IsHome);

        Assert.Single(Reported("earn_virtual_currency"), line => line.Contains("WIN_MORE") && line.Contains(":100,"));
    }

    [Fact]
    public void BuyingNoAdsHidesItsOfferAndTheNextWinShowsTheOtherPacks()
    {
        Win(PlainLevel);
        Game.Wait(1.5);
        Game.Tap("CanvasVictory/Buy_REMOVE_ADS");
        Game.TapWhenReady("Purchase/Buy");
        Game.Wait(0.1);
        Assert.Null(Game.TryFind("CanvasVictory/Pack"));

        UIManager.ins.OpenUI<CanvasVictory>();
        Game.Wait(1.5);
        Assert.True(Game.CanTap("CanvasVictory/Buy_ENJOY_PACK"));
        // The offer changes by itself, so a second later another pack is in reach.
        Game.Wait(1);
        Assert.True(Game.CanTap("CanvasVictory/Buy_SURPRISE_PACK"));
    }

    [Fact]
    public void TheGoldCounterStandsAboveTheVictoryUntilItCloses()
    {
        Enter(PlainLevel);
        UIManager.ins.OpenUI<CanvasIapShop>();
        Game.Wait(0.5);
        TransportCenter.cur.IsGamePlaying = false;
        UIManager.ins.OpenUI<CanvasVictory>();
        Game.Wait(0.5);
        Assert.True(Game.CanTap("Counter/Gold"));

        UIManager.ins.CloseUI<CanvasVictory>();
        UIManager.ins.OpenUI<CanvasSetting>();
        Game.Wait(0.5);
        Assert.False(Game.CanTap("Counter/Gold"));
    }

    private void Win(int level)
    {
        Enter(level);
        TransportCenter.cur.IsGamePlaying = false;
        UIManager.ins.OpenUI<CanvasVictory>();
    }
}
