using Quorvel.Services;

namespace Quorvel.Tools;

// What happens to a game from outside, other than the player's input.
public sealed partial class Driver
{
    /// <summary>The stand-ins of this run, by their names in <see cref="LocalServices"/>.</summary>
    public SortedDictionary<string, StandIn> StandIns => new(typeof(LocalServices).GetProperties()
        .Where(property => property.PropertyType.IsAssignableTo(typeof(StandIn)))
        .ToDictionary(property => property.Name, property => (StandIn)property.GetValue(Services)!));

    public void Quit() => Notify(AppNotice.Quit);

    public void Background() => Notify(AppNotice.FocusLost, AppNotice.Background);

    public void Foreground() => Notify(AppNotice.Foreground, AppNotice.FocusGained);

    /// <summary>Quits as closing the window does, and starts again on the same save with fresh stand-ins.</summary>
    public void Restart()
    {
        Quit();
        Reboot();
        UntilLoaded();
    }

    /// <summary>Drops the game with no warning, as a crash does, and boots it again with fresh stand-ins.</summary>
    public void Reboot()
    {
        Services.Dispose();
        Services = new LocalServices(Folder, Settings, Store, Device);
        Boot();
    }

    /// <summary>Changes one key of the remote configuration, for the next fetch.</summary>
    public void SetRemote(string key, string text)
    {
        var path = Folder.PathOf("remote-config.json");
        var values = File.Exists(path) && Json.TryRead<Dictionary<string, string>>(File.ReadAllText(path), out var kept)
            ? kept
            : LocalRemoteConfig.FirstValues();
        values[key] = text;
        File.WriteAllText(path, Json.Write(values, isIndented: true));
    }

    private void Notify(params AppNotice[] notices)
    {
        Array.ForEach(notices, Stage.Notify);
        Step();
    }
}
