/*
 * Tests the treasure event, whose week is split into a minion half from Monday to Thursday and a
 * bus half from Friday to Sunday, with a reward ladder for each. Passengers are first recorded
 * during a level and turn into progress, levels and gifts on arriving home, the path that
 * BringHome takes. The tests cover the change of halves, counting, payment, a crash on the way, a
 * state from the cloud and the announcement of a new half.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Tools;
using static Quorvel.Game.Events.TreasureDataFragment;

namespace Quorvel.Tests.Events;

public sealed class TreasureTests : EventJourney
{
    private static TreasureDataFragment Treasure => TreasureDataFragment.cur;

    /// <summary>
    /// A half still counts at the stroke of midnight and is replaced a second later, with three
    /// days less a second left for the bus. The fourth case skips a whole half: the type is Minion
    /// again, but it is a new period with two days to go. In the fifth, type and time already read
    /// as the coming half while the old progress stands.
    /// </summary>
    [Theory]
    [InlineData(Monday, "2026-03-05 23:59:59", false, TreasureType.Minion, 1)]
    [InlineData(Monday, "2026-03-06 00:00:00", false, TreasureType.Minion, 0)]
    [InlineData(Monday, "2026-03-06 00:00:01", true, TreasureType.Bus, 3 * 86400 - 1)]
    [InlineData(Monday, "2026-03-11 00:00:00", true, TreasureType.Minion, 2 * 86400)]
    [InlineData(Saturday, "2026-03-09 00:00:00", false, TreasureType.Minion, 4 * 86400)]
    [InlineData(Saturday, "2026-03-09 00:00:01", true, TreasureType.Minion, 4 * 86400 - 1)]
    public void AHalfEndsJustAfterMidnightAndDropsItsProgress(
        string start, string check, bool isNew, TreasureType type, int secondsLeft)
    {
        StartOn(start);
        // Marks the old half: it must survive until the change and be 0 after it.
        Treasure.gameData.currentProgress = 3;
        SetClock(check);

        Assert.Equal(isNew, Treasure.CheckNewEventTime(out var timeLeft));
        Assert.Equal(
            (type, secondsLeft, isNew ? 0 : 3), (Treasure.CurrentTreasureType, timeLeft.TotalSeconds, Treasure.Progress));
    }

    [Fact]
    public void OnlyTheHalfSObjectiveCountsAndHarderLevelsCountMore()
    {
        StartOn(Saturday);
        // Saturday is in the bus half, so the ten minions count nothing, and on a super hard level
        // the single bus counts three.
        BusLevelSO.active = new BusLevelSO { busMapHardness = BusMapHardness.SuperHard };
        Treasure.RecordObject(10, TreasureType.Minion);
        Treasure.RecordObject(1, TreasureType.Bus);

        Assert.Equal(3, Treasure.RecordedNum);
    }

    /// <summary>
    /// 5 passengers fill no level, while 100,000 go beyond the fifteenth and last. What the filled
    /// levels did not cost stays as progress.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(25, 1)]
    [InlineData(60, 2)]
    [InlineData(100_000, 15)]
    public void AnArrivalPaysEveryFilledLevelAndFreesTheInput(int collected, int levels)
    {
        StartOn(Monday);
        var expected = Plus(Wallet, Treasure.Setting.minionRewardBundles.Take(levels).SelectMany(PrizesOf));
        BringHome(collected);
        Game.SettleAtHome();

        Assert.Equal(expected, Wallet);
        // The purse includes pending gold, so the comparison above would pass with gold still in
        // the air.
        Assert.Equal(0, ResourcesDataFragment.cur.gameData.pendingGold);
        Assert.Equal(
            (levels, collected - Treasure.Setting.minionReqPerLevel.Take(levels).Sum()), (Treasure.Level, Treasure.Progress));
        Assert.Equal(levels, Reported("game_treasure_claim").Count);
        Assert.False(HomeTreasureModule.cur.IsHandlingTreasure);
    }

    [Fact]
    public void ACrashInTheRevealNeitherLosesNorRepeatsTheGifts()
    {
        StartOn(Monday);
        var expected = Plus(Wallet, Treasure.Setting.minionRewardBundles.Take(3).SelectMany(PrizesOf));
        BringHome(125);
        // Comes directly after the arrival, before the reveal of the three levels that 125
        // passengers fill has played out.
        Crash();
        Game.SettleAtHome();

        Assert.Equal((expected, 3), (Wallet, Treasure.Level));
    }

    [Fact]
    public void AHalfFromTheCloudStaysOnItsOwnLadder()
    {
        StartOn(Monday);
        // 27 February is a Friday, so this state belongs to the bus half although the clock stands
        // in a minion one. The negative progress becomes 0, and level 14 becomes the length of the
        // bus ladder.
        Treasure.OverrideDate(PackedDate.Pack(Date("2026-02-27")), progress: -4, level: 14);

        Assert.Equal((TreasureType.Bus, TreasureType.Bus), (Treasure.CurrentTreasureType, Treasure.gameData.lastTreasureType));
        Assert.Equal(
            (Treasure.Setting.busReqPerLevel.Length, 0), (Treasure.gameData.currentLevel, Treasure.gameData.currentProgress));
        // The level now lies one past the last index, and the last gift is shown for it.
        Assert.Equal(Treasure.Setting.busRewardBundles[^1], Treasure.GetCurrentGift());
    }

    [Fact]
    public void ANewHalfIsAnnouncedOnlyOnceTheBoardIsClosed()
    {
        StartOn(Thursday);
        Open<CanvasTreasureShow>("Treasure");
        // Five seconds into Friday the bus half has begun, but the open board holds the
        // announcement back.
        SetClock("2026-03-06 00:00:05");
        Game.Wait(2);
        Assert.False(CanvasTreasureStart.IsOpen);

        Game.Tap("CanvasTreasureShow/Close");
        Game.TapWhenReady("CanvasTreasureStart/Start");
        Assert.Contains($"0/{Treasure.Setting.busReqPerLevel[0]}", Game.Texts);
    }

    /// <summary>
    /// The passengers must be recorded before the arrival, which turns them into progress. On a
    /// fresh level they count one for one.
    /// </summary>
    private void BringHome(int passengers)
    {
        BusLevelSO.active = new BusLevelSO();
        Treasure.RecordObject(passengers, TreasureType.Minion);
        Game.ArriveHome();
    }
}
