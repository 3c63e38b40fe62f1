/*
 * Plans a new colour order in one go, then applies it over time while play is stopped. The order
 * opens with what the vehicles on duty lack; its first colours go to the passengers already
 * standing, and the rest become the lot's new supply. The routine repaints those standing, refills
 * the lines and restarts boarding.
 */
namespace Quorvel.Game.Board;

// Sort recolours the waiting passengers so that those whom the parked vehicles lack come first. Each one brought forward
// is taken from further back, or else withheld from a later batch, so every colour keeps its total.
public sealed partial class BusStation
{
    public void BoosterMinionsMix()
    {
        StopPlayForBooster();
        var lot = ParkingLot.cur;
        var queued = lot.WaitingMinions.Select(minion => minion.Color).ToList();
        var waiting = queued.Count;

        var withheld = MissingPassengers(waiting);
        // Expanded before the next two calls, which use up withheld as they find its colours
        // further back; what remains is carried over in PenaltyColorData.
        var required = ColorMixing.RawMinions(withheld);
        ProcessPenaltyColor(withheld, lot.AwaitMinions, isTruncateSpecial: true);
        ProcessPenaltyColor(withheld, queued, isTruncateSpecial: true);
        PenaltyColorData.AddRange(withheld);

        List<JunkColor> order = [.. required, .. queued, .. lot.AwaitMinions];
        var overflow = order.Skip(lot.GetStandPosNum()).ToList();
        ProcessPenaltyColor(PenaltyColorData, overflow, isTruncateSpecial: false);
        lot.AwaitMinions.Clear();
        // With 20 waiting and 30 places, colours 0 to 19 are left for repainting, 20 to 29 fill
        // the empty places, and the overflow follows.
        lot.AwaitMinions.AddRange([.. order.Take(lot.GetStandPosNum()).Skip(waiting), .. overflow]);

        StartRoutine(ie_SwitchMinion(order));
    }

    private static List<BusColorData> MissingPassengers(int waiting)
    {
        List<BusColorData> missing = [];
        foreach (var bus in TransportCenter.cur.BusOnDutyQueue.Where(bus => !bus.color.IsScheduled()))
        {
            // The budget is tested before each vehicle, so the last may overshoot: with 10 waiting
            // and lacks of 6 and 6, both are added but no third.
            if (waiting > 0 && bus.GetRequireColorData() is { num: > 0 } lack)
            {
                missing.Add(lack);
                waiting -= lack.num;
            }
        }

        return missing;
    }

    private static IEnumerable<Wait> ie_SwitchMinion(List<JunkColor> targetColor)
    {
        var (lot, dispatcher) = (ParkingLot.cur, TransportCenter.cur);
        var open = lot.isBarrier ? dispatcher.GetTrueIndex() : 0;
        List<PassengerLine> queueList = [.. lot.Lines.Skip(open), .. lot.Lines.Take(open)];

        // Behind counting barriers, each line's next batch boards before the rest of any line.
        int Batch(PassengerLine line) => !lot.isCountMinion ? line.Count
            : line == queueList[0] ? dispatcher.GetCount()
            : TransportCenter.MINION_COUNT_PER_BATCH;
        // If the open line may board 4 more, they take colours 0 to 3, and the first 15 of the
        // next line take 4 to 18.
        var colorOf = queueList.SelectMany(line => line.Passengers.Take(Batch(line)))
            .Concat(queueList.SelectMany(line => line.Passengers.Skip(Batch(line))))
            .Zip(targetColor)
            .ToDictionary();

        foreach (var minion in queueList.SelectMany(line => line.Passengers).ToList())
        {
            minion.ChangeColor(colorOf[minion]);
            minion.PopOnColorChange();
            BoardSounds.Play(SoundType.MinionOnBoard, HapticKind.LightImpact);
            yield return Yielders.Get(Config.cur.delayBetweenSwapMinionBooster);
        }

        lot.FillStation();
        // Play has to be on before boarding restarts, because CheckEndGameStatus decides nothing
        // while it is stopped.
        dispatcher.ResumePlay();
        dispatcher.StartMinionTransport(null);
    }
}
