using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Desktop;

/// <summary>Steps and draws a stage until its window is closed or the process is told to end.</summary>
internal sealed class GameLoop(Window window, Stage stage, FrameRenderer renderer, Loudspeaker loudspeaker, IDevice device)
{
    /// <summary>What the log says once the first frame after loading is on the screen; the benchmark waits for it.</summary>
    public const string PlayableNote = "The first playable frame is shown.";

    private readonly WindowEvents events = new(window, stage);
    private bool isPlayable;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        window.SyncToDisplay(true);

        // Each round steps before it sleeps or ends, so that the game hears of either in time to save.
        var lastStep = Stopwatch.GetTimestamp();
        while (true)
        {
            events.Pump();
            var now = Stopwatch.GetTimestamp();
            stage.Step(Stopwatch.GetElapsedTime(lastStep, now).TotalSeconds);
            lastStep = now;
            if (events.IsClosing)
                return;

            if (events.IsMinimised)
                Sleep();
            else
                Show(frameStart: now);
        }
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.RequestQuit();
    }

    private void NoteWhenPlayable()
    {
        if (isPlayable || !CanvasLoading.IsDoneLoading)
            return;

        isPlayable = true;
        stage.Host.Log.Write(LogLevel.Debug, PlayableNote);
    }

    private void Sleep()
    {
        loudspeaker.SetPaused(true);
        events.SleepWhileMinimised();
        loudspeaker.SetPaused(events.IsClosing);
    }

    // Not every driver waits for the display, so the frame rate is held here too, with a margin for those that do.
    private void Show(long frameStart)
    {
        const double Margin = 0.95;
        renderer.Draw(framebuffer: 0, window.Viewport);
        window.Present();
        NoteWhenPlayable();

        var rate = device.TargetFrameRate > 0 ? device.TargetFrameRate : device.RefreshRate;
        var spare = TimeSpan.FromSeconds(Margin / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }
}
