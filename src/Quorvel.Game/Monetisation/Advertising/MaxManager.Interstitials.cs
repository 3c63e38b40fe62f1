/*
 * Handles one interstitial request at a time, holding its callback in OnInter_Finish from the
 * moment it is accepted until FinishInter runs it. ShowInterstitial tries mediation first and the
 * back-fill second, and ends the request itself if neither can show. Otherwise the advertisement's
 * Hidden or DisplayFailed event ends it. AdmobMediationManager uses the same AnnounceInterstitial
 * and FinishInter, so both networks share the flags and counters.
 */
using Quorvel.Game.Analytics;

namespace Quorvel.Game.Monetisation;

// Interstitials.
public sealed partial class MaxManager
{
    private Action? OnInter_Finish;

    /// <summary>Whether a request for an interstitial is waiting for its end.</summary>
    public bool IsInterOpen => OnInter_Finish is not null;

    public bool IsLoadInterstitial() => mediation.Interstitial.IsReady;

    public void LoadInterstitial() => interLoader.Load();

    public void ShowInterstitial(string placement, Action OnFinish)
    {
        // Both gaps must have passed: with each at 15, 20 seconds since a rewarded advertisement
        // and 10 since an interstitial is still too soon.
        var isTooSoon = Facade._timeWatchAds < Facade.timeWatchAds || Facade._timeWatchAdsInter < Facade.timeWatchAdsInter;
        if (AdsManager.isNoAds || isTooSoon || IsInterOpen)
        {
            // A request that is turned away still gets its callback, and the open one keeps its
            // own.
            OnFinish();
            return;
        }

        OnInter_Finish = OnFinish;
        try
        {
            if (!TryShowInterstitial(placement))
                FinishInter();
        }
        catch (Exception exception)
        {
            Log.Warning($"Lỗi Inter: {exception.Message}");
            FinishInter();
        }
    }

    /// <summary>What goes before an interstitial of either network.</summary>
    internal void AnnounceInterstitial()
    {
        Facade.BlockControl();
        Analytics.ads_inter_click();
        AppsflyerEventRegister.af_inters_ad_eligible();
        showingVideoAds = true;
        // Zeroed here and again on closing, so a showing that fails also starts the gap anew.
        Facade._timeWatchAdsInter = 0;
    }

    /// <summary>Ends the open request, if there still is one.</summary>
    internal void FinishInter()
    {
        // The field is cleared before the callback runs, so that the callback finds no open
        // request: it can lift the blocker or ask again. A second call finds null and does
        // nothing.
        var finish = OnInter_Finish;
        OnInter_Finish = null;
        finish?.Invoke();
    }

    private bool TryShowInterstitial(string placement)
    {
        if (IsLoadInterstitial())
        {
            AnnounceInterstitial();
            Analytics.ads_inter_show_placement(placement);
            mediation.Interstitial.Show(placement);
            return true;
        }

        var isFilledIn = AdmobMediationManager.ins.ShowInterstitialAd();
        // Reported even when the back-fill steps in, because it was mediation that had nothing.
        Analytics.ads_inter_missing(placement);
        LoadInterstitial();
        return isFilledIn;
    }

    private void PrepareInterstitials()
    {
        var ad = mediation.Interstitial;
        // Must come before the load at the end, which would otherwise do nothing.
        interLoader.Start();
        ad.Loaded += Analytics.ads_inter_load;
        ad.LoadFailed += error =>
        {
            Facade.UnlockControl();
            Analytics.ads_inter_fail($"Load Fail: {error}");
        };
        ad.DisplayFailed += error =>
        {
            EndInterstitial();
            Analytics.ads_inter_fail($"Display Fail: {error}");
        };
        ad.Hidden += () =>
        {
            Facade._timeWatchAdsInter = 0;
            EndInterstitial();
        };
        // The next failure then waits the shortest time again.
        ad.Clicked += interLoader.ForgetFailures;
        ad.Displayed += OnInterstitialDisplayed;
        ad.Paid += impression => ReportRevenue(impression, "interstitial");
        ad.Paid += SendImpressionEvents;
        LoadInterstitial();
    }

    private void OnInterstitialDisplayed()
    {
        interLoader.ForgetFailures();
        Facade.UnlockControl();
        // AdsManager leaves InterPlacement alone while a request is open, so it still names this
        // one.
        Analytics.ads_inter_show(Facade.InterPlacement);
        Analytics.MarkInterWatched();
        AppsflyerEventRegister.af_inters_displayed();
        CheckinCounter.InterCount++;
        BuyingPackDataFragment.SetInterFlag();
        Analytics.CheckInterWatched();
    }

    private void EndInterstitial()
    {
        Facade.UnlockControl();
        LoadInterstitial();
        // Cleared before FinishInter so that the callback already sees the advertisement as over.
        showingVideoAds = false;
        FinishInter();
    }
}
