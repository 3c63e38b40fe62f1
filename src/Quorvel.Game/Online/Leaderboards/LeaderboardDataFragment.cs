namespace Quorvel.Game.Online;

/// <summary>
/// The saved state of the boards: the last answer for each, when it was fetched, and points that could not be sent.
/// </summary>
public sealed partial class LeaderboardDataFragment : DataFragment<LeaderboardDataFragment, LeaderboardDataFragment.Data>
{
    /// <summary>The 0-based level from which there are boards.</summary>
    public const int LEADERBOARD_UNLOCK_LEVEL = 39;

    public const int RowsPerBoard = 100;

    private const double TIME_TO_RENEW = 600;

    /// <summary>Wins that come faster than this while offline are not believed.</summary>
    private const float TIME_SPACE_ONE_MINUTE = 60;

    private float topMonthStashTimePoint;
    private float weeklyRaceStashTimePoint;

    private static int Level => LevelDataFragment.cur.gameData.level;

    private static PlayerMindControl Service => PlayerMindControl.cur;

    public bool IsLeaderboardUnlock() => Level >= LEADERBOARD_UNLOCK_LEVEL;

    // Each of these fetches its list if that is due, with the indicator up, and then runs one of the two actions.
    public IEnumerable<Wait> PrepareGlobalLeaderboardData(SceneObject loadingObject, Action? onSmtChange, Action? onLoadFail) =>
        Fetch<ResponseReadLeaderboardData>(
            Claim(ref gameData.globalTimePoint), done => Service.TryReadLeaderboard(isGlobalLead: true, RowsPerBoard, done),
            reply => gameData.cachedGlobalData = reply, loadingObject, onSmtChange, NullifyTimePointGlobal + onLoadFail);

    public IEnumerable<Wait> PrepareCountryLeaderboardData(SceneObject loadingObject, Action? onSmtChange, Action? onLoadFail) =>
        Fetch<ResponseReadLeaderboardData>(
            Claim(ref gameData.countryTimePoint), done => Service.TryReadLeaderboard(isGlobalLead: false, RowsPerBoard, done),
            reply => gameData.cachedCountryData = reply, loadingObject, onSmtChange, NullifyTimePointCountry + onLoadFail);

    public IEnumerable<Wait> PrepareTopMonthLeaderboardData(SceneObject loadingObject, Action? onSmtChange, Action? onLoadFail) =>
        Fetch<ResponseTopMonthData>(
            Claim(ref gameData.topMonthTimePoint), Service.TryLoadTopMonth,
            reply => gameData.cachedTopMonthData = reply, loadingObject, onSmtChange, NullifyTimePointTopMonth + onLoadFail);

    // Each of these makes its list due.
    public void NullifyTimePointGlobal() => gameData.globalTimePoint = Variables.neverDate;

    public void NullifyTimePointCountry() => gameData.countryTimePoint = Variables.neverDate;

    public void NullifyTimePointTopMonth() => gameData.topMonthTimePoint = Variables.neverDate;

    public void NullifyTimePointWeekly() => gameData.weeklyTimePoint = Variables.neverDate;

    /// <summary>What a won level is worth, which at present is the same for all.</summary>
    public int GetTopMonthScore(int level) => 1;

    public int GetWeeklyScore(int level) => 1;

    public int GetStashedTopMonthScore() => gameData.stashTopMonthScore;

    public int GetStashedWeeklyScore() => gameData.stashWeeklyScore;

    public void StashTopMonthScore(int score) =>
        Stash(ref gameData.stashTopMonthScore, ref topMonthStashTimePoint, score, "TOP MONTH");

    public void StashWeeklyScore(int score) =>
        Stash(ref gameData.stashWeeklyScore, ref weeklyRaceStashTimePoint, score, "WEEKLY");

    public void ReleaseStashedTopMonthScore() => gameData.stashTopMonthScore = 0;

    public void ReleaseStashedWeeklyScore() => gameData.stashWeeklyScore = 0;

    private static void Stash(ref int stash, ref float lastTime, int score, string label)
    {
        if (GameTime.RealNow - lastTime < TIME_SPACE_ONE_MINUTE)
            return;

        lastTime = GameTime.RealNow;
        stash += score;
        Log.Debug($"{label} STASHED");
    }

    /// <summary>Whether a list is due, in which case its fetch time is stamped at once.</summary>
    private static bool Claim(ref DateTime fetchTime)
    {
        var isDue = (UnbiasedTime.TrueDateTime - fetchTime).TotalSeconds > TIME_TO_RENEW;
        if (isDue)
            fetchTime = UnbiasedTime.TrueDateTime;
        return isDue;
    }

    // A request that ends without any answer, as they all do offline, has failed like any other.
    private static IEnumerable<Wait> Fetch<T>(
        bool isDue, Func<Action<T?>, IEnumerable<Wait>> request, Action<T> keep, SceneObject indicator, Action? changed,
        Action? failed)
        where T : class
    {
        if (!isDue)
            yield break;

        T? reply = null;
        indicator.IsOn = true;
        yield return Wait.For(request(answer => reply = answer));
        indicator.IsOn = false;
        if (reply is not null)
            keep(reply);
        (reply is null ? failed : changed)?.Invoke();
    }

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        public DateTime baseOpenTime = Variables.neverDate;
        public long baseOpenTimeLong;
        public DateTime globalTimePoint = Variables.neverDate;
        public DateTime countryTimePoint = Variables.neverDate;
        public DateTime topMonthTimePoint = Variables.neverDate;
        public DateTime weeklyTimePoint = Variables.neverDate;
        public long globalTimePointLong;
        public long countryTimePointLong;
        public long topMonthTimePointLong;
        public long weeklyTimePointLong;
        public ResponseReadLeaderboardData cachedGlobalData = new();
        public ResponseReadLeaderboardData cachedCountryData = new();
        public int stashTopMonthScore;
        public ResponseTopMonthData cachedTopMonthData = new();
        public int stashWeeklyScore;
        public ResponseJoinWeeklyRace cachedJoinWeeklyRace = new();

        /// <summary>Last week's result has been claimed or passed over, or there was none.</summary>
        public bool isClaimWeekly;

        public bool isJoinWeekly;

        /// <summary>The Monday 00:00, at UTC+7, on which the contest's week began.</summary>
        public DateTime weeklyLastResetTimePoint = PlayerMindControl.GetGMT_7_DateTime().BeginOfWeek();
        public long weeklyLastResetTimePointLong;

        public bool isNeedToFireStartWeeklyFirebaseEvent;

        /// <summary>The cached groups came in this week of the contest; older ones may be shown, but decide no prize.</summary>
        public bool isWeeklyCacheCurrent;
    }
}
