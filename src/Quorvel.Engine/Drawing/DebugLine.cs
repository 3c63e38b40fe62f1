namespace Quorvel.Engine;

/// <summary>A thin line in the world for a developer's eyes, which removes itself.</summary>
public sealed class DebugLine : Model
{
    private const float Radius = 0.02f;

    private static readonly Mesh UnitLine =
        MeshBuilder.Build(mesh => mesh.Rod(Finish.PaintedFlat, Vector3.Zero, Vector3.UnitZ, Radius, sides: 4));

    private DebugLine(Colour colour)
        : base(UnitLine, new Material(colour))
    {
    }

    /// <summary>Shows a line for so many seconds of real time, and for one frame at least.</summary>
    public static void Show(Vector3 from, Vector3 to, Colour colour, float seconds = 0)
    {
        var line = Stage.Current.Lasting.Add(new DebugLine(colour)
        {
            LocalPosition = from,
            LocalRotation = Rotations.Facing(to - from),
            LocalScale = new Vector3(1, 1, Vector3.Distance(from, to)),
        });
        Stage.Current.Post(line.Destroy, seconds);
    }
}
