using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Board;

/// <summary>One of the eight places where a vehicle parks to be boarded.</summary>
public sealed class ParkSlot : SceneObject, IPressable
{
    private readonly SlotLook look;

    public ParkSlot(int index)
        : base($"Slot{index}")
    {
        IsVipSlot = index == 0;
        (LocalPosition, LocalRotation) = (LotLayout.SlotPosition(index), Rotations.FromYaw(LotLayout.SlotYaw));
        look = Add(new SlotLook { Marking = IsVipSlot ? SlotMarking.Vip : SlotMarking.Ordinary });
        Attach(new Collider(new Vector3(LotLayout.SlotWidth, 0.05f, LotLayout.SlotLength)));
        if (IsVipSlot)
            SetupVipSlot(isOn: false);
    }

    public bool IsVipSlot { get; }

    public Bus? AssignedBus { get; private set; }

    /// <summary>Booked or occupied. The VIP slot always counts as taken, so that nobody drives into it.</summary>
    public bool IsSlotTaken { get; private set; }

    public bool IsBusArrive { get; set; }

    /// <summary>An extra slot that is still locked.</summary>
    public bool IsAdsSlot { get; private set; }

    public bool IsUnlockByVipPass { get; private set; }

    public bool IsFree => !IsSlotTaken && !IsAdsSlot;

    public bool IsAwaitingArrival => IsSlotTaken && !IsBusArrive;

    public void SetupSlot(bool isAdsSlot)
    {
        (IsAdsSlot, IsUnlockByVipPass) = (isAdsSlot, false);
        look.Marking = isAdsSlot ? SlotMarking.Locked : SlotMarking.Ordinary;
    }

    public void UnlockSlot(bool unlockByVip)
    {
        (IsAdsSlot, IsUnlockByVipPass) = (false, unlockByVip);
        look.Marking = unlockByVip ? SlotMarking.OpenedByPass : SlotMarking.Ordinary;
        BusStation.cur.WakeAutoMovers();
    }

    public void SetupVipSlot(bool isOn) => (IsOn, IsSlotTaken, IsBusArrive) = (isOn, true, true);

    public void PreParkTheBus(Bus bus) => (AssignedBus, IsSlotTaken, IsBusArrive, bus.CurrentParkSlot) = (bus, true, false, this);

    public void ReleaseBus()
    {
        AssignedBus?.CurrentParkSlot = null;
        (AssignedBus, IsSlotTaken, IsBusArrive) = (null, false, false);
        if (!IsVipSlot)
            return;

        // Its vehicle was the last hope of a full station: this slot will not take another.
        SetupVipSlot(isOn: false);
        if (!TransportCenter.cur.IsMinionTransporting)
            TransportCenter.cur.CheckEndGameStatus();
    }

    public void OnPointerDown()
    {
        if (IsAdsSlot && TransportCenter.cur.IsTimeForBooster() && PuzzleBoard.Level != 0)
            UIManager.ins.OpenUI<CanvasOfferAdsSlot>().currentParkSlot = this;
    }

    /// <summary>The point on the road straight behind the slot, and the point in it.</summary>
    public (Vector3 Enter, Vector3 Stop) GetEnterAndRestPoint(Plane road)
    {
        const float FallbackDepth = 1.32f;

        return road.Meet(Position, -Forward) is { } enter ? (enter, Position) : (Position, Position - Forward * FallbackDepth);
    }
}
