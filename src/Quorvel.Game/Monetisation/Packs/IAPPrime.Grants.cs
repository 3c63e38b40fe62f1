/*
 * Turns a paid pack into its effects. ProcessPurchase calls Grant, which picks one handler by the
 * pack's kind; all but the pass handler add the goods through Give. Handlers change the stored
 * state first and then tell the screens to check their offers, which would otherwise judge by the
 * old state.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Monetisation;

// What each kind of pack does when it is bought.
public sealed partial class IAPPrime
{
    private const string Source = "IAP";

    /// <summary>
    /// Every value other than Vip_3 and Vip_7 falls to the 15 pass, so a new VipType needs a case
    /// of its own.
    /// </summary>
    public static string IdOf(VipType pass) =>
        pass switch { VipType.Vip_3 => VIP_PASS_3, VipType.Vip_7 => VIP_PASS_7, _ => VIP_PASS_15 };

    private static void Grant(Pack pack)
    {
        Action<Pack> grant = pack.Kind switch
        {
            PackKind.NoAds => OnRemoveAds,
            PackKind.Starter => OnStarterPack,
            PackKind.NeverGiveUp => OnNeverGiveUp,
            PackKind.Seasonal => OnEventBundle,
            PackKind.Pass => OnVipPass,
            PackKind.WelcomeBack => OnWelcomeBack,
            _ => Give,
        };
        grant(pack);
    }

    private static void Give(Pack pack)
    {
        // Looked up again instead of read from the pack, because a seasonal pack's own goods are
        // empty.
        var goods = GoodsOf(pack.Id);
        ResourcesDataFragment.cur.Add(goods, Source);
        if (goods.Gold > 0)
            CanvasFloatingStuff.cur?.PopItemStuff(FloatingEffectType.GoldSplash);
    }

    private static void OnRemoveAds(Pack pack)
    {
        AdsManager.StoreNoAds(true);
        AdsManager.Ins.HideBanner();
        Give(pack);
        CanvasHome.CheckNoAdsOfferStatic();
        CanvasHome.CheckRemoveAdsBundleStatic();
        CanvasIapShop.CheckContent();
        CanvasBannerOff.CheckActive();
    }

    // The two starter packs are one offer: either is the last.
    private static void OnStarterPack(Pack pack)
    {
        if (!Offers.gameData.isStarterPackBought)
        {
            Offers.gameData.isStarterPackBought = true;
            Give(pack);
            CanvasIapShop.CheckContent();
        }

        CanvasHome.CheckStarterPackStatic();
    }

    private static void OnNeverGiveUp(Pack pack)
    {
        Give(pack);
        Offers.OnBuyNGUPackTimeHandle();
        CanvasHome.CheckNeverGiveUpBundleStatic();
    }

    private static void OnEventBundle(Pack pack)
    {
        if (Offers.gameData.eventPackBuyIndex < BuyingPackDataFragment.EVENT_PACK_NUM)
        {
            Give(pack);
            // Must follow Give, which picks the goods by this index: the first purchase, at index
            // 0, gives 350 gold, and raising the index beforehand would give the 800 of the second
            // step.
            Offers.gameData.eventPackBuyIndex++;
            Offers.OnBuyingEventPackTimeHandle();
        }

        CanvasHome.CheckHalloweenPackStatic();
    }

    private static void OnVipPass(Pack pack)
    {
        // Reverses IdOf by trying each type. First throws when none fits, so a pack of kind Pass
        // must have an id that IdOf can return.
        var pass = Enum.GetValues<VipType>().First(type => IdOf(type) == pack.Id);
        ResourcesDataFragment.cur.Add(pack.Goods, Source);
        VipPassDataFragment.cur.SetVip(pass);
        // Once true it stays true, whatever smaller pass is bought later.
        VipPassDataFragment.cur.gameData.isEverBuyLargestPack |= pass == VipType.Vip_15;

        IapShopVipBox.CheckStatic(pass);
        CanvasOfferAdsSlot.CheckOfferStatic();
        UIManager.ins.OpenUI<CanvasVipNoffGift>().Setup(pass);
        AdsManager.Ins.CheckBanner();
        if (GrandManager.ins.IsGame)
            ParkingLot.cur.UnlockSlotAfterBuyingVipPack();
    }

    private static void OnWelcomeBack(Pack pack)
    {
        Give(pack);
        WelcomeBackDataFragment.cur.MarkBoughtPack();
        CanvasHome.CheckRemoveAdsBundleStatic();
    }
}
