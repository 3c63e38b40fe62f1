using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>What a <see cref="Spot"/> is kept for.</summary>
public enum SpotUse
{
    Vehicle,

    /// <summary>Two cars, one behind the other, with room for a rope between them.</summary>
    TowedPair,

    /// <summary>A tunnel's mouth, which can face only one way.</summary>
    Mouth,
}

/// <summary>A place in the lot, before it is known which way along it the vehicle will face.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw, BusType Size, SpotUse Use = SpotUse.Vehicle)
{
    public const float RopeLength = 0.48f;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotations.FromYaw(Yaw));

    public Spot Turned => this with { Yaw = Yaw + 180 };

    public static float LengthOf(BusType size) => new VehicleTemplate(VehicleModel.Ordinary, size).Length;

    /// <summary>The ground that it covers, and so much more on every side.</summary>
    public Box Footprint(float scale, float margin = 0) => Ground.Patch(
        Position,
        Rotations.FromYaw(Yaw),
        VehicleTemplate.Width * scale + 2 * margin,
        (Use == SpotUse.TowedPair ? 2 * LengthOf(Size) + RopeLength : LengthOf(Size)) * scale + 2 * margin);
}
