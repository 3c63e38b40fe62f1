namespace Quorvel.Game.Minigame;

/// <summary>The drive from a stand to a rest point, and the line that it ends on.</summary>
public sealed record Way(Route Route, MapMainLine Line)
{
    /// <summary>How far ahead a driving vehicle looks, as a share of the board's reference path.</summary>
    private const float LookAheadShare = 0.05f;

    public static float LookAhead => Board.Config.cur.averageBusParkPathLength * LookAheadShare;

    public (Vector3 Position, Quaternion Rotation) PoseAt(float distance) =>
        (Route.PointAt(distance), Rotations.Facing(Route.HeadingAt(distance, LookAhead) ?? Vector3.UnitZ));
}

/// <summary>The roads of one play, and the search for a vehicle's way along them.</summary>
/// <param name="restTrans">The rest point of the lines that have none of their own.</param>
public sealed record RoadNetwork(
    IReadOnlyList<MapMainLine> mapMainLines, IReadOnlyList<MapTurnLine> mapTurnLines, Vector3 restTrans)
{
    private const int MostTurns = 2;

    public Vector3 RestPointOf(MapMainLine line) => line.restTrans ?? restTrans;

    /// <summary>Null when no road is reached within two turns. A road ahead wins even over a nearer turn line.</summary>
    public Way? GetWayToExit(Vector3 origin, Vector3 direction)
    {
        List<Vector3> turns = [];
        MapTurnLine? taken = null;
        var from = origin;
        while (turns.Count <= MostTurns)
        {
            if (NearestRoad(from, direction) is var (line, hit, index))
                return new Way(
                    Route.Straight(origin, [.. turns, hit, .. line.GetPointsUpToIndex(index), RestPointOf(line)]), line);

            if (GetClosetTurnPoint(from, direction, except: taken) is not var (turnLine, turnPoint))
                break;

            (taken, from, direction) = (turnLine, turnPoint, turnLine.Direction);
            turns.Add(turnPoint);
        }

        return null;
    }

    /// <param name="except">The line just turned into: the heading lies in it, so only rounding could make it a hit.</param>
    public (MapTurnLine Line, Vector3 Point)? GetClosetTurnPoint(Vector3 origin, Vector3 direction, MapTurnLine? except = null)
    {
        (MapTurnLine, Vector3 Point)? nearest = null;
        foreach (var line in mapTurnLines)
        {
            if (line != except && line.IsIntersectWithLine(origin, direction, out var hit)
                && IsNearer(origin, hit, nearest?.Point))
                nearest = (line, hit);
        }

        return nearest;
    }

    /// <summary>Where a heading passes through a plane ahead of it.</summary>
    internal static Vector3? Meet(Vector3 origin, Vector3 direction, Vector3 planePoint, Vector3 planeNormal)
    {
        var (heading, normal) = (direction.Direction(), planeNormal.Direction());
        var approach = Vector3.Dot(normal, heading);
        if (MathF.Abs(approach) < 8 * float.Epsilon)
            return null;

        var distance = Vector3.Dot(normal, planePoint - origin) / approach;
        return distance > 0 ? origin + heading * distance : null;
    }

    private static bool IsNearer(Vector3 origin, Vector3 point, Vector3? best) =>
        best is not { } other || Vector3.Distance(origin, point) < Vector3.Distance(origin, other);

    private (MapMainLine Line, Vector3 Hit, int Index)? NearestRoad(Vector3 origin, Vector3 direction)
    {
        (MapMainLine, Vector3 Hit, int)? nearest = null;
        foreach (var line in mapMainLines)
        {
            if (line.IsIntersectThenGetIntersectPointAndPointIndex(origin, direction, out var hit, out var index)
                && IsNearer(origin, hit, nearest?.Hit))
            {
                nearest = (line, hit, index);
            }
        }

        return nearest;
    }
}
