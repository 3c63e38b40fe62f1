namespace Quorvel.Game.Board;

/// <summary>Keeps a leader's mark floating over a point of its owner, turned to the camera.</summary>
public abstract class LeaderTag(float towardCamera) : SceneObject
{
    private readonly Vector3 camForward = CameraCon.ins.cam.Forward;
    private LeaderMarkLook? mark;
    private Vector3 refPoint;

    protected void Show(LeaderMarkKind kind, Vector3 localPoint)
    {
        mark?.DestroyNow();
        (mark, refPoint) = (Add(new LeaderMarkLook(kind)), localPoint);
        OnFrame();
    }

    protected override void OnFrame()
    {
        mark?.Position = ToWorld(refPoint) - camForward * towardCamera;
        mark?.Rotation = Rotations.Facing(-camForward);
    }
}

/// <summary>The mark over a leader passenger.</summary>
public sealed class LeaderMinionTag() : LeaderTag(towardCamera: 0.12f)
{
    protected override void OnCreate() => Show(LeaderMarkKind.Passenger, new Vector3(0, 0.8f, 0));
}

/// <summary>The mark over a leader vehicle: at its front in the lot, and at its back, clear of the seats, once parked.</summary>
public sealed class LeaderBusTag(VehicleTemplate vehicle) : LeaderTag(towardCamera: 0.24f)
{
    public void ChangeRefToBack() => Show(LeaderMarkKind.ParkedVehicle, new Vector3(0, 0.3f, -vehicle.Length / 2 - 0.1f));

    protected override void OnCreate() =>
        Show(LeaderMarkKind.Vehicle, new Vector3(0, vehicle.Height + 0.1f, vehicle.Length * 0.36f));
}
