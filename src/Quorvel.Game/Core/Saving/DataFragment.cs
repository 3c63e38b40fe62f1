using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Game.Core;

/// <summary>A feature's saved record, as <see cref="DataManager"/> sees it.</summary>
public abstract class DataFragment
{
    /// <summary>Where the record lies in the store.</summary>
    protected string key => GetType().Name;

    public abstract void Load();

    public abstract void Save();

    /// <summary>Starts the record afresh from its defaults.</summary>
    public abstract void ResetData();

    /// <summary>Called once after loading when the save was written by another version of the game.</summary>
    public virtual void Update() { }

    /// <summary>False when nothing is stored, or what is stored cannot be read: a record like that counts as missing.</summary>
    public static bool LoadData<T>([NotNullWhen(true)] out T? data, string uniqueKey) where T : class
    {
        var text = Outside.Current.Store.Get(uniqueKey);
        if (Json.TryRead(text, out data) && PackedDate.TryRestoreDates(data))
            return true;

        if (!string.IsNullOrEmpty(text))
            Log.Warning($"The saved record {uniqueKey} cannot be read and starts from its defaults.");
        data = null;
        return false;
    }

    /// <summary>The stored record exactly as it parses, with no fallback.</summary>
    public static T? LoadDataTest<T>(string uniqueKey) where T : class =>
        Outside.Current.Store.Get(uniqueKey) is { Length: > 0 } text ? Json.Read<T>(text) : null;

    public static void SaveData<T>(T data, string uniqueKey) where T : class
    {
        PackedDate.RefreshTwins(data);
        Outside.Current.Store.Set(uniqueKey, Json.Write(data));
    }
}

/// <summary>
/// Base of every saved record. It publishes the instance and loads and saves <typeparamref name="TData"/>, packed dates
/// included; a record with more to do at those moments overrides the step and calls the base.
/// </summary>
public abstract class DataFragment<TSelf, TData> : DataFragment
    where TSelf : DataFragment<TSelf, TData>
    where TData : class, new()
{
    protected DataFragment() => CurOrNull = (TSelf)this;

    public static TSelf cur => CurOrNull ?? throw new InvalidOperationException($"There is no {typeof(TSelf).Name} yet.");

    public static TSelf? CurOrNull { get; private set; }

    public TData gameData { get; protected set; } = new();

    public override void Load()
    {
        if (LoadData<TData>(out var stored, key))
            gameData = stored;
        else
            ResetData();
    }

    public override void Save() => SaveData(gameData, key);

    public override void ResetData()
    {
        gameData = new TData();
        PackedDate.RefreshTwins(gameData);
    }
}
