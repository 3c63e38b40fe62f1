namespace Quorvel.Game.Board;

/// <summary>The helicopter of the Clear booster: it lifts a vehicle out of the lot and sets it down in the VIP slot.</summary>
public sealed class Helicoptar : SceneObject
{
    /// <summary>How far behind the vehicle its approach starts.</summary>
    private const float outSideDistance = 5;
    private const float flyHeight = 3.2f;
    private const float moveSpeed = 9;

    private Bus? currentBus;

    public Helicoptar()
    {
        cur = this;
        Add(new HelicopterLook());
        IsOn = false;
    }

    public static Helicoptar cur { get; private set; } = null!;

    /// <summary>Carries a vehicle for which the VIP slot is booked; <paramref name="onDone"/> runs when it is down.</summary>
    public void PickupBus(Bus bus, Action? onDone)
    {
        const float BendBehind = 0.72f, BendAbove = 0.12f, GazeAhead = 2.45f;

        // It may still be flying away from its last job.
        this.KillTweens();
        IsOn = true;
        if (bus.IsGrayBus)
            bus.TurnBackNormalFromGray();

        var (ahead, overhead, hover) =
            (bus.Forward, bus.Position with { Y = flyHeight }, bus.Position with { Y = LiftHeight(bus) });
        var bend = overhead - ahead * BendBehind + Vector3.UnitY * BendAbove;
        void Gaze() => Rotation = Rotations.Facing(hover + ahead * GazeAhead - Position);

        Position = overhead - ahead * outSideDistance;
        Gaze();
        this.FollowAtSpeed(Route.Curved(Position, (bend, bend, hover)), moveSpeed)
            .Eased(Ease.OutSine)
            .EachStep(Gaze)
            .Then(() => Carry(bus, onDone));
    }

    /// <summary>Ends any flight, lets go of the vehicle where it is, and hides.</summary>
    public void Reposition()
    {
        this.KillTweens();
        LetGo();
        IsOn = false;
    }

    private static float LiftHeight(Bus bus) => bus switch
    {
        BusDoubleDecker decker => decker.BusHeight,
        { busType: BusType.Bus } => Config.cur.busHeight,
        { busType: BusType.Van } => Config.cur.vanHeight,
        _ => Config.cur.carHeight,
    };

    private static void TakeOutOfLot(Bus bus)
    {
        bus.IsStayOnBusZone = false;
        bus.OnMoveOutOfParkZone();
        TrafficRecord.cur.RecordForHelicoptar(bus);
        if (bus.IsSlideBus)
            BusSlide.cur.IsBusDone = true;
    }

    private void Carry(Bus bus, Action? onDone)
    {
        const float ClearOfBeltSeconds = 0.32f, TakeOffShare = 0.24f, LandingShare = 0.42f;

        Adopt(currentBus = bus);
        bus.Look.Smoke.IsOn = true;
        if (bus.IsSlideBus)
            Timer.SchedulePro(this, ClearOfBeltSeconds, () => TakeOutOfLot(bus));
        else
            TakeOutOfLot(bus);

        var slot = ParkingLot.cur.GetVipSlot();
        var (way, lift, landing) =
            (slot.Position - bus.Position, Vector3.UnitY * flyHeight, slot.Position with { Y = Position.Y });
        var route = Route.Curved(Position, (Position + way * TakeOffShare + lift, landing - way * LandingShare + lift, landing));
        this.RotateTo(slot.Euler, route.Length / moveSpeed).Eased(Ease.OutSine);
        this.FollowAtSpeed(route, moveSpeed).Eased(Ease.InOutSine).Then(() =>
        {
            LetGo();
            onDone?.Invoke();
            FlyAway();
        });
    }

    private void FlyAway()
    {
        const float Up = 4.52f, Ahead = 5.92f;

        this.MoveAtSpeed(Position + Vector3.UnitY * Up + Forward * Ahead, moveSpeed).Eased(Ease.InSine).Then(Reposition);
    }

    private void LetGo()
    {
        if (currentBus is not null)
            JunkPile.ins.Adopt(currentBus);
        currentBus = null;
    }
}
