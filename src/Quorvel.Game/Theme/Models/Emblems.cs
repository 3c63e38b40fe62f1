/*
 * Supplies outlines as plain point lists, and draws them as flat layered pictures on a mesh
 * builder. An outline's second coordinate becomes z on the mesh. Emblem lays a face over a grown
 * copy of the same shape, and SwapArrows builds on it, while QuestionMark strokes its two layers
 * itself. Layer keeps such coats apart in height.
 */
namespace Quorvel.Game.Theme;

/// <summary>Flat symbols, about one unit across, lying on the origin with their top towards +z.</summary>
public static class Emblems
{
    /// <summary>The height between two layers of one flat picture.</summary>
    public const float Layer = 0.006f;

    public static readonly Vector2[] Star = Polygons.Star(5, 0.5f, 0.24f);

    public static readonly Vector2[] Cross =
    [
        new(-0.17f, 0.5f), new(0.17f, 0.5f), new(0.17f, 0.17f), new(0.5f, 0.17f), new(0.5f, -0.17f), new(0.17f, -0.17f),
        new(0.17f, -0.5f), new(-0.17f, -0.5f), new(-0.17f, -0.17f), new(-0.5f, -0.17f), new(-0.5f, 0.17f), new(-0.17f, 0.17f),
    ];

    /// <summary>
    /// This and Heart run anticlockwise, with x to the right and y up, while Cross, Chevron and
    /// Arrow run clockwise, so code that takes these outlines cannot count on one winding.
    /// </summary>
    public static readonly Vector2[] Crown =
    [
        new(-0.4f, -0.34f), new(0.4f, -0.34f), new(0.5f, 0.28f), new(0.22f, 0.04f),
        new(0, 0.42f), new(-0.22f, 0.04f), new(-0.5f, 0.28f),
    ];

    public static readonly Vector2[] Chevron =
        [new(0, 0.4f), new(0.5f, -0.05f), new(0.5f, -0.4f), new(0, 0.02f), new(-0.5f, -0.4f), new(-0.5f, -0.05f)];

    public static readonly Vector2[] Heart =
    [
        new(0, -0.48f), new(0.46f, 0.02f), new(0.5f, 0.26f), new(0.36f, 0.44f), new(0.14f, 0.44f), new(0, 0.26f),
        new(-0.14f, 0.44f), new(-0.36f, 0.44f), new(-0.5f, 0.26f), new(-0.46f, 0.02f),
    ];

    public static Vector2[] Arrow(float length, float width)
    {
        // A length of 1 and a width of 0.5 give a tip at 0.5, a neck at 0.14 and a shaft 0.115 to
        // each side. The length must exceed 0.72 of the width, or the neck drops to the tail and
        // no shaft is left.
        var (tip, neck, shaft) = (length / 2, length / 2 - width * 0.72f, width * 0.23f);
        return
        [
            new(0, tip), new(width / 2, neck), new(shaft, neck), new(shaft, -tip),
            new(-shaft, -tip), new(-shaft, neck), new(-width / 2, neck),
        ];
    }

    /// <summary>Points along a part of a circle; the ends are in turns from the x axis.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int pieces = 6) =>
    [
        .. Enumerable.Range(0, pieces + 1)
            .Select(i => centre + Footprint.Heading(float.Lerp(from, to, (float)i / pieces)) * radius),
    ];

    /// <summary>A shape on a slightly larger one.</summary>
    public static void Emblem(this MeshBuilder mesh, Vector2[] shape, Finish face, Finish rim, float margin = 0.06f)
    {
        // The rim lies at 0.006 and the face at 0.012, so the rim shows only as a border.
        mesh.Polygon(rim, Layer, Polygons.Grown(shape, margin));
        mesh.Polygon(face, 2 * Layer, shape);
    }

    public static void QuestionMark(this MeshBuilder mesh, Finish face, Finish rim)
    {
        // Runs from the left over the top to the lower right, then in to the stem.
        Vector2[] hook = [.. Arc(new Vector2(0, 0.22f), 0.21f, 0.5f, -0.12f, pieces: 4), new(0, -0.06f)];
        foreach (var (finish, y, width) in new[] { (rim, Layer, 0.32f), (face, 2 * Layer, 0.18f) })
        {
            // The rim is 0.07 wider than the face on each side, on the hook and the dot alike.
            mesh.Stroke(finish, y, width, hook, sides: 6);
            mesh.Disc(finish, new Vector3(0, y, -0.36f), width / 2 + 0.02f, sides: 8);
        }
    }

    /// <summary>Two arrows that chase each other round a circle.</summary>
    public static void SwapArrows(this MeshBuilder mesh, Finish face, Finish rim)
    {
        // The outer arc runs to the head, three points form the head, and the inner arc runs back,
        // which closes a band 0.17 thick.
        Vector2[] shape =
        [
            .. Arc(Vector2.Zero, 0.47f, 0.42f, 0.14f, pieces: 3), new(0.4f, 0.47f), new(0.44f, 0.08f), new(0.1f, 0.12f),
            .. Arc(Vector2.Zero, 0.3f, 0.15f, 0.42f, pieces: 3),
        ];
        foreach (var yaw in new[] { 0, 180 })
        {
            using (mesh.At(0, 0, 0, yaw))
                mesh.Emblem(shape, face, rim, margin: 0.05f);
        }
    }
}
