using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Board;

/// <summary>The fixed part of the board: the lot's edges, the slots, and the station with its lines and signs.</summary>
public sealed partial class ParkingLot : SceneObject
{
    /// <summary>How far into the single line the fire-truck alarm looks.</summary>
    public const int SPECIAL_SHOWING_INDEX = 17;

    public readonly SceneObject playCamRestPoint, playCamTabletPoint;
    public readonly SceneObject onRoadPoint, babyTutRefPoint, specialCarIngameNoffRefPoint;
    public bool isSingleLine, isThirdLineOpen, isBarrier, isCountMinion;

    private readonly StationLook look;

    public ParkingLot()
    {
        cur = this;
        look = Add(new StationLook());
        parkSlots = [.. Enumerable.Range(0, LotLayout.SlotCount).Select(index => Add(new ParkSlot(index)))];
        playCamRestPoint = Marker(LotLayout.CameraPosition);
        playCamTabletPoint = Marker(LotLayout.TabletCameraPosition);
        playCamRestPoint.Rotation = playCamTabletPoint.Rotation = LotLayout.CameraRotation;
        onRoadPoint = Marker(LotLayout.OnRoadPoint);
        babyTutRefPoint = Marker(LotLayout.BabyTutRefPoint);
        specialCarIngameNoffRefPoint = Marker(LotLayout.SpecialCarIngameNoffRefPoint);
    }

    public static ParkingLot cur { get; private set; } = null!;

    public SceneObject lightObject => look.Lighting;

    public bool IsSpecialCarPresent { get; set; }

    public bool IsAmbulancePresent { get; set; }

    /// <summary>Whether the fire-truck alarm is raised.</summary>
    public bool IsFireTruckPresent { get; private set; }

    /// <summary>The passengers who have yet to board, whether or not they have reached the station.</summary>
    public int MinionsLeft { get; private set; }

    public int maxMinions { get; private set; }

    /// <summary>How many lines the layout has.</summary>
    public int LineCount => isSingleLine ? 1 : isThirdLineOpen ? 3 : 2;

    private static bool IsTablet => AdsManager.Ins.IsTabletOrSame();

    public SceneObject GetCamRestPoint() => IsTablet ? playCamTabletPoint : playCamRestPoint;

    /// <summary>Empties the slots and the lines, and forgets the last level's special vehicles.</summary>
    public void ResetAll()
    {
        ResetSlots();
        ResetQueues();
        IsSpecialCarPresent = IsAmbulancePresent = IsFireTruckPresent = false;
    }

    /// <summary>Shows the furniture of the layout.</summary>
    public void SetupMap()
    {
        look.FitScreen(IsTablet);
        look.ShowLines(LineCount, hasCountBoards: isBarrier && isCountMinion);
        SetupLight(isBarrier && !isCountMinion);
        SetLight(0);
    }

    public void SetupLight(bool isOn) => look.ShowGates(isOn);

    public void SetLight(int index) => look.ShowOpenLine(index % LineCount);

    public void SetMinionCountText(int count, int index) => look.ShowCount(index % LineCount, count);

    public void FetchMinionsNUm(int num) => look.PassengersLeft = MinionsLeft = maxMinions = num;

    public float GetCompletePercent() => 1 - (float)MinionsLeft / maxMinions;

    /// <summary>
    /// Raises the alarm while firefighters wait near the front and no fire truck is taking them, and else ends it.
    /// </summary>
    public void CheckForSpecial()
    {
        if (!IsSpecialCarPresent)
            return;

        var isWanted = CheckIfSpecialPresent(JunkColor.FireTruck) && !CheckIfSpecialCarOnParkSlot(JunkColor.FireTruck);
        if (isWanted == IsFireTruckPresent)
            return;

        IsFireTruckPresent = isWanted;
        VoidEventChannelSO.TriggerEvent(isWanted ? VoidEventType.TriggerFiretruck : VoidEventType.ShutDownFiretruck);
    }

    public bool CheckIfSpecialPresent(JunkColor color) =>
        MinionsQueue.Take(SPECIAL_SHOWING_INDEX).Any(minion => minion.Color == color);

    public bool CheckIfSpecialCarOnParkSlot(JunkColor color) =>
        parkSlots.Any(slot => slot is { IsAdsSlot: false, AssignedBus: { CurrentMinionNum: > 0 } bus } && bus.color == color);

    private SceneObject Marker(Vector3 position) => Add(new SceneObject("Marker") { LocalPosition = position });
}
