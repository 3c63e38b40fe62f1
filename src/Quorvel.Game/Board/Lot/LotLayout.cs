namespace Quorvel.Game.Board;

/// <summary>Where everything on the board stands. From the top of the picture down: station, slots, road, lot.</summary>
/// <remarks>
/// A unit of x is 91.4 canvas units and a unit of z is 77.5; z = -10 is the middle of the canvas. The top bar covers
/// z above 0.4, and the boosters and the banner cover z below -18.4.
/// </remarks>
public static class LotLayout
{
    public const float CameraPitch = 58;
    public const int SlotCount = 8;
    public const float SlotYaw = 14;
    public const float SlotWidth = 1.16f;
    public const float SlotLength = 2.4f;

    /// <summary>The road runs along the top edge of the lot, and is this wide.</summary>
    public const float RoadWidth = 1.2f;

    /// <summary>The station's pavement begins here, just beyond the slots.</summary>
    public const float KerbZ = -3.8f;

    public const int LineLength = 9;
    public const int SlideCarrierCount = 24;

    private const float CameraDistance = 16;
    private const float SlotSpacing = 1.37f;
    private const float StandSpacing = 0.5f;
    private const float LineYaw = 35;
    private const float LineSpacing = 2;
    private const int SlideSegments = 8;

    public static readonly Quaternion CameraRotation = Rotations.FromEuler(CameraPitch, 0, 0);
    public static readonly Vector3 CameraPosition = CameraLookingAt(new Vector3(0, 0, -10));
    public static readonly Vector3 TabletCameraPosition = CameraLookingAt(new Vector3(0, 0, -10.1f));

    /// <summary>Opposite corners of the lanes around the lot; vehicles drive along this rectangle.</summary>
    public static readonly Vector3 MinPoint = new(-5.45f, 0, -18.5f), MaxPoint = new(5.45f, 0, -7);

    /// <summary>Opposite corners of the ground inside the lanes, where a level's vehicles may stand.</summary>
    public static readonly Vector3 FieldMin = new(-5, 0, -18), FieldMax = new(5, 0, -7.7f);

    // What the screens line their elements up with.
    public static readonly Vector3 OnRoadPoint = new(0, 0, -7);
    public static readonly Vector3 BabyTutRefPoint = new(0, 0, -17.2f);
    public static readonly Vector3 SpecialCarIngameNoffRefPoint = new(-4.6f, 0, -7.4f);

    /// <summary>Passengers walk along this point's z until they are level with their seat.</summary>
    public static readonly Vector3 MinionRunAwayLinePoint = new(0, 0, -3.5f);
    public static readonly Vector3 EndOfMinionLinePoint = new(-0.9f, 0, -3);

    /// <summary>The counter of passengers left, on the station building, which fills the left of the pavement.</summary>
    public static readonly Vector3 SignHighPoint = new(-4.1f, 2.5f, -2.3f), SignLowPoint = new(-4.1f, 2.3f, -2.4f);

    /// <summary>The single line, head first: away from the kerb, to the right, and back into the station building.</summary>
    public static readonly Vector3[] SingleLine = StandPoints(Route.Curved(
        EndOfMinionLinePoint,
        (new(-0.9f, 0, -2.4f), new(-0.6f, 0, -2.15f), new(0, 0, -2.15f)),
        (new(1, 0, -2.15f), new(3, 0, -2.15f), new(4, 0, -2.15f)),
        (new(4.95f, 0, -2.15f), new(4.95f, 0, -0.8f), new(4, 0, -0.8f)),
        (new(2, 0, -0.8f), new(0, 0, -0.8f), new(-2.3f, 0, -0.8f))), count: 28);

    /// <summary>A more closely packed single line along the same way, for the debug panel.</summary>
    public static readonly Vector3[] CrowdedSingleLine = StandPoints(Route.Straight(SingleLine[0], SingleLine[1..]), count: 36);

    /// <summary>The three lines of the other layouts, each head first. They slant up and to the right, under a canopy.</summary>
    public static readonly Vector3[][] Lines = [Line(0), Line(1), Line(2)];

    /// <summary>Where the head of each line starts its walk; the line's barrier stands between this point and the head.</summary>
    public static readonly Vector3[] LineExits = [.. Lines.Select(line => line[0] with { Z = MinionRunAwayLinePoint.Z })];

    /// <summary>The slide's belt crosses the bottom of the lot from right to left, and runs off screen at both ends.</summary>
    public static readonly Vector3[] SlidePath =
        [.. Enumerable.Range(0, SlideSegments + 1).Select(i => new Vector3(-6.4f + 12.8f * i / SlideSegments, 0, -17.1f))];

    public static readonly float SlideBeltDepth = 1.9f;
    public static readonly Vector3 SlideCounterPoint = new(5.2f, 0.4f, -16);
    public static readonly (float Min, float Max) SlideTapBand = (-5, 5);

    /// <summary>The strip of the lot that a slide vehicle would drive through, at x = 0.</summary>
    public static readonly Box SlideCheckBox = new(new Vector3(0, 0.3f, -11.8f), new Vector3(0.3f, 1, 4.3f), Quaternion.Identity);

    /// <summary>Where a key is shown off on its way to its lock.</summary>
    public static readonly Vector3 KeyShowPosition = new(0, 3, -11), KeyShowEuler = new(-32, 0, 0);

    /// <summary>Where the Clear tutorial puts its extra car.</summary>
    public static readonly Vector3 TutorialCarPosition = new(0.22f, 0, -17.33f);
    public static readonly Quaternion TutorialCarRotation = Rotations.FromYaw(-273.151f);

    /// <summary>Slot 0 is the VIP slot, on the left; 5 to 7 are the extra ones.</summary>
    public static Vector3 SlotPosition(int slot) => new((slot - (SlotCount - 1) / 2f) * SlotSpacing, 0, -5.15f);

    private static Vector3 CameraLookingAt(Vector3 point) =>
        point - Vector3.Transform(Vector3.UnitZ, CameraRotation) * CameraDistance;

    private static Vector3[] Line(int line)
    {
        var head = new Vector3(-1.5f + line * LineSpacing, 0, -2.75f);
        var tail = head + Vector3.Transform(Vector3.UnitZ, Rotations.FromYaw(LineYaw)) * StandSpacing * (LineLength - 1);
        return StandPoints(Route.Straight(head, tail), LineLength);
    }

    private static Vector3[] StandPoints(Route way, int count) =>
        [.. Enumerable.Range(0, count).Select(i => way.PointAt(way.Length * i / (count - 1)))];
}
