/*
 * Holds a level's stored data against what its geometry and seat counts imply. Check looks for a
 * structural fault first, then builds one LotGraph at the level's scale and hands it to five
 * groups of rules. Each group yields pairs of a verdict and a rule's wording, and only the
 * wordings with a failed verdict come out. The groups change nothing and share only the level and
 * the graph, so their order affects just the order of the messages. CountSeats and MechanicsOf
 * work from the level alone and also feed the rules.
 */
using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>What makes a level fair to play, as far as its data can show. Each broken rule is named.</summary>
public static class LevelRules
{
    /// <summary>
    /// Read twice: MechanicsOf turns each kind found into its flag, and PassengerRules takes from
    /// here the kinds that have a schedule. A kind left out would escape both.
    /// </summary>
    private static readonly (JunkColor Kind, Mechanics Mechanic)[] Specials =
    [
        (JunkColor.Ambulance, Mechanics.Ambulance),
        (JunkColor.PoliceCar, Mechanics.Police),
        (JunkColor.FireTruck, Mechanics.FireTruck),
        (JunkColor.VipProMax, Mechanics.Vip),
        (JunkColor.Military, Mechanics.Military),
        (JunkColor.School, Mechanics.School),
    ];

    /// <summary>The rules that a level breaks when it is played at a place in the campaign.</summary>
    public static IEnumerable<string> Check(BusLevelSO level, int index)
    {
        // A fault is reported alone, because the rules below use the indices stored in the level
        // to look up its records.
        if (level.FindFault() is { } fault)
            return [fault];

        // The scale follows from the place in the campaign, so the same data can pass at one index
        // and fail at another.
        var graph = new LotGraph(level, JunkPile.GetScaleFactor(index));
        IEnumerable<(bool IsKept, string Rule)> rules =
        [
            .. LotRules(level, graph), .. PassengerRules(level, graph), .. RoleRules(level, graph), .. TunnelRules(level, graph),
            .. CampaignRules(level, graph, index),
        ];
        // Distinct folds a rule broken by several vehicles into one message, so the result tells
        // which rules fail, but not where or how often.
        return rules.Where(rule => !rule.IsKept).Select(rule => rule.Rule).Distinct();
    }

    /// <summary>
    /// Adds the seats of the vehicles in the lot to those still waiting in tunnels or on the slide.
    /// </summary>
    public static int CountSeats(BusLevelSO level) =>
        level.busPosDatas.Select((_, i) => level.TemplateAt(i)).Concat(Latecomers(level)).Sum(template => template.Seats);

    /// <summary>
    /// Special kinds are counted in the lot only, so an ambulance that waits in a tunnel adds
    /// Tunnels but not Ambulance.
    /// </summary>
    public static Mechanics MechanicsOf(BusLevelSO level)
    {
        (int Count, Mechanics Mechanic)[] counts =
        [
            (level.grayBusIndexes.Count, Mechanics.Gray),
            (level.keyDatas.Count, Mechanics.Keys),
            (level.tunnelDataPacks.Count, Mechanics.Tunnels),
            (level.itemRopeDatas.Count, Mechanics.Ropes),
            (level.colorLinkDatas.Count, Mechanics.Links),
            (level.leaderBusIndex.Length, Mechanics.Leaders),
            (level.busSlideDataList.Count, Mechanics.Slide),
            (level.busMultiDirectionIndexList.Length, Mechanics.MultiDirection),
            (level.doubleDeckDataList.Count, Mechanics.DoubleDeckers),
            (level.busAutoMoveIndexList.Length, Mechanics.AutoMove),
            .. Specials.Select(special => (CountOf(level, special.Kind), special.Mechanic)),
        ];
        // Two keys and one ambulance give Keys | Ambulance, 16 + 8 = 24; how many there are of
        // each makes no difference.
        return counts.Where(entry => entry.Count > 0).Aggregate(Mechanics.None, (all, entry) => all | entry.Mechanic);
    }

