/*
 * Builds the pop-up that offers a booster, with two bottoms that replace each other: one sells for
 * gold, an advertisement or a pack, the other holds the tutorial's Claim button. The constructor
 * makes both once, without knowing the booster. ShowBooster then fills in title, picture, texts
 * and price from the booster field and picks the bottom, so that field must be set before the
 * call.
 */
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

public sealed partial class CanvasEmergencyBooster
{
    private const float ButtonY = -320;
    private const float ButtonX = 196;

    private readonly Popup popup;
    private readonly Image picture;
    private readonly Label amount;
    private readonly Label info;
    private readonly Widget normBottom;
    private readonly Widget tutBottom;
    private readonly KitButton goldButton;
    private readonly KitButton adsButton;
    private readonly PackCarousel packs;

    public CanvasEmergencyBooster()
    {
        SortingOrder = Layers.Popup;
        popup = this.AddPopup(default, 900, 920, OnClickExit);
        var well = popup.Panel.AddCard(Hue.Teal, 760, 380).At(0, 160);
        well.AddGroup("Light").Filling(6, 6, 6, 16).Masking().AddRays(760);
        picture = well.AddImage("", 290).At(0, 8).Bobbing();
        well.AddSparkles(520, 280);
        amount = well.AddLabel(default, Lettering.White(84), 180).At(210, -104);
        info = popup.Panel.AddLabel(default, Lettering.Brown(46), 760, lines: 3).At(0, -136);

        // The packs belong to the normal bottom: bought in a tutorial, one would close the pop-up without its Claim.
        normBottom = popup.Panel.AddGroup("Buy");
        adsButton = normBottom.AddRewardedButton("Advertisement", "common.free", OnClickBuysAds, 368).At(ButtonX, ButtonY);
        goldButton = normBottom.AddButton("Gold", default, Hue.Green, OnClickBuyGold, 368).At(-ButtonX, ButtonY);
        var basePack = new PackCard(IAPPrime.BOOSTER_PACK_1, "pack.booster", Hue.Purple, PackPlacement, OnBoughtPack);
        var extraPack =
            new PackCard(IAPPrime.BOOSTER_EXTRA_PACK, "pack.booster_extra", Hue.Pink, PackPlacement, OnBoughtExtraPack);
        // The countdown writes to a timer on the card itself and is given CheckExtraPack as its
        // callback, so the carousel can be set again from the pack's current availability.
        extraPack.Attach(new ExtraBoosterPackCountDown(extraPack.AddTimer(), CheckExtraPack));
        // The order matters: the base pack comes first, so it is the one that ShowFirstOnly
        // leaves, and the extra pack is the second, on which Rotate is told to start.
        packs = normBottom.Add(new PackCarousel(basePack, extraPack, dwellSeconds: 3, slideSeconds: 0.52f)).At(0, -640);

        tutBottom = popup.Panel.AddGroup("Gift");
        tutBottom.AddTag("booster.unlocked", 400, 72, hue: Hue.Red).At(-200, 326).Turned(7);
        tutBottom.AddButton("Claim", "common.claim", Hue.Green, OnClickClaim, 480).At(0, ButtonY).Pulsing(0.03f);
    }

    /// <summary>
    /// Fills the pop-up for the current booster. In a tutorial the amount is 2 and both the close
    /// button and the buying group are off, which leaves Claim as the button to press; otherwise
    /// the amount is 1 and Claim is hidden.
    /// </summary>
    private void ShowBooster(bool isTut)
    {
        (popup.Title.Label.Phrase, picture.Sprite, info.Phrase) = (booster.TitleTerm, booster.Sprite, booster.InfoTerm);
        amount.Phrase = Kit.Times(isTut ? TutorialGift : 1);
        adsButton.IsOn = booster.HasAdvertisementLeft;
        // With the advertisement button gone, the gold button moves from x = -196 to the middle,
        // so no gap is left beside it.
        goldButton.X = adsButton.IsOn ? -ButtonX : 0;
        goldButton.Caption.Phrase = Kit.Price(booster.Price);
        (normBottom.IsOn, popup.CloseButton.IsOn, tutBottom.IsOn) = (!isTut, !isTut, isTut);
        // The packs sit at y = -640, beyond the panel's half height of 460, so the panel is raised
        // by 170 to make room for them. A tutorial shows no packs and stays centred.
        popup.Panel.Y = isTut ? 0 : 170;
    }
}
