/*
 * Gives the parked vehicles of one level the extra roles that its recipe asks for. The constructor
 * calls HandOutRoles once, when the graph and the ordinary colours are settled. Picks go through
 * Shuffled, which leaves out busy vehicles, and Cast marks its picks busy, so each cast narrows
 * the choice for those after it. The results are stored as record indexes, so the records must not
 * be reordered afterwards.
 */
using Quorvel.Game.Board;

namespace Quorvel.Tools;

// A vehicle has one role at most.
public sealed partial class LevelComposer
{
    /// <summary>
    /// Indexes of the vehicles that later casts must pass over. Picks made outside Cast, such as
    /// locks and link partners, have to be added by hand.
    /// </summary>
    private readonly HashSet<int> busy = [];

    private void HandOutRoles()
    {
        // Park has already tied these vehicles to tunnels and ropes, so they are taken before any
        // cast begins.
        busy.UnionWith(level.tunnelDataPacks.Select(tunnel => tunnel.lockBusIndex));
        busy.UnionWith(level.itemRopeDatas.SelectMany(rope => (int[])[rope.indexXeKeo, rope.indexXeFollow]));

        // Keys and turning change who waits for whom, which the later roles go by.
        AddKeys();
        level.busMultiDirectionIndexList = [.. Cast(Mechanics.MultiDirection, 4, CanTurnRound)];
        level.busAutoMoveIndexList = [.. Cast(Mechanics.AutoMove, 3, HasRoomToNudge)];
        AddLinks();
        level.doubleDeckDataList =
            Cast(Mechanics.DoubleDeckers, 3, vehicle => Records[vehicle].type == BusType.Bus).ConvertAll(PaintDecks);

        CastSpecial(Mechanics.FireTruck, JunkColor.FireTruck, 1);
        CastSpecial(Mechanics.Vip, JunkColor.VipProMax, 2);
        // Each repaint takes seats out of the ordinary total by which StreamPlaceOf caps its
        // result, so moving these casts can shift the places worked out after them.
        level.policeCarIndex = ScheduleSeats(CastSpecial(Mechanics.Police, JunkColor.PoliceCar, 2));
        level.militaryIndex = ScheduleSeats(CastSpecial(Mechanics.Military, JunkColor.Military, 1));
        level.schoolIndex = ScheduleSeats(CastSpecial(Mechanics.School, JunkColor.School, 1));
        AddAmbulances();

        level.leaderBusIndex = [.. Cast(Mechanics.Leaders, 3, _ => true).OrderBy(StreamPlaceOf)];
        // Adding i keeps the places apart when leaders tie, for instance at the cap: 90, 90, 90
        // becomes 90, 91, 92.
        level.leaderMinionIndex = [.. level.leaderBusIndex.Select((vehicle, i) => StreamPlaceOf(vehicle) + i)];

        var grays = recipe.Has(Mechanics.Gray) ? Records.Count / 4 : 0;
        // Grays are not marked busy, which is harmless only while nothing is cast after them.
        level.grayBusIndexes = [.. Shuffled(vehicle => Records[vehicle].weight > 0).Take(grays).Order()];
    }

    private List<int> Shuffled(Func<int, bool> suits)
    {
        var candidates = graph.Vehicles.Where(vehicle => !busy.Contains(vehicle) && suits(vehicle)).ToList();
        dice.Shuffle(candidates);
        return candidates;
    }

    /// <summary>
    /// Picks up to so many vehicles for a mechanic, if the recipe has it. They are not free from the start, if it can be helped.
    /// </summary>
    private List<int> Cast(Mechanics mechanic, int most, Func<int, bool> suits)
    {
        // Returns before any draw, so a mechanic that the recipe lacks does not disturb the dice.
        if (!recipe.Has(mechanic))
            return [];

        // With 40 records the limit is 10 moves: a vehicle 3 moves deep sorts as 0, a free one as
        // 1, and one 15 deep as 16. The sort is stable, so vehicles that tie stay in shuffled
        // order.
        var deepest = recipe.IsIntroduction ? 2 : Records.Count / 4;
        var chosen = Shuffled(suits)
            .OrderBy(vehicle => graph.MovesToFree(vehicle) is var moves && moves > 0 && moves <= deepest ? 0 : 1 + moves)
            .Take(recipe.IsGentle ? (most + 1) / 2 : dice.Range((most + 1) / 2, most + 1))
            .Order()
            .ToList();
        busy.UnionWith(chosen);
        return chosen;
    }

    /// <summary>
    /// Only vehicles of the size that the kind's template has will do. The new colour replaces the
    /// ordinary one, so the vehicle's seats leave the ordinary total.
    /// </summary>
    private List<int> CastSpecial(Mechanics mechanic, JunkColor kind, int most)
    {
        var chosen = Cast(mechanic, most, vehicle => Records[vehicle].type == VehicleTemplate.For(kind).Size);
        chosen.ForEach(vehicle => Records[vehicle].color = kind);
        return chosen;
    }

