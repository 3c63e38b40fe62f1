/*
 * Feeds a queue of stored vehicles onto the lot one at a time through a single mouth. FetchData
 * fills the queue from a level's data and ties the tunnel to the vehicle already standing in the
 * mouth. From then on the move-out event drives it: once that vehicle has left, Release opens the
 * gate, builds the next one from the head of awaitBuses and rolls it out as the new
 * CurrentLockBus. Meanwhile HandOutData lends the supply passengers for entries still inside, and
 * the mark it sets travels with the entry onto the finished vehicle.
 */
namespace Quorvel.Game.Board;

/// <summary>A gate with a queue of vehicles behind it. Each time the one in its mouth leaves, the next rolls out.</summary>
public sealed class BusTunnel : SceneObject
{
    /// <summary>Where a vehicle stands in the mouth, in the tunnel's space; there is room for the longest.</summary>
    public static readonly Vector3 Mouth = new(0, 0, 0.86f);

    private static readonly Vector3 Inside = new(0, 0, -0.1f);
    private static readonly Vector3 BadgePoint = new(0, TunnelLook.Height, -TunnelLook.Depth / 2);

    /// <summary>The vehicles inside, the next to come out first.</summary>
    public List<TunnelBusData> awaitBuses = [];

    private readonly TunnelLook look;
    private readonly BadgeLook badge;
    private readonly BusHollow busHollow;
    private readonly List<Bus> linkedBusList = [];
    private Tween? barrierTween;
    private bool isSignalAccepted;

    public BusTunnel()
    {
        look = Add(new TunnelLook());
        badge = Add(new BadgeLook(BadgeKind.WaitingVehicles));
        busHollow = Add(new BusHollow(this) { LocalPosition = Mouth });
        Attach(new VoidEventListener(VoidEventType.OnBusMoveOutParkZone, OnBusMoveOutParkZone));
    }

    /// <summary>Whether the supply has planned the passengers of every vehicle inside.</summary>
    public bool IsOutOfData { get; private set; }

    /// <summary>The vehicle in the mouth.</summary>
    public Bus? CurrentLockBus { get; private set; }

    public int AwaitDataCount => awaitBuses.Count;

    private static List<Bus> Vehicles => BusStation.cur.activeBus;

    /// <summary>
    /// FetchData appends to linkedBusList instead of replacing it, so this clearing is what drops
    /// the vehicles of an earlier use.
    /// </summary>
    public void OnInit()
    {
        look.Gate.LocalEuler = TunnelLook.GateShut;
        linkedBusList.Clear();
        isSignalAccepted = false;
    }

    public void OnPush() => barrierTween?.Kill();

    public void FetchData(TunnelDataPack dataPack)
    {
        const float TowardCamera = 0.86f;

        (Position, Rotation) = (dataPack.position, dataPack.rotation);
        badge.FaceCameraFrom(ToWorld(BadgePoint), TowardCamera);
        // Each entry is copied, so marking it as taken here leaves the level's own data pack
        // unchanged.
        awaitBuses = [.. dataPack.datas.Select(entry => entry with { })];
        badge.Number = AwaitDataCount;
        IsOutOfData = false;

        // The indices point into the station's active vehicles, so those must be in place before
        // the tunnel is loaded.
        CurrentLockBus = Vehicles[dataPack.lockBusIndex];
        busHollow.SetCollider(CurrentLockBus.busType);
        busHollow.SetDetectableByBus(true);
        linkedBusList.AddRange(BusLevelSO.ConvertToBusList(Vehicles, dataPack.blockBusIndexList));
        linkedBusList.ForEach(busHollow.SneakInBus);
    }

    /// <summary>Lends the supply the passengers of a vehicle that is still inside; none when there is no such vehicle.</summary>
    public BusColorData HandOutData(bool isTakeFirstOnly)
    {
        var next = IsOutOfData ? null : isTakeFirstOnly ? awaitBuses.FirstOrDefault() : awaitBuses.Find(entry => !entry.isTaken);
        // A first-only request runs out when the queue is empty, any other when each entry is
        // taken. With a taken head and a free second entry, a first-only call returns zero
        // passengers yet leaves this false, while the other kind lends the second. Once true, it
        // stays so until FetchData.
        IsOutOfData = next is null;
        if (next is null || next.isTaken)
            return default;

        next.isTaken = true;
        return new BusColorData(next.busType.GetSeatNum(), next.color);
    }

