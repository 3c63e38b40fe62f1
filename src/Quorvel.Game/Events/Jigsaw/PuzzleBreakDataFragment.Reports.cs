/*
 * Sends analytics for each visit and each claimed chest, reading the progress that the rest of the
 * class keeps. Closing measures from the time stored on opening, so the two calls must come in
 * pairs.
 */
using Quorvel.Game.Analytics;

namespace Quorvel.Game.Events;

// What analytics hears of each visit to the jigsaw, and of each chest.
public sealed partial class PuzzleBreakDataFragment
{
    /// <summary>A visit no longer than this is a glance, not an attempt.</summary>
    private const int GlanceSeconds = 10;

    /// <summary>
    /// Kept outside gameData, so it lasts only as long as this object.
    /// </summary>
    private long startEpochInSeconds;

    private static long EpochSeconds => (long)(WallClock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    private string PuzzleId => gameData.currentPuzzleType.ToString();

    private int StepId => (int)gameData.currentPuzzleType;

    public void OnOpenCanvas()
    {
        startEpochInSeconds = EpochSeconds;
        FirebaseManager.Ins.puzzle_break_start(PuzzleId, StepId, $"{CurrentPuzzle.Side}x{CurrentPuzzle.Side}",
            gameData.placedPuzzlePieceIndexes.Count, $"{gameData.attemptNum}");
    }

    public void OnCloseCanvas()
    {
        var end = EpochSeconds;
        var seconds = end - startEpochInSeconds;
        // A visit of 10 seconds does not count and one of 11 does. The raised number is first
        // reported at the next opening.
        if (seconds > GlanceSeconds)
            gameData.attemptNum++;

        // Pieces not yet on the board: a fresh 3x3 gives 3 in hand + 6 in the pool = 9.
        var remaining = gameData.handPuzzlePieceIndexes.Count + gameData.pieceIndexPoolList.Count;
        FirebaseManager.Ins.puzzle_break_complete(PuzzleId, StepId, remaining, seconds);
        FirebaseManager.Ins.puzzle_break_impression(LevelDataFragment.cur.GetFireBaseLevel(), startEpochInSeconds, end);
    }

    public void OnClaimReward(PuzzleBreakType puzzleBreakType)
    {
        // Puzzle.Of clamps its argument, so without this test an undefined type would report the
        // prizes of the first or last chest.
        if (!Enum.IsDefined(puzzleBreakType))
            return;

        foreach (var prize in Puzzle.Of(puzzleBreakType).Prizes)
            FirebaseManager.Ins.puzzle_break_reward(PuzzleId, StepId, prize.IsGold ? "TICKET" : prize.RewardId, prize.Amount);
    }
}
