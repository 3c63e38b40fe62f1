namespace Quorvel.Game.Analytics;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether the service can run here; the answer is a status, 0 for yes.</summary>
    void CheckDependencies(Action<int> answered);

    void EnableDebugLog();

    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>A named value of an event: a text, a 64-bit integer or a 64-bit real, written as a pair.</summary>
public readonly record struct Parameter
{
    private Parameter(string name, object value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }

    public static implicit operator Parameter((string Name, string Value) pair) => new(pair.Name, pair.Value);

    public static implicit operator Parameter((string Name, int Value) pair) => new(pair.Name, (long)pair.Value);

    public static implicit operator Parameter((string Name, long Value) pair) => new(pair.Name, pair.Value);

    public static implicit operator Parameter((string Name, double Value) pair) => new(pair.Name, pair.Value);
}
