/*
 * Tests the minigame's rules without starting the game: how a vehicle finds its way to the exit,
 * and whether levels are valid and can be won. The road tests build a small network from one fixed
 * road and the turn lines they need, and measure the way that comes back. The level tests read the
 * shipped levels, then spoil a copy to see that the check names the fault.
 */
using Quorvel.Game.Minigame;
using Quorvel.Services;
using Quorvel.Tools;

namespace Quorvel.Tests.Minigame;

public sealed class RoadTests
{
    /// <summary>Runs north along x = 10 to its station at z = 10.</summary>
    private static readonly MapMainLine Road = new([At(10, 10), At(10, 4), At(10, -4)]);

    /// <summary>
    /// Each row pairs words from the expected fault with the change that causes it. The texts are
    /// matched in part, so they must stay within the wording of MinigameRules.Faults.
    /// </summary>
    public static TheoryData<string, Action<MiniBusLevelSo>> Spoilers => new()
    {
        { "out of range", level => level.miniBusPosDatas[0].blockedIndex = [99] },
        { "wrong blockedIndex", level => level.miniBusPosDatas.ForEach(record => record.blockedIndex.Clear()) },
        { "wrong blockedIndex", level => level.miniBusPosDatas[0].blockedIndex.Add(1) },
        { "overlaps", level => level.miniBusPosDatas[0].position = level.miniBusPosDatas[1].position },
        { "no sure way", level => level.miniBusPosDatas[0].position += new Vector3(40, 0, 40) },
        { "rest point", level => level.miniBusPosDatas[0].position = RoadMap.ToWorld([4.3f, 9]) },
        { "sub line", level => level.mapFlag = RoadMap.SubLineFlag },
    };

    /// <summary>
    /// The way goes straight past the turn line at x = 5 to the road at x = 10. It joins at z = 0,
    /// between the road's points at -4 and 4, but a vehicle heading for the point at z = 4 itself
    /// finds no way.
    /// </summary>
    [Fact]
    public void TheWayFollowsTheRoadToTheRestPointEvenPastANearerTurnLine()
    {
        var way = Roads(Turn(5, 0, yaw: 180)).GetWayToExit(At(0, 0), Vector3.UnitX)!;

        Assert.Equal([At(0, 0), At(10, 0), At(10, 4), At(10, 10), At(10, 12)], Waypoints(way));
        Assert.Null(Roads().GetWayToExit(At(0, 4), Vector3.UnitX));
    }

    /// <summary>
    /// The first way runs 6 west, 20 north, 16 east and 10 up the road to the rest point. The
    /// second start would first turn at z = -20 and so need three turns. The third passes the line
    /// at z = -18 five units away, which is out of reach.
    /// </summary>
    [Fact]
    public void ARoadIsReachedAfterTwoTurnsButNotThreeAndOnlyWithinALinesReach()
    {
        var roads = Roads(Turn(0, -20, yaw: 270), Turn(-6, -18, yaw: 0), Turn(-6, 2, yaw: 90));

        Assert.Equal(6 + 20 + 16 + 10, roads.GetWayToExit(At(0, -18), -Vector3.UnitX)!.Route.Length, tolerance: 1e-3);
        Assert.Null(roads.GetWayToExit(At(0, -15), -Vector3.UnitZ));
        Assert.Null(roads.GetWayToExit(At(0, -23), -Vector3.UnitX));
    }

    [Fact]
    public void ATurnLineNeverCatchesAVehicleThatHasJustTurnedIntoIt()
    {
        var (taken, next) = (Turn(0, 0, yaw: 0), Turn(0, 4, yaw: 90));
        // The start lies a hair off the line just taken, and the heading leans back towards it, so
        // rounding makes that line the nearest hit again. Passing it as except is what lets the
        // next one be found.
        var (origin, offByRounding) = (At(-1e-7f, 0), new Vector3(1e-7f, 0, 1));

        Assert.Equal(taken, Roads(taken, next).GetClosetTurnPoint(origin, offByRounding)?.Line);
        Assert.Equal(next, Roads(taken, next).GetClosetTurnPoint(origin, offByRounding, except: taken)?.Line);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachShippedLevelIsValidAndIsWonWithTimeToSpare(int week)
    {
        var (faults, isWon, _) = MinigameCheck.Of(week);

        Assert.Empty(faults);
        Assert.True(isWon);
    }

    /// <summary>
    /// The rows hold delegates, which cannot be serialized, so they are listed when the test runs
    /// and not at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spoilers), DisableDiscoveryEnumeration = true)]
    public void TheCheckFindsASpoiledLevel(string fault, Action<MiniBusLevelSo> spoil)
    {
        var level = FirstLevel();
        spoil(level);

        Assert.Contains(MinigameRules.Faults(level, MinigameComposer.ShippedMaps), found => found.Contains(fault));
    }

    [Fact]
    public void ALevelWhoseFirstVehicleWaitsForALaterOneCannotBeWon()
    {
        var level = FirstLevel();
        level.miniBusPosDatas[0].blockedIndex.Add(1);

        Assert.False(MinigameRules.IsWinnable(level));
    }

    /// <summary>
    /// Reads the level anew on each call, so a spoiled one cannot reach another test.
    /// </summary>
    private static MiniBusLevelSo FirstLevel() => Json.Read<MiniBusLevelSo>(new ContentFolder().Read(MiniBusLevelSo.PathOf(0))!);

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private static MapTurnLine Turn(float x, float z, float yaw) => new(At(x, z), Rotations.FromYaw(yaw));

    private static RoadNetwork Roads(params MapTurnLine[] turns) => new([Road], turns, restTrans: At(10, 12));

    /// <summary>
    /// Turns each waypoint's index into its distance along the route, and that distance into a
    /// point.
    /// </summary>
    private static IEnumerable<Vector3> Waypoints(Way way) =>
        Enumerable.Range(0, way.Route.WaypointCount).Select(i => way.Route.PointAt(way.Route.DistanceTo(i)));
}
