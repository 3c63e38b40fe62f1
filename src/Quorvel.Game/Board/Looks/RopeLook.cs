namespace Quorvel.Game.Board;

/// <summary>A rope that hangs between two ends, wherever they go. The vehicles stand about 0.45 apart.</summary>
public sealed class RopeLook(SceneObject from, SceneObject to) : SceneObject
{
    public float Span => Vector3.Distance(from.Position, to.Position); // UNBUILT
}
