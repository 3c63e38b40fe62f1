/*
 * Builds the town's houses out of blocks, roofs, awnings and flat windows on a mesh builder.
 * House, Shop and StationHouse each open a placement first, so the parts they add are measured
 * from the building's own ground point, and the placement ends with the method. Walls come first
 * and set the height at which the roof sits. The smaller helpers open placements of their own
 * inside that one, so their order of disposal matters.
 */
namespace Quorvel.Game.Theme;

/// <summary>The houses of the toy town. Each has its front towards -z, before any turn.</summary>
public static class Buildings
{
    /// <summary>
    /// Wall heights, window rows and the shop's awning all use this, so they move together when it
    /// changes.
    /// </summary>
    private const float Storey = 0.8f;

    public static void House(
        this MeshBuilder mesh, float x, float z, int walls, int roof, float width = 1.7f, int storeys = 1, float yaw = 0)
    {
        const float Depth = 1.4f;
        using var placed = mesh.At(x, 0, z, yaw);
        // One storey gives 1.05 and two give 1.85; the extra 0.25 is wall above the top windows.
        var height = storeys * Storey + 0.25f;
        mesh.Walls(walls, new Vector3(width, height, Depth));
        mesh.Windows(width, Depth, storeys);
        mesh.Roof(roof, new Vector3(0, height, 0), width + 0.24f, Depth + 0.2f, rise: 0.62f);
        // The chimney starts at the eaves and is 0.8 tall against a roof rise of 0.62, so its foot
        // is hidden in the roof and its top stands clear.
        mesh.Inked(Coats.Cream, brick =>
            mesh.Block(brick, new Vector3(width * 0.28f, height, 0.2f), new Vector3(0.22f, 0.8f, 0.22f), 0.04f));
    }

    /// <summary>A flat-roofed block with a shop under a striped awning.</summary>
    public static void Shop(
        this MeshBuilder mesh, float x, float z, int walls, int awning, float width = 1.8f, int storeys = 2, float yaw = 0)
    {
        const float Depth = 1.5f;
        using var placed = mesh.At(x, 0, z, yaw);
        var height = storeys * Storey + 0.25f;
        mesh.Walls(walls, new Vector3(width, height, Depth));
        mesh.Windows(width, Depth, storeys);
        // Moves the origin to the top of the walls for the roof parts only. It must end before the
        // awning, whose height is measured from the ground.
        using (mesh.At(0, height, 0))
        {
            var outline = Footprint.Rounded(width + 0.14f, Depth + 0.14f, 0.12f);
            mesh.Inked(Coats.Cream, trim => mesh.Raise(trim, outline, (0, -0.04f), (0, 0.1f), (0.04f, 0.13f)));
            // Lies at 0.14, just over the trim's top at 0.13, or the trim would cover it.
            mesh.Patch(
                Finish.Flat(walls).Toned(0.84f), Vector3.UnitY * 0.14f, Footprint.Rounded(width - 0.16f, Depth - 0.16f, 0.08f));
            mesh.Inked(Coats.Steel, steel =>
                mesh.Block(steel, new Vector3(width * 0.2f, 0.14f, 0.2f), new Vector3(0.44f, 0.2f, 0.34f), 0.05f));
        }

        // Hangs at 0.94, between the ground windows, which end at 0.68, and those of the next
        // storey, which start at 1.12, however many storeys there are.
        mesh.Awning(awning, new Vector3(0, Storey + 0.14f, -Depth / 2), width, reach: 0.34f);
    }

    /// <summary>A waiting hall under a tiled roof.</summary>
    public static void StationHouse(this MeshBuilder mesh, float x, float z, int roof, float size = 1)
    {
        const float Width = 2.9f, Depth = 1.6f, Height = 2;
        using var placed = mesh.At(x, 0, z, scale: size);
        mesh.Walls(0xFFEBC4, new Vector3(Width, Height, Depth));
        mesh.TiledRoof(roof, Vector3.UnitY * Height, Width + 0.3f, Depth + 0.3f, rise: 0.6f);
        mesh.Window(new Vector3(0, 0.55f, -Depth / 2), 0.66f, 1.04f, Finish.Flat(0x2F66C8));
        mesh.BothSides(() =>
        {
            mesh.Window(new Vector3(0.92f, 0.72f, -Depth / 2), 0.62f, 0.7f);
            mesh.Awning(0x3D8BFF, new Vector3(0.92f, 1.42f, -Depth / 2), 0.84f, reach: 0.14f, stripeWidth: 0.17f);
        });
    }

