/*
 * Follows the tutorials in a running game: the guided first level, booster spotlights, vehicle
 * tips, a layout panel and the fire truck's countdown. ClaimBooster records the camera, claims the
 * booster and stops while the spotlight is open; AssertSceneIsBack later compares against that
 * camera and checks the heights of the pieces. EnterAgain changes the level within the same game,
 * so that tips already shown stay remembered. Some tests switch IsGamePlaying by hand to stop and
 * resume play.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Screens;

public sealed class TutorialTests : ScreenJourney
{
    private static List<Bus> Vehicles => BusStation.cur.activeBus;

    private static Campaign Campaign => LevelDataFragment.cur.Campaign;

    [Theory]
    [InlineData(4)]
    [InlineData(2)]
    public void TheFirstLevelAnswersOnlyUnderTheHandAndCopesWithFewVehicles(int count)
    {
        Start();
        // Vehicles are removed from the end, so the one at index 0 that the loop waits for is
        // kept.
        Vehicles.RemoveRange(count, Vehicles.Count - count);
        for (var tap = 0; tap < count; tap++)
        {
            Game.Until(() => TransportCenter.cur.IsGamePlaying && Vehicles[0].IsTouchable);
            Game.Tap(Assert.Single(Vehicles, vehicle => vehicle.IsTouchable));
            Assert.Equal(count - tap - 1, Vehicles.Count);
        }

        Assert.True(Game.TryUntil(() => !Game.IsOpen<CanvasBabyTut>(), seconds: 1));
    }

    [Theory]
    [InlineData(4, "Refresh")]
    [InlineData(14, "Sort")]
    public void ASpotlightLeavesOnlyItsButtonAndPutsTheSceneBack(int level, string booster)
    {
        var camera = ClaimBooster(level, booster);
        Assert.Equal([booster], Game.Tappables.Select(thing => thing.Name).Except(["Toggle"]));

        Game.Tap($"Boosters/{booster}");
        Game.Wait(0.5);

        AssertSceneIsBack(camera);
        Game.Until(() => TransportCenter.cur.IsTimeForBooster());
        // Checked again once the board is ready for a booster, since the booster's own run could
        // still move pieces after the first look.
        AssertSceneIsBack(camera);
        // The sum serves both cases, whichever of the two counters the booster draws on.
        Assert.Equal(1, ResourcesDataFragment.cur.SwapCarNum + ResourcesDataFragment.cur.SwapMinionNum);
        GrandManager.ins.InToGame();
        Assert.False(Game.TryUntil(Game.IsOpen<CanvasEmergencyBooster>, seconds: 3));
        Assert.True(Game.CanTap($"Boosters/{booster}"));
    }

    [Fact]
    public void WhatTheBoardPlacesDuringASpotlightStaysWhereItWasPut()
    {
        var camera = ClaimBooster(level: 4, "Refresh");
        // The minion is moved while the spotlight is open. Closing it must not put back a place
        // remembered from before.
        var (placed, spot) = (ParkingLot.cur.WaitingMinions.Last(), new Vector3(3, 0, -1));
        placed.Position = spot;

        TransportCenter.cur.IsGamePlaying = false;
        Game.Tap("Boosters/Refresh");
        Game.Wait(0.5);

        AssertSceneIsBack(camera);
        Assert.Equal(spot, placed.Position);
    }

    [Fact]
    public void TheClearSpotlightWaitsForRealPickModeAndThenForItsOwnVehicle()
    {
        var camera = ClaimBooster(level: 9, "Clear");
        var target = TransportCenter.tempClearBus!;
        // The point is projected with the spotlight's camera and holds as long as that camera
        // stays put; the last tap relies on this.
        var onTarget = CameraCon.ins.cam.ToCanvas(target.Position).XY();

        // Tapping Clear with play stopped does not start pick mode, so the tap on the target must
        // leave it in the zone and the hand in view.
        TransportCenter.cur.IsGamePlaying = false;
        Game.Tap("Boosters/Clear");
        TransportCenter.cur.IsGamePlaying = true;
        Game.Tap(onTarget);
        Assert.True(target.IsStayOnBusZone);
        Assert.NotNull(Game.TryFind("Pointer/Hand"));

        Game.Tap("Boosters/Clear");
        Game.Step();
        Assert.Null(Game.TryFind("Pointer/Hand"));
        // In pick mode another vehicle does not end the spotlight: a second later the camera is
        // still away from its old place.
        Game.Tap(CameraCon.ins.cam.ToCanvas(Vehicles.First(vehicle => vehicle != target).Position).XY());
        Game.Wait(1);
        Assert.NotEqual(camera, CameraCon.ins.Position);

        Game.Tap(onTarget);
        Game.Wait(0.4);
        AssertSceneIsBack(camera);
        Assert.Same(target, ParkingLot.cur.GetVipSlot().AssignedBus);
        Assert.Equal(1, ResourcesDataFragment.cur.VipBusNum);
    }

    [Fact]
    public void EveryVehicleTutorialShowsItsOwnTipOnceAndClosesWhenAVehicleLeaves()
    {
        Start(PlainLevel);
        HashSet<string> titles = [];
        foreach (var level in Campaign.tutDatas.Select(entry => entry.level))
        {
            EnterAgain(level);
            Assert.True(CanvasSpecialCarTut.IsOpen, $"level {level}");
            titles.Add(((Label)Game.Find("CanvasSpecialCarTut/Label")).Text);

            // The card lies over the empty slots, and so hides none of the vehicles, the one under the hand least of all.
            Game.Step();
            var card = ((Widget)Game.Find("CanvasSpecialCarTut/TipCard")).CanvasRect;
            Assert.DoesNotContain(Vehicles, vehicle => card.Contains(CameraCon.ins.cam.ToCanvas(vehicle.Position).XY()));

            Game.Until(() => TransportCenter.cur.IsGamePlaying && BoardPlayer.FreeVehicles.Exists(Game.CanTap));
            Game.Tap(BoardPlayer.FreeVehicles.First(Game.CanTap));
            Game.Wait(0.5);
            Assert.False(Game.IsOpen<CanvasSpecialCarTut>());

            EnterAgain(level);
            Assert.False(CanvasSpecialCarTut.IsOpen);
        }

        Assert.Equal(10, titles.Count);
    }

    [Fact]
    public void ALayoutPanelOutlivesTheFadeOfTheTutorialBeforeItAndIgnoresEarlyTaps()
    {
        Start(PlainLevel);
        EnterAgain(Campaign.tutDatas[0].level);
        Game.Wait(1);
        EnterAgain(Campaign.colorLinkTutLevel);

        // The first tap comes 1.5 s after entry and is ignored, as the text still there at 2.1 s
        // shows; the next one closes the panel. No vehicle may have moved, so neither tap reached
        // the board.
        Game.Wait(1.5);
        Game.Tap(Vector2.Zero);
        Game.Wait(0.6);
        Assert.Contains("Colour link", Game.Texts);

        Game.Tap(Vector2.Zero);
        Game.Wait(0.4);
        Assert.False(Game.IsOpen<CanvasSpecialCarTut>());
        Assert.Equal(0, BusStation.cur.MovedBus);
    }

    [Fact]
    public void TheFireTruckCountsOnlyInPlayLosesAtZeroAndARevivePutsFifteenSecondsBack()
    {
        Enter(CanvasSpecialCarIngameNoff.FIRETRUCK_TUT_LEVEL, gold: 150);
        var countdown = Game.UntilOpen<CanvasSpecialCarIngameNoff>();
        VoidEventChannelSO.Of(VoidEventType.TriggerFiretruck).RaiseEvent();
        // 10.5 s of play bring the countdown to 20. The 30 s with play stopped would more than use
        // that up if they counted.
        Game.Wait(10.5);
        Assert.Contains("20s", Game.Texts);

        TransportCenter.cur.IsGamePlaying = false;
        Game.Wait(30);
        Assert.Equal(20, countdown.currentTime);

        TransportCenter.cur.IsGamePlaying = true;
        Game.TapWhenReady("CanvasLose/GoldRevive");
        Assert.Equal(CanvasGamePlay.FIRE_TRUCK_NOT_ARRIVE_IN_TIME, CanvasLose.LoseType);
        Game.Until(() => TransportCenter.cur.IsGamePlaying);
        // From 15, 3.5 s take off three or four whole seconds, which gives 12 or 11.
        Game.Wait(3.5);
        Assert.InRange(countdown.currentTime, 11, 12);

        VoidEventChannelSO.Of(VoidEventType.ShutDownFiretruck).RaiseEvent();
        // 20 s is longer than the 12 at most that were left, so a countdown still running would
        // have ended the game.
        Assert.False(Game.TryUntil(() => !TransportCenter.cur.IsGamePlaying, seconds: 20));
    }

    [Fact]
    public void ABoosterThatUnlocksDuringTheFireTrucksCountdownLeavesItRunning()
    {
        const int FireTruckLevel = 19;
        // The remote value moves the unlock of Clear to the fire truck's level, so that both meet.
        // It has to be set before the start.
        Prepare(new DriverOptions { Level = FireTruckLevel })
            .SetRemote(nameof(AdsManager.VipBUsTutLevel), $"{FireTruckLevel}");
        Game.Start().EnterLevel();
        var countdown = Game.UntilOpen<CanvasSpecialCarIngameNoff>();
        Game.UntilOpen<CanvasEmergencyBooster>();
        Game.Until(() => TransportCenter.cur.IsGamePlaying);
        VoidEventChannelSO.Of(VoidEventType.TriggerFiretruck).RaiseEvent();
        Game.Wait(2.5);

        Game.Tap("Claim");
        Game.Until(() => Game.CanTap("Boosters/Clear"));
        // The spotlight is open from here on, and 2 s must still take exactly 2 off the countdown.
        var left = countdown.currentTime;
        Game.Wait(2);
        Assert.True(Game.TryFind("Timer") is not null && left < 13, $"{left}s left, shown {countdown.IsOpening()}");
        Assert.Equal(left - 2, countdown.currentTime);
    }

    private static void EnterAgain(int level)
    {
        LevelDataFragment.cur.gameData.level = level;
        GrandManager.ins.InToGame();
    }

    /// <summary>
    /// Allows the camera 0.001 of drift and asks each waiting minion, active vehicle and parked
    /// vehicle to lie between heights -1 and 3; OfType drops the empty slots.
    /// </summary>
    private static void AssertSceneIsBack(Vector3 camera)
    {
        Assert.True(Vector3.Distance(camera, CameraCon.ins.Position) < 1e-3f);
        var parked = ParkingLot.cur.parkSlots.Select(slot => slot.AssignedBus).OfType<Bus>();
        Assert.All<SceneObject>(
            [.. ParkingLot.cur.WaitingMinions, .. Vehicles, .. parked], thing => Assert.InRange(thing.Position.Y, -1, 3));
    }

    /// <summary>Plays up to the spotlight, and returns where the camera stood before it.</summary>
    private Vector3 ClaimBooster(int level, string booster)
    {
        Start(level).EnterLevel();
        // Read before the claim moves the camera. The inequality below proves that it did move, so
        // a later match means a return.
        var camera = CameraCon.ins.Position;
        Game.UntilOpen<CanvasEmergencyBooster>();
        Game.Wait(0.3);
        Assert.Equal(["Claim"], Game.Tappables.Select(thing => thing.Name).Except(["Toggle"]));

        Game.Tap("Claim");
        Game.Until(() => Game.CanTap($"Boosters/{booster}"));
        Assert.NotEqual(camera, CameraCon.ins.Position);
        Assert.DoesNotContain(Game.Texts, text => text.Contains("try it"));
        return camera;
    }
}
