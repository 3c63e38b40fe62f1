namespace Quorvel.Game.Board;

/// <summary>The register of the level's vehicles, the supply of passengers for them, and the three boosters.</summary>
public sealed partial class BusStation : SceneObject
{
    /// <summary>The vehicles in the lot and on the slide: the level's in its own order, then the others as they came.</summary>
    public List<Bus> activeBus = [];

    /// <summary>Those of them whose colours the Refresh booster may re-deal.</summary>
    public List<Bus> groundBus = [];

    public List<BusTunnel> activeTunnels = [];

    /// <summary>The anchors not used yet, the earliest first.</summary>
    public List<AnchorPoint> anchorPoints = [];

    public BusStation() => cur = this;

    public static BusStation cur { get; private set; } = null!;

    public List<Bus> GrayBuses { get; set; } = [];

    /// <summary>How many vehicles have left the lot in this level.</summary>
    public int MovedBus { get; private set; }

    /// <summary>Ends any booster, and forgets the level.</summary>
    public void Reset()
    {
        StopRoutines();
        this.KillTweens();
        (activeBus, groundBus, activeTunnels, anchorPoints, GrayBuses) = ([], [], [], [], []);
        AwaitForFetchDataBus.Clear();
        PenaltyColorData.Clear();
        (IsVipBus, CurrentVipBus, MovedBus) = (false, null, 0);
    }

    /// <summary>Registers a vehicle of the slide or out of a tunnel.</summary>
    public void AppendBus(Bus bus)
    {
        activeBus.Add(bus);
        if (!bus.color.IsSpecialType())
            groundBus.Add(bus);
    }

    /// <summary>Takes a vehicle that leaves the lot off the register.</summary>
    public void NoteDeparture(Bus bus)
    {
        // Those behind a vehicle that left unserved only count as nearer once its own passengers have been planned.
        if (bus.IsBusTaken)
            bus.DecreaseWeight();
        else
            AwaitForFetchDataBus.Add(bus.GetColorDataWithBackTrack());

        bus.IsBusTaken = true;
        activeBus.Remove(bus);
        groundBus.Remove(bus);
        MovedBus++;
    }

    /// <summary>Reveals every grey vehicle whose way is clear.</summary>
    public void CheckGrayBus()
    {
        foreach (var bus in GrayBuses)
        {
            var isClear = bus.IsClearAllNextNode();
            Log.Debug($"CHECK GRAY {isClear}");
            if (isClear && bus.IsGrayBus)
                bus.TurnBackNormalFromGray();
        }
    }

    /// <summary>For when a way or a slot has opened without any vehicle announcing it.</summary>
    public void WakeAutoMovers()
    {
        foreach (var bus in activeBus.OfType<BusAutoMove>())
            bus.HoldTrigger();
    }
}

/// <summary>A vehicle whose passengers are called out of turn, once so many vehicles have left the lot.</summary>
public readonly record struct AnchorPoint(Bus bus, int anchorPoint);
