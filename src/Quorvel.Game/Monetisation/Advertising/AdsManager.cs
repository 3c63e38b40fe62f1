namespace Quorvel.Game.Monetisation;

// UNBUILT
public sealed partial class AdsManager : SingleTons<AdsManager>
{
    public static AdsManager Ins => ins;

    public static bool isNoAds { get; set; }

    public bool isMkt { get; set; }

    public bool isCheckTablet { get; init; }

    public bool IsAdsSetupDone => true;

    public bool IsTabletOrSame() => false;

    public void ShowInterstitial(string placement, Action? OnFinish) => OnFinish?.Invoke();

    public void ShowRewardedAd(string nameEvent, Action? OnFinish, Action? OnFail) => OnFinish?.Invoke();

    public void ShowBanner() { }

    public void HideBanner() { }

    public void CheckBanner() { }

    public void DropAOA() { }
}