    public static void Walls(this MeshBuilder mesh, int rgb, Vector3 size)
    {
        // The shadow's height stops growing at 1.5, so a house of three storeys, 2.65 high, casts
        // no more than one of 1.5.
        mesh.CastShadow(Footprint.Rounded(size.X + 0.6f, size.Z + 0.6f, 0.35f), Math.Min(size.Y, 1.5f));

        // Fronts face away from the light, and would look dull if it shaded them in full.
        mesh.Inked(Finish.Matt(rgb) with { Light = 0.35f }, plaster => mesh.Block(plaster, Vector3.Zero, size, 0.08f, steps: 2));
    }

    /// <summary>A hipped roof of three courses of tiles.</summary>
    public static void Roof(this MeshBuilder mesh, int rgb, Vector3 eaves, float width, float depth, float rise)
    {
        const int Courses = 3;
        using var placed = mesh.At(eaves);
        var outline = Footprint.Rounded(width, depth, 0.14f);
        var (run, step) = ((outline.Reach - 0.1f) / Courses, rise / Courses);
        // One slope over all the courses, so that the rim follows the roof as a whole and not each
        // course.
        mesh.Hull(0.03f, Finish.Matt(rgb).Rim(), () =>
            mesh.Raise(default, outline, (0, 0), (0, 0.06f), (run * Courses, rise + 0.06f)));
        // Each course is a darker upright band with a slope above it. The slope ends 0.03 above
        // the foot of the next band, which is 0.06 high, so half of that band shows as a step. The
        // tones rise from 1 to 1.1 towards the top.
        for (var course = 0; course < Courses; course++)
        {
            var (inset, y) = (course * run, course * step);
            mesh.Raise(Finish.Matt(rgb).Toned(0.8f), outline, (inset, y), (inset, y + 0.06f));
            mesh.Raise(Finish.Matt(rgb).Toned(1 + course * 0.05f), outline, (inset, y + 0.065f), (inset + run, y + step + 0.03f));
        }
    }

    /// <summary>A roof whose ridge runs along x, with rows of round tiles on the slope that faces -z.</summary>
    public static void TiledRoof(this MeshBuilder mesh, int rgb, Vector3 eaves, float width, float depth, float rise)
    {
        const float Tile = 0.29f;
        var (clay, slope) = (Finish.Flat(rgb), float.Hypot(depth / 2, rise));
        var pitch = float.RadiansToDegrees(MathF.Atan2(rise, depth / 2));
        // Whole numbers of tiles are chosen first, then stretched to fill the slope. The station's
        // roof, 3.2 wide with a slope of about 1.12, gets 4 rows of 11, each tile 0.29 across. A
        // width under 0.29 gives no columns, and so a bare roof.
        var (rows, columns) = ((int)(slope / Tile * 1.2f), (int)(width / Tile));
        var (across, along) = (width / columns, slope / rows);
        // Both slopes are the same drawing, tiles included, made from the ridge downwards and
        // turned half round for the second.
        foreach (var yaw in new[] { 0, 180 })
        {
            using var side = mesh.At(eaves + Vector3.UnitY * rise, new Vector3(-pitch, yaw, 0));
            mesh.Patch(clay.Rim(), -Vector3.UnitZ * slope / 2, Footprint.Rounded(width + 0.08f, slope + 0.06f, 0.08f));
            for (var i = 0; i < rows * columns; i++)
            {
                var (row, column) = Math.DivRem(i, columns);
                // Row 0 is at the ridge. Tiles are a quarter longer than their row, so each row
                // lies 0.01 higher than the one below it and overlaps it cleanly. With 11 columns,
                // column 5 falls on the middle.
                var place = new Vector3((column - (columns - 1) / 2f) * across, 0.01f * (rows - row), -(row + 0.45f) * along);
                var outline = Footprint.Rounded(across, along * 1.25f, across * 0.42f, steps: 3);
                mesh.Patch(clay.Toned(0.8f), place, outline);
                // A smaller, lighter tile, shifted towards the ridge, leaves the dark one showing
                // as a shaded lower edge. Its lift of 0.004 must stay under the 0.01 between rows.
                mesh.Patch(
                    clay.Toned(1.04f - row * 0.025f),
                    place + new Vector3(0, 0.004f, 0.03f),
                    Footprint.Rounded(across - 0.03f, along * 1.25f, across * 0.4f, steps: 3));
            }
        }

        var ridge = eaves + Vector3.UnitY * (rise + 0.03f);
        mesh.Inked(Coats.Cream, trim =>
            mesh.Rod(trim, ridge - Vector3.UnitX * width / 2, ridge + Vector3.UnitX * width / 2, 0.08f, sides: 8));
    }

