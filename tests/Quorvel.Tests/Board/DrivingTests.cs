/*
 * Checks how vehicles leave the lot, bounce off what blocks them, take slots and drive away full.
 * Each test lays out or loads a level, waits for play and then taps: Send waits for the board to
 * rest, while Tap lets a test look at a move half way. Jerks are over before a wait returns, so
 * handlers on Game.Stepped sample them step by step. The passengers' order decides which vehicle
 * stays in its slot and which fills and goes.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;

namespace Quorvel.Tests.Board;

public sealed class DrivingTests : BoardTest
{
    /// <summary>Long enough for a blocked vehicle's jerk back to end.</summary>
    private const double JerkSeconds = 0.3;

    /// <summary>
    /// The car starts at (x, -12), and the roads run at 5.45 to either side, -7 above and -18.5
    /// below. At 315 degrees it goes left and up alike: the 1.45 to the edge at -5.45 brings it
    /// from -12 to -10.55. Facing down, it turns to the side it is nearer to.
    /// </summary>
    [Theory]
    [InlineData(1, Up, 1, -7, new float[0])]
    [InlineData(1, Right, 5.45f, -12, new[] { 5.45f, -7 })]
    [InlineData(-4, 315, -5.45f, -10.55f, new[] { -5.45f, -7 })]
    [InlineData(1, Down, 1, -18.5f, new[] { 5.45f, -18.5f, 5.45f, -7 })]
    [InlineData(-1, Down, -1, -18.5f, new[] { -5.45f, -18.5f, -5.45f, -7 })]
    public void AVehicleLeavesByTheEdgeItFacesAndGoesRoundToTheFirstFreeSlot(
        float x, float yaw, float exitX, float exitZ, float[] corners)
    {
        Park('r', x, down: 3, yaw);
        Park('b', 4);
        // Blues head the line and their car is never sent, so the red car stays in its slot,
        // empty, to be measured.
        Begin("bbbbrrrr");
        var (bus, slot) = (Vehicles[0], Lot.parkSlots[1]);

        Assert.Equal(
            [exitX, exitZ, .. corners],
            Lot.GeneratePath(slot, bus)[..^2].SelectMany(point => (float[])[point.X, point.Z]),
            (a, b) => MathF.Abs(a - b) < 0.01f);

        Send(0);
        Assert.Same(bus, slot.AssignedBus);
        Assert.Equal(0, Vector3.Distance(slot.Position, bus.Position), 0.001f);
        Assert.Equal(0, slot.Forward.AngleTo(bus.Forward), 0.5f);
    }

    [Theory]
    [InlineData(1.1f, false)]
    [InlineData(4f, true)]
    public void ABlockedVehicleJerksBackOrRunsUpToItsBlockerAndReturns(float behind, bool runsUp)
    {
        Park('r', 0);
        Park('b', 0, behind);
        Begin();
        var (bus, home, furthest) = (Vehicles[1], Vehicles[1].Position, float.MinValue);

        Tap(1);
        Assert.Equal(!runsUp, bus.IsTouchable);
        // The vehicles stand well below zero, so this is never true and only records the furthest
        // point for a second.
        Game.TryUntil(() => (furthest = Math.Max(furthest, bus.Position.Z)) > 0, seconds: 1);

        // A run ends one vehicle length short of the blocker's middle. A jerk goes backwards only,
        // so its furthest point forward is home.
        Assert.Equal(runsUp ? Vehicles[0].Position.Z - bus.Template.Length : home.Z, furthest, 0.001f);
        Assert.Equal(0, Vector3.Distance(home, bus.Position), 0.001f);
        Send(0, 1);
    }

    /// <summary>
    /// A full jerk is 0.22. With 0.1 of room it shrinks to 0.09, and 0.005 leaves none at all, yet
    /// the blocker must still rock.
    /// </summary>
    [Theory]
    [InlineData(null, 0.22f)]
    [InlineData(0.5f, 0.22f)]
    [InlineData(0.1f, 0.09f)]
    [InlineData(0.005f, 0)]
    public void AJerkBackStopsShortOfTheVehicleBehindAndStillHitsTheBlocker(float? gap, float jerk)
    {
        const float Blocked = 1.1f;
        Park('r', 0);
        Park('b', 0, Blocked);
        // The gap is clear room between bodies, so a car's length, one and a half widths, is added
        // to reach the next middle.
        if (gap is { } room)
            Park('g', 0, Blocked + VehicleTemplate.Width * 1.5f + room);
        Begin();
        var (bus, blocker) = (Vehicles[1], Vehicles[0]);
        var (home, upright) = (bus.Position, blocker.Look.Body.Rotation);
        var (furthest, hasRocked) = (0f, false);
        Game.Stepped += () =>
        {
            furthest = Math.Max(furthest, Vector3.Distance(home, bus.Position));
            hasRocked |= blocker.Look.Body.Rotation != upright;
        };

        Tap(1);
        Game.Wait(JerkSeconds);

        Assert.Equal(jerk, furthest, 0.01f);
        Assert.True(hasRocked, "The blocker was not hit.");
        Assert.Equal(home, bus.Position);
    }

    [Fact]
    public void AJerkBackStopsShortOfAVehicleDrivingPastBehind()
    {
        // Its back stands 0.14 short of a car driving along the bottom road.
        const float BesideTheRoad = 8.585f, Blocked = 1.1f;
        Park('r', -3, BesideTheRoad - Blocked);
        Park('b', -3, BesideTheRoad);
        // Facing down from left of the middle, this car turns left on the bottom road and passes
        // behind the blue one, where a full jerk of 0.22 would cross the 0.14 between them.
        Park('g', -1, 7, Down);
        Begin();
        var (bus, passer) = (Vehicles[1], Vehicles[2]);
        var met = false;
        Game.Stepped += () => met |= bus.boxCollider.WorldBox.Overlaps(passer.boxCollider.WorldBox);

        Tap(2);
        Game.Until(() => passer.Position.X < bus.Position.X + VehicleTemplate.Width);
        Tap(1);
        Game.Wait(JerkSeconds);

        Assert.False(met, "The jerk went into the vehicle on the road.");
    }

    [Fact]
    public void OnRealLevelsNoJerkBackEntersAnotherVehicle()
    {
        // Slanted and curved boards, tunnels, ropes, turning and restless vehicles, and the belt, from first to last.
        int[] levels = [3, 6, 11, 12, 31, 42, 76, 150, 153, 299];
        List<string> entered = [];
        var jerks = 0;
        foreach (var index in levels)
        {
            Track.Load(Campaign.ReadLevel(Campaign.FileOf(index)), index);
            Game.Until(() => Dispatcher.IsGamePlaying);
            foreach (var bus in Station.activeBus.Where(IsJerkDue).ToList())
            {
                jerks++;
                Bus? met = null;
                void Look() => met ??= Probe.Overlap(Shrunk(bus.boxCollider.WorldBox), Bus.BUS_LAYER).Select(Bus.GetBusFromCol)
                    .FirstOrDefault(other => other != bus && other is not BusHollow);
                Game.Stepped += Look;
                Game.Tap(bus);
                Game.Wait(JerkSeconds);
                Game.Stepped -= Look;
                if (met is not null)
                    entered.Add($"level {index}: {bus.Name} into {met.Name}");
            }
        }

        // Without a single jerk the check below would pass on nothing.
        Assert.NotEqual(0, jerks);
        Assert.True(entered.Count == 0, $"{entered.Count} of {jerks} jerks went into others: {string.Join(", ", entered.Take(5))}");

        // A vehicle that runs up to another stops where they touch, give or take a rounding error.
        static Box Shrunk(Box box) => box with { HalfSize = box.HalfSize - new Vector3(0.001f) };

        // Picks blocked vehicles whose point of contact is nearer than the closing distance, as
        // one farther off would run up to its blocker and not jerk back.
        bool IsJerkDue(Bus bus) => bus is { IsStayOnBusZone: true, IsTouchable: true }
            && bus.GetNextNode() is { } blocker
            && Vector3.Distance(bus.Position, bus.GetHitPointAndPos(blocker).HitPosition) < Config.cur.closeDistanceBetweenBuses
            && Game.CanTap(bus);
    }

    [Fact]
    public void WithEverySlotBookedAFreeVehicleStaysAndCanGoLater()
    {
        ParkRow("rbgyp");
        Begin("rrrrppppbbbbggggyyyy");
        // Tapped without waiting, so four cars hold their slots while still driving. Red fills and
        // frees slot 1, and purple, next in line, needs just the car that stayed.
        for (var i = 0; i < 5; i++)
            Tap(i);

        Assert.True(Vehicles[4] is { IsStayOnBusZone: true, IsTouchable: true });
        Game.Until(() => Lot.parkSlots[1].IsFree);
        Send(4);
        AssertWon();
    }

    [Fact]
    public void FullVehiclesLeaveOneAtATimeAndAreCountedBeforeTheVictory()
    {
        ParkRow("rbg");
        Begin("grbgrbgrbgrb");
        List<float> departures = [];
        VoidEventChannelSO.Of(VoidEventType.OnBusLeaveTheCity).onEventRaised += () => departures.Add(GameTime.Now);

        Send(0, 1, 2);
        AssertWon();

        Assert.Equal([0.72f, 0.72f], departures.Zip(departures.Skip(1), (a, b) => b - a), (a, b) => MathF.Abs(a - b) < 0.02f);
        Assert.Equal((12, 3), (GrandManager.ins.MinionOutNum, GrandManager.ins.BusOutNum));
    }

    [Fact]
    public void ALockedSlotIsOfferedOnlyWhileTheBoardIsAtRestAndNotOnTheFirstLevel()
    {
        ParkRow("rb");
        Begin(index: 0);
        Game.Tap(Lot.parkSlots[6]);
        Begin("bbbbrrrr");
        Tap(0);
        Game.Tap(Lot.parkSlots[6]);
        // Covers both taps: the one at rest on level 0 and the one while the red car drives.
        Assert.False(Game.IsOpen<CanvasOfferAdsSlot>());

        Settle();
        Game.Tap(Lot.parkSlots[6]);
        Assert.Same(Lot.parkSlots[6], Game.UntilOpen<CanvasOfferAdsSlot>().currentParkSlot);
    }

    [Fact]
    public void APassBoughtInALevelTakesTheFirstExtraSlotAndWhatWasOpenedMovesUp()
    {
        ParkRow("r");
        Begin();
        Lot.parkSlots[7].UnlockSlot(unlockByVip: false);

        VipPassDataFragment.cur.gameData.isVip_7_Active = true;
        Lot.UnlockSlotAfterBuyingVipPack();
        // Slot 7 was open. The pass takes slot 5, the opened one now counts as slot 6, and 7 is
        // locked again. A new level keeps only the pass's slot.
        Assert.Equal([(false, true), (false, false), (true, false)], Extras());

        Begin();
        Assert.Equal([(false, true), (true, false), (true, false)], Extras());

        static IEnumerable<(bool, bool)> Extras() => Lot.parkSlots[5..].Select(slot => (slot.IsAdsSlot, slot.IsUnlockByVipPass));
    }

    [Fact]
    public void AFrameInWhichNothingHappensAllocatesNothing()
    {
        ParkRow("rbgy");
        // A restless vehicle, a leader and the belt are added, so the measured frame runs their
        // idle work too.
        Level.busAutoMoveIndexList = [3];
        Level.leaderBusIndex = [2];
        Level.leaderMinionIndex = [3];
        Level.busSlideDataList = Colours("rbgyrbgy").ConvertAll(color => new SlideBusData { color = color });
        Begin();
        Game.Wait(3);

        // The quietest of several, as the rest of the game has clocks of its own.
        var quietest = Enumerable.Range(0, 10).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.Stage.Step(1.0 / 60);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, quietest);
    }
}
