/*
 * Tests two contests in which the player, contestant 0, races rivals whose scores grow with the
 * clock. A rival's score follows from the time stored in its timeUpdateScore, so tests move that
 * time back to let it finish and call CalculateProgress, or arrive home, to have it counted.
 * StartContest enters a contest through its screen and returns the purse before any prize. Many
 * tests then quit, crash or change the date between the result and its display, where a prize
 * could be lost or paid twice.
 */
using System.Globalization;
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Tools;

namespace Quorvel.Tests.Events;

/// <summary>The car race and the space mission.</summary>
public sealed class RivalTests : EventJourney
{
    private static CarRaceDataFragment Race => CarRaceDataFragment.cur;

    private static SpaceMissionDataFragment Space => SpaceMissionDataFragment.cur;

    /// <summary>
    /// First place pays one of each booster, second leaves out Clear, third pays only Sort.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(1, 1, 0, 1)]
    [InlineData(2, 0, 0, 1)]
    public void APlaceOnThePodiumPaysOnceAndLeadsToTheNextRace(int rivalsAhead, int refresh, int clear, int sort)
    {
        var before = StartRace();
        LetFinish(Race, rivalsAhead);
        // Counting now puts these rivals over the line before the player's score is set. Without
        // this step the player would not be placed behind them.
        Race.CalculateProgress();
        Race.Contestants[0].score = CarRaceDataFragment.MAX_SCORE;
        LetFinish(Race, 4);
        Game.ArriveHome();
        Game.UntilOpen<CanvasCarGrand>();
        Assert.Null(Game.TryFind("CanvasCarGrand/Main/Close"));
        // These rivals were just as overdue, but the player finished before they were counted, so
        // they are held short of the line.
        Assert.All(Race.Contestants.Skip(1 + rivalsAhead), rival => Assert.InRange(rival.score, 7, 9));

        Game.SettleAtHome();
        Assert.Equal(new Goods(before.Gold, before.Refresh + refresh, before.Clear + clear, before.Sort + sort), Wallet);
        Assert.Equal((1, false), (Race.Stage, Race.IsRunning));
        Assert.Contains("race_1", Assert.Single(Reported("g_car_race_complete")));
    }

    [Fact]
    public void TheCarsOfANewRaceWaitInThePaddockForTheLanesAndThenRollInOneByOne()
    {
        // The distance in canvas units that a car waits behind its starting place, and the seconds
        // between two cars.
        const float Paddock = 500, Stagger = 0.5f;

        StartOn(Wednesday);
        Open<CanvasCarGrand>("Race");
        var cars = Enumerable.Range(0, 5).Select(lane =>
            Game.Find($"CanvasCarGrand/Lane{lane}").FindAll<Image>().Single(image => image.Sprite == $"race/car-{lane}")).ToList();
        // Read before Go is tapped, while the cars still stand at their starting places.
        var start = cars[0].X;

        Game.Tap("StartPanel/Go");
        Game.Step();
        Assert.All(cars, car => Assert.Equal(start - Paddock, car.X));
        foreach (var (lane, car) in cars.Index())
        {
            Game.Wait(Stagger);
            Assert.Equal(start, car.X, tolerance: 0.01);
            // At 0.5 seconds car 0 is in place, and cars 2 to 4 must still be waiting. Car 1 is
            // left out because its turn begins just then.
            Assert.All(cars.Skip(lane + 2), later => Assert.Equal(start - Paddock, later.X));
        }
    }

