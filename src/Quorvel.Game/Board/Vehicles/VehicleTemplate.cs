namespace Quorvel.Game.Board;

/// <summary>The bodies that vehicles come in.</summary>
public enum VehicleModel
{
    Ordinary,
    MultiDirection,
    AutoMove,
    DoubleDecker,
    Ambulance,
    PoliceCar,
    FireTruck,
    VipProMax,
    Military,
    School,
}

/// <summary>
/// The measurements of one kind of vehicle at scale 1. Its origin is on the ground under its middle; it faces +z.
/// </summary>
public sealed record VehicleTemplate(VehicleModel Model, BusType Size)
{
    public const float Width = 0.62f;
    public const float OnParkScaleFactor = 1.35f;
    public const int SeatsPerDeck = 6;

    private const float LowerSeatHeight = 0.24f;
    private const float UpperSeatHeight = 0.6f;
    private const float BumperHeight = 0.2f;

    public static VehicleTemplate DoubleDecker => new(VehicleModel.DoubleDecker, BusType.Bus);

    public int Seats => IsDoubleDecker ? 2 * SeatsPerDeck : Size.GetSeatNum();

    public float Length => Width * Size switch { BusType.Car => 1.5f, BusType.Van => 1.95f, _ => 2.6f };

    public float Height => IsDoubleDecker ? 0.78f : Size switch { BusType.Car => 0.46f, BusType.Van => 0.52f, _ => 0.56f };

    /// <summary>The kinds that no pool keeps are made for each level, and are left out of its departure counts.</summary>
    public bool IsPooled => Model is not (VehicleModel.MultiDirection or VehicleModel.AutoMove or VehicleModel.DoubleDecker);

    public Vector3 BoxSize => new(Width, Height, Length);

    public Vector3 BoxCentre => new(0, Height / 2, 0);

    // A tow rope runs from roof to roof, as the camera cannot see down between two vehicles.
    public Vector3 FrontHook => new(0, Height + 0.08f, Length / 2 - 0.04f);

    public Vector3 RearHook => FrontHook with { Z = -FrontHook.Z };

    public Vector3 Exhaust => new(0, BumperHeight, -Length / 2);

    private bool IsDoubleDecker => Model == VehicleModel.DoubleDecker;

    /// <summary>The template of a special kind, which has a size of its own, or else the ordinary one of that size.</summary>
    public static VehicleTemplate For(JunkColor color, BusType size = default) => color switch
    {
        JunkColor.Ambulance => new(VehicleModel.Ambulance, BusType.Van),
        JunkColor.PoliceCar => new(VehicleModel.PoliceCar, BusType.Car),
        JunkColor.FireTruck => new(VehicleModel.FireTruck, BusType.Van),
        JunkColor.VipProMax => new(VehicleModel.VipProMax, BusType.Bus),
        JunkColor.Military => new(VehicleModel.Military, BusType.Van),
        JunkColor.School => new(VehicleModel.School, BusType.Bus),
        _ => new(VehicleModel.Ordinary, size),
    };

    /// <summary>The front corner on the left (0) or right (1), from which contact with a blocker is measured.</summary>
    public Vector3 HeadPoint(int side) => new((side - 0.5f) * Width, BumperHeight, Length / 2);

    /// <summary>Seats come in pairs, from the front to the back, the lower deck first.</summary>
    public Vector3 SeatPoint(int seat)
    {
        var perDeck = IsDoubleDecker ? SeatsPerDeck : Seats;
        var (rows, row) = (perDeck / 2, seat % perDeck / 2);
        var rowSpacing = (Length - 0.36f) / rows;
        return new Vector3(
            (seat % 2 - 0.5f) * Width * 0.42f,
            seat < perDeck ? LowerSeatHeight : UpperSeatHeight,
            ((rows - 1) / 2f - row) * rowSpacing - 0.06f);
    }

    /// <summary>The spot on the ground, on the vehicle's left, from which a row is boarded.</summary>
    public Vector3 SideStep(int row) => new(-Width * 0.68f, 0, SeatPoint(2 * row).Z);
}
