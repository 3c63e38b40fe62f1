/*
 * Tests the shop that opens when a booster is tapped with none in stock, paying with gold,
 * advertisements or packs. OpenShop enters a level with a chosen amount of gold and goes through
 * TapBooster, which waits until boosters are accepted.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tests.Screens;

public sealed class BoosterShopTests : ScreenJourney
{
    private const int AllUnlockedLevel = 15;

    private static ResourcesDataFragment Stock => ResourcesDataFragment.cur;

    [Fact]
    public void ABoughtRefreshIsUsedAtOnceAndChargedOnce()
    {
        OpenShop("Refresh", gold: 200);
        // The point is worked out once, so the repeated taps go on hitting the same spot even
        // after the shop has closed; only one of them may be charged.
        Hammer(Game.PointOn(Game.Find("CanvasEmergencyBooster/Gold")), 0.1);

        Assert.Equal((200 - Stock.SwapCarPrice, 0), (Gold, Stock.SwapCarNum));
        Assert.True(LevelDataFragment.cur.IsUsedAnyBooster);
        Assert.Contains("BUY_WITH_TICKET", Assert.Single(Reported("g_gameplay_earn_booster")));
    }

    [Fact]
    public void ASortWithNothingToSortIsNotSold()
    {
        OpenShop("Sort", gold: 200);
        Game.Tap("CanvasEmergencyBooster/Gold");
        Game.Step();

        Assert.Equal((200, true), (Gold, Game.IsOpen<CanvasEmergencyBooster>()));
        Assert.Contains(CanvasGamePlay.NO_CAR_TO_SORT, Game.Texts);
    }

    [Fact]
    public void ABoosterBoughtAfterTheLevelWasLostIsKeptAndRestartsNothing()
    {
        OpenShop("Refresh", gold: 200);
        // The level is lost with the shop still open, so the booster bought next cannot be used
        // and must remain in stock.
        TransportCenter.cur.LoseHandle(CanvasGamePlay.FIRE_TRUCK_NOT_ARRIVE_IN_TIME, thuaLuon: false);
        Game.Tap("CanvasEmergencyBooster/Gold");

        Assert.False(Game.TryUntil(() => TransportCenter.cur.IsGamePlaying, seconds: 5));
        Assert.Equal(1, Stock.SwapCarNum);
    }

    [Fact]
    public void TheEndOfTheLevelClosesTheShop()
    {
        OpenShop("Refresh");
        LoseAtOnce();

        Assert.False(Game.IsOpen<CanvasEmergencyBooster>());
    }

    [Fact]
    public void OnlyEarnedRewardsUseUpTheAdvertisementsOfAnAttempt()
    {
        OpenShop("Refresh");
        // The advertisement that was not watched to its end leaves the shop open and costs
        // nothing. The two earned ones close it, so it is reopened each time, and then use up the
        // allowance.
        foreach (var isWatched in (bool[])[false, true, true])
        {
            Game.Wait(3);
            Game.TapWhenReady("CanvasEmergencyBooster/Advertisement");
            WatchAdvertisement(isWatched);
            Assert.Equal(!isWatched, Game.IsOpen<CanvasEmergencyBooster>());
            if (isWatched)
                TapBooster("Refresh");
        }

        Assert.Null(Game.TryFind("CanvasEmergencyBooster/Advertisement"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBasePackIsBackInPlaceWhenTheExtraOfferEndsInMidSlide(bool isClosedFirst)
    {
        OpenShop("Refresh");
        Game.Tap("CanvasEmergencyBooster/Buy_BOOSTER_PACK");
        Game.TapWhenReady("Purchase/Buy");
        Game.Wait(0.1);
        TapBooster("Clear", afterSpending: true);
        Assert.True(Game.CanTap("CanvasEmergencyBooster/Buy_BOOSTER_EXTRA_PACK"));

        Game.Wait(isClosedFirst ? 2.8 : 2.4);
        // A day's jump ends the extra offer while the packs are moving; the two waits before it
        // hit different moments of that movement.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        if (isClosedFirst)
        {
            Game.Tap("CanvasEmergencyBooster/Close");
            TapBooster("Clear");
        }

        Game.Wait(1);
        // Doubly negated: the base pack must stay tappable for the whole 8 seconds, not merely
        // become so.
        Assert.False(Game.TryUntil(() => !Game.CanTap("CanvasEmergencyBooster/Buy_BOOSTER_PACK"), seconds: 8));
        Assert.Equal(0, ((Widget)Game.Find("CanvasEmergencyBooster/Pack")).X);
    }

    private void OpenShop(string booster, int gold = 0)
    {
        Enter(AllUnlockedLevel, gold);
        TapBooster(booster);
    }

    private void TapBooster(string booster, bool afterSpending = false)
    {
        // The pack just bought put this booster in stock, and a tap would then spend it instead of
        // opening the shop.
        if (afterSpending)
            Stock.gameData.vipBusNum = 0;
        Game.Until(() => TransportCenter.cur.IsTimeForBooster());
        Game.Tap($"Boosters/{booster}");
        Game.Wait(0.3);
    }
}
