using System.Globalization;
using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>
/// Which variant of each recipe ships, and at what pressure. Only play can tell, so the choices are kept in a file.
/// </summary>
public static class Tuning
{
    private const string FilePath = "tools/Quorvel.Tools/Levels/Generation/tuning.txt";
    private const int FirstPlays = 6;
    private const int Plays = 20;
    private const int MostTries = 72;
    private const int OpenLotTries = 32;

    /// <summary>The plan with the kept choices filled in.</summary>
    public static List<Recipe> Recipes(string repository)
    {
        var recipes = CampaignPlan.Recipes.ToList();
        foreach (var line in File.ReadLines(Path.Combine(repository, FilePath)).Where(line => !line.StartsWith('#')))
        {
            var numbers = Array.ConvertAll(line.Split(' '), number => int.Parse(number, CultureInfo.InvariantCulture));
            recipes[numbers[0]] = recipes[numbers[0]] with { Variant = numbers[1], Pressure = numbers[2] };
        }

        return recipes;
    }

    /// <summary>Writes one choice back. Runs on different levels may do so side by side.</summary>
    public static void Keep(string repository, Recipe recipe)
    {
        using var turn = new Mutex(initiallyOwned: false, @"Global\quorvel-tuning");
        turn.WaitOne();
        var recipes = Recipes(repository);
        recipes[recipe.Index] = recipe;
        File.WriteAllLines(
            Path.Combine(repository, FilePath),
            ["# level variant pressure; written by 'levels tune'",
                .. recipes.Select(kept => $"{kept.Index} {kept.Variant} {kept.Pressure}")]);
        turn.ReleaseMutex();
    }

    /// <summary>
    /// Tries variants, pressing harder after one too easy and less after one too hard, until one plays as announced and
    /// fits the opening's growth among the <paramref name="kept"/> levels.
    /// </summary>
    public static (Recipe Recipe, float Wins) Search(Recipe recipe, TestTrack track, IReadOnlyList<Recipe> kept)
    {
        var outgrows = OpeningGrowth.Judge(recipe.Index, kept);
        if (recipe.Index == CampaignPlan.RefreshTutorial && OpenestWon(recipe, track, outgrows) is { } open)
            return (open, 1);

        var (least, most, pressure) = AimOf(recipe);
        var (best, bestMiss) = ((recipe, 0f), float.MaxValue);
        for (var variant = 0; variant < MostTries && bestMiss > 0; variant++)
        {
            var candidate = recipe with { Variant = variant, Pressure = pressure };
            var level = LevelComposer.Compose(candidate);
            float Miss(float wins) => Math.Max(0, Math.Max(least - wins, wins - most));

            // Only a promising variant is worth a second look: a longer one where wins are rare, and luck counts for more.
            var plays = recipe.Hardness == BusMapHardness.SuperHard ? 4 * Plays : Plays;
            var report = LevelReport.Of(level, recipe.Index, track, FirstPlays, randomPlays: 0);
            if (Miss(report.CarefulRate) < 0.1f)
                report += LevelReport.Of(level, recipe.Index, track, plays, randomPlays: 3);

            var isTrivial = recipe.Index >= CampaignPlan.FirstPuzzle && !recipe.IsIntroduction && report.RandomWins > 0;
            var wins = Math.Min(report.CarefulRate, least == 1 ? BeginnersRate(level, recipe.Index, track) : 1);
            var outgrown = outgrows(level);
            var miss = Miss(wins) + report.Broken + (isTrivial ? 0.05f : 0) + outgrown;
            if (miss < bestMiss)
                (best, bestMiss) = ((candidate, wins), miss);

            // A level too large for its place is pressed less, like one too hard, as that takes its buses away.
            // Colours are given up slowly: another variant may do without that.
            var step = wins >= least && outgrown == 0 ? 1 : pressure >= 0 || variant % 12 == 11 ? -1 : 0;
            pressure = Math.Clamp(pressure + step, Recipe.LeastPressure, Recipe.MostPressure);
        }

        return best;
    }

    /// <summary>
    /// The Refresh tutorial holds a vehicle back, so it should be an easy level: without buses, and of the variants that
    /// everybody wins, the one whose vehicles have the fewest blockers.
    /// </summary>
    private static Recipe? OpenestWon(Recipe recipe, TestTrack track, Func<BusLevelSO, int> outgrows) => Enumerable
        .Range(0, OpenLotTries)
        .Select(variant => recipe with { Variant = variant, Pressure = -1 })
        .Select(candidate => (Recipe: candidate, Level: LevelComposer.Compose(candidate)))
        .Where(pair => outgrows(pair.Level) == 0)
        .OrderBy(pair => pair.Level.busPosDatas.Average(record => record.weight))
        .FirstOrDefault(pair =>
            LevelReport.Of(pair.Level, recipe.Index, track, Plays, randomPlays: 0) is { Broken: 0, CarefulRate: 1 }
            && BeginnersRate(pair.Level, recipe.Index, track) == 1)
        .Recipe;

    /// <summary>
    /// The levels that teach must also forgive somebody who just takes the nearest vehicle of the right colour.
    /// </summary>
    private static float BeginnersRate(BusLevelSO level, int index, TestTrack track) => Enumerable.Range(0, Plays)
        .Average(play => track.Play(level, index, new CarefulPlayer(plansConsidered: 1), play % 2 == 0) == Outcome.Won ? 1f : 0);

    /// <summary>The share of its plays that the careful player should win, and the pressure to start from.</summary>
    private static (float Least, float Most, int Pressure) AimOf(Recipe recipe) => recipe switch
    {
        { Hardness: BusMapHardness.SuperHard } => (0.22f, 0.39f, 5),
        { Hardness: BusMapHardness.Hard } => (0.42f, 0.67f, 4),
        { IsIntroduction: true } or { Index: < CampaignPlan.FirstPuzzle } => (1, 1, 0),
        _ => (0.9f, 1, 2),
    };
}
