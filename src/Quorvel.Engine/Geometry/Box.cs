namespace Quorvel.Engine;

/// <summary>A box turned any way. Boxes that only touch do not overlap.</summary>
public readonly record struct Box(Vector3 Centre, Vector3 HalfSize, Quaternion Rotation)
{
    private const float Parallel = 1e-6f;

    public Vector3 ClosestPoint(Vector3 point) =>
        Centre + Vector3.Transform(Vector3.Clamp(ToLocal(point), -HalfSize, HalfSize), Rotation);

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(ToLocal(point)), HalfSize);

    public bool Overlaps(in Box other) => Sweep(other, Vector3.Zero, 0) is not null;

    /// <summary>How far along the ray the box begins: 0 from inside, none for a miss.</summary>
    public float? Meet(Ray ray, float reach = float.MaxValue) =>
        new Box(ray.Origin, Vector3.Zero, Rotation).Sweep(this, ray.Direction, reach);

    /// <summary>
    /// How far this box can slide along a unit direction before it enters <paramref name="other"/>: 0 when they overlap
    /// already, none when they do not meet within <paramref name="reach"/>.
    /// </summary>
    /// <remarks>
    /// Two boxes overlap exactly when their shadows overlap on each of fifteen axes. On one axis the shadows overlap for
    /// one stretch of the slide, so the boxes meet where the latest of those stretches begins, if none has ended by then.
    /// </remarks>
    public float? Sweep(in Box other, Vector3 direction, float reach)
    {
        var offset = other.Centre - Centre;
        var nearest = direction * Math.Clamp(Vector3.Dot(offset, direction), 0, reach);
        if (Vector3.Distance(offset, nearest) > HalfSize.Length() + other.HalfSize.Length())
            return null;

        Span<Vector3> axes = stackalloc Vector3[15];
        WriteAxes(axes);
        other.WriteAxes(axes[3..]);
        for (var i = 0; i < 9; i++)
            axes[6 + i] = Vector3.Cross(axes[i / 3], axes[3 + i % 3]);

        var (enter, leave) = (0f, float.MaxValue);
        foreach (var axis in axes)
        {
            if (axis.LengthSquared() < Parallel)
                continue;

            var gap = Vector3.Dot(offset, axis);
            var width = Shadow(axes, axis) + other.Shadow(axes[3..], axis);
            var speed = Vector3.Dot(direction, axis);
            if (MathF.Abs(speed) < Parallel)
            {
                if (MathF.Abs(gap) >= width)
                    return null;
                continue;
            }

            var (first, second) = ((gap - width) / speed, (gap + width) / speed);
            enter = Math.Max(enter, Math.Min(first, second));
            leave = Math.Min(leave, Math.Max(first, second));
        }

        return enter < leave && enter <= reach ? enter : null;
    }

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));

    private void WriteAxes(Span<Vector3> axes)
    {
        axes[0] = Vector3.Transform(Vector3.UnitX, Rotation);
        axes[1] = Vector3.Transform(Vector3.UnitY, Rotation);
        axes[2] = Vector3.Transform(Vector3.UnitZ, Rotation);
    }

    private float Shadow(ReadOnlySpan<Vector3> ownAxes, Vector3 axis) =>
        HalfSize.X * MathF.Abs(Vector3.Dot(ownAxes[0], axis))
        + HalfSize.Y * MathF.Abs(Vector3.Dot(ownAxes[1], axis))
        + HalfSize.Z * MathF.Abs(Vector3.Dot(ownAxes[2], axis));
}
