/*
 * Reports the course of levels, the flow of currency and boosters, button presses and loading
 * times. Callers supply most values, but the gold balance, the connection, the count of rewarded
 * advertisements and LevelText are read during the call. When a method is called therefore affects
 * what it reports. FirstTry and InternetConnect give the start and end events the same form for
 * those two parameters.
 */
namespace Quorvel.Game.Analytics;

// The events of levels, gold, boosters and buttons.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Asks the device again on each read, so the start and the end of one level can differ. It
    /// goes out as the text "True" or "False".
    /// </summary>
    private static Parameter InternetConnect => ("internet_connect", Outside.Current.Device.IsOnline.ToString());

    /// <summary>
    /// The remaining_ticket parameter is the gold balance at this moment, so gold spent or earned
    /// before the call is already counted in it.
    /// </summary>
    public void g_game_start(string level, bool isFirstTry, int campState, int rmcfState, int action, int winstreak_count) =>
        Send("g_game_start", ("level", level), FirstTry(isFirstTry), ("remaining_ticket", ResourcesDataFragment.cur.Gold),
            ("camp_state", campState), ("rmcf_state", rmcfState), ("action", action), InternetConnect,
            ("winstreak_count", winstreak_count));

    /// <summary>
    /// Only isWin decides the result, and lose_type is sent for a win too. The count of rewarded
    /// advertisements comes from GrandManager during the call, so resetting that counter must wait
    /// until after it.
    /// </summary>
    public void g_game_end(
        string level, bool isWin, bool isFirstTry, int duration, int completedPassengers, int carDeparted, int pendingPassengers,
        int carPending, int winstreak_count, string lose_type) => Send(
        "g_game_end", ("level", level), ("result", isWin ? WIN : LOSE), FirstTry(isFirstTry), ("duration_complete", duration),
        ("completed_passengers", completedPassengers), ("car_departed", carDeparted), ("pending_passengers", pendingPassengers),
        ("car_pending", carPending), InternetConnect, ("winstreak_count", winstreak_count),
        ("ads_reward_count", GrandManager.ins.AdsRewardWatchedIngameNum), ("lose_type", lose_type));

    public void checkpoint_level(string level) => Send("checkpoint_level", ("level", level));

    public void g_gameplay_booster(string level, string booster) =>
        Send("g_gameplay_booster", ("level", level), ("booster", booster));

    /// <summary>
    /// The level comes straight from LevelDataFragment, not from the caller, so it is the current
    /// one even if the booster was earned outside play.
    /// </summary>
    public void g_gameplay_earn_booster(string booster, string source, double count) => Send(
        "g_gameplay_earn_booster", ("booster", booster), ("source", source), ("count", count),
        ("level", LevelDataFragment.cur.GetFireBaseLevel()));

    /// <summary>
    /// CheckDayPlayed sends this when the count of days played reaches 2, with the level held at
    /// that moment.
    /// </summary>
    public void g_levelplay_1stday(string level_max) => Send("g_levelplay_1stday", ("level_max", level_max));

    public void earn_virtual_currency(string virtual_currency_name, int value, string source) => Send(
        "earn_virtual_currency", ("virtual_currency_name", virtual_currency_name), ("value", value), ("source", source),
        ("level", LevelText));

    /// <summary>
    /// The value is not negated here; the event name and spend_source are what tell spending from
    /// earning.
    /// </summary>
    public void spend_virtual_currency(string virtual_currency_name, int value, string spend_source) => Send(
        "spend_virtual_currency", ("virtual_currency_name", virtual_currency_name), ("value", value),
        ("spend_source", spend_source), ("level", LevelText));

    public void reward_claim(string reward_type, string reward_id) =>
        Send("reward_claim", ("reward_type", reward_type), ("reward_id", reward_id), ("level", LevelText));

    public void button_click(string button_name) => Send("button_click", ("button_name", button_name), ("level", LevelText));

    public void g_claim_7days_offline() => Send("g_claim_7days_offline", ("level_off", LevelText));

    public void REVIVE_offer_popup(string level, string result) =>
        Send("REVIVE_offer_popup", ("level", level), ("placement", "REVIVE_OFFER"), ("result", result));

    public void level_revive(string level) => Send("level_revive", ("level", level));

    public void parrot_touched(string level) => Send("parrot_touched", ("level", level));

    public void speedy(string level) => Send("speedy", ("level", level));

    public void start_loading() => Send("start_loading");

    public void end_loading(double duration) => Send("end_loading", ("duration", duration));

    /// <summary>
    /// Each checkpoint gets an event name of its own, padded to two digits: 7 gives
    /// check_point_time_07, 12 gives check_point_time_12 and 100 stays check_point_time_100. The
    /// invariant format keeps the name the same in every culture.
    /// </summary>
    public void check_point_time(int check_point, string name_game_cur, string name_game_max) => Send(
        FormattableString.Invariant($"check_point_time_{(check_point < 10 ? "0" : "")}{check_point}"),
        ("name_game_cur", name_game_cur), ("name_game_max", name_game_max));

    /// <summary>
    /// The receiver sees "yeah" or "no", not a boolean. The minigame's g_challenge_end uses the
    /// same key but takes its text ready-made.
    /// </summary>
    private static Parameter FirstTry(bool isFirstTry) => ("isFirstTry", isFirstTry ? "yeah" : "no");
}
