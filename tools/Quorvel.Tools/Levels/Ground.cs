using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>The lot seen from above: patches of ground, and the ways across it.</summary>
public static class Ground
{
    /// <summary>The slide's belt, which also cuts the lanes at the sides.</summary>
    public static readonly Box Belt =
        Patch(LotLayout.SlidePath[0] with { X = 0 }, Quaternion.Identity, 14, LotLayout.SlideBeltDepth);

    public static Box Patch(Vector3 centre, Quaternion rotation, float width, float length) =>
        new(centre, new Vector3(width / 2, 1, length / 2), rotation);

    public static Box Under(VehicleTemplate template, Vector3 position, Quaternion rotation, float scale) =>
        Patch(position, rotation, VehicleTemplate.Width * scale, template.Length * scale);

    public static Box TutorialCar(float scale) =>
        Under(VehicleTemplate.For(JunkColor.Pink), LotLayout.TutorialCarPosition, LotLayout.TutorialCarRotation, scale);

    public static Box TunnelHouse(Vector3 position, Quaternion rotation) =>
        Patch(position - Ahead(rotation) * TunnelLook.Depth / 2, rotation, TunnelLook.Width, TunnelLook.Depth);

    public static Vector3 Ahead(Quaternion rotation) => Vector3.Transform(Vector3.UnitZ, rotation);

    public static bool IsInField(this Box patch) => patch.Corners().All(corner =>
        corner.X >= LotLayout.FieldMin.X && corner.X <= LotLayout.FieldMax.X
        && corner.Z >= LotLayout.FieldMin.Z && corner.Z <= LotLayout.FieldMax.Z);

    /// <summary>
    /// How far a vehicle on this patch drives before it hits the other, if it does before it reaches the lanes.
    /// </summary>
    public static float? DistanceTo(this Box patch, in Box other, bool isBackwards = false)
    {
        var way = isBackwards ? -Ahead(patch.Rotation) : Ahead(patch.Rotation);
        return patch.Sweep(other, way, Vector3.Distance(patch.Centre, ParkingLot.GetExitPoint(patch.Centre, way).Point));
    }

    private static IEnumerable<Vector3> Corners(this Box patch) => Enumerable.Range(0, 4).Select(corner =>
        patch.Centre + Vector3.Transform(
            patch.HalfSize * new Vector3(corner % 2 * 2 - 1, 0, corner / 2 * 2 - 1), patch.Rotation));
}
