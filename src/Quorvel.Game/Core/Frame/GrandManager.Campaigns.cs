using Quorvel.Game.Analytics;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Core;

// The advertising configuration in force, and what the campaign that brought the player changes about it.
public sealed partial class GrandManager
{
    private List<CampaignTier> campTiers = [];
    private List<string> iapCampName = [];

    public AdsConfig adsConfig { get; private set; } = new();

    /// <summary>Whether a campaign's tier has been applied in this session.</summary>
    public bool IsActionOnClientForFirebase { get; private set; }

    private static GameData Saved => DataManager.ins.gameData;

    public void FetchConfig(string? json)
    {
        if (RemoteText.Read<AdsConfig>(json, out var config) == RemoteReading.Unsound)
            Log.Error("BUG R BAN EI");
        Apply(config);
        Log.Debug($"ADS CONFIG {ConvertConfigToJson()} FROM {json}");
        if (Saved.campName != "")
            CheckinCounter.IsRemoteSet = true;
    }

    public string ConvertConfigToJson() => Json.Write(adsConfig);

    public void FetchCampTier() => campTiers = CampaignTier.AllFrom(AdsManager.Ins);

    public void FetchIapCampName() => iapCampName = RemoteText.Split(AdsManager.Ins.IapCampName);

    /// <summary>
    /// Stores the campaign's name. Only the first name that an installation ever gets is matched with the tiers.
    /// </summary>
    public void SetAndCheckCampName(string campName)
    {
        var isFirst = Saved.campName == "";
        Saved.campName = campName;
        DataManager.ins.SaveData(false);
        if (!isFirst)
            return;

        if (campTiers.Find(tier => tier.Names.Contains(campName)) is { } match)
        {
            Apply(match.ToAdsConfig());
            IsActionOnClientForFirebase = true;
        }

        CheckinCounter.IsClientSet |= IsActionOnClientForFirebase;
    }

    /// <summary>Whether the player came from a campaign that is aimed at buyers.</summary>
    public bool IsIapCamp() => Saved.campName != "" && iapCampName.Contains(Saved.campName);

    /// <summary>Until both kinds of advertisement have begun there is no banner, and no offer to remove them.</summary>
    public bool IsHideAdsPack() => !adsConfig.IsShowInter() || !adsConfig.IsShowBanner();

    public bool IsHideAdsOfferInHomeAndVictory() => LevelDataFragment.cur.gameData.level >= AdsManager.Ins.HideAdsOfferLevel;

    public void SetRemoteTime(DateTime time) => Saved.remoteConfigTime = PackedDate.Pack(time);

    /// <summary>Keeps the first time that it is ever given.</summary>
    public void SetCampNameTime(DateTime time)
    {
        if (Saved.isSetCampNameTime)
            return;

        Saved.isSetCampNameTime = true;
        Saved.campNameTime = PackedDate.Pack(time);
    }

    public DateTime GetRemoteTime() => PackedDate.Unpack(Saved.remoteConfigTime);

    public DateTime GetCampNameTime() => PackedDate.Unpack(Saved.campNameTime);

    /// <summary>For analytics: 1 once a campaign is known.</summary>
    public int GetCampNameState() => Saved.campName != "" || Saved.campName_3 != "" ? 1 : 0;

    /// <summary>For analytics: 0 with no campaign, 2 when the remote configuration came after the campaign, else 1.</summary>
    public int GetRemoteConfigState() => GetCampNameState() == 0 ? 0 : GetRemoteTime() > GetCampNameTime() ? 2 : 1;

    /// <summary>For analytics, once the configuration came after the campaign: 1 when a tier was applied here, else 2.</summary>
    public int GetActionState() => GetRemoteConfigState() < 2 ? 0 : IsActionOnClientForFirebase ? 1 : 2;

    private void Apply(AdsConfig config)
    {
        adsConfig = config;
        AdsManager.Ins.Ads_Capping = config.interCapping;
        AdsManager.Ins.Ads_Penalty = config.adsPenalty;
    }
}
