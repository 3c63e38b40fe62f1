/*
 * Builds the command tree that makes, tunes and checks the campaign, and runs whichever subcommand
 * was given. Tune and Generate meet in the working copy that Repository finds: Tune keeps a recipe
 * there for each level, and Generate composes its files from those recipes, so new tuning reaches
 * content/ only when generate runs afterwards. Check hands the chosen levels to a CampaignCheck
 * and turns its conclusion into the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quorvel.Tools;

/// <summary>"levels": makes the campaign, tunes it, and checks it.</summary>
public static class LevelsVerb
{
    /// <summary>
    /// The tuning plays on seeds below 0, so a check on any usual seed meets passengers that the tuning never saw.
    /// </summary>
    private const int TuningSeed = -1000;

    /// <summary>The working copy that the tools were built in.</summary>
    public static string Repository
    {
        get
        {
            // The climb starts at the running program's folder, not the current directory, so the
            // caller's location does not matter.
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Quorvel.slnx")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools are not inside a working copy.");
            return folder.FullName;
        }
    }

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var plays = new Option<int>("--plays") { HelpName = "K", Description = "Of each level", DefaultValueFactory = _ => 8 };
        plays.Validators.Add(given => Require(given, given.GetValueOrDefault<int>() > 0, "--plays must be at least 1."));
        var only = new Option<int[]>("--only")
        {
            HelpName = "A-B",
            Description = "Only these levels, counted from 0",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseRange,
        };
        // A missing --only and an empty list both mean the whole campaign.
        int[] Chosen(ParseResult given) =>
            given.GetValue(only) is [_, ..] chosen ? chosen : [.. Enumerable.Range(0, CampaignPlan.LevelCount)];

        var generate = new Command("generate", "Writes content/levels/ and content/campaign.json from fixed seeds.");
        generate.SetAction(_ => Generate());
        var tune = new Command("tune", "Finds, for 'generate', a variant of each level that is as hard as it says.") { only };
        tune.SetAction(given => Tune(Chosen(given)));
        var check = new Command("check", "Validates and plays the levels.") { seed, plays, only };
        check.SetAction(given =>
            Check(new CampaignCheck(given.GetValue(seed), given.GetValue(plays), Console.Out), Chosen(given)));
        return new Command("levels", "Makes and checks the campaign.") { generate, tune, check };
    }

    private static void Generate()
    {
        Directory.CreateDirectory(Path.Combine(Repository, "content", "levels"));
        // Paths are relative to content/, and a file that already exists is overwritten.
        foreach (var (path, text) in CampaignWriter.Files(Tuning.Recipes(Repository)).Concat(MinigameComposer.Files()))
            File.WriteAllText(Path.Combine(Repository, "content", path), text);
        Console.WriteLine($"levels={CampaignPlan.LevelCount + MinigameComposer.Recipes.Length}");
    }

    private static void Tune(int[] indexes)
    {
        foreach (var index in indexes)
        {
            // Each level has a seed of its own (level 7 plays on -1007), so its seed does not
            // depend on which other levels were chosen.
            using var track = new TestTrack(TuningSeed - index);
            // The recipes are asked for again on each pass, after the last level's Keep, so a
            // search is not handed a list from before the loop.
            var (recipe, wins) = Tuning.Search(CampaignPlan.Recipes[index], track, Tuning.Recipes(Repository));
            Tuning.Keep(Repository, recipe);
            Console.WriteLine(
                $"level {index} {recipe.Shape.Name}: variant {recipe.Variant}, pressure {recipe.Pressure}, wins {wins:0.00}");
        }

        Console.WriteLine($"levels={indexes.Length}");
    }

    private static int Check(CampaignCheck check, int[] indexes)
    {
        Array.ForEach(indexes, check.Check);
        // The minigames belong to a full check only. A range holds no level twice, so an equal
        // length means that all were chosen, even if --only spelled them out.
        if (indexes.Length == CampaignPlan.LevelCount)
            MinigameCheck.CheckAll(check, Console.Out);
        return check.Conclude() ? 0 : 1;
    }

    private static int[] ParseRange(ArgumentResult given)
    {
        // Text that is no number becomes -1, which the range test refuses: "-3" splits into an
        // empty end and 3, and so fails.
        var ends = Array.ConvertAll(given.Tokens[0].Value.Split('-'), end => int.TryParse(end, out var number) ? number : -1);
        // A single number is both first and last end, so "4" gives level 4 alone, while "3-5"
        // gives 3, 4 and 5.
        var isRange = ends.Length <= 2 && ends[0] >= 0 && ends[0] <= ends[^1] && ends[^1] < CampaignPlan.LevelCount;
        Require(given, isRange, $"--only takes A-B, from 0 to {CampaignPlan.LevelCount - 1}.");
        return isRange ? [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)] : [];
    }

    private static void Require(SymbolResult given, bool isMet, string complaint)
    {
        if (!isMet)
            given.AddError(complaint);
    }
}
