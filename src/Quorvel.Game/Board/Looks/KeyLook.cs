namespace Quorvel.Game.Board;

/// <summary>A key lying flat along z, about 0.7 long, centred on its origin.</summary>
public sealed class KeyLook : SceneObject
{
    public void Paint(Colour main, Colour rim) { } // UNBUILT
}
