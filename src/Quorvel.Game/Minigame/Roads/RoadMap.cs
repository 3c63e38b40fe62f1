namespace Quorvel.Game.Minigame;

/// <summary>The landscapes that a map can be set in.</summary>
public enum Landscape
{
    Meadow,
    Seaside,
    Autumn,
    Winter,
    Desert,
}

/// <summary>One map as content/minigame/maps.json has it. Its points are [x, z] from the middle of the picture.</summary>
public sealed class RoadMap
{
    /// <summary>The map on which a second station takes part.</summary>
    public const int SubLineFlag = 4;

    public const string Path = "minigame/maps.json";
    public const float RoadWidth = 1.25f;

    /// <summary>The middle of every map in the world, well out of sight of the board.</summary>
    public static readonly Vector3 Origin = new(0, 0, 100);

    private const float BendRadius = 1.1f, RoadPointSpacing = 0.4f;

    public Landscape landscape;

    /// <summary>The main line's station, and then the sub line's if there is one.</summary>
    public Station[] stations = [];

    /// <summary>The fixed turn lines, each from one point to another.</summary>
    public float[][][] lanes = [];

    /// <summary>The paved ground on which a level's vehicles stand.</summary>
    public Yard[] yards = [];

    public float[] building = [0, 0];

    public static RoadMap[] LoadAll() => Content.Load<RoadMap[]>(Path);

    public static Vector3 ToWorld(float[] point) => Origin + new Vector3(point[0], 0, point[1]);

    /// <summary>Evenly spaced world points along straight legs whose corners are rounded off.</summary>
    public static Vector3[] Trace(float[][] corners, float bendRadius, float spacing)
    {
        var points = Array.ConvertAll(corners, ToWorld);
        List<(Vector3, Vector3, Vector3)> legs = [];
        var at = points[0];
        for (var i = 1; i < points.Length - 1; i++)
        {
            var (enter, leave) = (Towards(points[i], points[i - 1]), Towards(points[i], points[i + 1]));
            legs.Add((at, enter, enter));
            legs.Add((Vector3.Lerp(enter, points[i], 0.6f), Vector3.Lerp(leave, points[i], 0.6f), at = leave));
        }

        var route = Route.Curved(points[0], [.. legs, (at, points[^1], points[^1])]);
        var pieces = (int)MathF.Ceiling(route.Length / spacing);
        return [.. Enumerable.Range(0, pieces + 1).Select(i => route.PointAt(route.Length * i / pieces))];

        Vector3 Towards(Vector3 corner, Vector3 other) =>
            corner + (other - corner).Direction() * Math.Min(bendRadius, Vector3.Distance(corner, other) / 2);
    }

    /// <param name="ownTurnLines">A level's own, which are tried before the map's.</param>
    public RoadNetwork BuildRoads(IEnumerable<MapTurnLine> ownTurnLines) => new(
        [.. stations.SelectMany((station, index) => station.roads.Select(road => station.LineAlong(road, isSub: index > 0)))],
        [.. ownTurnLines, .. lanes.Select(lane => MapTurnLine.Between(ToWorld(lane[0]), ToWorld(lane[1])))],
        ToWorld(stations[0].rest));

    /// <summary>A stop, the roads that lead to it, and its queue.</summary>
    public sealed class Station
    {
        private const float QueueBend = 0.6f, StandSpacing = 0.54f;

        /// <summary>Each by its corners, from the station outwards.</summary>
        public float[][][] roads = [];

        public float[] rest = [0, 0];

        /// <summary>The way out from the rest point; with none, vehicles leave by the top of the picture.</summary>
        public float[][] exit = [];

        public bool isMinionOnRight;

        /// <summary>By its corners, from the head to a tail that is out of the picture.</summary>
        public float[][] queue = [];

        /// <summary>Where passengers step off the pavement.</summary>
        public float[] kerb = [0, 0];

        public float[] notice = [0, 0];

        public Vector3[] StandPoints() => Trace(queue, QueueBend, StandSpacing);

        internal MapMainLine LineAlong(float[][] road, bool isSub) => new(Trace(road, BendRadius, RoadPointSpacing))
        {
            isForSubLine = isSub,
            restTrans = isSub ? ToWorld(rest) : null,
            ExitPoints = Array.ConvertAll(exit, ToWorld),
            IsMinionOnRight = isMinionOnRight,
        };
    }

    /// <summary>A rounded rectangle, and the angle at which vehicles are parked in it.</summary>
    public sealed class Yard
    {
        public float[] from = [0, 0];
        public float[] to = [0, 0];
        public float radius = 0.4f;
        public float yaw;

        public Vector3 Centre => (ToWorld(from) + ToWorld(to)) / 2;

        /// <summary>How far outside it a world point is; negative inside.</summary>
        public float DistanceTo(Vector3 point)
        {
            var beyond = Vector2.Abs((point - Centre).XZ()) - (ToWorld(to) - Centre).XZ() + new Vector2(radius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - radius;
        }
    }
}
