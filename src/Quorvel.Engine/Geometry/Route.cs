namespace Quorvel.Engine;

/// <summary>A way through waypoints, measured so that it can be travelled at an even speed.</summary>
public sealed class Route
{
    private const int PiecesPerCurve = 16;
    private const float ShortestLook = 1e-3f;

    private readonly Vector3[] points;
    private readonly float[] distances;
    private readonly int piecesPerLeg;

    private Route(Vector3[] points, int piecesPerLeg)
    {
        this.points = points;
        this.piecesPerLeg = piecesPerLeg;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The start counts as a waypoint.</summary>
    public int WaypointCount => (points.Length - 1) / piecesPerLeg + 1;

    /// <summary>Straight legs from <paramref name="start"/> through each waypoint.</summary>
    public static Route Straight(Vector3 start, params IEnumerable<Vector3> waypoints) => new([start, .. waypoints], 1);

    /// <summary>Cubic Bézier legs from <paramref name="start"/>, each given by its two control points and its end.</summary>
    public static Route Curved(Vector3 start, params IEnumerable<(Vector3 Control1, Vector3 Control2, Vector3 End)> legs)
    {
        List<Vector3> points = [start];
        foreach (var (control1, control2, end) in legs)
        {
            var from = points[^1];
            for (var piece = 1; piece <= PiecesPerCurve; piece++)
                points.Add(Bezier(from, control1, control2, end, (float)piece / PiecesPerCurve));
        }

        return new Route([.. points], PiecesPerCurve);
    }

    /// <summary>A point of a cubic Bézier curve, by de Casteljau's construction.</summary>
    public static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var (ab, bc, cd) = (Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), Vector3.Lerp(c, d, t));
        return Vector3.Lerp(Vector3.Lerp(ab, bc, t), Vector3.Lerp(bc, cd, t), t);
    }

    public float DistanceTo(int waypoint) => distances[waypoint * piecesPerLeg];

    public Vector3 PointAt(float distance)
    {
        if (distance <= 0)
            return points[0];
        if (distance >= Length)
            return points[^1];

        var next = Array.BinarySearch(distances, distance);
        if (next >= 0)
            return points[next];

        next = ~next;
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(points[next - 1], points[next], share);
    }

    /// <summary>The way to a point further on; at the end, the way the route arrives. None on a route of no length.</summary>
    public Vector3? HeadingAt(float distance, float lookAhead)
    {
        var from = Math.Min(distance, Length - ShortestLook * 10);
        var heading = PointAt(from + Math.Max(lookAhead, ShortestLook * 10)) - PointAt(from);
        return heading.Length() < ShortestLook ? null : heading;
    }
}
