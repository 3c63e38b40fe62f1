namespace Quorvel.Tools;

/// <summary>A store that lasts as long as its driver.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, string> values = [];

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value) => values[key] = value;

    public void Remove(string key) => values.Remove(key);
}
