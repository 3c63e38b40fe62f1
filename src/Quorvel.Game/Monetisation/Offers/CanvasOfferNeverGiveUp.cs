/*
 * Sells one pack under a countdown to the end of the window that BuyingPackDataFragment keeps;
 * opening starts the countdown, and closing clears the flag set on arrival at home.
 */
using Quorvel.Game.Screens;
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>The pack that follows a run of defeats.</summary>
public sealed class CanvasOfferNeverGiveUp : OfferPopup
{
    private readonly Label timeLeftText;

    public CanvasOfferNeverGiveUp() : base("offer.never_give_up.title", Hue.Pink, "NEVER GIVE UP", rank: 3)
    {
        AddHero("offers/never-give-up");
        AddDeal(IAPPrime.NEVER_GIVE_UP, "offer.never_give_up.blurb");
        timeLeftText = AddCountdown();
    }

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        CountDown(timeLeftText, Offers.CheckNeverGiveUpAvailable);
    }

    protected override void OnBought()
    {
        Close();
        // Called for its side effect: it brings isNeverGiveUpEnable up to date before the home
        // screen checks the bundle.
        Offers.CheckNeverGiveUpAvailable(out _);
        CanvasHome.CheckNeverGiveUpBundleStatic();
    }

    protected override void OnCloseCanvas() => Offers.IsShowingNeverGiveUp = false;
}
