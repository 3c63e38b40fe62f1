/*
 * Adds the shapes of each prop to the MeshBuilder it is given, and keeps nothing between calls.
 * Apart from Fence, which works straight in the caller's coordinates, the props open a placement
 * with At, draw around their own origin with the ground at y = 0, and leave the placement when its
 * using scope ends. Inked wraps shapes in an outline whose colour Rim derives from their finish,
 * and CastShadow lays the patch on the ground. Parts overlap by small amounts, so sizes within a
 * prop depend on each other.
 */
namespace Quorvel.Game.Theme;

/// <summary>The plants and street furniture of the toy town. Each stands at (x, z) on the ground, with its shadow.</summary>
public static class Scenery
{
    public const int Leaf = 0x46BE3C, LightLeaf = 0x8FDC3A, Blossom = 0xFF9AD2, Autumn = 0xFFB238;

    private const float OutlineWidth = 0.03f;

    private static readonly int[] Petals = [0xFFFFFF, 0xFF7CB8, 0xFFE04A, 0xB98CFF];

    /// <summary>The dark shade of a finish that its outline is drawn in.</summary>
    public static Finish Rim(this Finish finish) => new(finish.Colour * new Colour(0.5f, 0.5f, 0.62f), Light: 0);

    /// <summary>
    /// Hands the finish on to addShapes, so that a caller names a colour once and the outline
    /// follows from it.
    /// </summary>
    public static void Inked(this MeshBuilder mesh, Finish finish, Action<Finish> addShapes) =>
        mesh.Outlined(OutlineWidth, finish.Rim(), () => addShapes(finish));

    /// <summary>
    /// The height only sets how far the shadow slides along Shadow.Fall, and need not be the prop's
    /// own: a tree about 1.6 high passes 0.9. The lift of 0.01 keeps the patch off the ground's
    /// plane. The last value stays at 0.22 until the reach drops below about 0.37, then shrinks
    /// with it.
    /// </summary>
    public static void CastShadow(this MeshBuilder mesh, Footprint footprint, float height) =>
        mesh.Blob(
            Shadow.Ink.WithAlpha(0.3f),
            Shadow.Fall * height * 1.3f + Vector3.UnitY * 0.01f,
            footprint,
            Math.Min(0.22f, footprint.Reach * 0.6f));

    public static void Tree(this MeshBuilder mesh, float x, float z, float size = 1, int leaves = Leaf)
    {
        using var placed = mesh.At(x, 0, z, scale: size);
        mesh.CastShadow(Footprint.Circle(0.62f), height: 0.9f);
        mesh.Inked(Coats.Wood, wood => mesh.Cylinder(wood, Vector3.Zero, 0.09f, 0.7f, sides: 6));
        mesh.Inked(Finish.Matt(leaves), green =>
        {
            // The lower balls start at about 0.57, below the trunk's top at 0.7, so no gap shows
            // between wood and leaves.
            mesh.Ball(green, new Vector3(-0.26f, 0.9f, -0.02f), 0.33f, sides: 16);
            mesh.Ball(green, new Vector3(0.27f, 0.92f, 0.02f), 0.33f, sides: 16);
            mesh.Ball(green.Toned(1.08f), new Vector3(0, 1.2f, 0.03f), 0.4f, sides: 18);
        });
    }

    public static void Fir(this MeshBuilder mesh, float x, float z, float size = 1)
    {
        using var placed = mesh.At(x, 0, z, scale: size);
        mesh.CastShadow(Footprint.Circle(0.55f), height: 0.8f);
        mesh.Cylinder(Coats.Wood, Vector3.Zero, 0.08f, 0.4f, sides: 6);
        for (var tier = 0; tier < 3; tier++)
        {
            // The feet are at 0.3, 0.72 and 1.14 and the radii 0.48, 0.37 and 0.26. Each cone is
            // 0.8 high, so its tip reaches 0.38 into the tier above.
            var (foot, radius) = (Vector3.UnitY * (0.3f + tier * 0.42f), 0.48f - tier * 0.11f);
            mesh.Inked(Finish.Matt(0x23A85E).Toned(1 + tier * 0.1f), green => mesh.Cone(green, foot, radius, 0.8f, sides: 10));
        }
    }

