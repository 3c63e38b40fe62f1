namespace Quorvel.Game.Board;

// UNBUILT
public sealed class EmojiPopping : SceneObject
{
    public static void Activate(bool isOn) { }
}
