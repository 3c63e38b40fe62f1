namespace Quorvel.Game.Board;

/// <summary>A padlock lying on a roof, about 0.5 across, with its keyhole on its origin.</summary>
public sealed class LockLook : SceneObject
{
    public void Paint(Colour main, Colour rim) { } // UNBUILT

    /// <summary>Springs open within half a second.</summary>
    public void PlayOpening() { } // UNBUILT
}