    /// <summary>Whether a vehicle could stand turned round, and find only vehicles of the lot in its way.</summary>
    public static bool HasRoomToTurn(BusLevelSO level, LotGraph graph, int vehicle)
    {
        // The patch keeps its present facing, and the flag true sweeps it backwards instead.
        // Obstacles and tunnel mouths must not be hit at all on that way. Lot vehicles may be, but
        // only farther off than offsetBack; a missing distance there compares as false and fails.
        var patch = graph.Patches[vehicle];
        return graph.Obstacles.Concat(level.tunnelDataPacks.Select(graph.MouthOf))
            .All(other => patch.DistanceTo(other, true) is null)
            && graph.InTheWayOf(vehicle, true)
                .TrueForAll(other => patch.DistanceTo(graph.Patches[other], true) > BusMultiDirection.offsetBack);
    }

    private static int CountOf(BusLevelSO level, JunkColor kind) => level.busPosDatas.Count(record => record.color == kind);

    /// <summary>The vehicles of the tunnels and the slide.</summary>
    private static IEnumerable<VehicleTemplate> Latecomers(BusLevelSO level) => level.tunnelDataPacks
        .SelectMany(tunnel => tunnel.datas.Select(entry => VehicleTemplate.For(entry.color, entry.busType)))
        .Concat(level.busSlideDataList.Select(entry => VehicleTemplate.For(entry.color, entry.busType)));

    private static IEnumerable<(bool, string)> LotRules(BusLevelSO level, LotGraph graph)
    {
        // Worked out once for all, since the backTrackList rule searches every vehicle's blockers
        // again for each vehicle.
        var blockers = graph.Vehicles.Select(graph.Blockers).ToList();
        foreach (var (i, record) in level.busPosDatas.Index())
        {
            var patch = graph.Patches[i];
            yield return (patch.IsInField(), "every vehicle stands inside the lot");
            // Looking only at earlier patches compares each pair once and keeps a vehicle from
            // being held against itself.
            yield return (!graph.Patches[..i].Any(other => other.Overlaps(patch)), "no two vehicles overlap");
            yield return (graph.Obstacles.TrueForAll(obstacle => patch.DistanceTo(obstacle) is null),
                "no way crosses a tunnel or the belt");
            // Order counts here, unlike in backTrackList below, which is sorted before it is
            // compared.
            yield return (
                record.nodeIndexList.SequenceEqual(graph.Ahead[i]), "nodeIndexList is the vehicles in the way, nearest last");
            // This is the blocker relation read in reverse: if 3 blocks 5 and 8, the list of 3
            // must hold exactly 5 and 8, without repeats.
            yield return (
                record.backTrackList.Order().SequenceEqual(graph.Vehicles.Where(other => blockers[other].Contains(i))),
                "backTrackList is every vehicle held up");
            yield return (record.weight == blockers[i].Count, "weight is the number of blockers");
            // Two vehicles that wait for each other would each turn up among their own needs, and
            // neither could ever go first.
            yield return (!graph.Needs(i).Contains(i), "no vehicle waits for itself, through blockers, locks, mouths or turning");
        }

        // Vehicles that move by themselves do not count as a first tap. A lot without vehicles
        // fails too.
        yield return (
            graph.Vehicles.Except(level.busAutoMoveIndexList).Any(vehicle => graph.Needs(vehicle).Count == 0),
            "a vehicle can be tapped at the start");
        // A path of n points has n - 1 segments, so one of 5 points would need at least 4
        // vehicles, or none at all.
        yield return (
            level.busSlideDataList.Count == 0 || level.busSlideDataList.Count >= LotLayout.SlidePath.Length - 1,
            "the slide has a vehicle for every segment");
    }

