/*
 * Gives each landscape its three colours and a cycle of small props built from mesh primitives.
 * StyleOf returns both in one record; MapMeshes paints with the colours and, for each free spot,
 * calls the next entry of Props inside a frame that is already placed and scaled. The props are
 * therefore modelled around the local origin and leave position and size on the map to their
 * caller.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Minigame;

/// <summary>The colours of a landscape, and the things that are scattered over it.</summary>
internal sealed record LandscapeStyle(int Ground, int Yard, int Roof, params Action<MeshBuilder>[] Props);

/// <summary>How each <see cref="Landscape"/> looks.</summary>
internal static class Landscapes
{
    /// <summary>
    /// The props are planted in turn, so a repeated entry raises its share: in Winter, Fir takes
    /// three places of every five. The list must not be empty, because its length is used as a
    /// divisor. A landscape without an arm of its own gets the last one.
    /// </summary>
    public static LandscapeStyle StyleOf(Landscape landscape) => landscape switch
    {
        Landscape.Seaside => new(
            0xFBDF9A, 0xDDEBF5, 0x22BFA6, Palm, mesh => Parasol(mesh, 0xFF5C6C), Palm, mesh => Parasol(mesh, 0x2FA8FF), Starfish),
        Landscape.Autumn => new(
            0xC9CC55, 0xF1E3D3, 0xA66BFF,
            Tree(Scenery.Autumn), Tree(0xF2643A), Pumpkin, Tree(0xFFD23F), mesh => mesh.Bush(0, 0, 1, 0xE08A2E)),
        Landscape.Winter => new(0xEEF6FF, 0xBFD3EE, 0xF5464F, Fir, Snowman, Fir, mesh => mesh.Rock(0, 0), Fir),
        Landscape.Desert => new(0xF0B071, 0xF6E4CF, 0x3D8BFF, Cactus, mesh => mesh.Rock(0, 0, 1.4f), Cactus, Palm),
        _ => new(
            0x8BD957, 0xD3DBF2, 0xFF6B57,
            Tree(Scenery.Leaf), mesh => mesh.Flowers(0, 0), Tree(Scenery.Blossom), mesh => mesh.Bush(0, 0), Fir),
    };

    /// <summary>
    /// Binds the leaf colour and returns a prop, so one tree shape can fill several entries of a
    /// list.
    /// </summary>
    private static Action<MeshBuilder> Tree(int leaves) => mesh => mesh.Tree(0, 0, 1, leaves);

    private static void Fir(MeshBuilder mesh) => mesh.Fir(0, 0, 1.1f);

    private static void Palm(MeshBuilder mesh)
    {
        const int Fronds = 7;
        // The crown is 0.15 off the axis, so the trunk leans. Fronds and knob are placed from this
        // same point and follow it when it moves.
        var crown = new Vector3(0.15f, 1.5f, 0);
        mesh.CastShadow(Footprint.Circle(0.65f), height: 1.2f);
        mesh.Inked(Coats.Wood, wood => mesh.Rod(wood, Vector3.Zero, crown, 0.08f));
        for (var frond = 0; frond < Fronds; frond++)
        {
            // The frame turns by a seventh of a circle, about 51 degrees, for each frond and tips
            // it by 16, so the ball inside only needs an offset along its own Z.
            using (mesh.At(crown, new Vector3(16, 360f * frond / Fronds, 0)))
                mesh.Inked(Finish.Matt(0x35B94E), green =>
                    mesh.Ball(green, Vector3.UnitZ * 0.36f, new Vector3(0.14f, 0.07f, 0.38f), sides: 12));
        }

        mesh.Ball(Coats.Wood, crown + Vector3.UnitY * 0.05f, 0.1f);
    }

    private static void Parasol(MeshBuilder mesh, int rgb)
    {
        const int Panels = 10;
        mesh.Patch(Finish.Flat(rgb), new Vector3(0.25f, 0.005f, -0.2f), Footprint.Rounded(0.4f, 0.75f, 0.05f));
        mesh.CastShadow(Footprint.Circle(0.6f), height: 0.8f);
        mesh.Cylinder(Coats.White, Vector3.Zero, 0.03f, 1);
        for (var panel = 0; panel < Panels; panel++)
        {
            // Neighbouring panels compute their shared corner from the same index, so no gap opens
            // between them. Rim(10) is a full turn and closes the canopy at Rim(0).
            var (from, to) = (Rim(panel), Rim(panel + 1));
            mesh.Face(Finish.Matt(panel % 2 == 0 ? rgb : 0xFFFFFF), from + to, Vector3.UnitY * 1.15f, from, to);
        }

        static Vector3 Rim(int corner) => (Footprint.Heading((float)corner / Panels) * 0.56f).OnGround(0.9f);
    }

    private static void Starfish(MeshBuilder mesh)
    {
        using (mesh.At(0, 0, 0, yaw: 20, scale: 0.42f))
            mesh.Emblem(Emblems.Star, Finish.Flat(0xFF8A6B), Finish.Flat(0xD9553F));
    }

    private static void Pumpkin(MeshBuilder mesh)
    {
        mesh.CastShadow(Footprint.Circle(0.4f), height: 0.3f);
        // Three overlapping lobes, the middle one deeper (0.27 against 0.23). Comparing x with 0
        // exactly works because the value comes straight from this array.
        foreach (var x in new[] { -0.13f, 0.13f, 0 })
            mesh.Inked(Finish.Glossy(0xFF8A1F), skin =>
                mesh.Ball(skin, new Vector3(x, 0.2f, 0), new Vector3(0.17f, 0.22f, x == 0 ? 0.27f : 0.23f), sides: 12));
        mesh.Cylinder(Finish.Matt(0x4E9A35), Vector3.UnitY * 0.38f, 0.04f, 0.16f);
    }

    private static void Snowman(MeshBuilder mesh)
    {
        // The with expression makes a copy, so Coats.White keeps its own Light everywhere else.
        var snow = Coats.White with { Light = 0.6f };
        mesh.CastShadow(Footprint.Circle(0.45f), height: 0.5f);
        mesh.Inked(snow, white => mesh.Ball(white, Vector3.UnitY * 0.28f, 0.32f, sides: 16));
        mesh.Cylinder(Coats.Red, Vector3.UnitY * 0.56f, 0.23f, 0.08f, sides: 12);
        mesh.Inked(snow, white => mesh.Ball(white, Vector3.UnitY * 0.84f, 0.22f, sides: 16));
        mesh.BothSides(() => mesh.Ball(Coats.Ink, new Vector3(0.08f, 0.95f, -0.17f), 0.03f));
        mesh.Ball(Finish.Matt(0xFF8128), new Vector3(0, 0.88f, -0.24f), new Vector3(0.04f, 0.04f, 0.1f));
        mesh.Cone(Coats.Blue, new Vector3(0, 1, 0.06f), 0.15f, 0.34f);
    }

    private static void Cactus(MeshBuilder mesh)
    {
        mesh.CastShadow(Footprint.Circle(0.4f), height: 0.6f);
        mesh.Inked(Finish.Matt(0x4CB85A), green =>
        {
            mesh.Ball(green, Vector3.UnitY * 0.6f, new Vector3(0.17f, 0.7f, 0.17f), sides: 14);
            // One slanted rod passes through the trunk and carries both arms. Its ends share their
            // x of -0.3 and 0.3 with the two balls below, so move them together.
            mesh.Rod(green, new Vector3(-0.3f, 0.5f, 0), new Vector3(0.3f, 0.62f, 0), 0.07f);
            mesh.Ball(green, new Vector3(-0.3f, 0.68f, 0), new Vector3(0.1f, 0.28f, 0.1f));
            mesh.Ball(green, new Vector3(0.3f, 0.82f, 0), new Vector3(0.1f, 0.3f, 0.1f));
        });
        // Sits on the tip of the trunk: 0.6 for its centre plus 0.7 for its half height.
        mesh.Ball(Finish.Matt(0xFF7CB8), Vector3.UnitY * 1.3f, 0.08f);
    }
}
