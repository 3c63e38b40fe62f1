/*
 * Reports space missions, car races, treasures, puzzles, quests, daily logins and challenges. Most
 * methods hand their arguments to Send unchanged, under an event name equal to their own. The
 * stage of a mission or race is instead read from the saved game data during the call, so whether
 * the record has already moved on decides which stage is reported.
 */
using Quorvel.Game.Events;

namespace Quorvel.Game.Analytics;

// The events of the live events and the daily features.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Computed anew on each read. Index 0 is the moon and 1 is mars; every other index counts as
    /// saturn.
    /// </summary>
    private static Parameter MissionStage =>
        ("stage", SpaceMissionDataFragment.cur.gameData.missionIndex switch { 0 => "moon", 1 => "mars", _ => "saturn" });

    public void g_space_mission_start() => Send("g_space_mission_start", MissionStage, ("place", "home"));

    /// <summary>Call before the record moves on to the next mission.</summary>
    public void g_space_mission_complete() => Send("g_space_mission_complete", MissionStage);

    /// <summary>
    /// The record still points at the race that is starting, so no step back is needed.
    /// </summary>
    public void g_car_race_start() => Send("g_car_race_start", RaceStage(racesAgo: 0), ("place", "home"));

    /// <summary>Call after the record has moved on to the next race.</summary>
    public void g_car_race_complete(string raceplace) =>
        Send("g_car_race_complete", RaceStage(racesAgo: 1), ("raceplace", raceplace));

    public void game_treasure_claim(string treasure_name, string reward_ID, string stage) =>
        Send("game_treasure_claim", ("treasure_name", treasure_name), ("reward_ID", reward_ID), ("stage", stage));

    public void puzzle_break_impression(int required_level, long event_start_ts, long event_end_ts) => Send(
        "puzzle_break_impression", ("required_level", required_level), ("event_start_ts", event_start_ts),
        ("event_end_ts", event_end_ts));

    public void puzzle_break_start(string puzzle_id, int step_id, string board_size, int pieces_count, string attempt_id) => Send(
        "puzzle_break_start", ("puzzle_id", puzzle_id), ("step_id", step_id), ("board_size", board_size),
        ("pieces_count", pieces_count), ("attempt_id", attempt_id));

    /// <summary>
    /// The duration is sent as given, so the caller must supply milliseconds.
    /// </summary>
    public void puzzle_break_complete(string puzzle_id, int step_id, int piece_remaining, long duration_ms) => Send(
        "puzzle_break_complete", ("puzzle_id", puzzle_id), ("step_id", step_id), ("piece_remaining", piece_remaining),
        ("duration_ms", duration_ms));

    public void puzzle_break_reward(string puzzle_id, int step_id, string reward, int value) =>
        Send("puzzle_break_reward", ("puzzle_id", puzzle_id), ("step_id", step_id), ("reward", reward), ("value", value));

    public void daily_quest_claim(string quest_ID) => Send("daily_quest_claim", ("quest_ID", quest_ID));

    public void daily_reward_milestone(string quest_ID) => Send("daily_reward_milestone", ("quest_ID", quest_ID));

    public void claim_daily_login(int day) => Send("claim_daily_login", ("day", day));

    public void challenge_start(string day, string month) => Send("challenge_start", ("day", day), ("month", month));

    public void challenge_win(string day, string month) => Send("challenge_win", ("day", day), ("month", month));

    public void challenge_lose(string day, string month) => Send("challenge_lose", ("day", day), ("month", month));

    /// <summary>
    /// An event apart from challenge_win; neither method sends the other, so the caller chooses.
    /// </summary>
    public void challenge_win_tut(string day, string month) => Send("challenge_win_tut", ("day", day), ("month", month));

    public void challenge_chest(string index) => Send("challenge_chest", ("index", index));

    /// <summary>
    /// Once the first race is over raceIndex is 1, and racesAgo 1 brings it back to 0, "race_1";
    /// without the step back it would read "race_2". Whatever is neither 0 nor 1 falls to "race_3",
    /// negative results included: a completion reported while raceIndex is still 0 gives -1 and so
    /// "race_3".
    /// </summary>
    private static Parameter RaceStage(int racesAgo) =>
        ("stage", (CarRaceDataFragment.cur.gameData.raceIndex - racesAgo) switch { 0 => "race_1", 1 => "race_2", _ => "race_3" });
}