    /// <summary>
    /// The decks must differ, so the palette needs at least two colours.
    /// </summary>
    private DoubleDeckData PaintDecks(int vehicle) => new()
    {
        index = vehicle,
        firstDeckColor = Records[vehicle].color,
        secondDeckColor = dice.Pick(palette.FindAll(other => other != Records[vehicle].color)),
    };

    /// <summary>
    /// About where in the stream of passengers those of a vehicle would come, were they supplied like any others.
    /// </summary>
    private int StreamPlaceOf(int vehicle)
    {
        // Seats of all vehicles that are less buried. The cap below holds a deep vehicle to three
        // quarters of the ordinary seats: with 400 of those, no place is later than 300.
        var seats = UsualOrder().TakeWhile(other => other != vehicle).Sum(other => Records[other].type.GetSeatNum());
        var ordinary = Records.Where(record => record.color.IsOrdinary()).Sum(record => record.type.GetSeatNum());
        return Math.Min(seats, ordinary * 3 / 4);
    }

    /// <summary>A place for each seat: the passengers of one vehicle come close together, but not in a block.</summary>
    private int[] ScheduleSeats(List<int> vehicles)
    {
        List<int> places = [];
        foreach (var vehicle in vehicles.OrderBy(StreamPlaceOf))
        {
            // Starting no earlier than the last place given keeps the whole list rising, even when
            // two vehicles are due together.
            var place = Math.Max(StreamPlaceOf(vehicle), places.LastOrDefault());
            // Steps of 1 to 3: from place 20, draws of 2, 1 and 3 give 22, 23 and 26.
            for (var seat = 0; seat < Records[vehicle].type.GetSeatNum(); seat++)
                places.Add(place += dice.Range(1, 4));
        }

        return [.. places];
    }

    private void AddAmbulances()
    {
        const int SeatsPerMove = 6;

        foreach (var vehicle in CastSpecial(Mechanics.Ambulance, JunkColor.Ambulance, 1))
        {
            var moves = graph.MovesToFree(vehicle);
            // At pressure 4 and 6 moves deep, spare is 7 + 3 = 10, so the count is 16 and the
            // index entry is (6 + 5) * 6 = 66.
            var spare = recipe.IsIntroduction ? 8 : Math.Max(4, 9 - recipe.Pressure / 2) + moves / 2;
            level.ambulanceCountDatas.Add(new AmbulanceCountData { index = vehicle, countNum = moves + spare });
            level.ambulanceIndex.Add((moves + spare / 2) * SeatsPerMove);
        }
    }

    private void AddKeys()
    {
        foreach (var (pair, key) in Cast(Mechanics.Keys, recipe.IsIntroduction ? 1 : 3, _ => true).Index())
        {
            // The lock should be what holds its vehicle back, so it goes on one that would otherwise leave before the key.
            var candidates = Shuffled(vehicle => vehicle > key && !graph.Needs(vehicle).Contains(key));
            // Neither half of the pair is written, so no key is left without its lock.
            if (candidates.Count == 0)
                continue;

            // Candidates come after the key in the records, which are in leaving order, so waiting
            // for the key cannot close a circle. Looking at only four shuffled ones keeps the
            // choice varied.
            var locked = candidates.Take(4).MinBy(graph.MovesToFree);
            busy.Add(locked);
            // Key and lock get the same offset, which is what matches them.
            level.keyDatas.Add(new KeyData { index = key, keyType = KeyType.key_1 + 2 * pair });
            level.keyDatas.Add(new KeyData { index = locked, keyType = KeyType.lock_1 + 2 * pair });
        }
    }

    private void AddLinks()
    {
        foreach (var first in Cast(Mechanics.Links, 2, _ => true))
        {
            var own = Records[first];
            // The first vehicle is already busy, so it cannot become its own partner.
            var partners = Shuffled(other => Records[other].type == own.type && Records[other].color != own.color);
            // Take(1) picks the partner nearest in weight, and lets the loop do nothing when there
            // is none.
            foreach (var second in partners.OrderBy(other => Math.Abs(Records[other].weight - own.weight)).Take(1))
            {
                busy.Add(second);
                level.colorLinkDatas.Add(new ColorLinkData { index = first, subIndex = second });
            }
        }
    }

    /// <summary>
    /// Whatever stands in its way backwards must come earlier in the records, so turning round adds
    /// no wait for a later vehicle.
    /// </summary>
    private bool CanTurnRound(int vehicle) =>
        graph.InTheWayOf(vehicle, isBackwards: true).TrueForAll(other => other < vehicle)
        && LevelRules.HasRoomToTurn(level, graph, vehicle);

    /// <summary>
    /// False when nothing stands ahead, and also when DistanceTo gives null, since comparing null
    /// with &gt; is false.
    /// </summary>
    private bool HasRoomToNudge(int vehicle) =>
        graph.Ahead[vehicle] is [.., var nearest]
        && graph.Patches[vehicle].DistanceTo(graph.Patches[nearest]) > BusAutoMove.NudgeDistance * recipe.Scale;
}
