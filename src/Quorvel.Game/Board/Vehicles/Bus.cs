using Quorvel.Game.Screens;

namespace Quorvel.Game.Board;

/// <summary>Any vehicle of the board. It stands in the lot, drives to a slot, fills up, and leaves for its pool.</summary>
public partial class Bus : SceneObject, IPressable
{
    /// <summary>The collider layer of vehicles.</summary>
    public const int BUS_LAYER = 1 << 8;

    public readonly Collider boxCollider;
    public JunkColor color;

    protected Tween? moveTween;

    private Tween? shakeTween;

    public Bus(VehicleTemplate template)
    {
        Template = template;
        Look = Add(new VehicleLook(template));
        boxCollider = Attach(new Collider(template.BoxSize, template.BoxCentre) { Layer = BUS_LAYER });
        dauRope = Add(new SceneObject("FrontHook") { LocalPosition = template.FrontHook });
        cuoiRope = Add(new SceneObject("RearHook") { LocalPosition = template.RearHook });
    }

    public VehicleTemplate Template { get; }

    public VehicleLook Look { get; }

    public BusType busType => Template.Size;

    /// <summary>Whether it lies in its pool, or is of a kind that the pools never take.</summary>
    public bool IsPushed { get; set; }

    public bool IsTouchable { get; set; }

    /// <summary>Whether it still stands in the lot, or rides the slide.</summary>
    public bool IsStayOnBusZone { get; set; }

    /// <summary>A vehicle out of a tunnel blocks nobody: the tunnel's <see cref="BusHollow"/> does that for it.</summary>
    public bool IsOutOfTunnel { get; set; }

    public bool IsSlideBus { get; set; }

    /// <summary>Whether it has reached a slot in this level; it may have left again.</summary>
    public bool HasParked { get; private set; }

    public ParkSlot? CurrentParkSlot { get; set; }

    /// <summary>Where it rests in the lot.</summary>
    public Vector3 RootPosition { get; set; }

    protected static ParkingLot Lot => ParkingLot.cur;

    protected static BusStation Station => BusStation.cur;

    protected static TransportCenter Dispatcher => TransportCenter.cur;

    /// <summary>Where a bounce starts and ends.</summary>
    protected virtual Vector3 RestPosition => RootPosition;

    /// <summary>
    /// Its box where it rests. Others go by this, as a vehicle that is away on a bounce will be back in a moment.
    /// </summary>
    private Box RestingBox => BoxAt(RestPosition);

    /// <summary>All the room that it may take while it stands in the lot.</summary>
    protected virtual Box StandingBox => RestingBox;

    public static Bus? GetBusFromCol(Collider collider) => collider.Owner as Bus;

    /// <summary>The vehicles still in the lot that reach into a box.</summary>
    public static IEnumerable<Bus> StandingIn(Box box) =>
        Probe.Overlap(box, BUS_LAYER).Select(GetBusFromCol).OfType<Bus>().Where(bus => bus.IsStayOnBusZone);

    /// <summary>Forgets the last level. The pool calls it once the vehicle is placed and painted.</summary>
    public virtual void OnInit()
    {
        Scale = JunkPile.ins.ScaleFactor;
        Look.Body.LocalRotation = Quaternion.Identity;
        Look.Smoke.IsOn = false;
        RootPosition = Position;
        IsTouchable = IsStayOnBusZone = true;
        IsOutOfTunnel = IsSlideBus = HasParked = false;
        SetBusOpenOrHide(isHideSeat: true);
        ResetBlocking();
        ResetSeats();
        ResetGray();
        ResetKey();
        ResetRope();
    }

    /// <summary>Stops whatever the vehicle is in the middle of.</summary>
    public virtual void OnPush()
    {
        this.KillTweens();
        shakeTween?.Kill();
        markTween?.Kill();
    }

    public virtual void OnPointerDown()
    {
        if (keyType.IsLock())
        {
            if (Station.IsVipBus)
                RefusePick();
            return;
        }

        if (!IsTouchable || !Dispatcher.IsGamePlaying || Station.HasFreshPick || (IsSlideBus && !BusSlide.cur.WantToMove(this)))
            return;

        IsTouchable = false;
        PlayTapFeedback();
        if (!Station.IsVipBus)
        {
            Move();
            PullTowedVehicle();
        }
        else if (IsRoped)
        {
            RefusePick();
        }
        else
        {
            FinishBounce();
            Station.CurrentVipBus = this;
        }
    }

    public virtual void SetBusOpenOrHide(bool isHideSeat) => Look.IsOpen = !isHideSeat;

    /// <summary>Rocks away from the vehicle that drove into it.</summary>
    public virtual void GetHit(SceneObject hitterTrans, Vector3 surfacePoint)
    {
        Rock(toTheLeft: Vector3.Dot(hitterTrans.Position - Position, Right) >= 0);
        PlayCollision(hitterTrans, surfacePoint);
    }

    public void Jiggle() => Rock(toTheLeft: Chance.Cosmetic.Fraction() < 0.5f);

    protected static void PlayTapFeedback() => BoardSounds.Play(SoundType.BusClicked, HapticKind.MediumImpact);

    protected static void PlayCollision(SceneObject hitter, Vector3 point)
    {
        AudioManager.ins.PlaySound(SoundType.BusCollide);
        ProjectileManager.ins.Pop(ProjectileType.HitSpark, point, hitter.Rotation);
    }

    private Box BoxAt(Vector3 place) => boxCollider.WorldBox with { Centre = place + Template.BoxCentre * Scale };

    private void RefusePick()
    {
        IsTouchable = true;
        CanvasGamePlay.PopCantMoveThisCar();
    }

    private void Rock(bool toTheLeft)
    {
        const float Degrees = 6.8f, Seconds = 0.28f;

        shakeTween?.Complete();
        shakeTween = Look.Body.PunchRotation(new Vector3(0, 0, toTheLeft ? Degrees : -Degrees), Seconds).Eased(Ease.OutSine);
    }
}
