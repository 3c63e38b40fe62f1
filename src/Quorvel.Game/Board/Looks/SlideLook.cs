/*
 * Builds the slide's belt from two cached meshes: a fixed bed with striped edges, and slats that
 * move along it. Setting Offset shifts only the slats' model, so the belt seems to run without a
 * mesh being rebuilt. This needs a straight, evenly spaced SlidePath, as its first segment stands
 * for all of them.
 */
using Quorvel.Game.Theme;
using static Quorvel.Game.Board.LotLayout;

namespace Quorvel.Game.Board;

/// <summary>The slide's belt along <see cref="SlidePath"/>, in world space.</summary>
public sealed class SlideLook : SceneObject
{
    private static readonly Vector3 Segment = SlidePath[1] - SlidePath[0];
    private static readonly Vector3 Middle = (SlidePath[0] + SlidePath[^1]) / 2;

    private readonly Model slats;

    public SlideLook()
    {
        Add(new Model(MeshCache.Get("Belt", AddBelt)) { LocalPosition = Middle, IsBackdrop = true });
        slats = Add(new Model(MeshCache.Get("BeltSlats", AddSlats)) { LocalPosition = SlidePath[0] });
    }

    /// <summary>How many segments of the path the belt has travelled, toward the path's first point.</summary>
    public float Offset
    {
        get;
        // The property keeps the whole distance, but only its fraction moves the slats: 2.25 puts
        // them a quarter segment, 0.4 units, to the left.
        set => slats.LocalPosition = SlidePath[0] - Segment * ((field = value) % 1);
    }

    private static void AddBelt(MeshBuilder mesh)
    {
        var length = Vector3.Distance(SlidePath[0], SlidePath[^1]);
        mesh.Rectangle(Coats.Ink, Vector3.Zero, length, SlideBeltDepth + 0.36f);
        mesh.Rectangle(Coats.Gold.Unlit(), Vector3.UnitY * 0.002f, length, SlideBeltDepth + 0.28f);
        for (var x = -length / 2; x < length / 2; x += 0.5f)
        {
            // The two rows of stripes fill the gold strips, 0.14 deep, that the grey surface
            // leaves bare on either side.
            foreach (var z in new[] { -SlideBeltDepth / 2 - 0.14f, SlideBeltDepth / 2 })
                mesh.Polygon(Coats.Ink, 0.004f, new(x, z), new(x + 0.2f, z), new(x + 0.3f, z + 0.14f), new(x + 0.1f, z + 0.14f));
        }

        mesh.Rectangle(Finish.Flat(0x7F89B3), Vector3.UnitY * 0.006f, length, SlideBeltDepth);
    }

    // The pattern repeats with each segment, so the slats only ever move by less than one.
    private static void AddSlats(MeshBuilder mesh)
    {
        const int SlatsPerSegment = 4;
        // Nine points give nine segments of slats, one more than the belt is long, so its right
        // end stays covered as they shift left.
        for (var slat = 0; slat < SlatsPerSegment * SlidePath.Length; slat++)
        {
            var place = Segment * slat / SlatsPerSegment + Vector3.UnitY * 0.004f;
            mesh.Rectangle(Finish.Flat(0x6B759F), place, 0.05f, SlideBeltDepth);
            if (slat % SlatsPerSegment != SlatsPerSegment / 2)
                continue;

            using (mesh.At(place.X, 0.008f, 0, Rotations.YawOf(-Segment), scale: 0.55f))
                mesh.Polygon(Finish.Flat(0xB4BDDE), 0, Emblems.Chevron);
        }
    }
}
