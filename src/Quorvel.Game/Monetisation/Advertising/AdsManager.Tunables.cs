using Quorvel.Game.Analytics;

namespace Quorvel.Game.Monetisation;

// The remote tunables. Each field has the name of its key, and its initialiser is the default.
public sealed partial class AdsManager
{
    // App-open advertisements: at all, at the first launch, at later ones, and on coming back after so many seconds.
    public bool IsAOA;
    public bool AOA_FirstOpen = true;
    public bool AOA_SessionStart = true;
    public bool AOA_SwitchApps;
    public long AOA_SwitchApps_Seconds;

    // The seconds that an interstitial keeps from the last rewarded advertisement, and from the last interstitial.
    public float timeWatchAds = 15;
    public float timeWatchAdsInter = 15;

    public bool IsCreativeDebug;
    public int Ads_Level = 5;
    public int Ads_Capping = 180;
    public int Ads_Penalty = 45;

    // The 0-based levels at which things happen.
    public int Babysit_Level = 4;
    public int TreasureLevel = 15;
    public int RatingLevel = 2;
    public int SwapCarTutLevel = 4;
    public int VipBUsTutLevel = 9;
    public int SwapMinionTutLEvel = 14;
    public int WinStreakLevel = 25;
    public int ChangeColorLevelThreshold = 9999999;
    public int HideAdsOfferLevel = 30;

    public bool IsNewCheckPointLevel;
    public float TriggerTruncateThreshold = Variables.NEVER;
    public bool IsCheckInternet;
    public bool IsMinigame;
    public string MinigameTimeString = "";
    public string CountryCode = "";

    // Campaign names between commas.
    public string CampTier_0 = "";
    public string CampTier_1 = "";
    public string CampTier_2 = "";
    public string CampTier_3 = "";
    public string CampTier_4 = "";
    public string CampTier_N = "";
    public string CampTier_1_No_Ads = "";
    public string CampTier_A = "";
    public string IapCampName = "";

    // JSON texts.
    public string SuperLevelData = "";
    public string AdsConfigPrime = "";
    public string IapTriggerConfig = "";
    public string IapTunnelConfig = "";
    public string NormalTriggerConfig = "";
    public string NormalTunnelConfig = "";
}
