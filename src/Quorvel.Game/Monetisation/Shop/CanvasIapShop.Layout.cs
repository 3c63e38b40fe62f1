/*
 * Builds the shop's canvas: a dimmer, a sheet that moves as a whole, a header, and a scroll list
 * of boxes. The list follows the order of the calls: single offers, bundles, passes, then gold.
 * The three offer boxes are kept in fields because CheckContentAvailable switches them on and off;
 * the dimmer, sheet and list are kept for Slide and ResizeContent.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

public sealed partial class CanvasIapShop
{
    /// <summary>
    /// The list is inset by 70 less than this, 180, and the awning is placed 60 less than this
    /// below the top edge, at 190.
    /// </summary>
    private const float HeaderHeight = 250;

    private readonly Widget bgPanelCg;
    private readonly Widget totalMainRect;
    private readonly ScrollList scrollRect;
    private readonly InAppBox noAdsPackInAppBox;
    private readonly InAppBox removeAdsBundleInAppBox;
    private readonly InAppBox starterInAppBox;

    public CanvasIapShop()
    {
        SortingOrder = Layers.Shop;
        bgPanelCg = this.AddDimmer();
        totalMainRect = this.AddCover(Surfaces.Wash(Hue.Navy)).Named("Shop");
        // The last inset leaves the banner's height free below the list.
        scrollRect = totalMainRect.AddScrollList("Boxes", 0, 0, gap: 28).Filling(0, HeaderHeight - 70, 0, Edges.BannerHeight);
        scrollRect.Padding = 110;
        AddHeader();

        var list = scrollRect.Content;
        starterInAppBox = list.Add(new InAppBox(IAPPrime.STARTER_PACK, "offer.starter.title", Hue.Green, "offers/starter"));
        removeAdsBundleInAppBox =
            list.Add(new InAppBox(IAPPrime.REMOVE_ADS_BUNDLE, "offer.bundle.title", Hue.Purple, "items/no-ads"));
        noAdsPackInAppBox = list.Add(new InAppBox(IAPPrime.REMOVE_ADS, "offer.no_ads.title", Hue.Blue, "items/no-ads"));
        noAdsPackInAppBox.Sheet.Add(new PerkList(600, 40,
            ("icons/tick", "offer.no_ads.perk_breaks"), ("icons/tick", "offer.no_ads.perk_banner"))).At(150, 0);

        list.AddRibbon("shop.bundles", hue: Hue.Orange);
        list.Add(new InAppBox(IAPPrime.PROFESSIONAL_BUNDLE, "shop.professional", Hue.Orange, "chests/wood"));
        list.Add(new InAppBox(IAPPrime.MASTER_BUNDLE, "shop.master", Hue.Blue, "chests/sapphire", "shop.popular"));
        list.Add(new InAppBox(IAPPrime.MEGA_BUNDLE, "shop.mega", Hue.Purple, "chests/royal", "shop.best_value"));

        list.AddRibbon("shop.passes", hue: Hue.Purple);
        // One box for each value in the order of the enum, so 3, 7 and then 15 days; a new VipType
        // gets a box without a change here.
        foreach (var pass in Enum.GetValues<VipType>())
            list.Add(new IapShopVipBox(pass));

        list.AddRibbon("shop.gold", hue: Hue.Gold);
        AddGoldRow(IAPPrime.MINI_TICKETS, IAPPrime.SMALL_TICKETS, IAPPrime.MEDIUM_TICKETS);
        AddGoldRow(IAPPrime.BIG_TICKETS, IAPPrime.SUPER_TICKETS, IAPPrime.MEGA_TICKETS);
    }

    private void AddHeader()
    {
        totalMainRect.AddImage("offers/awning", CanvasSpace.Width, 150).At(0, Edges.Top - HeaderHeight + 60);
        // Being 20 wider than the canvas, the sign reaches 10 past it on either side.
        var sign = totalMainRect.AddShape(Surfaces.Card(Hue.Blue, 0), CanvasSpace.Width + 20, 180).At(0, Edges.Top - 80).Solid();
        sign.AddLabel("shop.title", Lettering.White(80, Hue.Blue), 330).At(195, 0);
        sign.AddImage("icons/shop", 110).At(Edges.Left + 90, 0);
        sign.AddCloseButton(OnClickExit).At(Edges.Right - 90, 0);
    }

    /// <summary>
    /// Three cards of 322 with two gaps of 22 make 1010, the width of an InAppBox, so a fourth id
    /// would make the row wider than the boxes above it.
    /// </summary>
    private void AddGoldRow(params string[] ids)
    {
        var row = scrollRect.Content.AddRow(22, "Gold").Sized(0, 420);
        foreach (var id in ids)
        {
            // The label and the heap picture both follow the goods listed for the id, so a changed
            // amount needs no edit here.
            var gold = IAPPrime.GoodsOf(id).Gold;
            var box = row.AddCard(Hue.Cream, 322, 420).Named(IAPPrime.GetPackageName(id));
            box.AddImage("effects/glow", 300).At(0, 80).Tinted(Hue.Gold.Main);
            box.AddImage(GoodsRow.HeapOf(gold), 230, 190).At(0, 90);
            box.AddSparkles(240, 180).At(0, 90);
            box.AddLabel(gold, Lettering.Gold(62), 280).At(0, -38);
            box.Add(new IAPButtonPro(id, InAppBox.Placement, width: 280, height: 100)).At(0, -134);
        }
    }
}
