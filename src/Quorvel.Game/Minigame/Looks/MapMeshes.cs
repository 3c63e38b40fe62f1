/*
 * Turns a road map into one mesh of ground, roads, stops, house and props. On a cache miss, Of
 * runs the constructor, which flattens streets, lanes and queues to points relative to the map's
 * origin, and then AddAll, which paints from them. Painting goes from the bottom layer up, so the
 * order of the calls matters. Plant comes last and tests the same points, which keeps the props
 * off whatever was painted along them.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Minigame;

/// <summary>Paints a map's scenery from its roads, yards and queues, and plants whatever ground they leave free.</summary>
internal sealed class MapMeshes
{
    /// <summary>
    /// Half the width and half the length of the ground, which runs from -7 to 7 and from -14 to
    /// 14.
    /// </summary>
    private const float Side = 7, End = 14;
    private const float PlazaWidth = 2.3f;

    /// <summary>The kerbs of two stations' roads differ, so that the player can see where a vehicle will go.</summary>
    private static readonly Finish[] StationColours = [Finish.Flat(0xFFD43B), Finish.Flat(0x5FE3FF)];

    private readonly MeshBuilder mesh;
    private readonly Ground ground;
    private readonly RoadMap map;
    private readonly LandscapeStyle style;
    private readonly List<(Vector2[] Points, bool IsSub)> streets;
    private readonly List<Vector2[]> lanes;
    private readonly List<Vector2[]> queues;

    private MapMeshes(MeshBuilder mesh, RoadMap map, RoadNetwork roads)
    {
        (this.mesh, this.map, ground, style) = (mesh, map, new Ground(mesh), Landscapes.StyleOf(map.landscape));
        // The reversed points, the rest point and the leave path form one unbroken line in the
        // direction of travel. PaintArrows relies on that direction.
        streets = [.. roads.mapMainLines.Select(line =>
            (Flat([.. line.points.Reverse(), roads.RestPointOf(line), .. line.LeavePath]), line.isForSubLine))];
        // A lane reaches equally far to both sides of its origin: with direction (1, 0, 0) and
        // distance 3 its ends lie at x -3 and 3 from there.
        lanes = [.. roads.mapTurnLines.Select(lane =>
            Flat([lane.Origin - lane.Direction * lane.distance, lane.Origin + lane.Direction * lane.distance]))];
        queues = [.. map.stations.Select(station => Flat([RoadMap.ToWorld(station.kerb), .. station.StandPoints()]))];
    }

    private bool HasTwoStations => map.stations.Length > 1;

    private IEnumerable<Vector2[]> AllRoads => streets.Select(street => street.Points).Concat(lanes);

    /// <summary>
    /// The key holds the map flag and the number of turn lines, so adding a turn line gives a new
    /// mesh. Anything else that is to change the scenery has to show in the key too.
    /// </summary>
    public static Mesh Of(int mapFlag, RoadMap map, RoadNetwork roads) =>
        MeshCache.Get(("RoadMap", mapFlag, roads.mapTurnLines.Count), mesh => new MapMeshes(mesh, map, roads).AddAll());

    private static Vector2[] Flat(Vector3[] points) => Array.ConvertAll(points, point => (point - RoadMap.Origin).XZ());

    private static Route RouteOf(Vector2[] points) =>
        Route.Straight(points[0].OnGround(), points[1..].Select(point => point.OnGround()));

    /// <summary>
    /// Pairs each point with the next one: a, b, c give the legs ab and bc. A line of a single
    /// point has no leg, so nothing is near it.
    /// </summary>
    private static bool IsNear(Vector2 point, IEnumerable<Vector2[]> lines, float reach) => lines.Any(line =>
        line.Zip(line[1..])
            .Any(leg => point.OnGround().DistanceFromPointToFiniteLine(leg.First.OnGround(), leg.Second.OnGround()) < reach));

    private void AddAll()
    {
        var soil = Finish.Flat(style.Ground);
        ground.Tiles(soil, soil.Toned(0.965f), -Side, -End, Side, End, tile: 1);
        if (map.landscape == Landscape.Seaside)
            PaintSea();
        PaintYardsAndPlazas();
        PaintRoads();
        PaintArrows();
        foreach (var station in map.stations)
            AddStop(station);
        mesh.StationHouse(map.building[0], map.building[1], style.Roof, size: 0.8f);
        Plant();
    }

    private void PaintSea()
    {
        // Each strip starts further out than the one before and covers the rest of it, which
        // leaves 0.15 of the first and about 1 of the second in sight.
        foreach (var (rgb, shore) in new[] { (0xFFFFFF, -9.9f), (0x7FDCF7, -10.05f), (0x43BCF0, -11.1f) })
        {
            // Twenty-nine points half a unit apart span -7 to 7. The stroke is 2 wide, so its
            // centre lies 1 behind the shore and its front edge swings by 0.16 around it. The
            // straight stroke overlaps its back and fills the water behind.
            Vector2[] waves =
                [.. Enumerable.Range(0, 29).Select(i => new Vector2(i / 2f - Side, shore - 1 + 0.16f * MathF.Sin(i)))];
            ground.Strokes(Finish.Flat(rgb), 2, waves, [new(-Side, shore - 2.5f), new(Side, shore - 2.5f)]);
        }
    }

    private void PaintYardsAndPlazas()
    {
        foreach (var yard in map.yards)
        {
            const float Apron = 0.5f;
            var (left, bottom, right, top) = (yard.from[0] - Apron, yard.from[1] - Apron, yard.to[0] + Apron, yard.to[1] + Apron);
            // The corner radius grows by the same 0.08 as the sides, which keeps the rim equally
            // wide around the corners.
            ground.Rectangle(Coats.Kerb, left - 0.08f, bottom - 0.08f, right + 0.08f, top + 0.08f, yard.radius + Apron + 0.08f);
            ground.Rectangle(Finish.Flat(style.Yard), left, bottom, right, top, yard.radius + Apron);
        }

        // From the widest stroke to the narrowest, each leaving a rim of the last. Every layer
        // covers all queues before the next begins, so one plaza's kerb cannot cut across
        // another's paving.
        ground.Strokes(Coats.Kerb, PlazaWidth + 0.16f, queues);
        ground.Strokes(Coats.Paving.Toned(0.98f), PlazaWidth, queues);
        ground.Strokes(Finish.Flat(0xE8BE7E), 0.84f, queues);
        ground.Strokes(Finish.Flat(0xFFFAEE), 0.72f, queues);
    }

    private void PaintRoads()
    {
        // All kerbs go down before any asphalt, or a kerb would run across each junction. Streets
        // follow lanes in both passes, so the street's surface is the one that shows where they
        // meet.
        ground.Strokes(Coats.Kerb, RoadMap.RoadWidth + 0.04f, lanes);
        foreach (var (points, isSub) in streets)
            ground.Strokes(HasTwoStations ? StationColours[isSub ? 1 : 0] : Coats.Kerb, RoadMap.RoadWidth + 0.24f, points);
        ground.Strokes(Coats.Asphalt.Toned(1.22f), RoadMap.RoadWidth - 0.16f, lanes);
        ground.Strokes(Coats.Asphalt, RoadMap.RoadWidth, streets.Select(street => street.Points));
    }

    // Roads share their last stretch, so an arrow is left out where there already is one, and at the stops.
    private void PaintArrows()
    {
        const float Spacing = 1.7f;
        List<(float X, float Z, float Yaw)> arrows = [];
        var taken = map.stations.Select(station => new Vector3(station.rest[0], 0, station.rest[1])).ToList();
        foreach (var route in AllRoads.Select(RouteOf))
        {
            for (var along = Spacing / 2; along < route.Length; along += Spacing)
            {
                var place = route.PointAt(along);
                // The limit is 1.36, below the spacing of 1.7: arrows along a straight road do not
                // crowd each other out, but those of a second road on the same stretch are
                // dropped.
                if (taken.Exists(other => Vector3.Distance(other, place) < Spacing * 0.8f))
                    continue;

                taken.Add(place);
                // The heading comes from two points 0.2 before and after the arrow, so it also
                // fits in a bend.
                arrows.Add((place.X, place.Z, Rotations.YawOf(route.PointAt(along + 0.2f) - route.PointAt(along - 0.2f))));
            }
        }

        ground.Stencils(Finish.Flat(0xC3CBEA), Emblems.Chevron, 0.46f, arrows);
    }

    private void AddStop(RoadMap.Station station)
    {
        // Turns the stop towards the first exit point, or leaves it unturned when there is none.
        var yaw = station.exit is [var next, ..] ? Rotations.YawOf(RoadMap.ToWorld(next) - RoadMap.ToWorld(station.rest)) : 0;
        using (mesh.At(station.rest[0], 0, station.rest[1], yaw))
            mesh.Border(
                StationColours[Array.IndexOf(map.stations, station)],
                Vector3.Zero,
                Footprint.Rounded(1.08f, 2.5f, 0.2f, steps: 4),
                0.07f);
    }

    private void Plant()
    {
        // Seeded by the landscape, so a rebuilt mesh gets the same plants. Adding or reordering
        // draws in the loop moves all plants that follow.
        var dice = new Dice((int)map.landscape);
        List<Vector2> planted = [];
        // Counts attempts and not plants, so the loop also ends when the ground is full.
        for (var attempt = 0; attempt < 1500; attempt++)
        {
            var place = new Vector2(dice.Range(-5.9f, 5.9f), dice.Range(map.landscape == Landscape.Seaside ? -9.6f : -12.6f, 12));
            if (planted.Exists(other => Vector2.Distance(other, place) < 1.35f) || !IsFree(place)
                || !IsFree(place + Vector2.UnitY * 0.7f))
                continue;

            // The number of plants so far picks the prop: with five props, the sixth plant has
            // index 5 % 5 = 0 and starts the list again.
            using (mesh.At(place.X, 0, place.Y, scale: dice.Range(0.85f, 1.1f)))
                style.Props[planted.Count % style.Props.Length](mesh);
            planted.Add(place);
        }
    }

    /// <summary>
    /// The place is relative to the map's origin, like the roads and queues. Yards measure from a
    /// world position, so the origin is added back for them.
    /// </summary>
    private bool IsFree(Vector2 place) =>
        !IsNear(place, AllRoads, RoadMap.RoadWidth / 2 + 0.4f)
        && !IsNear(place, queues, PlazaWidth / 2 + 0.1f)
        && Vector2.Distance(place, new Vector2(map.building[0], map.building[1] + 0.3f)) > 1.8f
        && map.yards.All(yard => yard.DistanceTo(RoadMap.Origin + place.OnGround()) > 0.85f);
}
