/*
 * Pins down which passenger colours the station plans next and in what order they are mixed. The
 * batch tests start a board, undo the planning done at the start, and call CallOfDuty through
 * NextBatch. Each call continues from the vehicles, anchors and tunnels that the previous one
 * left, so the order of the calls matters. The mixing tests pass groups straight to ColorMixing
 * and need no board.
 */
using Quorvel.Game.Board;

namespace Quorvel.Tests.Board;

public sealed class SupplyTests : BoardTest
{
    [Fact]
    public void ABatchIsAnAnchorThenFreeVehiclesUntilItHasMoreThan21Seats()
    {
        Park('r', -3, size: BusType.Bus);
        Park('b', -2, size: BusType.Bus);
        Park('p', -3, down: 2);
        Park('g', -1, size: BusType.Bus);
        Park('y', 0);
        Park('c', -3, down: 4);
        Park('o', -3, down: 6);
        BeginUnserved();
        Station.anchorPoints = [new(Vehicles[6], 0), new(Vehicles[0], 0), new(Vehicles[5], 1)];

        // The anchor's four do not count towards the limit: red and blue make 20, which is not
        // above 21, so green joins as well.
        Assert.Equal(Colours("oooo" + Times(10, 'r') + Times(10, 'b') + Times(10, 'g')), NextBatch());

        // The second anchor's vehicle is served already and the third is not due, so the rest come by their depth.
        Assert.Equal(Colours("yyyy" + "pppp" + "cccc"), NextBatch());
        // The anchor that is not due stays in the list although its vehicle has just been served
        // in the ordinary way.
        Assert.Single(Station.anchorPoints);
        Assert.Empty(NextBatch());
    }

    [Fact]
    public void AVehicleThatLeftUnservedIsServedLaterAndOnlyThenUncoversThoseBehindIt()
    {
        Park('r', 0);
        Park('b', 0, down: 2);
        BeginUnserved();

        Tap(0);
        Assert.Equal(1, Vehicles[1].Weight);
        // Other colours are filtered out, because the batch may go on to the blue vehicle once red
        // is served.
        Assert.Equal(Colours("rrrr"), NextBatch().FindAll(color => color == JunkColor.Red));
        Assert.Equal(0, Vehicles[1].Weight);
    }

    [Fact]
    public void TunnelsLendTheirColoursInTurnOnlyToABatchThatIsStillSmall()
    {
        AddTunnel('r', "gyp", -2, down: 2);
        AddTunnel('r', "co", 2, down: 2);
        BeginUnserved();

        // The two parked vehicles give 20 seats, so one tunnel vehicle is added and the batch
        // stops at 24. The next batch starts at the first tunnel again and alternates between
        // them.
        Assert.Equal(Colours(Times(20, 'r') + "gggg"), NextBatch());
        Assert.Equal(Colours("yyyy" + "cccc" + "pppp" + "oooo"), NextBatch());
        Assert.True(Station.IsTunnelRanOutData());
    }

    [Fact]
    public void WithheldPassengersAreStruckAndABatchStruckWholeIsReplacedAtOnce()
    {
        for (var i = 0; i < 4; i++)
            Park(i < 3 ? 'r' : 'b', i, size: BusType.Bus);
        BeginUnserved();
        Station.PenaltyColorData.AddRange([new(30, JunkColor.Red), new(3, JunkColor.Blue)]);

        // The first batch is three red buses, and all 30 passengers are struck. The blue bus
        // replaces it and loses 3 of its 10.
        Assert.Equal(Colours(Times(7, 'b')), NextBatch());
        Assert.Empty(Station.PenaltyColorData);
    }

    // Each stretch between bars holds just those passengers, in any order.
    [Theory]
    [InlineData("rrrrrrrrrr bbbb gggg", "bbbbrrrrr|ggggrrrrr")]
    [InlineData("bbbb rrrrrrrrrrr gggggg yyyy", "bbbbrrr|rrrgggggg|yyyyrrrrr")]
    [InlineData("FFFFFF rrrr bbbb", "FFFFFF|rr|bbbbrr")]
    [InlineData("FFFFFF VVVVVVVVVV", "VVVVVVVVVV|FFFFFF")]
    public void TheLargestOrdinaryGroupIsSharedOutAndSpecialGroupsStayTogether(string groups, string stretches)
    {
        // The largest ordinary group is divided evenly and the last share takes the remainder: 11
        // reds over three groups give 3, 3 and 5. A special group receives no share within it; the
        // share follows as a stretch of its own.
        var mixed = ColorMixing.MixMinions(Groups(groups));

        foreach (var stretch in stretches.Split('|'))
        {
            Assert.Equal(Colours(stretch).Order(), mixed.Take(stretch.Length).Order());
            mixed.RemoveRange(0, stretch.Length);
        }

        Assert.Empty(mixed);
    }

    [Fact]
    public void ASuperLevelShufflesTheOrdinaryColoursAndEndsWithTheSpecialOnes()
    {
        var mixed = ColorMixing.MixMinionsSuperHard(Groups("FFFFFF rrrrrrrrrr bbbbbbbbbb"));

        Assert.Equal(Colours("FFFFFF"), mixed[20..]);
        Assert.Equal(10, mixed.Count(color => color == JunkColor.Red));
        // Unshuffled, the ten reds would come first, so a blue among the first ten shows that
        // mixing took place.
        Assert.Contains(JunkColor.Blue, mixed[..10]);
    }

    /// <summary>
    /// Each word must repeat a single letter: its length becomes the count and its first letter the
    /// colour.
    /// </summary>
    private static List<BusColorData> Groups(string groups) =>
        [.. groups.Split(' ').Select(group => new BusColorData(group.Length, Colours(group)[0]))];

    private static List<JunkColor> NextBatch()
    {
        Station.CallOfDuty(out var batch);
        return batch;
    }

    /// <summary>Begins on the first level, whose batches are not mixed, and takes back what the start has planned.</summary>
    private void BeginUnserved()
    {
        Begin(index: 0);
        Vehicles.ForEach(bus => bus.IsBusTaken = false);
        // Pairs tunnels with their data by position and refills them, since the start may already
        // have lent out some of their vehicles.
        foreach (var (tunnel, pack) in Station.activeTunnels.Zip(Level.tunnelDataPacks))
            tunnel.FetchData(pack);
    }
}
