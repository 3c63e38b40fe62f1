using Quorvel.Game.Board;
using Quorvel.Game.Minigame;

namespace Quorvel.Tools;

/// <summary>
/// A minigame vehicle on its stand, and the ground that it would sweep on its drive, worked out without a game.
/// </summary>
public sealed class Stand(MiniBusPosData record, RoadNetwork roads)
{
    private List<Box>? drive;

    public MiniBusPosData Record => record;

    public Box Box { get; } = BoxAt(record.type, record.position, record.rotation, MiniBus.RootScale);

    public Way? Way { get; } = WayOf(record, roads);

    public bool IsForSubLine => Way is { Line.isForSubLine: true };

    /// <summary>Whether a hair's turn either way would give it another way, as when it aims straight at a road point.</summary>
    public bool HasChancyAim => new[] { -0.05f, 0.05f }.Any(degrees =>
        WayOf(record, roads, degrees) is not { } other
        || other.Line != Way?.Line
        || MathF.Abs(other.Route.Length - Way.Route.Length) > 0.2f);

    public static Box Grown(Box box, float margin) => box with { HalfSize = box.HalfSize + new Vector3(margin, 0, margin) };

    /// <summary>The places of the largest vehicle as it waits at a line's rest point and leaves.</summary>
    public static List<Box> Leaving(RoadNetwork roads, MapMainLine line) => Sweep(
        new Way(Route.Straight(roads.RestPointOf(line), line.LeavePath), line),
        BusType.Bus,
        MiniBus.RootScale * MiniBus.onParkScaleFactor);

    /// <summary>Whether its trigger, made larger or smaller by a margin, would meet another vehicle on the way.</summary>
    public bool Touches(Stand other, float margin = 0)
    {
        drive ??= Way is null ? [] : Sweep(Way, record.type, MiniBus.RootScale * MiniBus.TriggerShare);
        var target = Grown(other.Box, margin);
        return other != this && drive.Exists(box => box.Overlaps(target));
    }

    private static Way? WayOf(MiniBusPosData record, RoadNetwork roads, float turn = 0) =>
        roads.GetWayToExit(record.position, Vector3.Transform(Vector3.UnitZ, record.rotation * Rotations.FromYaw(turn)));

    private static List<Box> Sweep(Way way, BusType type, float scale) =>
    [
        .. Enumerable.Range(0, (int)(way.Route.Length / MiniBus.Stride) + 2)
            .Select(step => way.PoseAt(step * MiniBus.Stride))
            .Select(pose => BoxAt(type, pose.Position, pose.Rotation, scale)),
    ];

    private static Box BoxAt(BusType type, Vector3 position, Quaternion rotation, float scale) =>
        new(position, new VehicleTemplate(VehicleModel.Ordinary, type).BoxSize * scale / 2, rotation);
}
