/*
 * Draws the badge from isClaimedToday when enabled, then asks each second whether a new day has
 * begun and redraws if so. A claim made meanwhile shows only through UpdateNoffStatic.
 */
using Quorvel.Game.Events;

namespace Quorvel.Game.Screens;

/// <summary>Shows until today's login reward is claimed, and watches for the next day.</summary>
public sealed class NoffDailyLogin() : Noff(Exclamation)
{
    public static void UpdateNoffStatic() => Update<NoffDailyLogin>();

    protected override void UpdateNoff() => Show(!DailyLoginDataFragment.cur.gameData.isClaimedToday);

    protected override void OnEnable()
    {
        UpdateNoff();
        StartRoutine(WatchDay());
    }

    private IEnumerable<Wait> WatchDay()
    {
        // Days are not compared until the clock is valid.
        yield return Wait.Until(() => UnbiasedTime.IsValidTime);
        while (true)
        {
            if (DailyLoginDataFragment.cur.CheckNewDay(out _))
                UpdateNoff();
            yield return Yielders.Get(1);
        }
    }
}
