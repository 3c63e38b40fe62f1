using System.Globalization;
using Quorvel.Game.Analytics;

namespace Quorvel.Services;

/// <summary>analytics.jsonl, where what would be reported is written down instead, one JSON object a line.</summary>
public sealed class AnalyticsFile(DataFolder folder)
{
    /// <summary>At this size the file becomes the one older file, and a new one begins.</summary>
    private const long LargestSize = 2_000_000;

    public string Path { get; } = folder.PathOf("analytics.jsonl");

    public void Write(string kind, string name, IReadOnlyList<Parameter> parameters)
    {
        var values = parameters.Select(parameter => $"{Json.Write(parameter.Name)}:{Literal(parameter.Value)}");
        var line = $"{{\"kind\":\"{kind}\",\"name\":{Json.Write(name)},\"parameters\":{{{string.Join(',', values)}}}}}\n";
        try
        {
            if (new FileInfo(Path) is { Exists: true, Length: >= LargestSize })
                File.Move(Path, folder.PathOf("analytics.old.jsonl"), overwrite: true);
            File.AppendAllText(Path, line);
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            Log.Warning($"{Path} cannot be written: {exception.Message}");
        }
    }

    // A whole real keeps its decimal point, so that the file shows the kind of every value.
    private static string Literal(object value) =>
        value is double real && double.IsInteger(real) ? real.ToString("0.0", CultureInfo.InvariantCulture) : Json.Write(value);
}
