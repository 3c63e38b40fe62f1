using Quorvel.Game.Monetisation;
using Quorvel.Game.Theme;

namespace Quorvel.Game.Events;

// UNBUILT: OfferPopup already slides in and out, waits its turn and counts down.
public sealed class CanvasHappyBirthdayOffer() : OfferPopup(default, Hue.Pink, "CANVAS_OFFER_HAPPY", rank: 1)
{
    protected override void OnCloseCanvas() => Offers.IsShowingEventPack = false;
}
