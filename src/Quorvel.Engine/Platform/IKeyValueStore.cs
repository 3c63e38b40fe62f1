using System.Globalization;

namespace Quorvel.Engine;

/// <summary>Texts by key that outlive the run. A write can be read back at once; a frame's writes are kept all or none.</summary>
public interface IKeyValueStore
{
    /// <summary>The text under a key, or null.</summary>
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);
}

/// <summary>Flags and numbers in a store of texts.</summary>
public static class KeyValueStoreExtensions
{
    public static bool Has(this IKeyValueStore store, string key) => store.Get(key) is not null;

    public static int GetInt(this IKeyValueStore store, string key, int fallback = 0) =>
        int.TryParse(store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(this IKeyValueStore store, string key, int value) =>
        store.Set(key, value.ToString(CultureInfo.InvariantCulture));
}
