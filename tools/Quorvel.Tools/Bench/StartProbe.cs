using System.Diagnostics;
using Quorvel.Desktop;

namespace Quorvel.Tools;

/// <summary>
/// Times start-up from outside. The baseline is the tool started again to open a bare window; the game is the published
/// program on a fresh data folder, which has reached play when its log says that the first playable frame is shown.
/// </summary>
internal static class StartProbe
{
    public const string OptionName = "--probe";

    private const int Tries = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>The median milliseconds from starting a process until it has shown a bare window.</summary>
    public static double TimeWindow() => Median(folder =>
    {
        var start = OwnProgram.StartInfo($"bench {OptionName}");
        start.WorkingDirectory = folder;
        return start;
    }, (copy, _) => copy.StandardOutput.ReadLine() is not null);

    /// <summary>The median milliseconds from starting the published game until its first level can be played.</summary>
    public static double TimePlay(string program) => Median(folder =>
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])["--data", folder, "--size", $"{LevelBench.Size.Width}x{LevelBench.Size.Height}"])
            start.ArgumentList.Add(argument);
        return start;
    }, (copy, folder) => WaitForNote(copy, Path.Combine(folder, "logs", "quorvel.log")));

    /// <summary>In the copy: opens a bare window, shows it, and says so.</summary>
    public static int ShowWindow()
    {
        using var window = new Window(LevelBench.Size);
        window.Present();
        Console.WriteLine();
        return 0;
    }

    private static double Median(Func<string, ProcessStartInfo> describe, Func<Process, string, bool> waitForGoal) =>
        Enumerable.Range(0, Tries).Select(_ => TimeOnce(describe, waitForGoal)).Median();

    private static double TimeOnce(Func<string, ProcessStartInfo> describe, Func<Process, string, bool> waitForGoal)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-");
        var start = describe(folder.FullName);
        if (!LevelBench.HasDisplay)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var watch = Stopwatch.StartNew();
        using var copy = Process.Start(start)!;
        var isReached = waitForGoal(copy, folder.FullName);
        watch.Stop();
        copy.Kill();
        copy.WaitForExit();
        folder.Delete(recursive: true);
        return isReached ? watch.Elapsed.TotalMilliseconds : throw new DriverException($"{start.FileName} never got there.");
    }

    // The log is written through at once; reading it costs the game nothing that it would not pay anyway.
    private static bool WaitForNote(Process copy, string log)
    {
        copy.BeginOutputReadLine();
        copy.BeginErrorReadLine();
        var watch = Stopwatch.StartNew();
        while (!copy.HasExited && watch.Elapsed < Patience)
        {
            if (File.Exists(log) && ReadShared(log).Contains(GameLoop.PlayableNote, StringComparison.Ordinal))
                return true;
            Thread.Sleep(1);
        }

        return false;
    }

    private static string ReadShared(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
