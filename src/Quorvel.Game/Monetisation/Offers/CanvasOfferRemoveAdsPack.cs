/*
 * Sells ad removal alone, so it lists perks where other offers show goods: the REMOVE_ADS pack
 * holds none. With rank 5, a delayed Setup waits on all five flags in PopInTurn, then one frame
 * more.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>No more advertisements, but for those that the player asks for.</summary>
public sealed class CanvasOfferRemoveAdsPack : OfferPopup
{
    public CanvasOfferRemoveAdsPack() : base("offer.no_ads.title", Hue.Blue, "OFFER REMOVE ADS", rank: 5)
    {
        AddHero("items/no-ads");
        AddBlurb(Panel, "offer.no_ads.blurb");
        Panel.AddWell(810, 240).At(0, -215).Add(new PerkList(740, 38,
            ("icons/tick", "offer.no_ads.perk_breaks"), ("icons/tick", "offer.no_ads.perk_banner"),
            ("icons/ad", "offer.no_ads.perk_rewards")));
        AddBuyButton(Panel, IAPPrime.REMOVE_ADS).At(0, -440);
    }

    protected override bool WaitsExtraFrame => true;

    protected override void OnCloseCanvas() => Offers.IsShowingRemoveAds = false;
}
