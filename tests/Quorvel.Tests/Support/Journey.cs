using Quorvel.Tools;

namespace Quorvel.Tests;

/// <summary>Base of tests that drive the whole game. An error that a test leaves in the game's log fails it.</summary>
public abstract class Journey : IDisposable
{
    private Driver? game;

    protected Driver Game => game ?? throw new InvalidOperationException("No game has been prepared.");

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        End();
    }

    /// <summary>Makes a game whose save and stand-ins can still be arranged; <see cref="Driver.Start"/> starts it.</summary>
    protected Driver Prepare(DriverOptions? options = null)
    {
        End();
        return game = new Driver(options);
    }

    /// <summary>Starts a game, on a fresh install or at a 0-based level.</summary>
    protected Driver Start(int? level = null) => Prepare(new DriverOptions { Level = level }).Start();

    /// <summary>The lines of analytics.jsonl that report an event.</summary>
    protected List<string> Reported(string eventName) =>
        [.. File.ReadLines(Game.Services.AnalyticsFile.Path).Where(line => line.Contains($"\"name\":\"{eventName}\""))];

    private void End()
    {
        var ended = game;
        game = null;
        ended?.Dispose();
        Assert.Empty(ended?.Log.Errors ?? []);
    }
}
