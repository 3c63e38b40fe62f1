/*
 * Builds a badge that turns to the camera, from three stacked discs and a symbol. The two factory
 * methods choose the colour and the symbol, and the private constructor places and builds the
 * sign. VehicleLook hangs the kind's sign on its roof and switches it off under a cover, where it
 * would give the livery away.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>A round sign on a vehicle's tail. In a packed lot only roofs show, and a livery alone is easily missed.</summary>
internal sealed class TailSignLook : SceneObject
{
    private static readonly Vector2[] Flame =
    [
        new(0.04f, 0.56f), new(0.36f, 0.1f), new(0.4f, -0.18f), new(0.22f, -0.46f), new(-0.22f, -0.46f), new(-0.4f, -0.18f),
        new(-0.32f, 0.26f), new(-0.14f, 0.06f),
    ];

    private static readonly Vector2[] Book =
        [new(0, 0.24f), new(0.5f, 0.4f), new(0.5f, -0.26f), new(0, -0.42f), new(-0.5f, -0.26f), new(-0.5f, 0.4f)];

    private static readonly Vector2[] TwoWayArrow =
    [
        new(0, 0.58f), new(0.4f, 0.12f), new(0.13f, 0.12f), new(0.13f, -0.12f), new(0.4f, -0.12f),
        new(0, -0.58f), new(-0.4f, -0.12f), new(-0.13f, -0.12f), new(-0.13f, 0.12f), new(-0.4f, 0.12f),
    ];

    /// <param name="addSymbol">Draws the symbol, about one unit across.</param>
    private TailSignLook(VehicleTemplate template, object key, int rgb, Action<MeshBuilder> addSymbol)
    {
        // At roof height, 0.08 in from the rear edge: a length of 3 gives z = -1.42.
        LocalPosition = new Vector3(0, template.Height, 0.08f - template.Length / 2);
        // The key stands for the design and not the vehicle's size, so nothing drawn in here may
        // depend on the template's measurements.
        var sign = BoardProps.Facing(("TailSign", key), mesh =>
        {
            mesh.Disc(Coats.Ink, Vector3.Zero, 0.58f);
            mesh.Disc(Coats.Chalk, Vector3.UnitY * 0.005f, 0.52f);
            mesh.Disc(Finish.Flat(rgb), Vector3.UnitY * 0.01f, 0.44f);
            // The scale keeps symbols inside the coloured disc: the book's upper corners, 0.64
            // from the centre, come to 0.42, within its radius of 0.44.
            using (mesh.At(0, 0.02f, 0, scale: 0.66f))
                addSymbol(mesh);
        });
        Add(new Model(sign) { FacesCamera = true, Scale = 0.48f });
    }

    public static TailSignLook OfLink(VehicleTemplate template) =>
        new(template, "Link", 0x7B3FF2, mesh => mesh.SwapArrows(Coats.Chalk, Coats.Chalk));

    /// <summary>The sign of the vehicle's kind; null for a kind that is plain to see without one.</summary>
    public static TailSignLook? OfKind(VehicleTemplate template)
    {
        var (rgb, symbol, finish) = template.Model switch
        {
            VehicleModel.PoliceCar => (0x23346E, Emblems.Star, Coats.Gold),
            VehicleModel.FireTruck => (0xE02A1F, Flame, Coats.Gold),
            VehicleModel.VipProMax => (0x2B2E48, Emblems.Crown, Coats.Gold),
            VehicleModel.Military => (0x4A5C2E, Emblems.Star, Coats.White),
            VehicleModel.School => (0xC46A00, Book, Coats.White),
            VehicleModel.MultiDirection => (0x0E8F86, TwoWayArrow, Coats.White),
            _ => default,
        };
        // Kinds that the switch doesn't list get a default tuple, whose null symbol means no sign.
        // The colour can't tell, as its default of 0 is also a valid black.
        return symbol is null ? null : new(template, template.Model, rgb, mesh => mesh.Polygon(finish.Unlit(), 0, symbol));
    }
}
