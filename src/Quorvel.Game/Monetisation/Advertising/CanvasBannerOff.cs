/*
 * Places and shows the X that sits above the banner. Other classes reach it through static methods
 * that act on cur, which is null until the canvas is created. The banner's height arrives through
 * SetBannerOffButton, and AdsManager calls CheckActive whenever it shows or hides the banner.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>The X above the banner, which leads to the offer to remove advertisements.</summary>
public sealed class CanvasBannerOff : Canvas
{
    private const float Side = 56;

    private readonly KitButton xButton;

    /// <summary>The banner's height in canvas units, once one has loaded.</summary>
    private float bannerHeight;

    public CanvasBannerOff()
    {
        SortingOrder = Layers.Notices;
        SurvivesSceneChange = true;
        xButton = this.AddIconButton("BannerOff", "icons/close", Hue.Slate, OnClickXButton, Side)
            .At(Edges.Right - Side / 2 - 6, 0).Off();
    }

    public static CanvasBannerOff? cur { get; private set; }

    /// <summary>
    /// A banner may load before this canvas exists, so the height waits for cur instead of being
    /// lost.
    /// </summary>
    public static void SetBannerOffButton(float dp, float density) => Timer.ScheduleCondition(() => cur is not null, () =>
    {
        cur?.bannerHeight = dp * density;
        cur?.PlaceX();
    });

    public static void CheckActive()
    {
        cur?.PlaceX();
        cur?.xButton.IsOn = !AdsManager.isNoAds && !VipPassDataFragment.cur.IsBlockAds
            && !GrandManager.ins.IsHideAdsPack() && !GrandManager.ins.IsMiniGame;
    }

    /// <summary>
    /// Lasts only until the next CheckActive, which decides afresh.
    /// </summary>
    public static void ManualOff() => cur?.xButton.IsOn = false;

    /// <summary>Puts the X's lower edge so far above the bottom of the picture.</summary>
    public void SetPos(float height) => xButton.Y = -Edges.Top + height + Side / 2;

    protected override void OnCreate()
    {
        cur = this;
        // Before set-up is done the saved purchase may not have been read, so the X stays off
        // until then.
        Timer.ScheduleCondition(() => AdsManager.Ins.IsAdsSetupDone, CheckActive);
    }

    private static void OnClickXButton()
    {
        // In a level, taps count only while play is under way; elsewhere they always do.
        if (GrandManager.ins.IsGame && !TransportCenter.cur.IsGamePlaying)
            return;

        AudioManager.Click();
        FirebaseManager.Ins.button_click("BUTTON_X_ABOVE_BANNER");
        UIManager.ins.OpenUI<CanvasOfferRemoveAdsPack>().Setup(isDelay: false);
    }

    /// <summary>
    /// With a height of 150 and a safe area of 34, the X's lower edge is 184 above the bottom.
    /// Before any banner has loaded the height is 0.
    /// </summary>
    private void PlaceX() => SetPos(bannerHeight + ExtensionMethodUltimate.GetSafeAreaBottomLength());
}
