using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>The vehicles of the lot as a person sees them: who is in whose way, and the colours that are not hidden.</summary>
public sealed class LotSight
{
    /// <summary>Stands for a blocker that cannot be seen past: a tunnel with more vehicles to come.</summary>
    public const int Impassable = -1;

    private readonly List<Bus> buses = BusStation.cur.activeBus;

    public LotSight()
    {
        var slideLane = buses.Exists(bus => bus.IsSlideBus) ? EmptiestSlideLane() : [];
        Vehicles = buses.ConvertAll(bus => new Seen(
            bus,
            bus.IsGrayBus || bus.keyType.IsLock() ? null : Seats.Of(bus),
            [.. (bus.IsSlideBus ? slideLane : bus.StandingBlockers).Select(IndexOfBlocker), .. KeysFor(bus)],
            bus.xeFollow is { IsStayOnBusZone: true } towed ? buses.IndexOf(towed) : null));
    }

    public List<Seen> Vehicles { get; }

    /// <summary>The blockers of the way up from the belt that has the fewest, and is wide enough to hit in passing.</summary>
    private static List<Bus> EmptiestSlideLane()
    {
        const float Step = 0.2f, Leeway = 0.12f;

        var (from, to) = LotLayout.SlideTapBand;
        return Enumerable.Range(1, (int)((to - from) / Step) - 1)
            .Select(i => BusSlide.LaneAt(from + i * Step))
            .Select(lane => lane with { HalfSize = lane.HalfSize + Vector3.UnitX * Leeway })
            .Select(lane => Bus.StandingIn(lane).Where(bus => bus.IsBlocking).ToList())
            .MinBy(blockers => blockers.Count)!;
    }

    private int IndexOfBlocker(Bus blocker) => blocker.Parent is BusTunnel tunnel
        ? tunnel is { AwaitDataCount: 0, CurrentLockBus: { } last } ? buses.IndexOf(last) : Impassable
        : buses.IndexOf(blocker);

    private IEnumerable<int> KeysFor(Bus bus) => buses.Index()
        .Where(other => other.Item.keyType.IsKey() && other.Item.keyType.LockItOpens() == bus.keyType)
        .Select(other => other.Index);

    /// <summary>One vehicle, by the places of the others in the list.</summary>
    public sealed record Seen(Bus Bus, Seats? Seats, int[] Blockers, int? Towed)
    {
        public bool HidesSomething =>
            Seats is null
                || BusStation.cur.activeTunnels.Exists(tunnel => tunnel.CurrentLockBus == Bus && tunnel.AwaitDataCount > 0);
    }
}

/// <summary>The passengers that a vehicle still has room for.</summary>
/// <param name="Colour">Whom it takes now.</param>
/// <param name="Free">How many of them.</param>
/// <param name="LacksLeader">Whether it has a seat for that colour's leader besides.</param>
/// <param name="UpperDeck">The colour that it takes next, if it has another deck to fill.</param>
public readonly record struct Seats(JunkColor Colour, int Free, bool LacksLeader, JunkColor? UpperDeck)
{
    /// <summary>Those of a vehicle of unknown colour, which is best assumed to take nobody.</summary>
    public static readonly Seats Useless = new((JunkColor)(-1), 1, false, null);

    public bool IsFull => Free == 0 && !LacksLeader;

    public static Seats Of(Bus bus) => new(
        bus.color,
        bus.GetRequireColorData().num,
        bus.IsWaitingForLeader,
        bus is BusDoubleDecker decker && decker.IsFirstDecker() ? decker.secondDeckColor : null);

    public bool Takes(JunkColor passenger) =>
        passenger.ConvertFromLeader() == Colour && (passenger.IsLeaderColor() ? LacksLeader : Free > 0);

    public Seats With(JunkColor passenger) => passenger.IsLeaderColor() ? this with { LacksLeader = false }
        : Free == 1 && UpperDeck is { } upper ? new Seats(upper, VehicleTemplate.SeatsPerDeck, false, null)
        : this with { Free = Free - 1 };
}
