using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>The one door to advertising, and the keeper of the remote tunables.</summary>
public sealed partial class AdsManager : SingleTons<AdsManager>
{
    public const string NO_ADS_KEY = "NoAds";

    private const float LongestBlock = 2;
    private const float TabletRatio = 1.7787037f;

    /// <summary>
    /// Stands from the call that shows an advertisement until that is on screen, so that nothing is tapped twice.
    /// </summary>
    private readonly Canvas panelBlockControl;

    private Routine? blockTimer;

    public AdsManager() => panelBlockControl = Add(new Canvas("AdBlocker") { SortingOrder = Layers.Outside - 1 }).Solid().Off();

    public static AdsManager Ins => ins;

    /// <summary>The player has paid to see no advertisements but those that they ask for.</summary>
    public static bool isNoAds { get; private set; }

    /// <summary>Marketing mode: nothing is shown, and every reward is given at once.</summary>
    public bool isMkt { get; set; }

    public bool isCheckTablet { get; init; }

    public bool isForceMaxCreativeDebug { get; set; }

    /// <summary>The placement of the interstitial that was last asked for.</summary>
    public string InterPlacement { get; private set; } = "";

    /// <summary>Game seconds since a rewarded advertisement closed.</summary>
    public float _timeWatchAds { get; set; }

    /// <summary>Game seconds since an interstitial was shown or closed.</summary>
    public float _timeWatchAdsInter { get; set; }

    public bool IsBlocking => panelBlockControl.IsOn;

    /// <summary>Whether advertisements that the player did not ask for are off.</summary>
    public bool IsQuiet => isNoAds || isMkt;

    public static void StoreNoAds(bool isOwned)
    {
        isNoAds = isOwned;
        Outside.Current.Store.SetInt(NO_ADS_KEY, isOwned ? 1 : 0);
    }

    public bool IsTabletOrSame() => isCheckTablet && CanvasSpace.Height / CanvasSpace.Width < TabletRatio;

    /// <summary>Runs <paramref name="OnFinish"/> exactly once, whether or not there was an advertisement.</summary>
    public void ShowInterstitial(string placement, Action? OnFinish)
    {
        if (!MaxManager.Ins.IsInterOpen)
            InterPlacement = placement;

        if (IsQuiet || !canShowAds)
            ThenUnlock(OnFinish)();
        else
            MaxManager.Ins.ShowInterstitial(placement, ThenUnlock(OnFinish));
    }

    /// <summary>Runs exactly one of the two: <paramref name="OnFinish"/> when the reward was earned.</summary>
    public void ShowRewardedAd(string nameEvent, Action? OnFinish, Action? OnFail = null)
    {
        if (isMkt)
            OnFinish?.Invoke();
        else
            MaxManager.Ins.ShowRewardedAd(nameEvent, ThenUnlock(OnFinish), ThenUnlock(OnFail));
    }

    public void ShowBanner()
    {
        CanvasBannerOff.CheckActive();
        if (!IsQuiet && !VipPassDataFragment.cur.IsBlockAds)
            MaxManager.Ins.ShowBanner();
    }

    public void HideBanner()
    {
        MaxManager.Ins.HideBanner();
        CanvasBannerOff.CheckActive();
    }

    public void CheckBanner()
    {
        // The passes are checked whatever else holds: this is also where one that has run out gives its slot back.
        var hasPass = VipPassDataFragment.cur.CheckGrandAdsStatePrime();
        if (IsQuiet || hasPass || GrandManager.ins.IsHideAdsPack())
            HideBanner();
        else
            ShowBanner();
    }

    /// <summary>Makes way for a medium rectangle, of which mediation serves none.</summary>
    public void ShowMREC()
    {
        if (!IsQuiet)
            HideBanner();
    }

    public void ShowAOA() => AppOpenAdsManager.Instance.ShowAOA();

    public void ShowAOAPro() => Timer.ScheduleCondition(() => GrandManager.ins.IsInternetConnected, ShowAOA);

    public void DropAOA() => AppOpenAdsManager.Instance.DropShowAOA();

    public void BlockControl()
    {
        panelBlockControl.IsOn = true;
        blockTimer?.Stop();
        blockTimer = Timer.SchedulePro(this, LongestBlock, UnlockControl);
    }

    /// <summary>Holds the whole game for so many real seconds, to give an app-open advertisement the time to come.</summary>
    public void BlockControlAOA(float time)
    {
        panelBlockControl.IsOn = true;
        GrandManager.ins.PauseGame();
        Timer.SchedulePro(this, time, () =>
        {
            UnlockControl();
            DropAOA();
            GrandManager.ins.UnpauseGame();
        });
    }

    public void UnlockControl()
    {
        blockTimer?.Stop();
        panelBlockControl.IsOn = false;
    }

    protected override void OnFrame()
    {
        if (!IsAdsSetupDone)
            return;

        _timeWatchAds += GameTime.Delta;
        _timeWatchAdsInter += GameTime.Delta;
    }

    // A request that was turned away must not lift the blocker of the one that is under way.
    private Action ThenUnlock(Action? callback) => () =>
    {
        Log.Guard(callback);
        if (!MaxManager.Ins.IsInterOpen && !MaxManager.Ins.IsRewardedOpen)
            UnlockControl();
    };
}
