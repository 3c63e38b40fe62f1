/*
 * Plays the win streak event through the running game: its weekly window, its checkpoints and
 * their prizes, and its home icon. A test sets the clock, the level and the streak first, then
 * drives the screens through Game and reads the outcome back from the saved data. Streak looks up
 * the current record on every use, so it still holds good after a restart. StartWith prepares a
 * streak within the window, with its earlier gifts marked as paid.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Events;

public sealed class WinStreakTests : EventJourney
{
    private static WinstreakDataFragment Streak => WinstreakDataFragment.cur;

    /// <summary>
    /// The window closes as Wednesday begins: Tuesday at 23:59:00 leaves 60 seconds, and the first
    /// moment of Saturday leaves four whole days. Level 24 on that same Saturday gives nothing,
    /// because 25 is the level that unlocks the streak.
    /// </summary>
    [Theory]
    [InlineData("2026-03-03 23:59:00", 25, 60)]
    [InlineData("2026-03-04 00:00:00", 25, 0)]
    [InlineData("2026-03-06 23:59:59", 25, 0)]
    [InlineData("2026-03-07 00:00:00", 25, 4 * 86400)]
    [InlineData("2026-03-07 00:00:00", 24, 0)]
    public void WinsCountFromSaturdayToTuesdayOnceUnlocked(string now, int level, int secondsLeft)
    {
        StartOn(Monday, level);
        SetClock(now);
        // The win is counted before the window is checked, so the closed rows also prove that a
        // win outside it leaves the streak at 0.
        Streak.InCreaseStreak();

        Assert.Equal(secondsLeft > 0, Streak.IsTimeForStreak(out var timeLeft));
        Assert.Equal((secondsLeft, secondsLeft > 0 ? 1 : 0), (timeLeft.TotalSeconds, Streak.gameData.streak));
    }

    /// <summary>
    /// A streak of 7 would lose two wins and so brings up the warning. A streak of 5 already stands
    /// on its checkpoint and has nothing to lose.
    /// </summary>
    [Theory]
    [InlineData(7, true, 5)]
    [InlineData(5, false, 5)]
    public void LeavingALevelWarnsOfWhatItCostsAndFallsToTheCheckpoint(int streak, bool warns, int after)
    {
        StartWith(streak).EnterLevel();
        Game.TapWhenReady("Settings");
        Game.TapWhenReady("CanvasSetting/Home");
        Assert.Equal(warns, Game.IsOpen<CanvasWinstreakLoseNoff>());
        if (warns)
            Game.TapWhenReady("CanvasWinstreakLoseNoff/Home");

        Game.UntilOpen<CanvasHome>();
        Assert.Equal(after, Streak.gameData.streak);
    }

    /// <summary>
    /// From 6, a quit falls back to the checkpoint at 5, while a level already won must keep its
    /// seventh win through the restart.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 7)]
    public void QuittingInALevelDropsTheStreakUnlessItWasWon(bool isWon, int after)
    {
        StartWith(6).EnterLevel();
        if (isWon)
            WinAtOnce();
        Game.Restart();

        Assert.Equal(after, Streak.gameData.streak);
    }

    [Theory]
    [InlineData("claim")]
    [InlineData("close")]
    [InlineData("restart")]
    public void ACheckpointPaysOnceHoweverItsClaimEnds(string ending)
    {
        StartWith(7);
        // The wallet is read before the win, which lifts the streak from 7 to 8 and earns the
        // bundle at index 3.
        var expected = Plus(Wallet, Streak.rewardBundlesList[3].list.Select(reward => reward.Prize));
        Streak.InCreaseStreak();
        Game.ArriveHome();
        var board = Game.UntilOpen<CanvasWinstreak>();
        if (ending == "claim")
            Game.TapWhenReady("CanvasWinstreak/Claim");
        else if (ending == "close")
            board.Close();
        else
            Game.Restart();
        Game.SettleAtHome();

        var held = ResourcesDataFragment.cur;
        Assert.Equal(expected, new Goods(held.Gold, held.SwapCarNum, held.VipBusNum, held.SwapMinionNum));
        // A second arrival would pay again if the first claim had not been recorded.
        Game.ArriveHome();
        Game.SettleAtHome();
        Assert.Equal(expected, Wallet);
    }

    [Fact]
    public void LeavingHomeInTheMiddleOfTheCheckDoesNotHoldUpLaterArrivals()
    {
        StartWith(7);
        Streak.InCreaseStreak();
        GrandManager.ins.InitHome();
        // Both flags are static and outlive the visit. If they stayed set after leaving home here,
        // the daily login below would not open.
        Assert.True(HomeWinstreakModule.isWaitForOther && HomeWinstreakModule.IsClaimStuff);

        Game.EnterLevel();
        SetClock("2026-03-11 10:00");
        Game.ArriveHome();
        Game.SettleAtHome(Game.IsOpen<CanvasDailyLogin>);
        Assert.True(CanvasDailyLogin.IsOpen);
    }

    [Fact]
    public void TheIconGoesWithTheWindowAndANewSeasonStartsFromNothing()
    {
        StartOn(Monday);
        (Streak.gameData.streak, Streak.gameData.bestStreakEver) = (1, 12);
        Game.Restart();
        Game.SettleAtHome();
        Assert.Null(UIManager.ins.Find<CanvasWinstreak>());
        Assert.True(Game.CanTap("CanvasHome/Streak"));

        // Nobody arrives home anew here, so the icon has to notice by itself, within about a
        // second, that the window has closed.
        SetClock(Wednesday);
        Game.Wait(1.1);
        Assert.Null(Game.TryFind("CanvasHome/Streak"));

        SetClock(Saturday);
        Game.ArriveHome();
        Game.SettleAtHome(Game.IsOpen<CanvasWinstreakStart>);
        Assert.Equal((true, 0, 12), (CanvasWinstreakStart.IsOpen, Streak.gameData.streak, Streak.gameData.bestStreakEver));
    }

    [Fact]
    public void AStreakUnlockedOnceNeedsNoRemoteLevelToSaySo()
    {
        Prepare(new DriverOptions { Level = 3 });
        // Level 3 is far below the unlocking level, so the saved flag alone must answer, at a
        // moment when no AdsManager exists yet.
        Game.Store.Set(nameof(WinstreakDataFragment), Json.Write(new WinstreakDataFragment.Data { isStreakUnlock = true }));
        Game.Boot().Until(() => DataManager.IsReady);

        Assert.Null(AdsManager.InsOrNull);
        Assert.True(Streak.IsStreakUnlock());
    }

    private Driver StartWith(int streak)
    {
        StartOn(Saturday);
        Streak.gameData.streak = streak;
        // The streak is set first because the checkpoint index depends on it. Gifts from 0 up to
        // and including that index are marked, so old prizes do not turn up in a test.
        Array.Fill(Streak.gameData.giftState, true, 0, Streak.GetCurrentCheckPointIndex() + 1);
        return Game;
    }
}
