/*
 * Checks levels against the rules, has them played by a careful and a random player, and judges
 * the win rates. Each Check writes a row and adds to the totals held in the fields; Conclude reads
 * those totals, so it must come after the last Check. Count is the one place where levels, faults
 * and unwinnable levels are tallied, whichever way a check ends.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;

namespace Quorvel.Tools;

/// <summary>Validates and plays the shipped levels, a row for each, and sums them up.</summary>
public sealed class CampaignCheck(int seed, int plays, TextWriter output)
{
    /// <summary>
    /// Limit on careful plays, the first batch included, while no win has been seen.
    /// </summary>
    private const int PlaysToFindAWin = 40;
    /// <summary>
    /// Up to this index, every careful play must be won; beyond it, one win is enough.
    /// </summary>
    private const int LastSureLevel = 3;

    /// <summary>With fewer plays than this, a rate says too little to fail on.</summary>
    private const int TellingPlays = 200;

    private readonly Dictionary<BusMapHardness, LevelReport> byHardness = [];
    /// <summary>
    /// Sum of the reports from FirstPuzzle on, from which the random player's rate is judged.
    /// </summary>
    private LevelReport puzzles;
    private int levels, invalid, unwinnable;

    /// <summary>Checks the campaign's level at a position.</summary>
    public void Check(int index)
    {
        // Gives each level its own repeatable seed: with 100 levels, seed 2 and index 5 make 205.
        // Indexes below LevelCount never run into the next seed's range.
        using var track = new TestTrack(seed * CampaignPlan.LevelCount + index);
        try
        {
            Check(Campaign.ReadLevel(Campaign.FileOf(index)), index, track);
        }
        catch (InvalidDataException exception)
        {
            // A level that can't be read counts as invalid; passing true keeps it from being
            // counted as unwinnable as well.
            Count($"level {index}", [exception.Message], isWinnable: true);
        }
    }

    public void Check(BusLevelSO level, int index, TestTrack track)
    {
        var name = $"level {index}";
        List<string> faults = [.. LevelRules.Check(level, index).Select(rule => $"breaks the rule: {rule}")];
        if (faults.Count > 0)
        {
            // A level that breaks a rule is not played, so it stays out of the win rates.
            Count(name, faults, isWinnable: true);
            return;
        }

        // Random plays are half the careful ones, rounded up: 5 plays give 3.
        var report = LevelReport.Of(level, index, track, plays, randomPlays: (plays + 1) / 2);
        byHardness[level.busMapHardness] = byHardness.GetValueOrDefault(level.busMapHardness) + report;
        puzzles += index >= CampaignPlan.FirstPuzzle ? report : default;

        // Extra plays go into a copy, one at a time, until a win or the limit. With 10 plays and
        // no win, up to 30 more follow. They stay out of the rates, which would be skewed by plays
        // that stop at the first win.
        var more = report;
        while (more.CarefulWins == 0 && more.CarefulPlays < PlaysToFindAWin)
            more += LevelReport.Of(level, index, track, carefulPlays: 1, randomPlays: 0);

        // Read after the extra plays, so that errors from those count too.
        faults.AddRange(track.Game.Log.Errors);
        if (more.Broken > 0)
            faults.Add("a play hung, or was won with passengers left");

        var size = $"{level.busPosDatas.Count,2} vehicles {level.GetColorNum(),2} colours";
        var wins = FormattableString.Invariant($"careful {report.CarefulRate:0.00}  random {report.RandomRate:0.00}");
        output.WriteLine($"{name,-9} {level.busMapHardness,-9} {size}  {wins}  {level.mapType}; {LevelRules.MechanicsOf(level)}");
        // With 9 wins in 10, level 3 fails and level 4 passes.
        Count(name, faults, isWinnable: index <= LastSureLevel ? more.CarefulWins == more.CarefulPlays : more.CarefulWins > 0);
    }

    /// <summary>Adds a level to the figures, and says what is wrong with it.</summary>
    public void Count(string name, List<string> faults, bool isWinnable)
    {
        levels++;
        invalid += faults.Count > 0 ? 1 : 0;
        unwinnable += isWinnable ? 0 : 1;
        // The lost level gets a line of its own but doesn't raise the invalid count, which was
        // taken from the faults alone.
        foreach (var fault in isWinnable ? faults : [.. faults, "the careful player does not win it"])
            output.WriteLine($"{name}: {fault}");
    }

    /// <summary>Writes the last line, and says whether all is well.</summary>
    public bool Conclude()
    {
        var (easy, hard, superHard) =
            (Careful(BusMapHardness.Easy), Careful(BusMapHardness.Hard), Careful(BusMapHardness.SuperHard));
        (string Name, int Plays, float Rate, float Least, float Most)[] rates =
        [
            ("easy", easy.CarefulPlays, easy.CarefulRate, 0.85f, 1),
            ("hard", hard.CarefulPlays, hard.CarefulRate, 0.35f, 0.7f),
            ("superhard", superHard.CarefulPlays, superHard.CarefulRate, 0.1f, 0.4f),
            ("random", puzzles.RandomPlays, puzzles.RandomRate, 0, 0.2f),
        ];
        // Both bounds are allowed values. A hard rate of 0.75 is astray over 200 plays, but passes
        // over 199.
        var astray =
            rates.Where(rate => rate.Plays >= TellingPlays && (rate.Rate < rate.Least || rate.Rate > rate.Most)).ToList();
        astray.ForEach(
            rate => output.WriteLine(FormattableString.Invariant($"{rate.Name} should lie from {rate.Least} to {rate.Most}")));

        // A group without plays is shown as 0.00, and its rate is not used.
        var figures = rates.Select(rate => FormattableString.Invariant($"{rate.Name}={(rate.Plays > 0 ? rate.Rate : 0):0.00}"));
        output.WriteLine($"levels={levels} invalid={invalid} unwinnable={unwinnable} {string.Join(' ', figures)}");
        // None of the three counts can be negative, so the sum is zero only when all are.
        return invalid + unwinnable + astray.Count == 0;
    }

    private LevelReport Careful(BusMapHardness hardness) => byHardness.GetValueOrDefault(hardness);
}