    public static void Bush(this MeshBuilder mesh, float x, float z, float size = 1, int leaves = Leaf)
    {
        using var placed = mesh.At(x, 0, z, scale: size);
        mesh.CastShadow(Footprint.Rounded(0.95f, 0.62f, 0.3f), height: 0.3f);
        mesh.Inked(Finish.Matt(leaves), green =>
        {
            // All three balls dip 0.05 to 0.07 below the ground, which hides their round
            // undersides.
            mesh.Ball(green, new Vector3(-0.2f, 0.13f, 0), 0.2f, sides: 12);
            mesh.Ball(green, new Vector3(0.21f, 0.12f, -0.02f), 0.18f, sides: 12);
            mesh.Ball(green.Toned(1.08f), new Vector3(0, 0.2f, 0.03f), 0.25f, sides: 14);
        });
    }

    /// <summary>A few flowers around a spot, the same ones for the same spot.</summary>
    public static void Flowers(this MeshBuilder mesh, float x, float z, int count = 4, float spread = 0.35f)
    {
        // The seed comes from the position alone, cut to a whole number: (1, 2) gives 131 + 1954 =
        // 2085. The draws below must keep their order, or the flowers at existing spots change.
        var dice = new Dice((int)(x * 131 + z * 977));
        for (var flower = 0; flower < count; flower++)
        {
            // Each flower has its own slice of the circle and strays over at most half of it, so
            // that they do not bunch up: with four, the second lies between 0.25 and 0.375 of a
            // turn.
            var offset = Footprint.Heading((flower + dice.Fraction() / 2) / count) * spread * dice.Range(0.5f, 1);
            // Each flower is 0.003 higher than the last, so that overlapping petals never share a
            // plane. Five petals look the same again after 72 degrees, so a larger yaw would add
            // nothing.
            using var placed = mesh.At(x + offset.X, 0.04f + flower * 0.003f, z + offset.Y, yaw: dice.Range(0f, 72));
            var petals = Finish.Flat(dice.Pick(Petals));
            for (var petal = 0; petal < 5; petal++)
                mesh.Disc(petals, (Footprint.Heading(petal / 5f) * 0.055f).OnGround(), 0.042f, sides: 6);
            // The lift of 0.002 clears the petals, yet stays under the 0.003 step to the next
            // flower.
            mesh.Disc(Finish.Flat(0xFFA51F), Vector3.UnitY * 0.002f, 0.032f, sides: 6);
        }
    }

    public static void Rock(this MeshBuilder mesh, float x, float z, float size = 1)
    {
        using var placed = mesh.At(x, 0, z, scale: size);
        mesh.CastShadow(Footprint.Circle(0.32f), height: 0.2f);
        mesh.Inked(Finish.Matt(0xC4C9DE), stone => mesh.Dome(stone, Vector3.Zero, new Vector3(0.26f, 0.24f, 0.21f), sides: 7));
    }

    /// <summary>
    /// The height moves the lamp and its cap and stretches the pole, while the foot and the shadow
    /// keep their size.
    /// </summary>
    public static void StreetLamp(this MeshBuilder mesh, float x, float z, float height = 1.2f)
    {
        using var placed = mesh.At(x, 0, z);
        mesh.CastShadow(Footprint.Circle(0.2f), height: 0.3f);
        mesh.Cylinder(Coats.Iron, Vector3.Zero, 0.08f, 0.14f);
        mesh.Cylinder(Coats.Iron, Vector3.Zero, 0.035f, height, sides: 6);
        // Outlined is called directly because the glow needs an amber edge, not the dark one that
        // Inked would derive.
        mesh.Outlined(0.025f, Finish.Flat(0xE8A52E), () => mesh.Ball(Coats.Lamp, Vector3.UnitY * height, 0.13f));
        mesh.Cone(Coats.Iron, Vector3.UnitY * (height + 0.1f), 0.11f, 0.1f);
    }

