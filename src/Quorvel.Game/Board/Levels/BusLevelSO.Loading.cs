/*
 * Builds a playable board from the level's records, with LoadLevel running the steps in a fixed
 * order. Vehicles are placed first and kept in record order, because roles, links and anchors all
 * find them by index. Roles then narrow Station.groundBus, and the special kinds are picked from
 * what remains. Tunnels and the slide follow, then the anchors that refer to both lot and slide,
 * and last the passenger count and schedules. InitializeMap is called once all of this is in
 * place.
 */
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Board;

// Building the board from the level. The level itself is never changed.
public sealed partial class BusLevelSO
{
    private const int DefaultAmbulanceMoves = 10;

    private static ParkingLot Lot => ParkingLot.cur;

    private static BusStation Station => BusStation.cur;

    private static JunkPile Pile => JunkPile.ins;

    /// <summary>
    /// Keeps the order and repeats of indexList. An index outside busList throws; FindFault rules
    /// that out for the level's own lists.
    /// </summary>
    public static List<Bus> ConvertToBusList(List<Bus> busList, IEnumerable<int> indexList) =>
        [.. indexList.Select(i => busList[i])];

    /// <summary>Clears the board, builds this level on it and starts play. A faulty level leaves the board as it is.</summary>
    public void LoadLevel()
    {
        if (FindFault() is { } fault)
        {
            Log.Error($"Level {PuzzleBoard.Level + 1} cannot be loaded: {fault}.");
            return;
        }

        active = this;
        TransportCenter.cur.NukeMap();
        TrafficRecord.cur.Clear();
        Lot.ResetAll();
        Pile.RecallAll();
        Pile.ScaleFactor = JunkPile.GetScaleFactor(PuzzleBoard.Level);

        // Without an AdsManager the comparison with null is false, so colours stay as authored.
        // The recolouring function counts its calls for removed colours, so one instance serves
        // the lot, the tunnels and the slide, in that order.
        var cast = PuzzleBoard.Level >= AdsManager.InsOrNull?.ChangeColorLevelThreshold ? CastNewColor() : color => color;
        var vehicles = PlaceVehicles(cast);
        GiveRoles(vehicles);
        var specials = NoteSpecials(vehicles);
        Station.GrayBuses = ConvertToBusList(vehicles, grayBusIndexes);
        Station.GrayBuses.ForEach(bus => bus.TurnToGray());

        var trimmedSeats = PlaceTunnels(cast);
        LoadSlide(cast);
        // Looks vehicles up in Station.activeBus and the slide's busList, so it must follow
        // PlaceVehicles and LoadSlide.
        Station.anchorPoints = GetAnchorPoints();
        SettingMap();
        // Vehicles trimmed from tunnels take their passengers with them: losing a van and a car
        // lowers the total by 6 + 4 = 10.
        Lot.FetchMinionsNUm(totalMinionNum - trimmedSeats);
        ScheduleSpecials(specials, vehicles);

        Station.IsSuperLevelMixColor = LevelDataFragment.cur.IsThisSuperLevelOrMayBeNot();
        Log.Debug($"LEVEL SUPER: {Station.IsSuperLevelMixColor}");
        Log.Debug($"LEVEL INFO {Station.anchorPoints.Select(anchor => (anchor.bus.Name, anchor.anchorPoint)).ToStringSupreme()}");
        TransportCenter.cur.InitializeMap();
    }

    public int GetAmbulanceNum(int index) =>
        ambulanceCountDatas.Find(data => data.index == index)?.countNum ?? DefaultAmbulanceMoves;

    /// <summary>The template of the vehicle at a level index, which its role may choose over its record.</summary>
    public VehicleTemplate TemplateAt(int index)
    {
        // The order of these tests decides when an index has several roles: auto-move wins over
        // double-decker, and double-decker over multi-direction.
        var record = busPosDatas[index];
        if (busAutoMoveIndexList.Contains(index))
            return new VehicleTemplate(VehicleModel.AutoMove, record.type);
        if (doubleDeckDataList.Exists(decks => decks.index == index))
            return VehicleTemplate.DoubleDecker;
        return busMultiDirectionIndexList.Contains(index)
            ? new VehicleTemplate(VehicleModel.MultiDirection, record.type)
            : VehicleTemplate.For(record.color, record.type);
    }

    private List<Bus> PlaceVehicles(Func<JunkColor, JunkColor> cast)
    {
        // All vehicles must exist before any are linked, since a record may name a later index.
        // The list is filled at once, so cast runs once for each record, in order.
        List<Bus> vehicles = [.. busPosDatas.Select((record, index) => PlaceVehicle(index, cast(record.color)))];
        foreach (var (bus, record) in vehicles.Zip(busPosDatas))
        {
            bus.Weight = record.weight;
            bus.nextNodeList = ConvertToBusList(vehicles, record.nodeIndexList);
            bus.backTrackNodeList = ConvertToBusList(vehicles, record.backTrackList);
            (bus as BusMultiDirection)?.GetAdditionalList();
            (bus as BusAutoMove)?.BeAggressive();
        }

        Station.activeBus = vehicles;
        // FindAll makes a separate list, so later removals from groundBus leave activeBus and its
        // indexes intact.
        Station.groundBus = vehicles.FindAll(bus => bus.Template.IsPooled);
        return vehicles;
    }

