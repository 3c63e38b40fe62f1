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

    public void FetchIapTriggerLevel() =>
        iapConfigListHolder = ConfigListHolder.Read(AdsManager.Ins.IapTriggerConfig, "KO fetch dc iap config r, vo van that");

    public void FetchIapTunnelLevel() =>
        iapTunnelConfig = ReadTunnels(AdsManager.Ins.IapTunnelConfig, "KO fetch dc iap tunnel r, vo van that");

    public void FetchNormalTriggerLevel() =>
        normalConfigListHolder = ConfigListHolder.Read(AdsManager.Ins.NormalTriggerConfig, "NormalTriggerConfig cannot be read");

    public void FetchNormalTunnelLevel() =>
        normalTunnelConfig = ReadTunnels(AdsManager.Ins.NormalTunnelConfig, "NormalTunnelConfig cannot be read");

    public int GetTriggerNumForIapCamp(int level, int currentNum) =>
        IsIapCamp() ? iapConfigListHolder.GetTriggerNum(level, currentNum) : currentNum;

    public int GetTriggerNumForNormalCamp(int level, int currentNum) =>
        IsIapCamp() ? currentNum : normalConfigListHolder.GetTriggerNum(level, currentNum);

    public List<JunkColor> GetMinusColorListForIapCamp(int level) => IsIapCamp() ? iapConfigListHolder.GetMinusColorList(level) : [];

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
        RemoteText.TryRead<IapTunnelConfig>(text, complaint, out var config);
        return config;
    }
}
