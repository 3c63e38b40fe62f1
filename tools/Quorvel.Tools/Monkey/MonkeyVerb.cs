using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;
using static System.FormattableString;

namespace Quorvel.Tools;

/// <summary>"monkey": random play. One process holds one game, so the runs are shared out among copies of the tool.</summary>
internal static class MonkeyVerb
{
    private const string WorkerOption = "--worker";
    private const int MostWorkers = 4;

    /// <summary>The transit cover is up for less than a frame, and nothing that a player does opens the rating screen.</summary>
    private static readonly string[] NeverSeen = [nameof(CanvasTransit), nameof(CanvasRating)];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "Of the first run", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { HelpName = "R", DefaultValueFactory = _ => 20 };
        var minutes = new Option<int>("--minutes") { HelpName = "M", Description = "Of each run", DefaultValueFactory = _ => 10 };
        runs.Validators.Add(RequirePositive);
        minutes.Validators.Add(RequirePositive);
        var worker = new Option<bool>(WorkerOption) { Hidden = true };
        var verb = new Command("monkey", "Plays at random and looks for faults.") { seed, runs, minutes, worker };
        verb.SetAction(given => given.GetValue(worker)
            ? Work(given.GetValue(seed), given.GetValue(runs), given.GetValue(minutes))
            : Report(ShareOut(given.GetValue(seed), given.GetValue(runs), given.GetValue(minutes))));
        return verb;
    }

    private static void RequirePositive(OptionResult given)
    {
        if (given.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
            given.AddError($"{given.Option.Name} must be at least 1.");
    }

    private static int Work(int firstSeed, int runs, int minutes)
    {
        foreach (var seed in Enumerable.Range(firstSeed, runs))
            Console.WriteLine(Json.Write(MonkeyRun.Play(seed, minutes)));
        return 0;
    }

    private static List<MonkeyRun> ShareOut(int firstSeed, int runs, int minutes)
    {
        var share = (int)Math.Ceiling((double)runs / Math.Min(MostWorkers, Environment.ProcessorCount));
        var work = Enumerable.Range(firstSeed, runs).Chunk(share).Select(seeds => DelegateAsync(seeds, minutes));
        return [.. Task.WhenAll(work).Result.SelectMany(done => done)];
    }

    private static async Task<IEnumerable<MonkeyRun>> DelegateAsync(int[] seeds, int minutes)
    {
        var arguments = Invariant($"monkey {WorkerOption} --seed {seeds[0]} --runs {seeds.Length} --minutes {minutes}");
        using var copy = Process.Start(OwnProgram.StartInfo(arguments))!;
        var reports = (await copy.StandardOutput.ReadToEndAsync()).Split('\n');
        return seeds.Select((seed, i) => Json.TryRead<MonkeyRun>(reports.ElementAtOrDefault(i), out var run)
            ? run
            : new MonkeyRun { seed = seed, fault = "The process died in this run, or in one before it." });
    }

    private static int Report(List<MonkeyRun> runs)
    {
        var failed = runs.FindAll(run => run.fault is not null);
        if (failed.MinBy(run => run.script.Count) is { } shortest)
            Console.WriteLine(string.Join('\n', [$"# drive --seed {shortest.seed} repeats one failure:", .. shortest.script]));
        foreach (var run in failed)
            Console.Error.WriteLine($"--seed {run.seed} --runs 1: {run.fault}");

        var reached = runs.SelectMany(run => run.screens).ToHashSet();
        var missed = typeof(UICanvasPrime).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(UICanvasPrime)) && !reached.Contains(type.Name))
            .Select(type => type.Name)
            .Except(NeverSeen);
        Console.WriteLine($"# never reached: {string.Join(' ', missed.Order().DefaultIfEmpty("none"))}");

        var (taps, stuck) = (runs.Sum(run => run.taps), failed.Count(run => run.isStuck));
        Console.WriteLine($"runs={runs.Count} taps={taps} screens={reached.Count} errors={failed.Count - stuck} stuck={stuck}");
        return failed.Count == 0 ? 0 : 1;
    }
}
