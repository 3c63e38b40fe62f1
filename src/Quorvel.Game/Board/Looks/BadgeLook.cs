namespace Quorvel.Game.Board;

/// <summary>What a <see cref="BadgeLook"/> counts.</summary>
public enum BadgeKind
{
    AmbulanceMoves,
    WaitingVehicles,
}

/// <summary>A round badge with a number, about 0.5 across, in its own xy plane. The rules turn it as the camera is turned.</summary>
public sealed class BadgeLook(BadgeKind kind) : SceneObject
{
    public BadgeKind Kind => kind;

    public int Number { get; set; } // UNBUILT
}
