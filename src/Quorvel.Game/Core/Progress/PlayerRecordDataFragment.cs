/*
 * Tracks win streaks, first-try wins and the first opening date for display. The running streak is
 * stored and moves with each outcome, while the loss-free run is worked out from the last lost
 * level. CheckIsFirstWinOnGameEnd reads the current level, so it must run before that advances.
 */
namespace Quorvel.Game.Core;

/// <summary>The saved statistics that the profile shows.</summary>
public sealed class PlayerRecordDataFragment : DataFragment<PlayerRecordDataFragment, PlayerRecordDataFragment.Data>
{
    private static int Level => LevelDataFragment.cur.gameData.level;

    public override void Load()
    {
        base.Load();
        CheckFirstOpenDate();
    }

    public void CheckFirstOpenDate()
    {
        // The flag lets the date be taken once; later loads keep it.
        if (gameData.isSaveFirstOpen)
            return;

        gameData.isSaveFirstOpen = true;
        gameData.firstOpenGameDate = UnbiasedTime.TrueDateTime;
    }

    public void OnPlayerWin()
    {
        gameData.currentWinStreak++;
        gameData.maxWinStreak = Math.Max(gameData.maxWinStreak, gameData.currentWinStreak);
    }

    public void OnPlayerLose() => gameData.currentWinStreak = 0;

    public void CheckIsFirstWinOnGameEnd(bool isWin)
    {
        // After a loss at level 4, winning level 4 adds no first-try win.
        if (!isWin)
            gameData.lastLoseLevelIndex = Level;
        else if (gameData.lastLoseLevelIndex != Level)
            gameData.firstTryWin++;
    }

    /// <summary>The levels in a row passed without a loss, counting the current one.</summary>
    public int GetFirstWinWinStreak() => Level - gameData.lastLoseLevelIndex;

    /// <summary>The things met so far, over all that there are to meet.</summary>
    public string GetExploredItemString()
    {
        // Counting stops at the first unlock above the level, so the list must ascend: 3, 8, 15 at
        // level 8 gives 2/3.
        var unlocks = LevelDataFragment.cur.Campaign.itemUnlockLevelIndex;
        return $"{unlocks.TakeWhile(unlock => unlock <= Level).Count()}/{unlocks.Count}";
    }

    public string GetDateString() => $"{gameData.firstOpenGameDate.Month}/{gameData.firstOpenGameDate.Year}";

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        public int firstTryWin;
        public int maxWinStreak;
        public int currentWinStreak;
        public DateTime firstOpenGameDate = Variables.neverDate;
        public long firstOpenGameDateLong;
        public bool isSaveFirstOpen;
        /// <summary>
        /// With -1 for no loss yet, the run at level 0 is already 1.
        /// </summary>
        public int lastLoseLevelIndex = -1;
    }
}
