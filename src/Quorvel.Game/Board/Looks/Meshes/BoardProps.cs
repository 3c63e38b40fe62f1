using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>Small meshes that several of the board's looks share.</summary>
internal static class BoardProps
{
    /// <summary>How far a camera-facing sign is drawn in front of its place, to stay clear of what carries it.</summary>
    public const float SignLift = 0.8f;

    /// <summary>A round sign one unit across, in the material's colour, for a model that faces the camera.</summary>
    public static Mesh Roundel => Facing("Roundel", mesh =>
    {
        mesh.Disc(Finish.PaintedDark, Vector3.Zero, 0.54f, sides: 20);
        mesh.Disc(Coats.Chalk, Vector3.UnitY * 0.01f, 0.48f, sides: 20);
        mesh.Disc(Finish.PaintedFlat, Vector3.UnitY * 0.02f, 0.4f, sides: 20);
    });

    /// <summary>Flat shapes stood up for a model that faces the camera.</summary>
    public static Mesh Facing(object key, Action<MeshBuilder> addFlats) => MeshCache.Get(key, mesh =>
    {
        using (mesh.Upright(-Vector3.UnitZ * SignLift))
            addFlats(mesh);
    });

    /// <summary>A red and white bar that reaches along x from its hinge.</summary>
    public static Mesh BarrierBar(float length) => MeshCache.Get(("BarrierBar", length), mesh =>
    {
        const int Bands = 5;
        const float Radius = 0.05f;
        for (var band = 0; band < Bands; band++)
            mesh.Rod(band % 2 == 0 ? Coats.Red : Coats.White, Along(band), Along(band + 1), Radius);
        mesh.Hull(0.025f, Coats.Ink, () => mesh.Rod(default, Vector3.Zero, Along(Bands), Radius));

        Vector3 Along(int band) => Vector3.UnitX * length * band / Bands;
    });
}
