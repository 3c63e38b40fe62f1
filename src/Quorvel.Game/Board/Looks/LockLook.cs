/*
 * Draws a padlock in the two colours given to Paint, and plays its opening with a moving shackle
 * and sparks. The case is a stack of flat plates, and the shackle lies lower than they do, so the
 * case covers the end that reaches into it.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>A padlock on a roof, about 0.5 across, with its keyhole on its origin. It always reads the right way up.</summary>
public sealed class LockLook : SceneObject
{
    private const float OpeningSeconds = 0.3f;

    private readonly Material metal = new();
    private readonly Material edge = new();
    private readonly SceneObject shackle;
    private readonly Particles sparks;

    public LockLook()
    {
        Add(new UnturnedModel(MeshCache.Get("Padlock", AddCase), metal));
        Add(new UnturnedModel(MeshCache.Get("PadlockEdge", mesh => AddPlate(mesh, Finish.PaintedDark, 0.07f, 0.065f)), edge));
        shackle = Add(new UnturnedModel(MeshCache.Get("Shackle", AddShackle)));
        sparks = Add(new Particles(Effects.LittleSpark));
    }

    public void Paint(Colour main, Colour rim) => (metal.Colour, edge.Colour) = (main, rim);

    /// <summary>Springs open within half a second.</summary>
    public void PlayOpening()
    {
        // The offset is added along world axes and only then made local, so the shackle moves the
        // same way however the vehicle is turned. It is measured from the lock and not from the
        // shackle, so a second call leads to the same place.
        shackle.MoveLocalTo(ToLocal(Position + new Vector3(0.07f, 0, 0.16f)), OpeningSeconds).Eased(Ease.OutBack);
        sparks.Play();
    }

    private static void AddCase(MeshBuilder mesh)
    {
        AddPlate(mesh, Coats.Chalk, 0.08f, margin: 0.035f);
        AddPlate(mesh, Finish.PaintedFlat, 0.09f, margin: 0);
        mesh.Disc(Coats.Ink, new Vector3(0, 0.1f, -0.05f), 0.055f, sides: 8);
        mesh.Rectangle(Coats.Ink, new Vector3(0, 0.1f, -0.13f), 0.05f, 0.12f);
    }

    /// <summary>
    /// The corner radius grows with the margin too, which keeps the border even round the corners.
    /// </summary>
    private static void AddPlate(MeshBuilder mesh, Finish finish, float y, float margin) =>
        mesh.Patch(finish, new Vector3(0, y, -0.09f), Footprint.Rounded(0.4f + 2 * margin, 0.33f + 2 * margin, 0.07f + margin));

    private static void AddShackle(MeshBuilder mesh)
    {
        // One leg runs down to 0, behind the case, whose painted top edge is at 0.075. The other
        // stops at 0.1.
        Vector2[] bow = [new(0.125f, 0), .. Emblems.Arc(new Vector2(0, 0.18f), 0.125f, 0, 0.5f, pieces: 4), new(-0.125f, 0.1f)];
        mesh.Stroke(Coats.Ink, 0.05f, 0.14f, bow, sides: 6);
        mesh.Stroke(Finish.Flat(0xEEF2FF), 0.06f, 0.075f, bow, sides: 6);
    }
}
