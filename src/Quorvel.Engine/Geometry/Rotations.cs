namespace Quorvel.Engine;

/// <summary>Rotations in degrees. Euler angles are applied z, x, y; forward at yaw θ is (sin θ, 0, cos θ).</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Quaternion FromYaw(float degrees) => FromEuler(0, degrees, 0);

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis; the yaw takes it all.
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The yaw, from -180 to 180, that faces along a direction.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The rotation, without roll, whose forward is <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
        return FromEuler(float.RadiansToDegrees(pitch), YawOf(direction), 0);
    }

    /// <summary>The turn, from -180 to 180, that leads from one angle to another.</summary>
    public static float ShortestTurn(float from, float to) => Wrap(to - from + 180) - 180;

    private static float Wrap(float degrees)
    {
        // A hair below zero is rounding, and must not read as 360.
        const float Hair = 1e-3f;
        return Math.Max(0, degrees - 360 * MathF.Floor((degrees + Hair) / 360));
    }
}
