using Quorvel.Game.Online;

namespace Quorvel.Game.Screens;

/// <summary>Shows while this week's contest is open to the player and has not been joined.</summary>
public sealed class NoffLeaderboard() : Noff(Exclamation)
{
    protected override void UpdateNoff()
    {
        var record = LeaderboardDataFragment.cur;
        record.CheckWeeklyTime(out _);
        Show(record.IsLeaderboardUnlock() && !record.gameData.isJoinWeekly);
    }

    protected override void OnEnable() => StartRoutine(UpdateEvery(1));
}
