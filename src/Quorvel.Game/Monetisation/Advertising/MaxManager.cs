/*
 * Starts the mediation service and, once it is up, prepares interstitials, rewarded advertisements
 * and the banner before running the caller's task. Banner calls may come earlier than that:
 * SetBanner records the wish in isBannerShowing, and PrepareBanner applies it when the banner
 * exists. A paid banner or rewarded impression is reported twice, as raw analytics events and as
 * revenue data.
 */
using Quorvel.Game.Analytics;

namespace Quorvel.Game.Monetisation;

/// <summary>The mediation adapter: it keeps advertisements loaded, shows them, and ends each request exactly once.</summary>
public sealed partial class MaxManager : SingleTons<MaxManager>
{
    private const string BannerPlacement = "tan cung noi dau";

    private static readonly Colour bannerColor = Colour.Hex(0x23204F);

    private readonly IMediation mediation = Outside.Current.Mediation;
    private readonly AdLoader interLoader;
    private readonly AdLoader rewardedLoader;
    private bool isBannerMade;

    public MaxManager()
    {
        // The condition is a delegate, so it reads isNoAds when it is called, not when the loader
        // is built.
        interLoader = new AdLoader(mediation.Interstitial, BackOff.Mediation, () => !AdsManager.isNoAds);
        rewardedLoader = new AdLoader(mediation.Rewarded, BackOff.Mediation, () => true);
    }

    public static MaxManager Ins => ins;

    /// <summary>A full-screen advertisement of either network is on its way or on screen.</summary>
    public bool showingVideoAds { get; set; }

    /// <summary>
    /// The last wish, not proof of a visible banner: it can be true before the banner has been
    /// made.
    /// </summary>
    public bool isBannerShowing { get; private set; }

    private static AdsManager Facade => AdsManager.Ins;

    private static FirebaseManager Analytics => FirebaseManager.Ins;

    /// <summary>
    /// The task, which may be null, runs last, when the rewarded handlers are attached and the
    /// banner is made.
    /// </summary>
    public void Setup(Action? task) => mediation.Start(
        AppsflyerObjectScriptPrime.IdOrEmpty(), Facade.IsCreativeDebug || Facade.isForceMaxCreativeDebug, () =>
        {
            Log.Debug("MAX SDK Initialized");
            PrepareInterstitials();
            PrepareRewarded();
            PrepareBanner();
            task?.Invoke();
        });

    public void ShowBanner()
    {
        if (!AdsManager.isNoAds)
            SetBanner(true);
    }

    public void ReShowBanner() => ShowBanner();

    public void HideBanner() => SetBanner(false);

    /// <summary>Straight to the service, and so in debug builds too.</summary>
    private static void SendImpressionEvents(AdImpression impression)
    {
        // One impression is logged under all four names with the same value, so adding up revenue
        // across the names would count it four times.
        foreach (var name in (string[])["ad_impression_ruko", "ad_impression", "ad_impression_D14", "ad_impression_D30"])
        {
            Outside.Current.Analytics.LogEvent(name,
            [
                ("ad_platform", "AppLovin"), ("ad_source", impression.Network), ("ad_unit_name", impression.UnitId),
                ("ad_format", impression.Format), ("value", impression.Revenue), ("currency", "USD"),
            ]);
        }
    }

    private void ReportRevenue(AdImpression impression, string format) => Analytics.ADS_RevenuePain(new ImpressionData(
        mediation.CountryCode, impression.Network, impression.UnitId, impression.Placement, impression.Revenue, format));

    private void PrepareBanner()
    {
        var banner = mediation.Banner;
        banner.Paid += impression =>
        {
            SendImpressionEvents(impression);
            ReportRevenue(impression, "banner");
            Log.Debug($"BANNER COUNT {++CheckinCounter.BannerCount}");
        };
        banner.Loaded += CanvasBannerOff.SetBannerOffButton;
        banner.Load(BannerPlacement, bannerColor);

        // It may have been asked for already, if start-up went on without waiting for mediation.
        isBannerMade = true;
        // An early ShowBanner leaves isBannerShowing true with nothing drawn, and this call shows
        // it. If isNoAds has become true meanwhile, the wish is dropped. isBannerMade must be set
        // first, or SetBanner would leave the banner untouched.
        SetBanner(isBannerShowing && !AdsManager.isNoAds);
    }

    private void SetBanner(bool isShown)
    {
        isBannerShowing = isShown;
        if (isBannerMade)
            mediation.Banner.IsShown = isShown;
    }
}