    public static void Bench(this MeshBuilder mesh, float x, float z, float yaw = 0)
    {
        using var placed = mesh.At(x, 0, z, yaw);
        mesh.CastShadow(Footprint.Rounded(0.95f, 0.45f, 0.15f), height: 0.2f);
        mesh.BothSides(() => mesh.Cuboid(Coats.Iron, new Vector3(0.3f, 0, 0), new Vector3(0.06f, 0.16f, 0.24f)));
        mesh.Inked(Finish.Matt(0xE8954A), wood =>
        {
            mesh.Block(wood, new Vector3(0, 0.15f, -0.01f), new Vector3(0.8f, 0.05f, 0.24f), 0.04f);
            mesh.Block(wood, new Vector3(0, 0.24f, 0.13f), new Vector3(0.8f, 0.17f, 0.06f), 0.025f);
        });
    }

    public static void TrafficCone(this MeshBuilder mesh, float x, float z)
    {
        using var placed = mesh.At(x, 0, z);
        mesh.Block(Finish.Matt(0xE8601C), Vector3.Zero, new Vector3(0.28f, 0.04f, 0.28f), 0.04f);
        mesh.Cone(Finish.Matt(0xFF8128), Vector3.Zero, 0.12f, 0.44f);
        // The pairs are an inset and a height. The band's radius goes from 0.085 to 0.061 where
        // the cone's goes from about 0.079 to 0.055, so it stays just outside the orange.
        mesh.Raise(Coats.White, Footprint.Circle(0.085f, 8), (0, 0.15f), (0.024f, 0.24f));
    }

    /// <summary>A picket fence that runs along x.</summary>
    public static void Fence(this MeshBuilder mesh, float fromX, float toX, float z)
    {
        mesh.Cuboid(
            Coats.Cream.Toned(0.93f), new Vector3((fromX + toX) / 2, 0.14f, z + 0.03f), new Vector3(toX - fromX, 0.06f, 0.03f));
        // Pickets start at fromX and the last may fall short of toX: a fence 1 long has five,
        // ending at 0.88, while the rail runs the full length.
        for (var x = fromX; x <= toX; x += 0.22f)
            mesh.Block(Coats.White with { Light = 0.3f }, new Vector3(x, 0, z), new Vector3(0.11f, 0.34f, 0.05f), 0.02f);
    }

    public static void Fountain(this MeshBuilder mesh, float x, float z, float size = 1)
    {
        using var placed = mesh.At(x, 0, z, scale: size);
        mesh.CastShadow(Footprint.Circle(1.12f, 20), height: 0.25f);
        mesh.Inked(Finish.Matt(0xEEF0FC), stone =>
            mesh.Raise(stone, Footprint.Circle(1, 24), (0, 0), (0, 0.22f), (0.05f, 0.28f), (0.13f, 0.28f), (0.17f, 0.18f)));
        // At this height the basin's inner wall has a radius of about 0.85, so a disc of 0.86
        // meets the stone without a gap.
        mesh.Disc(Coats.Water, Vector3.UnitY * 0.23f, 0.86f, sides: 24);
        mesh.Border(Finish.Flat(0xB5ECFF), Vector3.UnitY * 0.24f, Footprint.Circle(0.64f, 24), 0.05f);
        // The stem starts at 0.2, just under the water at 0.23, narrows, then widens into the
        // upper bowl.
        mesh.Inked(Finish.Matt(0xEEF0FC), stone =>
            mesh.Raise(stone, Footprint.Circle(0.42f, 16), (0.26f, 0.2f), (0.31f, 0.5f), (0, 0.68f), (0.03f, 0.73f)));
        mesh.Disc(Coats.Water, Vector3.UnitY * 0.74f, 0.33f);
        mesh.Ball(Finish.Glossy(0xB5ECFF), Vector3.UnitY * 0.88f, new Vector3(0.1f, 0.22f, 0.1f));
    }
}
