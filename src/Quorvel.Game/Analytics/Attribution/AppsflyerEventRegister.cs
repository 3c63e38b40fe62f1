/*
 * Each method turns one moment of play, purchase or advertising into an event name and text
 * values, and passes them through Send to the attribution service of the current Outside. The
 * level events read the current level at the moment of the call, so they must be called while that
 * level is still the current one.
 */
using System.Globalization;

namespace Quorvel.Game.Analytics;

/// <summary>The events of the attribution service. Their values are all texts, and they are sent in debug builds too.</summary>
public static class AppsflyerEventRegister
{
    /// <summary>What is left of a price once the store has taken its share.</summary>
    public const float NetShare = 0.67f;

    private static string Level => LevelDataFragment.cur.LevelText;

    /// <summary>Call before the level advances.</summary>
    public static void pass_level()
    {
        // The number decides whether this is a milestone, while the text goes into the event's
        // name. Up to level 30 every tenth level counts, above it every fifth: 20, 30, 35 and 40
        // send the extra event, 25 does not.
        var level = LevelDataFragment.cur.GetFireBaseLevel();
        if (level % (level > 30 ? 5 : 10) == 0)
            Send($"pass_level_{Level}");
        // Sent for every level passed, milestone or not.
        Send("af_level_achieved", ("level", Level));
    }

    public static void af_level_win() => Send($"af_level_win_{Level}");

    public static void af_level_lose() => Send($"af_level_lose_{Level}");

    /// <summary>
    /// Sends the net share of the revenue, so 10 goes out as about 6.7; the quantity is sent beside
    /// it and not multiplied in. The invariant culture keeps the decimal separator a point whatever
    /// the device's language.
    /// </summary>
    public static void af_Purchase(decimal af_revenue, string af_currency, int af_quantity, string af_content_id) => Send(
        "af_Purchase",
        ("af_revenue", ((float)af_revenue * NetShare).ToString(CultureInfo.InvariantCulture)),
        ("af_currency", af_currency),
        ("af_quantity", af_quantity.ToString(CultureInfo.InvariantCulture)),
        ("af_content_id", af_content_id));

    public static void af_inters_ad_eligible() => Send("af_inters_ad_eligible");

    public static void af_inters_displayed() => Send("af_inters_displayed");

    public static void af_inters_ad_missing() => Send("af_inters_ad_missing");

    public static void af_rewarded_displayed() => Send("af_rewarded_displayed");

    public static void af_rewarded_ad_completed() => Send("af_rewarded_ad_completed");

    /// <summary>
    /// This and the next two events go out without the "af_" that their methods' names carry.
    /// </summary>
    public static void af_ads_reward_booster() => Send("ads_reward_booster");

    public static void af_ads_reward_slot() => Send("ads_reward_slot");

    public static void af_ads_reward_revive() => Send("ads_reward_revive");

    /// <summary>
    /// The success value is sent as the text "True" or "False".
    /// </summary>
    public static void af_Tutorial_Completion(string tutId, bool isComplete) =>
        Send("af_tutorial_completion", ("af_success", isComplete.ToString()), ("af_tutorial_id", tutId));

    public static void af_Level_Achived(string level, string score) =>
        Send("af_level_achieved", ("af_level", level), ("af_score", score));

    public static void af_achievement_unlocked(string content_id, string af_level) =>
        Send("af_level_achieved", ("content_id", content_id), ("af_level", af_level));

    private static void Send(string name, params Parameter[] values) => Outside.Current.Attribution.SendEvent(name, values);
}
