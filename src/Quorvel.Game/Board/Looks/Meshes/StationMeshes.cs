/*
 * Builds the fixed scenery of the board as meshes that are fetched from MeshCache under a name.
 * Backdrop paints the flat ground in layers, from the grass up through the lot, road and pavement,
 * and then sets the station and park on it. The walkways, porch, canopy and counter board are
 * meshes of their own, so they can be shown or ordered apart from it. Places that the game's
 * layout decides come from LotLayout, while the decoration around them is written as plain
 * coordinates, which do not follow if the layout moves.
 */
using Quorvel.Game.Theme;
using static Quorvel.Game.Board.LotLayout;

namespace Quorvel.Game.Board;

/// <summary>The scenery of the board, laid out around the places that <see cref="LotLayout"/> gives.</summary>
internal static class StationMeshes
{
    /// <summary>
    /// The ground spans x from -7 to 7 and z from -24 to 4.
    /// </summary>
    private const float Edge = 7, Top = 4, Bottom = -24;
    private const float PavementTop = 0.35f;
    private const int StationRed = 0xFF6B57, StationBlue = 0x3D8BFF;

    private static readonly Finish LotFloor = Finish.Flat(0xD3DBF2), Lane = Finish.Flat(0xAAB5DA);
    private static readonly Finish Walkway = Finish.Flat(0xFFFAEE), WalkwayEdge = Finish.Flat(0xE8BE7E);

    public static Mesh Backdrop => MeshCache.Get("LotBackdrop", mesh =>
    {
        var ground = new Ground(mesh);
        ground.Tiles(Coats.Grass, Coats.DeepGrass, -Edge, Bottom, Edge, Top, tile: 1);
        // Paint order matters from here on: the lot's lane runs 1 past the top of the lot, and the
        // road is painted later so that it covers whatever reaches it.
        PaintLot(ground);
        PaintRoad(ground);
        ground.Tiles(Coats.Paving, Coats.Paving.Toned(0.965f), -Edge, KerbZ, Edge, PavementTop, tile: 0.5f);
        // Drawn after the paving, to cover its seams with the road and with the grass.
        ground.Strokes(Coats.Kerb, 0.16f, Across(KerbZ), Across(PavementTop));
        ground.Dashes(Finish.Flat(0xFFC93C), 0.07f, dash: 0.22f, Across(KerbZ + 0.2f));
        ground.Pond(-4.7f, -21.3f, 3.4f, 1.7f);
        AddStation(mesh);
        AddPark(mesh);
    });

    public static Mesh SingleWalkway => MeshCache.Get("SingleWalkway", mesh =>
    {
        // The walkway starts just behind the kerb, level with the head of the line, and then
        // follows every point of it. The brackets hold points, so they make up a single way; the
        // line must have at least one point.
        AddWalkways(mesh, [SingleLine[0] with { Z = KerbZ + 0.55f }, .. SingleLine]);
        mesh.Bench(1.3f, -3.05f);
        mesh.Bench(3.3f, -3.05f);
        mesh.Bush(2.3f, -3.05f, 0.8f, Scenery.Blossom);
        mesh.Bush(5.1f, -3.05f, 0.9f);
        mesh.StreetLamp(5.5f, -0.3f);
    });

    /// <summary>The porch that the single line comes out of. It hides the tail of the line, and so is no backdrop.</summary>
    public static Mesh Porch => MeshCache.Get("Porch", mesh =>
    {
        mesh.Cylinder(Coats.White, new Vector3(-2.1f, 0, -1.3f), 0.04f, 0.8f);
        using (mesh.At(-2.5f, 1, -0.92f, yaw: -90))
            mesh.Awning(StationBlue, Vector3.Zero, width: 1.15f, reach: 0.42f);
    });

    /// <summary>The awning that the tails of the short lines wait under.</summary>
    public static Mesh Canopy => MeshCache.Get("Canopy", mesh =>
    {
        mesh.Awning(StationBlue, new Vector3(2.7f, 1.3f, 0.55f), width: 6.4f, reach: 1.25f, stripeWidth: 0.42f);
        // The awning is centred on 2.7 and 6.4 wide, so it ends at -0.5 and 5.9; the rod sticks
        // out a little at both ends.
        mesh.Rod(Coats.White, new Vector3(-0.55f, 1.3f, 0.55f), new Vector3(6, 1.3f, 0.55f), 0.07f);
    });

