using System.Diagnostics;
using Quorvel.Desktop;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>Times start-up from outside: the tool starts itself again, and the copy says when it has got far enough.</summary>
internal static class StartProbe
{
    public const string OptionName = "--probe";

    private const int Tries = 5;

    public enum Goal
    {
        Window,
        Play,
    }

    /// <summary>The median milliseconds from starting a process, on a fresh install, until it reaches the goal.</summary>
    public static double Time(Goal goal) => Enumerable.Range(0, Tries).Select(_ => TimeOnce(goal)).Median();

    /// <summary>In the copy: goes as far as the goal, the way that the real program does, and says so.</summary>
    public static int Reach(Goal goal)
    {
        if (goal == Goal.Window)
        {
            using var window = new Window(LevelBench.Size);
            window.Present();
            Console.WriteLine();
            return 0;
        }

        _ = Task.Run(async () =>
        {
            while (!CanvasLoading.IsDoneLoading)
                await Task.Delay(1);
            Console.WriteLine();
        });
        return Launcher.Run(Environment.CurrentDirectory, LevelBench.Size, link: null);
    }

    private static double TimeOnce(Goal goal)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-");
        var start = OwnProgram.StartInfo($"bench {OptionName} {goal}");
        start.WorkingDirectory = folder.FullName;
        if (!LevelBench.HasDisplay)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var watch = Stopwatch.StartNew();
        using var copy = Process.Start(start)!;
        _ = copy.StandardOutput.ReadLine() ?? throw new DriverException($"The game ended before it reached {goal}.");
        watch.Stop();
        copy.Kill();
        copy.WaitForExit();
        folder.Delete(recursive: true);
        return watch.Elapsed.TotalMilliseconds;
    }
}
