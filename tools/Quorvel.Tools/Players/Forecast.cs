using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>How the board would stand after some moves, as far as the passengers in sight can tell.</summary>
public sealed record Forecast
{
    /// <summary>The last few of each line are still inside the station building.</summary>
    private const int HiddenInSingleLine = 4, HiddenInLines = 1;

    private readonly LotSight lot;
    private readonly JunkColor[][] lines;
    private readonly int slots;
    private List<Seats> parked;
    private int[] heads;
    private bool[] isGone;
    private int openLine;
    private int count;

    public Forecast(LotSight lot)
    {
        var (station, dispatcher) = (ParkingLot.cur, TransportCenter.cur);
        var hidden = station.isSingleLine ? HiddenInSingleLine : HiddenInLines;
        this.lot = lot;
        lines = [.. station.Lines.Select(
            line => line.Passengers.Take(line.Capacity - hidden).Select(minion => minion.Color).ToArray())];
        slots = station.parkSlots.Count(slot => !slot.IsAdsSlot && (!slot.IsVipSlot || slot.AssignedBus?.IsEmptySeat() is true));
        parked = [.. dispatcher.BusOnDutyQueue.Where(bus => bus.IsEmptySeat()).Select(Seats.Of)];
        heads = new int[lines.Length];
        isGone = new bool[lot.Vehicles.Count];
        (openLine, count) = (dispatcher.GetTrueIndex(), dispatcher.GetCount());
    }

    public int FreeSlots => slots - parked.Count;

    public int Boarded => heads.Sum();

    /// <summary>How often it would have to wait for the belt.</summary>
    public int Delay { get; private set; }

    public bool IsSightExhausted => !Heads.Any();

    private IEnumerable<int> OpenLines =>
        (ParkingLot.cur.isBarrier ? [openLine] : Enumerable.Range(0, lines.Length))
            .Where(line => heads[line] < lines[line].Length);

    private IEnumerable<JunkColor> Heads => OpenLines.Select(line => lines[line][heads[line]]);

    public bool HasBoardedSince(Forecast before) => Boarded > before.Boarded;

    public IEnumerable<List<int>> PlansForHeads()
    {
        var wanted = Heads.ToList();
        return lot.Vehicles.Index()
            .Where(entry => !isGone[entry.Index] && entry.Item.Seats is { } seats && wanted.Exists(seats.Takes))
            .Select(entry => PlanFor(entry.Index))
            .OfType<List<int>>();
    }

    /// <summary>A vehicle after all that must leave before it; none if that is out of sight or hopelessly many.</summary>
    public List<int>? PlanFor(int vehicle)
    {
        const int Longest = 9;

        List<int> plan = [];
        bool Add(int next, int depth)
        {
            if (next == LotSight.Impassable || depth > Longest)
                return false;
            if (isGone[next] || plan.Contains(next))
                return true;
            if (!Array.TrueForAll(lot.Vehicles[next].Blockers, blocker => Add(blocker, depth + 1)))
                return false;

            plan.Add(next);
            return plan.Count <= Longest;
        }

        return Add(vehicle, 0) ? plan : null;
    }

    /// <summary>The board after a plan, or after as much of it as there are slots for.</summary>
    public Forecast After(List<int> plan)
    {
        var next = this with { };
        (next.parked, next.heads, next.isGone) = ([.. parked], [.. heads], [.. isGone]);
        foreach (var vehicle in plan.Where(vehicle => !next.isGone[vehicle]))
        {
            if (next.FreeSlots < (lot.Vehicles[vehicle].Towed is null ? 1 : 2))
                break;

            next.Park(vehicle);
            do
                next.Board();
            while (next.LetAutoMoverGo());
        }

        return next;
    }

    private void Park(int vehicle)
    {
        var seen = lot.Vehicles[vehicle];
        isGone[vehicle] = true;
        parked.Add(seen.Seats ?? Seats.Useless);
        Delay += seen.Bus.IsSlideBus ? 1 : 0;
        if (seen.Towed is { } towed)
            Park(towed);
    }

    private bool LetAutoMoverGo()
    {
        for (var i = 0; i < isGone.Length && FreeSlots > 0; i++)
        {
            if (lot.Vehicles[i].Bus is BusAutoMove && !isGone[i] && PlanFor(i) is [_])
            {
                Park(i);
                return true;
            }
        }

        return false;
    }

    private void Board()
    {
        var station = ParkingLot.cur;
        var isOnARun = false;
        while (true)
        {
            var hasBoarded = OpenLines.Count(TryBoard) > 0;
            if (station.isCountMinion ? hasBoarded && --count <= 0 : station.isBarrier && isOnARun && !hasBoarded)
            {
                openLine = (openLine + 1) % lines.Length;
                count = station.GetLine(openLine).Count;
            }
            else if (!hasBoarded)
            {
                return;
            }

            isOnARun = hasBoarded;
        }
    }

    private bool TryBoard(int line)
    {
        var passenger = lines[line][heads[line]];
        var taker = parked.FindIndex(seats => seats.Takes(passenger));
        if (taker < 0)
            return false;

        heads[line]++;
        parked[taker] = parked[taker].With(passenger);
        parked.RemoveAll(seats => seats.IsFull);
        return true;
    }
}
