using Quorvel.Game.Screens;

namespace Quorvel.Game.Board;

// Starting a level, with a booster's tutorial if one is due, and stopping it.
public sealed partial class TransportCenter
{
    /// <summary>The ground vehicle whose passengers the Refresh tutorial puts first, so that the booster is needed.</summary>
    public const int RefreshTutorialVehicle = 29;

    /// <summary>The extra car of the Clear tutorial; the HUD forgets it when its spotlight ends.</summary>
    public static Bus? tempClearBus;

    /// <summary>The four cars that the Sort tutorial parks.</summary>
    public static List<Bus> tempSortBus = [];

    /// <summary>Which of so many ground vehicles the Refresh tutorial calls: a lot with fewer than 30 has its last.</summary>
    public static int RefreshTutorialIndex(int groundVehicles) => Math.Min(RefreshTutorialVehicle, groundVehicles - 1);

    /// <summary>Starts play on a board that has just been built.</summary>
    public void InitializeMap()
    {
        const int FirstBatches = 3;

        IsGamePlaying = IsTransportPermitted = true;
        CheckTutScenario();
        for (var i = 0; i < FirstBatches; i++)
            Callout();

        Lot.RestQueues();
        Lot.SetupMap();
        barrierIndex = 0;
        SetCount();
        if (!Lot.IsAllLineEmpty())
            StartRoutine(MinionEnter());
    }

    /// <summary>Stops everything that is under way on the board, so that its objects can be recalled.</summary>
    public void NukeMap()
    {
        StopRoutines();
        IsGamePlaying = false;
        StopMinionTransport();
        StopBusLeavingProcess();
        xeMacKet.Clear();
        (tempClearBus, tempSortBus) = (null, []);

        Helicoptar.cur.Reposition();
        BusSlide.cur.ClearSlide();
        Station.Reset();
        Lot.ResetQueues();
    }

    /// <summary>Places the Clear tutorial's car, without its passengers.</summary>
    public Bus TestClear()
    {
        tempClearBus =
            JunkPile.ins.GetBus(BusType.Car, JunkColor.Pink, LotLayout.TutorialCarPosition, LotLayout.TutorialCarRotation);
        tempClearBus.IsBusTaken = true;
        return tempClearBus;
    }

    /// <summary>Fills the four ordinary slots with cars whose passengers have yet to come.</summary>
    public void TestSort()
    {
        JunkColor[] colors = [JunkColor.Blue, JunkColor.Red, JunkColor.Green, JunkColor.Yellow];
        tempSortBus = [];
        foreach (var (color, slot) in colors.Zip(Lot.parkSlots[1..]))
        {
            var car = JunkPile.ins.GetBus(BusType.Car, color, slot.Position, slot.Rotation);
            car.IsStayOnBusZone = car.IsTouchable = false;
            slot.PreParkTheBus(car);
            car.SettleIn(slot);
            BusOnDutyQueue.Add(car);
            Station.AwaitForFetchDataBus.Add(car.GetColorDataWithBackTrack());
            tempSortBus.Add(car);
        }

        Lot.FetchMinionsNUm(Lot.MinionsLeft + tempSortBus.Sum(car => car.MaxMinion));
    }

    private static void QueuePassengersOf(Bus bus)
    {
        bus.IsBusTaken = true;
        for (var seat = 0; seat < bus.GetTrueMinionNum(); seat++)
            Lot.AddMinionToQueue(JunkPile.ins.GetMinion(bus.color));
    }

    private void CheckTutScenario()
    {
        const int Refresh = 0, Clear = 1, Sort = 2;

        LevelDataFragment.cur.CheckTutLevel(out var flag);
        switch (flag)
        {
            case Refresh when Station.groundBus.Count > 0:
                var buried = Station.groundBus[RefreshTutorialIndex(Station.groundBus.Count)];
                JunkPile.ChangeColor(buried, JunkColor.Brown);
                QueuePassengersOf(buried);
                break;
            case Clear:
                var car = TestClear();
                Lot.FetchMinionsNUm(Lot.MinionsLeft + car.MaxMinion);
                QueuePassengersOf(car);
                break;
            case Sort:
                TestSort();
                break;
        }
    }

    /// <summary>The passengers file in from the far end of their lines; play begins when the heads are in place.</summary>
    private IEnumerable<Wait> MinionEnter()
    {
        const float Briskness = 1.42f;
        const int SettlingFrames = 3;

        IsGamePlaying = false;
        foreach (var line in Lot.Lines)
        {
            line.Shift(line.Capacity + 1);
            line.MoveQueue(0);
        }

        var first = Lot.GetLine(0);
        while (first.Head is { QueueIndex: > 0 })
        {
            foreach (var line in Lot.Lines)
                line.StepForward(Config.cur.minionQueueSegmentMoveTime / Briskness, keepsRunning: true);
            yield return UntilSettled(first);
        }

        for (var i = 0; i < SettlingFrames && !Lot.isSingleLine; i++)
            yield return Wait.NextFrame;
        Lot.RestQueues();
        IsGamePlaying = true;
        if (!Lot.isSingleLine)
            yield break;

        yield return Wait.NextFrame;
        yield return Wait.While(() => CanvasSpecialCarTut.IsOpen);
        Lot.CheckForSpecial();
    }
}
