namespace Quorvel.Game.Board;

// Passengers are planned a batch at a time, for the vehicles that can leave soonest.
public sealed partial class BusStation
{
    /// <summary>A search goes on while it has found no more seats than this.</summary>
    public const int MIN_MINION_PER_CALL = 21;

    private const int TunnelThreshold = 20;

    /// <summary>Whether batches are shuffled through and through.</summary>
    public bool IsSuperLevelMixColor { get; set; }

    /// <summary>Vehicles that left the lot before their passengers were planned, and upper decks; first in, first out.</summary>
    public List<BusColorDataWithBackTrack> AwaitForFetchDataBus { get; } = [];

    /// <summary>Passengers whom the Sort booster has brought early, and who must be left out of later batches.</summary>
    public List<BusColorData> PenaltyColorData { get; } = [];

    /// <summary>
    /// Plans the next batch, which is empty when every seat has its passenger. False once no vehicle is left either.
    /// </summary>
    public bool CallOfDuty(out List<JunkColor> menAtWar)
    {
        do
        {
            menAtWar = [];
            if (activeBus.Count == 0 && AwaitForFetchDataBus.Count == 0 && IsTunnelRanOutData())
                return false;

            menAtWar = ExtractColorData(GatherSeats());
        }
        while (ProcessPenaltyColor(PenaltyColorData, menAtWar, isTruncateSpecial: true) && menAtWar.Count == 0);
        return true;
    }

    public bool IsTunnelRanOutData() => activeTunnels.TrueForAll(tunnel => tunnel.IsOutOfData);

    /// <summary>Strikes withheld passengers from a list, each from the front, and says whether it found any.</summary>
    private static bool ProcessPenaltyColor(List<BusColorData> withheld, List<JunkColor> colorList, bool isTruncateSpecial)
    {
        var before = colorList.Count;
        for (var i = 0; i < withheld.Count; i++)
        {
            var (owed, color) = withheld[i];
            while (owed > 0 && (isTruncateSpecial || color.IsOrdinary()) && colorList.Remove(color))
                owed--;
            withheld[i] = new BusColorData(owed, color);
        }

        withheld.RemoveAll(entry => entry.num <= 0);
        return colorList.Count < before;
    }

    /// <summary>One entry for each colour, in the order in which the colours first appear.</summary>
    private static List<BusColorData> MergeBusColorData(List<BusColorData> seats) =>
        [.. seats.GroupBy(entry => entry.color, (color, same) => new BusColorData(same.Sum(entry => entry.num), color))];

    private static int GetMinionNumFromBuses(List<Bus> buses) => buses.Sum(bus => bus.GetTrueMinionNum());

    private List<BusColorData> GatherSeats()
    {
        List<Bus> buses = [];
        CheckAnchorPoint(buses);
        buses.AddRange(SearchForNodeAtLeast(bus => bus.Weight == 0));

        List<BusColorData> awaitBusDatas = [];
        CheckAwaitData(awaitBusDatas, GetMinionNumFromBuses(buses));
        if (GetMinionNumFromBuses(buses) <= MIN_MINION_PER_CALL)
            buses.AddRange(SearchForNodeAtLeast(bus => bus.Weight == 1, bus => bus.Weight == 2, _ => true));
        CheckFromTunnel(awaitBusDatas, GetMinionNumFromBuses(buses));

        return [.. buses.Select(bus => bus.GetColorData()), .. awaitBusDatas];
    }

    private void CheckAnchorPoint(List<Bus> buses)
    {
        var due = anchorPoints.FindIndex(anchor => anchor.anchorPoint <= MovedBus);
        if (due < 0)
            return;

        var bus = anchorPoints[due].bus;
        anchorPoints.RemoveAt(due);
        if (!bus.IsBusTaken)
            buses.Add(bus);
        bus.IsBusTaken = true;
    }

    /// <summary>Takes unserved vehicles in the register's order, one pass for each test, until it has enough seats.</summary>
    private List<Bus> SearchForNodeAtLeast(params ReadOnlySpan<Func<Bus, bool>> passes)
    {
        List<Bus> found = [];
        var seats = 0;
        foreach (var isWanted in passes)
        {
            foreach (var bus in activeBus)
            {
                if (seats > MIN_MINION_PER_CALL || bus.IsBusTaken || !isWanted(bus))
                    continue;

                bus.IsBusTaken = true;
                found.Add(bus);
                seats += bus.GetTrueMinionNum();
            }
        }

        return found;
    }

    private void CheckAwaitData(List<BusColorData> batch, int seats)
    {
        while (seats <= MIN_MINION_PER_CALL && AwaitForFetchDataBus.Count > 0)
        {
            var entry = AwaitForFetchDataBus.Dequeue();
            entry.DecreaseWeight();
            batch.Add(entry.Data);
            seats += entry.Data.num;
        }
    }

    private void CheckFromTunnel(List<BusColorData> batch, int seats)
    {
        for (var turn = 0; seats <= TunnelThreshold && !IsTunnelRanOutData(); turn++)
        {
            var lent = activeTunnels[turn % activeTunnels.Count].HandOutData(isTakeFirstOnly: false);
            if (lent.num > 0)
                batch.Add(lent);
            seats += lent.num;
        }
    }

    private List<JunkColor> ExtractColorData(List<BusColorData> seats)
    {
        var groups = MergeBusColorData(seats);
        if (PuzzleBoard.Level == 0 || groups.Count < 2)
            return ColorMixing.RawMinions(groups);
        return IsSuperLevelMixColor ? ColorMixing.MixMinionsSuperHard(groups) : ColorMixing.MixMinions(groups);
    }
}
