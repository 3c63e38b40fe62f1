/*
 * Builds a speech bubble with one of several faces and pops it up from nothing when the object is
 * enabled. The constructor picks a drawing method from Faces by index and hands it to the mesh
 * cache, so the shape belongs to its key and only the model's scale changes afterwards. A face is
 * a stack of flat shapes: bubble, coloured disc, then features.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>A speech bubble with one of several faces, facing the board's camera, its tail on its origin.</summary>
public sealed class EmojiLook : SceneObject
{
    /// <summary>
    /// Must equal the length of Faces, because callers can only learn the valid range, 0 to 5, from
    /// here.
    /// </summary>
    public const int FaceCount = 6;

    private const float PopSeconds = 0.3f;
    /// <summary>
    /// Height of the features. The face disc lies at 0.02, so anything lower than that would be
    /// hidden by it.
    /// </summary>
    private const float Feature = 0.04f;

    private static readonly Finish Line = Finish.Flat(0x5A3210);
    private static readonly Action<MeshBuilder>[] Faces = [Happy, Sleepy, Cross, InLove, Surprised, Cool];

    private readonly Model bubble;

    public EmojiLook(int face) => bubble = Add(new Model(BoardProps.Facing(("Emoji", face), mesh =>
    {
        // The tail's tip is at -0.64, and 0.64 * 0.72 is about 0.46, so this shift puts the tip on
        // the origin.
        using var placed = mesh.At(0, 0, 0.46f, scale: 0.72f);
        mesh.Emblem(
            [.. Emblems.Arc(Vector2.Zero, 0.48f, -0.2f, 0.7f, pieces: 16), new(0, -0.64f)], Coats.Chalk, Coats.Ink, 0.04f);
        // Face 2 is Cross, which gets an orange disc. If Faces is reordered, this number has to
        // follow.
        mesh.Disc(Finish.Flat(face == 2 ? 0xFF8A5C : 0xFFD43B), Vector3.UnitY * 0.02f, 0.39f);
        Faces[face](mesh);
    }))
    { FacesCamera = true });

    protected override void OnEnable()
    {
        // Reset here and not in the constructor, so that the bubble pops again when it is enabled
        // again.
        bubble.Scale = 0;
        bubble.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    private static void Happy(MeshBuilder mesh)
    {
        mesh.BothSides(() => Draw(mesh, Emblems.Arc(new Vector2(0.15f, 0.06f), 0.07f, 0, 0.5f, pieces: 3)));
        Grin(mesh);
    }

    private static void Sleepy(MeshBuilder mesh)
    {
        mesh.BothSides(() => Draw(mesh, Emblems.Arc(new Vector2(0.15f, 0.08f), 0.08f, 0.5f, 1, pieces: 3)));
        mesh.Disc(Line, new Vector3(0, Feature, -0.18f), 0.05f, sides: 8);
        mesh.Disc(Coats.Water, new Vector3(0.17f, Feature, -0.16f), 0.1f, sides: 8);
    }

    private static void Cross(MeshBuilder mesh)
    {
        Eyes(mesh);
        mesh.BothSides(() => Draw(mesh, new(0.06f, 0.13f), new(0.24f, 0.22f)));
        Draw(mesh, Emblems.Arc(new Vector2(0, -0.27f), 0.15f, 0.1f, 0.4f, pieces: 3));
    }

    private static void InLove(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            using (mesh.At(0.16f, Feature, 0.1f, scale: 0.26f))
                mesh.Polygon(Coats.Red.Unlit(), 0, Emblems.Heart);
        });
        Grin(mesh);
    }

    private static void Surprised(MeshBuilder mesh)
    {
        Eyes(mesh);
        mesh.Disc(Line, new Vector3(0, Feature, -0.16f), 0.1f, sides: 10);
    }

    private static void Cool(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
            mesh.Patch(Coats.Ink, new Vector3(0.16f, Feature + 0.01f, 0.07f), Footprint.Rounded(0.27f, 0.2f, 0.07f)));
        Draw(mesh, new(-0.34f, 0.13f), new(0.34f, 0.13f));
        Draw(mesh, Emblems.Arc(new Vector2(0, -0.04f), 0.18f, 0.62f, 0.9f, pieces: 3));
    }

    private static void Eyes(MeshBuilder mesh) =>
        mesh.BothSides(() => mesh.Disc(Line, new Vector3(0.14f, Feature, 0.06f), 0.055f, sides: 8));

    private static void Grin(MeshBuilder mesh) =>
        mesh.Polygon(Line, Feature, Emblems.Arc(new Vector2(0, -0.08f), 0.19f, 0.5f, 1));

    private static void Draw(MeshBuilder mesh, params Vector2[] line) => mesh.Stroke(Line, Feature, 0.055f, line, sides: 6);
}
