using Quorvel.Game.Board;

namespace Quorvel.Game.Analytics;

/// <summary>One set of overrides of hard spots and colours. The first entry for a level is the one that counts.</summary>
public sealed record ConfigListHolder(List<LevelIapConfigData> levelIapConfigDatas)
{
    /// <summary>The set that a remote text holds; an empty one when the text is empty, null or unsound.</summary>
    public static ConfigListHolder Read(string text, string complaint)
    {
        // Unlike the other remote records, a set that reads as null is a fault.
        var reading = RemoteText.Read<IapCampConfig>(text, out var config);
        var entries = reading is RemoteReading.Null or RemoteReading.Unsound ? null : config.GetData();
        if (entries is null && reading != RemoteReading.Empty)
            Log.Error(complaint);
        return new ConfigListHolder(entries ?? []);
    }

    /// <summary>The remote text that holds this set.</summary>
    public string ToJson()
    {
        var config = new IapCampConfig();
        config.FetchData(levelIapConfigDatas);
        return Json.Write(config);
    }

    public int GetTriggerNum(int level, int currentNum) => Find(level)?.triggerThreshold ?? currentNum;

    public List<JunkColor> GetMinusColorList(int level) => Find(level)?.minusColors.FindAll(colour => colour.IsOrdinary()) ?? [];

    private LevelIapConfigData? Find(int level) => levelIapConfigDatas.Find(entry => entry.levelIndex == level);
}
