namespace Quorvel.Game.Theme;

/// <summary>The sparks, puffs and bursts of the 3D scene, as styles to give to <see cref="Particles"/>.</summary>
public static class Effects
{
    private static readonly Colour Yellow = Colour.Hex(0xFFE23D), Orange = Colour.Hex(0xFF9B21), Cloud = Colour.Hex(0xE3E8F8);

    private static readonly Colour[] Party =
        [Yellow, Colour.Hex(0xFF5C7A), Colour.Hex(0x4FD6FF), Colour.Hex(0x7BE84A), Colour.Hex(0xC07BFF)];

    /// <summary>Where two vehicles bump: the one sign that a tap was blocked, so it is big and lasts a moment.</summary>
    public static ParticleStyle[] HitSpark =>
    [
        new(Flash, Colour.White) { Burst = 1, Life = 0.26f, Size = 1.25f, Scatter = 0, Spin = 90 },
        new(Star, Yellow, Orange)
        {
            Burst = 10, Life = 0.6f, Size = 0.52f, Scatter = 1.1f, Drift = Up(2.6f), Gravity = 7, Spin = 400,
        },
    ];

    public static ParticleStyle[] DoneExplode =>
    [
        new(Ring, Colour.White) { Burst = 1, Life = 0.4f, Size = 2.4f, Scatter = 0, Growth = Ease.OutCubic, Fades = true },
        new(Star, Party) { Burst = 16, Life = 0.8f, Size = 0.45f, Scatter = 1.5f, Drift = Up(4), Gravity = 8, Spin = 400 },
    ];

    public static ParticleStyle[] LittleSpark =>
    [
        new(Twinkle, Colour.White, Yellow) { Burst = 5, Life = 0.45f, Size = 0.4f, Scatter = 0.5f, Drift = Up(0.8f), Spin = 120 },
    ];

    public static ParticleStyle[] Exhaust =>
        [new(Puff, Colour.White, Cloud) { Rate = 45, Life = 0.4f, Size = 0.36f, Scatter = 0.14f, Drift = Up(0.5f) }];

    /// <summary>A ring of cloud, for something that appears or changes.</summary>
    public static ParticleStyle[] Poof =>
    [
        new(Puff, Colour.White, Cloud) { Burst = 10, Life = 0.5f, Size = 0.62f, Scatter = 0.85f, Drift = Up(0.7f) },
        .. LittleSpark,
    ];

    /// <summary>A steady glitter.</summary>
    public static ParticleStyle[] Glitter =>
        [new(Twinkle, Colour.White, Yellow) { Rate = 14, Life = 0.7f, Size = 0.4f, Scatter = 0.8f, Drift = Up(0.9f), Spin = 90 }];

    private static Mesh Puff =>
        MeshCache.Get("Puff", mesh => mesh.Ball(Finish.Painted with { Gloss = 0, Light = 0.45f }, Vector3.Zero, 0.5f, sides: 8));

    private static Mesh Star =>
        Sticker("Star", mesh => mesh.Emblem(Emblems.Star, Finish.PaintedFlat, Finish.PaintedFlat.Toned(0.7f)));

    private static Mesh Twinkle => Sticker("Twinkle", mesh => mesh.Polygon(Finish.PaintedFlat, 0, Polygons.Star(4, 0.5f, 0.15f)));

    private static Mesh Flash =>
        Sticker("Flash", mesh =>
            mesh.Emblem(Polygons.Star(8, 0.42f, 0.22f), Finish.PaintedFlat, new Finish(Yellow, Light: 0), 0.04f));

    private static Mesh Ring =>
        Sticker("Ring", mesh => mesh.Border(Finish.PaintedFlat, Vector3.Zero, Footprint.Circle(0.5f, 24), 0.06f));

    private static Vector3 Up(float speed) => Vector3.UnitY * speed;

    // Drawn well in front of its place, so that it does not cut into whatever gave it off.
    private static Mesh Sticker(string name, Action<MeshBuilder> addShapes) => MeshCache.Get(("Sticker", name), mesh =>
    {
        using (mesh.Upright(-Vector3.UnitZ * 1.5f))
            addShapes(mesh);
    });
}
