namespace Quorvel.Game.Board;

/// <summary>A restless vehicle that takes no taps, and drives off by itself as soon as its way and a slot are free.</summary>
public sealed class BusAutoMove : Bus
{
    /// <summary>How far it edges forward while it waits, at scale 1.</summary>
    public const float NudgeDistance = 0.12f;

    private bool isTriggerHeld;

    public BusAutoMove(BusType size)
        : base(new VehicleTemplate(VehicleModel.AutoMove, size))
    {
        Attach(new VoidEventListener(VoidEventType.OnBusMoveOutParkZone, OnBusMoveOutOrBusLeavePark));
        Attach(new VoidEventListener(VoidEventType.OnBusLeaveTheCity, OnBusMoveOutOrBusLeavePark));
    }

    /// <summary>Whether it has set off, or been picked for the helicopter.</summary>
    public bool IsMoveOut { get; private set; }

    /// <summary>Its box where it rests, stretched over the way that it edges forward and back.</summary>
    protected override Box StandingBox
    {
        get
        {
            var box = base.StandingBox;
            var half = Nudge / 2;
            return box with { Centre = box.Centre + Forward * half, HalfSize = box.HalfSize with { Z = box.HalfSize.Z + half } };
        }
    }

    private static float Nudge => JunkPile.ins.ScaleFactor * NudgeDistance;

    public override void OnInit()
    {
        base.OnInit();
        IsTouchable = false;
    }

    public void BeAggressive()
    {
        const float LegSeconds = 0.32f;

        moveTween?.Kill();
        moveTween = this.MoveTo(RootPosition + Forward * Nudge, LegSeconds)
            .Eased(Ease.OutSine)
            .BackAndForth(Tween.Forever);
    }

    public override void OnPointerDown()
    {
        if (!Station.IsVipBus || Station.HasFreshPick || !Dispatcher.IsGamePlaying || !IsStayOnBusZone || IsMoveOut)
            return;

        PlayTapFeedback();
        Station.CurrentVipBus = this;
        moveTween?.Kill();
        IsMoveOut = true;
    }

    /// <summary>Makes it look for a way out in the next frame in which play runs.</summary>
    public void HoldTrigger() => isTriggerHeld = true;

    protected override void OnFrame()
    {
        if (isTriggerHeld)
            AutoMove();
    }

    private void OnBusMoveOutOrBusLeavePark()
    {
        Log.Debug($"TRIGGER {busType}");
        AutoMove();
    }

    private void AutoMove()
    {
        // While play is stopped a booster may be re-dealing the very lists that boarding would change.
        isTriggerHeld = !Dispatcher.IsGamePlaying;
        if (isTriggerHeld || IsMoveOut || !IsClearAllNextNode() || Lot.IsAllSlotTaken(out var slot))
            return;

        IsMoveOut = true;
        DriveOut(slot);
    }
}
