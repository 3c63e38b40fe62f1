/*
 * Judges a minigame level from its records and its map, without starting a game. Faults rebuilds
 * the roads and stands and compares them with what the level states; IsWinnable then trusts the
 * stored blockedIndex lists, so it means something only for a level that Faults has passed.
 * BlockersOf serves both the composer that writes those lists and the check that compares them.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Minigame;

namespace Quorvel.Tools;

/// <summary>What makes a minigame level valid, judged from its data alone.</summary>
public static class MinigameRules
{
    /// <summary>A line must hold more than a bus does, or its notice could not show a whole one.</summary>
    private const int FewestStands = 11;

    public static IEnumerable<string> Faults(MiniBusLevelSo level, RoadMap[] maps)
    {
        // Reported alone, because the checks below already use the data, mapFlag as an index among
        // them.
        if (level.FindFault() is { } fault)
            return [fault];

        var map = maps[level.mapFlag];
        var roads = map.BuildRoads(level.OwnTurnLines);
        var stands = level.AllRecords.ConvertAll(record => new Stand(record, roads));
        var leaving = roads.mapMainLines.SelectMany(line => Stand.Leaving(roads, line)).ToList();
        return Broken(
                (level.miniBusPosDatas.Count > 0, "The main line has no vehicle."),
                (level.subMiniBusPosDatas.Count > 0 == (level.mapFlag == RoadMap.SubLineFlag),
                    "The sub line does not fit the map."),
                (level.totalMinionNum == stands.Sum(stand => stand.Record.type.GetSeatNum()),
                    "totalMinionNum is not the sum of the seats."),
                (map.stations.All(station => station.StandPoints().Length >= FewestStands), "A line has too few stands."))
            .Concat(stands.SelectMany((stand, i) => Broken(
                (stand.Way is not null && !stand.HasChancyAim, $"Vehicle {i} has no sure way to a road."),
                (stand.Way is null || stand.IsForSubLine == (i >= level.miniBusPosDatas.Count),
                    $"Vehicle {i} reaches the other line."),
                (stand.Record.blockedIndex.Order().SequenceEqual(BlockersOf(stand, stands)),
                    $"Vehicle {i} has a wrong blockedIndex."),
                (!stands.Take(i).Any(other => other.Box.Overlaps(stand.Box)), $"Vehicle {i} overlaps another."),
                (!leaving.Exists(box => box.Overlaps(stand.Box)), $"Vehicle {i} stands on a rest point or its way out."))));
    }

    /// <summary>
    /// The numbers are places in the given list, ascending, so it must be in record order: main
    /// line first, then sub line. A stand never touches itself.
    /// </summary>
    public static List<int> BlockersOf(Stand stand, List<Stand> all) =>
        [.. Enumerable.Range(0, all.Count).Where(i => stand.Touches(all[i]))];

    /// <summary>Whether each line's vehicles can leave in the order of their records, which is that of the passengers.</summary>
    public static bool IsWinnable(MiniBusLevelSo level)
    {
        var (records, mainCount) = (level.AllRecords, level.miniBusPosDatas.Count);
        // Only the head of each queue may leave. A departure only ever adds to gone, so it cannot
        // hold up the other line, and taking the first ready line loses no solution. If vehicle 0
        // waits for 2, the head of the sub line, 2 goes first and then 0; if 0 waits for 1 behind
        // it, neither leaves and the count falls short.
        Queue<int>[] lines = [new(Enumerable.Range(0, mainCount)), new(Enumerable.Range(mainCount, records.Count - mainCount))];
        HashSet<int> gone = [];
        while (Array.Find(lines, CanLeave) is { } ready)
            gone.Add(ready.Dequeue());
        return gone.Count == records.Count;

        bool CanLeave(Queue<int> line) => line.TryPeek(out var next) && gone.IsSupersetOf(records[next].blockedIndex);
    }

    private static IEnumerable<string> Broken(params (bool Holds, string Fault)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => rule.Fault);
}
