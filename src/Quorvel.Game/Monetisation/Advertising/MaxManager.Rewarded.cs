/*
 * Carries one rewarded request at a time from ShowRewardedAd to one of its two callbacks. The
 * mediation service is tried first, and AdMob fills in when nothing is ready there. The handlers
 * that PrepareRewarded attaches only mark the reward when it is earned; the callback waits until
 * the advertisement is hidden or fails to display, when EndRewarded hands over to FinishRewarded.
 * rewardRequest and recieveReward hold the state between these steps.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Monetisation;

// Rewarded advertisements, which the player asks for: no gap, pass or purchase stops them.
public sealed partial class MaxManager
{
    private (Action Finish, Action Fail)? rewardRequest;
    private string _rewardPlacement = "";

    /// <summary>Whether a request for a rewarded advertisement is waiting for its end.</summary>
    public bool IsRewardedOpen => rewardRequest is not null;

    /// <summary>The advertisement of the open request, from either network, has earned its reward.</summary>
    internal bool recieveReward { get; set; }

    public bool isRewardedVideoAvailable() => mediation.Rewarded.IsReady;

    public void LoadRewardedAd() => rewardedLoader.Load();

    public void ShowRewardedAd(string placement, Action OnFinish, Action OnFail)
    {
        Log.Debug("Call reward");
        if (IsRewardedOpen)
        {
            // A second request is refused at once through its own OnFail, so the open one keeps
            // its callbacks and placement.
            OnFail();
            return;
        }

        (rewardRequest, _rewardPlacement, recieveReward) = ((OnFinish, OnFail), placement, false);
        try
        {
            // False means that neither network has an advertisement on its way; true leaves the
            // request open for a later event to end.
            if (!TryShowRewarded(placement))
                FinishRewarded();
        }
        catch (Exception exception)
        {
            Log.Warning($"Lỗi VideoAds: {exception.Message}");
            // If the throw came from the fail callback run inside the try, the request is already
            // cleared and this call does nothing.
            FinishRewarded();
        }
    }

    /// <summary>Ends the open request, if there still is one, with or without its reward.</summary>
    internal void FinishRewarded()
    {
        var end = recieveReward ? rewardRequest?.Finish : rewardRequest?.Fail;
        (rewardRequest, recieveReward) = (null, false);
        // Runs last, after the request is cleared, so that the callback can open a new request and
        // a second ending finds nothing to call.
        end?.Invoke();
    }

    private bool TryShowRewarded(string placement)
    {
        if (isRewardedVideoAvailable())
        {
            Facade.BlockControl();
            Analytics.ads_reward_click(placement);
            showingVideoAds = true;
            mediation.Rewarded.Show(placement);
            return true;
        }

        var isFilledIn = AdmobMediationManager.ins.ShowRewardedAd();
        Facade.UnlockControl();
        Log.Warning("Lỗi chưa load đc Video Ads");
        LoadRewardedAd();
        return isFilledIn;
    }

    private void PrepareRewarded()
    {
        var ad = mediation.Rewarded;
        rewardedLoader.Start();
        // A failed load is reported under the last placement asked for, and calls neither callback
        // of an open request.
        ad.LoadFailed += error =>
        {
            Facade.UnlockControl();
            Analytics.ads_reward_fail(_rewardPlacement, $"Load Fail: {error}");
        };
        ad.DisplayFailed += error =>
        {
            EndRewarded();
            Analytics.ads_reward_fail(_rewardPlacement, $"Display Fail: {error}");
        };
        ad.Hidden += () =>
        {
            Facade._timeWatchAds = 0;
            EndRewarded();
        };
        ad.Displayed += OnRewardedDisplayed;
        ad.RewardEarned += OnRewardEarned;
        ad.Paid += impression => ReportRevenue(impression, "video_reward");
        ad.Paid += SendImpressionEvents;
        LoadRewardedAd();
    }

    private void OnRewardedDisplayed()
    {
        // Only a reward reported after this point counts for the request.
        recieveReward = false;
        Facade.UnlockControl();
        Analytics.ads_reward_show(_rewardPlacement);
        AppsflyerEventRegister.af_rewarded_displayed();
        if (GrandManager.ins.IsGame && !UIManager.ins.IsUICanvasOpened<CanvasVictory>())
            CheckinCounter.AdsRewardIngameCount++;
        GrandManager.ins.TriggerPenalty();
        Analytics.CheckRewardWatched();
    }

    private void OnRewardEarned()
    {
        recieveReward = true;
        Facade.UnlockControl();
        Analytics.ads_reward_complete(_rewardPlacement, LevelDataFragment.cur.LevelText);
        Analytics.MarkRewardWatched();
        AppsflyerEventRegister.af_rewarded_ad_completed();
        GrandManager.ins.AdsRewardWatchedIngameNum++;
    }

    private void EndRewarded()
    {
        // The next load starts and showingVideoAds drops before the callback runs, so that the
        // callback finds this showing over.
        Facade.UnlockControl();
        LoadRewardedAd();
        showingVideoAds = false;
        FinishRewarded();
    }
}