    [Fact]
    public void AChestFrameRunsItsCompletionOnceItHasFadedOutAndClosed()
    {
        StartOn(Wednesday);
        var frame = UIManager.ins.OpenUI<FrameClaimChest>();
        List<bool> isOpenAtCompletion = [];
        // Notes whether the frame is still open at the call, so the expected [false] proves both a
        // single call and its place after the closing.
        frame.callBack = () => isOpenAtCompletion.Add(UIManager.ins.IsUICanvasOpened<FrameClaimChest>());
        frame.SetReward([new RewardChestBundle(RewardChestType.swapCar, 1)], ChestLook.First, _ngoaiHome: false);

        foreach (var seconds in (double[])[1, 3])
        {
            Game.Wait(seconds);
            Game.Tap(Vector2.Zero);
        }

        // The last tap starts the fade: nothing may be called after 0.3 seconds, and the call must
        // have come by 0.6.
        Game.Wait(0.3);
        Assert.Empty(isOpenAtCompletion);
        Game.Wait(0.3);
        Assert.Equal([false], isOpenAtCompletion);
    }

    /// <summary>
    /// One restart is an hour later on the same day, the other on the 6th, which is a race day
    /// again, so the unpaid win has to outlive its own day.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 11:00")]
    [InlineData("2026-03-06 10:00")]
    public void AWinThatWasNeverShownIsPaidAfterARestart(string restartAt)
    {
        var before = StartRace();
        Race.Contestants[0].score = CarRaceDataFragment.MAX_SCORE;
        // Settles the win in the data while no screen has shown it; the game quits before the
        // player arrives home.
        Assert.Equal(RaceStatus.PlayerWin, Race.CalculateProgress());
        Game.Quit();
        SetClock(restartAt);
        Game.Start().SettleAtHome();

        Assert.Equal((before.Clear + 1, false), (Wallet.Clear, Race.gameData.chuaNhanThuong));
        Open<CanvasCarGrand>("Race");
        Assert.True(Game.CanTap("CanvasCarGrand/Close"));
    }

    [Fact]
    public void ALostRaceWhoseDayEndsJustBeforeItIsShownIsDropped()
    {
        StartRace();
        // Three rivals over the line fill the podium, which makes the race lost for the player.
        LetFinish(Race, 3);
        Game.ArriveHome();
        // Stops after the result is worked out and before the screen opens. Thursday is a mission
        // day, so the race is over by the time it would be shown.
        Game.Until(() => Race.gameData.top3 > 0);
        SetClock(Thursday);
        Game.Wait(2);

        Assert.False(Game.IsOpen<CanvasCarGrand>());
    }

    [Fact]
    public void StartingTheNextRaceSavesThePrizeOfTheLast()
    {
        var before = StartRace();
        Race.Contestants[0].score = CarRaceDataFragment.MAX_SCORE;
        Game.ArriveHome();
        Game.SettleAtHome();
        Open<CanvasCarGrand>("Race");
        Game.Tap("StartPanel/Go");
        // Comes straight after Go, so the prize and the new stage survive only if starting the
        // race has saved them.
        Crash();

        Assert.Equal((1, before.Clear + 1), (Race.Stage, Wallet.Clear));
    }

    [Fact]
    public void ALossThatWasNeverShownDoesNotBlockTheNextTry()
    {
        StartRace();
        LetFinish(Race, 3);
        Assert.Equal(RaceStatus.PlayerLose, Race.CalculateProgress());
        Game.Restart();
        Game.SettleAtHome();
        Open<CanvasCarGrand>("Race");

        // A lost race does not raise the stage, so the same one is offered again.
        Assert.Equal((true, 0), (Game.CanTap("StartPanel/Go"), Race.Stage));
    }

    [Fact]
    public void RivalsScoreByTheClockInAnyRegionAndNeverBelowNothing()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            StartRace();
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            // 9:00 on 4 March in German order. Read month first it would be 3 April, still to
            // come, and the rival would score 0.
            Race.Contestants[1].timeUpdateScore = "04.03.2026 09:00:00";
            Race.Contestants[2].timeUpdateScore = DateText.Write(Date("2026-03-04 18:00"));
            // At 10:22 the first rival has 82 minutes behind it and scores 7 or 8. The second has
            // a time still to come and stays at 0, not below. The two that began at 10:00 have 22
            // minutes and score 2.
            SetClock("2026-03-04 10:22");
            Race.CalculateProgress();

