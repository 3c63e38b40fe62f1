namespace Quorvel.Game.Analytics;

/// <summary>Where advertising starts, how much of it a level may use for rewards, and how interstitials are spaced.</summary>
public sealed class AdsConfig
{
    public int interLevelIndex = 5;
    public int bannerLevelIndex;

    // How many of each an attempt at a level may take for an advertisement.
    public int numRefreshRw = 2;
    public int numClearRw = 2;
    public int numSortRw = 2;
    public int numSlotRw = 3;
    public int numReviveRw = 1;

    /// <summary>Seconds between interstitials.</summary>
    public int interCapping = 60;

    /// <summary>Seconds by which a rewarded advertisement puts the next interstitial off.</summary>
    public int adsPenalty = 45;

    public bool IsShowInter() => LevelDataFragment.cur.gameData.level >= interLevelIndex;

    public bool IsShowBanner() => LevelDataFragment.cur.gameData.level >= bannerLevelIndex;
}