    public static Mesh LineWalkways => MeshCache.Get("LineWalkways", mesh =>
    {
        // Here the brackets hold whole ways, one for each line. Only the first and last points of
        // a line are used, so a bend between them would not show in its walkway.
        AddWalkways(mesh, [.. Lines.Select(line => new[] { line[0] with { Z = KerbZ + 0.55f }, line[0], line[^1] })]);
        mesh.Tree(5.1f, -2.6f, 0.9f, Scenery.Blossom);
        mesh.Bush(4.1f, -3.1f, 0.8f);
    });

    public static Mesh CounterBoard => MeshCache.Get("CounterBoard", mesh =>
    {
        // The board is laid out flat and stood up as a whole, so the small steps in y below become
        // layers, each in front of the last.
        using var placed = mesh.Upright(-Vector3.UnitZ * 0.3f);
        mesh.Patch(Coats.Ink, Vector3.Zero, Footprint.Rounded(1.92f, 0.92f, 0.28f, steps: 4));
        mesh.Patch(Coats.Chalk, Vector3.UnitY * 0.01f, Footprint.Rounded(1.84f, 0.84f, 0.24f, steps: 4));
        mesh.Patch(Finish.Flat(0x27408F), Vector3.UnitY * 0.02f, Footprint.Rounded(1.7f, 0.7f, 0.18f, steps: 4));
        // The gold sign keeps to one end of the panel and leaves the rest of it bare.
        mesh.Disc(Coats.Gold.Unlit(), new Vector3(-0.58f, 0.03f, 0.11f), 0.125f);
        mesh.Patch(Coats.Gold.Unlit(), new Vector3(-0.58f, 0.03f, -0.14f), Footprint.Rounded(0.32f, 0.22f, 0.1f));
    });

    /// <summary>
    /// Ground points are pairs of x and z, so the Y of these vectors is the board's z.
    /// </summary>
    private static Vector2[] Across(float z) => [new(-Edge, z), new(Edge, z)];

    private static void PaintLot(Ground ground)
    {
        // Half the width of the lane. The lane's middle runs through the corner points of the lot,
        // so it reaches 0.45 to either side and is 0.9 wide. PaintRoad repeats the number for its
        // kerb.
        const float Half = 0.45f;
        var (left, bottom, right, top) = (MinPoint.X, MinPoint.Z, MaxPoint.X, MaxPoint.Z);
        // Painted from the outside in: each rectangle covers the middle of the one before and
        // leaves a rim of it showing.
        ground.Rectangle(Finish.Flat(0x5FB544), left - 1, bottom - Half - 0.3f, right + 1, top, radius: 1.4f);
        ground.Rectangle(Coats.Kerb, left - Half - 0.16f, bottom - Half - 0.16f, right + Half + 0.16f, top, radius: 1.1f);
        ground.Rectangle(Lane, left - Half, bottom - Half, right + Half, top + 1, radius: 0.95f);
        ground.Rectangle(Coats.Kerb, left + Half - 0.06f, bottom + Half - 0.06f, right - Half + 0.06f, top, radius: 0.4f);
        ground.Rectangle(LotFloor, left + Half, bottom + Half, right - Half, top, radius: 0.34f);
        // Set in by 0.2 so that the square corners of the tiling stay inside the rounded bottom
        // corners of the floor.
        ground.Tiles(
            LotFloor, LotFloor.Toned(0.98f), left + Half + 0.2f, bottom + Half + 0.2f, right - Half - 0.2f, top, tile: 1.2f);

        PaintLotEmblem(ground, ((MinPoint + MaxPoint) / 2).XZ() - Vector2.UnitY * 0.1f);

        // Four rows on both side lanes, at 1.8, 4.3, 6.8 and 9.3 above the bottom lane.
        var sides = from step in Enumerable.Range(0, 4)
                    from x in new[] { left, right }
                    select (x, bottom + 1.8f + step * 2.5f, 0f);
        // The sign of x turns the left two by -90 degrees and the right two by 90, so the halves
        // point opposite ways.
        var foot = from x in new[] { -3.4f, -1.2f, 1.2f, 3.4f } select (x, bottom, Math.Sign(x) * 90f);
        ground.Stencils(Finish.Flat(0xCED6EF), Emblems.Chevron, 0.42f, sides.Concat(foot));
    }

