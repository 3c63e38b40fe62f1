namespace Quorvel.Game.Board;

/// <summary>Remembers, for each size, a place that a vehicle has left, so that Refresh can put a needed vehicle there.</summary>
public sealed class TrafficRecord : SceneObject
{
    private readonly Dictionary<BusType, Place> places = [];
    private readonly PopLook popEffect;

    public TrafficRecord()
    {
        cur = this;
        popEffect = Add(new PopLook());
    }

    public static TrafficRecord cur { get; private set; } = null!;

    public void Clear()
    {
        places.Clear();
        popEffect.Clear();
    }

    /// <summary>A vehicle drove out, so its place has a clear way.</summary>
    public void RecordData(Bus bus) => Record(bus, blockers: [], replacesOwnSize: true);

    /// <summary>A vehicle was lifted out, so its place is as blocked as it was.</summary>
    public void RecordForHelicoptar(Bus bus) => Record(bus, bus.nextNodeList, replacesOwnSize: false);

    public bool IsSuitableRecord(Bus bus) => places.ContainsKey(SizeOf(bus));

    public bool IsBusRecorded(Bus bus) => places.GetValueOrDefault(SizeOf(bus))?.Vacater == bus;

    /// <summary>Moves a vehicle into the place recorded for its size, if there is one and it can stand there.</summary>
    public void ReplaceCar(Bus bus)
    {
        if (!places.TryGetValue(SizeOf(bus), out var place) || !CanMove(bus, place))
            return;

        bus.FinishBounce();
        (bus.Position, bus.Rotation, bus.RootPosition) = (place.Position, place.Rotation, place.Position);
        bus.nextNodeList = place.Blockers.FindAll(blocker => blocker != bus);

        // The lists drop a vehicle that has gone as soon as they meet it, so who is blocked now has to be seen afresh.
        foreach (var other in BusStation.cur.activeBus.Where(other => other != bus && !other.IsSlideBus))
        {
            other.nextNodeList.Remove(bus);
            other.NoticeNewcomer(bus);
            bus.NoticeNewcomer(other);
        }

        BusStation.cur.WakeAutoMovers();
        (popEffect.Position, popEffect.Rotation) = (place.Position, place.Rotation);
        popEffect.Play();
    }

    private static BusType SizeOf(Bus bus)
    {
        if (bus is BusDoubleDecker)
            Log.Debug("THIS IS SPATRA");
        return bus.busType;
    }

    // The slide and a tunnel each hold on to their vehicle, and a key in a blocked place might be behind its own lock.
    private static bool CanMove(Bus bus, Place place)
    {
        var isHeld = bus.IsSlideBus || BusStation.cur.activeTunnels.Exists(tunnel => tunnel.CurrentLockBus == bus);
        if (isHeld || (bus.keyType.IsKey() && place.Blockers.Exists(blocker => blocker.IsBlocking)))
            return false;

        var box = bus.boxCollider.WorldBox;
        var there = box with { Centre = place.Position with { Y = box.Centre.Y }, Rotation = place.Rotation };
        return Bus.StandingIn(there).All(other => other == bus);
    }

    private void Record(Bus bus, List<Bus> blockers, bool replacesOwnSize)
    {
        var size = SizeOf(bus);
        Log.Debug($"RECORD DATA {size}");
        if (bus.IsSlideBus)
            return;

        var place = new Place(bus, bus.Position, bus.Rotation, blockers);
        if (replacesOwnSize)
            places[size] = place;

        // Anything smaller fits there too.
        for (var fitting = BusType.Car; fitting <= size; fitting++)
            places.TryAdd(fitting, place);
    }

    private sealed record Place(Bus Vacater, Vector3 Position, Quaternion Rotation, List<Bus> Blockers);
}
