/*
 * Rebuilds the level's vehicle, tunnel and slide records from the live board. The order of
 * Station.activeBus becomes the new index order, and every index written here refers to it. Fields
 * that SaveLevel does not assign, such as anchors, colour links, leaders and passenger places,
 * keep their earlier values.
 */
namespace Quorvel.Game.Board;

// For authors: copies a board that has been laid out by hand back into a level.
public sealed partial class BusLevelSO
{
    /// <summary>The place of each vehicle in <paramref name="busList"/>, or -1.</summary>
    public static List<int> ConvertToIndexList(List<Bus> busList, List<Bus> nodeList) => nodeList.ConvertAll(busList.IndexOf);

    public void SaveLevel()
    {
        // The lists are replaced with new ones, so saving twice does not add records twice.
        var vehicles = Station.activeBus;
        (busPosDatas, ambulanceCountDatas, grayBusIndexes, keyDatas, itemRopeDatas, doubleDeckDataList) =
            ([], [], [], [], [], []);
        foreach (var (i, bus) in vehicles.Index())
        {
            // A linked vehicle missing from activeBus is written as -1, which FindFault rejects at
            // the next load.
            busPosDatas.Add(new BusPosData
            {
                color = bus.color,
                type = bus.busType,
                position = bus.Position,
                rotation = bus.Rotation,
                nodeIndexList = ConvertToIndexList(vehicles, bus.nextNodeList),
                backTrackList = ConvertToIndexList(vehicles, bus.backTrackNodeList),
                weight = bus.Weight,
            });

            if (bus.IsGrayBus)
                grayBusIndexes.Add(i);
            if (bus.keyType != KeyType.none)
                keyDatas.Add(new() { index = i, keyType = bus.keyType });
            if (bus is BusAmbulance ambulance)
                ambulanceCountDatas.Add(new() { index = i, countNum = ambulance.TargetNum });
            if (bus is BusDoubleDecker decker)
                doubleDeckDataList.Add(
                    new() { index = i, firstDeckColor = decker.firstDeckColor, secondDeckColor = decker.secondDeckColor });
            // Only the towing vehicle writes the rope, so each pair is recorded once.
            if (bus.xeFollow is { } towed)
                itemRopeDatas.Add(new() { indexXeKeo = i, indexXeFollow = vehicles.IndexOf(towed) });
        }

        tunnelDataPacks = Station.activeTunnels.ConvertAll(tunnel => tunnel.ExtractDataPack());
        busSlideDataList = BusSlide.cur.GetData();
    }
}
