/*
 * Offers the welcome-back pack with a countdown fed by WelcomeBackDataFragment. Its rank of 0
 * means that a delayed Setup waits for no other offer, only for the extra frame.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>The pack that a returning player is offered for two days.</summary>
public sealed class CanvasOfferWelcomeback : OfferPopup
{
    private readonly Label timeLeftText;

    public CanvasOfferWelcomeback() : base("offer.welcome_back.title", Hue.Teal, "OFFER WELCOME BACK", rank: 0)
    {
        AddHero("offers/welcome-back");
        AddDeal(IAPPrime.WELCOME_BACK, "offer.welcome_back.blurb");
        timeLeftText = AddCountdown();
    }

    protected override bool WaitsExtraFrame => true;

    protected override void OnOpenCanvas()
    {
        // This stops the routines still running, so the countdown has to start after it.
        base.OnOpenCanvas();
        CountDown(timeLeftText, WelcomeBackDataFragment.cur.CheckShowingWelcomeBackPack);
    }

    protected override void OnCloseCanvas() => Offers.IsShowingWelcomeBack = false;
}
