namespace Quorvel.Game.Board;

// Refresh re-deals the colours in the lot among vehicles of the same size, so that the head of the line can be served.
public sealed partial class BusStation
{
    public void BoosterUltraRandomColor()
    {
        StopPlayForBooster();
        List<Deal> deals = [.. Enum.GetValues<BusType>().Select(size => new Deal(groundBus.FindAll(bus => bus.busType == size)))];

        var lot = ParkingLot.cur;
        var open = TransportCenter.cur.GetTrueIndex();
        if (lot.Lines.Skip(open).Concat(lot.Lines).FirstOrDefault(line => line.Count > 0)?.Head is { } head)
            PlaceHeadColor(deals, head.Color);

        StartRoutine(ie_Shuffle(deals));
    }

    private static void StopPlayForBooster()
    {
        LevelDataFragment.cur.IsUsedAnyBooster = true;
        TransportCenter.cur.IsGamePlaying = false;
    }

    private static void PlaceHeadColor(List<Deal> deals, JunkColor head)
    {
        if (deals.Exists(deal => deal.GiveToClearVehicle(head)))
            return;

        // No vehicle with a clear way can have the colour, so one that has it is put where there is a way.
        if (deals.Select(deal => deal.LastToReceive(head)).LastOrDefault(bus => bus is not null) is { } receiver)
            TrafficRecord.cur.ReplaceCar(receiver);
    }

    private IEnumerable<Wait> ie_Shuffle(List<Deal> deals)
    {
        const int LeadFrames = 3;
        const float LeadSeconds = 0.18f, SweepSeconds = 0.82f, RainbowSeconds = 1.614f;

        for (var i = 0; i < LeadFrames; i++)
            yield return Wait.NextFrame;
        yield return Yielders.Get(LeadSeconds);

        BoardSounds.Play(SoundType.BoosterRefreshStart, HapticKind.HeavyImpact);
        var changes = deals.SelectMany(deal => deal.Changes).ToList();
        changes.ForEach(change => change.Bus.Look.PaintRainbow(change.Bus.color));
        VehicleLook.RainbowSweep = 0;
        Tween.Value(this, 0, 1, SweepSeconds, sweep => VehicleLook.RainbowSweep = sweep).Eased(Ease.Linear);
        yield return Yielders.Get(RainbowSeconds);

        foreach (var (bus, data) in changes)
        {
            bus.IsBusTaken = data.isBusTaken;
            JunkPile.ChangeColor(bus, data.color);
            bus.Jiggle();
            BoardSounds.Play(SoundType.MinionOnBoard, HapticKind.LightImpact);
            yield return Yielders.Get(Config.cur.delayBetweenSwapCarBooster);
        }

        TransportCenter.cur.ResumePlay();
    }

    /// <summary>A colour, and whether its passengers are planned already; the two travel together.</summary>
    private readonly record struct SwitchData(JunkColor color, bool isBusTaken);

    /// <summary>The vehicles of one size, and what each is going to get.</summary>
    private sealed class Deal
    {
        private readonly List<Bus> vehicles;
        private readonly List<SwitchData> dealt;

        public Deal(List<Bus> vehicles)
        {
            this.vehicles = vehicles;
            dealt = vehicles.ConvertAll(bus => new SwitchData(bus.color, bus.IsBusTaken));
            Chance.Rules.Shuffle(dealt);

            // A shuffle that changes nothing would look like a booster wasted.
            if (dealt.Count > 0 && Changes.All(change => change.Bus.color == change.Data.color))
                dealt.Add(dealt.Dequeue());
        }

        public IEnumerable<(Bus Bus, SwitchData Data)> Changes => vehicles.Zip(dealt);

        public Bus? LastToReceive(JunkColor color) => Changes.LastOrDefault(change => change.Data.color == color).Bus;

        public bool GiveToClearVehicle(JunkColor color)
        {
            var (match, clear) = (-1, -1);
            for (var i = 0; i < dealt.Count && (match < 0 || clear < 0); i++)
            {
                match = dealt[i].color == color ? i : match;
                clear = vehicles[i].IsClearAllNextNode() ? i : clear;
            }

            if (match < 0 || clear < 0)
                return false;

            (dealt[match], dealt[clear]) = (dealt[clear], dealt[match]);
            return true;
        }
    }
}
