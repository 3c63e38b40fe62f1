/*
 * Keeps the weekly contest's clock and its cached group. CheckWeeklyTime moves the saved week
 * start forward and, when it does, drops the claim flag, marks the cache as old and makes the list
 * due. PrepareWeeklyLeaderboardData runs that check before it fetches, then ranks and stores the
 * reply. The remaining methods read the player's row, league and times from this state.
 */
using System.Globalization;

namespace Quorvel.Game.Online;

// The weekly contest.
public sealed partial class LeaderboardDataFragment
{
    private const int LevelsPerLeague = 500;
    private const int HighestLeague = 2;

    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private float openWeeklyTimePoint;

    /// <summary>
    /// Null when the cached group has no row with the player's id, so each user of it needs an
    /// answer for that case.
    /// </summary>
    private ServerJoinWeeklyRaceItem? OwnRow => gameData.cachedJoinWeeklyRace.arr.Find(row => row.id == Service.PlayerId);

    public override void Load()
    {
        base.Load();
        // Waits for a valid clock, since CheckWeeklyTime returns without moving the week when
        // there is none.
        Timer.ScheduleCondition(() => UnbiasedTime.IsValidTime, () => CheckWeeklyTime(out _));
    }

    public IEnumerable<Wait> PrepareWeeklyLeaderboardData(SceneObject loadingObject, Action? onSmtChange, Action? onLoadFail)
    {
        // Must come before Claim: a new week resets the fetch time, which makes the list due in
        // this same call.
        CheckWeeklyTime(out _);
        // Remembered so that Keep can tell whether the week moved on while the request was under
        // way.
        var askedIn = gameData.weeklyLastResetTimePoint;
        return Fetch<ResponseJoinWeeklyRace>(
            Claim(ref gameData.weeklyTimePoint), Service.TryJoinWeeklyRace, Keep, loadingObject, onSmtChange,
            NullifyTimePointWeekly + onLoadFail);

        void Keep(ResponseJoinWeeklyRace reply)
        {
            reply.Rank(Service.PlayerId);
            gameData.cachedJoinWeeklyRace = reply;

            // Without a valid clock there is no telling which week the server is in.
            gameData.isWeeklyCacheCurrent = UnbiasedTime.IsValidTime && askedIn == gameData.weeklyLastResetTimePoint;
            // The reply is still kept and shown, but the list is made due again so that the next
            // call asks anew.
            if (!gameData.isWeeklyCacheCurrent)
                NullifyTimePointWeekly();
        }
    }

    /// <summary>
    /// Levels 0 to 499 give league 0, 500 to 999 give 1, and everything from 1000 gives 2.
    /// </summary>
    public int GetPlayerLeague() => Math.Min(Level / LevelsPerLeague, HighestLeague);

    /// <summary>Moves on to the current week if a new one has begun, and says whether it had.</summary>
    public bool CheckWeeklyTime(out TimeSpan timeLeft)
    {
        timeLeft = TimeSpan.Zero;
        if (!UnbiasedTime.IsValidTime)
            return false;

        var elapsed = PlayerMindControl.GetGMT_7_DateTime() - gameData.weeklyLastResetTimePoint;
        // Whole weeks only: 16 days elapsed make 16 / 7 = 2 weeks, so 14 days are passed and 7 - 2
        // = 5 days are left. A week start that lies in the future counts as no weeks passed.
        var passed = Week * Math.Max(0, elapsed.Days / Week.Days);
        timeLeft = Week - (elapsed - passed);
        if (passed == TimeSpan.Zero)
            return false;

        gameData.weeklyLastResetTimePoint += passed;
        gameData.isClaimWeekly = gameData.isWeeklyCacheCurrent = false;
        NullifyTimePointWeekly();
        Save();
        return true;
    }

    /// <summary>Shows the point of a win before the server is next asked. The rows are not sorted again.</summary>
    public void AddWeeklyScoreToCached(int level) => OwnRow?.sc += GetWeeklyScore(level);

    public (string WeekId, string ContestId) GetWeeklyIdAndContestId() =>
        OwnRow is { } row
            ? (row.wk.ToString(CultureInfo.InvariantCulture), row.gr.ToString(CultureInfo.InvariantCulture))
            : ("", "");

    /// <summary>
    /// The end is the day the next week starts, not the last day of this one.
    /// </summary>
    public (string Start, string End) GetStartAndEndTime() =>
        (DayText(gameData.weeklyLastResetTimePoint), DayText(gameData.weeklyLastResetTimePoint + Week));

    public (int Score, int Rank) GetCurrentScoreAndCurrentRank() =>
        OwnRow is { } row ? (row.sc, gameData.cachedJoinWeeklyRace.rk) : (-1, -1);

    public int GetFinalRank() => gameData.cachedJoinWeeklyRace.pRk;

    public void MarkOpenWeeklyTimePoint() => openWeeklyTimePoint = GameTime.RealNow;

    /// <summary>
    /// Whole seconds since MarkOpenWeeklyTimePoint, which has to be called first.
    /// </summary>
    public int GetWeeklyViewTime() => (int)MathF.Round(GameTime.RealNow - openWeeklyTimePoint);

    private static string DayText(DateTime day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
