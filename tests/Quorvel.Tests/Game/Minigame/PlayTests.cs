/*
 * Tests what happens on the minigame's board: vehicles that drive, roll back, board or are lifted,
 * the countdown, and the ways a play is won, lost or left. Most tests lay out a few vehicles with
 * Play, which returns them in a list that the test picks from by index. They tap vehicles and
 * panels, let time run until a state is reached, and then check positions, gold and reported
 * events. Some call Patrol, Hud or a vehicle directly, to bring about a moment that taps would
 * rarely hit.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Minigame;
using Quorvel.Game.Monetisation;
using Quorvel.Tools;
using static Quorvel.Game.Board.JunkColor;

namespace Quorvel.Tests.Minigame;

public sealed class PlayTests : MinigameJourney
{
    [Fact]
    public void AWrongColourStaysPutABlockedVehicleRollsBackAndOneThatFacesNoRoadIsAWrongTap()
    {
        // The other vehicles face the road in the east. Identity turns this one away from it.
        var roadless = At(-2, 6, Red);
        roadless.rotation = Quaternion.Identity;
        var buses = Play(At(-2, 0, Red, blockers: 1), At(1, 0, Blue), roadless);
        var stands = buses.ConvertAll(bus => bus.Position);

        buses.ForEach(Game.Tap);
        // The blocked first vehicle is on its way out and back, so it takes no taps for now, and
        // the booster cannot be bought meanwhile.
        Assert.Equal([false, true, true], buses.Select(bus => bus.IsTouchable));
        Game.Tap("Booster");
        Assert.False(Game.CanTap("BoosterPanel/Pay"));

        Game.Wait(1);
        Assert.Equal(stands, buses.Select(bus => bus.Position));
        Assert.True(buses[0].IsTouchable);
        // A vehicle that rolled back does not count as moved: none have gone and 3 remain.
        Assert.Equal(((0, 3), false), (MiniBusStation.cur.GetBusMovedAndRemain(), Hud.IsAnyBusMoving()));
    }

    [Fact]
    public void AtTenFramesASecondNoVehicleCutsACornerIntoAnother()
    {
        OpenEntry(week: 3);
        Game.EnterMinigame();
        // The list is copied because vehicles leave the station while the loop runs. They are
        // tapped in the order of the level, and each has 100 steps of 0.1, or ten seconds, to get
        // away.
        foreach (var bus in MiniBusStation.cur.activeBus.ToList())
        {
            Game.Tap(bus);
            for (var frame = 0; frame < 100 && !bus.IsBusLeaved; frame++)
                Game.Stage.Step(0.1);
            Assert.True(bus.IsBusLeaved, $"{bus.Name} rolled back.");
        }
    }

    /// <summary>
    /// Vehicle 2 is a van, and there are not enough people to fill it. Vehicle 3 is of the default
    /// size, but after it no car matches the next colour, as the blue one is still blocked by
    /// vehicle 0. Either way one of four has moved, so the report says 3 remain.
    /// </summary>
    [Theory]
    [InlineData(2, CanvasGameplayMinigame.NOT_ENOUGH_PEOPLE)]
    [InlineData(3, CanvasGameplayMinigame.NO_CAR_MATCH_COLOR)]
    public void TheWrongVehicleOfTheRightColourLoses(int tapped, string notice)
    {
        var buses = Play(At(1, 0, Red), At(-2, 0, Blue, blockers: 0), At(0, -2, Red, BusType.Van), At(0, -4, Red));

        Game.Tap(buses[tapped]);

        AwaitText(notice);
        Game.TapWhenReady("LosePanel/Home");
        Assert.True(GrandManager.ins.IsHome);
        Assert.Matches("\"lose\".*\"True\".*\"move_count\":1,\"remaining_cars\":3", Assert.Single(Reported("g_challenge_end")));
    }

    [Fact]
    public void ATimeOutHoldsTheBoardingAndAReviveFinishesIt()
    {
        var buses = Play(At(0, 0, Red, BusType.Bus), At(0, -2, Blue));
        Game.Tap(buses[0]);
        Game.Until(() => buses[0].CurrentMinionNum == 3);

        // Sets the clock to zero and asks for the verdict at once, while the bus is still boarding
        // with 3 aboard.
        Hud.CountDownTime(0, null);
        Patrol.CheckEndGameStatus();
        AwaitText("OUT OF TIME");
        Gold = 49;
        Game.TapWhenReady("RevivePanel/Pay");
        // A revive costs 50, so 49 gold buys nothing, and nobody else boards while the panel is
        // up.
        Assert.Equal((3, 49), (buses[0].CurrentMinionNum, Gold));
        Assert.Contains("Not enough gold!", Game.Texts);

        Gold = 50;
        Game.Tap("RevivePanel/Pay");
        Assert.Equal((0, 60), (Gold, Hud.Time));
        Game.Until(() => buses[0].IsBusLeaved);
        Assert.True(Game.PlayMinigame());
        // The time-out was revived, so it must not be reported as an end. The win is the single
        // one.
        Assert.Contains("\"win\"", Assert.Single(Reported("g_challenge_end")));
    }

    /// <summary>
    /// The first number in the list is this week's time. With no text, or one that is not a number,
    /// the countdown starts from 80.
    /// </summary>
    [Theory]
    [InlineData("", 80)]
    [InlineData("45,50", 45)]
    [InlineData("soon,50", 80)]
    public void TheCountdownTakesTheRemoteTimeAndStandsStillUnderTheSettings(string remote, int seconds)
    {
        OpenEntry();
        AdsManager.Ins.MinigameTimeString = remote;
        Game.Tap("CanvasMinigame/Play");
        Game.Wait(2.5);
        Game.Tap("Bar/Settings");
        Game.Wait(10);
        // Two full seconds of the 2.5 have been counted, and the ten under the settings cost none.
        Assert.Equal(seconds - 2, Hud.Time);

        Game.Tap("CanvasSetting/Close");
        Assert.Equal(seconds - 3, Hud.Time);
    }

    /// <summary>
    /// Blue is blocked by green and can leave only by the booster, which costs 50 of the 500 gold.
    /// While it is in the air the play must go on, though no other blue vehicle is free to come.
    /// </summary>
    [Fact]
    public void AVehicleInTheSaucerIsNotGivenUpForBlocked()
    {
        var buses = Play(At(0, 0, Red, BusType.Bus), At(-2, -2, Blue, blockers: 2), At(1, -2, Green));
        Game.Tap(buses[0]);
        Game.Until(() => buses[0].CurrentMinionNum > 0);

        Lift(buses[1]);

        Game.Until(() => buses[1].IsBusLeaved || !Patrol.IsGamePlaying);
        Assert.Equal((true, 450), (Patrol.IsGamePlaying, Gold));
    }

    [Fact]
    public void AVehicleThatWaitsBehindAFullOneIsServedNext()
    {
        var buses = Play(At(0, 0, Red, BusType.Bus), At(0, -2, Blue));
        Game.Tap(buses[0]);
        Game.Until(() => buses[0].CurrentMinionNum > 0);

        // The road is looked up while the vehicle is still on its own stand. Then it is put where
        // the full one boards, as if it had driven up behind.
        buses[1].GetMapMainLine();
        buses[1].Position = buses[0].Position;
        buses[1].OnPostUFO();

        Game.Until(() => !Patrol.IsGamePlaying);
        Assert.Contains("\"win\"", Assert.Single(Reported("g_challenge_end")));
    }

    /// <summary>
    /// The panel is open when the play is lost, so Pay must do nothing. The advertisement's reward
    /// then arrives while the revive panel is up, and must leave that panel open.
    /// </summary>
    [Fact]
    public void ABoosterBoughtAfterTheEndTakesNoGoldAndClosesNoPanel()
    {
        Play(At(0, 0, Red));
        Game.Tap("Booster");
        Game.LoseMinigame();
        Game.Tap("BoosterPanel/Pay");
        Assert.Equal(500, Gold);

        Game.Tap("BoosterPanel/Advertisement");
        Game.Until(() => Game.CanTap("Advertisement/Close"));
        Hud.PopRevivePanel();
        Watch(toTheEnd: true);
        Assert.True(Game.CanTap("RevivePanel/GiveUp"));
    }

    [Fact]
    public void LeavingOrRestartingAtAnyMomentLeavesNothingRunning()
    {
        OpenEntry();
        // The step of 17 is odd, so the rounds alternate between restarting on even counts and
        // going home on odd ones, while the moment of leaving moves from 0 to 357 frames.
        for (var frames = 0; frames < 360; frames += 17)
        {
            GrandManager.ins.IntoMinigame();
            Game.Until(() => Patrol.IsGamePlaying);
            var buses = MiniBusStation.cur.activeBus.ToList();
            Game.Tap(buses[0]);
            MiniBusStation.cur.BoosterVipBus();
            Game.Tap(buses[1]);
            Game.Step(frames);

            var restarts = frames % 2 == 0;
            (restarts ? GrandManager.ins.IntoMinigame : (Action<Action?>)GrandManager.ins.IntoHome)(null);
            // Long enough for a movement left over from the old play to show itself in the checks
            // below.
            Game.Wait(8);

            var shown = Game.Stage.Root.FindAll<MiniBus>().Where(bus => bus.IsActive).ToList();
            Assert.Equal((restarts, false, restarts ? buses.Count : 0), (Patrol.IsGamePlaying, MiniUFO.IsHandling, shown.Count));
            Assert.All(shown, bus =>
                Assert.Equal((bus.RootPosition, MiniBus.RootScale, 0), (bus.Position, bus.Scale, bus.CurrentMinionNum)));
        }

        Assert.Empty(Reported("g_challenge_end"));
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Replay")]
    [InlineData(null)]
    public void ADecidedWinIsKeptHoweverThePlayIsLeft(string? button)
    {
        Play(At(0, 0, Red));
        Assert.True(Game.PlayMinigame());
        // The win is decided but not yet in the record, so leaving at this point is what could
        // lose it.
        Assert.Equal(0, Record.gameData.levelCompleted);

        if (button is not null)
            ChooseInSettings(button);
        Game.Restart();

        Assert.Equal((1, true), (Record.gameData.levelCompleted, Record.IsCompleteThisWeek()));
    }
}
