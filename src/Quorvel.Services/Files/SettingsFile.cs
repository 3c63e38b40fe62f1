using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Game.Core;

namespace Quorvel.Services;

/// <summary>settings.json: written with the defaults on the first run, and from then on only read.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The settings; or the defaults, after a warning that says what is wrong with the file and where.</summary>
    public static Settings Load(DataFolder folder, Action<string> warn)
    {
        var file = folder.PathOf("settings.json");
        try
        {
            if (File.Exists(file))
                return Json.Read<Settings>(File.ReadAllText(file));

            File.WriteAllText(file, JsonNode.Parse(Json.Write(new Settings()))!.ToJsonString(Indented) + "\n");
        }
        catch (JsonException exception)
        {
            var place = $"line {exception.LineNumber + 1 ?? 1}, column {exception.BytePositionInLine + 1 ?? 1}";
            warn($"{file} cannot be read at {place}. The default settings are used for this run.");
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            warn($"{file} cannot be used: {exception.Message} The default settings are used for this run.");
        }

        return new Settings();
    }
}
