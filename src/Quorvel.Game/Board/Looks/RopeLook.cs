namespace Quorvel.Game.Board;

/// <summary>A rope that hangs between two ends, wherever they go. The vehicles stand about 0.45 apart.</summary>
public sealed class RopeLook : SceneObject
{
    public RopeLook(SceneObject from, SceneObject to) =>
        Add(new Rope(length: 0.5f, thickness: 0.13f, Colour.Hex(0xF2B95C)) { Start = from, End = to });
}
