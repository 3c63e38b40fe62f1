namespace Quorvel.Game.Board;

// The waiting passengers: those in the lines, the colours for whom there is no room yet, and the special ones to come.
public sealed partial class ParkingLot
{
    /// <summary>The colours that found the station full, in the order in which they will join.</summary>
    public readonly List<JunkColor> AwaitMinions = [];

    private readonly PassengerLine[] singleLine =
    [
        new(0, LotLayout.SingleLine,
            new Vector3(LotLayout.EndOfMinionLinePoint.X, MINION_GROUND_OFFSET, LotLayout.MinionRunAwayLinePoint.Z)),
    ];

    private readonly PassengerLine[] lines =
        [.. LotLayout.Lines.Select((points, flag) => new PassengerLine(flag, points, LotLayout.LineExits[flag]))];

    /// <summary>The special kinds of this level, in the order in which they are consulted.</summary>
    public List<SpecialSchedule> Schedules { get; } = [];

    /// <summary>The lines of the layout, in the order in which they fill.</summary>
    public ArraySegment<PassengerLine> Lines => isSingleLine ? singleLine : new ArraySegment<PassengerLine>(lines, 0, LineCount);

    /// <summary>The single line, head first; empty in the other layouts.</summary>
    public Queue<Minion> MinionsQueue => singleLine[0].Passengers;

    /// <summary>The points of the single line; there is room for one passenger on each.</summary>
    public Vector3[] minionsStandPos
    {
        get => singleLine[0].StandPoints;
        set => singleLine[0].StandPoints = value;
    }

    /// <summary>Everyone in the station, line by line.</summary>
    public IEnumerable<Minion> WaitingMinions => Lines.SelectMany(line => line.Passengers);

    private PassengerLine? LineWithRoom => Lines.FirstOrDefault(line => line.HasRoom);

    /// <summary>Line 0, 1 or 2, open or not; the single line whatever the number, if that is the layout.</summary>
    public PassengerLine GetLine(int flag) => isSingleLine ? singleLine[0] : lines[flag];

    public int GetStandPosNum() => Lines.Sum(line => line.Capacity);

    public int GetMultiLineStandPosNum() => lines[0].Capacity;

    public bool IsAnyLineHasSlot() => LineWithRoom is not null;

    public bool IsAllLineEmpty() => Lines.All(line => line.Count == 0);

    public void AddMinionToQueue(Minion minion) => LineWithRoom?.Join(minion);

    /// <summary>Lets a batch into the station, with the special passengers who are due among them; the rest wait.</summary>
    public void AddMinionToQueue(List<JunkColor> colors)
    {
        AwaitMinions.AddRange(colors);
        FillStation();
    }

    public void FillStation()
    {
        while (AwaitMinions.Count > 0 && IsAnyLineHasSlot())
        {
            // A group that joins in one go is not counted again, one by one, by the schedules.
            var group = EnqueueAwaitingMinions();
            for (var joined = 1; joined < group && IsAnyLineHasSlot(); joined++)
                AdmitNext();
        }
    }

    /// <summary>
    /// For when the supply is spent: special passengers only ever join ahead of somebody, so these never would.
    /// </summary>
    public void AddOwedSpecials()
    {
        List<JunkColor> owed = [.. Schedules.SelectMany(schedule => schedule.Owed)];
        Schedules.Clear();
        AddMinionToQueue(owed);
    }

    /// <summary>Takes the head off a line, if it has one; the line moves up with <see cref="ReleaseMinionPostHandle"/>.</summary>
    public Minion? PopMinion(PassengerLine line)
    {
        if (!line.Passengers.TryDequeue(out var head))
            return null;

        look.PassengersLeft = --MinionsLeft;
        return head;
    }

    public void ReleaseMinionPostHandle(PassengerLine line)
    {
        if (!line.StepForward(Config.cur.minionQueueSegmentMoveTime, keepsRunning: isSingleLine))
            return;

        // Somebody who finds no room waits on as a colour, and does not yet count for the schedules.
        if (AwaitMinions.Count > 0 && IsAnyLineHasSlot())
            EnqueueAwaitingMinions();
        if (isSingleLine)
            CheckForSpecial();
    }

    /// <summary>Stands everyone on their own point.</summary>
    public void RestQueues()
    {
        foreach (var line in Lines)
            line.MoveQueue(1);
    }

    public void ResetQueues()
    {
        foreach (var line in singleLine.Concat(lines))
            line.Clear();
        AwaitMinions.Clear();
        Schedules.Clear();
    }

    /// <summary>Lets one passenger in: the first of a special group if one is due, else the first who waits.</summary>
    /// <returns>The size of that passenger's group; the others now wait at the front.</returns>
    private int EnqueueAwaitingMinions()
    {
        var group = 1;
        foreach (var schedule in Schedules)
        {
            if (schedule.Consult() is not { } special)
                continue;

            group = schedule.GroupSize;
            AwaitMinions.InsertRange(0, Enumerable.Repeat(special, group));
            break;
        }

        AdmitNext();
        return group;
    }

    private void AdmitNext() => AddMinionToQueue(JunkPile.ins.GetMinion(AwaitMinions.Dequeue()));
}
