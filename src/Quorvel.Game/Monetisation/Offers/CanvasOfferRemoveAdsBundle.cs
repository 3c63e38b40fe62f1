/*
 * Sells ad removal together with goods as one deal, built wholly in the constructor. Closing it
 * clears the flag that offers of lower priority wait on in PopInTurn.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>No more advertisements, with gold and boosters thrown in.</summary>
public sealed class CanvasOfferRemoveAdsBundle : OfferPopup
{
    public CanvasOfferRemoveAdsBundle() : base("offer.bundle.title", Hue.Purple, "REMOVE ADS BUNDLE", rank: 2)
    {
        var hero = AddHero("items/no-ads");
        hero.AddImage("items/coins-2", 210).At(-230, -85);
        hero.AddImage("icons/gift", 170).At(220, -95).Turned(-10);
        AddDeal(IAPPrime.REMOVE_ADS_BUNDLE, "offer.bundle.blurb");
    }

    protected override void OnCloseCanvas() => Offers.IsShowingRemoveAdsBundle = false;
}
