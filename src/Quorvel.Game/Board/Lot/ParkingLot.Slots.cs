using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Board;

// The row of slots: the VIP slot, four ordinary ones, and three extra ones that start locked.
public sealed partial class ParkingLot
{
    private const int FirstExtraSlot = 5;

    public readonly ParkSlot[] parkSlots;

    private ParkSlot[] ExtraSlots => parkSlots[FirstExtraSlot..];

    public ParkSlot GetVipSlot() => parkSlots[0];

    /// <param name="parkSlot">The first free slot, or the VIP slot when there is none.</param>
    public bool IsAllSlotTaken(out ParkSlot parkSlot)
    {
        parkSlot = Array.Find(parkSlots, slot => slot.IsFree) ?? GetVipSlot();
        return parkSlot.IsVipSlot;
    }

    public bool IsOneSlotLeft() => parkSlots.Count(slot => slot.IsFree) == 1;

    public bool IsAllBusArrive() => !Array.Exists(parkSlots, slot => slot.IsAwaitingArrival && !slot.IsAdsSlot);

    public bool IsAnyAdsSlotLeft() => Array.Exists(parkSlots, slot => slot.IsAdsSlot);

    public void UnlockPossibleAdsParkSlot() => Array.Find(parkSlots, slot => slot.IsAdsSlot)?.UnlockSlot(unlockByVip: false);

    /// <summary>Opens one extra slot for each VIP pass that is running.</summary>
    public void CheckVipPackSlot()
    {
        foreach (var slot in ExtraSlots.Take(Enum.GetValues<VipType>().Count(VipPassDataFragment.cur.IsActive)))
            slot.UnlockSlot(unlockByVip: true);
    }

    /// <summary>Deals the extra slots out afresh: first the passes', then as many as were opened in other ways.</summary>
    public void UnlockSlotAfterBuyingVipPack()
    {
        var opened = ExtraSlots.Count(slot => !slot.IsAdsSlot && !slot.IsUnlockByVipPass);
        Array.ForEach(ExtraSlots, slot => slot.SetupSlot(isAdsSlot: true));
        CheckVipPackSlot();
        for (var i = 0; i < opened; i++)
            UnlockPossibleAdsParkSlot();
    }

    private void ResetSlots()
    {
        Array.ForEach(parkSlots, slot => slot.ReleaseBus());
        for (var i = 1; i < parkSlots.Length; i++)
            parkSlots[i].SetupSlot(isAdsSlot: i >= FirstExtraSlot);
        CheckVipPackSlot();
    }
}
