using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

public abstract partial class OfferPopup
{
    private const float HeroY = 265;
    private const float BlurbY = -20;
    private const float GoodsY = -215;
    private const float BuyY = -440;

    private static readonly Vector2 RootPos = new(0, 30);

    /// <param name="title">What the ribbon says.</param>
    /// <param name="hue">The offer's own colour.</param>
    /// <param name="placement">Where analytics say that its purchases were made.</param>
    /// <param name="rank">How many offers come before it in the order of priority.</param>
    /// <param name="height">The panel's height; the stock pieces are laid out for the default.</param>
    protected OfferPopup(Phrase title, Hue hue, string placement, int rank, float height = 1180)
    {
        (Hue, this.placement, this.rank) = (hue, placement, rank);
        SortingOrder = Layers.Offer;
        Popup = this.AddPopup(title, 920, height, OnClickExit, hue);
    }

    protected Popup Popup { get; }

    protected Widget Panel => Popup.Panel;

    protected Hue Hue { get; }

    /// <summary>The offer's picture, floating before rays of light.</summary>
    protected Image AddHero(string sprite)
    {
        var stage = Panel.AddCard(Hue, 810, 430).At(0, HeroY);
        stage.AddGroup("Light").Filling(8, 8, 8, 16).Masking().AddRays(1000).Faded(0.55f);
        stage.AddSparkles(720, 340);
        return stage.AddImage(sprite, 460, 350).At(0, 5).Bobbing();
    }

    protected Label AddCountdown() => Panel.AddTag(default, 280, 64, "icons/clock").At(-245, HeroY - 165).Label;

    protected static Label AddBlurb(Widget parent, Phrase blurb) =>
        parent.AddLabel(blurb, Lettering.Brown(42), 790, lines: 2).At(0, BlurbY);

    /// <summary>A line about a product, what it holds, and its buy button.</summary>
    protected Widget AddDeal(string id, Phrase blurb, Goods? goods = null)
    {
        var deal = Panel.AddGroup("Deal");
        AddBlurb(deal, blurb);
        deal.AddWell(810, 230).At(0, GoodsY).Add(new GoodsRow(175, Hue.Cream)).Showing(goods ?? IAPPrime.GoodsOf(id));
        AddBuyButton(deal, id).At(0, BuyY);
        return deal;
    }

    protected IAPButtonPro AddBuyButton(Widget parent, string id, float width = 460, float height = 140) =>
        parent.Add(new IAPButtonPro(id, placement, OnBought, width, height));
}
