/*
 * Assembles a helicopter from a body, a rotor and a ground shadow, and turns the rotor by the game
 * clock. The rotor is a child of the body, so it takes on the body's scale and can spin without
 * turning the rest. Nothing here moves the helicopter itself.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>The helicopter, facing +z. Its origin is its hook, just above the roof of the vehicle that it carries.</summary>
public sealed class HelicopterLook : SceneObject
{
    private const float RotorDegreesPerSecond = 1150;

    private readonly Model rotor;

    public HelicopterLook()
    {
        var body = Add(new Model(MeshCache.Get("Helicopter", AddBody)) { Scale = 1.4f });
        // 1.5 is also the height of the thin iron rod in AddBody, so the rotor sits on the rod's
        // tip. Change both together.
        rotor = body.Add(new Model(MeshCache.Get("Rotor", AddRotor)) { LocalPosition = Vector3.UnitY * 1.5f });
        var patch = MeshCache.Get("HelicopterShadow", () => Shadow.Patch(Footprint.Rounded(1.2f, 2, 0.6f), softness: 0.45f));
        Add(new Shadow(patch, height: 1) { Ground = 0 });
    }

    /// <summary>
    /// Taken from the clock and not added up frame by frame, so the speed does not depend on the
    /// frame rate. The remainder keeps the angle below 360: after 1 second, 1150 % 360 gives 70
    /// degrees.
    /// </summary>
    protected override void OnFrame() => rotor.LocalRotation = Rotations.FromYaw(GameTime.Now * RotorDegreesPerSecond % 360);

    private static void AddBody(MeshBuilder mesh)
    {
        mesh.Cylinder(Coats.Red, Vector3.Zero, 0.17f, 0.08f);
        mesh.Cylinder(Coats.Iron, Vector3.Zero, 0.025f, 1.5f, sides: 4);
        mesh.Inked(Coats.Red, red =>
        {
            mesh.Ball(red, new Vector3(0, 0.92f, 0), new Vector3(0.44f, 0.42f, 0.66f), sides: 14);
            // Tilted by 84 degrees, the raised shape points backwards almost level. It becomes a
            // tail boom that narrows towards the fin at -1.46.
            using (mesh.At(new Vector3(0, 1, -0.45f), new Vector3(-84, 0, 0)))
                mesh.Raise(red, Footprint.Circle(0.2f, 8), (0, 0), (0.12f, 1.05f));
            mesh.Block(red, new Vector3(0, 1.05f, -1.46f), new Vector3(0.08f, 0.42f, 0.26f), 0.035f);
        });
        mesh.Ball(Finish.Glossy(0x6CC8FF), new Vector3(0, 1.01f, 0.26f), new Vector3(0.36f, 0.33f, 0.44f), sides: 12);
        mesh.Inked(Coats.White, white =>
        {
            mesh.Block(white, new Vector3(0, 1.08f, -1.3f), new Vector3(0.66f, 0.06f, 0.2f), 0.08f);
            mesh.Block(white, new Vector3(0, 1.2f, -0.14f), new Vector3(0.34f, 0.2f, 0.5f), 0.14f, steps: 2);
        });
        mesh.BothSides(() =>
        {
            mesh.Rod(Coats.Iron, new Vector3(0.48f, 0.4f, -0.5f), new Vector3(0.48f, 0.4f, 0.6f), 0.045f);
            foreach (var z in new[] { -0.25f, 0.3f })
                mesh.Rod(Coats.Iron, new Vector3(0.48f, 0.4f, z), new Vector3(0.25f, 0.7f, z), 0.03f, sides: 4);
        });
    }

    private static void AddRotor(MeshBuilder mesh)
    {
        const float Radius = 1.15f;
        // The ring and the faint disc lie at slightly different heights below the blades, so that
        // no two flat layers share a plane.
        mesh.Border(Finish.Flat(0xFFFFFF, 0.75f), -Vector3.UnitY * 0.005f, Footprint.Circle(Radius, 24), 0.04f);
        mesh.Disc(Finish.Flat(0xFFFFFF, 0.3f), -Vector3.UnitY * 0.01f, Radius, sides: 24);
        mesh.Ball(Coats.Red, Vector3.Zero, 0.1f, sides: 8);
        for (var blade = 0; blade < 3; blade++)
        {
            using var turned = mesh.At(0, 0, 0, yaw: blade * 120);
            // Centred at half the radius and one radius long, so the blade reaches from the hub to
            // the rim.
            mesh.Patch(Coats.Iron, Vector3.UnitZ * Radius / 2, Footprint.Rounded(0.13f, Radius, 0.06f));
            mesh.Rectangle(Coats.Gold, new Vector3(0, 0.005f, Radius - 0.18f), 0.13f, 0.14f);
        }
    }
}
