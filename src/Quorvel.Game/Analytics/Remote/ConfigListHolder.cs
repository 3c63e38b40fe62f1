using Quorvel.Game.Board;

namespace Quorvel.Game.Analytics;

/// <summary>One set of overrides of hard spots and colours. The first entry for a level is the one that counts.</summary>
public sealed record ConfigListHolder(List<LevelIapConfigData> levelIapConfigDatas)
{
    /// <summary>The set that a remote text holds; an empty one when the text is empty or unsound.</summary>
    public static ConfigListHolder Read(string text, string complaint)
    {
        RemoteText.TryRead<IapCampConfig>(text, complaint, out var config);
        var entries = config.GetData();
        if (entries is null)
            Log.Warning(complaint);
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
