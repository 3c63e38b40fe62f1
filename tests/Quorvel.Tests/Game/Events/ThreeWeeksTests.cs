/*
 * Plays 22 days in a row, one won level a day, and compares the purse with a ledger kept by the
 * test itself. A day starts the game afresh, checks which events are open, brings a contest one
 * win from its end, wins a level and restarts the game in the middle of the arrival. What is owed
 * enters the ledger from the reward tables and not from the purse, so a prize lost or paid twice
 * shows up the same day. The class also serves as the game's content, to swap the levels.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Events;

/// <summary>A player who comes every day for three weeks, with a ledger of what each event owes.</summary>
public sealed class ThreeWeeksTests : EventJourney, IContent
{
    private static readonly DateTime FirstDay = Date("2025-10-20 10:00");

    private readonly Quorvel.Services.ContentFolder shipped = new();
    private Goods ledger;

    [Fact]
    public void EachEventKeepsItsDaysCountsRealWinsAndPaysExactlyOnce()
    {
        Prepare(new DriverOptions { Now = FirstDay, Level = 30 }).Settings.advertisements = "none";
        // Has to be in place before the start, so that levels are read through this class.
        Game.Content = this;
        Game.Start();
        ledger = Wallet;
        var (streak, treasureLevels) = (0, 0);
        for (var day = 0; day <= 21; day++)
        {
            var today = FirstDay.AddDays(day);
            // The clock is moved while the game is stopped, so the new day is met on starting, as
            // after a night away.
            Game.Quit();
            Game.Clock.Now = today;
            Game.Start().SettleAtHome();
            // The calendar repeats after a week: day 7 owes the first prize again.
            ledger = Plus(ledger, DailyLoginDataFragment.Prizes[day % 7]);
            CheckOpenEvents(today);

            // Saturday opens a new streak. From Wednesday to Friday the count stays as it was, and
            // the check below expects the game to keep it too.
            streak = today.DayOfWeek == DayOfWeek.Saturday ? 0 : streak;
            // Must come before the level, whose win finishes the contest.
            StartContestOneWinFromItsEnd(isRace: today.Day % 2 == 0);
            // The moment of quitting moves from 0 to 8.4 seconds over the days, to cut into
            // different parts of the arrival.
            treasureLevels += WinALevel(quitAfterSeconds: day * 0.4);
            if (IsStreakDay(today))
                OweStreak(++streak);

            Assert.Equal((day, ledger, streak), (day, Wallet, WinstreakDataFragment.cur.gameData.streak));
        }

        // Guards against a run in which hardly any treasure was filled and the ledger proved
        // little.
        Assert.InRange(treasureLevels, 6, int.MaxValue);
        Assert.Equal(1 + 22, PuzzleBreakDataFragment.cur.gameData.puzzlePieceNum);
    }

    // Every level is the same short one, which the careful player is sure to win.
    string? IContent.Read(string path) => shipped.Read(path.StartsWith("levels/0") ? "levels/005.json" : path);

    /// <summary>
    /// The enum runs from Sunday, 0, to Saturday, 6, so Saturday to Tuesday wraps round the end and
    /// needs "or": 6, 0, 1 and 2.
    /// </summary>
    private static bool IsStreakDay(DateTime day) => day.DayOfWeek is >= DayOfWeek.Saturday or <= DayOfWeek.Tuesday;

    private void CheckOpenEvents(DateTime today)
    {
        Assert.Equal(
            (today, today.Day % 2 == 0, today.Day % 2 == 1, IsStreakDay(today), today < FirstDay.AddDays(21)),
            (today, Has("Race"), Has("Mission"), Has("Streak"), Has("Jigsaw")));
        // Compares two truths, so from Friday to Sunday the type must not be Minion.
        Assert.Equal(
            today.DayOfWeek is >= DayOfWeek.Monday and <= DayOfWeek.Thursday,
            TreasureDataFragment.cur.CurrentTreasureType == TreasureDataFragment.TreasureType.Minion);

        bool Has(string icon) => Game.CanTap($"CanvasHome/{icon}");
    }

    private void StartContestOneWinFromItsEnd(bool isRace)
    {
        Game.Tap(isRace ? "CanvasHome/Race" : "CanvasHome/Mission");
        Game.TapWhenReady("StartPanel/Go");
        Game.SettleAtHome();
        IRivalEvent contest = isRace ? CarRaceDataFragment.cur : SpaceMissionDataFragment.cur;
        // One short of the finish. The prize is booked now, though it is paid only after the next
        // win.
        contest.Contestants[0].score = isRace ? 9 : 4;
        ledger = Plus(ledger, isRace ? [new(PrizeKind.Refresh), new(PrizeKind.Clear), new(PrizeKind.Sort)] : [Prize.Gold(50)]);
    }

    /// <summary>
    /// Wins, quits in the middle of whatever home is showing, and returns the treasure levels that the win filled.
    /// </summary>
    private int WinALevel(double quitAfterSeconds)
    {
        Game.Tap("CanvasHome/Play");
        Assert.True(Game.PlayLevel());
        Game.UntilOpen<CanvasVictory>();
        ledger = Plus(ledger, Prize.Gold(Config.cur.goldPerWin));
        // Has to be worked out on the victory screen, while the level's passengers are still
        // recorded and not yet part of the progress.
        var filled = OweTreasure(TreasureDataFragment.cur);

        Game.TapWhenReady("CanvasVictory/Next");
        Game.UntilOpen<CanvasHome>();
        var quitAt = GameTime.Now + quitAfterSeconds;
        // Settles only until the chosen moment and restarts there; the next call lets the rest of
        // the arrival play out.
        Game.SettleAtHome(() => GameTime.Now >= quitAt).Restart();
        Game.SettleAtHome();
        return filled;
    }

    private int OweTreasure(TreasureDataFragment treasure)
    {
        var costs = treasure.Setting.RequirementsOf(treasure.CurrentTreasureType);
        var gifts = treasure.Setting.GiftsOf(treasure.CurrentTreasureType);
        var level = treasure.Level;
        // The gift is booked before the level goes up. With costs of 20 and 40 and a progress of
        // 65, gift 0 leaves 45, gift 1 leaves 5, and the loop stops two levels higher.
        for (var progress = treasure.Progress + treasure.RecordedNum; progress >= costs[level]; progress -= costs[level++])
            ledger = Plus(ledger, PrizesOf(gifts[level]));
        return level - treasure.Level;
    }

    private void OweStreak(int streak)
    {
        var ladder = WinstreakDataFragment.cur;
        // Check points and bundles are paired by position, and only an exact hit pays, so a streak
        // between two check points owes nothing.
        foreach (var (_, rewards) in ladder.checkPoints.Zip(ladder.rewardBundlesList).Where(stop => stop.First == streak))
            ledger = Plus(ledger, rewards.list.Select(reward => reward.Prize));
    }
}
