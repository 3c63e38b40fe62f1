/*
 * Owns the three full-screen advertisements and the banner, and gives them what they share: fill,
 * display failure, answer timing and impression data. They call back into this object, so changing
 * its Conduct affects them all.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;

namespace Quorvel.Services;

/// <summary>Stands in for either advertising network, with house cards that say that they are placeholders.</summary>
public sealed class LocalAds : StandIn, IMediation, IAdNetwork
{
    private readonly Settings settings;

    public LocalAds(string network, Settings settings)
    {
        (Network, this.settings) = (network, settings);
        AppOpen = new HouseAd(this, "APP_OPEN");
        Interstitial = new HouseAd(this, "INTER");
        Rewarded = new HouseAd(this, "REWARDED", paysReward: true);
        Banner = new HouseBanner(this);
    }

    /// <summary>For tests: what has loaded cannot be shown.</summary>
    public bool FailsToDisplay { get; set; }

    public string CountryCode => "ZZ";

    public bool IsInConsentRegion => settings.consentRequired;

    public IFullScreenAd AppOpen { get; }

    public IFullScreenAd Interstitial { get; }

    public IFullScreenAd Rewarded { get; }

    public IBanner Banner { get; }

    /// <summary>
    /// Read at each load, so an advertisement that is already loaded stays ready when this turns
    /// false.
    /// </summary>
    internal bool HasFill => !IsFailing && settings.advertisements != "none";

    private string Network { get; }

    public void Start(Action started) => Answer(started);

    public void Start(string userId, bool isCreativeDebuggerOn, Action started) => Start(started);

    public void ShowConsentFlow() => Log.Debug("The local advertisements need no consent of their own.");

    /// <summary>
    /// The unit id joins network and format, so "INTER" on a network named "x" becomes "x-inter".
    /// Revenue is zero because nothing was sold.
    /// </summary>
    internal AdImpression Impression(string format, string placement) =>
        new("house", $"{Network}-{format.ToLowerInvariant()}", format, placement, Revenue: 0);
}
