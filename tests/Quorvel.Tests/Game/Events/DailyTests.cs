/*
 * Drives three daily giveaways through their screens and compares the purse with what they owe.
 * Tests start on a fixed date, take the purse before the payment, tap or call the claim, move the
 * clock, and compare again. Because the purse counts gold still in flight, they need not wait for
 * it to land.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Theme;
using Quorvel.Tools;

namespace Quorvel.Tests.Events;

/// <summary>The lucky spin, the login calendar and the daily reward.</summary>
public sealed class DailyTests : EventJourney
{
    /// <summary>
    /// Twelve hours after this it is 18:00 on the same date, so what comes back then does so by the
    /// wait and not by a new day.
    /// </summary>
    private const string Dawn = "2026-03-04 06:00";

    private static SpinDataFragment.Data Spin => SpinDataFragment.cur.gameData;

    private static DailyRewardDataFragment Reward => DailyRewardDataFragment.cur;

    /// <summary>
    /// The 50 gold is owed from the moment the wheel is set turning, whether the player waits, has
    /// the shop opened over it or restarts. The turn uses up the 7 passed levels, and the next one
    /// needs 10.
    /// </summary>
    [Theory]
    [InlineData("wait")]
    [InlineData("shop")]
    [InlineData("quit")]
    public void TheFirstSpinPaysFiftyGoldOnceHoweverTheTurnEnds(string ending)
    {
        StartOn(Thursday);
        var expected = Plus(Wallet, Prize.Gold(50));
        Spin.levelPassedNum = 7;
        Open<CanvasSpin>("Spin");
        Game.Tap("CanvasSpin/Spin");
        Game.Tap("CanvasSpin/Close");
        // Close was tapped while the wheel was turning, and must not have shut the screen.
        Assert.True(Game.IsOpen<CanvasSpin>());

        if (ending == "shop")
            UIManager.ins.OpenUI<CanvasIapShop>();
        else if (ending == "quit")
            Game.Restart();
        Game.Wait(6);

        Assert.Equal((expected, 0, 10), (Wallet, Spin.levelPassedNum, SpinDataFragment.cur.GetRequiredPassedLevel()));
    }

    [Fact]
    public void TheWheelStopsOnThePrizeThatItPays()
    {
        StartOn(Thursday);
        HashSet<string> seen = [];
        // The loop has no step of its own: a turn raises the rank. It starts at 1 to leave out the
        // first spin, whose prize is fixed.
        for (Spin.spinRank = 1; Spin.spinRank < 40;)
        {
            // A turn uses up the passed levels, so they are filled again for the next one.
            Spin.levelPassedNum = 10;
            var (screen, before) = (UIManager.ins.OpenUI<CanvasSpin>(), Wallet);
            Game.TapWhenReady("CanvasSpin/Spin");
            Game.Wait(5.4);

            // The prize under the pointer is the tile highest on the canvas. An icon whose name is
            // no prize kind counts as gold, and "x1" is read as 1.
            var top = screen.FindAll<RewardTile>().MaxBy(tile => tile.CanvasPlace.Y)!;
            var kind = Enum.TryParse<PrizeKind>(top.Icon.Name, ignoreCase: true, out var booster) ? booster : PrizeKind.Gold;
            Assert.Equal(Plus(before, new Prize(kind, int.Parse(top.Amount.Text.TrimStart('x')))), Wallet);
            seen.Add($"{kind} {top.Amount.Text}");
        }

        Assert.Equal(["Clear x1", "Gold 10", "Gold 50", "Refresh x1", "Sort x1"], seen.Order());
    }

    [Fact]
    public void TheAdvertisedSpinComesBackAfterTwelveHours()
    {
        StartOn(Dawn, hasAdvertisements: true);
        Open<CanvasSpin>("Spin");
        WatchAdvertisement("CanvasSpin/AdSpin");
        // At most ten seconds of the twelve hours are left. After six more the button is still
        // off, after twelve it is on. The rank stays 0, so the advertised spin does not use up the
        // fixed first one.
        Game.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(10));
        Game.Wait(6);
        Assert.Equal((false, 0), (Game.CanTap("CanvasSpin/AdSpin"), Spin.spinRank));

        Game.Wait(6);
        Assert.True(Game.CanTap("CanvasSpin/AdSpin"));
    }

    [Fact]
    public void TheCalendarFollowsADayThatTheBadgeSawFirstAndPaysItOnce()
    {
        StartOn(Wednesday, level: 5);
        var expected = Plus(Wallet, new Prize(PrizeKind.Refresh));
        var calendar = Open<CanvasDailyLogin>("DailyLogin");
        Assert.False(Game.CanTap("CanvasDailyLogin/Claim"));

        // A day without a claim does not move the calendar.
        foreach (var day in (string[])[Thursday, "2026-03-05 23:00", "2026-03-08 09:00"])
        {
            // The check runs before the open screen gets a frame: on a new date, again late on
            // that date, and after a gap of days. The calendar must still stand at its second day.
            SetClock(day);
            DailyLoginDataFragment.cur.CheckNewDay(out _);
        }

        Game.Wait(1.1);
        Game.Tap("CanvasDailyLogin/Day2");
        // The tap on the day has already claimed, so this second claim has to add nothing to the
        // one Refresh expected.
        calendar.OnClickClaim();
        Assert.Equal(expected, Wallet);
    }

    [Fact]
    public void AdvertisedItemsPayInOrderOnceEachAndReturnAfterTwelveHours()
    {
        StartOn(Dawn, hasAdvertisements: true);
        var (screen, before) = (Open<CanvasDailyReward>("DailyReward"), Wallet);
        WatchAdvertisement("Item1/Watch");
        WatchAdvertisement("Item2/Watch");
        // Items 1 and 2 have the indexes 0 and 1 and are already paid. Index 3 would skip over
        // item 3, and -1 and 4 lie outside the row of four. None may pay or use up item 3.
        foreach (var index in (int[])[-1, 0, 1, 3, 4])
        {
            screen.OnClickReward(index);
            Game.Wait(1);
            Assert.True(Game.CanTap("Item3/Watch"));
        }

        Assert.Equal(Plus(before, Prize.Gold(15 + 25)), Wallet);
        Game.Clock.Advance(TimeSpan.FromHours(12));
        Game.Wait(2);
        Assert.True(Game.CanTap("Item1/Watch"));
    }

    [Fact]
    public void TheFreeGoldIsDueOnceAnHour()
    {
        StartOn(Thursday);
        var (screen, before) = (Open<CanvasDailyReward>("DailyReward"), Wallet);
        // Minutes are added to the clock in turn, while gold is the total so far: 5 at once, still
        // 5 after 59 minutes, 10 at the full hour.
        foreach (var (minutes, gold) in (ReadOnlySpan<(int, int)>)[(0, 5), (59, 5), (1, 10)])
        {
            Game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            screen.OnClickFirstButton();
            Game.Step();
            Assert.Equal(before.Gold + gold, Wallet.Gold);
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void AStoredRowOfTheWrongLengthStartsAfresh(int length)
    {
        // The record has to be in the store before the game starts and loads it. Lengths 3 and 5
        // lie on either side of the four items, and a base date in 2222 means that no day has run
        // out since.
        Prepare().Store.Set(nameof(DailyRewardDataFragment), Json.Write(new DailyRewardDataFragment.Data
        {
            baseOpenTimeLong = PackedDate.Pack(Date("2222-01-01")),
            itemFlags = [.. Enumerable.Repeat(true, length)],
        }));
        Game.Start();

        Assert.Equal([false, false, false, false], Reward.gameData.itemFlags);
    }
}
