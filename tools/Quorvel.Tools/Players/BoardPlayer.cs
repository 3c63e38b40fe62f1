using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>Somebody who plays the board: it looks, and says which vehicle it would tap.</summary>
public abstract class BoardPlayer
{
    private Bus? target;
    private int movesWhenChosen;

    public static bool IsWon => !TransportCenter.cur.IsGamePlaying && ParkingLot.cur.IsAllLineEmpty();

    public static bool IsLost => !TransportCenter.cur.IsTransportPermitted;

    /// <summary>The vehicles that a tap would send to a slot now.</summary>
    public static List<Bus> FreeVehicles => BusStation.cur.activeBus.FindAll(CanDriveOut);

    /// <summary>The vehicle to tap now, or none while it is better to wait. It moves only when the board is at rest.</summary>
    public Bus? NextTap()
    {
        var station = BusStation.cur;
        if (!TransportCenter.cur.IsTimeForBooster() || ParkingLot.cur.IsAllSlotTaken(out _)
            || station.activeTunnels.Exists(tunnel => tunnel.CurrentLockBus is { IsTouchable: false }))
        {
            return null;
        }

        // A vehicle on the belt, or one whose key is in the air, is worth waiting for.
        var isAwaited = target is { IsStayOnBusZone: true } and ({ IsSlideBus: true } or { keyType: not KeyType.none });
        if (!isAwaited || movesWhenChosen != station.MovedBus)
            (target, movesWhenChosen) = (Choose(), station.MovedBus);
        return target is not null && CanDriveOut(target) ? target : null;
    }

    protected abstract Bus? Choose();

    private static bool CanDriveOut(Bus bus) => bus.IsTouchable && !bus.keyType.IsLock() && (bus.IsSlideBus
        ? BusSlide.cur.IsWithinReach(bus) && !BusSlide.VehiclesAhead(bus).Any(other => other.IsBlocking)
        : bus.IsClearAllNextNode());
}

/// <summary>Taps any vehicle that is free.</summary>
public sealed class RandomPlayer(Dice dice) : BoardPlayer
{
    protected override Bus? Choose() => FreeVehicles is { Count: > 0 } free ? dice.Pick(free) : null;
}

/// <summary>Plays to lose: it fills the slots with the vehicles whose passengers are furthest off.</summary>
public sealed class CarelessPlayer : BoardPlayer
{
    protected override Bus? Choose() => FreeVehicles.MaxBy(bus => (
        ParkingLot.cur.Lines.Min(line => line.Passengers.TakeWhile(minion => minion.Color != bus.color).Count() is var ahead
            && ahead < line.Count ? ahead : int.MaxValue),
        bus.MaxMinion));
}
