/*
 * Builds the popup for a locked parking slot: a panel with the picture and two ways to open the
 * slot, and beneath it a card for each pass. The cards all lie in the same place, so CheckOffer
 * has to leave no more than one of them on.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

public sealed partial class CanvasOfferAdsSlot
{
    private readonly Popup popup;
    private readonly KitButton goldButtonRect;
    private readonly KitButton adsButtonObject;
    private readonly Dictionary<VipType, Widget> passPanels;

    public CanvasOfferAdsSlot()
    {
        SortingOrder = Layers.Popup;
        popup = this.AddPopup("slot.title", 900, 840, OnClickExit);
        var panel = popup.Panel.At(0, 240);
        panel.AddRays(560).At(0, 130).Tinted(Hue.Gold.Main);
        panel.AddImage("items/slot", 300).At(0, 140).Bobbing();
        panel.AddLabel("slot.blurb", Lettering.Brown(44), 760, lines: 2).At(0, -95);

        // The gold button takes the middle by itself when the other one goes.
        var buttons = panel.AddRow(30, "Buttons").At(0, -265);
        // The caption uses the same constant that OnClickUnlockGold charges, so the two cannot
        // drift apart.
        goldButtonRect = buttons.AddButton("Gold", Kit.Price(price), Hue.Green, OnClickUnlockGold, 370);
        adsButtonObject = buttons.AddRewardedButton("Ad", "common.free", OnClickUnlockAds, 370);
        // AddPassPanel adds its card to the popup's panel, so popup must be assigned before this.
        passPanels = Enum.GetValues<VipType>().ToDictionary(pass => pass, AddPassPanel);
    }

    /// <summary>
    /// The id behind the goods shown is also the id given to the buy button, which receives Close
    /// as its callback.
    /// </summary>
    private Widget AddPassPanel(VipType pass)
    {
        var hue = PassTicket.HueOf(pass);
        var card = popup.Panel.AddCard(hue, 900, 470).Named(pass.ToString()).At(0, -690).Solid();
        var sheet = card.AddShape(Surfaces.Sheet(hue) with { Radius = 26 }, 864, 310).At(0, 62);
        sheet.Add(new PassTicket(pass, 250)).At(-270, 62);
        sheet.Add(new GoodsRow(88)).Showing(IAPPrime.GoodsOf(IAPPrime.IdOf(pass))).At(-225, -85);
        sheet.Add(PerkList.OfPass(400, 38)).At(215, 0);
        card.AddLabel(PassTicket.TitleOf(pass), Lettering.White(48, hue), 480).At(-170, -158).Aligned(TextAlign.Left);
        card.Add(new IAPButtonPro(IAPPrime.IdOf(pass), "OFFER_ADS_SLOT", Close, 320, 108)).At(265, -158);
        return card;
    }
}
