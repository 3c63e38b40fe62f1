using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Tools;
using static Quorvel.Game.Events.TreasureDataFragment;

namespace Quorvel.Tests.Events;

public sealed class TreasureTests : EventJourney
{
    private static TreasureDataFragment Treasure => TreasureDataFragment.cur;

    [Theory]
    [InlineData(Monday, "2026-03-05 23:59:59", false, TreasureType.Minion, 1)]
    [InlineData(Monday, "2026-03-06 00:00:00", false, TreasureType.Minion, 0)]
    [InlineData(Monday, "2026-03-06 00:00:01", true, TreasureType.Bus, 3 * 86400 - 1)]
    [InlineData(Monday, "2026-03-11 00:00:00", true, TreasureType.Minion, 2 * 86400)]
    [InlineData(Saturday, "2026-03-09 00:00:00", false, TreasureType.Minion, 4 * 86400)]
    [InlineData(Saturday, "2026-03-09 00:00:01", true, TreasureType.Minion, 4 * 86400 - 1)]
    public void A_half_ends_just_after_midnight_and_drops_its_progress(
        string start, string check, bool isNew, TreasureType type, int secondsLeft)
    {
        StartOn(start);
        Treasure.gameData.currentProgress = 3;
        SetClock(check);

        Assert.Equal(isNew, Treasure.CheckNewEventTime(out var timeLeft));
        Assert.Equal(
            (type, secondsLeft, isNew ? 0 : 3), (Treasure.CurrentTreasureType, timeLeft.TotalSeconds, Treasure.Progress));
    }

    [Fact]
    public void Only_the_half_s_objective_counts_and_harder_levels_count_more()
    {
        StartOn(Saturday);
        BusLevelSO.active = new BusLevelSO { busMapHardness = BusMapHardness.SuperHard };
        Treasure.RecordObject(10, TreasureType.Minion);
        Treasure.RecordObject(1, TreasureType.Bus);

        Assert.Equal(3, Treasure.RecordedNum);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(25, 1)]
    [InlineData(60, 2)]
    [InlineData(100_000, 15)]
    public void An_arrival_pays_every_filled_level_and_frees_the_input(int collected, int levels)
    {
        StartOn(Monday);
        var expected = Plus(Wallet, Treasure.Setting.minionRewardBundles.Take(levels).SelectMany(PrizesOf));
        BringHome(collected);
        Game.SettleAtHome();

        Assert.Equal(expected, Wallet);
        Assert.Equal(0, ResourcesDataFragment.cur.gameData.pendingGold);
        Assert.Equal(
            (levels, collected - Treasure.Setting.minionReqPerLevel.Take(levels).Sum()), (Treasure.Level, Treasure.Progress));
        Assert.Equal(levels, Reported("game_treasure_claim").Count);
        Assert.False(HomeTreasureModule.cur.IsHandlingTreasure);
    }

    [Fact]
    public void A_crash_in_the_reveal_neither_loses_nor_repeats_the_gifts()
    {
        StartOn(Monday);
        var expected = Plus(Wallet, Treasure.Setting.minionRewardBundles.Take(3).SelectMany(PrizesOf));
        BringHome(125);
        Crash();
        Game.SettleAtHome();

        Assert.Equal((expected, 3), (Wallet, Treasure.Level));
    }

    [Fact]
    public void A_half_from_the_cloud_stays_on_its_own_ladder()
    {
        StartOn(Monday);
        Treasure.OverrideDate(PackedDate.Pack(Date("2026-02-27")), progress: -4, level: 14);

        Assert.Equal((TreasureType.Bus, TreasureType.Bus), (Treasure.CurrentTreasureType, Treasure.gameData.lastTreasureType));
        Assert.Equal(
            (Treasure.Setting.busReqPerLevel.Length, 0), (Treasure.gameData.currentLevel, Treasure.gameData.currentProgress));
        Assert.Equal(Treasure.Setting.busRewardBundles[^1], Treasure.GetCurrentGift());
    }

    [Fact]
    public void A_new_half_is_announced_only_once_the_board_is_closed()
    {
        StartOn(Thursday);
        Open<CanvasTreasureShow>("Treasure");
        SetClock("2026-03-06 00:00:05");
        Game.Wait(2);
        Assert.False(CanvasTreasureStart.IsOpen);

        Game.Tap("CanvasTreasureShow/Close");
        Game.TapWhenReady("CanvasTreasureStart/Start");
        Assert.Contains($"0/{Treasure.Setting.busReqPerLevel[0]}", Game.Texts);
    }

    private void BringHome(int passengers)
    {
        BusLevelSO.active = new BusLevelSO();
        Treasure.RecordObject(passengers, TreasureType.Minion);
        Game.ArriveHome();
    }
}
