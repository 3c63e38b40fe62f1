using Quorvel.Game.Core;

namespace Quorvel.Tools;

/// <summary>Starts games for the galleries, takes their pictures, and notes what is wrong in them.</summary>
public sealed class Studio(string folder, DriverOptions options) : IDisposable
{
    private readonly Inspector inspector = new();
    private Driver? game;

    public Driver Game => game ?? throw new DriverException("The studio has no game.");

    public HashSet<string> ScreensShown { get; } = [];

    public int Pictures { get; private set; }

    public SortedSet<string> Clipped => inspector.Clipped;

    public SortedSet<string> Missing => inspector.Missing;

    public List<string> Errors { get; } = [];

    /// <summary>When set, only the pictures with this in their names are taken.</summary>
    public string? Only { get; init; }

    /// <summary>Ends the game before, and makes a new one at a 0-based level, which has yet to be started.</summary>
    public Driver Prepare(int? level = null, DateTime? now = null)
    {
        EndGame();
        return game = new Driver(options with { Level = level, Now = now ?? options.Now });
    }

    public Driver Start(int? level = null, DateTime? now = null) => Prepare(level, now).Start();

    /// <summary>Lets an open screen settle, and takes its picture as "CanvasName-state.png".</summary>
    public void Shot<T>(string? state = null, double settleSeconds = 0.6) where T : UICanvasPrime
    {
        Game.UntilOpen<T>();
        Game.Wait(settleSeconds);
        Shot(state is null ? typeof(T).Name : $"{typeof(T).Name}-{state}");
    }

    /// <summary>Takes a picture of this very frame.</summary>
    public void Shot(string name)
    {
        if (Only is not null && !name.Contains(Only, StringComparison.OrdinalIgnoreCase))
            return;

        Game.Shot(Path.Combine(folder, $"{name}.png"));
        inspector.Inspect(Game);
        ScreensShown.UnionWith(
            Game.Screens.Select(screen => screen.GetType().Name).Where(screen => screen == name.Split('-')[0]));
        Pictures++;
    }

    public void EndGame()
    {
        Errors.AddRange(game?.Log.Errors ?? []);
        game?.Dispose();
        game = null;
    }

    public void Dispose()
    {
        EndGame();
        inspector.Dispose();
    }
}