    private static IEnumerable<(bool, string)> PassengerRules(BusLevelSO level, LotGraph graph)
    {
        yield return (level.totalMinionNum == CountSeats(level), "totalMinionNum is the number of seats");

        var scheduled = Specials.Select(special => special.Kind).Where(kind => kind.IsScheduled()).ToList();
        // What remains once leaders and all seats of scheduled kinds are taken off. With 100
        // seats, 2 leaders and 6 scheduled seats it is 92, so positions may run from 0 to 91.
        var supplied = level.totalMinionNum - level.leaderBusIndex.Length
            - scheduled.Sum(kind => CountOf(level, kind) * VehicleTemplate.For(kind).Seats);
        // An ambulance wants one position however many seats it has, while the other scheduled
        // kinds want one for each seat. Leaders join as one more schedule, so that the same three
        // checks cover them.
        var schedules = scheduled
            .Select(kind => (Places: level.PassengerPlaces(kind),
                Wanted: CountOf(level, kind) * (kind == JunkColor.Ambulance ? 1 : VehicleTemplate.For(kind).Seats)))
            .Append((Places: level.leaderMinionIndex, Wanted: level.leaderBusIndex.Length));
        foreach (var (places, wanted) in schedules)
        {
            yield return (places.Count == wanted, "there is a position for each special seat, ambulance and leader");
            // Equal neighbours pass: 3, 3, 7 is in order, 7, 3 is not.
            yield return (places.SequenceEqual(places.Order()), "passenger positions ascend");
            yield return (places.All(place => place >= 0 && place < supplied), "passenger positions can be reached");
        }

        // The sums above count scheduled kinds in the lot only, so one arriving later would make
        // both the supply and the wanted positions wrong.
        yield return (
            !Latecomers(level).Any(template => scheduled.Exists(kind => template == VehicleTemplate.For(kind))),
            "police, military, school and ambulance vehicles stand in the lot");
        yield return (
            CountOf(level, JunkColor.FireTruck) == 0
                || level.mapType == MapType.SingleLine, "fire trucks come with a single line");
        // The comparison is strict: an ambulance that takes 4 moves to free needs a number of at
        // least 5.
        foreach (var ambulance in graph.Vehicles.Where(vehicle => level.busPosDatas[vehicle].color == JunkColor.Ambulance))
            yield return (level.GetAmbulanceNum(ambulance) > graph.MovesToFree(ambulance), "an ambulance can be freed in time");
    }

    private static IEnumerable<(bool, string)> RoleRules(BusLevelSO level, LotGraph graph)
    {
        var records = level.busPosDatas;
        // A vehicle is listed once for each role, so one that carries a key and is also towed
        // appears twice and breaks the rule below. Both ends of a rope or link count. Gray
        // vehicles are not gathered, so gray may go with another role.
        List<int> withRole =
        [
            .. graph.Vehicles.Where(vehicle => !records[vehicle].color.IsOrdinary()),
            .. level.keyDatas.Select(key => key.index),
            .. level.itemRopeDatas.SelectMany(rope => (int[])[rope.indexXeKeo, rope.indexXeFollow]),
            .. level.colorLinkDatas.SelectMany(link => (int[])[link.index, link.subIndex]),
            .. level.leaderBusIndex, .. level.busMultiDirectionIndexList, .. level.busAutoMoveIndexList,
            .. level.doubleDeckDataList.Select(decks => decks.index),
        ];
        yield return (withRole.Distinct().Count() == withRole.Count, "a vehicle has one role or special kind at most");
        yield return (
            level.colorLinkDatas.TrueForAll(link => records[link.index].type == records[link.subIndex].type),
            "linked vehicles are of one size");
        // Each key is turned into the lock it opens, and both sides are sorted, so the kinds must
        // match in number as well: a second key for a single lock fails.
        yield return (
            level.keyDatas.Where(key => key.keyType.IsKey()).Select(key => key.keyType.LockItOpens()).Order()
                .SequenceEqual(level.keyDatas.Select(key => key.keyType).Where(type => type.IsLock()).Order()),
            "there is one key for each lock");
        yield return (
            level.busMultiDirectionIndexList.All(vehicle => HasRoomToTurn(level, graph, vehicle)),
            "a multi-direction vehicle has room to turn, and no tunnel behind it");

        foreach (var (tower, towed) in level.itemRopeDatas.Select(rope => (rope.indexXeKeo, rope.indexXeFollow)))
        {
            // Points from the towed vehicle to its tower, and both must face along it. Whatever
            // lies ahead of the tower may also lie ahead of the towed one; beyond that, only the
            // tower itself may.
            var line = (records[tower].position - records[towed].position).Direction();
            yield return (
                line.AngleTo(Ground.Ahead(records[tower].rotation)) < 1 && line.AngleTo(Ground.Ahead(records[towed].rotation)) < 1
                && graph.Ahead[towed].Except(graph.Ahead[tower]).SequenceEqual([tower]),
                "a towed vehicle stands straight behind its tower, with no blocker of its own");
        }
    }

