/*
 * Reports the player's origin in two ways: events go through Send, and lasting user properties go
 * through OnSetProperty. The methods that take a campaign name set a property of their own and
 * then pass the name to CheckMktCampaign, which marks remarketing campaigns separately.
 */
namespace Quorvel.Game.Analytics;

// The events and user properties that say where the player came from.
public sealed partial class FirebaseManager
{
    public void getcamp(string source)
    {
        Send("getcamp", ("camp_source", source));
        // The second event follows only if the remote configuration has already reached state 2
        // when the source becomes known.
        if (GrandManager.ins.GetRemoteConfigState() == 2)
            getcamp_remotecf();
    }

    public void getcamp_remotecf() => Send("getcamp_remotecf");

    public void requestAppsflyerdata(string id) => Send("requestAppsflyerdata", ("AppsflyerID", id));

    public void checkin(
        string session, int minutes, int interCount, int bannerCount, int adsRewardIngame, string campName, bool isAfCallback,
        bool isServerCallback, bool isClientSet, bool isRemoteSet) => Send(
        "checkin", ("session", session), ("minutes", minutes), ("inter_count", interCount), ("banner_count", bannerCount),
        ("ads_reward_ingame", adsRewardIngame), ("camp_name", campName), ("is_af_callback", isAfCallback.ToString()),
        ("is_server_callback", isServerCallback.ToString()), ("is_client_set", isClientSet.ToString()),
        ("is_remote_set", isRemoteSet.ToString()));

    public void CheckUserSource(string us) => OnSetProperty("user_source", us);

    public void CheckCampSource(string source) => OnSetProperty("camp_source", source);

    public void CheckAppsFlyerId(string appsflyerId) => OnSetProperty("appsflyer_id", appsflyerId);

    public void CheckGAID(string id) => OnSetProperty("GAID", id);

    public void CheckIDFA(string id) => OnSetProperty("IDFA", id);

    /// <summary>
    /// Reads the saved record, so the data must be loaded first. Going through CheckCampaign means
    /// that a saved remarketing name sets campname_rmk as well.
    /// </summary>
    public void CheckDefaultCampName() => CheckCampaign(Saved.campName == "" ? "no_camp" : Saved.campName);

    public void CheckCampaign(string campaignName)
    {
        OnSetProperty("camp_name", campaignName);
        CheckMktCampaign(campaignName);
    }

    public void CheckCamName_3(string campName_3)
    {
        OnSetProperty("camp_name3", campName_3);
        CheckMktCampaign(campName_3);
    }

    public void CheckMktCampaign(string campaignName)
    {
        // The match is case-sensitive: "spring_remarketing_2" sets the property, "Remarketing"
        // does not. A name without the word leaves an earlier campname_rmk as it was.
        if (campaignName.Contains("remarketing", StringComparison.Ordinal))
            OnSetProperty("campname_rmk", campaignName);
    }
}
