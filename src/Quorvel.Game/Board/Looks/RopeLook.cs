using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>A rope that hangs between two ends, wherever they go, with a bollard at each.</summary>
public sealed class RopeLook : SceneObject
{
    public RopeLook(SceneObject from, SceneObject to)
    {
        var bollard = MeshCache.Get("Bollard", mesh =>
            mesh.Outlined(0.035f, Coats.Ink, () => mesh.Ball(Coats.White, Vector3.Zero, 0.11f, sides: 8)));
        from.Add(new Model(bollard));
        to.Add(new Model(bollard));
        Add(new Rope(length: 0.5f, thickness: 0.17f, Colour.Hex(0xF2B95C)) { Start = from, End = to });
    }
}