    private static IEnumerable<(bool, string)> TunnelRules(BusLevelSO level, LotGraph graph)
    {
        foreach (var tunnel in level.tunnelDataPacks)
        {
            var mouth = graph.MouthOf(tunnel);
            yield return (
                Vector3.Distance(mouth.Centre, tunnel.position + Vector3.Transform(BusTunnel.Mouth, tunnel.rotation)) < 0.01f,
                "a tunnel's lock vehicle stands in its mouth");
            // The one overlap is the vehicle that stands in the mouth; none means that it is
            // absent, two that a neighbour reaches in.
            yield return (graph.Patches.Count(patch => patch.Overlaps(mouth)) == 1, "a tunnel's mouth has room for any vehicle");
            yield return (Ground.TunnelHouse(tunnel.position, tunnel.rotation).IsInField(), "a tunnel stands inside the lot");
            yield return (
                tunnel.blockBusIndexList.Order().SequenceEqual(graph.PassingMouth(tunnel)),
                "blockBusIndexList is all who pass the mouth");
            // The template brings the size that belongs to a special kind, so an entry that
            // records another size is caught here.
            yield return (
                tunnel.datas.TrueForAll(
                    entry => !entry.isTaken && VehicleTemplate.For(entry.color, entry.busType).Size == entry.busType),
                "a tunnel's vehicles are not taken, and special ones have their own size");
        }
    }

    private static IEnumerable<(bool, string)> CampaignRules(BusLevelSO level, LotGraph graph, int index)
    {
        const int GuidedTaps = 4;

        var records = level.busPosDatas;
        var isPlain = MechanicsOf(level) == Mechanics.None && level.mapType == MapType.SingleLine;
        // At most one tutorial applies to an index, and elsewhere the rule counts as kept, so its
        // empty name is never reported. On the first level vehicles 0 to 3 are tapped in turn: 2
        // may have 0 or 1 ahead of it, but not 3. The counts are tested first, as too few vehicles
        // would otherwise slip through or leave no index to choose.
        yield return index switch
        {
            0 => (isPlain && records.Count >= GuidedTaps
                && graph.Vehicles.Take(GuidedTaps).All(i => graph.Ahead[i].TrueForAll(other => other < i)),
                "the guided taps of the first level can be made in order"),
            CampaignPlan.RefreshTutorial => (isPlain && records.Count > 0
                && graph.Blockers(TransportCenter.RefreshTutorialIndex(records.Count)).Count > 0,
                "the Refresh tutorial has a plain single line and calls a vehicle that cannot leave at once"),
            CampaignPlan.ClearTutorial => (isPlain
                && graph.Patches.All(patch => patch.DistanceTo(Ground.TutorialCar(JunkPile.GetScaleFactor(index))) is null),
                "the Clear tutorial has a plain single line and room for its car"),
            CampaignPlan.SortTutorial => (isPlain, "the Sort tutorial has a plain single line"),
            _ => (true, ""),
        };
        // Only vehicles standing in the lot count, so a red one inside a tunnel is not enough.
        yield return (
            index <= CampaignPlan.SortTutorial || (CountOf(level, JunkColor.Red) > 0 && CountOf(level, JunkColor.Blue) > 0),
            "there are red and blue vehicles for the treasure");
        yield return (
            index < CampaignPlan.FirstPuzzle || level.anchorPoints.Length > 0, "there are anchors for defeats to take away");
    }
}
