namespace Quorvel.Game.Board;

/// <summary>A fixed obstacle, which the slide's vehicles take for a vehicle that never leaves.</summary>
public sealed class BusBlocker(BusType size) : Bus(new VehicleTemplate(VehicleModel.Ordinary, size))
{
    protected override Vector3 RestPosition => Position;

    public override void GetHit(SceneObject hitterTrans, Vector3 surfacePoint) => PlayCollision(hitterTrans, surfacePoint);

    protected override void OnStart() => IsStayOnBusZone = true;
}
