using System.Text.Json;
using Quorvel.Game.Analytics;
using Quorvel.Game.Monetisation;

namespace Quorvel.Services;

/// <summary>Stands in for the remote configuration with remote-config.json, which the first run writes with every key.</summary>
public sealed class LocalRemoteConfig(DataFolder folder) : StandIn, IRemoteConfig
{
    private readonly string path = folder.PathOf("remote-config.json");
    private Dictionary<string, object?> fetched = [];
    private Dictionary<string, object?> active = [];

    /// <summary>What a fresh file holds.</summary>
    public static Dictionary<string, string> FirstValues() =>
        new(RemoteKeys.Defaults()) { [nameof(AdsManager.IsMinigame)] = "true" };

    public void Fetch(TimeSpan cacheTime, Action<bool> answered) => Answer(() => answered(!IsFailing && TryReadFile()));

    public void Activate(Action done) => Stage.Current.Post(() =>
    {
        active = fetched;
        done();
    });

    // A number or an object that was written without quotes reads as its JSON text.
    public string Read(string key) => active.GetValueOrDefault(key)?.ToString() ?? "";

    private bool TryReadFile()
    {
        try
        {
            if (!File.Exists(path))
                File.WriteAllText(path, Json.Write(FirstValues(), isIndented: true) + "\n");
            fetched = Json.Read<Dictionary<string, object?>>(File.ReadAllText(path));
            return true;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileTrouble())
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return false;
        }
    }
}