    private Bus PlaceVehicle(int index, JunkColor color)
    {
        var (size, position, rotation) = (busPosDatas[index].type, busPosDatas[index].position, busPosDatas[index].rotation);
        // A double-decker takes its deck colours straight from the level and ignores the cast
        // colour. The auto-move arm comes first to agree with TemplateAt.
        return (TemplateAt(index).Model, doubleDeckDataList.Find(decks => decks.index == index)) switch
        {
            (VehicleModel.AutoMove, _) => Pile.GetBusAutoMove(size, color, position, rotation),
            (_, { } decks) => Pile.GetBusDoubleDecker(decks.firstDeckColor, decks.secondDeckColor, position, rotation),
            (VehicleModel.MultiDirection, _) => Pile.GetBusMultiDirection(size, color, position, rotation),
            _ => Pile.GetBus(size, color, position, rotation),
        };
    }

    private void GiveRoles(List<Bus> vehicles)
    {
        ConvertToBusList(vehicles, leaderBusIndex).ForEach(bus => bus.TurnToLeaderBus());
        foreach (var key in keyDatas)
        {
            vehicles[key.index].keyType = key.keyType;
            vehicles[key.index].SetUpKey();
        }

        itemRopeDatas.ForEach(rope => vehicles[rope.indexXeKeo].Tow(vehicles[rope.indexXeFollow]));
        // Reads keyType and curRope, so it must come after the keys and ropes are given out.
        // Vehicles with a key stay; those with a lock go.
        Station.groundBus.RemoveAll(bus => bus.keyType.IsLock() || bus.curRope is not null);
        colorLinkDatas.ForEach(link => Pile.AddProp(new ColorLink(vehicles[link.index], vehicles[link.subIndex])));
    }

    /// <summary>The special kinds in the lot. One that has been given a role is overlooked, so levels give them none.</summary>
    private HashSet<JunkColor> NoteSpecials(List<Bus> vehicles)
    {
        var specials = Station.groundBus.FindAll(bus => bus.color.IsSpecialType());
        Station.groundBus.RemoveAll(specials.Contains);
        foreach (var ambulance in specials.OfType<BusAmbulance>())
        {
            ambulance.TargetNum = GetAmbulanceNum(vehicles.IndexOf(ambulance));
            ambulance.SetDefaultCount();
            Lot.IsAmbulancePresent = true;
        }

        Lot.IsSpecialCarPresent = specials.Count > 0;
        return [.. specials.Select(bus => bus.color)];
    }

    /// <returns>The seats of the vehicles that the remote configuration has taken out of the tunnels.</returns>
    private int PlaceTunnels(Func<JunkColor, JunkColor> cast)
    {
        var frame = GrandManager.ins;
        var counts = (frame.IsIapCamp() ? frame.iapTunnelConfig : frame.normalTunnelConfig).GetTunnelData(PuzzleBoard.Level);
        var trimmedSeats = 0;
        foreach (var (i, pack) in tunnelDataPacks.Index())
        {
            // Entries are recoloured before trimming, so dropped ones also take their turn in the
            // cast. The copies leave the level's own records untouched.
            var entries = pack.datas.ConvertAll(entry => entry with { color = cast(entry.color) });
            // A negative count keeps the whole tunnel. With 5 entries and a count of 3, the first
            // 2 are dropped and their seats added up, and the last 3 stay; a count above 5 drops
            // none, and 0 empties the tunnel.
            var kept = counts.GetTunnelNum(i, entries.Count) is >= 0 and var count ? count : entries.Count;
            trimmedSeats += entries.SkipLast(kept).Sum(entry => entry.busType.GetSeatNum());
            Log.Debug($"MINUS {trimmedSeats}");

            var tunnel = Pile.GetTunnel();
            tunnel.FetchData(pack with { datas = [.. entries.TakeLast(kept)] });
            Station.activeTunnels.Add(tunnel);
        }

        return trimmedSeats;
    }

    private void LoadSlide(Func<JunkColor, JunkColor> cast)
    {
        var slide = BusSlide.cur;
        slide.SetActive(busSlideDataList.Count > 0);
        slide.FetchData(busSlideDataList.ConvertAll(entry => entry with { color = cast(entry.color) }));
        slide.IsPlatformMoving = slide.IsOn;
    }

    private void SettingMap()
    {
        Lot.isSingleLine = mapType == MapType.SingleLine;
        Lot.isThirdLineOpen = mapType is MapType.TripleLine or MapType.TripleBarrier or MapType.TripleBarrierCount;
        Lot.isCountMinion = mapType is MapType.DoubleBarrierCount or MapType.TripleBarrierCount;
        // Uses isCountMinion from the line above, so the order matters: TripleBarrierCount gives a
        // third line, counting and a barrier.
        Lot.isBarrier = Lot.isCountMinion || mapType is MapType.DoubleBarrier or MapType.TripleBarrier;
    }

    private void ScheduleSpecials(HashSet<JunkColor> present, List<Bus> vehicles)
    {
        void Schedule(JunkColor kind, int groupSize = 1)
        {
            // Repeats the kind once for each place, so places and colours match in number.
            if (present.Contains(kind))
                Lot.Schedules.Add(new(PassengerPlaces(kind), PassengerPlaces(kind).Select(_ => kind), groupSize, totalMinionNum));
        }

        Schedule(JunkColor.PoliceCar);
        Schedule(JunkColor.Military);
        Schedule(JunkColor.School);
        // Leader colours come from the placed vehicles, not the records, so they follow any
        // recolouring. This schedule is added even when there are no leaders.
        Lot.Schedules.Add(
            new(leaderMinionIndex, leaderBusIndex.Select(i => vehicles[i].color.ConvertToLeader()), 1, totalMinionNum));
        // Ambulance passengers are grouped by the vehicle's seat count; the other kinds use groups
        // of 1.
        Schedule(JunkColor.Ambulance, VehicleTemplate.For(JunkColor.Ambulance).Seats);
    }
}
