namespace Quorvel.Game.Board;

/// <summary>The sign of a colour link on one of its two vehicles. The rules hang it on the vehicle's origin.</summary>
public sealed class LinkLook(VehicleTemplate template) : SceneObject
{
    public VehicleTemplate Template => template;

    /// <summary>1 while the link is in force; it fades to 0 when the link ends.</summary>
    public float Strength { get; set; } = 1; // UNBUILT

    public void PlayBurst() { } // UNBUILT
}
