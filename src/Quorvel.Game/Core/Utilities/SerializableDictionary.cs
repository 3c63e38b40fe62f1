using System.Text.Json.Serialization;

namespace Quorvel.Game.Core;

/// <summary>A dictionary that is stored as two parallel lists.</summary>
public sealed class SerializableDictionary<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized where TKey : notnull
{
    public List<TKey> KeyList = [];
    public List<TValue> ValueList = [];

    /// <summary>The truth between loading and storing, while the lists may be stale.</summary>
    public Dictionary<TKey, TValue> Entries { get; private set; } = [];

    void IJsonOnSerializing.OnSerializing() => (KeyList, ValueList) = ([.. Entries.Keys], [.. Entries.Values]);

    void IJsonOnDeserialized.OnDeserialized() => Entries = KeyList.Zip(ValueList).DistinctBy(pair => pair.First).ToDictionary();
}
