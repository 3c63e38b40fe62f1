namespace Quorvel.Game.Minigame;

/// <summary>A one-way lane: a vehicle that crosses it within <paramref name="distance"/> of its middle turns its way.</summary>
public sealed record MapTurnLine(Vector3 Origin, Quaternion Rotation, float distance = 5)
{
    public Vector3 Direction => Vector3.Transform(Vector3.UnitZ, Rotation);

    public static MapTurnLine Between(Vector3 from, Vector3 to) =>
        new((from + to) / 2, Rotations.Facing(to - from), Vector3.Distance(from, to) / 2);

    public bool IsIntersectWithLine(Vector3 origin, Vector3 direction, out Vector3 intersectPoint)
    {
        var hit = RoadNetwork.Meet(origin, direction, Origin, Vector3.Transform(Vector3.UnitX, Rotation));
        intersectPoint = hit ?? Vector3.Zero;
        return hit is not null && Vector3.Distance(intersectPoint, Origin) < distance;
    }
}
