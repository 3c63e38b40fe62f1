namespace Quorvel.Game.Analytics;

/// <summary>Remote overrides of how many vehicles the tunnels of some levels hold.</summary>
public sealed class IapTunnelConfig
{
    public List<LevelIapTunnelData?> levelIapTunnelDatas = [];

    public LevelIapTunnelData GetTunnelData(int level) => levelIapTunnelDatas.Find(entry => entry?.levelIndex == level) ?? new();
}

/// <summary>The counts for one 0-based level's tunnels, as two lists read side by side.</summary>
public sealed class LevelIapTunnelData
{
    public int levelIndex;
    public List<int> tunnelIndex = [];
    public List<int> tunnelNum = [];

    /// <summary>A count that is missing or negative is no override.</summary>
    public int GetTunnelNum(int index, int currentNum)
    {
        var place = tunnelIndex.IndexOf(index);
        return place >= 0 && place < tunnelNum.Count && tunnelNum[place] >= 0 ? tunnelNum[place] : currentNum;
    }
}