    // A big parking sign, faint enough not to disturb the vehicles that stand on it, which shows as the lot empties.
    private static void PaintLotEmblem(Ground ground, Vector2 centre)
    {
        var paint = Finish.Flat(0xE2E8F9);
        // One unbroken stroke in the shape of a P: up the stem, round the bowl and back to the
        // stem. The arc's centre at 0.55 and radius of 0.7 make it start at 1.25 and end at -0.15,
        // level with the points on either side of it.
        Vector2[] letter =
        [
            new(-0.6f, -1.25f), new(-0.6f, 1.25f), .. Emblems.Arc(new Vector2(0.15f, 0.55f), 0.7f, 0.25f, -0.25f, 10),
            new(-0.6f, -0.15f),
        ];
        ground.Strokes(paint, 0.16f, Emblems.Arc(centre, 2.5f, 0, 1, pieces: 64));
        ground.Strokes(paint, 0.52f, Array.ConvertAll(letter, point => point + centre));
    }

    private static void PaintRoad(Ground ground)
    {
        var near = OnRoadPoint.Z - RoadWidth / 2;
        ground.Rectangle(Coats.Asphalt, -Edge, near, Edge, KerbZ);
        ground.Rectangle(Coats.Asphalt.Toned(0.9f), -Edge, near, Edge, near + RoadWidth - 0.05f);
        ground.Rectangle(Coats.Asphalt.Toned(0.8f), -Edge, KerbZ - 0.16f, Edge, KerbZ);
        ground.Dashes(Coats.RoadPaint, 0.07f, dash: 0.5f, Across(OnRoadPoint.Z));
        // Stops 0.45 short of the lot's corner points at both ends, which leaves the mouths of the
        // side lanes open to the road.
        ground.Strokes(Coats.Kerb, 0.09f, [new Vector2(MinPoint.X + 0.45f, near), new Vector2(MaxPoint.X - 0.45f, near)]);
    }

    private static void AddWalkways(MeshBuilder mesh, params Vector3[][] ways)
    {
        foreach (var way in ways.Select(way => way.Select(point => point.XZ()).ToArray()))
        {
            // The edge is 0.12 wider than the walkway, so 0.06 shows on each side, and it lies
            // lower, so it stays underneath where two ways meet.
            mesh.Stroke(WalkwayEdge, -0.008f, 0.84f, way);
            mesh.Stroke(Walkway, -0.004f, 0.72f, way);
        }
    }

    private static void AddStation(MeshBuilder mesh)
    {
        mesh.StationHouse(-4.1f, -1.9f, StationRed);
        mesh.Bush(-5.3f, -3.15f, 0.8f);
        mesh.Bush(-2.9f, -3.15f, 0.8f);
    }

    private static void AddPark(MeshBuilder mesh)
    {
        int[] leaves = [Scenery.Leaf, Scenery.Blossom, Scenery.LightLeaf, Scenery.Leaf, Scenery.Autumn];
        mesh.Fence(-2.2f, Edge, PavementTop + 0.25f);
        // Nine trees from x -5.6 to 5.76, in two staggered rows at z 1.15 and 1.6; the leaf
        // colours start again after five.
        for (var i = 0; i < 9; i++)
            mesh.Tree(-5.6f + i * 1.42f, 1.15f + i % 2 * 0.45f, 0.95f, leaves[i % leaves.Length]);

        mesh.Tree(-5.35f, -20.3f, 0.95f, Scenery.Blossom);
        mesh.Tree(5.3f, -20.4f, 1.05f);
        mesh.Fir(4.5f, -21.7f, 1.1f);
        mesh.Tree(5.6f, -22.3f, 1.1f, Scenery.Autumn);
        mesh.Rock(-2.7f, -21.9f);
        foreach (var x in new[] { -4.2f, -1.4f, 1.4f, 4.1f })
            mesh.Bush(x, -19.65f, 0.85f, x < 0 ? Scenery.Leaf : Scenery.LightLeaf);
        foreach (var (x, z) in new[] { (-2.8f, -19.8f), (0, -19.8f), (2.8f, -19.8f), (-1, -21.4f), (1.6f, -21.8f), (3.3f, -21) })
            mesh.Flowers(x, z);
    }
}
