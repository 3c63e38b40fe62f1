using Quorvel.Game.Board;

namespace Quorvel.Game.Minigame;

/// <summary>One station's passengers: those who stand in its line, and the colours that wait for room at the back.</summary>
public sealed class MiniLine(bool isSub)
{
    public PassengerLine Queue { get; private set; } = new(0, [], Vector3.Zero);

    public Queue<JunkColor> AwaitMinions { get; } = new();

    public PoppingMinionNumNoti Notice { get; } = new();

    public bool IsEmpty => Queue.Count == 0;

    private static float StepSeconds => Config.cur.minionQueueSegmentMoveTime;

    /// <summary>Takes its stands, its kerb and the place of its notice from a map.</summary>
    public void Settle(RoadMap.Station station)
    {
        Queue = new PassengerLine(isSub ? 1 : 0, station.StandPoints(), RoadMap.ToWorld(station.kerb));
        Notice.Position = RoadMap.ToWorld(station.notice);
    }

    public void AddMinionToQueue(List<JunkColor> colors)
    {
        colors.ForEach(AwaitMinions.Enqueue);
        while (Queue.HasRoom && AwaitMinions.Count > 0)
            EnqueueAwaitingMinions();
    }

    public Minion PopMinion() => Queue.Passengers.Dequeue();

    /// <summary>Moves the line up after its head has left, and lets one more in at the back.</summary>
    public void ReleaseMinionPostHandle()
    {
        if (Queue.StepForward(StepSeconds, keepsRunning: true))
            EnqueueAwaitingMinions();
    }

    /// <summary>The same, without the walk.</summary>
    public void UpdateQueueIndex()
    {
        Queue.Shift(-1);
        EnqueueAwaitingMinions();
    }

    public void JustMoveMinion(float speedMul) => Queue.StepForward(StepSeconds / speedMul, keepsRunning: true);

    /// <summary>How many of one colour stand at the head; those still waiting to join do not count.</summary>
    public (int Count, JunkColor Color) GetNumAndColorOfMinion() => Queue.Head is { } head
        ? (Queue.Passengers.TakeWhile(minion => minion.Color == head.Color).Count(), head.Color)
        : (0, JunkColor.Blue);

    public void PopNumAndColor() => Notice.PopNumAndColor(GetNumAndColorOfMinion());

    /// <summary>The walk to a seat that the vehicle has just counted as taken.</summary>
    public Vector3[] GetMinionPath(MiniBus bus)
    {
        var step = bus.Template.SideStep((bus.CurrentMinionNum - 1) / 2);
        if (bus.AssignedMainLine is { IsMinionOnRight: true })
            step.X = -step.X;
        return [Queue.Exit, bus.ToWorld(step) + Vector3.UnitY * ParkingLot.MINION_GROUND_OFFSET];
    }

    public void Clear()
    {
        Queue.Clear();
        AwaitMinions.Clear();
        Notice.Nuke();
    }

    private void EnqueueAwaitingMinions()
    {
        if (AwaitMinions.TryDequeue(out var color))
            Queue.Join(MiniBusPool.cur.GetMinion(color));
    }
}
