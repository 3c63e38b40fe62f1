/*
 * Keeps a month's state and renews it as days roll over: RollDay does the daily step, and wipes
 * the ticks and the unlock only if the month differs too. ResetData runs that same step on a fresh
 * record.
 */
namespace Quorvel.Game.Events;

/// <summary>The record of a monthly challenge. No feature uses it; it is kept so that saves stay whole.</summary>
public sealed class ChallengeDataFragment : DataFragment<ChallengeDataFragment, ChallengeDataFragment.Data>
{
    public override void ResetData()
    {
        base.ResetData();
        // Set first, so that RollDay compares with the present month rather than with what the
        // base reset left.
        gameData.currentMonth = CalendarCalculator.GetCurrentMonth(isMoreMinuteToSafe: false);
        RollDay();
        // Must follow RollDay, which clears this flag whenever it sees a new day.
        gameData.isChallengeTut = true;
    }

    private void RollDay()
    {
        if (!ExtensionMethodUltimate.RollDays(ref gameData.baseOpenTime))
            return;

        var month = CalendarCalculator.GetCurrentMonth(isMoreMinuteToSafe: true);
        if (month != gameData.currentMonth)
        {
            (gameData.currentMonth, gameData.isUnlockAll) = (month, false);
            Array.Clear(gameData.tickedDay);
        }

        gameData.isChallengeTut = false;
        Save();
    }

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        public DateTime baseOpenTime = Variables.neverDate;
        public long baseOpenTimeLong;
        public bool isUnlockAll;
        public int currentMonth;
        public bool[] rewardState = new bool[4];
        public bool[] tickedDay = new bool[32];
        public bool isChallengeTut = true;
        public bool isTutOpened;
        public bool isTutCamOpened;
        public bool isTutWoodOpened;
        public int markTutDay = -1;
    }
}
