/*
 * Reports advertisements and pack purchases, for the most part with one Send per method and the
 * caller's values unchanged. ADS_RevenuePain differs in having two receivers, analytics and
 * attribution, and in staying silent in a debug build. Some events take the level from the caller,
 * while ads_inter_show reads LevelText itself.
 */
namespace Quorvel.Game.Analytics;

// The events of advertisements and packs.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Both revenue reports name this currency and pass the amount on without converting it, so
    /// ImpressionData.Revenue must already be in it.
    /// </summary>
    private const string RevenueCurrency = "USD";

    public void ads_inter_load() => Send("ads_inter_load");

    public void ads_inter_fail(string errormsg) => Send("ads_inter_fail", ("errormsg", errormsg));

    public void ads_inter_click() => Send("ads_inter_click");

    public void ads_inter_show_placement(string placement) => Send("ads_inter_show_placement", ("placement", placement));

    /// <summary>
    /// The level is whatever LevelText gives during the call, so a report made after the level
    /// changes carries the new one.
    /// </summary>
    public void ads_inter_show(string placement) => Send("ads_inter_show", ("placement", placement), ("level", LevelText));

    public void ads_inter_missing(string placement) => Send("ads_inter_missing", ("placemetn", placement));

    /// <summary>
    /// The level is a number here, while ads_reward_complete takes it as text.
    /// </summary>
    public void ads_reward_offer(string placement, int level) =>
        Send("ads_reward_offer", ("placement", placement), ("level", level));

    public void ads_reward_click(string placement) => Send("ads_reward_click", ("placement", placement));

    public void ads_reward_show(string placement) => Send("ads_reward_show", ("placement", placement));

    public void ads_reward_fail(string placement, string errormsg) =>
        Send("ads_reward_fail", ("placement", placement), ("errormsg", errormsg));

    public void ads_reward_complete(string placement, string level) =>
        Send("ads_reward_complete", ("placement", placement), ("level", level));

    /// <summary>Reports a paid impression to analytics, and then to attribution.</summary>
    public void ADS_RevenuePain(ImpressionData data)
    {
        // Returning before both reports keeps impressions of debug builds out of the revenue
        // figures.
        if (IsDebugBuild)
            return;

        // This send stands outside the try: an exception from it would reach the caller and keep
        // the attribution report from being made.
        Send("ad_revenue_pain", ("ad_platform", "applovin"), ("ad_source", data.NetworkName),
            ("ad_unit_name", data.AdUnitIdentifier), ("currency", RevenueCurrency), ("value", data.Revenue),
            ("placement", data.Placement), ("country_code", data.CountryCode), ("ad_format", data.AdFormat));
        try
        {
            // Network, currency and amount are arguments of their own; the list holds only the
            // details, with the format under both ad_type and ad_format.
            Outside.Current.Attribution.LogAdRevenue(data.NetworkName, RevenueCurrency, data.Revenue,
            [
                ("country", data.CountryCode), ("ad_unit", data.AdUnitIdentifier), ("ad_type", data.AdFormat),
                ("placement", data.Placement), ("ad_format", data.AdFormat),
            ]);
        }
        catch (Exception)
        {
            // The second report is a courtesy; the advertisement's own callbacks must go on.
        }
    }

    public void iapPurchased(string pack_ID, string packName, string location, string level) =>
        Send("iapPurchased", ("pack_ID", pack_ID), ("packName", packName), ("location", location), ("level", level));

    /// <summary>
    /// Carries the same four parameters as iapPurchased under another event name, so the caller
    /// decides which stage of the purchase is reported.
    /// </summary>
    public void iapPurchased_confirmed(string pack_ID, string packName, string location, string level) =>
        Send("iapPurchased_confirmed", ("pack_ID", pack_ID), ("packName", packName), ("location", location), ("level", level));

    public void iapPurchased_ingame(string pack_ID, string packName) =>
        Send("iapPurchased_confirmed", ("pack_ID", pack_ID), ("packName", packName));

    /// <summary>
    /// Nothing here checks that the purchase is the first; the caller must see to that, and to the
    /// unit of the duration, which is sent as given.
    /// </summary>
    public void iap_firstpurchased(long duration_firstPurchase, string pack_ID, string packName, string level, double revenue) =>
        Send("iap_firstpurchased", ("duration_firstPurchase", duration_firstPurchase), ("pack_ID", pack_ID),
            ("packName", packName), ("level", level), ("revenue", revenue));

    /// <summary>
    /// Like iap_firstpurchased, relies on the caller to call it for a first purchase only.
    /// </summary>
    public void first_iap(string pack_ID, string place, string level) =>
        Send("first_iap", ("pack_ID", pack_ID), ("place", place), ("level", level));
}
