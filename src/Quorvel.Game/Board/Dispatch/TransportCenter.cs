namespace Quorvel.Game.Board;

/// <summary>The dispatcher: it boards passengers, sends full vehicles off, and starts, wins, loses and revives a level.</summary>
public sealed partial class TransportCenter : SceneObject
{
    private readonly Queue<Bus> BusLeaveQueue = new();

    public TransportCenter() => cur = this;

    public static TransportCenter cur { get; private set; } = null!;

    /// <summary>Whether taps and boosters are taken, and the level may be decided.</summary>
    public bool IsGamePlaying { get; set; }

    /// <summary>Whether the single line may board; a loss withdraws the permit and a revive gives it back.</summary>
    public bool IsTransportPermitted { get; set; }

    public bool IsMinionTransporting { get; private set; }

    public bool IsBusLeaving { get; private set; }

    /// <summary>The parked vehicles that take passengers, in the order in which they arrived.</summary>
    public List<Bus> BusOnDutyQueue { get; } = [];

    private static ParkingLot Lot => ParkingLot.cur;

    private static BusStation Station => BusStation.cur;

    /// <summary>Whether the board is at rest, as a booster or the offer of a slot needs it to be.</summary>
    public bool IsTimeForBooster() =>
        IsGamePlaying && Station.CurrentVipBus is null && !IsMinionTransporting
        && !Array.Exists(Lot.parkSlots, slot => slot.IsAwaitingArrival);

    /// <summary>Whether Sort would have nobody to sort for.</summary>
    public bool IsNoCarOnDuty() => BusOnDutyQueue.TrueForAll(bus => bus.IsOnlyLeaderMissing || bus.color.IsScheduled());

    /// <summary>Asks the supply for a batch, unless colours are still waiting for room.</summary>
    public void Callout()
    {
        if (Lot.AwaitMinions.Count > 0)
            return;

        if (Station.CallOfDuty(out var batch) && batch.Count > 0)
            Lot.AddMinionToQueue(batch);
        else
            Lot.AddOwedSpecials();
    }

    /// <summary>Lines a full vehicle up to leave; they go one at a time.</summary>
    public void RequireLeavePermit(Bus bus)
    {
        BusOnDutyQueue.Remove(bus);
        BusLeaveQueue.Enqueue(bus);
        if (!IsBusLeaving)
            StartRoutine(ie_Leave());
    }

    private void StopBusLeavingProcess()
    {
        BusLeaveQueue.Clear();
        IsBusLeaving = false;
    }

    private IEnumerable<Wait> ie_Leave()
    {
        IsBusLeaving = true;
        while (BusLeaveQueue.Count > 0)
        {
            yield return Yielders.Get(Config.cur.delayBetweenBusLeave);
            BusLeaveQueue.Dequeue().LeaveTheCity();

            // The last check may have been waiting for just this vehicle.
            if (!IsMinionTransporting)
                CheckEndGameStatus();
        }

        IsBusLeaving = false;
    }
}
