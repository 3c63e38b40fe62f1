/*
 * Measures frame cost, simulation speed, level entry and heap growth on one game and one window.
 * Play is the common loop: it enters the level, lets a CarefulPlayer choose taps and times the
 * frame action it is given, either a drawn frame or a bare step. Every call of Play begins with a
 * fresh entry, so the measurements do not continue each other's boards. Cost does the timing, and
 * whatever runs outside it is free.
 */
using System.Diagnostics;
using Quorvel.Desktop;
using Quorvel.Game.Core;
using Silk.NET.OpenGL;

namespace Quorvel.Tools;

/// <summary>The heaviest level, played by taps on a real save. Only the game is timed, never the player's thinking.</summary>
internal sealed class LevelBench : IDisposable
{
    /// <summary>
    /// StartProbe uses this size for its window and for the published game too, so that the times
    /// compare like with like.
    /// </summary>
    public static readonly (int Width, int Height) Size = (540, 960);

    private const int WarmUpFrames = 300;
    private const int DrawnFrames = 900;
    private const int SimulatedFrames = 36_000;
    private const int FewEntries = 20;
    private const int ManyEntries = 200;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-");
    private readonly Driver game;
    private readonly Window window = new(Size, isOffscreen: !HasDisplay);
    private readonly FrameRenderer renderer;
    private CarefulPlayer player = new();

    public LevelBench()
    {
        if (!HasDisplay)
            Console.Error.WriteLine("With no display nothing is swapped, so frame_vs_empty comes out far too high.");

        // With sync on, a swap would wait for the display, and the times would show its refresh
        // rate.
        window.SyncToDisplay(false);
        game = new Driver(new DriverOptions { DataPath = folder.FullName, Level = 1 }).Start();
        renderer = new FrameRenderer(window, game.Content, game.Settings.antialiasing);
        // Reads every level of the campaign; of several with equally many vehicles, the first is
        // taken.
        Level = Enumerable.Range(0, LevelDataFragment.cur.Campaign.levelCount)
            .MaxBy(position => Campaign.ReadLevel(Campaign.FileOf(position)).busPosDatas.Count);
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is not null
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;

    /// <summary>The one with the most vehicles in its lot, from 0.</summary>
    public int Level { get; }

    public List<string> Errors => game.Log.Errors;

    /// <summary>
    /// Whole frames of the level's opening moves: the median time, the most triangles, and the mean allocation.
    /// </summary>
    public (double Milliseconds, int Triangles, double Bytes) DrawPlay()
    {
        // These costs are dropped, so that first-use work such as compilation does not count.
        Play(WarmUpFrames, Draw);
        var triangles = 0;
        // The triangles are read after each frame, outside its timed part.
        var costs = Play(DrawnFrames, Draw, after: () => triangles = Math.Max(triangles, renderer.DrawList.TriangleCount));
        return (costs.Select(cost => cost.Milliseconds).Median(), triangles, costs.Average(cost => cost.Bytes));
    }

    /// <summary>The median milliseconds of a frame that only clears and swaps.</summary>
    public double DrawNothing() => Enumerable.Range(0, DrawnFrames).Select(_ => Cost.Of(() =>
    {
        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // Clearing respects the scissor, so one left on from drawing would clear just part of the
        // window.
        window.Gl.Disable(EnableCap.ScissorTest);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        Swap();
    }).Milliseconds).Median();

    /// <summary>Simulated seconds per real second, with no drawing.</summary>
    public double SimulatePlay() =>
        1000.0 * SimulatedFrames / Driver.FramesPerSecond
        / Play(SimulatedFrames, () => game.Step()).Sum(cost => cost.Milliseconds);

    /// <summary>
    /// The median milliseconds of entering the level, and how far the live heap grows between few entries and many.
    /// </summary>
    public (double Milliseconds, long GrowthBytes) EnterOften()
    {
        var (times, early) = (new List<double>(ManyEntries), 0L);
        for (var entry = 1; entry <= ManyEntries; entry++)
        {
            times.Add(Cost.Of(Enter).Milliseconds);
            game.Wait(2);
            // What the first 20 entries load and keep is not counted as growth; the result is what
            // the next 180 add.
            if (entry == FewEntries)
                early = LiveHeap();
        }

        return (times.Median(), LiveHeap() - early);
    }

    public void Dispose()
    {
        // The renderer goes before the window it draws on, and the folder last, once the game that
        // keeps its data there is gone.
        renderer.Dispose();
        window.Dispose();
        game.Dispose();
        folder.Delete(recursive: true);
    }

    private long LiveHeap()
    {
        // The log's own lines would otherwise count as growth of the game.
        game.Log.Debug.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private void Enter()
    {
        // Must be set before going into the game, which enters the level that the save names.
        LevelDataFragment.cur.gameData.level = Level;
        GrandManager.ins.InToGame();
        game.Step();
    }

    private List<Cost> Play(int frames, Action frame, Action? after = null)
    {
        List<Cost> costs = new(frames);
        while (costs.Count < frames)
        {
            // Entering happens outside Cost, so a won or lost board starts again without adding to
            // any frame.
            if (costs.Count == 0 || BoardPlayer.IsWon || BoardPlayer.IsLost)
            {
                Enter();
                player = new CarefulPlayer();
            }

            if (player.NextTap() is { } bus && game.CanTap(bus))
            {
                // Goes straight to the input because Driver.Tap would step two frames itself, and
                // those would escape the timing.
                game.Stage.Input.PointerDown(game.PointOn(bus));
                game.Stage.Input.PointerUp(game.PointOn(bus));
            }

            costs.Add(Cost.Of(frame));
            after?.Invoke();
        }

        return costs;
    }

    private void Draw()
    {
        game.Step();
        renderer.Draw(framebuffer: 0, window.Viewport);
        Swap();
    }

    private void Swap()
    {
        window.Present();
        // Waits until the graphics commands are done, so their work falls within the frame that
        // issued them.
        window.Gl.Finish();
    }

    /// <summary>What a piece of work took.</summary>
    private readonly record struct Cost(double Milliseconds, long Bytes)
    {
        public static Cost Of(Action work)
        {
            // Allocation is counted for the current thread alone; work on other threads adds time
            // but no bytes.
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            work();
            return new Cost(
                Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
    }
}