            Assert.InRange(Race.Contestants[1].score, 7, 8);
            Assert.Equal([0, 2, 2], Race.Contestants.Skip(2).Select(rival => rival.score));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion fails,
            // or later tests would run with it.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void TheDayEndsByTheClockEvenIfTheMachineSleptThroughIt()
    {
        StartRace();
        Open<CanvasCarGrand>("Race");
        // Jumps a whole day at once, with no frames in between, so the end must be found from the
        // clock and not by counting time. The 5th is odd, which opens the mission.
        SetClock(Thursday);
        Game.Wait(5);

        Assert.Equal((0, false, false), (Race.timeLeft, Race.IsRunning, Game.IsOpen<CanvasCarGrand>()));
        Game.SettleAtHome();
        Assert.Equal((false, true), (Game.CanTap("CanvasHome/Race"), Game.CanTap("CanvasHome/Mission")));
    }

    [Theory]
    [InlineData(0, 50, 0, 0)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 0, 1, 1)]
    public void AMissionPaysOnceEvenIfTheGameStopsBeforeItsChest(int stage, int gold, int refresh, int sort)
    {
        var before = StartMission(stage);
        Space.Contestants[0].score = Space.Mission!.numGame;
        // One rival is overdue as well, and the player's full score must still win.
        LetFinish(Space, 1);
        Game.ArriveHome();
        var screen = Game.UntilOpen<CanvasSpaceMission>();
        var rockets = screen.FindAll<Image>().Where(image => image.IsActive && image.Sprite.StartsWith("space/rocket"));
        // Stage 1, for example, shows four rockets with the sprite rocket-02.
        Assert.Equal(Enumerable.Repeat($"space/rocket-0{stage + 1}", stage + 3), rockets.Select(rocket => rocket.Sprite));

        screen.PlayerWin();
        // Restarts straight after the win is handed over, before the chest has been opened.
        Game.Restart();
        Game.SettleAtHome();
        Assert.Equal(new Goods(before.Gold + gold, before.Refresh + refresh, before.Clear, before.Sort + sort), Wallet);
        Assert.Equal(stage + 1, Space.Stage);
    }

    [Fact]
    public void ARivalWhoArrivesFirstEndsTheMissionAndItIsOfferedAgain()
    {
        var before = StartMission(stage: 1);
        LetFinish(Space, 2);
        // The first rival ends the mission, so the second, equally overdue, is held at 4 to 6.
        Assert.Equal(1, Space.CalculateProgress());
        Assert.InRange(Space.Contestants[2].score, 4, 6);

        Game.ArriveHome();
        Game.TapWhenReady("LosePanel/Go");
        Game.Tap("CanvasSpaceMission/Close");
        Game.Wait(0.5);
        Assert.Equal((true, 1, before), (Game.CanTap("StartPanel/Go"), Space.Stage, Wallet));
    }

    /// <summary>
    /// Only moves the rivals' stored times five hours back; they score at the next
    /// CalculateProgress or arrival home. The player at index 0 is skipped.
    /// </summary>
    private static void LetFinish(IRivalEvent contest, int rivals)
    {
        foreach (var rival in contest.Contestants.Skip(1).Take(rivals))
            rival.timeUpdateScore = DateText.Write(UnbiasedTime.TrueDateTime.AddHours(-5));
    }

    private Goods StartRace()
    {
        StartOn(Wednesday);
        return StartContest<CanvasCarGrand>("Race");
    }

    private Goods StartMission(int stage)
    {
        StartOn(Thursday);
        // The stage has to be set before the screen opens and the mission starts.
        Space.gameData.missionIndex = stage;
        return StartContest<CanvasSpaceMission>("Mission");
    }

    /// <summary>
    /// Returns the purse after the start, as the baseline for the prize.
    /// </summary>
    private Goods StartContest<T>(string button) where T : RivalScreen
    {
        Open<T>(button);
        Game.Tap("StartPanel/Go");
        Game.SettleAtHome();
        return Wallet;
    }
}
