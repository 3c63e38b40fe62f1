namespace Quorvel.Game.Board;

/// <summary>
/// The belt that carries extra vehicles past the lot in a loop. It stands still while one of them answers a tap.
/// </summary>
public sealed class BusSlide : SceneObject
{
    /// <summary>Segments of the path a second.</summary>
    private const float movingSpeed = 0.75f;

    public readonly List<Bus> busList = [];

    private readonly SceneObject[] movingTransList;
    private readonly SlideLook look;
    private readonly BadgeLook counter;
    private readonly Wait waitForBusDone;
    private List<SlideBusData> busDataList = [];
    private float movingPer;

    public BusSlide()
    {
        cur = this;
        look = Add(new SlideLook());
        counter = Add(new BadgeLook(BadgeKind.WaitingVehicles));
        (counter.LocalPosition, counter.LocalRotation) = (LotLayout.SlideCounterPoint, LotLayout.CameraRotation);
        movingTransList = [.. Enumerable.Range(0, LotLayout.SlideCarrierCount).Select(i => Add(new SceneObject($"Carrier{i}")))];
        waitForBusDone = Wait.Until(() => IsBusDone);
        IsOn = false;
    }

    public static BusSlide cur { get; private set; } = null!;

    public bool IsPlatformMoving { get; set; }

    /// <summary>False while a slide vehicle is in the middle of a tap.</summary>
    public bool IsBusDone { get; set; } = true;

    /// <summary>How many vehicles are still on the belt.</summary>
    public int RemainNum => counter.Number;

    public void SetActive(bool isOn) => IsOn = isOn;

    public void FetchData(List<SlideBusData> dataList)
    {
        const int ServedLast = 999;

        ClearSlide();
        busDataList = dataList;
        foreach (var (entry, carrier) in dataList.Zip(movingTransList))
        {
            var bus = carrier.Add(JunkPile.ins.GetBus(entry.busType, entry.color, Vector3.Zero, Quaternion.Identity));
            (bus.Weight, bus.IsSlideBus) = (ServedLast, true);
            busList.Add(bus);
            BusStation.cur.AppendBus(bus);
        }

        counter.Number = busList.Count;
    }

    public void ClearSlide()
    {
        busList.Clear();
        busDataList = [];
        (IsPlatformMoving, IsBusDone, movingPer) = (false, true, 0);
        foreach (var carrier in movingTransList)
            carrier.Position = LotLayout.SlidePath[0];
        StopRoutines();
    }

    public void ClearSlideOnEdit()
    {
        busList.ForEach(bus => JunkPile.ins.Push(bus, isRecordCheck: false));
        ClearSlide();
    }

    public List<SlideBusData> GetData() => [.. busDataList];

    public int GetMinionNum() => busDataList.Sum(entry => entry.busType.GetSeatNum());

    public void Running() => IsPlatformMoving = true;

    public void PauseRunning(bool isPause) => IsPlatformMoving = !isPause;

    /// <summary>Whether a tap on a slide vehicle would be taken just now.</summary>
    public bool IsWithinReach(Bus bus) => IsPlatformMoving && IsBusDone
        && bus.Position.X > LotLayout.SlideTapBand.Min && bus.Position.X < LotLayout.SlideTapBand.Max;

    /// <summary>The vehicles that stand between a slide vehicle and the road just now.</summary>
    public static IEnumerable<Bus> VehiclesAhead(Bus bus) => Bus.StandingIn(LaneAt(bus.Position.X)).Where(other => other != bus);

    /// <summary>The strip of the lot that a vehicle would drive through from a point of the belt.</summary>
    public static Box LaneAt(float x) => LotLayout.SlideCheckBox with { Centre = LotLayout.SlideCheckBox.Centre with { X = x } };

    /// <summary>Takes a tapped vehicle off the belt, unless the tap is to be ignored.</summary>
    public bool WantToMove(Bus bus)
    {
        if (!IsWithinReach(bus) || bus.Parent is not { } carrier)
            return false;

        IsPlatformMoving = IsBusDone = false;
        bus.nextNodeList = bus.NearestLast(VehiclesAhead(bus));
        JunkPile.ins.Adopt(bus);
        bus.RootPosition = bus.Position;
        StartRoutine(ResumeAfter(bus, carrier));
        return true;
    }

    protected override void OnFrame()
    {
        if (!IsPlatformMoving || busList.Count == 0)
            return;

        var path = LotLayout.SlidePath;
        var whole = (int)movingPer;
        for (var i = 0; i < path.Length - 1; i++)
            movingTransList[(whole + i) % busList.Count].Position = Vector3.Lerp(path[i + 1], path[i], movingPer - whole);

        look.Offset = movingPer;
        movingPer += GameTime.Delta * movingSpeed;
    }

    private IEnumerable<Wait> ResumeAfter(Bus bus, SceneObject carrier)
    {
        yield return waitForBusDone;
        IsPlatformMoving = true;
        if (bus.IsStayOnBusZone)
            carrier.Adopt(bus);
        else
            counter.Number--;
    }
}
