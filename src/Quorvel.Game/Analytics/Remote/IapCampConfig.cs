using System.Globalization;
using Quorvel.Game.Board;

namespace Quorvel.Game.Analytics;

/// <summary>The remote form of the overrides of hard spots and colours: three lists that are read side by side.</summary>
public sealed class IapCampConfig
{
    public List<int> levelIndex = [];
    public List<int> triggerThreshold = [];
    public List<string?> minusColorStringList = [];

    /// <summary>Colour numbers between commas. One piece that is no colour spoils the whole list.</summary>
    public static List<JunkColor> ConvertStringToColorList(string? text)
    {
        List<JunkColor> colours = [];
        foreach (var piece in RemoteText.Split(text ?? ""))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                return [];

            Log.Debug($"INT PARSE {number}");
            if (!Enum.IsDefined((JunkColor)number))
                return [];

            colours.Add((JunkColor)number);
        }

        return colours;
    }

    public static string ConvertColorListToString(List<JunkColor> list) => string.Join(',', list.Select(colour => (int)colour));

    /// <summary>An entry for each level; null when a list is too short to go with the levels.</summary>
    public List<LevelIapConfigData>? GetData() =>
        triggerThreshold.Count < levelIndex.Count || minusColorStringList.Count < levelIndex.Count
            ? null
            : [.. levelIndex.Select((level, i) =>
                new LevelIapConfigData(level, triggerThreshold[i], ConvertStringToColorList(minusColorStringList[i])))];

    public void FetchData(List<LevelIapConfigData> list)
    {
        levelIndex = list.ConvertAll(entry => entry.levelIndex);
        triggerThreshold = list.ConvertAll(entry => entry.triggerThreshold);
        minusColorStringList = list.ConvertAll<string?>(entry => ConvertColorListToString(entry.minusColors));
    }
}

/// <summary>How many hard spots a 0-based level keeps, and which colours are taken out of it.</summary>
public sealed record LevelIapConfigData(int levelIndex, int triggerThreshold, List<JunkColor> minusColors);
