namespace Quorvel.Game.Online;

// UNBUILT
public sealed class LeaderboardDataFragment : DataFragment<LeaderboardDataFragment, LeaderboardDataFragment.Data>
{
    public bool CheckWeeklyTime(out TimeSpan timeLeft) => (timeLeft = default) != default; // UNBUILT

    public bool IsLeaderboardUnlock() => false;

    public void AddWeeklyScoreToCached(int level) { }

    public sealed class Data
    {
        public bool isJoinWeekly;
    }
}
