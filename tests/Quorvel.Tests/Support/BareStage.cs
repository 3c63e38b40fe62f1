using Microsoft.Extensions.Time.Testing;

// The current stage and the game's single instances are static.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Quorvel.Tests;

/// <summary>Base of tests that need a running stage but no game. An error that a test leaves in the log fails it.</summary>
public abstract class BareStage : ILog, IContent, IDisposable
{
    protected const double FrameSeconds = 1.0 / 60;

    protected BareStage()
    {
        Stage = new Stage(new Host { Log = this, Clock = Clock, Content = this }, seed: 1);
        Stage.AddScene(Scene);
    }

    protected Stage Stage { get; }

    protected Scene Scene { get; } = new("Test");

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    protected Dictionary<string, string> Files { get; } = [];

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    void ILog.Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }

    string? IContent.Read(string path) => Files.GetValueOrDefault(path);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step(FrameSeconds);
    }

    protected void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));
}
