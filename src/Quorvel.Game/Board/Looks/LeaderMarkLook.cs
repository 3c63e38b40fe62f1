namespace Quorvel.Game.Board;

/// <summary>Whom a <see cref="LeaderMarkLook"/> floats over.</summary>
public enum LeaderMarkKind
{
    Passenger,
    Vehicle,
    ParkedVehicle,
}

/// <summary>The mark of a leader, in its own xy plane. The rules point its +z at the camera.</summary>
public sealed class LeaderMarkLook(LeaderMarkKind kind) : SceneObject
{
    public LeaderMarkKind Kind => kind; // UNBUILT
}
