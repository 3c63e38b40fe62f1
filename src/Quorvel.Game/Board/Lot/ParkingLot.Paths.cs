namespace Quorvel.Game.Board;

// Nobody steers: vehicles and passengers follow straight legs between these waypoints.
public sealed partial class ParkingLot
{
    /// <summary>How high above the ground passengers run.</summary>
    public const float MINION_GROUND_OFFSET = 0.046f;

    private static readonly Vector3 minPoint = LotLayout.MinPoint, maxPoint = LotLayout.MaxPoint;
    private static readonly Plane upPlane = Planes.Through(maxPoint, Vector3.UnitZ);
    private static readonly Plane downPlane = Planes.Through(minPoint, Vector3.UnitZ);
    private static readonly Plane leftPlane = Planes.Through(minPoint, Vector3.UnitX);
    private static readonly Plane rightPlane = Planes.Through(maxPoint, Vector3.UnitX);
    private static readonly Plane MinionPlane = Planes.Through(LotLayout.MinionRunAwayLinePoint, Vector3.UnitZ);

    /// <summary>The edge through which a vehicle leaves the lot.</summary>
    public enum ExitDirection
    {
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>Where departing vehicles drive last, well off screen.</summary>
    public Vector3 BusExitPoint { get; } = new(maxPoint.X + 5.2f, 0, maxPoint.Z);

    /// <summary>Where a vehicle that drives straight on reaches the lanes around the lot.</summary>
    public static (Vector3 Point, ExitDirection Edge) GetExitPoint(Vector3 position, Vector3 direction)
    {
        const float FallbackDistance = 2;

        var (isUp, isRight) = (direction.Z > 0, direction.X > 0);
        if ((isUp ? upPlane : downPlane).Meet(position, direction) is { } end && end.X > minPoint.X && end.X < maxPoint.X)
            return (end, isUp ? ExitDirection.Up : ExitDirection.Down);

        var edge = isRight ? ExitDirection.Right : ExitDirection.Left;
        var plane = isRight ? rightPlane : leftPlane;
        return plane.Meet(position, direction) is { } side && side.Z > minPoint.Z && side.Z < maxPoint.Z
            ? (side, edge)
            : (position + direction * FallbackDistance, edge);
    }

    /// <summary>Out of the lot, round it to the road, along the road, and into the slot.</summary>
    public Vector3[] GeneratePath(ParkSlot parkSlot, Bus bus)
    {
        var (exit, edge) = GetExitPoint(bus.Position, bus.Forward);
        var laneX = edge == ExitDirection.Right || (edge == ExitDirection.Down && exit.X > 0) ? maxPoint.X : minPoint.X;
        Vector3[] corners = edge switch
        {
            ExitDirection.Up => [],
            ExitDirection.Down => [new(laneX, 0, minPoint.Z), new(laneX, 0, maxPoint.Z)],
            _ => [new(laneX, 0, maxPoint.Z)],
        };
        var (enter, rest) = parkSlot.GetEnterAndRestPoint(upPlane);
        return [exit, .. corners, enter, rest];
    }

    /// <summary>Backwards onto the road. The last little step to the left swings the nose to the right.</summary>
    public Vector3[] GenerateExitPath(ParkSlot parkSlot)
    {
        const float Swing = 0.12f;

        var (enter, _) = parkSlot.GetEnterAndRestPoint(upPlane);
        return [enter, enter - Vector3.UnitX * Swing];
    }

    /// <summary>From the head of a line along the kerb, and from there to the side step of a seat's row.</summary>
    public Vector3[] GetMinionPath(Bus bus, int flag, int seat)
    {
        var step = bus.ToWorld(bus.Template.SideStep(seat / 2)) + Vector3.UnitY * MINION_GROUND_OFFSET;
        return [GetLine(flag).Exit, MinionPlane.Meet(step, Vector3.UnitZ) ?? step, step];
    }
}
