/*
 * Sells or gives away the booster chosen in SetupPanel, which has to be called after the canvas is
 * opened. Gold and advertisement orders both pass AcceptsOrder first and end in ProcessPurchase,
 * which starts the booster at once or puts it in stock, and then closes. Packs close the pop-up
 * and leave the rest to BuyingPackDataFragment. A tutorial's gift is booked during setup, so Claim
 * only unlocks the button on the HUD and closes.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

/// <summary>Sells one use of a booster for gold or an advertisement; as a tutorial, it gives two away.</summary>
public sealed partial class CanvasEmergencyBooster : UICanvasPrime
{
    private const int TutorialGift = 2;
    private const string PackPlacement = "EMERGENCY_BOOSTER_PACK";

    /// <summary>
    /// Starts as Refresh so that the field is not null before SetupPanel runs.
    /// </summary>
    private Booster booster = Booster.Refresh;

    /// <summary>
    /// The flag is a position in Booster.All, from 0 to 2; anything else throws. In a tutorial, the
    /// shown mark and the two boosters are recorded here and not on Claim, so the gift is kept even
    /// if Claim is never pressed.
    /// </summary>
    public void SetupPanel(int flag, bool isTut)
    {
        booster = Booster.All[flag];
        ShowBooster(isTut);
        if (isTut)
        {
            booster.IsTutorialShown = true;
            booster.Add(TutorialGift, "TUT");
        }
    }

    public void CheckExtraPack()
    {
        if (BuyingPackDataFragment.cur.CheckExtraBoosterPackAvailable(out _))
            packs.Rotate(startsOnSecond: true);
        else
            packs.ShowFirstOnly();
    }

    protected override void OnOpenCanvas()
    {
        popup.PopIn();
        // A tutorial leaves this group off, so it is turned on again at each opening. SetupPanel
        // runs later and can still hide it.
        normBottom.IsOn = true;
        CheckExtraPack();
    }

    /// <summary>
    /// Takes away the money shortage hint, which may still be showing at the gold button.
    /// </summary>
    protected override void OnCloseCanvas() => CanvasFloatingStuff.cur.NukePopMoney();

    private void OnClickExit()
    {
        AudioManager.Click();
        Close();
    }

    private void OnClickClaim()
    {
        CanvasGamePlay.cur?.UnlockBooster(booster.Index);
        Close();
    }

    /// <summary>
    /// Gold equal to the price is enough. With less, the hint appears and the pop-up stays open, so
    /// another way to pay can still be chosen.
    /// </summary>
    private void OnClickBuyGold()
    {
        if (!AcceptsOrder())
            return;

        if (ResourcesDataFragment.cur.Gold < booster.Price)
        {
            CanvasFloatingStuff.cur.PopMoneyShortage(goldButton);
            return;
        }

        // Gold is taken before the booster is handed over. That holds because ProcessPurchase
        // delivers in both of its branches, by use or into stock.
        ResourcesDataFragment.cur.AddGold(-booster.Price, $"EMERGENCY_BOOSTER_{booster.WireName}");
        ProcessPurchase("BUY_WITH_TICKET", isAds: false);
    }

    /// <summary>
    /// The order is checked before the advertisement starts, so nobody watches one for a booster
    /// that has nothing to do. The board may have changed by the time the reward arrives, which is
    /// why ProcessPurchase checks again.
    /// </summary>
    private void OnClickBuysAds()
    {
        if (AcceptsOrder())
            AdsManager.Ins.ShowRewardedAd(
                $"BOOSTER_ADS_{booster.WireName}", () => ProcessPurchase("EMERGENCY_ADS", isAds: true), null);
    }

    private void OnBoughtPack()
    {
        Close();
        BuyingPackDataFragment.cur.TriggerExtraBoosterPack();
    }

    private void OnBoughtExtraPack()
    {
        Close();
        BuyingPackDataFragment.cur.OnBuyExtraBoosterPack();
    }

    // Clear is sold even with the VIP slot taken, since it keeps.
    private bool AcceptsOrder()
    {
        AudioManager.Click();
        // Clear passes without a look at the board. Refresh and Sort need work to do, or the
        // player is told why not and nothing is charged.
        if (booster == Booster.Clear || booster.HasWork())
            return true;

        booster.SayWhyNot();
        return false;
    }

    private void ProcessPurchase(string placement, bool isAds)
    {
        if (isAds)
            AppsflyerEventRegister.af_ads_reward_booster();

        // Play goes on under the pop-up. A booster started after the level has ended would set it going again, so that one keeps.
        var canStart = TransportCenter.cur.IsTimeForBooster() && booster.HasWork();
        // Refresh or Sort that can start is used on the spot: the stock stays as it was, and both
        // the earning and the use are reported here. Clear goes into stock even when it starts,
        // because it is paid from there once a vehicle is picked. If nothing can start, the
        // booster is simply kept for later.
        if (canStart && booster != Booster.Clear)
        {
            FirebaseManager.Ins.g_gameplay_earn_booster(booster.WireName, placement, 1);
            FirebaseManager.Ins.g_gameplay_booster(LevelDataFragment.cur.LevelText, booster.WireName);
        }
        else
        {
            booster.Add(1, placement);
        }

        if (canStart)
            booster.Start();
        // Counted whether the booster was started or kept, since HasAdvertisementLeft compares
        // this count with the limit for the attempt.
        if (isAds)
            booster.CountAdvertisement();
        Close();
    }
}
