using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>Who must leave before whom, worked out from where a level's things stand.</summary>
public sealed class LotGraph
{
    private readonly BusLevelSO level;

    public LotGraph(BusLevelSO level, float scale)
    {
        this.level = level;
        Patches = [.. level.busPosDatas.Select(
            (record, i) => Ground.Under(level.TemplateAt(i), record.position, record.rotation, scale))];
        Ahead = [.. Vehicles.Select(vehicle => InTheWayOf(vehicle, isBackwards: false))];
        Obstacles = [.. level.tunnelDataPacks.Select(tunnel => Ground.TunnelHouse(tunnel.position, tunnel.rotation))];
        if (level.busSlideDataList.Count > 0)
            Obstacles.Add(Ground.Belt);
    }

    public IEnumerable<int> Vehicles => Enumerable.Range(0, level.busPosDatas.Count);

    public Box[] Patches { get; }

    /// <summary>What nobody may stand on or drive through.</summary>
    public List<Box> Obstacles { get; }

    /// <summary>For each vehicle, those in its way, the nearest last.</summary>
    public List<int>[] Ahead { get; }

    /// <summary>Everything that can be reached from a vehicle by one or more steps.</summary>
    public static HashSet<int> Reach(int vehicle, Func<int, IEnumerable<int>> step)
    {
        HashSet<int> reached = [];
        var open = new Stack<int>([vehicle]);
        while (open.TryPop(out var from))
        {
            foreach (var next in step(from).Where(reached.Add))
                open.Push(next);
        }

        return reached;
    }

    /// <summary>Fills in the level's blocking lists and weights.</summary>
    public void WriteBlockingLists()
    {
        var blockers = Vehicles.Select(Blockers).ToList();
        foreach (var (vehicle, record) in level.busPosDatas.Index())
        {
            (record.nodeIndexList, record.weight) = (Ahead[vehicle], blockers[vehicle].Count);
            record.backTrackList = [.. Vehicles.Where(other => blockers[other].Contains(vehicle))];
        }

        level.tunnelDataPacks.ForEach(tunnel => tunnel.blockBusIndexList = PassingMouth(tunnel));
    }

    public List<int> InTheWayOf(int vehicle, bool isBackwards) =>
    [
        .. Vehicles
            .Select(other => (Other: other, Distance: Patches[vehicle].DistanceTo(Patches[other], isBackwards)))
            .Where(hit => hit.Other != vehicle && hit.Distance is not null)
            .OrderByDescending(hit => hit.Distance)
            .Select(hit => hit.Other),
    ];

    /// <summary>The vehicles that physically hold one up, directly or through others.</summary>
    public HashSet<int> Blockers(int vehicle) => Reach(vehicle, from => Ahead[from]);

    /// <summary>The vehicles that one may have to wait for: also through keys, tunnel mouths and turning round.</summary>
    public HashSet<int> Needs(int vehicle) => Reach(vehicle, from => Ahead[from]
        .Concat(level.busMultiDirectionIndexList.Contains(from) ? InTheWayOf(from, isBackwards: true) : [])
        .Concat(
            level.tunnelDataPacks.Where(tunnel => tunnel.blockBusIndexList.Contains(from)).Select(tunnel => tunnel.lockBusIndex))
        .Concat(KeysFor(from)));

    /// <summary>How many vehicles may have to leave before one can, with those that tunnels in its way send out.</summary>
    public int MovesToFree(int vehicle)
    {
        var needs = Needs(vehicle);
        return needs.Count + level.tunnelDataPacks.Where(tunnel => needs.Contains(tunnel.lockBusIndex))
            .Sum(tunnel => tunnel.datas.Count);
    }

    /// <summary>The vehicles whose way passes a tunnel's mouth, which is as long as the longest vehicle.</summary>
    public List<int> PassingMouth(TunnelDataPack tunnel) =>
        [.. Vehicles.Where(
            vehicle => vehicle != tunnel.lockBusIndex && Patches[vehicle].DistanceTo(MouthOf(tunnel)) is not null)];

    public Box MouthOf(TunnelDataPack tunnel)
    {
        var patch = Patches[tunnel.lockBusIndex];
        return patch with { HalfSize = patch.HalfSize with { Z = Math.Max(patch.HalfSize.Z, Spot.LengthOf(BusType.Bus) / 2) } };
    }

    private IEnumerable<int> KeysFor(int vehicle) =>
        from padlock in level.keyDatas
        where padlock.index == vehicle
        from key in level.keyDatas
        where key.keyType.IsKey() && key.keyType.LockItOpens() == padlock.keyType
        select key.index;
}
