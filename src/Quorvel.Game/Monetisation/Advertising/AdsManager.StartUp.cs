/*
 * Runs once as a routine from OnStart and brings advertising up in a fixed order, with a limit on
 * each wait so that a silent service cannot hold the launch. The consent answer leads to
 * StartNetworks, and mediation's callback or the time limit sets IsMaxInitialize, which lets the
 * routine go on. IsAdsSetupDone comes last: it sets the counters in OnFrame going and lets the X
 * above the banner appear.
 */
using Quorvel.Game.Analytics;

namespace Quorvel.Game.Monetisation;

// Start-up: the remote configuration, the consent step, the two networks, and then the hand-over of the remote values.
public sealed partial class AdsManager
{
    private const string FirstGameKey = "FirstGame";
    private const float RemoteConfigPatience = 3;
    private const float ConsentPatience = 10.478f;

    /// <summary>The loading bar crawls while the consent form may be up.</summary>
    private const float ConsentTimeScale = 0.0912f;

    /// <summary>
    /// Until this is true, ShowInterstitial only runs its callback.
    /// </summary>
    private bool canShowAds;

    public bool IsAdsSetupDone { get; private set; }

    /// <summary>Mediation has started, or start-up has stopped waiting for it.</summary>
    public bool IsMaxInitialize { get; private set; }

    private static IConsent Consent => Outside.Current.Consent;

    public bool IsPrivacyOptionRequired() => Consent.IsPrivacyOptionRequired;

    public void ShowPrivacyOptionsForm(SceneObject? privacyButton) =>
        Consent.ShowPrivacyOptions(_ => privacyButton.OrNull()?.IsOn = IsPrivacyOptionRequired());

    public void LoadAndShowCmpFlow() => Outside.Current.Mediation.ShowConsentFlow();

    public bool IsConsentRequired() => Outside.Current.Mediation.IsInConsentRegion;

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        canShowAds = true;
        // Brings the saved purchase into isNoAds before any network starts, because loading and
        // showing both consult it. Only a stored 1 counts as bought.
        StoreNoAds(Outside.Current.Store.GetInt(NO_ADS_KEY) == 1);

        var deadline = GameTime.Now + RemoteConfigPatience;
        yield return Wait.Until(() => FirebaseManager.Ins.is_remote_config_done || GameTime.Now >= deadline);
        // Read here but handed over after the consent step, so SetRemoteTime gets the time at
        // which the wait for the configuration ended. The counters then start full: with both gaps
        // at 15, neither is below 15 and the first interstitial need not wait.
        var remoteTime = UnbiasedTime.TrueDateTime;
        (_timeWatchAds, _timeWatchAdsInter) = (timeWatchAds, timeWatchAdsInter);

        Consent.Update(OnConsentInfoUpdated);
        // Whichever comes first, this limit or mediation's callback, ends the wait below; the
        // later one sets the same flag again.
        Timer.SchedulePro(this, ConsentPatience, () => IsMaxInitialize = true);
        yield return Wait.Until(() => IsMaxInitialize);
        // Undoes the slow pace of the consent step, but leaves a paused game stopped.
        GameTime.Scale = GrandManager.ins.IsPause ? 0 : 1;

        if (OneTimeFlags.TrySet(FirstGameKey) ? AOA_FirstOpen : AOA_SessionStart)
            ShowAOA();

        Log.Guard(() => HandOver(remoteTime));
        IsAdsSetupDone = true;
    }

    private void OnConsentInfoUpdated(string? consentError)
    {
        if (consentError is not null)
        {
            StartNetworks(mayUseSecond: true);
            return;
        }

        // An answer that comes after the time limit must not slow the game, since the line that
        // restores the pace has already run.
        if (!IsMaxInitialize)
            GameTime.Scale = ConsentTimeScale;
        Consent.ShowFormIfRequired(formError => StartNetworks(mayUseSecond: formError is not null || Consent.CanRequestAds));
    }

    private void StartNetworks(bool mayUseSecond)
    {
        // Only the second network depends on this. Without Setup, app-open requests return at once
        // and the back-fill never starts, while mediation starts either way.
        if (mayUseSecond)
            AppOpenAdsManager.Instance.Setup();
        MaxManager.Ins.Setup(() => IsMaxInitialize = true);
    }

    /// <summary>Once a launch; remote values that come later still change the fields, but are not handed over again.</summary>
    private void HandOver(DateTime remoteTime)
    {
        var (grand, analytics) = (GrandManager.ins, FirebaseManager.Ins);
        LevelDataFragment.cur.FetchSuperLevel(SuperLevelData);
        grand.FetchConfig(AdsConfigPrime);
        grand.FetchCampTier();
        grand.FetchIapCampName();
        grand.FetchIapTriggerLevel();
        grand.FetchIapTunnelLevel();
        grand.FetchNormalTriggerLevel();
        grand.FetchNormalTunnelLevel();
        grand.SetRemoteTime(remoteTime);

        analytics.CheckDefaultIapPackBought();
        analytics.CheckDefaultStarterPackBought();
        analytics.CheckDefaultRemoveAdsPackBought();
        analytics.CheckDefaultSeasonPackBought();
        analytics.CheckDefaultCampName();
        grand.RequestAfServerInfo();
    }
}
