/*
 * Fills in with the second network's full-screen advertisements when mediation has none.
 * AppOpenAdsManager calls OnStartHandle once that network has started, which attaches the handlers
 * and begins both loads. MaxManager asks for an interstitial only after its own was not ready. The
 * caller's callback stays with MaxManager, so this class shares that object's flags and ends a
 * request through its FinishInter or FinishRewarded.
 */
using Quorvel.Game.Analytics;

namespace Quorvel.Game.Monetisation;

/// <summary>
/// The back-fill: the second network's interstitial and rewarded advertisement, shown when mediation has none. They end the
/// adapter's request a frame after they close, and count towards nothing.
/// </summary>
public sealed class AdmobMediationManager : SingleTons<AdmobMediationManager>
{
    private readonly IFullScreenAd interstitialAd = Outside.Current.AdNetwork.Interstitial;
    private readonly IFullScreenAd rewardedAd = Outside.Current.AdNetwork.Rewarded;
    private readonly AdLoader interLoader;
    private readonly AdLoader rewardedLoader;

    public AdmobMediationManager()
    {
        // The condition is read at each load, so a purchase during play stops later loads. After
        // failures in a row the loader waits 4, 8, 16, 32 and then 64 real seconds, where it
        // stays.
        interLoader = new AdLoader(interstitialAd, BackOff.BackFill, () => !AdsManager.isNoAds);
        rewardedLoader = new AdLoader(rewardedAd, BackOff.BackFill, () => !AdsManager.isNoAds);
    }

    /// <summary>
    /// The same switch decides whether OnStartHandle is called at all.
    /// </summary>
    private static bool CanServe => AppOpenAdsManager.Instance.isBackFillInter && Outside.Current.Device.IsOnline;

    private static MaxManager Adapter => MaxManager.Ins;

    public void OnStartHandle()
    {
        Log.Debug("Init BackHill");
        // Listening comes before loading because it starts the loaders, and a load asked of a
        // loader that has not started does nothing.
        ListenToInterstitials();
        ListenToRewarded();
        LoadInterstitialAd();
        LoadRewardedAd();
    }

    public void LoadInterstitialAd() => interLoader.Load();

    public void LoadRewardedAd() => rewardedLoader.Load();

    /// <summary>Whether one is being shown.</summary>
    public bool ShowInterstitialAd()
    {
        if (!CanServe || AdsManager.isNoAds)
            return false;

        if (!interstitialAd.IsReady)
        {
            Log.Warning("Interstitial ad is not ready yet.");
            // Harmless to repeat, since the loader ignores the call while a load is running.
            // Returning false makes MaxManager end the request at once.
            LoadInterstitialAd();
            return false;
        }

        Log.Debug("Showing interstitial ad back fill.");
        interstitialAd.Show(placement: "");
        // This may follow Show because the advertisement reports on later frames: the blocker is
        // up before Displayed can lift it.
        Adapter.AnnounceInterstitial();
        return true;
    }

    /// <summary>Whether one is being shown.</summary>
    public bool ShowRewardedAd()
    {
        if (!CanServe || !rewardedAd.IsReady)
        {
            Log.Debug("CANT SHOW REWARD ADS NOW");
            return false;
        }

        Log.Debug("SHOW BACK FILL RW ADS");
        // Keeps an app-open advertisement from covering this one, or from greeting the player on
        // the way back from it.
        Adapter.showingVideoAds = true;
        rewardedAd.Show(placement: "");
        return true;
    }

    private void ListenToInterstitials()
    {
        var analytics = FirebaseManager.Ins;
        interLoader.Start();
        interstitialAd.Loaded += analytics.ads_inter_load;
        interstitialAd.LoadFailed += error =>
        {
            Log.Debug($"interstitial ad failed to load an ad with error : {error}");
            analytics.ads_inter_fail($"Load Fail: {error}");
        };
        interstitialAd.Displayed += () =>
        {
            Log.Debug("Interstitial ad full screen content opened.");
            AdsManager.Ins.UnlockControl();
            analytics.ads_inter_show(placement: "");
            AppsflyerEventRegister.af_inters_displayed();
        };
        interstitialAd.Hidden += () =>
        {
            // Restarts the gap from the moment of closing, so by default the next interstitial is
            // at least 15 game seconds away.
            AdsManager.Ins._timeWatchAdsInter = 0;
            EndInterstitial();
        };
        interstitialAd.DisplayFailed += error =>
        {
            Log.Debug($"Interstitial ad failed to open full screen content with error : {error}");
            EndInterstitial();
            analytics.ads_inter_fail($"Display Fail: {error}");
        };
    }

    private void ListenToRewarded()
    {
        rewardedLoader.Start();
        rewardedAd.LoadFailed += error => Log.Debug($"Rewarded ad failed to load an BACK FILL RW ad with error : {error}");
        // Clearing the flag at each opening keeps a reward earned earlier from counting for this
        // advertisement.
        rewardedAd.Displayed += () => Adapter.recieveReward = false;
        rewardedAd.RewardEarned += () => Adapter.recieveReward = true;
        rewardedAd.Hidden += () =>
        {
            Log.Debug("BACK FILL Rewarded ad full screen content closed.");
            AdsManager.Ins._timeWatchAds = 0;
            EndRewarded();
        };
        rewardedAd.DisplayFailed += error =>
        {
            Log.Debug($"BACK FILL Rewarded ad failed to open full screen content with error : {error}");
            EndRewarded();
        };
    }

    private void EndInterstitial()
    {
        Adapter.showingVideoAds = false;
        AdsManager.Ins.UnlockControl();
        LoadInterstitialAd();
        // Until that frame IsInterOpen stays true, so a new request made in between is turned away
        // with its callback run at once.
        Timer.ScheduleFrame(Adapter.FinishInter);
    }

    private void EndRewarded()
    {
        Adapter.showingVideoAds = false;
        LoadRewardedAd();
        Timer.ScheduleFrame(Adapter.FinishRewarded);
    }
}
