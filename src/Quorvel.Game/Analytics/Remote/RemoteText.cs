namespace Quorvel.Game.Analytics;

/// <summary>Reads the JSON texts that come inside the remote configuration, which may be anything at all.</summary>
public static class RemoteText
{
    /// <summary>Reads a record, or gives its defaults when the text holds none; each caller decides what to complain of.</summary>
    public static RemoteReading Read<T>(string? text, out T value) where T : class, new()
    {
        T? read = null;
        var isSound = string.IsNullOrEmpty(text) || Json.TryReadOrNull(text, out read, anyCase: true);
        value = read ?? new T();
        return !isSound ? RemoteReading.Unsound
            : read is not null ? RemoteReading.Record
            : string.IsNullOrEmpty(text) ? RemoteReading.Empty
            : RemoteReading.Null;
    }

    /// <summary>The pieces between the commas, exactly as they stand.</summary>
    public static List<string> Split(string text) => text == "" ? [] : [.. text.Split(',')];
}

/// <summary>What a remote text turned out to hold.</summary>
public enum RemoteReading
{
    /// <summary>Nothing: the key is absent, or the fetch failed.</summary>
    Empty,

    /// <summary>The literal null, which the operators write for a configuration that is still empty.</summary>
    Null,

    Record,

    /// <summary>Text that is not the record.</summary>
    Unsound,
}