    /// <summary>Striped cloth with a scalloped edge that slopes down from <paramref name="top"/> towards -z.</summary>
    public static void Awning(this MeshBuilder mesh, int rgb, Vector3 top, float width, float reach, float stripeWidth = 0.24f)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes have the given colour,
        // and never zero. A width of 0.84 with stripes of 0.17 gives 4, raised to 5.
        var stripes = (int)(width / stripeWidth) | 1;
        var each = width / stripes;
        using var placed = mesh.At(top, new Vector3(-22, 0, 0));
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var (cloth, x) = (Finish.Flat(stripe % 2 == 0 ? rgb : 0xFFFFFF), (stripe - (stripes - 1) / 2f) * each);
            mesh.Rectangle(cloth, new Vector3(x, 0, -reach / 2), each, reach);
            // Half of each disc sticks out past the cloth and makes the scallop; the larger disc
            // beneath it leaves a rim of 0.025.
            mesh.Disc(cloth.Toned(0.88f), new Vector3(x, -0.01f, -reach), each / 2, sides: 10);
            mesh.Disc(Finish.Flat(rgb).Rim(), new Vector3(x, -0.02f, -reach), each / 2 + 0.025f, sides: 10);
        }
    }

    /// <summary>A framed pane on a wall that faces -z.</summary>
    public static void Window(this MeshBuilder mesh, Vector3 centre, float width, float height, Finish? pane = null)
    {
        // Inside this placement y points out of the wall, so the heights 0.01, 0.02 and 0.03 stack
        // frame, pane and glint in that order.
        using var placed = mesh.Upright(centre);
        mesh.Patch(Coats.Chalk, Vector3.UnitY * 0.01f, Footprint.Rounded(width + 0.09f, height + 0.09f, 0.09f));
        mesh.Patch(pane ?? Finish.Flat(0x4FA8F0), Vector3.UnitY * 0.02f, Footprint.Rounded(width, height, 0.06f));
        mesh.Line(
            Finish.Flat(0xFFFFFF, 0.45f),
            0.03f,
            width / 5,
            new Vector2(-width, -height) / 5,
            new Vector2(width, height * 1.3f) / 5);
    }

    // Front and sides, with the door in the middle of the front.
    private static void Windows(this MeshBuilder mesh, float width, float depth, int storeys)
    {
        mesh.Window(new Vector3(0, 0.3f, -depth / 2), 0.32f, 0.56f, Finish.Flat(0xA8623A));
        for (var storey = 0; storey < storeys; storey++)
        {
            var y = 0.5f + storey * Storey;
            // The ground storey has the door here instead.
            if (storey > 0)
                mesh.Window(new Vector3(0, y, -depth / 2), 0.28f, 0.36f);
            mesh.BothSides(() =>
            {
                mesh.Window(new Vector3(width * 0.3f, y, -depth / 2), 0.28f, 0.36f);
                // Window only draws on a wall that faces -z, so the side wall is turned to face
                // that way, and its distance is half the width, not half the depth.
                using (mesh.At(0, 0, 0, yaw: 90))
                    mesh.Window(new Vector3(0, y, -width / 2), 0.5f, 0.36f);
            });
        }
    }
}
