namespace Quorvel.Tools;

/// <summary>Decides which way each spot faces, by emptying the lot one vehicle at a time; so it can always be emptied.</summary>
public static class LotPeeler
{
    /// <summary>
    /// The spots, turned as they will face, in an order in which they can leave. One that never can is left out.
    /// </summary>
    /// <param name="spots">The packed lot.</param>
    /// <param name="obstacles">What nobody may drive through.</param>
    /// <param name="scale">The level's scale.</param>
    /// <param name="depth">The chance, at each step, of taking the way out that had to wait longest.</param>
    /// <param name="dice">The level's source of chance.</param>
    public static List<Spot> Peel(List<Spot> spots, List<Box> obstacles, float scale, float depth, Dice dice)
    {
        var patches = spots.ConvertAll(spot => spot.Footprint(scale));
        var ways = spots
            .SelectMany((spot, i) =>
                (spot.Use == SpotUse.Mouth ? [spot] : (Spot[])[spot, spot.Turned]).Select(facing => (Index: i, Facing: facing)))
            .Select(way => (way.Index, way.Facing, Patch: way.Facing.Footprint(scale, margin: 0.005f)))
            .Where(way => obstacles.TrueForAll(obstacle => way.Patch.DistanceTo(obstacle) is null))
            .Select(way => new Way(way.Index, way.Facing, [.. Enumerable.Range(0, spots.Count)
                .Where(other => other != way.Index && way.Patch.DistanceTo(patches[other]) is not null)]))
            .ToList();

        // How many vehicles deep each spot that has been emptied lay.
        var layers = Enumerable.Range(0, spots.Count).Except(ways.Select(way => way.Index)).ToDictionary(index => index, _ => 0);
        int LayerOf(Way way) => 1 + way.Blockers.Select(blocker => layers[blocker]).DefaultIfEmpty().Max();

        List<Spot> order = [];
        while (ways.Count > 0)
        {
            var open = ways.FindAll(way => way.Blockers.TrueForAll(layers.ContainsKey));
            dice.Shuffle(open);
            var taken = open.Count == 0 ? ways.MinBy(way => way.Blockers.Count(blocker => !layers.ContainsKey(blocker)))!
                : dice.Fraction() < depth ? open.MaxBy(LayerOf)! : open[0];
            layers[taken.Index] = open.Count == 0 ? 0 : LayerOf(taken);
            if (open.Count > 0)
                order.Add(taken.Facing);
            ways.RemoveAll(way => way.Index == taken.Index);
        }

        return order;
    }

    private sealed record Way(int Index, Spot Facing, List<int> Blockers);
}
