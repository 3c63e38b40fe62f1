/*
 * Exercises the Refresh, Sort and Clear boosters on small lots laid out by hand, and the tutorials
 * for boosters. Vehicles are parked first, since Begin builds the board from the level data, and
 * the indexes that Park returns then pick them out of Vehicles. Begin with passengers also marks
 * the supply as used up, so the given queue is what comes and each outcome can be worked out from
 * its letters.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Tools;

namespace Quorvel.Tests.Board;

public sealed class BoosterTests : BoardTest
{
    [Fact]
    public void RefreshKeepsEachSizesColoursAndGivesTheHeadsColourToAVehicleThatCanLeave()
    {
        // Five cars in one column all face up, so only the blue one at the front can leave, while
        // the red that the queue's head asks for is at the back.
        foreach (var (i, colour) in "bgypr".Index())
            Park(colour, 0, down: 1.2f * i);
        Park('c', 2, size: BusType.Van);
        Park('o', 3, size: BusType.Van);
        Begin("rrrr");
        // Script marked every vehicle as taken. Freeing green alone shows below that the flag
        // travels with the colour and not with the vehicle.
        Vehicles[1].IsBusTaken = false;

        Refresh();

        Assert.Equal(JunkColor.Red, Vehicles[0].color);
        Assert.Equal(Colours("bgypr").Order(), Vehicles[..5].Select(bus => bus.color).Order());
        Assert.Equal(Colours("oc"), Vehicles[5..].Select(bus => bus.color));
        Assert.Equal(JunkColor.Green, Assert.Single(Vehicles, bus => !bus.IsBusTaken).color);
    }

    [Fact]
    public void RefreshMovesABuriedVehicleToAVacatedPlaceWhereItBlocksAndBouncesProperly()
    {
        var (gone, behind) = (Park('g', 3), Park('y', 3, down: 2, size: BusType.Van));
        // Once the green car has gone, red is the only car left among vans, so trading colours
        // within a size cannot help and it has to move.
        Park('b', 0, size: BusType.Van);
        var buried = Park('r', 0, down: 2);
        Begin("rrrr");
        var place = Vehicles[gone].Position;
        Send(gone);
        Assert.True(Vehicles[behind].IsClearAllNextNode());

        Refresh();

        Assert.Equal((place, place), (Vehicles[buried].Position, Vehicles[buried].RootPosition));
        Assert.Same(Vehicles[buried], Vehicles[behind].GetNextNode());
        Send(buried);
    }

    [Fact]
    public void AVehicleMovedToALiftedOnesPlaceIsNotInItsOwnWay()
    {
        Park('b', 0, size: BusType.Van);
        var (moved, lifted) = (Park('r', 0, down: 2), Park('g', 0, down: 4));
        Begin("rrrr");
        Pick(Vehicles[lifted]);
        Game.Until(Dispatcher.IsTimeForBooster);

        Refresh();

        // The lot's top is at -9, so 4 down is -13: the red car now stands behind its own old
        // place at -11, which must no longer block it.
        Assert.Equal(-13, Vehicles[moved].Position.Z, 0.001f);
        Send(0, moved);
    }

    [Fact]
    public void RefreshMovesNothingOntoAPlaceThatATunnelHasFilledAgain()
    {
        var mouth = AddTunnel('g', "g", 3, down: 2);
        Park('b', 0, size: BusType.Bus);
        var buried = Park('r', 0, down: 2, size: BusType.Van);
        Begin("rrrr");
        var home = Vehicles[buried].Position;
        // The tunnel puts its green vehicle into the mouth that this one leaves, so no place stays
        // vacant for the red van.
        Send(mouth);

        Refresh();

        Assert.Equal(home, Vehicles[buried].Position);
    }

    [Fact]
    public void RefreshGoesByTheNextLineWhenTheOpenOneIsEmpty()
    {
        Level.mapType = MapType.DoubleLine;
        Park('r', -2, size: BusType.Bus);
        foreach (var (i, colour) in "gypcb".Index())
            Park(colour, 0, down: 1.2f * i);
        Begin(Times(9, 'r') + "bbbb");
        Send(0);

        Refresh();

        Assert.Equal(JunkColor.Blue, Vehicles[1].color);
    }

    [Fact]
    public void ClearCostsNothingUntilAVehicleIsPickedAndASecondFlightOutlivesTheFirstsFarewell()
    {
        Park('b', 0);
        Park('r', 0, down: 2);
        Park('g', 0, down: 4);
        Level.grayBusIndexes = [1];
        Begin("rrrrggggbbbb");
        ResourcesDataFragment.cur.AddClear(2, "TEST");

        Station.BoosterVipBus();
        Game.Step();
        // This tap picks no vehicle, so the choice ends with both uses in hand. The pick that
        // follows takes one at once, before the helicopter is done.
        Game.Tap(new Vector2(400, -300));
        Assert.Equal((false, 2), (Station.IsVipBus, ResourcesDataFragment.cur.VipBusNum));

        Pick(Vehicles[1]);
        Assert.Equal((false, 1), (Vehicles[1].IsGrayBus, ResourcesDataFragment.cur.VipBusNum));
        Game.Until(() => Vehicles[1].HasParked);
        Assert.Equal(0, Vector3.Distance(Lot.GetVipSlot().Position, Vehicles[1].Position), 0.001f);

        var hasLanded = false;
        Helicoptar.cur.PickupBus(Vehicles[2], () => hasLanded = true);
        Game.Until(() => hasLanded);
    }

    [Fact]
    public void SortBringsTheMissingPassengersFirstAndWithholdsThoseItCouldNotFind()
    {
        ParkRow("rbg");
        Begin("r" + "gg" + "rr" + Times(24, 'g') + "yp");
        Send(0, 1);

        Station.BoosterMinionsMix();
        Game.Until(() => Dispatcher.IsMinionTransporting);

        // The first of them is on its way already.
        Assert.Equal(Colours("rr" + "bbbb" + Times(26, 'g') + "yp"), [.. Waiting, .. Lot.AwaitMinions]);
        // Red lacks three passengers and blue four, but the queue holds just two reds. One red and
        // four blues are added, and the same numbers are noted here to be held back.
        Assert.Equal([new(1, JunkColor.Red), new(4, JunkColor.Blue)], Station.PenaltyColorData);
    }

    [Fact]
    public void SortLosesNobodyInAStationThatIsNotFull()
    {
        Park('r', 0, size: BusType.Bus);
        Park('b', 2);
        Begin("bbbb");
        Send(0);
        // Script emptied the supply, so ten reds for the bus are put back after Begin. Fetching 14
        // then covers them and the four blues.
        Station.AwaitForFetchDataBus.Add(new(new(10, JunkColor.Red), []));
        Lot.FetchMinionsNUm(14);

        Station.BoosterMinionsMix();

        AssertCanBeWon();
    }

    [Fact]
    public void BehindCountingBarriersSortServesWhatEachLineBoardsNextBeforeTheRestOfAny()
    {
        Level.mapType = MapType.DoubleBarrierCount;
        Park('r', -2, size: BusType.Bus);
        Park('b', 2, size: BusType.Bus);
        Park('g', 4);
        Begin("rrrrrrr" + Times(18, 'g'));
        Send(0, 1);
        Assert.Equal(2, Dispatcher.GetCount());

        Station.BoosterMinionsMix();
        Game.Until(() => Dispatcher.IsMinionTransporting);

        Assert.Equal(Colours("rbbbbbbbb"), Lot.GetLine(1).Passengers.Select(minion => minion.Color));
        Assert.Equal(Colours("rbbgggggg"), Lot.GetLine(0).Passengers.Select(minion => minion.Color));
    }

    /// <summary>
    /// Two cars seat eight, so 8 means that nothing is added, 12 that four passengers are and 24
    /// that sixteen are.
    /// </summary>
    [Theory]
    [InlineData(4, 8)]
    [InlineData(9, 12)]
    [InlineData(14, 24)]
    public void ABoosterTutorialAddsItsVehiclesToTheCounterAndCopesWithAShortLevel(int index, int passengers)
    {
        Park('r', 0);
        Park('c', 2);
        Begin(index: index, isTutorialDue: true);

        Assert.Equal((passengers, passengers), (Lot.MinionsLeft, Waiting.Count));
        Assert.DoesNotContain(TransportCenter.tempSortBus, car => car.IsTouchable);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(31, TransportCenter.RefreshTutorialVehicle)]
    public void TheRefreshTutorialCallsTheThirtiethGroundVehicleFirstOrTheLastOfAShorterLot(int vehicles, int called)
    {
        const int PerRow = 12;
        // Only reds and greens are parked, so a brown vehicle can only be the tutorial's doing.
        for (var i = 0; i < vehicles; i++)
            Park("rg"[i % 2], -4.5f + 0.75f * (i % PerRow), down: 1.5f * (i / PerRow));
        Begin(index: CampaignPlan.RefreshTutorial, isTutorialDue: true);

        var brown = Assert.Single(Vehicles, bus => bus.color == JunkColor.Brown);
        Assert.Same(Vehicles[called], brown);
        Assert.Equal(Colours(Times(brown.MaxMinion, 'w')), Waiting[..brown.MaxMinion]);
        Assert.NotEqual(JunkColor.Brown, Waiting[brown.MaxMinion]);
    }

    private void Refresh()
    {
        // Refresh suspends play while it works, so callers read colours and places only after play
        // has resumed.
        Station.BoosterUltraRandomColor();
        Game.Until(() => Dispatcher.IsGamePlaying);
    }
}
