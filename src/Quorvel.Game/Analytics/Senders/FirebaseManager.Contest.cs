/*
 * Reports the weekly contest from the state that LeaderboardDataFragment holds at the moment of
 * the call. The contest events pass through SendForContest, which puts the week and contest ids in
 * front of their own parameters; the two ldb events go straight to Send without ids.
 */
using Quorvel.Game.Online;

namespace Quorvel.Game.Analytics;

// The events of the weekly contest. A debug build logs them instead.
public sealed partial class FirebaseManager
{
    private static LeaderboardDataFragment Contest => LeaderboardDataFragment.cur;

    public void weekly_contest_start()
    {
        var (start, end) = Contest.GetStartAndEndTime();
        SendForContest("weekly_contest_start", "", ("start_time", start), ("end_time", end));
    }

    public void weekly_contest_progress()
    {
        var (score, rank) = Contest.GetCurrentScoreAndCurrentRank();
        // The score goes out twice, as user_score and as level_passed.
        SendForContest("weekly_contest_progress", "", ("user_score", score), ("level_passed", score), ("rank", rank));
    }

    public void weekly_contest_reward_claim(string reward_type, int reward_value) => SendForContest(
        "weekly_contest_reward_claim", $" {reward_type}    {reward_value}",
        ("final_rank", Contest.GetFinalRank()), ("reward_type", reward_type), ("reward_value", reward_value));

    public void weekly_contest_view_leaderboard()
    {
        // A view time of zero or less sends nothing.
        if (Contest.GetWeeklyViewTime() is > 0 and var seconds)
            SendForContest("weekly_contest_view_leaderboard", $" {seconds}", ("view_time", seconds));
    }

    public void ldb_req() => Send("ldb_req");

    public void ldb_fail(string cause) => Send("ldb_fail", ("cause", cause));

    /// <summary>
    /// The text in logDetail reaches only the debug log, where it is joined straight onto the name;
    /// callers therefore begin it with a space.
    /// </summary>
    private static void SendForContest(string name, string logDetail, params Parameter[] parameters)
    {
        var (week, contest) = Contest.GetWeeklyIdAndContestId();
        Send(name, [("week_id", week), ("contest_id", contest), .. parameters]);
        if (IsDebugBuild)
            Log.Debug(name + logDetail);
    }
}
