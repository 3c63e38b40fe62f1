/*
 * Plays one special vehicle rule at a time on a board small enough to predict. A test parks
 * vehicles, refers to them in Level by the index that parking gave them, and calls Begin, often
 * with a fixed queue of passengers so that it is known who can board when. It then sends, taps or
 * picks vehicles, lets the board run with Game.Wait or Game.Until, and checks the state in
 * between. Many tests finish by requiring a win, which shows that the rule leaves no passenger or
 * vehicle stuck.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tests.Board;

public sealed class MechanicsTests : BoardTest
{
    [Fact]
    public void AGreyVehicleShowsItselfWhenItsWayClearsAndOnlyAPlainOneCanThenBeRefreshed()
    {
        Park('r', 0, down: 3, Right, BusType.Bus);
        Park('b', -0.5f, down: 5);
        Park('g', 0.5f, down: 5);
        (Level.grayBusIndexes, Level.leaderBusIndex, Level.leaderMinionIndex) = ([1, 2], [2], [0]);
        Begin();
        // The red bus lies across the way of both grey vehicles, so it alone is in groundBus at
        // first.
        Assert.Equal([Vehicles[0]], Station.groundBus);

        Send(0);
        Game.Wait(1);
        Assert.DoesNotContain(Vehicles, bus => bus.IsGrayBus);
        // Both grey vehicles are uncovered by now, but vehicle 2 also carries a leader and
        // therefore stays out of groundBus.
        Assert.Equal([Vehicles[1]], Station.groundBus);
    }

    [Fact]
    public void TwoKeysThatParkTogetherOpenTwoLocks()
    {
        ParkRow("rrbb");
        KeyType[] items = [KeyType.key_2, KeyType.key_2, KeyType.lock_2, KeyType.lock_2];
        Level.keyDatas = [.. items.Select((type, i) => new KeyData { index = i, keyType = type })];
        Begin();
        Tap(2);
        Assert.True(Vehicles[2].IsStayOnBusZone);

        // No wait separates the two taps, so both keys are under way together. Each must open a
        // lock of its own; if both chose the same one, a vehicle would keep its lock.
        Tap(0);
        Tap(1);
        Game.Wait(3);
        Assert.All(Vehicles[2..], bus => Assert.Equal(KeyType.none, bus.keyType));
        AssertCanBeWon();
    }

    [Fact]
    public void LinkedVehiclesSwapWithEveryMoveUntilOneOfThemLeaves()
    {
        ParkRow("rbggg");
        Level.colorLinkDatas = [new() { index = 0, subIndex = 1 }];
        Begin("gggggggggggg" + "bbbbrrrr");
        // Clearing one flag makes the linked vehicles differ in more than colour, so the next
        // check can see that IsBusTaken travels with the colour.
        Vehicles[1].IsBusTaken = false;

        Tap(2);
        Assert.Equal([(JunkColor.Blue, false), (JunkColor.Red, true)], Vehicles[..2].Select(bus => (bus.color, bus.IsBusTaken)));

        // Vehicle 0 leaves with the blue it holds. The later move of vehicle 3 must not swap
        // colours again, and vehicle 1 returns to groundBus.
        Tap(0);
        Tap(3);
        Assert.Equal([JunkColor.Blue, JunkColor.Red], Vehicles[..2].Select(bus => bus.color));
        Assert.Contains(Vehicles[1], Station.groundBus);
    }

    [Fact]
    public void ATunnelBlocksWhoeverPassesItsMouthUntilItsLastVehicleHasLeft()
    {
        var mouth = AddTunnel('r', "bg", 0, down: 2);
        var passer = Park('y', -2, down: 2, Right);
        // The test never taps the passer. It must set off by itself once the tunnel is empty, or
        // the yellow passengers would hold up the win.
        Level.busAutoMoveIndexList = [passer];
        Begin(Times(10, 'r') + "yyyybbbbgggg");
        // The vehicle at the mouth and the two still inside the tunnel each count as a blocker,
        // hence 3.
        Assert.Equal(3, Vehicles[passer].Weight);

        Send(mouth);
        foreach (var colour in Colours("bg"))
        {
            Assert.True(Vehicles[passer].IsStayOnBusZone);
            Game.Until(() => Station.activeTunnels[0].CurrentLockBus is { IsTouchable: true });
            var next = Station.activeTunnels[0].CurrentLockBus!;
            Assert.Equal(colour, next.color);
            Game.Tap(next);
            Game.Wait(2);
        }

        AssertWon();
    }

    [Fact]
    public void ASlideVehicleStopsTheBeltWhileItBouncesAndLeavesItOnlyByAClearWay()
    {
        Park('r', 0, down: 2, Right, BusType.Bus);
        Level.busSlideDataList = Colours("rrrrrrrr").ConvertAll(color => new SlideBusData { color = color });
        Begin();
        var (slide, rider) = (BusSlide.cur, BusSlide.cur.busList[0]);

        // Near the middle the parked bus is in the rider's way, so this tap ends in a bounce and
        // the belt keeps its eight vehicles.
        Game.Until(() => MathF.Abs(rider.Position.X) < 0.2f);
        Game.Tap(rider);
        Assert.False(slide.IsPlatformMoving);
        Game.Until(() => slide.IsPlatformMoving);
        Assert.Equal(8, slide.RemainNum);

        Game.Until(() => rider.Position.X < -2);
        Game.Tap(rider);
        Assert.True(slide is { IsPlatformMoving: true, RemainNum: 7 });
        AssertCanBeWon();
    }

    [Fact]
    public void ABlockerStopsASlideVehicleAndNeitherMovesNorRocks()
    {
        Park('r', -4);
        Level.busSlideDataList = Colours("rrrrrrrr").ConvertAll(color => new SlideBusData { color = color });
        Begin();
        var (slide, rider) = (BusSlide.cur, BusSlide.cur.busList[0]);
        var blocker = JunkPile.ins.AddProp(new BusBlocker(BusType.Bus)
        {
            Position = new Vector3(0, 0, -11),
            Rotation = Rotations.FromYaw(Right),
            Scale = JunkPile.ins.ScaleFactor,
        });
        var (place, turn) = (blocker.Position, blocker.Look.Body.Rotation);

        Game.Until(() => MathF.Abs(rider.Position.X) < 0.2f);
        Game.Tap(rider);
        var hasStirred = false;
        // The condition also samples the blocker each time it is evaluated, so a brief movement is
        // remembered even if the blocker is back in place by the end.
        Game.Until(() =>
        {
            hasStirred |= blocker.Position != place || blocker.Look.Body.Rotation != turn;
            return slide.IsPlatformMoving;
        });

        Assert.False(hasStirred);
        Assert.True(rider.IsSlideBus && rider.Parent != JunkPile.ins);
        Assert.Equal(8, slide.RemainNum);
    }

    [Fact]
    public void ADoubleDeckerFillsItsLowerDeckAndThenItsUpper()
    {
        Park('r', 0, size: BusType.Bus);
        Park('g', 2);
        Level.doubleDeckDataList = [new() { index = 0, firstDeckColor = JunkColor.Red, secondDeckColor = JunkColor.Blue }];
        // The six reds fill the lower deck and two blues board the upper one, which leaves four of
        // its six seats. The greens then hold up the last four blues until vehicle 1 arrives.
        Begin("rrrrrr" + "bbggggbbbb");

        Send(0);
        Assert.Equal(new BusColorData(4, JunkColor.Blue), Vehicles[0].GetRequireColorData());
        Send(1);
        AssertWon();
        Assert.Equal(1, GrandManager.ins.BusOutNum);
    }

    [Fact]
    public void AMultiDirectionVehicleTurnsWithEveryMoveAndBouncesBackToWhereItStandsThen()
    {
        ParkRow("rr");
        var turner = Park('b', 2, down: 3);
        Park('r', 2, down: 6, Right);
        Level.busMultiDirectionIndexList = [turner];
        Begin();

        Send(0);
        // This is read after the first move has turned the vehicle, because a bounce must return
        // it here and not to where it was parked.
        var turned = Vehicles[turner].Position;
        Tap(turner);
        Game.Wait(1);
        Assert.True(Vehicles[turner].IsStayOnBusZone);
        Assert.Equal(turned, Vehicles[turner].Position);

        Send(1, turner);
    }

    [Fact]
    public void AnAutoMoveVehicleIgnoresTapsAndGoesWhenAnExtraSlotOpensButNotWhilePlayIsStopped()
    {
        ParkRow("bgy");
        var (blocker, restless) = (Park('p', 2), Park('r', 2, down: 2));
        Level.busAutoMoveIndexList = [restless];
        // The reds at the head fit only the restless vehicle, so the other four keep their slots
        // occupied until it gets one.
        Begin("rrrr" + "bbbbggggyyyypppp");
        Tap(restless);
        Send(0, 1, 2);
        Tap(blocker);

        Dispatcher.IsGamePlaying = false;
        Lot.UnlockPossibleAdsParkSlot();
        Game.Wait(2);
        Assert.True(Vehicles[restless].IsStayOnBusZone);

        Dispatcher.ResumePlay();
        Game.Step();
        // Picking has no effect because the vehicle left by itself in the single step after play
        // resumed; a null CurrentVipBus proves it.
        Pick(Vehicles[restless]);
        Assert.Null(Station.CurrentVipBus);
        AssertWon();
    }

    [Fact]
    public void ATowedVehicleFollowsItsTowerAndNeitherCanBeLifted()
    {
        var tower = AddTowedPair('r', 'b', x: 2);
        Begin();
        Pick(Vehicles[tower + 1]);
        Assert.True(Vehicles[tower + 1].IsTouchable && Station.IsVipBusAble());

        Tap(tower);
        AssertWon();
        Assert.Empty(JunkPile.ins.FindAll<ItemRope>());
    }

    [Fact]
    public void ATowerDoesNotPullAVehicleThatHasLeftAlready()
    {
        // The two face away from each other, so blue can leave first. It waits in its slot behind
        // the red passengers, which is why two occupied slots, and not three, are expected.
        Park('r', 0, yaw: Left);
        Park('b', 2, yaw: Right);
        Level.itemRopeDatas = [new() { indexXeKeo = 0, indexXeFollow = 1 }];
        Begin("rrrrbbbb");
        Send(1);

        Tap(0);
        Assert.Equal(2, Lot.parkSlots.Count(slot => slot.AssignedBus is not null));
        AssertWon();
    }

    [Fact]
    public void ATowedVehicleWithNoSlotTakesOneThatOpensOnTheWayAndIsServed()
    {
        ParkRow("gyp");
        var tower = AddTowedPair('r', 'b', x: 2);
        Begin("bbbb" + "rrrrggggyyyypppp");
        Send(0, 1, 2);

        Tap(tower);
        // The slot opens after the tower was tapped with one slot left, so the towed vehicle has
        // to find it on its way. Its blue passengers head the queue, so nobody is served without
        // it.
        Lot.UnlockPossibleAdsParkSlot();
        AssertWon();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATowedVehicleWithNoSlotLosesAndWaitsForTheReviveEvenIfTheLevelWasLostAlready(bool isLostAlready)
    {
        ParkRow("gyp");
        var tower = AddTowedPair('r', 'b', x: 2);
        Begin("bbbb" + "rrrrggggyyyypppp");
        Send(0, 1, 2);

        Tap(tower);
        // Here another loss comes first, and the stranded vehicle must still be remembered and
        // given a slot by the revive.
        if (isLostAlready)
            Dispatcher.LoseHandle(BoardNotices.AmbulanceLate, thuaLuon: false);
        Game.UntilOpen<CanvasLose>();
        Assert.Null(Vehicles[tower + 1].CurrentParkSlot);

        Revive();
        AssertWon();
    }

    [Fact]
    public void AStrandedVehicleThatAReviveFindsNoSlotForLosesAgainInsteadOfTakingTheVipSlot()
    {
        ParkRow("gypcow");
        var tower = AddTowedPair('r', 'b', x: 2);
        Begin("bbbb" + "rrrrggggyyyyppppccccoooowwww");
        // With these slots open, the six vehicles and the tower all find a place and just the
        // towed one is left over.
        Array.ForEach(Lot.parkSlots[5..], slot => slot.UnlockSlot(unlockByVip: false));
        Send(0, 1, 2, 3, 4, 5);
        Tap(tower);
        AssertLost("OUT OF SLOT");

        Revive();
        AssertLost("OUT OF SLOT");
        Assert.True(Station.IsVipBusAble());
    }

    /// <summary>
    /// Parks the tower first and the towed vehicle next, so the towed one has the index after the
    /// returned one. Tests rely on this when they use tower + 1.
    /// </summary>
    private int AddTowedPair(char towing, char towed, float x)
    {
        var tower = Park(towing, x, down: 4);
        Level.itemRopeDatas.Add(new() { indexXeKeo = tower, indexXeFollow = Park(towed, x, down: 5.4f) });
        return tower;
    }
}
