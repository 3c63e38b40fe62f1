/*
 * Stacks flat coats on a mesh builder, using a height that climbs with each coat so that later
 * paint covers earlier paint. The order of calls is therefore the order of layers. Shapes that
 * belong to one coat take their height once and share it; Tiles uses two coats and Pond four.
 */
namespace Quorvel.Game.Theme;

/// <summary>Paints the ground of a backdrop, each coat over the last, just beneath everything that stands on it.</summary>
public sealed class Ground(MeshBuilder mesh)
{
    private const float CoatThickness = 0.001f;

    /// <summary>
    /// The first coat lies at -0.059, and about 60 coats bring the paint up to 0, where the models
    /// stand.
    /// </summary>
    private float height = -0.06f;

    public void Rectangle(Finish finish, float left, float bottom, float right, float top, float radius = 0)
    {
        var centre = new Vector3((left + right) / 2, NextCoat(), (bottom + top) / 2);
        if (radius > 0)
            mesh.Patch(finish, centre, Footprint.Rounded(right - left, top - bottom, radius, steps: 6));
        else
            mesh.Rectangle(finish, centre, right - left, top - bottom);
    }

    /// <summary>A chequer of two finishes, for paving and mown grass.</summary>
    public void Tiles(Finish first, Finish second, float left, float bottom, float right, float top, float tile)
    {
        Rectangle(first, left, bottom, right, top);
        // Taken after the full rectangle of the first finish, so the second only needs every other
        // tile.
        var y = NextCoat();
        for (var row = 0; bottom + row * tile < top; row++)
        {
            // Odd rows start one tile further in, which makes the chequer.
            for (var x = left + row % 2 * tile; x < right; x += 2 * tile)
            {
                var z = bottom + row * tile;
                // Cuts the last tile to the edge: with tiles of 1 and a right side of 4.5, the one
                // at 4 is 0.5 wide.
                var (width, length) = (Math.Min(tile, right - x), Math.Min(tile, top - z));
                mesh.Rectangle(second, new Vector3(x + width / 2, y, z + length / 2), width, length);
            }
        }
    }

    /// <summary>Lines of one width, all in one coat.</summary>
    public void Strokes(Finish finish, float width, params IEnumerable<Vector2[]> lines)
    {
        var y = NextCoat();
        foreach (var line in lines)
            mesh.Stroke(finish, y, width, line, sides: width > 0.5f ? 24 : 8);
    }

    public void Dashes(Finish finish, float width, float dash, params IEnumerable<Vector2[]> lines) =>
        Strokes(finish, width, lines.SelectMany(line =>
        {
            // Needs at least one point in each line.
            var way = Route.Straight(line[0].OnGround(), line.Skip(1).Select(point => point.OnGround()));
            // Dashes and gaps are equally long, after a half gap at the start. A line of 3.5 with
            // dashes of 1 gives 2, at 0.5 to 1.5 and 2.5 to 3.5; the added 0.25 lets in a last
            // dash that just fits.
            return Enumerable.Range(0, (int)(way.Length / dash / 2 + 0.25f))
                .Select(i => new[] { way.PointAt((2 * i + 0.5f) * dash).XZ(), way.PointAt((2 * i + 1.5f) * dash).XZ() });
        }));

    /// <summary>One flat shape at several places, each with its own yaw.</summary>
    public void Stencils(Finish finish, Vector2[] shape, float size, params IEnumerable<(float X, float Z, float Yaw)> places)
    {
        var y = NextCoat();
        foreach (var (x, z, yaw) in places)
        {
            // The height is in the placement and the polygon is at 0, so the size does not scale
            // the height.
            using (mesh.At(x, y, z, yaw, size))
                mesh.Polygon(finish, 0, shape);
        }
    }

    public void Pond(float x, float z, float width, float length)
    {
        (int Rgb, float Margin)[] rings = [(0xF3E2B0, 0.14f), (0x3FB0EA, 0), (0x58C8F5, -0.1f)];
        // Widest first, or the sand would cover the water. Both sides must exceed 0.2, because the
        // inner ring loses 0.1 at each edge.
        foreach (var (finish, margin) in rings.Select(ring => (Finish.Flat(ring.Rgb), ring.Margin)))
        {
            var (halfWidth, halfLength) = (width / 2 + margin, length / 2 + margin);
            Rectangle(
                finish, x - halfWidth, z - halfLength, x + halfWidth, z + halfLength, Math.Min(halfWidth, halfLength) * 0.95f);
        }

        Strokes(
            Finish.Flat(0xC4F1FF),
            0.06f,
            [new(x - width * 0.26f, z + length * 0.14f), new(x - width * 0.06f, z + length * 0.14f)],
            [new(x + width * 0.04f, z - length * 0.16f), new(x + width * 0.22f, z - length * 0.16f)]);
    }

    /// <summary>
    /// Raises the height before returning it, so no two calls share a level.
    /// </summary>
    private float NextCoat() => height += CoatThickness;
}
