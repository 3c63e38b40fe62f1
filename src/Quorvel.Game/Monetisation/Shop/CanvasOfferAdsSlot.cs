/*
 * Handles the choices in the offer for a locked parking slot, which the opener hands over through
 * Fetch. Gold is taken at once, while an advertisement counts only when its callback OnAdWatched
 * comes; both ways lead to TryUnlock and then close the canvas. CheckOffer picks the pass card
 * from the stored flags.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Monetisation;

/// <summary>Opens a locked parking slot for gold or for an advertisement, and offers the pass that keeps one open.</summary>
public sealed partial class CanvasOfferAdsSlot : UICanvasPrime
{
    public const int price = 125;

    private const float NoticeAboveButton = 96;

    /// <summary>The slot that was tapped; the opener sets it.</summary>
    public ParkSlot? currentParkSlot { get; set; }

    public static void CheckOfferStatic() => UIManager.ins.Find<CanvasOfferAdsSlot>()?.CheckOffer();

    public void Fetch(ParkSlot parkSlot) => currentParkSlot = parkSlot;

    /// <summary>Offers the shortest pass that is not running, or the longest to a player who has bought that before.</summary>
    public void CheckOffer()
    {
        var passes = VipPassDataFragment.cur;
        // The cast makes an empty result null, which matches no panel. Without it the default
        // would be Vip_3, the enum's zero, and its card would show while all three passes run.
        var idle = Enum.GetValues<VipType>().Where(pass => !passes.IsActive(pass)).Cast<VipType?>();
        // With only Vip_3 running, this gives Vip_7, or Vip_15 once isEverBuyLargestPack is set.
        var offered = passes.gameData.isEverBuyLargestPack ? idle.LastOrDefault() : idle.FirstOrDefault();
        foreach (var (pass, panel) in passPanels)
            panel.IsOn = pass == offered;
    }

    protected override void OnOpenCanvas()
    {
        // OnAdWatched closes without turning input back on, so each opening has to do it.
        IsLive = true;
        popup.PopIn(fromScale: 0.05f);
        CheckOffer();
        adsButtonObject.IsOn = GrandManager.ins.MoreSlotUsedNum < GrandManager.ins.adsConfig.numSlotRw;
    }

    private void OnClickExit()
    {
        AudioManager.Click();
        Close();
    }

    private void OnClickUnlockGold()
    {
        AudioManager.Click();
        if (ResourcesDataFragment.cur.Gold < price)
        {
            CanvasFloatingStuff.cur?.PopMoneyShortage(goldButtonRect.CanvasPlace + new Vector2(0, NoticeAboveButton));
            return;
        }

        ResourcesDataFragment.cur.AddGold(-price, "BUY ADS SLOT");
        TryUnlock();
        Close();
    }

    private void OnClickUnlockAds()
    {
        AudioManager.Click();
        IsLive = false;
        AdsManager.Ins.ShowRewardedAd("UNLOCK_PARK_SLOT", OnAdWatched, () => IsLive = true);
    }

    private void OnAdWatched()
    {
        if (TryUnlock())
        {
            // Only a slot opened by an advertisement counts towards the limit tested in
            // OnOpenCanvas; with a limit of 2, the button shows at counts 0 and 1.
            GrandManager.ins.MoreSlotUsedNum++;
            AppsflyerEventRegister.af_ads_reward_slot();
        }

        Close();
    }

    private bool TryUnlock()
    {
        if (currentParkSlot is null)
            return false;

        LevelDataFragment.cur.IsUsedAnyBooster = true;
        currentParkSlot.UnlockSlot(false);
        FirebaseManager.Ins.g_gameplay_booster(LevelDataFragment.cur.LevelText, "PARK_SLOT");
        return true;
    }
}
