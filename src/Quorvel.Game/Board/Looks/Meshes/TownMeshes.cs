/*
 * Builds the home town around a roundabout centred on the origin. Town paints the ground first and
 * then adds the station, streets and gardens, all into one cached mesh; the fountain and the glow
 * of a lamp are cached apart from it. The variety of houses and trees comes from index arithmetic
 * rather than chance, so the town comes out the same at each build. Street lamps stand where
 * HomeLook.LampPositions puts them.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>
/// The home town: a roundabout with a fountain, the station behind it, and streets of houses that fade into the hills.
/// </summary>
internal static class TownMeshes
{
    /// <summary>
    /// Measured to the middle of the ring road, not its edge: with a road 1.4 wide, the asphalt
    /// lies between 1.6 and 3.
    /// </summary>
    public const float RoundaboutRadius = 2.3f;

    /// <summary>
    /// On the paving between the ring road, whose outer edge is at 3, and the station's front wall
    /// at z 4.9.
    /// </summary>
    public static readonly Vector3 QueueHead = new(-1.5f, 0, 3.75f);

    private const float RoadWidth = 1.4f;

    private static readonly int[] Walls = [0xFFD9A0, 0xBFE3FF, 0xFFC4D6, 0xFFF0B3, 0xCFF2C2, 0xE0CCFF];
    private static readonly int[] Roofs = [0xFF6B57, 0x3D8BFF, 0xA66BFF, 0xFF9B2E, 0x22BFA6];
    private static readonly int[] Leaves = [Scenery.Leaf, Scenery.LightLeaf, Scenery.Blossom, Scenery.Leaf, Scenery.Autumn];

    public static Mesh Town => MeshCache.Get("Town", mesh =>
    {
        PaintGround(new Ground(mesh));
        AddStation(mesh);
        AddStreets(mesh);
        AddGardens(mesh);
    });

    /// <summary>What stands inside the roundabout; the traffic passes behind it, so it is no backdrop.</summary>
    public static Mesh Island => MeshCache.Get("TownIsland", mesh => mesh.Fountain(0, 0, 1.05f));

    public static Mesh LampGlow => MeshCache.Get("LampGlow", mesh =>
    {
        using (mesh.Upright())
            mesh.Blob(Finish.Flat(0xFFF3A8, 0.55f), Vector3.Zero, Footprint.Circle(0.42f, 16), softness: 0.34f);
    });

    private static void PaintGround(Ground ground)
    {
        Vector2[] ring = Emblems.Arc(Vector2.Zero, RoundaboutRadius, 0, 1, pieces: 48);
        // PaintGround relies on the order: the first street is the one with the crossing, and its
        // dashes are laid separately.
        Vector2[][] streets =
            [[new(0, -3), new(0, -12)], [new(-3, 0), new(-12, 0)], [new(3, 0), new(12, 0)], [new(-14, 8.6f), new(14, 8.6f)]];
        ground.Tiles(Coats.Grass, Coats.DeepGrass, -18, -12, 18, 30, tile: 1.5f);
        ground.Tiles(Coats.Paving, Coats.Paving.Toned(0.965f), -3, 1, 3, 7.5f, tile: 0.5f);
        // Each layer is stroked for the ring and all streets before the next, narrower one.
        // Finishing one street at a time would draw its kerb across the asphalt at the junctions.
        ground.Strokes(Coats.Paving, RoadWidth + 1.3f, [ring, .. streets]);
        ground.Strokes(Coats.Kerb, RoadWidth + 0.2f, [ring, .. streets]);
        ground.Strokes(Coats.Asphalt, RoadWidth, [ring, .. streets]);
        // The first street's dashes start at -4.4, beyond the crossing, which ends at -4.
        ground.Dashes(Coats.RoadPaint, 0.07f, dash: 0.36f, [ring, [new(0, -4.4f), new(0, -12)], .. streets[1..]]);
        ground.Strokes(
            Coats.RoadPaint,
            0.13f,
            Enumerable.Range(-2, 5).Select(i => new Vector2[] { new(i * 0.26f, -3.4f), new(i * 0.26f, -4) }));
        // A stroke of a single point is a dot, here of radius 1.5. It covers the paving inside the
        // ring and leaves the inner kerb, from 1.5 to 1.6, in sight.
        ground.Strokes(Coats.Grass, 3, [Vector2.Zero]);
        ground.Pond(-3, -5.4f, 2.2f, 1.5f);
    }

    private static void AddStation(MeshBuilder mesh)
    {
        const float Width = 4.2f, Depth = 1.8f, Height = 1.6f, Tower = 3.3f;
        using var placed = mesh.At(0, 0, 5.8f);
        mesh.Walls(0xFFF0D2, new Vector3(Width, Height, Depth));
        mesh.Roof(Roofs[0], Vector3.UnitY * Height, Width + 0.3f, Depth + 0.2f, rise: 0.7f);
        mesh.BothSides(() =>
        {
            mesh.Window(new Vector3(1.4f, 0.62f, -Depth / 2), 0.9f, 0.66f);
            mesh.Awning(Roofs[1], new Vector3(1.4f, 1.3f, -Depth / 2), 1.2f, reach: 0.32f);
        });

        // Nested in the station's placing. The tower's front comes to -1.1, so it stands 0.2 proud
        // of the main wall at -0.9.
        using var tower = mesh.At(0, 0, -0.45f);
        mesh.Walls(0xFFE0AE, new Vector3(1.3f, Tower, 1.3f));
        mesh.Roof(Roofs[1], Vector3.UnitY * Tower, 1.6f, 1.6f, rise: 1);
        mesh.Window(new Vector3(0, 0.55f, -0.65f), 0.7f, 1.05f, Finish.Flat(0x2F66C8));
        using var clock = mesh.Upright(new Vector3(0, 2.35f, -0.67f));
        mesh.Disc(Coats.Gold.Unlit(), Vector3.Zero, 0.52f, sides: 24);
        mesh.Disc(Coats.Chalk, Vector3.UnitY * 0.01f, 0.43f, sides: 24);
        // Both hands are one bent line through the centre of the clock.
        mesh.Stroke(Coats.Ink, 0.02f, 0.07f, [new(-0.16f, 0.13f), Vector2.Zero, new(0.2f, 0.25f)], sides: 8);
    }

    private static void AddStreets(MeshBuilder mesh)
    {
        mesh.Shop(-4.2f, 2.9f, Walls[2], Roofs[0]);
        mesh.Shop(4.2f, 2.9f, Walls[1], Roofs[4]);
        mesh.House(-4.6f, 5.9f, Walls[3], Roofs[2], storeys: 2);
        mesh.House(4.6f, 5.9f, Walls[4], Roofs[3], storeys: 2);
        mesh.House(3.1f, -5.2f, Walls[0], Roofs[0], width: 1.6f);
        for (var i = 0; i < 7; i++)
        {
            // Stepping through the roofs by two gives 0, 2, 4, 1, 3, 0, 2, so neighbours differ,
            // and the first and last plots, which share a wall colour, do not share a roof.
            var (x, walls, roof) = ((i - 3) * 2.3f, Walls[i % Walls.Length], Roofs[i * 2 % Roofs.Length]);
            // The storeys work out as 3 for plot 1 and 2 for plots 3 and 5, so one shop stands
            // taller.
            if (i % 2 == 1)
                mesh.Shop(x, 11, walls, roof, storeys: 2 + i % 3 % 2);
            else
                mesh.House(x, 11, walls, roof, storeys: 2);
        }
    }

    private static void AddGardens(MeshBuilder mesh)
    {
        (float X, float Z)[] trees =
            [(-3.6f, -2.7f), (3.7f, -2.7f), (-2.75f, 4.7f), (2.75f, 4.7f), (-1.9f, -7), (2, -7.1f), (-6.4f, 4.6f), (6.4f, 4.6f)];
        foreach (var (i, (x, z)) in trees.Index())
            mesh.Tree(x, z, 1.15f, Leaves[(i + 2) % Leaves.Length]);
        for (var i = 0; i < 22; i++)
        {
            // The product modulo 5 runs 0, 2, 4, 1, 3, which scatters the trees over five depths
            // from 13.6 to 17.2 without an obvious pattern.
            var (x, z) = ((i - 10.5f) * 0.9f, 13.6f + i * 7 % 5 * 0.9f);
            if (i % 3 == 0)
                mesh.Tree(x, z, 1.7f, Leaves[i % Leaves.Length]);
            else
                mesh.Fir(x, z, 1.8f);
        }

        foreach (var lamp in HomeLook.LampPositions)
            mesh.StreetLamp(lamp.X, lamp.Z, lamp.Y);
        for (var i = 0; i < 8; i++)
        {
            // At 1.28 the flowers ring the fountain and stay on the grass, which ends at 1.5.
            var place = Footprint.Heading(i / 8f) * 1.28f;
            mesh.Flowers(place.X, place.Y, count: 3, spread: 0.14f);
        }

        mesh.Bench(-2.6f, -3.9f);
        mesh.Bush(1.9f, -5.9f);
        mesh.Flowers(-1.9f, -5.9f);
        mesh.Flowers(2.2f, -3.9f);
    }
}
