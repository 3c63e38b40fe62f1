/*
 * Keeps two resting places and two lists of vehicles in the way, one pair for each facing, and
 * lets IsRootDirection choose between them. OnInit must run before GetAdditionalList, which probes
 * from the turned place that OnInit works out. After that, each OnBusMoveOutParkZone event flips
 * the facing through RotateArrow.
 */
namespace Quorvel.Game.Board;

/// <summary>A vehicle that turns to face the other way whenever another leaves the lot.</summary>
public sealed class BusMultiDirection : Bus
{
    /// <summary>How far behind its first resting place it stands while turned.</summary>
    public const float offsetBack = 0.04f;

    private List<Bus> additionalNextNodeList = [];
    private Vector3 additionalRootPos;

    public BusMultiDirection(BusType size)
        : base(new VehicleTemplate(VehicleModel.MultiDirection, size)) =>
        Attach(new VoidEventListener(VoidEventType.OnBusMoveOutParkZone, OnBusMoveOut));

    public bool IsRootDirection { get; private set; } = true;

    protected override Vector3 RestPosition => IsRootDirection ? RootPosition : additionalRootPos;

    protected override List<Bus> WayAhead => IsRootDirection ? nextNodeList : additionalNextNodeList;

    public override void OnInit()
    {
        base.OnInit();
        additionalRootPos = RootPosition - Forward * offsetBack;
    }

    /// <summary>Finds the vehicles that will be in its way once it has turned.</summary>
    public void GetAdditionalList()
    {
        const float Narrowing = 0.82f;

        var probe = new Box(additionalRootPos, new Vector3(boxCollider.Size.X * Scale / 2 * Narrowing), Rotation);
        var met = Probe.Cast(probe, -Forward, LongestWay, BUS_LAYER).Select(hit => GetBusFromCol(hit.Collider)).OfType<Bus>();
        // The probe starts from this vehicle's own place, so its own collider can be among the
        // hits and is dropped, as are blockers.
        additionalNextNodeList = NearestLast(met.Where(other => other != this && other is not BusBlocker));
    }

    public override void NoticeNewcomer(Bus newcomer)
    {
        // The first list belongs to the first facing whichever way the vehicle stands now, so
        // while it is turned its present Forward is negated.
        var firstWay = IsRootDirection ? Forward : -Forward;
        nextNodeList = WithNewcomer(nextNodeList, newcomer, firstWay);
        additionalNextNodeList = WithNewcomer([.. additionalNextNodeList.Except([newcomer])], newcomer, -firstWay);
    }

    public void RotateArrow()
    {
        FinishBounce();
        IsRootDirection = !IsRootDirection;
        // The flag must flip first, since RestPosition reads it.
        Position = RestPosition;
        TurnRound();
        Look.PlayTurnPuff();
        Jiggle();
    }

    private void OnBusMoveOut()
    {
        if (IsTouchable)
            RotateArrow();
    }
}
