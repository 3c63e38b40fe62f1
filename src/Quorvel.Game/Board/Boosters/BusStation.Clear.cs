using Quorvel.Game.Screens;

namespace Quorvel.Game.Board;

// Clear has the helicopter lift whichever vehicle the player picks into the VIP slot.
public sealed partial class BusStation
{
    /// <summary>Whether a tap picks a vehicle for the helicopter instead of driving it.</summary>
    public bool IsVipBus { get; private set; }

    /// <summary>The picked vehicle, until it has been set down.</summary>
    public Bus? CurrentVipBus { get; set; }

    /// <summary>A vehicle has been picked and the booster has yet to notice; a second pick would strand the first.</summary>
    public bool HasFreshPick => IsVipBus && CurrentVipBus is not null;

    public bool IsVipBusAble() => ParkingLot.cur.GetVipSlot().AssignedBus is null;

    public void BoosterVipBus()
    {
        CanvasGamePlay.CheckBoosterButtonStatic(isHide: true);
        StartRoutine(ie_CheckBus());
    }

    private IEnumerable<Wait> ie_CheckBus()
    {
        (CurrentVipBus, IsVipBus) = (null, true);

        // The press of a very quick click on the booster's own button falls in this same frame.
        var begun = GameTime.Frame;
        yield return Wait.Until(() => HasFreshPick || (GameTime.Frame > begun && Input.WasPressed));
        while (TransportCenter.tempClearBus is not null)
            yield return Wait.NextFrame;

        IsVipBus = false;
        CanvasGamePlay.CheckBoosterButtonStatic(isHide: false);
        if (CurrentVipBus is { } picked)
            SendHelicopterFor(picked);
    }

    private void SendHelicopterFor(Bus bus)
    {
        LevelDataFragment.cur.IsUsedAnyBooster = true;
        ResourcesDataFragment.cur.AddClear(-1, "GAME_PLAY");
        bus.IsTouchable = false;

        var slot = ParkingLot.cur.GetVipSlot();
        slot.SetupVipSlot(isOn: true);
        slot.PreParkTheBus(bus);
        ParkingLot.cur.CheckForSpecial();
        (bus as BusAmbulance)?.StopCounting();
        Helicoptar.cur.PickupBus(bus, () =>
        {
            bus.SettleIn(slot);
            CurrentVipBus = null;
            TransportCenter.cur.StartMinionTransport(bus);
        });
    }
}
