namespace Quorvel.Game.Board;

/// <summary>The puff where the Refresh booster has moved a vehicle.</summary>
public sealed class PopLook : SceneObject
{
    public void Play() { } // UNBUILT

    public void Clear() { } // UNBUILT
}
