namespace Quorvel.Game.Board;

/// <summary>A speech bubble with one of several faces, facing the board's camera, its tail on its origin.</summary>
public sealed class EmojiLook(int face) : SceneObject
{
    public const int FaceCount = 6;

    public int Face => face; // UNBUILT: it pops up whenever it is switched on.
}
