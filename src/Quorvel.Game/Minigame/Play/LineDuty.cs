namespace Quorvel.Game.Minigame;

/// <summary>The work at one rest point: boarding its line's passengers one at a time, and sending full vehicles off.</summary>
internal sealed class LineDuty(CountryPatrol patrol, bool isSub) : SceneObject
{
    /// <summary>In order of arrival. Only the first one takes passengers.</summary>
    private readonly List<MiniBus> BusOnDutyQueue = [];
    private readonly Queue<MiniBus> BusLeaveQueue = new();

    public MiniLine Line => HighwayPort.cur.GetLine(isSub);

    public bool IsMinionTransporting { get; private set; }

    public bool IsBusLeaving => BusLeaveQueue.Count > 0;

    /// <summary>Boarding has stopped, yet the first vehicle has a free seat: nobody can ever reach it.</summary>
    public bool HasUnfillableBus => !IsMinionTransporting && BusOnDutyQueue is [var first, ..] && first.IsEmptySeat();

    /// <summary>Whether the line is moving on, or the player could make it.</summary>
    public bool CanGoOn => IsMinionTransporting || BusOnDutyQueue.Count > 1 || MiniBusStation.cur.IsAnyBusCanMove(isSub);

    public void Receive(MiniBus bus)
    {
        BusOnDutyQueue.Add(bus);
        StartBoarding();
    }

    public void Release(MiniBus bus)
    {
        BusOnDutyQueue.Remove(bus);
        BusLeaveQueue.Enqueue(bus);
        if (BusLeaveQueue.Count == 1)
            StartRoutine(Leave());
        if (BusOnDutyQueue.Count > 0)
            StartBoarding();
    }

    public void Stop()
    {
        StopRoutines();
        IsMinionTransporting = false;
        BusOnDutyQueue.Clear();
        BusLeaveQueue.Clear();
    }

    private void StartBoarding()
    {
        if (IsMinionTransporting)
            return;

        IsMinionTransporting = true;
        Line.Notice.Shrink();
        StartRoutine(Transport());
    }

    private IEnumerable<Wait> Transport()
    {
        var lineIsStill = Wait.While(() => Line.Queue.IsMoving);
        while (true)
        {
            if (!patrol.IsTransportPermitted)
            {
                Line.Queue.MoveQueue(1);
                yield return Wait.Until(() => patrol.IsTransportPermitted);
            }

            if (GetFittingBus() is not { } bus)
                break;

            bus.MinionOnBoard(Line.PopMinion());
            Line.ReleaseMinionPostHandle();
            yield return lineIsStill;
        }

        IsMinionTransporting = false;
        Line.Queue.MoveQueue(1);
        patrol.CheckEndGameStatus();
        Line.PopNumAndColor();
    }

    private MiniBus? GetFittingBus() =>
        BusOnDutyQueue is [var first, ..] && first.color == Line.Queue.Head?.Color && first.IsEmptySeat() ? first : null;

    private IEnumerable<Wait> Leave()
    {
        while (IsBusLeaving)
        {
            yield return Wait.Seconds(Board.Config.cur.delayBetweenBusLeave);
            BusLeaveQueue.Dequeue().LeaveTheCity();
        }
    }
}
