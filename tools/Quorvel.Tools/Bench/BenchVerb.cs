using System.CommandLine;
using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>"bench": how fast and how small the game is, on its heaviest level. Each ratio is measured within the run.</summary>
internal static class BenchVerb
{
    private const double Megabyte = 1024 * 1024;

    public static Command Create()
    {
        var probe = new Option<StartProbe.Goal?>(StartProbe.OptionName) { Hidden = true };
        var verb = new Command("bench", "Measures the game. Run it in Release, on a display (Xvfb will do) and an idle machine.")
        {
            probe,
        };
        verb.SetAction(given => given.GetValue(probe) is { } goal ? StartProbe.Reach(goal) : Run());
        return verb;
    }

    private static int Run()
    {
        using var bench = new LevelBench();
        var (toWindow, toPlay) = (StartProbe.Time(StartProbe.Goal.Window), StartProbe.Time(StartProbe.Goal.Play));
        var frames = bench.DrawPlay();
        var (empty, memory) = (bench.DrawNothing(), Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        var speed = bench.SimulatePlay();
        var (load, growth) = bench.EnterOften();

        Print($"level {bench.Level + 1}: a frame {frames.Milliseconds:0.00} ms, an empty one {empty:0.00} ms");
        Print($"start-up: {toPlay:0} ms to play, {toWindow:0} ms to a bare window");
        bench.Errors.ForEach(Console.Error.WriteLine);
        Print($"sim_speed={speed:0} frame_vs_empty={frames.Milliseconds / empty:0.0} start_vs_window={toPlay / toWindow:0.0} ",
            $"triangles={frames.Triangles} bytes_per_frame={frames.Bytes:0} load_ms={load:0.0} ",
            $"memory_mb={memory:0} heap_growth_mb={growth / Megabyte:0.0}");
        return bench.Errors.Count == 0 ? 0 : 1;
    }

    private static void Print(params FormattableString[] pieces) =>
        Console.WriteLine(string.Concat(pieces.Select(FormattableString.Invariant)));
}
