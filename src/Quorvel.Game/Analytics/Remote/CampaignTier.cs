using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Analytics;

/// <summary>
/// The advertising that the players of some campaigns get in the session in which their campaign becomes known.
/// </summary>
/// <param name="Names">The campaigns, as the remote configuration lists them.</param>
/// <param name="HasAds">Whether interstitials and the banner are shown at all.</param>
/// <param name="Rewards">How many of each booster, and revives, an attempt may take for advertisements.</param>
/// <param name="Spacing">The capping and the penalty, in seconds.</param>
public sealed record CampaignTier(List<string> Names, bool HasAds, int Rewards, int Spacing)
{
    private const int ExtraSlots = 3;

    /// <summary>The eight tiers, in the order in which a name is looked for.</summary>
    public static List<CampaignTier> AllFrom(AdsManager remote) =>
    [
        new(RemoteText.Split(remote.CampTier_0), HasAds: false, Rewards: 0, Spacing: Variables.NEVER),
        new(RemoteText.Split(remote.CampTier_1), HasAds: true, Rewards: 1, Spacing: 120),
        new(RemoteText.Split(remote.CampTier_2), HasAds: true, Rewards: 2, Spacing: 60),
        new(RemoteText.Split(remote.CampTier_3), HasAds: true, Rewards: 3, Spacing: 60),
        new(RemoteText.Split(remote.CampTier_4), HasAds: true, Rewards: 4, Spacing: 60),
        new(RemoteText.Split(remote.CampTier_N), HasAds: true, Rewards: 10, Spacing: 60),
        new(RemoteText.Split(remote.CampTier_1_No_Ads), HasAds: false, Rewards: 1, Spacing: 120),
        new(RemoteText.Split(remote.CampTier_A), HasAds: true, Rewards: 0, Spacing: 300),
    ];

    public AdsConfig ToAdsConfig() => new()
    {
        interLevelIndex = HasAds ? 5 : Variables.NEVER,
        bannerLevelIndex = HasAds ? 0 : Variables.NEVER,
        numRefreshRw = Rewards,
        numClearRw = Rewards,
        numSortRw = Rewards,
        numSlotRw = Math.Min(Rewards, ExtraSlots),
        numReviveRw = Rewards,
        interCapping = Spacing,
        adsPenalty = Spacing,
    };
}
