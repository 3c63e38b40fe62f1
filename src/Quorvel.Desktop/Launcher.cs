/*
 * Starts the program: Run locks the data folder, and only a process that gets the lock goes on to
 * Play, which builds the window, store, services and painters and runs the game loop until it
 * ends. A later process on the same folder goes through GiveWay instead, which hands its link to
 * the running one, where Receive takes it. The exit code is 0 after a game or a successful
 * hand-over, and 1 on display or file trouble or when the running process does not answer.
 */
using Quorvel.Desktop.Painting;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;
using Quorvel.Services;

namespace Quorvel.Desktop;

/// <summary>Puts the window, the files and the local services together, and plays the game on them.</summary>
internal static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(string? dataPath, (int Width, int Height)? size, string? link)
    {
        try
        {
            var folder = new DataFolder(dataPath);
            using var folderLock = FolderLock.TryTake(folder);
            if (folderLock is null)
                return GiveWay(folder, link);

            Play(folder, folderLock, size, link);
            return 0;
        }
        catch (Exception exception) when (exception is DisplayException || exception.IsFileTrouble())
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int GiveWay(DataFolder folder, string? link)
    {
        var running = $"Quorvel is already running on {folder.Path}";
        // An empty text stands for a launch without a link; Receive then only asks for attention.
        if (!FolderLock.HandOver(folder, link ?? ""))
        {
            Console.Error.WriteLine($"{running}, and does not answer.");
            return 1;
        }

        Console.WriteLine(link is null ? $"{running}." : $"{running}; the link has been handed to it.");
        return 0;
    }

    private static void Play(DataFolder folder, FolderLock folderLock, (int Width, int Height)? size, string? link)
    {
        // Opening the window takes a while, and neither the first pictures nor the files need it: parsing the pictures
        // loads the drawing libraries, and reading the settings loads the JSON mapper.
        var content = new ContentFolder();
        var sprites = new SpriteLibrary(content);
        sprites.ParseEarly([WindowIcon.Sprite, .. CanvasLoading.Art]);
        var opening = Task.Run(() => OpenFiles(folder));

        using var window = new Window(size);
        // GetResult rethrows the task's own exception, not an AggregateException, so the filter in
        // Run still recognises file trouble.
        var (openedLog, settings, deviceId) = opening.GetAwaiter().GetResult();
        using var log = openedLog;

        var device = new DesktopDevice(window, settings) { Id = deviceId, LaunchLink = link };
        // The using declarations dispose in reverse order: the renderer goes before the window,
        // the services before the store, and the store before the log that it was given.
        using var store = new SqliteStore(folder, log);
        using var services = new LocalServices(folder, settings, store, device);
        using var loudspeaker = new Loudspeaker(log);
        using var renderer = new FrameRenderer(window, sprites, settings.antialiasing);

        var host = new Host { Log = log, Clock = TimeProvider.System, Content = content, Sound = loudspeaker.Output };
        var stage = services.StartGame(host, seed: Random.Shared.Next());
        stage.FrameEnded += store.Commit;
        _ = folderLock.ListenAsync(handed => Receive(handed, stage, device), log);
        using (var icon = WindowIcon.Draw(sprites))
            window.SetIcon(icon);
        new GameLoop(window, stage, renderer, loudspeaker, device).Run();
    }

    private static (FileLog Log, Settings Settings, string DeviceId) OpenFiles(DataFolder folder)
    {
        var log = new FileLog(folder);
        var settings = SettingsFile.Load(folder, warning =>
        {
            Console.Error.WriteLine(warning);
            log.Write(LogLevel.Warning, warning);
        });
        return (log, settings, folder.ReadDeviceId(log));
    }

    private static void Receive(string link, Stage stage, DesktopDevice device)
    {
        if (link.Length > 0)
            stage.Post(() => device.OpenLink(link));
        WindowEvents.RequestAttention();
    }
}
