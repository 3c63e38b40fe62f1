using Quorvel.Game.Screens;

namespace Quorvel.Game.Board;

// From a tap to a slot, or into a blocker and back.
public partial class Bus
{
    /// <summary>Backing off and leaving are this much faster than driving to a slot.</summary>
    private const float Haste = 1.18f;

    private static float Speed => Config.cur.busMoveSpeed;

    /// <summary>Sets off for a slot if it can, and says whether it did.</summary>
    public bool Move()
    {
        if (GetNextNode() is { } blocker)
        {
            BounceOff(blocker);
            return false;
        }

        // A towed vehicle is dragged along even with nowhere to go; its fate is decided on the road.
        if (Lot.IsAllSlotTaken(out var slot) && xeKeo is null)
        {
            IsTouchable = true;
            CanvasGamePlay.PopOutOfSlotNoffStatic(BoardNotices.OutOfSlot);
            ReleaseSlide();
            return false;
        }

        DriveOut(slot);
        ReleaseSlide();
        return true;
    }

    /// <summary>Where the vehicle comes to a halt against <paramref name="target"/>, and where the two touch.</summary>
    public (Vector3 HitPosition, Vector3 SurfacePoint) GetHitPointAndPos(Bus target)
    {
        var box = target.RestingBox;
        var (left, right) = (ToWorld(Template.HeadPoint(0)), ToWorld(Template.HeadPoint(1)));
        var (nearLeft, nearRight) = (box.ClosestPoint(left), box.ClosestPoint(right));
        var contact = Vector3.Distance(left, nearLeft) < Vector3.Distance(right, nearRight) ? nearLeft : nearRight;

        // Among slanting vehicles the corners can misjudge the way, and the nearest need not be the first to be met.
        var room = StandingBlockers.Min(blocker => RestingBox.Sweep(blocker.RestingBox, Forward, LongestWay)) ?? LongestWay;
        return (RestPosition + Forward * Math.Clamp(Vector3.Dot(Forward, contact - left), 0, room), (nearLeft + nearRight) / 2);
    }

    /// <summary>Tells the rest of the board that the vehicle counts as out of the lot from now on.</summary>
    public void OnMoveOutOfParkZone()
    {
        Station.NoteDeparture(this);
        Lot.CheckForSpecial();
        VoidEventChannelSO.TriggerEvent(VoidEventType.OnBusMoveOutParkZone);
        if (Lot.IsOneSlotLeft() && Dispatcher.IsGamePlaying)
            CanvasGamePlay.PopOutOfSlotNoffStatic(BoardNotices.OneSpaceLeft);
        Station.CheckGrayBus();
    }

    /// <summary>Comes to rest in a slot, ready for passengers. Putting it on duty is up to the caller.</summary>
    public void SettleIn(ParkSlot slot)
    {
        slot.IsBusArrive = HasParked = true;
        Look.Smoke.IsOn = false;
        SetOnParkScale();
        SetBusOpenOrHide(isHideSeat: false);
        SetTagToBack();
    }

    public void SetOnParkScale()
    {
        Scale = VehicleTemplate.OnParkScaleFactor;
        CheckKeyAfterPark();
    }

    /// <summary>Makes a move that something else has started the vehicle's own, so that a tap can cut it short.</summary>
    public void BeginMotion(Tween motion) => moveTween = motion;

    /// <summary>Ends a bounce at once, back at the resting place.</summary>
    public void FinishBounce()
    {
        // The end of the way there begins the way back.
        while (moveTween is { IsRunning: true })
            moveTween.Complete();
    }

    protected void DriveOut(ParkSlot slot)
    {
        IsStayOnBusZone = false;
        var path = Lot.GeneratePath(slot, this);
        if (!slot.IsVipSlot)
            slot.PreParkTheBus(this);

        var roadZ = path[^2].Z;
        DriveTo(slot, path, xeKeo is null ? null : _ => CheckTow(roadZ)).Then(() => Dispatcher.StartMinionTransport(this));
        OnMoveOutOfParkZone();
        TrafficRecord.cur.RecordData(this);
    }

    private Tween DriveTo(ParkSlot slot, Vector3[] path, Action<int>? atWaypoint = null)
    {
        const float LookAhead = 0.1f;

        Look.Smoke.IsOn = true;
        moveTween?.Kill();
        var route = Route.Straight(Position, path);
        return moveTween = this
            .FollowAtSpeed(route, Speed, Config.cur.averageBusParkPathLength / route.Length * LookAhead, atWaypoint)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                AudioManager.ins.MakeVibrate(HapticKind.MediumImpact);
                SettleIn(slot);
            });
    }

    private void BounceOff(Bus blocker)
    {
        const float JerkSeconds = 0.24f;

        FinishBounce();
        var (hitPosition, surfacePoint) = GetHitPointAndPos(blocker);
        IsTouchable = OnlyJerks(Position, hitPosition);
        if (IsTouchable)
        {
            var jerk = RoomBehind(Config.cur.bounceBackDistance);
            moveTween = this.PunchPosition(-Forward * jerk, JerkSeconds, swingsPerSecond: 1)
                .Eased(Ease.OutSine)
                .Then(ReleaseSlide);
            blocker.GetHit(this, surfacePoint);
            return;
        }

        moveTween = this.MoveAtSpeed(hitPosition, Speed).Eased(Ease.Linear).Then(() =>
        {
            blocker.GetHit(this, surfacePoint);
            moveTween = this.MoveAtSpeed(RestPosition, Speed * Haste).Eased(Ease.OutSine).Then(() =>
            {
                IsTouchable = true;
                ReleaseSlide();
            });
        });
    }

    /// <summary>Whether a blocked vehicle only jerks back, its blocker being too near to run up to.</summary>
    private static bool OnlyJerks(Vector3 from, Vector3 hitPosition) =>
        Vector3.Distance(from, hitPosition) < Config.cur.closeDistanceBetweenBuses;

    /// <summary>How far, up to <paramref name="reach"/>, it can back away from where it rests and touch nobody.</summary>
    private float RoomBehind(float reach)
    {
        const float Clearance = 0.01f;

        var (box, way, far) = (RestingBox, -Forward, reach + Clearance);

        // Vehicles on the road count where they are now. Those in the lot count where they stand too, as one away on a
        // bounce is coming back. A tunnel's stand-in lies inside the vehicle in its mouth, which counts for it.
        var now = Probe.Cast(box, way, far, BUS_LAYER)
            .Where(hit => GetBusFromCol(hit.Collider) is { } other && other != this && other is not BusHollow)
            .Select(hit => (float?)hit.Distance);
        var standing = Station.activeBus
            .Where(other => other != this && other is { IsStayOnBusZone: true, IsSlideBus: false })
            .Select(other => box.Sweep(other.StandingBox, way, far));
        var towed = TowedRunUp is { } runUp ? box.Sweep(runUp, way, far) : null;
        return Math.Max((now.Concat(standing).Append(towed).Min() ?? far) - Clearance, 0);
    }

    /// <summary>Where the vehicle on its rope, pulled along by the same tap, will run up to its blocker, if it will.</summary>
    private Box? TowedRunUp
    {
        get
        {
            if (TowedAlong is not { } towed || towed.GetNextNode() is not { } blocker)
                return null;

            var hitPosition = towed.GetHitPointAndPos(blocker).HitPosition;
            return OnlyJerks(towed.RestPosition, hitPosition) ? null : towed.BoxAt(hitPosition);
        }
    }

    private void ReleaseSlide()
    {
        if (IsSlideBus)
            BusSlide.cur.IsBusDone = true;
    }
}
