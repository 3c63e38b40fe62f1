namespace Quorvel.Game.Board;

/// <summary>The helicopter, facing +z. Its origin is its hook, just above the roof of the vehicle that it carries.</summary>
public sealed class HelicopterLook : SceneObject
{
    // UNBUILT
}
