namespace Quorvel.Game.Board;

// UNBUILT
public sealed class ParkingLot : SceneObject
{
    public static ParkingLot cur { get; private set; } = null!;

    protected override void OnCreate() => cur = this;

    public bool IsSpecialCarPresent => false;

    public SceneObject GetCamRestPoint() => this;
}
