using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>The little town behind the home screen, in its own space, far from the board.</summary>
public sealed class HomeLook : SceneObject
{
    public static readonly Vector3 Origin = new(200, 0, 0);

    /// <summary>Where the perspective camera stands; it looks at <see cref="CameraTarget"/> and sees 30 units far.</summary>
    public static readonly Vector3 CameraPosition = new(0, 10, -10.5f), CameraTarget = new(0, 0, 1);

    public static readonly Vector3 TablePosition = new(0, 0, -2);

    /// <summary>Where the street lamps shine from.</summary>
    public static readonly Vector3[] LampPositions = [new(-1.35f, 1.4f, -4.2f), new(1.35f, 1.4f, -4.2f)];

    private const float LapSeconds = 14;

    private static readonly (JunkColor Colour, BusType Size)[] Traffic =
    [
        (JunkColor.Red, BusType.Bus), (JunkColor.Yellow, BusType.Car),
        (JunkColor.Blue, BusType.Van), (JunkColor.Purple, BusType.Car),
    ];

    private readonly VehicleLook[] vehicles;
    private readonly Model[] lampGlows;

    public HomeLook()
    {
        Lighting = Add(new Daylight(new Vector3(-0.5f, 0.75f, -0.42f)));
        Add(new Model(TownMeshes.Town) { IsBackdrop = true });
        Add(new Model(TownMeshes.Island));
        lampGlows =
            [.. LampPositions.Select(place => Add(new Model(TownMeshes.LampGlow) { FacesCamera = true, LocalPosition = place }))];
        vehicles = [.. Traffic.Select(AddVehicle)];
        for (var i = 0; i < 7; i++)
            Add(new PassengerLook { LocalPosition = TownMeshes.QueueHead + Vector3.UnitX * i * 0.5f, Scale = 1.15f })
                .Paint((JunkColor)(i * 4 % 9));
    }

    /// <summary>The town's light, which is on only at home.</summary>
    public SceneObject Lighting { get; }

    /// <summary>Tells the renderer where in the world a lamp shines from.</summary>
    public void SetLamp(int lamp, Vector3 position) => lampGlows[lamp].Position = position;

    protected override void OnFrame()
    {
        for (var i = 0; i < vehicles.Length; i++)
        {
            var turns = GameTime.Now / LapSeconds + (float)i / vehicles.Length;
            vehicles[i].LocalPosition = (Footprint.Heading(turns) * TownMeshes.RoundaboutRadius).OnGround();
            vehicles[i].LocalRotation = Rotations.FromYaw(-360 * (turns % 1));
        }
    }

    private VehicleLook AddVehicle((JunkColor Colour, BusType Size) kind)
    {
        var vehicle = Add(new VehicleLook(VehicleTemplate.For(kind.Colour, kind.Size)) { Scale = 1.3f });
        vehicle.Paint(kind.Colour);
        vehicle.Mark.IsOn = false;
        return vehicle;
    }
}
