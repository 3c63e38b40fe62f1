namespace Quorvel.Game.Board;

// Who is in whose way.
public partial class Bus
{
    /// <summary>Longer than any way across the lot.</summary>
    protected const float LongestWay = 20;

    /// <summary>The vehicles in its way, the nearest last. Those that have gone are dropped as they are met.</summary>
    public List<Bus> nextNodeList = [];

    /// <summary>The vehicles that it holds up, directly or through others.</summary>
    public List<Bus> backTrackNodeList = [];

    /// <summary>The vehicles that it holds up directly; only an authoring tool fills this.</summary>
    public List<Bus> directBackNodeList = [];

    /// <summary>How many vehicles the supply believes to be in its way; it serves those with none first.</summary>
    public int Weight { get; set; }

    public bool IsBlocking => IsStayOnBusZone && !IsOutOfTunnel && !IsDestroyed;

    /// <summary>All the vehicles still in the way that it faces.</summary>
    public IEnumerable<Bus> StandingBlockers => WayAhead.Where(blocker => blocker.IsBlocking);

    protected virtual List<Bus> WayAhead => nextNodeList;

    /// <summary>The first vehicle still in the way, if any.</summary>
    public Bus? GetNextNode()
    {
        while (WayAhead.Peek() is { IsBlocking: false })
            WayAhead.Pop();
        return WayAhead.Peek();
    }

    public bool IsClearAllNextNode() => GetNextNode() is null;

    public void DecreaseWeight() => DecreaseWeights(backTrackNodeList);

    public static void DecreaseWeights(List<Bus> vehicles)
    {
        foreach (var vehicle in vehicles.Where(vehicle => !vehicle.IsOutOfTunnel))
            vehicle.Weight--;
    }

    /// <summary>The blockers in the order of a blocking list, as seen from where this vehicle stands.</summary>
    public List<Bus> NearestLast(IEnumerable<Bus> blockers) =>
        [.. blockers.OrderByDescending(other => Vector3.Distance(Position, other.RestingBox.ClosestPoint(Position)))];

    /// <summary>Lists a vehicle that has been put down somewhere new, if it now stands in the way.</summary>
    public virtual void NoticeNewcomer(Bus newcomer) => nextNodeList = WithNewcomer(nextNodeList, newcomer, Forward);

    /// <summary>The length of the longest chain of blockers, this vehicle included.</summary>
    public int GetBranchDepth() => 1 + nextNodeList.Select(blocker => blocker.GetBranchDepth()).DefaultIfEmpty().Max();

    /// <summary>This vehicle and all its blockers, but for those already counted.</summary>
    public int GetBranchWeight(List<Bus> countedBusList)
    {
        var weight = 1;
        foreach (var blocker in nextNodeList.Where(blocker => !countedBusList.Contains(blocker)))
        {
            countedBusList.Add(blocker);
            weight += blocker.GetBranchWeight(countedBusList);
        }

        return weight;
    }

    /// <summary>Works <see cref="backTrackNodeList"/> out from <see cref="directBackNodeList"/>.</summary>
    public void BackTrackAllNode()
    {
        backTrackNodeList = [.. directBackNodeList.Distinct()];
        for (var i = 0; i < backTrackNodeList.Count; i++)
            backTrackNodeList.AddRange([.. backTrackNodeList[i].directBackNodeList.Except(backTrackNodeList)]);
    }

    protected List<Bus> WithNewcomer(List<Bus> blockers, Bus newcomer, Vector3 way)
    {
        var isInTheWay = newcomer != this && RestingBox.Sweep(newcomer.RestingBox, way, LongestWay) > 0;
        return isInTheWay ? NearestLast(blockers.Where(blocker => blocker.IsBlocking).Union([newcomer])) : blockers;
    }

    private void ResetBlocking() => (nextNodeList, backTrackNodeList, directBackNodeList) = ([], [], []);
}
