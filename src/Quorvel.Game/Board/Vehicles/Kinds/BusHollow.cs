namespace Quorvel.Game.Board;

/// <summary>The unseen vehicle that keeps a tunnel's mouth blocked for as long as the tunnel has anything to send out.</summary>
public sealed class BusHollow : Bus
{
    private readonly BusTunnel busTunnel;

    public BusHollow(BusTunnel tunnel)
        : base(new VehicleTemplate(VehicleModel.Ordinary, BusType.Car))
    {
        busTunnel = tunnel;
        Look.IsOn = false;
    }

    protected override Vector3 RestPosition => Position;

    // A hair smaller than the vehicle in the mouth, so that a press always finds that one first.
    public void SetCollider(BusType size) => boxCollider.Size = (Template with { Size = size }).BoxSize * 0.98f;

    /// <summary>Stands in the way of <paramref name="bus"/>, on behalf of all the vehicles that wait inside.</summary>
    public void SneakInBus(Bus bus)
    {
        bus.nextNodeList = bus.NearestLast([.. bus.nextNodeList, this]);
        bus.Weight += busTunnel.AwaitDataCount;
        SetDetectableByBus(true);
    }

    public void SetDetectableByBus(bool isOn) => (IsOutOfTunnel, IsStayOnBusZone, boxCollider.IsOn) = (!isOn, isOn, isOn);

    public override void GetHit(SceneObject hitterTrans, Vector3 surfacePoint) =>
        busTunnel.CurrentLockBus?.GetHit(hitterTrans, surfacePoint);
}
