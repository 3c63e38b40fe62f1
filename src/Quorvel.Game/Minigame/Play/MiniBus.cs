using Quorvel.Game.Board;

namespace Quorvel.Game.Minigame;

/// <summary>
/// A vehicle of the minigame. Tapped in its turn it drives to its station, unless it runs into another and rolls back.
/// </summary>
public sealed partial class MiniBus : SceneObject, IPressable
{
    public const float RootScale = 1.25f;
    public const float onParkScaleFactor = 1.16f;

    /// <summary>The trigger is this share of the box, so that vehicles may pass close by each other.</summary>
    public const float TriggerShare = 0.92f;

    /// <summary>The furthest that it drives between two looks for a contact.</summary>
    public const float Stride = 0.1f;

    private const float ShakeDegrees = 6.8f, ShakeSeconds = 0.28f;

    private readonly VehicleLook look;
    private readonly Collider boxCollider;
    private readonly Trigger hitDetector;
    private Tween? moveTween;
    private Tween? shakeTween;
    private Way? way;
    private float driven;

    public MiniBus(BusType type)
    {
        Template = new VehicleTemplate(VehicleModel.Ordinary, type);
        look = Add(new VehicleLook(Template));
        boxCollider = Attach(new Collider(Template.BoxSize, Template.BoxCentre) { Layer = Bus.BUS_LAYER });
        hitDetector = Attach(
            new Trigger(Template.BoxSize * TriggerShare, Template.BoxCentre) { Watches = Bus.BUS_LAYER, IsOn = false });
        hitDetector.Entered += other =>
        {
            if (hitDetector.IsOn && GetBusFromCol(other) is { } bus)
                OnHitSomeThing(bus);
        };
    }

    public VehicleTemplate Template { get; }

    public BusType busType => Template.Size;

    public JunkColor color
    {
        get;
        set => look.Paint(field = value);
    }

    public bool IsForSubLine { get; set; }

    public bool IsTouchable { get; set; }

    /// <summary>True until it has reached a rest point, even while it drives or is carried there.</summary>
    public bool IsStayOnBusZone { get; private set; }

    /// <summary>The vehicles in its way. Only the end check reads them: a tap finds out by driving.</summary>
    public List<MiniBus> BlockedBuses { get; set; } = [];

    public MapMainLine? AssignedMainLine { get; private set; }

    public Vector3 RootPosition { get; private set; }

    public Vector3 RootRotation { get; private set; }

    private static MiniBusStation Station => MiniBusStation.cur;

    private static CanvasGameplayMinigame Hud => CanvasGameplayMinigame.cur;

    public static MiniBus? GetBusFromCol(Collider collider) => collider.Owner as MiniBus;

    /// <summary>Forgets the last play. The pool calls it once the vehicle is on its stand.</summary>
    public void OnInit()
    {
        Scale = RootScale;
        look.Body.LocalRotation = Quaternion.Identity;
        look.Smoke.IsOn = false;
        (RootPosition, RootRotation) = (Position, Euler);
        IsTouchable = IsStayOnBusZone = true;
        IsBusLeaved = false;
        currentMinions.Clear();
        SetBusOpenOrHide(isHideSeat: true);
    }

    public void OnPush()
    {
        this.KillTweensBelow();
        hitDetector.IsOn = false;
    }

    public void OnPointerDown()
    {
        if (!IsTouchable || !CountryPatrol.cur.IsGamePlaying || MiniUFO.IsHandling)
            return;

        var isItsTurn = Station.IsSandboxForLevelDesign || Station.IsOkayToMove(this);
        if (Station.IsVipBus && GetMapMainLine() is not null)
        {
            Station.CurrentVipBus = this;
        }
        else if (isItsTurn && GetMapMainLine() is not null)
        {
            IsTouchable = false;
            BoardSounds.Play(SoundType.BusClicked, HapticKind.MediumImpact);
            Move();
        }
        else
        {
            Hud.PopWrongEffect(Input.PointerPosition);
            GetHit(this, Vector3.Zero, isEffect: false);
        }
    }

    /// <summary>Finds its way afresh; null when it faces no road.</summary>
    public MapMainLine? GetMapMainLine()
    {
        way = HighwayPort.cur.Roads.GetWayToExit(Position, Forward);
        return AssignedMainLine = way?.Line;
    }

