/*
 * Photographs the shop, the offers, the advertisement screens and the consent prompt, each part in
 * a game of its own. Popups of the game go through Shot with a type, which waits for the screen
 * and lets it settle. The "Outside-" pictures use Shot with a name, which takes the current frame
 * at once, so the code before them must do the waiting.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;
using Quorvel.Services;

namespace Quorvel.Tools;

/// <summary>The shop, the offers, the passes, and what the stand-ins put on screen.</summary>
public sealed class MonetisationGallery : IGallery
{
    public void Take(Studio studio)
    {
        TakeShop(studio);
        TakeOffers(studio);
        TakeInLevel(studio);

        var game = studio.Prepare();
        // Consent has to be required before Boot, and the wait ends when the button can be tapped,
        // not merely when it exists.
        game.Settings.consentRequired = true;
        game.Boot().Until(() => game.CanTap("Consent/Agree"));
        studio.Shot("Outside-consent");
    }

    private static void TakeShop(Studio studio)
    {
        var game = studio.Start(level: 12).SettleAtHome();
        // Single throws unless the shop has exactly one scroll list. The list is kept, because
        // later steps scroll it to bring their target into view.
        var boxes = UIManager.ins.OpenUI<CanvasIapShop>().FindAll<ScrollList>().Single();
        studio.Shot<CanvasIapShop>("packs");
        boxes.ScrollTo((Widget)game.Find("CanvasIapShop/MASTER_BUNDLE"));
        studio.Shot<CanvasIapShop>("bundles");

        boxes.ScrollTo((Widget)game.Find("CanvasIapShop/Vip_7"));
        game.TapWhenReady("Buy_VIP_PASS_7");
        // The named picture below has no settling time of its own.
        game.Wait(0.2);
        studio.Shot("Outside-purchase");
        game.Tap("Purchase/Buy");
        studio.Shot<CanvasVipNoffGift>();
        game.Tap("CanvasVipNoffGift/Continue");
        boxes.ScrollTo((Widget)game.Find("CanvasIapShop/Vip_7"));
        game.TapWhenReady("Vip_3/Chest");
        studio.Shot<CanvasIapShop>("passes");
        // The largest offset is the end of the list, where the gold is photographed.
        boxes.Offset = boxes.MaxOffset;
        studio.Shot<CanvasIapShop>("gold");
    }

    private static void TakeOffers(Studio studio)
    {
        studio.Start(level: 12).SettleAtHome();
        WelcomeBackDataFragment.cur.gameData.canCheckPack = WelcomeBackDataFragment.cur.gameData.isEverLoseAfterUnlock = true;
        Offer<CanvasOfferWelcomeback>();
        Offer<CanvasOfferRemoveAdsBundle>();
        Offer<CanvasOfferRemoveAdsPack>();
        Offer<CanvasOfferNeverGiveUp>();
        Offer<CanvasOfferStarter>();
        Offer<CanvasOfferHalloween>("travel");
        // The same popup class is photographed again after the pack indexes change. The state in
        // the name keeps the pictures apart, as in "CanvasOfferHalloween-travel" and
        // "CanvasOfferHalloween-rush-hour".
        BuyingPackDataFragment.cur.gameData.defaultPackIndex++;
        BuyingPackDataFragment.cur.gameData.eventPackBuyIndex = 2;
        Offer<CanvasOfferHalloween>("rush-hour");
        UIManager.ins.OpenUI<CanvasWelcomebackReward>();
        studio.Shot<CanvasWelcomebackReward>();

        // A second game with a fixed date, so that these pictures don't depend on the date in the
        // options. The level is raised only after home has settled.
        studio.Start(level: 7, new DateTime(2025, 10, 1)).SettleAtHome();
        LevelDataFragment.cur.gameData.level = 50;
        Offer<CanvasOfferStarter>("mini");
        Offer<CanvasOfferHalloween>("festival");

        // Opens an offer without its delay, photographs it and closes it. The tap relies on the
        // widget path starting with the type's name, and the last wait gives the popup time to go
        // before the next one opens.
        void Offer<T>(string? state = null) where T : OfferPopup, new()
        {
            UIManager.ins.OpenUI<T>().Setup(isDelay: false);
            studio.Shot<T>(state);
            studio.Game.Tap($"{typeof(T).Name}/Close");
            studio.Game.Wait(0.4);
        }
    }

    private static void TakeInLevel(Studio studio)
    {
        var game = studio.Start(level: 2);
        UIManager.ins.OpenUI<CanvasOfferAdsSlot>();
        studio.Shot<CanvasOfferAdsSlot>();
        // The conduct is set before the tap that asks for the advertisement, since it governs how
        // that request is answered.
        game.Services.Mediation.Conduct = Conduct.Silent;
        game.TapWhenReady("CanvasOfferAdsSlot/Ad");
        game.Wait(1.2);
        studio.Shot("Outside-advertisement");
        game.Tap("Advertisement/Close");
        game.Step();
        CanvasNoAdsAvailableNoff.Noff((Widget)game.Find("CanvasOfferAdsSlot/Ad"));
        studio.Shot<CanvasNoAdsAvailableNoff>();

        // Both popups are closed first, so that they don't cover the connection screen.
        UIManager.ins.CloseUI<CanvasOfferAdsSlot>();
        UIManager.ins.CloseUI<CanvasNoAdsAvailableNoff>();
        // Nothing here opens CanvasInet: the check is switched on, the device goes offline, and
        // Shot waits for the game to open the screen itself.
        AdsManager.Ins.IsCheckInternet = true;
        game.Device.IsOnline = false;
        studio.Shot<CanvasInet>();
    }
}
