using Quorvel.Game.Board;

namespace Quorvel.Game.Minigame;

/// <summary>
/// The register of the vehicles still in the lot, the source of the passengers' colours, and the saucer's pick mode.
/// </summary>
public sealed class MiniBusStation : SingleTons<MiniBusStation>
{
    private Routine? vipBusCor;
    private int movedBusNum;
    private int remainBusNum;

    public static MiniBusStation cur => ins;

    /// <summary>The main line's vehicles, in level order.</summary>
    public List<MiniBus> activeBus { get; private set; } = [];

    public List<MiniBus> subActiveBus { get; private set; } = [];

    /// <summary>Whether this play's passengers have been called up.</summary>
    public bool IsFetchMinionData { get; set; }

    /// <summary>For making levels: any vehicle drives, and is listed with its stand in the order of arrival.</summary>
    public bool IsSandboxForLevelDesign { get; set; }

    public List<(Vector3 position, Vector3 eulerAngle)> PositionAndRotationPacks { get; } = [];

    public List<(Vector3 position, Vector3 eulerAngle)> SubPositionAndRotationPacks { get; } = [];

    /// <summary>Whether the next tap on a vehicle picks it for the saucer.</summary>
    public bool IsVipBus { get; private set; }

    public MiniBus? CurrentVipBus { get; set; }

    public void Register(List<MiniBus> main, List<MiniBus> sub)
    {
        (activeBus, subActiveBus) = (main, sub);
        ResetBusOutCounting(main.Count + sub.Count);
    }

    /// <summary>Once in a play, fills each list with one seat-sized run for each vehicle of its line, in level order.</summary>
    public bool CallOfDuty(List<JunkColor> menAtWar, List<JunkColor> subMenAtWar)
    {
        if (IsFetchMinionData)
            return false;

        IsFetchMinionData = true;
        Fill(menAtWar, MiniBusLevelSo.active.miniBusPosDatas);
        Fill(subMenAtWar, MiniBusLevelSo.active.subMiniBusPosDatas);
        return true;

        static void Fill(List<JunkColor> colors, List<MiniBusPosData> records)
        {
            colors.Clear();
            colors.AddRange(records.SelectMany(record => Enumerable.Repeat(record.color, record.type.GetSeatNum())));
        }
    }

    /// <summary>Only the colour is tested: a vehicle of the wrong size drives all the same.</summary>
    public bool IsOkayToMove(MiniBus bus) => HighwayPort.cur.GetLine(bus.IsForSubLine).Queue.Head?.Color == bus.color;

    public bool IsAnyBusCanMove(bool isForSub) =>
        (isForSub ? subActiveBus : activeBus).Exists(bus => !bus.IsBlockedByAnyBus() && IsOkayToMove(bus));

    public void RemoveFromActiveBuses(MiniBus bus)
    {
        if (bus.IsStayOnBusZone)
            return;

        activeBus.Remove(bus);
        subActiveBus.Remove(bus);
    }

    public void OnBusOutCounting() => (movedBusNum, remainBusNum) = (movedBusNum + 1, remainBusNum - 1);

    public void ResetBusOutCounting(int busNum) => (movedBusNum, remainBusNum) = (0, busNum);

    public (int Moved, int Remaining) GetBusMovedAndRemain() => (movedBusNum, remainBusNum);

    public void RecordInSandbox(MiniBus bus)
    {
        var isSub = bus.AssignedMainLine is { isForSubLine: true };
        (isSub ? subActiveBus : activeBus).Add(bus);
        (isSub ? SubPositionAndRotationPacks : PositionAndRotationPacks).Add((bus.RootPosition, bus.RootRotation));
        bus.Position = Vector3.Zero;
    }

    public void BoosterVipBus()
    {
        vipBusCor?.Stop();
        vipBusCor = StartRoutine(Pick());
    }

    public void NukeVipCor()
    {
        vipBusCor?.Stop();
        IsVipBus = false;
    }

    private IEnumerable<Wait> Pick()
    {
        (IsVipBus, CurrentVipBus) = (true, null);
        CanvasGameplayMinigame.cur.CheckBoosterGuide();
        while (CurrentVipBus is null)
            yield return Wait.NextFrame;

        IsVipBus = CurrentVipBus.IsTouchable = false;
        CanvasGameplayMinigame.cur.CheckBoosterGuide();
        MiniUFO.cur.PickupBus(CurrentVipBus, onDone: () => CurrentVipBus = null);
    }
}
