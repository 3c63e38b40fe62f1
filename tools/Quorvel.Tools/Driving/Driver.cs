using System.Runtime.CompilerServices;
using Quorvel.Desktop;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;
using Quorvel.Services;

namespace Quorvel.Tools;

/// <summary>Runs the real game on simulated time, for tools and tests. Only one can run at a time.</summary>
/// <remarks>Between making it and <see cref="Start"/>, the store, the settings and the stand-ins can be prepared.</remarks>
public sealed partial class Driver : IDisposable
{
    public const int FramesPerSecond = 60;

    private const double FrameSeconds = 1.0 / FramesPerSecond;
    private const double Patience = 120;

    private readonly DriverOptions options;
    private Stage? stage;
    private Screenshots? screenshots;

    public Driver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        Clock = new DrivenClock(options.Now);
        Folder = new DataFolder(options.DataPath ?? Directory.CreateTempSubdirectory("quorvel-").FullName);
        Store = options.DataPath is null ? new MemoryStore() : new SqliteStore(Folder, Log);
        Settings = SettingsFile.Load(Folder, Log.Warnings.Add);
        Device = new DrivenDevice { Language = options.Language };
        if (options.DataPath is not null)
            Device.Id = Folder.ReadDeviceId(Log);
        Services = new LocalServices(Folder, Settings, Store, Device);
        if (options.Level is { } level)
            Store.Set(nameof(LevelDataFragment), Json.Write(new LevelDataFragment.Data { level = level }));
    }

    /// <summary>Raised after every frame, of this boot and of later ones.</summary>
    public event Action? Stepped;

    public Stage Stage => stage ?? throw new DriverException("The game has not been started.");

    public DrivenClock Clock { get; }

    public DataFolder Folder { get; }

    public IKeyValueStore Store { get; }

    public Settings Settings { get; }

    public DrivenDevice Device { get; }

    public LocalServices Services { get; private set; }

    public MemoryLog Log { get; } = new();

    /// <summary>The shipped files; a test may put others in their place before the start.</summary>
    public IContent Content { get; set; } = new ContentFolder();

    /// <summary>The loudspeaker; a test may put its own ear in its place before the start.</summary>
    public ISoundOutput Sound { get; set; } = new Silence();

    /// <summary>The open screens, from back to front.</summary>
    public IEnumerable<UICanvasPrime> Screens =>
        Stage.Root.FindAll<UICanvasPrime>().Where(screen => screen.IsActive).OrderBy(screen => screen.SortingOrder);

    /// <summary>The classes of the open screens, in no order; cheap enough to ask in every frame.</summary>
    public IEnumerable<string> OpenScreenNames => (UIManager.InsOrNull?.UICanvasList.Values ?? [])
        .Where(screen => screen.IsOpening())
        .Select(screen => screen.GetType().Name)
        .Concat(CanvasLoading.IsDoneLoading ? [] : [nameof(CanvasLoading)]);

    /// <summary>Boots the game and stops before its first frame.</summary>
    public Driver Boot()
    {
        Device.Reboot();
        stage = Services.StartGame(new Host { Log = Log, Clock = Clock, Content = Content, Sound = Sound }, options.Seed);
        if (Store is SqliteStore saved)
            stage.FrameEnded += saved.Commit;
        return this;
    }

    /// <summary>Boots the game and runs it until the loading screen has gone.</summary>
    public Driver Start() => Boot().UntilLoaded();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // A real server answers in real time, and must not be timed out by a clock that races ahead of it.
            if (Services.Web.InFlight > 0)
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Stage.Step(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Steps until a condition holds; false when it still does not after so many seconds.</summary>
    public bool TryUntil(Func<bool> condition, double seconds = Patience)
    {
        for (var left = seconds * FramesPerSecond; left > 0 && !condition(); left--)
            Step();
        return condition();
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition))
            throw Failure($"Waited in vain for {what}.");
    }

    public T UntilOpen<T>() where T : UICanvasPrime
    {
        Until(IsOpen<T>, typeof(T).Name);
        return Screens.OfType<T>().First();
    }

    public bool IsOpen<T>() where T : UICanvasPrime =>
        UIManager.InsOrNull?.IsUICanvasOpened<T>() is true
            || (typeof(T) == typeof(CanvasLoading) && !CanvasLoading.IsDoneLoading);

    /// <summary>Writes a PNG of this frame. The first one opens an offscreen OpenGL context.</summary>
    public void Shot(string path) =>
        (screenshots ??= new Screenshots(Content, options.Size.Width, options.Size.Height, Settings.antialiasing)).Save(path);

    public void Dispose()
    {
        screenshots?.Dispose();
        Services.Dispose();
        (Store as IDisposable)?.Dispose();
        if (options.DataPath is null)
            Directory.Delete(Folder.Path, recursive: true);
    }

    internal DriverException Failure(string message)
    {
        var open = string.Join(", ", Screens.Select(screen => screen.Name));
        return new DriverException(string.Join('\n', [$"{message} Open: {open}.", .. Log.Errors.Take(1)]));
    }

    private Driver UntilLoaded()
    {
        Until(() => CanvasLoading.IsDoneLoading, "the end of loading");
        return this;
    }
}
