using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>
/// How the first levels grow: steadily, so that a new player never meets a level much larger than those after it.
/// </summary>
public static class OpeningGrowth
{
    /// <summary>The levels held to these rules, counted from the first.</summary>
    public const int Levels = 10;

    /// <summary>The first two teach and may double; growth is held in check from the third on.</summary>
    private const int FirstHeldInCheck = 2;

    /// <summary>A broken rule, between a level and the one it is measured against.</summary>
    public sealed record Fault(int Level, int Against, string Rule)
    {
        public override string ToString() => $"level {Level} {Rule} level {Against}";
    }

    /// <summary>Its vehicles, those of its tunnels and slide included, and its passengers.</summary>
    public readonly record struct Size(int Vehicles, int Passengers)
    {
        public static Size Of(BusLevelSO level) => new(
            level.busPosDatas.Count + level.tunnelDataPacks.Sum(tunnel => tunnel.datas.Count) + level.busSlideDataList.Count,
            level.totalMinionNum);
    }

    /// <summary>The rules that the sizes of the first levels break; sizes past the first ten are not looked at.</summary>
    public static IEnumerable<Fault> Faults(IReadOnlyList<Size> sizes)
    {
        var count = Math.Min(sizes.Count, Levels);
        for (var level = 0; level < count; level++)
        {
            // None is larger than a later one by more than a tenth.
            for (var later = level + 1; later < count; later++)
            {
                if (10 * sizes[level].Vehicles > 11 * sizes[later].Vehicles)
                    yield return new Fault(level, later, "has more than a tenth more vehicles than");
                if (10 * sizes[level].Passengers > 11 * sizes[later].Passengers)
                    yield return new Fault(level, later, "has more than a tenth more passengers than");
            }

            // None has more than half as many vehicles again as the one before.
            if (level >= FirstHeldInCheck && 2 * sizes[level].Vehicles > 3 * sizes[level - 1].Vehicles)
                yield return new Fault(level, level - 1, "has more than one and a half times the vehicles of");
        }
    }

    /// <summary>
    /// How many rules a level at a place in the opening would break among the kept versions of the others; faults between
    /// two others are not its own, and are not counted.
    /// </summary>
    public static Func<BusLevelSO, int> Judge(int index, IReadOnlyList<Recipe> kept)
    {
        if (index >= Levels)
            return _ => 0;

        var sizes = kept.Take(Levels).Select(recipe => Size.Of(LevelComposer.Compose(recipe))).ToArray();
        return level =>
        {
            sizes[index] = Size.Of(level);
            return Faults(sizes).Count(fault => fault.Level == index || fault.Against == index);
        };
    }
}
