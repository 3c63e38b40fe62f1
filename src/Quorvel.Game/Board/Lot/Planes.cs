namespace Quorvel.Game.Board;

/// <summary>Where rays meet the lot's edges.</summary>
internal static class Planes
{
    public static Plane Through(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point));

    /// <summary>The point ahead of <paramref name="origin"/> at which the ray meets the plane, if it does.</summary>
    public static Vector3? Meet(this Plane plane, Vector3 origin, Vector3 direction)
    {
        var approach = Plane.DotNormal(plane, direction);
        if (MathF.Abs(approach) < Vectors.Negligible)
            return null;

        var distance = -Plane.DotCoordinate(plane, origin) / approach;
        return distance > 0 ? origin + direction * distance : null;
    }
}
