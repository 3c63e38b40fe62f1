/*
 * Reports the start and outcome of each level attempt to analytics and updates the records that
 * depend on them. LogStart sets the clock, then LogComplete or LogFail closes the attempt through
 * the shared LogEnd. Both read the level from the current level record, and the first-outcome mark
 * and checkpoints in the global record keep retries from counting as new.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Online;

namespace Quorvel.Game.Core;

// The book of each attempt at a level: its start, and its one win or loss. None of these steps saves.
public sealed partial class DataManager
{
    /// <summary>What a win reports in the place of the reason for a loss.</summary>
    private const string NoLoseType = "win r ko tinh";

    private float startPlayTimePoint;

    private static LevelDataFragment Level => LevelDataFragment.cur;

    private static PlayerRecordDataFragment Player => PlayerRecordDataFragment.cur;

    public void LogStart()
    {
        // Only the first start at a level reports a checkpoint; a retry finds the mark already
        // beyond it.
        if (PassCheckpoint(ref gameData.levelCheckpointStart))
            FirebaseManager.Ins.checkpoint_level(Level.LevelText);

        var grand = GrandManager.ins;
        FirebaseManager.Ins.g_game_start(Level.LevelText, IsFirstPlayOnStart(), grand.GetCampNameState(),
            grand.GetRemoteConfigState(), grand.GetActionState(), Player.GetFirstWinWinStreak());
        startPlayTimePoint = GameTime.RealNow;
    }

    /// <summary>Call before the level advances.</summary>
    public void LogComplete()
    {
        // The result is not needed: a win only moves its mark forward.
        PassCheckpoint(ref gameData.levelCheckPointEnd);
        if (GrandManager.ins.IsIapCamp())
            AppsflyerEventRegister.af_level_win();

        Player.OnPlayerWin();
        LogEnd(isWin: true, NoLoseType);

        if (LeaderboardDataFragment.cur.IsLeaderboardUnlock())
        {
            // This is the 0-based level just won, not the 1-based number that the checkpoints use.
            var level = Level.gameData.level;
            PlayerMindControl.cur.TryPushTopMonth(level);
            PlayerMindControl.cur.TryPushWeeklyScore(level);
            LeaderboardDataFragment.cur.AddWeeklyScoreToCached(level);
            FirebaseManager.Ins.weekly_contest_progress();
        }

        Level.ResetLoseNumAtCurrentLevel();
        Level.ResetHardnessPenaltyCount();
    }

    public void LogFail(string loseType)
    {
        if (GrandManager.ins.IsIapCamp())
            AppsflyerEventRegister.af_level_lose();

        Player.OnPlayerLose();
        LogEnd(isWin: false, loseType);
        // The loss count rises only after the report has gone out.
        Level.IncreaseLoseNumAtCurrentLevel();
        WelcomeBackDataFragment.cur.MarkLose();
        Level.CheckHardnessPenaltyCount();
    }

    /// <summary>
    /// Only an outcome moves the mark, so an attempt abandoned without one leaves the next start
    /// still first.
    /// </summary>
    public bool IsFirstPlayOnStart() => Level.gameData.level != gameData.firstTryLevelMark;

    /// <summary>True for the first outcome at a level, which it marks as had.</summary>
    public bool IsFirstPlayLevel()
    {
        var isFirst = IsFirstPlayOnStart();
        // Marking makes a second call at the same level return false, so ask once per outcome.
        gameData.firstTryLevelMark = Level.gameData.level;
        return isFirst;
    }

    /// <summary>Whole seconds of real time since the attempt began.</summary>
    public int GetPlayTime()
    {
        // The cast drops the fraction: 59.9 seconds gives 59.
        var seconds = (int)(GameTime.RealNow - startPlayTimePoint);
        Log.Debug($"TIME {seconds}");
        return seconds;
    }

    /// <summary>
    /// The mark holds the lowest level still due. At mark 1, level 1 passes and moves it to 2, so a
    /// retry of level 1 fails; a jump to level 5 passes and moves it to 6.
    /// </summary>
    private static bool PassCheckpoint(ref int checkpoint)
    {
        if (Level.GetFireBaseLevel() < checkpoint)
            return false;

        checkpoint = Level.GetFireBaseLevel() + 1;
        return true;
    }

    private void LogEnd(bool isWin, string loseType)
    {
        // Runs before the report reads the loss-free run: a loss at level 7 is recorded first, so
        // the run sent is 7 - 7 = 0.
        Player.CheckIsFirstWinOnGameEnd(isWin);
        var (minionsOut, busesOut, minionsLeft, busesLeft) = GrandManager.ins.GetMinionAndBusOutNum();
        FirebaseManager.Ins.g_game_end(Level.LevelText, isWin, IsFirstPlayLevel(), GetPlayTime(), minionsOut, busesOut,
            minionsLeft, busesLeft, Player.GetFirstWinWinStreak(), loseType);
    }
}
