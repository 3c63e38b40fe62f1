namespace Quorvel.Game.Board;

// What the remote configuration and the player's defeats change about a level: its colours and its anchors.
public sealed partial class BusLevelSO
{
    /// <summary>The ordinary colours of the lot, the tunnels and the slide, ascending.</summary>
    public List<JunkColor> GetColors() =>
    [
        .. busPosDatas.Select(record => record.color)
            .Concat(tunnelDataPacks.SelectMany(pack => pack.datas).Select(entry => entry.color))
            .Concat(busSlideDataList.Select(entry => entry.color))
            .Where(color => color.IsOrdinary())
            .Distinct()
            .Order(),
    ];

    public int GetColorNum() => GetColors().Count;

    /// <summary>
    /// Gives the colour that each entry takes in this attempt. Entries of a removed colour take the remaining ones in
    /// turn, so the result must be asked once for each entry, in the order lot, tunnels, slide.
    /// </summary>
    private Func<JunkColor, JunkColor> CastNewColor()
    {
        var (frame, level) = (GrandManager.ins, PuzzleBoard.Level);
        var removed = frame.IsIapCamp() ? frame.GetMinusColorListForIapCamp(level) : frame.GetMinusColorListForNormalCamp(level);
        var census = GetColors();
        var remaining = census.Except(removed).Any() ? [.. census.Except(removed)] : census;
        IReadOnlyList<int> permutation = remaining.Count < 2 ? [0] : LevelDataFragment.cur.GetPermutation(remaining.Count);
        Log.Debug($"CAST COLOR {string.Join(' ', census)} | {string.Join(' ', remaining)} | {permutation.Count} | "
            + $"{string.Join(' ', removed)} | {census.Count} | {census.Intersect(removed).Count()}");

        var convertIndex = 0;
        return color => !color.IsOrdinary()
            ? color
            : remaining[permutation[remaining.Contains(color) ? remaining.IndexOf(color) : ++convertIndex % remaining.Count]];
    }

    /// <summary>The anchors in the order in which they fall due, less the earliest when the level is to be easier.</summary>
    private List<AnchorPoint> GetAnchorPoints() =>
    [
        .. anchorPoints.Select(data => new AnchorPoint(Station.activeBus[data.busIndex], data.anchorPoint))
            .Concat(busSlideAnchorPoints.Select(data => new AnchorPoint(BusSlide.cur.busList[data.busIndex], data.anchorPoint)))
            .OrderBy(anchor => anchor.anchorPoint)
            .Skip(anchorPoints.Length - AnchorsKept()),
    ];

    private int AnchorsKept()
    {
        const float NoPenalty = 0.99f;

        var (frame, progress, level) = (GrandManager.ins, LevelDataFragment.cur, PuzzleBoard.Level);
        var wanted = frame.IsIapCamp()
            ? frame.GetTriggerNumForIapCamp(level, anchorPoints.Length)
            : frame.GetTriggerNumForNormalCamp(level, anchorPoints.Length);
        var share = progress.GetTriggerPercentAfterHardnessPenalty();
        var kept = (int)Math.Round(share * wanted, MidpointRounding.ToEven);
        if (share < NoPenalty)
            kept = Math.Min(kept, wanted - 1);

        Log.Debug($"HARDNESS PENALTY {progress.gameData.hardnessPenaltyCount} {share} {wanted} {kept}");
        return kept;
    }
}
