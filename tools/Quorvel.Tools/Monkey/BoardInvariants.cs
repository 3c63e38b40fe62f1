using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>What holds on the board after every frame, whatever the player does. Each check yields what is wrong.</summary>
public static class BoardInvariants
{
    private static ParkingLot Lot => ParkingLot.cur;

    private static BusStation Station => BusStation.cur;

    private static TransportCenter Dispatcher => TransportCenter.cur;

    public static IEnumerable<string> BrokenInPlay()
    {
        var present = JunkPile.ins.ActiveBuses.Where(bus => bus.IsOn).ToList();
        return [.. CheckSlots(present), .. CheckCollisions(present), .. CheckBooks(present)];
    }

    /// <summary>Nothing of a level acts after it has been left.</summary>
    public static IEnumerable<string> BrokenAfterLeaving()
    {
        if (Dispatcher.IsGamePlaying || Dispatcher.IsMinionTransporting || Helicoptar.cur.IsOn)
            yield return "The board plays on after the level was left.";
    }

    private static IEnumerable<string> CheckSlots(List<Bus> present) =>
        from slot in Lot.parkSlots
        let claimants = present.FindAll(bus => bus.CurrentParkSlot == slot)
        where claimants.Count > 1 || claimants.FirstOrDefault() != slot.AssignedBus
        select $"{slot.Name} is booked for '{slot.AssignedBus?.Name}', and claimed by {claimants.Count} vehicles.";

    // Only the core of a vehicle is tested, as its corners may swing past a neighbour in a turn.
    private static IEnumerable<string> CheckCollisions(List<Bus> present)
    {
        var standing = present.FindAll(bus => bus is { IsStayOnBusZone: true, IsTouchable: true, IsSlideBus: false })
            .ConvertAll(bus => (Bus: bus, Box: bus.boxCollider.WorldBox));
        return
            from bus in present
            where !bus.HasParked && bus.Parent != Helicoptar.cur
            let core = bus.boxCollider.WorldBox with { HalfSize = new Vector3(0.15f) }
            from other in standing
            where other.Bus != bus && other.Box.Overlaps(core)
            select $"A vehicle is inside another: {bus.Name} at {bus.Position}, {other.Bus.Name} at {other.Bus.Position}.";
    }

    // A booster balances the books only by the time it lets play go on.
    private static IEnumerable<string> CheckBooks(List<Bus> present) =>
        from entry in Dispatcher.IsGamePlaying ? SeatsLessPassengers(present) : []
        group entry.num by entry.color into colour
        where colour.Sum() != 0
        select $"The seats and the passengers to come differ: {colour.Key} has {colour.Sum()} seats to spare.";

    private static IEnumerable<BusColorData> SeatsLessPassengers(List<Bus> present) =>
    [
        .. present.SelectMany(FreeSeats),
        .. InTunnels(entry => true),
        .. PassengersToCome().Select(entry => entry with { num = -entry.num }),
    ];

    private static IEnumerable<BusColorData> FreeSeats(Bus bus)
    {
        yield return bus.GetRequireColorData();
        yield return new(bus.IsWaitingForLeader ? 1 : 0, bus.color.ConvertToLeader());
        if (bus is BusDoubleDecker decker && decker.IsFirstDecker())
            yield return new(VehicleTemplate.SeatsPerDeck, decker.secondDeckColor);
    }

    private static IEnumerable<BusColorData> InTunnels(Func<TunnelBusData, bool> counts) => Station.activeTunnels
        .SelectMany(tunnel => tunnel.awaitBuses.Where(counts))
        .Select(entry => new BusColorData(entry.busType.GetSeatNum(), entry.color));

    private static IEnumerable<BusColorData> PassengersToCome() =>
    [
        .. Lot.WaitingMinions.Select(minion => minion.Color)
            .Concat(Lot.AwaitMinions)
            .Concat(Lot.Schedules.SelectMany(schedule => schedule.Owed))
            .Select(color => new BusColorData(1, color)),
        .. Station.activeBus.Where(bus => !bus.IsBusTaken).SelectMany(FreeSeats).Where(seats => !seats.color.IsLeaderColor()),
        .. Station.AwaitForFetchDataBus.Select(entry => entry.Data),
        .. InTunnels(entry => !entry.isTaken),
        .. Station.PenaltyColorData.Select(withheld => withheld with { num = -withheld.num }),
    ];
}
