/*
 * Covers the queue of passengers: which line may send its head to a vehicle, how lines refill, and
 * where leaders and special passengers are placed. Tests start a board with chosen vehicles and
 * either give the passengers to Begin or replace them later with Script. After a replacement,
 * StartMinionTransport has to be called to set boarding going. The results are read from the
 * lines, the waiting colours and the seats of the vehicles.
 */
using Quorvel.Game.Board;

namespace Quorvel.Tests.Board;

public sealed class StationTests : BoardTest
{
    // Lines hold nine each, and fill from the first. Only a red and a blue bus are parked.
    [Theory]
    [InlineData(MapType.SingleLine, "rrbgrb", "grb", 0)]
    [InlineData(MapType.DoubleLine, "rrggggggg" + "bbbgr", "ggggggg|gr", 0)]
    [InlineData(MapType.TripleLine, "ggggggggg" + "rgggggggg" + "bbg", "ggggggggg|gggggggg|g", 0)]
    [InlineData(MapType.DoubleBarrier, "ggggggggg" + "rrr", "ggggggggg|rrr", 0)]
    [InlineData(MapType.DoubleBarrier, "rrggggggg" + "bbg", "ggggggg|g", 0)]
    [InlineData(MapType.TripleBarrier, "rrggggggg" + "gbbbbbbbb" + "b", "ggggggg|gbbbbbbbb|b", 1)]
    [InlineData(MapType.DoubleBarrierCount, "rrggggggg" + "bbb", "ggggggg|bbb", 0)]
    [InlineData(MapType.TripleBarrierCount, "rrrrrrrrr" + "bbggggggg" + "b", "|ggggggg|b", 1)]
    public void TheLayoutSaysWhichHeadsMayBoard(MapType layout, string passengers, string left, int openLine)
    {
        Level.mapType = layout;
        Park('r', -2, size: BusType.Bus);
        Park('b', -1, size: BusType.Bus);
        Park('g', 1, size: BusType.Bus);
        // Only greens wait at first, and no green vehicle is sent, so the red and blue buses park
        // empty before the real queue is scripted.
        Begin(Times(3, 'g'));
        Send(0, 1);

        Script(passengers);
        Dispatcher.StartMinionTransport(null);
        Settle();

        Assert.Equal(
            left.Split('|').Select(Colours), Lot.Lines.Select(line => line.Passengers.Select(minion => minion.Color).ToList()));
        Assert.Equal(openLine, Dispatcher.GetTrueIndex());
    }

    [Theory]
    [InlineData(MapType.SingleLine)]
    [InlineData(MapType.TripleLine)]
    public void AnEmptyLineGivesNobodyAndCountsNobodyOut(MapType layout)
    {
        Level.mapType = layout;
        ParkRow("r");
        Begin("");

        // The last line is the only line in one case and the third in the other. The counter must
        // stay at 0 and not drop below it.
        Assert.Null(Lot.PopMinion(Lot.Lines[^1]));
        Assert.Equal(0, Lot.MinionsLeft);
    }

    [Theory]
    [InlineData(MapType.SingleLine)]
    [InlineData(MapType.DoubleLine)]
    public void ALineThatMovesUpWithNoRoomLetsNobodyIn(MapType layout)
    {
        Level.mapType = layout;
        ParkRow("r");
        Begin("");
        // The reds take exactly the standing room, which leaves green and blue as the supply that
        // must not be let in.
        Script(new string('r', Lot.GetStandPosNum()) + "gb");
        var passengers = JunkPile.ins.ActiveMinions.Count;

        Lot.ReleaseMinionPostHandle(Lot.Lines[0]);

        Assert.Equal(Colours("gb"), Lot.AwaitMinions);
        Assert.Equal(passengers, JunkPile.ins.ActiveMinions.Count);
    }

    [Fact]
    public void ACountingBarrierSkipsALineThatHasEmptiedForGood()
    {
        Level.mapType = MapType.TripleBarrierCount;
        ParkRow("rrrrrrrr");
        // With red vehicles only, colour holds nobody back, but a barrier waiting at an emptied
        // line would.
        Begin();

        AssertCanBeWon();
    }

    [Fact]
    public void ALeaderVehicleKeepsItsFirstSeatAndItsLastPlaceForItsLeader()
    {
        ParkRow("bbr");
        (Level.leaderBusIndex, Level.leaderMinionIndex) = ([0], [0]);
        Begin("bbbb" + "B" + "bbbrrrr");

        Send(0);
        // Three blues board and the fourth is refused, because the free seat belongs to the leader
        // behind it. Vehicle 1 takes that blue, and then the leader can board.
        Assert.Equal(3, Vehicles[0].CurrentMinionNum);
        Assert.True(Dispatcher.IsNoCarOnDuty());

        Send(1);
        var seated = Vehicles[0].currentMinions.ToList();
        Game.Until(() => seated.TrueForAll(minion => minion.IsOnBoard));
        Assert.Equal(JunkColor.LeaderBlue, seated[^1].Color);
        Assert.Equal(((int[])[1, 2, 3, 0]).Select(Vehicles[0].Template.SeatPoint), seated.Select(minion => minion.LocalPosition));
    }

    [Fact]
    public void SpecialPassengersJoinAtTheirPlacesAndLaterKindsDoNotCountEarlierOnes()
    {
        ParkRow("rrrPA");
        Level.policeCarIndex = [0, 2, 3, 5];
        Level.ambulanceIndex = [4];
        Begin();

        // Police places count from the start of the queue: 0, 2, 3 and 5. The ambulance place 4
        // counts without the police, so its six passengers follow the fourth red.
        Assert.Equal(Colours("PrPPrPrr" + "AAAAAA" + "rrrrrrrr"), Waiting);
    }

    [Fact]
    public void SpecialPassengersWhoseTurnNeverComesJoinOnceTheSupplyIsSpent()
    {
        ParkRow("rPM");
        Level.policeCarIndex = [1, 30, 31, 32];
        Level.militaryIndex = [40, 41, 42, 43, 44, 45];
        Begin();

        // After four reds the supply is spent, so places from 30 upwards are never reached and
        // those passengers are appended, police first.
        Assert.Equal(Colours("rPrrr" + "PPPMMMMMM"), Waiting);
        AssertCanBeWon();
    }

    [Fact]
    public void TheAlarmRingsFromWhenAFirefighterIsSeventeenthUntilOneHasBoarded()
    {
        ParkRow("rbbbbF");
        Begin("r" + Times(16, 'b') + Times(6, 'F') + "rrr");
        // One red and sixteen blues stand before the first firefighter, who is therefore
        // eighteenth. Sending the red vehicle makes him seventeenth.
        Lot.CheckForSpecial();
        Assert.False(Lot.IsFireTruckPresent);

        Send(0);
        Assert.True(Lot.IsFireTruckPresent);
        Send(5);
        Assert.True(Lot.IsFireTruckPresent && Vehicles[5].Look.Siren.IsOn);

        Script("FFFFFFrrr");
        Dispatcher.StartMinionTransport(null);
        Assert.False(Lot.IsFireTruckPresent || Vehicles[5].Look.Siren.IsOn);
    }
}
