namespace Quorvel.Game.Core;

/// <summary>The stock vectors under their short names.</summary>
public static class Vector3Pot
{
    public static Vector3 one => Vector3.One;

    public static Vector3 zero => Vector3.Zero;

    public static Vector3 up => Vector3.UnitY;

    public static Vector3 right => Vector3.UnitX;

    public static Vector3 forward => Vector3.UnitZ;

    /// <summary>The last vector that <see cref="GetVector3"/> made.</summary>
    public static Vector3 tempVector3 { get; private set; }

    public static Vector3 GetVector3(float x, float y, float z) => tempVector3 = new Vector3(x, y, z);
}
