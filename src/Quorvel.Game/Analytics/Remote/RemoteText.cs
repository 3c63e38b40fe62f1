namespace Quorvel.Game.Analytics;

/// <summary>Reads the JSON texts that come inside the remote configuration, which may be anything at all.</summary>
public static class RemoteText
{
    /// <summary>Gives the record's defaults for a text that is empty or cannot be read, and complains of the second.</summary>
    public static bool TryRead<T>(string? text, string complaint, out T value) where T : class, new()
    {
        var isRead = Json.TryRead<T>(text, out var read, anyCase: true);
        if (!isRead && !string.IsNullOrEmpty(text))
            Log.Warning(complaint);
        value = read ?? new T();
        return isRead;
    }

    /// <summary>The pieces between the commas, exactly as they stand.</summary>
    public static List<string> Split(string text) => text == "" ? [] : [.. text.Split(',')];
}
