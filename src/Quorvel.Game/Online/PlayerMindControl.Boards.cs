/*
 * Turns the player's progress into requests for the boards and the contest, and hands the replies
 * to callbacks. Point pushes go through PushPoints, which settles the stash held by Boards, and
 * reads go through Ask; both end in Send, whose handler gets null on failure. IsSaveInThisSession
 * gates the sending, so CheckLoadData has to succeed first.
 */
namespace Quorvel.Game.Online;

// The boards and the contest. While the service is offline, pushes stash their point and reads end without an answer.
public sealed partial class PlayerMindControl
{
    private static LeaderboardDataFragment Boards => LeaderboardDataFragment.cur;

    /// <summary>
    /// Milliseconds on the GMT+7 clock, so a non-zero value runs seven hours ahead of ordinary Unix
    /// time.
    /// </summary>
    private static long ClientTime => UnbiasedTime.isCheatableTime ? GetUnixTime() : 0;

    public void TryPushLeaderboardProfile()
    {
        // Nothing is stashed here, since the request carries the current level and pictures rather
        // than an increment; the next push sends them afresh. CheckLoadData calls this only after
        // setting the flag.
        if (!IsSaveInThisSession)
            return;

        var request = new ServerRequestPushLeaderboardProfile
        {
            id = PlayerId,
            name = Profile.userName,
            cc = CountryCode,
            sc = LevelDataFragment.cur.GetFireBaseLevel(),
            info = LeaderboardUserInfo.Fetch().ToJson(),
        };
        Send<GameServerReply>(request, "PUSH LEADER BOARD", _ => { });
    }

    public void TryPushTopMonth(int level)
    {
        var point = Boards.GetTopMonthScore(level);
        var request = new ServerRequestPushTopMonthScore
        {
            id = PlayerId,
            n = Profile.userName,
            cc = CountryCode,
            sc = point + Boards.GetStashedTopMonthScore(),
        };
        // With 5 stashed and 3 new, 8 is sent. A failure stashes just the 3, because the 5 were
        // not released.
        PushPoints(request, "PUSH TOP MONTH", Boards.ReleaseStashedTopMonthScore, () => Boards.StashTopMonthScore(point));
    }

    public void TryPushWeeklyScore(int level)
    {
        var point = Boards.GetWeeklyScore(level);
        var request =
            new ServerRequestPushWeeklyScore { id = PlayerId, sc = point + Boards.GetStashedWeeklyScore(), ti = ClientTime };
        PushPoints(request, " PUSH WEEKLY SCORE", Boards.ReleaseStashedWeeklyScore, () => Boards.StashWeeklyScore(point));
    }

    public IEnumerable<Wait> TryReadLeaderboard(bool isGlobalLead, int limit, Action<ResponseReadLeaderboardData?> onDone) =>
        Ask<LeaderboardServerReply<ResponseReadLeaderboardData>>(
            new ServerRequestReadLeaderboard { id = PlayerId, cc = isGlobalLead ? "" : CountryCode, limit = limit },
            "READ LEADERBOARD", reply => onDone(reply?.data));

    public IEnumerable<Wait> TryGetProfile(Action<ServerLeaderboardProfileData?> onDone) =>
        Ask<LeaderboardServerReply<ServerLeaderboardProfileData>>(
            new ServerRequestReadLeaderboardProfile { id = PlayerId }, "READ LEADERBOARD PROFILE", reply => onDone(reply?.data));

    public IEnumerable<Wait> TryLoadTopMonth(Action<ResponseTopMonthData?> onDone) =>
        Ask<ServerResponseGetTopMonth>(
            new ServerRequestGetTopMonth { id = PlayerId }, "LOAD TOP MONTH", reply => onDone(reply?.d));

    public IEnumerable<Wait> TryJoinWeeklyRace(Action<ResponseJoinWeeklyRace?> onDone)
    {
        // The fields are filled when the method is called, not when the wait is stepped. Avatar 3
        // with frame 2 travels as 3002.
        var request = new ServerRequestJoinWeeklyRace
        {
            id = PlayerId,
            n = Profile.userName,
            a = ServerRequestJoinWeeklyRace.ConvertIdToFormattedThing(Profile.idAvatar, Profile.idFrame),
            cc = CountryCode,
            lg = Boards.GetPlayerLeague(),
            ti = ClientTime,
        };
        return Ask<ServerResponseJoinWeeklyRace>(request, "JOIN WEEKLY RACE", reply => onDone(reply?.d));
    }

    /// <summary>
    /// Sends during the call itself, with no wait to step through. A failure gives onDone null;
    /// offline, it is not called.
    /// </summary>
    public void TryClaimWeeklyRace(Action<ResponseClaimWeeklyRace?>? onDone = null)
    {
        if (IsSaveInThisSession)
        {
            Send<ServerResponseClaimWeeklyRace>(
                new ServerRequestClaimWeeklyRace { id = PlayerId, ti = ClientTime }, "CLAIM WEEKLY RACE",
                reply => onDone?.Invoke(reply?.d));
        }
    }

    /// <summary>
    /// An iterator, so the online check and the send happen only once the caller steps through it;
    /// a sequence left unstepped sends nothing.
    /// </summary>
    private IEnumerable<Wait> Ask<TReply>(object request, string label, Action<TReply?> handle) where TReply : class, IServerReply
    {
        if (IsSaveInThisSession)
            yield return Send(request, label, handle);
    }

    /// <summary>
    /// Runs one of the two actions per push: undelivered within this call when offline, otherwise
    /// whichever fits the reply once it arrives.
    /// </summary>
    private void PushPoints(object request, string label, Action delivered, Action undelivered)
    {
        if (IsSaveInThisSession)
            Send<GameServerReply>(request, label, reply => (reply is null ? undelivered : delivered)());
        else
            undelivered();
    }
}
