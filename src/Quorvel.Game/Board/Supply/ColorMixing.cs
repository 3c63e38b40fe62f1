namespace Quorvel.Game.Board;

/// <summary>Turns groups of passengers, one for each colour, into the order in which they queue.</summary>
public static class ColorMixing
{
    /// <summary>The odds of a pair's first colour, along the pair: it leads, and then gives way to the second.</summary>
    private static readonly Curve spreadCurve = new((0, 0.85f), (0.5f, 0.5f), (1, 0.15f));

    /// <summary>Group after group.</summary>
    public static List<JunkColor> RawMinions(IEnumerable<BusColorData> colorList) =>
        [.. colorList.SelectMany(group => group.Passengers)];

    /// <summary>Shares the largest ordinary group out among the others, and mingles each with its share.</summary>
    public static List<JunkColor> MixMinions(List<BusColorData> colorList)
    {
        if (colorList.Count == 1)
            return RawMinions(colorList);

        var (at, largest) = colorList.Index().MaxBy(group => group.Item.color.IsOrdinary() ? group.Item.num : 0);
        var others = colorList.Where((_, i) => i != at).ToList();
        var even = largest.color.IsOrdinary() ? largest.num / others.Count : 0;

        List<JunkColor> order = [];
        for (var i = 0; i < others.Count; i++)
        {
            var share = largest with { num = i == others.Count - 1 ? largest.num - even * i : even };
            var isNeighbour = i > 0 && (i == at - 1 || i == at);
            var (first, second) = i > 0 && i == at ? (share, others[i]) : (others[i], share);
            SpreadColor(order, spread: isNeighbour ? 1 : 0, first, second);
        }

        return order;
    }

    /// <summary>All ordinary passengers shuffled, and then the special ones group after group.</summary>
    public static List<JunkColor> MixMinionsSuperHard(List<BusColorData> colorList)
    {
        var order = RawMinions(colorList.Where(group => group.color.IsOrdinary()));
        if (colorList.Count > 1)
            Chance.Rules.Shuffle(order);
        return [.. order, .. RawMinions(colorList.Where(group => !group.color.IsOrdinary()))];
    }

    private static void SpreadColor(List<JunkColor> order, float spread, BusColorData first, BusColorData second)
    {
        const float Even = 0.5f, Certain = 2;

        var (firstLeft, total) = (first.num, first.num + second.num);
        var staysTogether = !first.color.IsOrdinary() || !second.color.IsOrdinary();
        for (var i = 0; i < total; i++)
        {
            var odds = staysTogether ? Certain : Even + (spreadCurve.At((float)i / total) - Even) * spread;
            var isFirst = (Chance.Rules.Fraction() < odds && firstLeft > 0) || firstLeft == total - i;
            order.Add(isFirst ? first.color : second.color);
            firstLeft -= isFirst ? 1 : 0;
        }
    }
}
