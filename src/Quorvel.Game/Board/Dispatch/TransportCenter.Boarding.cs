namespace Quorvel.Game.Board;

// One routine at a time boards passengers, until no head that may board fits a vehicle. The layout says which heads may.
public sealed partial class TransportCenter
{
    /// <summary>The most that a counting barrier lets through at a time.</summary>
    public const int MINION_COUNT_PER_BATCH = 15;

    /// <summary>Every pass tries three lines; where there are two, the third is empty.</summary>
    private const int LinesPerPass = 3;

    private int barrierIndex;
    private int countNumber;
    private bool isTriggerOnTransporting;

    /// <summary>Puts a vehicle, if there is one, on duty, and sees to it that boarding runs.</summary>
    public void StartMinionTransport(Bus? bus)
    {
        if (bus is not null)
            BusOnDutyQueue.Add(bus);

        if (IsMinionTransporting)
            isTriggerOnTransporting = true;
        else
            StartRoutine(Transport());
    }

    /// <summary>The first vehicle on duty that would take this passenger.</summary>
    public Bus? GetFittingBus(Minion minion) => BusOnDutyQueue.Find(bus => minion.IsLeaderForBus
        ? bus.IsWaitingForLeader && bus.color == minion.Color.ConvertFromLeader()
        : bus.color == minion.Color && bus.IsEmptySeat() && !bus.IsOnlyLeaderMissing);

    /// <summary>The line that the barrier has open.</summary>
    public int GetTrueIndex() => barrierIndex % Lot.LineCount;

    /// <summary>How many more the open line may board, behind a counting barrier.</summary>
    public int GetCount() => countNumber;

    private static Wait UntilSettled(PassengerLine line) => Wait.While(() => line.IsMoving);

    private void StopMinionTransport()
    {
        BusOnDutyQueue.Clear();
        IsMinionTransporting = isTriggerOnTransporting = false;
    }

    private IEnumerable<Wait> Transport()
    {
        IsMinionTransporting = true;
        yield return Wait.For(Lot switch
        {
            { isSingleLine: true } => ie_Transport(),
            { isBarrier: true, isCountMinion: true } => ie_MultiTransportWithBarrierCount(),
            { isBarrier: true } => ie_MultiTransportWithBarrierContinue(),
            _ => ie_MultiTransport(),
        });

        IsMinionTransporting = false;
        Lot.RestQueues();
        CheckEndGameStatus();
    }

    private IEnumerable<Wait> ie_Transport()
    {
        var line = Lot.GetLine(0);
        var settled = UntilSettled(line);
        while (true)
        {
            if (!IsTransportPermitted)
            {
                Lot.RestQueues();
                yield return Wait.Until(() => IsTransportPermitted);
            }

            if (!TryBoard(line))
                yield break;

            yield return settled;
            Callout();
        }
    }

    /// <summary>The lines take turns, a passenger each.</summary>
    private IEnumerable<Wait> ie_MultiTransport()
    {
        while (!Lot.IsAllLineEmpty())
        {
            var hasProgressed = false;
            foreach (var line in Lot.Lines)
            {
                if (line.IsMoving)
                    yield return UntilSettled(line);
                hasProgressed |= TryBoard(line);
            }

            if (!EndPass(hasProgressed))
                yield break;
        }
    }

    /// <summary>Only the open line boards, and the barrier moves on when its count runs out.</summary>
    private IEnumerable<Wait> ie_MultiTransportWithBarrierCount()
    {
        while (!Lot.IsAllLineEmpty())
        {
            // Once the supply is spent, a line that has emptied stays empty.
            while (Lot.GetLine(GetTrueIndex()).Count == 0)
                IncreaseBarrier();

            var hasProgressed = false;
            for (var k = 0; k < LinesPerPass; k++)
            {
                if (k != GetTrueIndex() || !TryBoard(Lot.GetLine(k)))
                    continue;

                hasProgressed = true;
                yield return UntilSettled(Lot.GetLine(k));
                if (IsEndCount())
                    IncreaseBarrier();
            }

            if (!EndPass(hasProgressed))
                yield break;
        }
    }

    /// <summary>Only the open line boards, and the barrier moves on when a run of boardings ends.</summary>
    private IEnumerable<Wait> ie_MultiTransportWithBarrierContinue()
    {
        var isMoved = false;
        while (!Lot.IsAllLineEmpty())
        {
            var hasProgressed = false;
            for (var k = 0; k < LinesPerPass; k++)
            {
                if (k != GetTrueIndex())
                    continue;

                var line = Lot.GetLine(k);
                if (TryBoard(line))
                {
                    isMoved = hasProgressed = true;
                    yield return UntilSettled(line);
                }
                else if (isMoved || line.Count == 0)
                {
                    hasProgressed |= isMoved;
                    isMoved = false;
                    IncreaseBarrier();
                }
            }

            if (!EndPass(hasProgressed))
                yield break;
        }
    }

    /// <summary>Says whether another pass is worth making: this one got somewhere, or a vehicle arrived during it.</summary>
    private bool EndPass(bool hasProgressed)
    {
        if (!hasProgressed && !isTriggerOnTransporting)
            return false;

        isTriggerOnTransporting = false;
        Callout();
        return true;
    }

    private bool TryBoard(PassengerLine line)
    {
        if (line.Head is not { } head || GetFittingBus(head) is not { } bus)
            return false;

        bus.IsLeaderOnBoard |= head.IsLeaderForBus;
        bus.MinionOnBoard(Lot.PopMinion(line)!);
        Lot.ReleaseMinionPostHandle(line);
        return true;
    }

    private void IncreaseBarrier()
    {
        Lot.SetLight(++barrierIndex);
        SetCount();
    }

    private void SetCount()
    {
        countNumber = Math.Min(Lot.GetLine(GetTrueIndex()).Count, MINION_COUNT_PER_BATCH);
        Lot.SetMinionCountText(countNumber, barrierIndex);
    }

    private bool IsEndCount()
    {
        Lot.SetMinionCountText(--countNumber, barrierIndex);
        return countNumber <= 0;
    }
}