    public void SetBusOpenOrHide(bool isHideSeat) => look.IsOpen = !isHideSeat;

    /// <summary>Forgets, from the end of the list, the blockers that have left the lot.</summary>
    public bool IsBlockedByAnyBus()
    {
        while (BlockedBuses is [.., { IsStayOnBusZone: false }])
        {
            Log.Debug($"REMOVE {BlockedBuses.Count - 1}");
            BlockedBuses.RemoveAt(BlockedBuses.Count - 1);
        }

        return BlockedBuses.Count > 0;
    }

    /// <summary>Rocks; with <paramref name="isEffect"/>, away from the hitter and with a spark.</summary>
    public void GetHit(SceneObject hitterTrans, Vector3 surfacePoint, bool isEffect)
    {
        Rock(isEffect && Vector3.Dot(hitterTrans.Position - Position, Right) < 0 ? -ShakeDegrees : ShakeDegrees);
        AudioManager.ins.PlaySound(SoundType.BusCollide);
        if (isEffect)
            ProjectileManager.ins.Pop(ProjectileType.HitSpark, surfacePoint, hitterTrans.Rotation);
    }

    public void Jiggle() => Rock(Chance.Cosmetic.Fraction() < 0.5f ? -ShakeDegrees : ShakeDegrees);

    /// <summary>It is at its rest point, driven or dropped there: it opens up and goes on duty.</summary>
    public void OnPostUFO()
    {
        AudioManager.ins.MakeVibrate(HapticKind.MediumImpact);
        SetOnParkScale();
        SetBusOpenOrHide(isHideSeat: false);
        OnMoveOutOfParkZone();
        CountryPatrol.cur.StartMinionTransport(this);
    }

    private void Move()
    {
        look.Smoke.IsOn = hitDetector.IsOn = true;
        Hud.MarkMoving();
        driven = 0;
        DriveTo(way!.Route.Length).Then(() =>
        {
            StopReporting();
            look.Smoke.IsOn = false;
            if (Station.IsSandboxForLevelDesign)
                Station.RecordInSandbox(this);
            else
                OnPostUFO();
        });
    }

    private Tween DriveTo(float distance)
    {
        moveTween?.Kill();
        var seconds = MathF.Abs(distance - driven) / Config.cur.busMoveSpeed;
        return moveTween = Tween.Value(this, driven, distance, seconds, Advance).Eased(Ease.Linear);
    }

    // A slow frame covers a lot of road. Taken in one stride it would cut the corners, and hit what stands inside them.
    private void Advance(float distance)
    {
        do
        {
            driven = hitDetector.IsOn ? Math.Min(distance, driven + Stride) : distance;
            (Position, Rotation) = way!.PoseAt(driven);
            hitDetector.ReportNow();
        }
        while (hitDetector.IsOn && driven < distance);
    }

    private void OnHitSomeThing(MiniBus other)
    {
        StopReporting();
        other.GetHit(this, GetHitPointAndPos(other), isEffect: true);
        DriveTo(0).Then(() =>
        {
            Euler = RootRotation;
            look.Smoke.IsOn = false;
            IsTouchable = true;
        });
    }

    private Vector3 GetHitPointAndPos(MiniBus targetBus)
    {
        var box = targetBus.boxCollider.WorldBox;
        return (box.ClosestPoint(ToWorld(Template.HeadPoint(0))) + box.ClosestPoint(ToWorld(Template.HeadPoint(1)))) / 2;
    }

    private void StopReporting()
    {
        hitDetector.IsOn = false;
        Hud.MarkStop();
    }

    private void OnMoveOutOfParkZone()
    {
        IsStayOnBusZone = false;
        Station.RemoveFromActiveBuses(this);
        Station.OnBusOutCounting();
        VoidEventChannelSO.TriggerEvent(VoidEventType.OnBusMoveOutParkZone);
    }

    private void SetOnParkScale() => Scale = RootScale * onParkScaleFactor;

    private void Rock(float degrees)
    {
        shakeTween?.Complete();
        shakeTween = look.Body.PunchRotation(new Vector3(0, 0, degrees), ShakeSeconds).Eased(Ease.OutSine);
    }
}
