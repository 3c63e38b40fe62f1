/*
 * Tests a level's data before it is built, so that a bad index or enum value is reported by field
 * name instead of throwing halfway through loading. Each rule is one item of a lazy sequence, null
 * when it holds, and FindFault takes the first that is not null, so rules after a fault are not
 * run. LoadLevel asks before it touches the board, and the building code then indexes its lists
 * without range checks. A new index field therefore needs a rule here too.
 */
namespace Quorvel.Game.Board;

// The faults that would break loading. Whether a level is fair to play is for the tools to say.
public sealed partial class BusLevelSO
{
    /// <summary>Where the passengers of a scheduled kind join the stream.</summary>
    public IReadOnlyList<int> PassengerPlaces(JunkColor kind) => kind switch
    {
        JunkColor.PoliceCar => policeCarIndex,
        JunkColor.Military => militaryIndex,
        JunkColor.School => schoolIndex,
        JunkColor.Ambulance => ambulanceIndex,
        _ => [],
    };

    /// <summary>What is wrong with the first faulty field, by its name; null for a sound level.</summary>
    public string? FindFault() => Faults().FirstOrDefault(fault => fault is not null);

    // A deck seats passengers of one ordinary colour; the special kinds have vehicles of their own.
    private static bool IsDeckColour(JunkColor color) => color is >= JunkColor.Blue and <= JunkColor.White;

    /// <summary>
    /// Turns a test into one item of the sequence, such as "keyDatas has a key out of range", or
    /// null when it passes.
    /// </summary>
    private static string? Unless(bool isSound, string field, string fault) => isSound ? null : $"{field} {fault}";

    /// <summary>
    /// Ordinary and special colours pass, but leader colours fail: a leader is an ordinary vehicle
    /// named in leaderBusIndex.
    /// </summary>
    private static string? CheckVehicles(string field, IEnumerable<(BusType Size, JunkColor Color)> vehicles) => Unless(
        vehicles.All(vehicle => Enum.IsDefined(vehicle.Size) && vehicle.Color is >= JunkColor.Blue and <= JunkColor.School),
        field,
        "has a size or colour out of range");

    /// <summary>
    /// With 12 vehicles, 11 passes and 12 fails. An empty list passes; -1, which ConvertToIndexList
    /// gives for a vehicle that it cannot find, fails.
    /// </summary>
    private static string? CheckIndexes(string field, IEnumerable<int> indexes, int count) =>
        Unless(indexes.All(index => index >= 0 && index < count), field, "has an index out of range");

    private string? CheckIndexes(string field, IEnumerable<int> indexes) => CheckIndexes(field, indexes, busPosDatas.Count);

    private IEnumerable<string?> Faults()
    {
        yield return Unless(Enum.IsDefined(busMapHardness), nameof(busMapHardness), "is out of range");
        yield return Unless(Enum.IsDefined(mapType), nameof(mapType), "is out of range");
        yield return CheckVehicles(nameof(busPosDatas), busPosDatas.Select(record => (record.type, record.color)));
        yield return CheckIndexes(nameof(BusPosData.nodeIndexList), busPosDatas.SelectMany(record => record.nodeIndexList));
        yield return CheckIndexes(nameof(BusPosData.backTrackList), busPosDatas.SelectMany(record => record.backTrackList));

        yield return CheckVehicles(
            nameof(tunnelDataPacks),
            tunnelDataPacks.SelectMany(pack => pack.datas).Select(entry => (entry.busType, entry.color)));
        // Each tunnel has exactly one such index, so a level with a tunnel needs at least one
        // vehicle in the lot.
        yield return CheckIndexes(nameof(TunnelDataPack.lockBusIndex), tunnelDataPacks.Select(pack => pack.lockBusIndex));
        yield return CheckIndexes(
            nameof(TunnelDataPack.blockBusIndexList), tunnelDataPacks.SelectMany(pack => pack.blockBusIndexList));

        yield return CheckVehicles(nameof(busSlideDataList), busSlideDataList.Select(entry => (entry.busType, entry.color)));
        yield return Unless(
            busSlideDataList.Count <= LotLayout.SlideCarrierCount, nameof(busSlideDataList), "is longer than the slide");
        // Measured against the slide's own list, since these indexes do not refer to the lot.
        yield return CheckIndexes(
            nameof(busSlideAnchorPoints), busSlideAnchorPoints.Select(data => data.busIndex), busSlideDataList.Count);
        yield return CheckIndexes(nameof(anchorPoints), anchorPoints.Select(data => data.busIndex));

        yield return CheckIndexes(nameof(grayBusIndexes), grayBusIndexes);
        yield return CheckIndexes(nameof(keyDatas), keyDatas.Select(key => key.index));
        yield return Unless(keyDatas.TrueForAll(key => Enum.IsDefined(key.keyType)), nameof(keyDatas), "has a key out of range");
        // Both ends of each rope go into one sequence, so a bad index at either end is caught.
        yield return CheckIndexes(
            nameof(itemRopeDatas), itemRopeDatas.SelectMany(rope => (int[])[rope.indexXeKeo, rope.indexXeFollow]));
        yield return CheckIndexes(nameof(colorLinkDatas), colorLinkDatas.SelectMany(link => (int[])[link.index, link.subIndex]));
        yield return CheckIndexes(nameof(ambulanceCountDatas), ambulanceCountDatas.Select(data => data.index));
        yield return CheckIndexes(nameof(busMultiDirectionIndexList), busMultiDirectionIndexList);
        yield return CheckIndexes(nameof(busAutoMoveIndexList), busAutoMoveIndexList);
        yield return CheckIndexes(nameof(doubleDeckDataList), doubleDeckDataList.Select(decks => decks.index));
        yield return Unless(
            doubleDeckDataList.TrueForAll(decks => IsDeckColour(decks.firstDeckColor) && IsDeckColour(decks.secondDeckColor)),
            nameof(doubleDeckDataList),
            "has a deck that is not of an ordinary colour");

        yield return CheckIndexes(nameof(leaderBusIndex), leaderBusIndex);
        // ScheduleSpecials hands these places over with one colour for each leader vehicle, so
        // there must be a place for each; spare places pass.
        yield return Unless(
            leaderMinionIndex.Length >= leaderBusIndex.Length, nameof(leaderMinionIndex), "lacks a passenger position");
        yield return CheckPlaces(nameof(policeCarIndex), JunkColor.PoliceCar);
        yield return CheckPlaces(nameof(militaryIndex), JunkColor.Military);
        yield return CheckPlaces(nameof(schoolIndex), JunkColor.School);
        yield return CheckPlaces(nameof(ambulanceIndex), JunkColor.Ambulance);
    }

    /// <summary>
    /// Only a kind standing in the lot needs places: a School vehicle with an empty schoolIndex is
    /// a fault, but without that vehicle the empty list passes. The recorded colour is enough to
    /// test, because CastNewColor leaves special kinds unchanged.
    /// </summary>
    private string? CheckPlaces(string field, JunkColor kind) => Unless(
        PassengerPlaces(kind).Count > 0 || !busPosDatas.Exists(record => record.color == kind),
        field,
        "lacks a passenger position");
}
