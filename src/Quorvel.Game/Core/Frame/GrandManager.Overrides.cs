using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Core;

// Remote changes to the hardness of single levels: one set for the players of campaigns aimed at buyers, one for the rest.
public sealed partial class GrandManager
{
    public ConfigListHolder iapConfigListHolder { get; private set; } = new([]);

    public ConfigListHolder normalConfigListHolder { get; private set; } = new([]);

    public IapTunnelConfig iapTunnelConfig { get; private set; } = new();

    public IapTunnelConfig normalTunnelConfig { get; private set; } = new();

    public void FetchIapTriggerLevel() => SetIapConfig(AdsManager.Ins.IapTriggerConfig);

    public void FetchIapTunnelLevel() => SetTunnelConfigForIap(AdsManager.Ins.IapTunnelConfig);

    public void FetchNormalTriggerLevel() => SetNormalConfig(AdsManager.Ins.NormalTriggerConfig);

    public void FetchNormalTunnelLevel() => SetTunnelConfigForNormal(AdsManager.Ins.NormalTunnelConfig);

    // Each of these takes a set from its remote text.
    public void SetIapConfig(string text) =>
        iapConfigListHolder = ConfigListHolder.Read(text, "KO fetch dc iap config r, vo van that");

    public void SetTunnelConfigForIap(string text) =>
        iapTunnelConfig = ReadTunnels(text, "KO fetch dc iap tunnel r, vo van that");

    public void SetNormalConfig(string text) =>
        normalConfigListHolder = ConfigListHolder.Read(text, "NormalTriggerConfig cannot be read");

    public void SetTunnelConfigForNormal(string text) =>
        normalTunnelConfig = ReadTunnels(text, "NormalTunnelConfig cannot be read");

    // For authoring, each of these gives the remote text of a set as it now stands.
    public string GetIapConfig() => iapConfigListHolder.ToJson();

    public string GetTunnelConfigForIap() => Json.Write(iapTunnelConfig);

    public string GetNormalConfig() => normalConfigListHolder.ToJson();

    public string GetTunnelConfigForNormal() => Json.Write(normalTunnelConfig);

    public int GetTriggerNumForIapCamp(int level, int currentNum) =>
        IsIapCamp() ? iapConfigListHolder.GetTriggerNum(level, currentNum) : currentNum;

    public int GetTriggerNumForNormalCamp(int level, int currentNum) =>
        IsIapCamp() ? currentNum : normalConfigListHolder.GetTriggerNum(level, currentNum);

    public List<JunkColor> GetMinusColorListForIapCamp(int level) =>
        IsIapCamp() ? iapConfigListHolder.GetMinusColorList(level) : [];

    public List<JunkColor> GetMinusColorListForNormalCamp(int level) =>
        IsIapCamp() ? [] : normalConfigListHolder.GetMinusColorList(level);

    /// <summary>For authoring: a set that takes the hard spots out of every level that has any.</summary>
    public void FilterTrigger() => iapConfigListHolder = new ConfigListHolder(
    [
        .. Enumerable.Range(0, LevelDataFragment.cur.Campaign.levelCount)
            .Where(position => Campaign.ReadLevel(Campaign.FileOf(position)).anchorPoints.Length > 0)
            .Select(position => new LevelIapConfigData(position, triggerThreshold: 0, minusColors: [])),
    ]);

    private static IapTunnelConfig ReadTunnels(string text, string complaint)
    {
        if (RemoteText.Read<IapTunnelConfig>(text, out var config) == RemoteReading.Unsound)
            Log.Error(complaint);
        return config;
    }
}
