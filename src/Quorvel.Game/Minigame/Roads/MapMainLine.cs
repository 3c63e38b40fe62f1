namespace Quorvel.Game.Minigame;

/// <summary>A road to a station. Traffic runs from its last point to its first, and on to the rest point.</summary>
public sealed record MapMainLine(Vector3[] points)
{
    private const float ExitDistance = 12;

    public bool isForSubLine { get; init; }

    /// <summary>Null for the rest point of the map.</summary>
    public Vector3? restTrans { get; init; }

    /// <summary>The way out, for a line whose vehicles do not simply drive to <see cref="ExitPoint"/>.</summary>
    public Vector3[] ExitPoints { get; init; } = [];

    public bool IsMinionOnRight { get; init; }

    public bool IsSpecialExit => ExitPoints.Length > 0;

    public Vector3 ExitPoint => points[0] + Vector3.UnitZ * ExitDistance;

    /// <summary>The points that a full vehicle leaves through.</summary>
    public Vector3[] LeavePath => IsSpecialExit ? ExitPoints : [ExitPoint];

    /// <summary>Where a heading meets the road, and the index of the next road point on the way to the station.</summary>
    public bool IsIntersectThenGetIntersectPointAndPointIndex(
        Vector3 origin, Vector3 direction, out Vector3 intersectPoint, out int intersectIndex)
    {
        (intersectPoint, intersectIndex) = (points[0], 0);
        var crossings = Enumerable.Range(1, points.Length - 1)
            .Where(i => Side(points[i - 1]) * Side(points[i]) < 0 && Vector3.Dot(points[i] - origin, direction) > 0)
            .ToList();
        if (crossings.Count == 0)
            return false;

        intersectIndex = crossings.MinBy(i => Vector3.Distance(points[i], origin)) - 1;
        var start = points[intersectIndex];
        var hit = RoadNetwork.Meet(origin, direction, start, Vector3.Cross(points[intersectIndex + 1] - start, Vector3.UnitY));
        intersectPoint = hit ?? intersectPoint;
        return hit is not null;

        float Side(Vector3 point) => (point.X - origin.X) * direction.Z - (point.Z - origin.Z) * direction.X;
    }

    /// <summary>From a point back to the first, in driving order.</summary>
    public IEnumerable<Vector3> GetPointsUpToIndex(int index) => points.Take(index + 1).Reverse();
}
