/*
 * Builds two starter deals in the same place on the panel and, at each opening, shows one of them
 * according to CheckStaterPackMini. The choice is not made again while the popup is open, even
 * when the countdown ends.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>The starter pack, or its smaller and cheaper form while that is on offer.</summary>
public sealed class CanvasOfferStarter : OfferPopup
{
    private readonly Widget normalPanelObject;
    private readonly Widget miniPanelObject;
    private readonly Label timeLeftText;

    public CanvasOfferStarter() : base("offer.starter.title", Hue.Green, "OFFER STARTER", rank: 4)
    {
        AddHero("offers/starter");
        normalPanelObject = AddDeal(IAPPrime.STARTER_PACK, "offer.starter.blurb");
        miniPanelObject = AddDeal(IAPPrime.STARTER_PACK_MINI, "offer.starter.mini_blurb");
        miniPanelObject.Add(new SlashedPrice(IAPPrime.STARTER_PACK)).At(-325, -435);
        timeLeftText = AddCountdown();
    }

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        var isMini = Offers.CheckStaterPackMini(out _);
        normalPanelObject.IsOn = !isMini;
        // The label's parent is switched, not the label, so that the whole countdown tag goes with
        // the text.
        miniPanelObject.IsOn = timeLeftText.Parent!.IsOn = isMini;
        if (isMini)
            CountDown(timeLeftText, Offers.CheckStaterPackMini);
    }

    protected override void OnCloseCanvas() => Offers.IsShowingStarter = false;
}
