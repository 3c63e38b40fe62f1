/*
 * Defines the "bench" command, which prints two lines for people and one of name=value pairs. The
 * measurements come from LevelBench and StartProbe. The same command with the hidden probe option
 * opens just a bare window; StartProbe starts the tool that way to get its baseline.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>"bench": how fast and how small the game is, on its heaviest level. Each ratio is measured within the run.</summary>
internal static class BenchVerb
{
    private const double Megabyte = 1024 * 1024;

    public static Command Create()
    {
        var probe = new Option<bool>(StartProbe.OptionName) { Hidden = true };
        var published = new Option<string?>("--published")
        {
            HelpName = "DIR",
            Description = "The published game to time the start of; by default it is published first",
        };
        var verb = new Command("bench", "Measures the game. Run it in Release, on a display (Xvfb will do) and an idle machine.")
        {
            probe,
            published,
        };
        verb.SetAction(given => given.GetValue(probe) ? StartProbe.ShowWindow() : Run(given.GetValue(published)));
        return verb;
    }

    private static int Run(string? published)
    {
        // Comes first, so a missing or unpublishable game ends the run before anything is
        // measured.
        var game = PublishedGame.Find(published);
        using var bench = new LevelBench();
        var (toWindow, toPlay) = (StartProbe.TimeWindow(), StartProbe.TimePlay(game));
        var frames = bench.DrawPlay();
        // The peak is read here so that it covers the drawing but not the long simulation and the
        // repeated entries that follow.
        var (empty, memory) = (bench.DrawNothing(), Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        var speed = bench.SimulatePlay();
        var (load, growth) = bench.EnterOften();

        Print($"level {bench.Level + 1}: a frame {frames.Milliseconds:0.00} ms, an empty one {empty:0.00} ms");
        Print($"start-up: {toPlay:0} ms to play in the published game, {toWindow:0} ms to a bare window");
        bench.Errors.ForEach(Console.Error.WriteLine);
        // The ratios compare two times from one run: a 3 ms frame against an empty one of 0.5 ms
        // gives 6.0.
        Print($"sim_speed={speed:0} frame_vs_empty={frames.Milliseconds / empty:0.0} start_vs_window={toPlay / toWindow:0.0} ",
            $"triangles={frames.Triangles} bytes_per_frame={frames.Bytes:0} load_ms={load:0.0} ",
            $"memory_mb={memory:0} heap_growth_mb={growth / Megabyte:0.0}");
        // Errors that the game logged fail the run, though the figures are still printed.
        return bench.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Formats in the invariant culture, so the decimal sign is a point on every machine, and joins
    /// the pieces into one line.
    /// </summary>
    private static void Print(params FormattableString[] pieces) =>
        Console.WriteLine(string.Concat(pieces.Select(FormattableString.Invariant)));
}
