/*
 * Adds the unclaimed flags among the first ItemCount to one more when the free reward is due, and
 * recounts every 4 seconds.
 */
using Quorvel.Game.Events;

namespace Quorvel.Game.Screens;

/// <summary>Counts the daily rewards that are still to be had.</summary>
public sealed class NoffDailyReward() : Noff(default)
{
    public static void UpdateNoffStatic() => Update<NoffDailyReward>();

    protected override void UpdateNoff()
    {
        var record = DailyRewardDataFragment.cur;
        var unclaimed = record.gameData.itemFlags.Take(DailyRewardDataFragment.ItemCount).Count(isClaimed => !isClaimed);
        var count = unclaimed + (record.CheckIfItsTimeToFree(out _) ? 1 : 0);
        Mark.Label.Phrase = count;
        // Show restarts the pulse, so a fall from 3 to 2 changes only the label.
        if (IsShowing != count > 0 || !IsActive)
            Show(count > 0 && IsActive);
    }

    protected override void OnEnable() => StartRoutine(UpdateEvery(4));
}
