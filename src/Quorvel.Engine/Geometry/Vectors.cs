namespace Quorvel.Engine;

/// <summary>Small things that the standard vectors lack.</summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Negligible = 1e-5f;

    /// <summary>The unit vector, or zero for a vector with no direction.</summary>
    public static Vector3 Direction(this Vector3 vector) =>
        vector.Length() > Negligible ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The angle between two vectors in degrees; 0 when either has no length.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to)
    {
        var lengths = from.Length() * to.Length();
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)));
    }
}
