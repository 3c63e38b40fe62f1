/*
 * Adds vehicle parts to a mesh builder: a chassis or open tub, a cabin or load box on top, and
 * fittings such as stripes, seats and light bars. Vehicles are 1 wide, stand on y = 0 and are
 * centred on the origin with the front at +z. Belt is where the lower and upper parts meet, and
 * the tops start a little below it so that no gap shows. Painted surfaces leave their colour to
 * the material.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>The parts that all vehicles are put together from, measured in vehicle widths.</summary>
internal static class Coachwork
{
    /// <summary>The height of the lower body, where the windows begin.</summary>
    public const float Belt = 0.46f;

    public const float OutlineWidth = 0.045f;

    private const float Corner = 0.24f;
    private const float WheelRadius = 0.19f;

    private static readonly Finish Floor = Finish.PaintedFlat with { Colour = new Colour(0.52f, 0.48f, 0.64f) };

    /// <summary>The lower body with its wheels and lamps. An open one is a tub.</summary>
    public static void Chassis(this MeshBuilder mesh, float length, bool isOpen)
    {
        // In the profiles below, each pair is an inset from this outline and a height. The closed
        // body starts 0.02 in at 0.12, is widest at 0.36 and closes in to 0.09 at Belt.
        var outline = Footprint.Rounded(1, length, Corner);
        if (isOpen)
            mesh.Tub(outline, 0.12f, Belt);
        else
            mesh.Raise(Finish.Painted, outline, (0.02f, 0.12f), (0, Belt - 0.1f), (0.09f, Belt));
        mesh.Hull(OutlineWidth, Finish.PaintedDark, () => mesh.Raise(default, outline, (0, 0.12f), (0, Belt - 0.04f)));

        mesh.BothSides(() =>
        {
            // Axles sit 0.38 from either end: a length of 2 puts them at 0.62 and -0.62. The army
            // lorry's front mudguards rely on the same distance.
            mesh.Wheel(length / 2 - 0.38f);
            mesh.Wheel(0.38f - length / 2);
            mesh.Cuboid(Coats.Lamp, new Vector3(0.27f, 0.27f, length / 2 - 0.04f), new Vector3(0.2f, 0.14f, 0.1f));
            mesh.Cuboid(Coats.Red.Unlit(), new Vector3(0.28f, 0.28f, 0.03f - length / 2), new Vector3(0.17f, 0.11f, 0.08f));
        });
    }

    /// <summary>Walls with a rounded rim around a sunken floor.</summary>
    public static void Tub(this MeshBuilder mesh, Footprint outline, float bottom, float top)
    {
        // The profile climbs the outer wall, crosses the rim and comes down again inside, ending
        // just below the floor so that the two meet.
        mesh.Raise(
            Finish.Painted, outline, (0.02f, bottom), (0, top - 0.06f), (0.05f, top), (0.1f, top - 0.02f), (0.11f, top - 0.14f));
        // The point a quarter of the way round gives half the length, so the floor is shortened by
        // 0.1 at each end: a length of 2 is scaled by 0.9 to 1.8. The 0.8 takes the same 0.1 off
        // each side only if the outline is 1 wide.
        using (mesh.At(Vector3.Zero, scale: new Vector3(0.8f, 1, 1 - 0.2f / (outline.At(outline.Count / 4).Y * 2))))
            mesh.Patch(Floor, Vector3.UnitY * (top - 0.13f), outline);
    }

    /// <summary>
    /// Windows all round under a roof. <paramref name="back"/> and <paramref name="front"/> are where the glass begins.
    /// </summary>
    public static void Cabin(
        this MeshBuilder mesh, float back, float front, float top, int windows,
        float rake = 0.2f, Finish? roof = null, float sill = Belt)
    {
        const float Eaves = 0.1f, SillWidth = 0.92f, RoofWidth = 0.78f;
        // The windscreen leans back by the full rake and the rear window by 0.45 of it. From -0.8
        // to 0.6 with a rake of 0.2, the roof runs from -0.71 to 0.4. The glass must be longer
        // than 1.45 times the rake, or no roof length is left.
        var (roofBack, roofFront) = (back + rake * 0.45f, front - rake);
        var roofCentre = Vector3.UnitZ * (roofBack + roofFront) / 2;
        var roofOutline = Footprint.Rounded(RoofWidth, roofFront - roofBack, 0.17f);
        mesh.Taper(
            (Coats.DeepGlass, Footprint.Rounded(SillWidth, front - back, 0.2f), new Vector3(0, sill - 0.03f, (back + front) / 2)),
            (Coats.SkyGlass, roofOutline, roofCentre with { Y = top - Eaves }));

        using (mesh.At(roofCentre))
        {
            mesh.Raise(roof ?? Finish.Painted, roofOutline, (-0.02f, top - Eaves), (0.07f, top));
            // A dark sheet that reaches 0.055 beyond the roof on each side and shows as its
            // outline.
            mesh.Patch(
                Finish.PaintedDark,
                Vector3.UnitY * (top - Eaves + 0.02f),
                Footprint.Rounded(RoofWidth + 0.11f, roofFront - roofBack + 0.11f, 0.22f));
        }

        mesh.BothSides(() =>
        {
            // There is one pillar more than there are windows, spread evenly from back to front.
            // The count must be at least 1, as it is the divisor for the position.
            for (var pillar = 0; pillar <= windows; pillar++)
            {
                var z = float.Lerp(roofBack + 0.14f, roofFront - 0.14f, (float)pillar / windows);
                // Foot and head stand 0.01 outside the glass, so the pillar is not lost in it, and
                // lean inwards with it from the sill to the narrower roof.
                var foot = new Vector3(SillWidth / 2 + 0.01f, sill - 0.03f, z);
                var head = new Vector3(RoofWidth / 2 + 0.01f, top - Eaves, z);
                var half = Vector3.UnitZ * 0.04f;
                mesh.Face(Finish.Painted, new Vector3(1, 0.3f, 0), foot - half, foot + half, head + half, head - half);
            }
        });
    }

    /// <summary>A closed load space in place of a cabin.</summary>
    public static void Cargo(this MeshBuilder mesh, Finish finish, float back, float front, float top, float radius = 0.14f) =>
        mesh.Outlined(OutlineWidth, Finish.PaintedDark, () => mesh.Block(
            finish,
            new Vector3(0, Belt - 0.1f, (back + front) / 2),
            new Vector3(0.96f, top - Belt + 0.1f, front - back),
            radius,
            steps: 2));

    /// <summary>A band of colour right round the lower body.</summary>
    public static void Stripe(this MeshBuilder mesh, Finish finish, float length, float from = 0.24f, float to = 0.35f)
    {
        // Slightly larger than the body, so the band lies 0.0075 outside the paint and does not
        // share its surface.
        var outline = Footprint.Rounded(1.015f, length + 0.015f, Corner);
        mesh.Taper((finish, outline, Vector3.UnitY * from), (finish, outline, Vector3.UnitY * to));
    }

    /// <summary>
    /// The lamps stand on y, and the dark base reaches 0.06 below it, so y should be the height of
    /// the roof or close to it.
    /// </summary>
    public static void LightBar(this MeshBuilder mesh, float y, float z, Finish left, Finish right)
    {
        mesh.Cuboid(Coats.Iron, new Vector3(0, y - 0.03f, z), new Vector3(0.76f, 0.06f, 0.24f));
        mesh.Block(left, new Vector3(-0.19f, y, z), new Vector3(0.35f, 0.15f, 0.2f), 0.07f);
        mesh.Block(right, new Vector3(0.19f, y, z), new Vector3(0.35f, 0.15f, 0.2f), 0.07f);
    }

    /// <summary>
    /// The backrest is on the -z side, so whoever sits here faces the front.
    /// </summary>
    public static void Seat(this MeshBuilder mesh, Vector3 place)
    {
        mesh.Block(Coats.Cream, place - Vector3.UnitY * 0.06f, new Vector3(0.3f, 0.07f, 0.28f), 0.06f);
        mesh.Cuboid(Coats.Cream.Toned(0.94f), place + new Vector3(0, -0.04f, -0.14f), new Vector3(0.28f, 0.16f, 0.06f));
    }

    /// <summary>The bonnet and windscreen of an open vehicle.</summary>
    public static void Windscreen(this MeshBuilder mesh, float length)
    {
        var z = length / 2 - 0.27f;
        mesh.Block(Finish.Painted, new Vector3(0, Belt - 0.14f, z + 0.09f), new Vector3(0.86f, 0.15f, 0.26f), 0.1f);
        using (mesh.At(new Vector3(0, Belt, z + 0.03f), new Vector3(-20, 0, 0)))
            mesh.Cuboid(Coats.SkyGlass, Vector3.Zero, new Vector3(0.76f, 0.2f, 0.05f));
    }

    private static void Wheel(this MeshBuilder mesh, float z)
    {
        // The turn lays the wheel's axis along +x, and the height of one radius rests it on the
        // ground. The tyre spans 0.38 to 0.54, a little beyond the body's side at 0.5.
        using var placed = mesh.At(new Vector3(0.38f, WheelRadius, z), new Vector3(0, 0, -90));
        mesh.Raise(Coats.Rubber, Footprint.Circle(WheelRadius, 8), (0, 0), (0, 0.16f));
        mesh.Disc(Coats.Steel.Unlit(), Vector3.UnitY * 0.17f, 0.1f, sides: 6);
    }
}
