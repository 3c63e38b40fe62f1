using Quorvel.Game.Board;

namespace Quorvel.Game.Minigame;

/// <summary>One vehicle of a minigame level.</summary>
public sealed class MiniBusPosData
{
    public JunkColor color;
    public BusType type;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>The vehicles in its way, counting the main line's first and then the sub line's.</summary>
    public List<int> blockedIndex = [];
}

/// <summary>A turn line that a level adds to its map; the rotation is in Euler angles.</summary>
public sealed class MapTurnLineDataPack
{
    public Vector3 position;
    public Vector3 rotation;
}

/// <summary>One minigame level. Passengers come in the order of its vehicles, so that order is the way to win it.</summary>
public sealed class MiniBusLevelSo
{
    public int mapFlag;
    public List<MiniBusPosData> miniBusPosDatas = [];
    public List<MiniBusPosData> subMiniBusPosDatas = [];
    public List<MapTurnLineDataPack> mapTurnLineDatas = [];
    public int totalMinionNum;
    public int playTime = 60;

    /// <summary>The level that was loaded last.</summary>
    public static MiniBusLevelSo active { get; private set; } = new();

    /// <summary>In the order that <see cref="MiniBusPosData.blockedIndex"/> counts.</summary>
    public List<MiniBusPosData> AllRecords => [.. miniBusPosDatas, .. subMiniBusPosDatas];

    public List<MapTurnLine> OwnTurnLines =>
        mapTurnLineDatas.ConvertAll(pack => new MapTurnLine(pack.position, Rotations.FromEuler(pack.rotation)));

    public static string PathOf(int index) => $"minigame/{index}.json";

    public static List<MiniBus> ConvertToBusList(List<MiniBus> busList, List<int> indexList) =>
        indexList.ConvertAll(i => busList[i]);

    public static List<int> ConvertToIndexList(List<MiniBus> busList, List<MiniBus> blockedList) =>
        blockedList.ConvertAll(busList.IndexOf);

    /// <summary>What would keep it from being laid out at all, or null.</summary>
    public string? FindFault()
    {
        var records = AllRecords;
        if (mapFlag is < 0 or > RoadMap.SubLineFlag)
            return $"There is no map {mapFlag}.";

        var index = records.FindIndex(record => record.color is < JunkColor.Blue or > JunkColor.White
            || !Enum.IsDefined(record.type)
            || record.blockedIndex.Exists(blocker => blocker < 0 || blocker >= records.Count));
        return index < 0 ? null : $"Vehicle {index} has a color, type or blockedIndex out of range.";
    }

    public void LoadLevel()
    {
        if (FindFault() is { } fault)
            throw new InvalidDataException($"The minigame level is invalid. {fault}");

        CountryPatrol.cur.EndPlay();
        active = this;
        var records = AllRecords;
        var buses = records.ConvertAll(record =>
            MiniBusPool.cur.GetBus(record.type, record.color, record.position, record.rotation));
        foreach (var (i, bus) in buses.Index())
            (bus.IsForSubLine, bus.BlockedBuses) = (i >= miniBusPosDatas.Count, ConvertToBusList(buses, records[i].blockedIndex));

        HighwayPort.cur.FetchMapTurnLines(OwnTurnLines);
        MiniBusStation.cur.Register(buses[..miniBusPosDatas.Count], buses[miniBusPosDatas.Count..]);
        CountryPatrol.cur.InitializeMap();
        CanvasGameplayMinigame.cur.CountDownTime(playTime, CountryPatrol.cur.CheckEndGameStatus);
    }

    /// <summary>For making levels: takes over the vehicles and turn lines as they are now.</summary>
    public void SaveLevel()
    {
        var station = MiniBusStation.cur;
        List<MiniBus> buses = [.. station.activeBus, .. station.subActiveBus];
        miniBusPosDatas = station.activeBus.ConvertAll(RecordOf);
        subMiniBusPosDatas = station.subActiveBus.ConvertAll(RecordOf);
        mapTurnLineDatas = HighwayPort.cur.OwnTurnLines.ConvertAll(line =>
            new MapTurnLineDataPack { position = line.Origin, rotation = line.Rotation.ToEuler() });

        MiniBusPosData RecordOf(MiniBus bus) => new()
        {
            color = bus.color,
            type = bus.busType,
            position = bus.Position,
            rotation = bus.Rotation,
            blockedIndex = ConvertToIndexList(buses, bus.BlockedBuses),
        };
    }
}
