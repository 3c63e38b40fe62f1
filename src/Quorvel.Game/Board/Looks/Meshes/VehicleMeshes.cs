/*
 * Builds the cached meshes a vehicle is put together from: body, covered body, upper deck,
 * pennant, roof mark and ground shadow. Most go through InWidths, which lets the shapes be written
 * with the vehicle's width as 1 and scales the result back to board size; template measures must
 * therefore be divided by Unit first. Body picks between open seats, a double-decker's lower
 * cabin, a special top and an ordinary one. Arrow picks the roof mark by model, with its place and
 * length from ArrowPlace. The front of a vehicle is towards +z.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>The bodies of the vehicles and the marks on their roofs.</summary>
internal static class VehicleMeshes
{
    private const float Unit = VehicleTemplate.Width;
    private const float UpperDeckSill = 0.9f;

    // The arrow says which way a vehicle will drive, so it must read at any angle in a small window: broad, on a wide dark rim.
    private const float ArrowWidth = 0.54f, ArrowRim = 0.08f;

    /// <summary>The whole vehicle; of a double-decker, the lower deck.</summary>
    public static Mesh Body(VehicleTemplate template, bool isOpen) => InWidths(("Body", template, isOpen), mesh =>
    {
        var (length, top) = (template.Length / Unit, template.Height / Unit);
        mesh.Chassis(length, isOpen);
        Liveries.AddTrim(mesh, template.Model, length);
        // An open vehicle shows its seats and gets no roof. A double-decker shows only the lower
        // deck's share here, as UpperDeck adds the rest. For closed ones, AddSpecialTop both
        // builds and answers: false means the model has no top of its own and needs the ordinary
        // one.
        if (isOpen)
        {
            mesh.Windscreen(length);
            AddSeats(
                mesh, template, 0, template.Model == VehicleModel.DoubleDecker ? VehicleTemplate.SeatsPerDeck : template.Seats);
        }
        else if (template.Model == VehicleModel.DoubleDecker)
        {
            mesh.Cabin(0.04f - length / 2, length / 2 - 0.04f, UpperDeckSill - 0.08f, windows: 5, rake: 0.1f);
        }
        else if (!Liveries.AddSpecialTop(mesh, template.Model, length, top))
        {
            AddOrdinaryTop(mesh, template, length, top);
        }
    });

    /// <summary>The body under a cover: all in the material's colour.</summary>
    public static Mesh Covered(VehicleTemplate template) => MeshCache.Get(("Covered", template), () =>
        Body(template, isOpen: false).Recoated(finish => finish.Paint > 0 ? finish : Finish.Painted.Toned(0.84f)));

    /// <summary>Shorter than the lower deck, so that both colours show from above.</summary>
    public static Mesh UpperDeck(VehicleTemplate template, bool isOpen) => InWidths(("UpperDeck", isOpen), mesh =>
    {
        var length = template.Length / Unit;
        if (!isOpen)
        {
            // The slab spans the height of the lower cabin's roof, 0.82, and so closes the gap
            // beneath the upper cabin. That cabin is set in by 0.55 at each end, against 0.04 for
            // the lower one.
            mesh.Block(Finish.Painted, new Vector3(0, 0.78f, 0), new Vector3(0.9f, 0.16f, length - 1.06f), 0.16f, steps: 2);
            mesh.Cabin(
                0.55f - length / 2,
                length / 2 - 0.55f,
                template.Height / Unit,
                windows: 3,
                rake: 0.1f,
                sill: UpperDeckSill + 0.05f);
            return;
        }

        // Shared by the tub and its dark outline, which have to follow the same edge.
        var outline = Footprint.Rounded(0.96f, length - 0.4f, 0.2f);
        using (mesh.At(0, 0, -0.1f))
        {
            mesh.Tub(outline, 0.76f, 1.04f);
            mesh.Hull(Coachwork.OutlineWidth, Finish.PaintedDark, () => mesh.Raise(default, outline, (0, 0.78f), (0, 1)));
        }

        // The posts start at 0.44 and are 0.34 tall, so they end at 0.78, just inside the tub that
        // begins at 0.76.
        mesh.BothSides(() =>
            Array.ForEach([-1f, 0, 0.8f], z => mesh.Cylinder(Coats.Steel, new Vector3(0.43f, 0.44f, z), 0.04f, 0.34f, 4)));
        // Seats are numbered through both decks, so the upper ones begin where the lower deck's
        // count ends.
        AddSeats(mesh, template, VehicleTemplate.SeatsPerDeck, VehicleTemplate.SeatsPerDeck);
    });

    /// <summary>A pennant on the tail in the colour of an upper deck that is left out.</summary>
    public static Mesh DeckPennant(VehicleTemplate template) => InWidths("DeckPennant", mesh =>
    {
        using var placed = mesh.At(0, 0.62f, 0.08f - template.Length / Unit / 2);
        mesh.Outlined(0.05f, Coats.Chalk, () =>
            mesh.Block(Finish.Painted, Vector3.Zero, new Vector3(0.8f, 0.14f, 0.4f), 0.14f, steps: 2));
        // Raised 0.15 to clear the block, which is 0.14 thick.
        using (mesh.At(0, 0.15f, 0, scale: 0.34f))
            mesh.Emblem(Emblems.Chevron, Coats.Chalk, Finish.PaintedDark, margin: 0.1f);
    });

    public static Mesh Arrow(VehicleTemplate template) => InWidths(("Arrow", template), mesh =>
    {
        var (centre, length) = ArrowPlace(template);
        // The height of the roof is not added here, so whoever shows the mark has to lift it
        // there.
        using var placed = mesh.At(0, 0.02f, centre);
        if (template.Model == VehicleModel.AutoMove)
            AddChevrons(mesh, length);
        else if (template.Model == VehicleModel.MultiDirection)
            AddTurntableArrow(mesh, length);
        else
            mesh.Emblem(Emblems.Arrow(length, ArrowWidth), Coats.Chalk, Finish.PaintedDark, ArrowRim);
    });

    public static Mesh Question() => InWidths("Question", mesh =>
    {
        using (mesh.At(0, 0.04f, 0, scale: 0.78f))
            mesh.QuestionMark(Coats.Chalk, Finish.PaintedDark);
    });

    /// <summary>
    /// Goes straight to the cache, not through InWidths, so these sizes are in board units and the
    /// length is not divided.
    /// </summary>
    public static Mesh GroundShadow(VehicleTemplate template) => MeshCache.Get(("VehicleShadow", template.Size), () =>
        Shadow.Patch(Footprint.Rounded(Unit + 0.2f, template.Length + 0.2f, 0.26f), softness: 0.15f));

    /// <summary>
    /// Inside the callback a vehicle three times as long as it is wide has length 3, and the scale
    /// turns that back into board units.
    /// </summary>
    private static Mesh InWidths(object key, Action<MeshBuilder> addShapes) => MeshCache.Get(key, mesh =>
    {
        using (mesh.At(0, 0, 0, scale: Unit))
            addShapes(mesh);
    });

    /// <summary>
    /// In widths, with a negative centre lying towards the tail. The arms for models come before
    /// those for sizes, so an ambulance gets the same arrow whatever its size. AutoMove and
    /// MultiDirection have no arm of their own and go by size: a van's mark runs from -0.66 to
    /// 0.34.
    /// </summary>
    private static (float Centre, float Length) ArrowPlace(VehicleTemplate template) => (template.Model, template.Size) switch
    {
        (VehicleModel.DoubleDecker, _) => (0, 1.1f),
        (VehicleModel.Ambulance or VehicleModel.FireTruck or VehicleModel.Military, _) => (-0.34f, 0.9f),
        (VehicleModel.PoliceCar, _) => (0.04f, 0.66f),
        (VehicleModel.VipProMax or VehicleModel.School, _) => (-0.25f, 1.15f),
        (_, BusType.Car) => (-0.13f, 0.76f),
        (_, BusType.Van) => (-0.16f, 1),
        _ => (-0.02f, 1.45f),
    };

    private static void AddOrdinaryTop(MeshBuilder mesh, VehicleTemplate template, float length, float top)
    {
        // The bonnet is how far the cabin's front stays behind the nose. Sizes other than car and
        // van share the last arm, with a nearly flat front and four windows.
        var (bonnet, rake, windows) = template.Size switch
        {
            BusType.Car => (0.22f, 0.2f, 1),
            BusType.Van => (0.2f, 0.22f, 2),
            _ => (0.05f, 0.16f, 4),
        };
        mesh.Cabin(0.05f - length / 2, length / 2 - bonnet, top, windows, rake);
        if (template.Model != VehicleModel.AutoMove)
            return;

        // The feelers of a vehicle that drives itself.
        mesh.BothSides(() =>
        {
            var tip = new Vector3(0.5f, top + 0.3f, length / 2 - bonnet - 0.1f);
            // The foot of the rod is 0.1 below the roof, so that it is sunk in the cabin and shows
            // no gap.
            mesh.Rod(Coats.Iron, new Vector3(0.34f, top - 0.1f, tip.Z - 0.2f), tip, 0.035f, sides: 4);
            mesh.Outlined(0.035f, Coats.Ink, () => mesh.Ball(Finish.Flat(0x7DFFEA), tip, 0.12f, sides: 6));
        });
    }

    private static void AddSeats(MeshBuilder mesh, VehicleTemplate template, int first, int count)
    {
        // The seat points come in board units, hence the division.
        for (var seat = first; seat < first + count; seat++)
            mesh.Seat(template.SeatPoint(seat) / Unit);
    }

    private static void AddChevrons(MeshBuilder mesh, float length)
    {
        mesh.Patch(Coats.Ink, Vector3.Zero, Footprint.Rounded(0.6f, length + 0.06f, 0.14f));
        // Rounds down to what fits: lengths of 0.76, 1 and 1.45 give 2, 3 and 4 chevrons.
        var count = (int)(length / 0.32f);
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the mark; three chevrons land at -0.3, 0 and 0.3.
            using (mesh.At(0, 0.01f, (i - (count - 1) / 2f) * 0.3f, scale: 0.44f))
                mesh.Polygon(Finish.Flat(0x7DFFEA), 0, Emblems.Chevron);
        }
    }

    private static void AddTurntableArrow(MeshBuilder mesh, float length)
    {
        using (mesh.At(0, 0, 0, scale: 1.12f))
            mesh.SwapArrows(Coats.Gold.Unlit(), Coats.Ink);
        // Lies 0.02 above the turning arrows and is narrowed to 85 per cent, so that they still
        // show around it.
        using (mesh.At(0, 0.02f, 0))
            mesh.Emblem(Emblems.Arrow(length, ArrowWidth * 0.85f), Coats.Chalk, Finish.PaintedDark, ArrowRim);
    }
}
