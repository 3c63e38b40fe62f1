/*
 * Builds two panels once, and on each opening shows one of them by asking the event's record
 * whether the sale runs. Asking also starts a sale that has fallen due, so opening this popup can
 * begin the sale's day. Both ways of buying everything end in the same handler, which closes the
 * popup and moves the record's dates on.
 */
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>
/// The jigsaw event's offer: three packs and all three together, or for a day at a time the lot at a sale price.
/// </summary>
public sealed class CanvasHappyBirthdayOffer : OfferPopup
{
    private const string Placement = "CANVAS_OFFER_HAPPY";
    private const float NormalHeight = 1560;
    private const float SaleHeight = 1180;

    private static readonly string[] Packs =
        [IAPPrime.HAPPY_ST_BIRTHDAY_1, IAPPrime.HAPPY_ST_BIRTHDAY_2, IAPPrime.HAPPY_ST_BIRTHDAY_3];

    private readonly Widget normalPanelObject;
    private readonly Widget discountPanelObject;
    private readonly Label timeLeftText;

    public CanvasHappyBirthdayOffer() : base("jigsaw.offer_title", Hue.Pink, Placement, rank: 1)
    {
        normalPanelObject = Panel.AddGroup("Normal");
        normalPanelObject.AddHeader("jigsaw/party", Hue.Purple, 810, 280).At(0, 550);
        // The cards go down in steps of 216, at heights 290, 74 and -142.
        foreach (var (index, id) in Packs.Index())
        {
            var card = normalPanelObject.AddCard(Hue.Blue, 810, 200).At(0, 290 - index * 216);
            card.Add(new GoodsRow(116, null)).At(-136, 6).Showing(IAPPrime.GoodsOf(id));
            AddBuyButton(card, id, 250, 116).At(262, 4);
        }

        var all = normalPanelObject.AddCard(Hue.Gold, 810, 420).At(0, -500);
        all.AddTag("jigsaw.offer_all", 440, 68, hue: Hue.Red).At(0, 205);
        all.Add(new GoodsRow(175, null)).At(0, 70).Showing(IAPPrime.GoodsOf(IAPPrime.HAPPY_ST_BIRTHDAY_ALL));
        all.Add(new IAPButtonPro(IAPPrime.HAPPY_ST_BIRTHDAY_ALL, Placement, OnBoughtAll)).At(0, -108);

        discountPanelObject = Panel.AddGroup("Sale");
        discountPanelObject.AddHeader("jigsaw/party", Hue.Purple, 810, 400).At(0, 290);
        timeLeftText = discountPanelObject.AddCountdown(0, 84);
        AddBlurb(discountPanelObject, "jigsaw.offer_sale");
        discountPanelObject.AddWell(810, 230).At(0, -215)
            .Add(new GoodsRow(175, Hue.Cream)).Showing(IAPPrime.GoodsOf(IAPPrime.HAPPY_ST_BIRTHDAY_SALE));
        discountPanelObject.Add(new IAPButtonPro(IAPPrime.HAPPY_ST_BIRTHDAY_SALE, Placement, OnBoughtAll)).At(0, -440);
        discountPanelObject.Add(new SlashedPrice(IAPPrime.HAPPY_ST_BIRTHDAY_ALL)).At(-315, -435);
    }

    protected override bool WaitsExtraFrame => true;

    private static PuzzleBreakDataFragment Record => PuzzleBreakDataFragment.cur;

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        // The check changes the record: the first ask after the sale date moves that date to one
        // second ago, so the countdown begins at 23:59:59.
        var isSale = Record.CheckBuyAllSale(out _);
        (discountPanelObject.IsOn, normalPanelObject.IsOn) = (isSale, !isSale);
        Popup.Resize(isSale ? SaleHeight : NormalHeight);
        if (isSale)
            CountDown(timeLeftText, Record.CheckBuyAllSale);
        // Acts only while the reset flag is set. Until then the sale date is DateTime.MaxValue, so
        // a first visit finds no sale and shows the normal panel, and this sets the date a week
        // on.
        Record.CheckBuyAllSaleDate();
    }

    protected override void OnCloseCanvas() => Offers.IsShowingEventPack = false;

    private void OnBoughtAll()
    {
        Close();
        // Marked before the home screen makes its check, so CheckEventPackAvailable already
        // answers no, as it does for three days after a purchase.
        Record.MarkEventPackBuyTime();
        CanvasHome.CheckHappyPackStatic();
        // Puts the sale date 7 + 3 = 10 days ahead. The time since that date turns negative, which
        // also ends a sale that is running.
        Record.MarkTimeAfterBuyAllSale();
    }
}
