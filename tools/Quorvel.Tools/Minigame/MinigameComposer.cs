using Quorvel.Game.Board;
using Quorvel.Game.Minigame;
using Quorvel.Services;

namespace Quorvel.Tools;

/// <summary>What a minigame level is made from.</summary>
/// <param name="Decoys">How often a vehicle takes the colour of another, of a different size, that is free to drive as
/// well.</param>
public sealed record MinigameRecipe(int Vehicles, int Colours, float Decoys, int PlayTime);

/// <summary>Fills a map's yards with vehicles.</summary>
/// <remarks>
/// Vehicles are parked from the middle outwards, each with a clear drive past all those before it. So they can always leave
/// in the opposite order, and the level is winnable by construction.
/// </remarks>
public sealed class MinigameComposer(RoadMap map, MinigameRecipe recipe, Dice dice)
{
    public static readonly MinigameRecipe[] Recipes =
        [new(11, 5, 0, 80), new(18, 7, 0.3f, 90), new(22, 7, 0.5f, 115), new(26, 8, 0.7f, 125), new(30, 8, 0.8f, 135)];

    private const float RowSpacing = 0.92f, Nudge = 0.23f, Gap = 0.1f;

    /// <summary>A drive must clear a vehicle, or hit it, by this much: the frame rate must not decide.</summary>
    private const float Doubt = 0.06f;

    private const int Attempts = 12;

    private static readonly BusType[] Sizes = [BusType.Car, BusType.Car, BusType.Van, BusType.Van, BusType.Bus];

    private static readonly JunkColor[] Colours =
    [
        JunkColor.Blue, JunkColor.Red, JunkColor.Green, JunkColor.Yellow,
        JunkColor.Purple, JunkColor.Pink, JunkColor.Orange, JunkColor.Cyan,
    ];

    private readonly RoadNetwork roads = map.BuildRoads([]);
    private readonly List<Stand> parked = [];

    public static RoadMap[] ShippedMaps => Json.Read<RoadMap[]>(new ContentFolder().Read(RoadMap.Path)!);

    /// <summary>Each level's text, by its path under content/.</summary>
    public static IEnumerable<(string Path, string Text)> Files() => ShippedMaps.Select((map, mapFlag) =>
    {
        // Of a few tries, the fullest and most entangled.
        var level = Enumerable.Range(0, Attempts).AsParallel().AsOrdered()
            .Select(seed => new MinigameComposer(map, Recipes[mapFlag], new Dice(mapFlag * Attempts + seed)).Compose(mapFlag))
            .ToList()
            .MaxBy(level => (level.AllRecords.Count, level.AllRecords.Sum(record => record.blockedIndex.Count)));
        return (MiniBusLevelSo.PathOf(mapFlag), Json.Write(level) + "\n");
    });

    private static Vector3 Rounded(Vector3 point) => Vector3.Round(point * 1000) / 1000;

    private MiniBusLevelSo Compose(int mapFlag)
    {
        foreach (var (yard, spot) in Spots().Where(_ => parked.Count < recipe.Vehicles))
        {
            var rotation = Rotations.FromYaw(yard.yaw + 90 * dice.Range(0, 4));
            var stand = new Stand(
                new MiniBusPosData { type = dice.Pick(Sizes), position = Rounded(spot), rotation = rotation }, roads);
            if (Fits(stand, yard))
                parked.Add(stand);
        }

        List<Stand> stands = [.. LeavingOrder().OrderBy(stand => stand.IsForSubLine)];
        stands.ForEach(stand => stand.Record.blockedIndex = MinigameRules.BlockersOf(stand, stands));
        var (main, sub) = (stands.FindAll(stand => !stand.IsForSubLine), stands.FindAll(stand => stand.IsForSubLine));
        return new MiniBusLevelSo
        {
            mapFlag = mapFlag,
            miniBusPosDatas = Paint(main),
            subMiniBusPosDatas = Paint(sub),
            totalMinionNum = stands.Sum(stand => stand.Record.type.GetSeatNum()),
            playTime = recipe.PlayTime,
        };
    }

    // The lines of a grid over each yard, finely divided, nearest its middle first.
    private List<(RoadMap.Yard Yard, Vector3 Spot)> Spots() =>
    [
        .. from yard in map.yards
           from row in Enumerable.Range(-8, 17)
           from step in Enumerable.Range(-32, 65)
           from offset in new Vector3[] { new(row * RowSpacing, 0, step * Nudge), new(step * Nudge, 0, row * RowSpacing) }
           let spot = yard.Centre + Vector3.Transform(offset, Rotations.FromYaw(yard.yaw))
           where yard.DistanceTo(spot) < 0
           orderby offset.Length() + dice.Range(0, 0.3f)
           select (yard, spot),
    ];

    private bool Fits(Stand stand, RoadMap.Yard yard)
    {
        var box = stand.Box;
        var corners = from x in new[] { -1, 1 }
                      from z in new[] { -1, 1 }
                      select box.Centre + Vector3.Transform(box.HalfSize * new Vector3(x, 0, z), box.Rotation);
        return corners.All(corner => yard.DistanceTo(corner) < 0)
            && !parked.Exists(other => Stand.Grown(box, Gap).Overlaps(other.Box))
            && stand is { Way: not null, HasChancyAim: false }
            && !parked.Exists(other =>
                stand.Touches(other, Doubt) || other.Touches(stand, Doubt) != other.Touches(stand, -Doubt));
    }

    private List<Stand> LeavingOrder()
    {
        List<Stand> order = [], left = [.. parked];
        while (left.Count > 0)
        {
            order.Add(dice.Pick(left.FindAll(stand => !left.Exists(other => stand.Touches(other)))));
            left.Remove(order[^1]);
        }

        return order;
    }

    // From the last to the first, so that a vehicle knows the colours of those that will be free to drive in its turn.
    // It never shares both colour and size with one of them: the player could not tell which is meant.
    private List<MiniBusPosData> Paint(List<Stand> line)
    {
        for (var turn = line.Count - 1; turn >= 0; turn--)
        {
            var (record, waiting) = (line[turn].Record, line[turn..]);
            var free = waiting[1..].FindAll(stand => !waiting.Exists(other => stand.Touches(other)))
                .ConvertAll(stand => stand.Record);
            var wantsDecoy = dice.Fraction() < recipe.Decoys;
            record.color = Colours.Take(recipe.Colours).MinBy(color => (
                color == line.ElementAtOrDefault(turn + 1)?.Record.color,
                free.Exists(other => other.color == color && other.type == record.type),
                free.Exists(other => other.color == color) != wantsDecoy,
                waiting[1..].Count(other => other.Record.color == color) + dice.Range(0, 1.5f)));
        }

        return line.ConvertAll(stand => stand.Record);
    }
}
