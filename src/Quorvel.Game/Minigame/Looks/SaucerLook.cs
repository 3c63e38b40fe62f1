/*
 * Assembles the saucer from a hull, a beam and a puff of smoke around the hull's centre. The hull
 * turns each frame, while the beam is a separate model that stays still and is switched by
 * IsBeaming. The glitter is a child of the beam, so it shows and plays along with it.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Minigame;

/// <summary>The flying saucer, with a beam that reaches down to the ground from its hovering height.</summary>
internal sealed class SaucerLook : SceneObject
{
    private const float DegreesPerSecond = 200;

    private readonly Model hull;
    private readonly Model beam;
    private readonly Particles puff;

    public SaucerLook(float hoverHeight)
    {
        hull = Add(new Model(MeshCache.Get("Saucer", AddHull)));
        // The key leaves out the height, so saucers have to share one hovering height.
        beam = Add(new Model(MeshCache.Get("SaucerBeam", mesh => AddBeam(mesh, hoverHeight))) { IsOn = false });
        beam.Add(new Particles(Effects.Glitter) { PlaysWhenShown = true, LocalPosition = -Vector3.UnitY * (hoverHeight - 0.4f) });
        puff = Add(new Particles(Effects.Poof) { Scale = 2 });
    }

    public bool IsBeaming
    {
        set => beam.IsOn = value;
    }

    public void PlayArrival() => puff.Play();

    /// <summary>
    /// The angle follows from the clock and not from a running sum, so the frame rate does not
    /// affect it. After 2 seconds, 400 degrees become 40.
    /// </summary>
    protected override void OnFrame() => hull.LocalRotation = Rotations.FromYaw(GameTime.Now * DegreesPerSecond % 360);

    private static void AddHull(MeshBuilder mesh)
    {
        const int Lights = 10;
        mesh.Inked(Finish.Glossy(0x9A5CFF), violet => mesh.Ball(violet, Vector3.Zero, new Vector3(1.2f, 0.3f, 1.2f), sides: 24));
        mesh.Inked(Coats.Steel, steel => mesh.Dome(steel, Vector3.UnitY * 0.16f, new Vector3(0.74f, 0.24f, 0.74f), sides: 20));
        mesh.Inked(Finish.Glossy(0x6FF0E0), glass => mesh.Dome(glass, Vector3.UnitY * 0.28f, new Vector3(0.52f), sides: 20));
        for (var light = 0; light < Lights; light++)
        {
            var place = (Footprint.Heading((float)light / Lights) * 0.95f).OnGround(0.18f);
            mesh.Ball(Finish.Flat(light % 2 == 0 ? 0xFFE84A : 0xFFFFFF), place, 0.1f, sides: 8);
        }
    }

    private static void AddBeam(MeshBuilder mesh, float length)
    {
        // The foot ends 0.05 above the ground, which keeps the two surfaces apart.
        var (light, foot) = (Finish.Flat(0x8DFFE8), -Vector3.UnitY * (length - 0.05f));
        mesh.Taper(
            (light.WithAlpha(0.22f), Footprint.Circle(1.2f, 24), foot),
            (light.WithAlpha(0.8f), Footprint.Circle(0.45f, 24), Vector3.Zero));
        mesh.Border(Finish.Flat(0xFFFFFF, 0.9f), foot, Footprint.Circle(1.2f, 24), 0.3f, inner: light.WithAlpha(0.1f));
    }
}
