using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>Whom a <see cref="LeaderMarkLook"/> floats over.</summary>
public enum LeaderMarkKind
{
    Passenger,
    Vehicle,
    ParkedVehicle,
}

/// <summary>The mark of a leader: a flag on a pin, the same over the passenger and over the vehicle that waits for it.</summary>
public sealed class LeaderMarkLook : SceneObject
{
    public LeaderMarkLook(LeaderMarkKind kind) => Add(new Model(BoardProps.Facing("LeaderMark", AddPin))
    {
        FacesCamera = true,
        Scale = kind == LeaderMarkKind.Passenger ? 0.46f : 0.52f,
    });

    private static void AddPin(MeshBuilder mesh)
    {
        using var placed = mesh.At(0, 0, 0.3f);
        mesh.Emblem(
            [.. Emblems.Arc(Vector2.Zero, 0.46f, -0.16f, 0.66f, pieces: 12), new(0, -0.68f)],
            Coats.Gold.Unlit(),
            Coats.Ink,
            0.07f);
        mesh.Disc(Coats.Chalk, Vector3.UnitY * 0.02f, 0.35f);
        mesh.Line(Coats.Ink, 0.04f, 0.07f, new(-0.14f, -0.26f), new(-0.14f, 0.26f));
        mesh.Polygon(Coats.Red.Unlit(), 0.03f, new(-0.14f, 0.27f), new(0.3f, 0.09f), new(-0.14f, -0.09f));
    }
}
