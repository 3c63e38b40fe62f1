namespace Quorvel.Game.Monetisation;

/// <summary>Starts the second network, and shows its advertisement at launch and when the player comes back.</summary>
public sealed class AppOpenAdsManager : SingleTons<AppOpenAdsManager>
{
    /// <summary>The game seconds that a request waits for an advertisement to load.</summary>
    private const float AOAWaitTime = 5;

    private const float GapAfterOtherAds = 15;
    private const float RestAfterClosing = 3;

    private readonly IAdNetwork network = Outside.Current.AdNetwork;
    private readonly AdLoader loader;
    private Routine? i_ShowAOA;
    private DateTime switchAppsTime;
    private bool isSetUp;
    private bool isShowingAd;
    private bool isBannerWatched;

    public AppOpenAdsManager() => loader = new AdLoader(network.AppOpen, BackOff.AppOpen, () => true);

    public static AppOpenAdsManager Instance => ins;

    /// <summary>Whether the second network also fills in for mediation.</summary>
    public bool isBackFillInter { get; init; } = true;

    public bool IsAdAvailable => network.AppOpen.IsReady;

    private static AdsManager Facade => AdsManager.Ins;

    /// <summary>Called only when consent allows; until then the network is asked for nothing.</summary>
    public void Setup()
    {
        isSetUp = true;
        Listen(network.AppOpen);
        network.Start(() =>
        {
            Log.Debug("AOA_Initialize()");
            if (Facade.IsAOA)
                LoadAd();
            if (isBackFillInter)
                AdmobMediationManager.ins.OnStartHandle();
        });
    }

    public void LoadAd() => loader.Load();

    /// <summary>Returns at once, and shows the advertisement when it has loaded, if that is soon enough.</summary>
    public void ShowAOA()
    {
        if (!isSetUp || !Facade.IsAOA || Facade.IsQuiet)
            return;

        DropShowAOA();
        i_ShowAOA = StartRoutine(WaitAndShow());
    }

    public void DropShowAOA() => i_ShowAOA?.Stop();

    /// <summary>Puts this network's banner in the place of mediation's, if it loads.</summary>
    public void LoadCBAd(bool isCollapsible)
    {
        if (!isBannerWatched)
        {
            isBannerWatched = true;
            network.Banner.LoadFailed += _ => Facade.ShowBanner();
            network.Banner.Loaded += (_, _) =>
            {
                ShowBanner(true);
                Facade.HideBanner();
            };
        }

        network.Banner.Load(placement: "", Colour.Black, isCollapsible);
    }

    public void ShowBanner(bool isOn) => network.Banner.IsShown = isOn;

    protected override void OnAppNotice(AppNotice notice)
    {
        if (notice == AppNotice.Background)
        {
            Log.Debug("AOA_Back ra ngoài");
            switchAppsTime = WallClock.Now;
        }
        else if (notice == AppNotice.Foreground)
        {
            OnReturn();
        }
    }

    // A player who comes back from another advertisement has not really been away.
    private void OnReturn()
    {
        if (MaxManager.Ins.showingVideoAds)
        {
            Log.Debug("AOA_Vừa xem Ads xong");
            MaxManager.Ins.showingVideoAds = false;
        }
        else if (Facade.AOA_SwitchApps && (WallClock.Now - switchAppsTime).TotalSeconds >= Facade.AOA_SwitchApps_Seconds)
        {
            Log.Debug("AOA_Bat dau show SwitchApps");
            ShowAOA();
        }
    }

    private void Listen(IFullScreenAd ad)
    {
        loader.Start();
        ad.Loaded += () => Log.Debug("AOA_ Load AOA thanh cong");
        ad.LoadFailed += error => Log.Debug($"Failed to load the ad. (reason: {error})");
        ad.Displayed += Facade.UnlockControl;
        ad.Hidden += () =>
        {
            LoadAd();
            Timer.Schedule(this, RestAfterClosing, () => isShowingAd = false);
            Facade.UnlockControl();
        };
        ad.DisplayFailed += error =>
        {
            Log.Debug($"Failed to present the ad (reason: {error})");
            LoadAd();
            isShowingAd = false;
            Facade.UnlockControl();
        };
    }

    private IEnumerable<Wait> WaitAndShow()
    {
        Log.Debug("Waiting aoa loaded");
        LoadAd();
        var deadline = GameTime.Now + AOAWaitTime;
        yield return Wait.Until(() => IsAdAvailable || GameTime.Now >= deadline);
        ShowAdIfAvailable();
    }

    private void ShowAdIfAvailable()
    {
        var isTooSoon = Math.Min(Facade._timeWatchAds, Facade._timeWatchAdsInter) < GapAfterOtherAds;
        var isCovered = isShowingAd
            || MaxManager.Ins is { showingVideoAds: true } or { IsInterOpen: true } or { IsRewardedOpen: true };
        if (!IsAdAvailable || isTooSoon || isCovered)
        {
            Log.Debug("AOA_Loi thoi gian capping");
            return;
        }

        isShowingAd = true;
        network.AppOpen.Show(placement: "");
    }
}
