/*
 * Refreshes its title, picture and deal on each Pop from the saved offers. Current picks the
 * season by the date and the weekly turn, and eventPackBuyIndex picks the one pack of that season
 * to sell.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>
/// Three packs in rising size: those of the seasonal event, and after its end those of two deals that take turns.
/// </summary>
public sealed class CanvasOfferHalloween : OfferPopup
{
    /// <summary>
    /// The order matters to Current: entry 0 is the seasonal event, and entries 1 and 2 are the
    /// deals that take turns.
    /// </summary>
    private static readonly Season[] Seasons =
    [
        new("offer.lantern.title", "offers/lantern", [IAPPrime.XMAS_1, IAPPrime.XMAS_2, IAPPrime.XMAS_3]),
        new("offer.rush_hour.title", "offers/rush-hour",
            [IAPPrime.DEFAULT_EVENT_1, IAPPrime.DEFAULT_EVENT_2, IAPPrime.DEFAULT_EVENT_3]),
        new("offer.travel.title", "offers/travel",
            [IAPPrime.DEFAULT_EVENT_4, IAPPrime.DEFAULT_EVENT_5, IAPPrime.DEFAULT_EVENT_6]),
    ];

    private readonly Image hero;
    private Widget? deal;

    public CanvasOfferHalloween() : base(default, Hue.Orange, "OFFER CHRISTMAS", rank: 1) => hero = AddHero(Sprite);

    /// <summary>The picture of what is on offer now.</summary>
    public static string Sprite => Current.Sprite;

    protected override bool WaitsExtraFrame => true;

    /// <summary>
    /// After the event an even defaultPackIndex gives entry 1 and an odd one entry 2: for 3, 3
    /// &amp; 1 is 1, and 1 + 1 picks travel.
    /// </summary>
    private static Season Current =>
        Seasons[Offers.IsEventPackEndedSoCanSwitchToDefault() ? 1 + (Offers.gameData.defaultPackIndex & 1) : 0];

    public override void Pop()
    {
        var (season, step) = (Current, Offers.gameData.eventPackBuyIndex);
        Popup.Title.Label.Show(season.Title);
        hero.Sprite = season.Sprite;
        deal?.DestroyNow();
        // An index of 1 offers the second pack as step 2 of 3; at 3 the packs are used up and no
        // deal is added.
        if (step < season.Steps.Length)
            deal = AddDeal(season.Steps[step], Phrase.Of("offer.step", step + 1, season.Steps.Length));
        base.Pop();
    }

    protected override void OnCloseCanvas() => Offers.IsShowingEventPack = false;

    private sealed record Season(string Title, string Sprite, string[] Steps);
}
