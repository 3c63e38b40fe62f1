/*
 * Stacks flat copies of one key outline, the widest at the bottom, to make a painted key with a
 * light border and a darker edge. The meshes are cached by name, while each look owns its two
 * materials, so Paint recolours this key alone.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>A key lying flat along z, about 0.7 long, centred on its origin.</summary>
public sealed class KeyLook : SceneObject
{
    private readonly Material metal = new();
    private readonly Material edge = new();

    public KeyLook()
    {
        Add(new Model(MeshCache.Get("Key", mesh =>
        {
            AddKey(mesh, Coats.Chalk, y: 0.06f, margin: 0.035f);
            AddKey(mesh, Finish.PaintedFlat, y: 0.07f, margin: 0);
            mesh.Disc(Coats.Chalk, new Vector3(0, 0.08f, -0.19f), 0.07f, sides: 10);
        }), metal));
        Add(new Model(MeshCache.Get("KeyEdge", mesh => AddKey(mesh, Finish.PaintedDark, y: 0.05f, margin: 0.065f)), edge));
    }

    public void Paint(Colour main, Colour rim) => (metal.Colour, edge.Colour) = (main, rim);

    private static void AddKey(MeshBuilder mesh, Finish finish, float y, float margin)
    {
        // A stroke grows on both sides, a disc by its radius, so the border is equally wide round
        // both: a margin of 0.035 gives a width of 0.155 and a radius of 0.195.
        var width = 0.085f + 2 * margin;
        mesh.Disc(finish, new Vector3(0, y, -0.18f), 0.16f + margin, sides: 14);
        mesh.Stroke(finish, y, width, [new(0, -0.1f), new(0, 0.3f), new(0.12f, 0.3f)], sides: 6);
        mesh.Stroke(finish, y, width, [new(0, 0.16f), new(0.1f, 0.16f)], sides: 6);
    }
}
