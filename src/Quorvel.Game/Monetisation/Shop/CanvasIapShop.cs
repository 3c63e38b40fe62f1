using Quorvel.Game.Events;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Monetisation;

/// <summary>The shop. At home it is simply there; anywhere else it slides up over the game.</summary>
public sealed partial class CanvasIapShop : UICanvasPrime
{
    private const float SlideInSeconds = 0.32f;
    private const float SlideOutSeconds = 0.24f;

    private Tween? panelMoveTween;

    public static CanvasIapShop? cur { get; private set; }

    /// <summary>True from the opening to the start of the closing.</summary>
    public static bool IsOpen { get; private set; }

    /// <summary>Takes out the boxes that a purchase has made pointless.</summary>
    public static void CheckContent()
    {
        cur?.CheckContentAvailable();
        cur?.ResizeContent();
    }

    public override void Close()
    {
        IsOpen = false;
        // The defeat and the victory keep the counter raised for as long as they are open.
        if (!UIManager.ins.IsUICanvasOpened<CanvasLose>() && !UIManager.ins.IsUICanvasOpened<CanvasVictory>())
            CanvasFloatingStuff.cur?.SetHighLightGold(false);

        panelMoveTween?.Kill();
        if (GrandManager.ins.IsHome)
            base.Close();
        else
            panelMoveTween = Tween.Value(this, 1, 0, SlideOutSeconds, Slide).Eased(Ease.Linear).Then(base.Close);
    }

    protected override void OnCreate()
    {
        cur = this;
        totalMainRect.SafeAreaParentAdoption();
    }

    protected override void OnOpenCanvas()
    {
        panelMoveTween?.Kill();
        CheckContent();
        IsOpen = true;
        UIManager.ins.CloseUI<CanvasSpin>();
        UIManager.ins.CloseUI<CanvasDailyLogin>();
        UIManager.ins.CloseUI<CanvasDailyReward>();
        CanvasFloatingStuff.cur?.SetHighLightGold(true);

        Slide(GrandManager.ins.IsHome ? 1 : 0);
        if (!GrandManager.ins.IsHome)
            panelMoveTween = Tween.Value(this, 0, 1, SlideInSeconds, Slide).Eased(Ease.OutSine);
    }

    private void CheckContentAvailable()
    {
        var offers = BuyingPackDataFragment.cur;
        var hasAdsToRemove = !AdsManager.isNoAds && !GrandManager.ins.IsHideAdsPack();
        noAdsPackInAppBox.Enable(hasAdsToRemove);
        removeAdsBundleInAppBox.Enable(hasAdsToRemove && offers.gameData.isShowRemoveAdsBundle);
        starterInAppBox.Enable(
            offers.gameData is { isShowStarterPack: true, isStarterPackBought: false } && !offers.CheckStaterPackMini(out _));
    }

    private void ResizeContent()
    {
        scrollRect.Content.Arrange();
        scrollRect.Offset = 0;
    }

    private void Slide(float share)
    {
        bgPanelCg.Alpha = share;
        totalMainRect.Y = (share - 1) * Height;
    }

    private void OnClickExit()
    {
        AudioManager.Click();
        Close();
    }
}
