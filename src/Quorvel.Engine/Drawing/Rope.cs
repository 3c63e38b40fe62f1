namespace Quorvel.Engine;

/// <summary>A rope that hangs between two objects: slack while they are nearer than its length, taut beyond.</summary>
public sealed class Rope(float length, float thickness, Colour colour) : Drawable
{
    private const int Links = 10;
    private const float StrandTone = 0.72f;

    private static readonly Mesh Link = MeshBuilder.Build(mesh =>
        mesh.Outlined(0.16f, Finish.PaintedDark, () => mesh.Ball(Finish.Painted, Vector3.Zero, 0.5f, sides: 6)));

    public SceneObject? Start { get; set; }

    public SceneObject? End { get; set; }

    public float Length { get; set; } = length;

    /// <summary>The point a share of the way along it. A parabola is near enough to the true hanging curve.</summary>
    public static Vector3 PointAt(Vector3 start, Vector3 end, float length, float share)
    {
        var span = Vector3.Distance(start, end);
        var sag = MathF.Sqrt(Math.Max(0, 3 * span * (length - span) / 8));
        return Vector3.Lerp(start, end, share) - Vector3.UnitY * sag * 4 * share * (1 - share);
    }

    protected internal override void Draw(DrawList list)
    {
        if (!Start.Exists() || !End.Exists())
            return;

        var (start, end) = (Start.Position, End.Position);
        var from = start;
        for (var link = 1; link <= Links; link++)
        {
            var to = PointAt(start, end, Length, (float)link / Links);
            var pose = Matrix4x4.CreateScale(thickness, thickness, Vector3.Distance(from, to) + thickness)
                * Matrix4x4.CreateFromQuaternion(Rotations.Facing(to - from));
            pose.Translation = (from + to) / 2;
            list.Add(Link, pose, new Paint(link % 2 == 0 ? colour : Colour.Black.Mix(colour, StrandTone)));
            from = to;
        }
    }
}