    public int GetTotalMinionNum() => awaitBuses.Sum(entry => entry.busType.GetSeatNum());

    /// <summary>The tunnel as it stands, for the level writer.</summary>
    public TunnelDataPack ExtractDataPack() => new()
    {
        datas = awaitBuses,
        position = Position,
        rotation = Rotation,
        lockBusIndex = CurrentLockBus is null ? -1 : Vehicles.IndexOf(CurrentLockBus),
        blockBusIndexList = BusLevelSO.ConvertToIndexList(Vehicles, CurrentLockBus?.directBackNodeList ?? []),
    };

    private void OnBusMoveOutParkZone()
    {
        // The flag keeps further departures from starting a second release while CurrentLockBus
        // still names the vehicle that has gone.
        if (!isSignalAccepted && CurrentLockBus is { IsStayOnBusZone: false } departed)
            StartRoutine(Release(departed));
    }

    private IEnumerable<Wait> Release(Bus departed)
    {
        const float OpeningSeconds = 0.28f, PauseSeconds = 0.32f, StayOpenSeconds = 0.18f, ShuttingSeconds = 0.36f;

        isSignalAccepted = true;
        foreach (var held in linkedBusList.Where(held => held.Weight > 0))
            held.Weight--;

        // With nothing left inside, the flag stays set and the mouth stays empty. The hollow stops
        // being detectable before the restless vehicles are woken, so they meet the lot as it now
        // stands.
        if (AwaitDataCount == 0)
        {
            CurrentLockBus = null;
            busHollow.SetDetectableByBus(false);
            BusStation.cur.WakeAutoMovers();
            yield break;
        }

        SwingGate(TunnelLook.GateOpen, OpeningSeconds);
        // The pause outlasts the 0.28 second swing by 0.04, so the vehicle appears behind a fully
        // open gate.
        yield return Yielders.Get(PauseSeconds);

        CurrentLockBus = ConvertToBus(awaitBuses.Dequeue()!);
        // The newcomer takes the same place and heading, so the same vehicles stand in its way; it
        // gets a list of its own.
        CurrentLockBus.nextNodeList = [.. departed.nextNodeList];
        RollOut(CurrentLockBus);
        badge.Number = AwaitDataCount;
        // Cleared only now that CurrentLockBus is the newcomer; any earlier, another departure
        // would release a second vehicle for the same one.
        isSignalAccepted = false;
        yield return Yielders.Get(StayOpenSeconds);

        SwingGate(TunnelLook.GateShut, ShuttingSeconds);
    }

    private Bus ConvertToBus(TunnelBusData data)
    {
        var bus = JunkPile.ins.GetBus(data.busType, data.color, ToWorld(Inside), Rotation);
        (bus.IsBusTaken, bus.Weight, bus.IsOutOfTunnel) = (data.isTaken, 0, true);
        busHollow.SetCollider(bus.busType);
        BusStation.cur.AppendBus(bus);
        return bus;
    }

    private void RollOut(Bus bus)
    {
        const float Squash = 0.12f, RollSeconds = 0.32f, RiseSeconds = 0.24f;

        bus.IsTouchable = false;
        bus.LocalScale = new Vector3(1, Squash, 1);
        var roll = bus.MoveTo(ToWorld(Mouth), RollSeconds).Eased(Ease.OutSine);
        // The rise ends 0.08 seconds before the roll, so the resting place is given as the mouth
        // itself and not read from the still moving vehicle.
        bus.ScaleTo(1, RiseSeconds).Eased(Ease.OutSine).Then(() => (bus.IsTouchable, bus.RootPosition) = (true, ToWorld(Mouth)));
        bus.BeginMotion(roll);
    }

    private void SwingGate(Vector3 euler, float seconds)
    {
        barrierTween?.Kill();
        barrierTween = look.Gate.RotateLocalTo(euler, seconds).Eased(Ease.Linear);
    }
}
